namespace Brindlewick.Server.Records;

/// <summary>One player's whole state. It stays a JSON tree, so that keys the server does not know survive.</summary>
public sealed class PlayerRecord(JsonObject root)
{
    // The game reads a missing key as its default, but it needs "coreData" and "mergeData" themselves.
    // There is no board here: the game builds the first one and saves it.
    private const string Blank = """
        {
          "launch": 0,
          "profile": { "avatar": 0, "photo": "", "petName": "", "stroke": 0, "nicknameValidity": 0, "likes": 0 },
          "coreData": { "transactions": [], "userInfo": {}, "previousLaunchTime": 0, "currentLaunchTime": 0 },
          "mergeData": {
            "experienceInfo": { "level": 1, "experience": 0 },
            "energyInfo": { "energy": 100, "nextEnergyTime": 0 },
            "flashSaleInfo": {},
            "mergeTables": []
          },
          "worlds": { "worldsList": [] },
          "ongoingEvents": {}
        }
        """;

    /// <summary>The level that has no next one: the game's table of levels ends there.</summary>
    public const int LastLevel = 40;

    public JsonObject Root { get; private set; } = root;

    public string Id => Root.Text("id") ?? "";

    /// <summary>The start of the id, which invite links carry.</summary>
    public string DisplayId => Root.Text("displayId") ?? "";

    public long Level => Root.ObjectAt("mergeData.experienceInfo").Number("level");

    public JsonObject Profile => Root.ObjectAt("profile");

    public JsonObject Core => Root.ObjectAt("coreData");

    public Counter Coins => new(Core, "coins");

    public Counter Crystals => new(Core, "crystals");

    public JsonObject Energy => Root.ObjectAt("mergeData.energyInfo");

    public JsonArray Boards => Root.ArrayAt("mergeData.mergeTables");

    /// <summary>
    /// Refuses an amount that the game cannot have, which a save must never store: the next start would take the whole
    /// file for damaged. A key that is missing reads as its default.
    /// </summary>
    /// <exception cref="InvalidDataException">The amount is not a whole number from 0 to the most.</exception>
    public static void EnsurePossible(JsonObject saved, string key, long most)
    {
        if (
            saved[key] is { } amount
            && !(
                amount is JsonValue
                && long.TryParse(amount.ToJsonString(), out long value)
                && value >= 0
                && value <= most
            )
        )
            throw new InvalidDataException($"\"{key}\" must be a whole number from 0 to {most}");
    }

    public static PlayerRecord Parse(string json) =>
        new(JsonNode.Parse(json) as JsonObject ?? throw new InvalidDataException("A player record is not an object"));

    public static PlayerRecord Parse(ReadOnlySpan<byte> utf8Json) =>
        new(
            JsonNode.Parse(utf8Json) as JsonObject ?? throw new InvalidDataException("A player record is not an object")
        );

    /// <summary>The record's text in UTF-8, as <see cref="JsonNode.ToJsonString"/> would write it.</summary>
    public byte[] ToUtf8() => JsonSerializer.SerializeToUtf8Bytes<JsonNode>(Root);

    public static PlayerRecord Create(string id, long now, int coins, int crystals)
    {
        var player = Parse(Blank);
        player.Root["id"] = id;
        player.Root["displayId"] = id[..13];
        player.Root["created"] = now;
        player.Coins.Add(coins);
        player.Crystals.Add(crystals);
        return player;
    }

    public Counter Balance(string currency) =>
        new(Core.ArrayAt("balances.list").FindOrAdd("currency", currency), "amount");

    public void CountLaunch(long now)
    {
        new Counter(Root, "launch").Add(1);
        Core["previousLaunchTime"] = Core.Number("currentLaunchTime");
        Core["currentLaunchTime"] = now;
    }

    /// <summary>Puts back a copy that was taken before changes that must not stand.</summary>
    public void Restore(JsonObject copy) => Root = copy;

    /// <summary>Makes a change whole or, if it throws, not at all.</summary>
    public void Change(Action change)
    {
        var before = Root.DeepClone().AsObject();
        try
        {
            change();
        }
        catch
        {
            Root = before;
            throw;
        }
    }
}
