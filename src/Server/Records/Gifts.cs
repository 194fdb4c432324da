using Brindlewick.Server.Actions;

namespace Brindlewick.Server.Records;

/// <summary>Writes a gift into the record, as the game does for every action that carries one.</summary>
public static class Gifts
{
    /// <summary>Far above any real gift; it keeps one action from filling the record.</summary>
    private const int MostItemsOfAKind = 1000;

    /// <param name="parcel">The action that carries the gift: its id marks changed boards, its time starts timers.</param>
    public static void Grant(this PlayerRecord player, JsonObject gift, Parcel parcel)
    {
        GrantEnergy(player.Energy, gift, parcel.Time);
        player.Coins.Add(gift.Positive("coins"));
        player.Crystals.Add(gift.Positive("crystals"));
        foreach (var entry in (gift["balances"] as JsonObject)?.Objects("list") ?? [])
        {
            if (entry.Text("currency") is { Length: > 0 } currency)
                player.Balance(currency).Add(entry.Positive("amount"));
        }
        foreach (var decor in gift.Objects("tasksDecors"))
            GrantDecor(player, decor);
        foreach (var items in gift.Objects("mergeItems"))
            GrantItems(player, items, parcel.Id);
    }

    /// <summary>An amount that counts as nothing when it is negative.</summary>
    public static long Positive(this JsonObject node, string key) => Math.Max(node.Number(key), 0);

    // Energy regenerates in the game, so a gift only parks it until the game takes it over.
    private static void GrantEnergy(JsonObject energy, JsonObject gift, long time)
    {
        new Counter(energy, "boughtEnergy").Add(gift.Positive("energy"));
        new Counter(energy, "boughtEnergyTime", long.MaxValue).Add(gift.Positive("unlimitedEnergy"));
        if (gift["extraEnergy"] is not JsonObject raise)
            return;

        // Raises of the maximum run one after another.
        var raises = energy.ArrayAt("extraEnergyInfo.extraEnergyInfos");
        raises.RemoveAll(entry => EndOf(entry) < time);
        raises.Add(
            new JsonObject
            {
                ["startTime"] = raises.Count > 0 ? EndOf(raises[^1]) : time,
                ["extraEnergy"] = raise.DeepClone(),
            }
        );

        static long EndOf(JsonNode? entry) =>
            entry is JsonObject running
                ? running.Number("startTime") + running.ObjectAt("extraEnergy").Number("duration")
                : 0;
    }

    private static void GrantDecor(PlayerRecord player, JsonObject decor) =>
        player
            .Root.ArrayAt("worlds.worldsList")
            .FindOrAdd("worldId", decor["worldId"])
            .ArrayAt("tasks")
            .FindOrAdd("taskId", decor["taskId"])
            .ArrayAt("boughtDecors")
            .AddOnce(decor.Number("serverId"));

    // The game prepares a queued item afresh when it is placed, so its id is all that is needed here.
    private static void GrantItems(PlayerRecord player, JsonObject items, Guid actionId)
    {
        if (player.Boards.Find("id", items["tableId"]) is not { } board)
            return;
        if (items.Number("a") > MostItemsOfAKind)
            throw new InvalidDataException("the gift holds too many items");

        board["revisionId"] = actionId.ToString();
        var queue = board.ArrayAt("table.pendingContent");
        for (long i = 0; i < items.Number("a"); i++)
            queue.Insert(0, new JsonObject { ["item"] = items.Text("m") });
    }
}
