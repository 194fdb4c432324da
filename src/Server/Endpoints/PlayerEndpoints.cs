using Brindlewick.Server.Actions;
using Brindlewick.Server.Settings;
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Endpoints;

/// <summary>Logging in, saving and starting over.</summary>
internal sealed class PlayerEndpoints(
    PlayerStore store,
    Gatekeeper gate,
    Func<ServerSettings> readSettings,
    Action<string> log
)
{
    /// <summary>Lines that one request may add to the log, which is the game's own for the built-in server.</summary>
    public const int MostComplaints = 8;

    private const int LongestValue = 100;

    private readonly ActionTable actions = new();
    private readonly PlayerLocks locks = new();

    public JsonObject Authenticate(ApiCall call)
    {
        string device = gate.DeviceOf(call);
        var settings = readSettings();
        // The game keeps its batch after this answer, so nothing is applied.
        if (settings.ForceUpdate)
            return new JsonObject { ["forceUpdate"] = true };

        // A social token that has gone bad must not lock the player out, so it is only passed over. A game that names
        // no account at all has logged out, and plays the device's own player.
        var player =
            gate.AccountsOf(call).Select(FindAccounts).FirstOrDefault(linked => linked is not null)
            ?? (
                Gatekeeper.NamesAnAccount(call)
                    ? store.FindBySignIn(Gatekeeper.DeviceProvider, device)
                    : gate.OwnPlayerOf(device)
            )
            ?? store.Add(
                settings.NewPlayer(call.NewPlayerId().ToString(), call.Now),
                Gatekeeper.DeviceProvider,
                device
            );
        Report(ApplyBatch(player, call, parcel => store.MarkApplied(player, parcel), Copy(player)));
        player.Record.CountLaunch(call.Now);
        store.Save(player);
        return new JsonObject
        {
            ["accessToken"] = store.IssueToken(player),
            ["player"] = player.Record.Root,
            ["priceList"] = settings.PriceList.DeepClone(),
            ["remoteConfig"] = settings.RemoteConfig.DeepClone(),
            ["countryCode"] = settings.CountryCode,
            ["forceUpdate"] = false,
        };
    }

    public JsonObject Update(ApiCall call)
    {
        var player = gate.PlayerOf(call);
        Report(ApplyBatch(player, call, parcel => store.MarkApplied(player, parcel), Copy(player)));
        return new JsonObject { ["player"] = StoredJson.Node(store.Save(player)) };
    }

    /// <summary>
    /// As <see cref="Update"/>, but made beside other players' updates, outside a transaction, which then only stores
    /// it. When the record has changed meanwhile in another way, such as by a friend's like, or the batch is a repeat, it
    /// is made again inside, where the parcels that were applied before are known.
    /// </summary>
    public async Task<JsonObject> UpdateBesideOthers(ApiCall call)
    {
        if (call.Bearer is null || store.RowOfToken(call.Bearer) is not { } row)
            throw new RefusedException("Not logged in");
        using (await locks.Enter(row))
        {
            if (store.ReadToChange(row) is var (player, stored))
            {
                List<Guid> fresh = [];
                var complaints = ApplyBatch(player, call, IsNew, () => PlayerRecord.Parse(stored).Root);
                if (await store.TrySaveUnchanged(player, stored, fresh) is { } saved)
                {
                    Report(complaints);
                    return new JsonObject { ["player"] = StoredJson.Node(saved) };
                }

                bool IsNew(Guid parcel)
                {
                    if (fresh.Contains(parcel))
                        return false;
                    fresh.Add(parcel);
                    return true;
                }
            }
            return await store.InTransaction(() => Update(call));
        }
    }

    /// <summary>The applied parcels stay known, so that a late repeat cannot reach the new record.</summary>
    public JsonObject ResetProgress(ApiCall call)
    {
        var player = gate.PlayerOf(call);
        store.Save(player with { Record = readSettings().NewPlayer(player.Record.Id, call.Now) });
        return [];
    }

    // A player that an account opens is that account's, though it may have been linked before such were noted.
    private StoredPlayer? FindAccounts(Account account)
    {
        var player = store.FindBySignIn(account.Provider, account.User);
        if (player is not null)
            store.MarkAccount(account.Provider, account.User);
        return player;
    }

    /// <summary>Keeps the start of a text that came from outside.</summary>
    private static string Cut(string text)
    {
        if (text.Length <= LongestValue)
            return text;
        int end = char.IsHighSurrogate(text[LongestValue - 1]) ? LongestValue - 1 : LongestValue;
        return $"{text[..end]}... ({text.Length} characters)";
    }

    private static Func<JsonObject> Copy(StoredPlayer player)
    {
        var copy = player.Record.Root.DeepClone().AsObject();
        return () => copy.DeepClone().AsObject();
    }

    // A refused batch would come back with every login and lock the player out, so a bad parcel is only skipped.
    /// <param name="isNew">Marks the parcel as applied, and answers false when it was before.</param>
    /// <param name="original">A fresh copy of the record as it was before the batch.</param>
    /// <returns>What was skipped, and why.</returns>
    /// <remarks>
    /// The parcels change the record in place, where a copy for each would cost more than all the rest of them. One
    /// that fails is rare: then the record is made again from the original with the parcels that went before it.
    /// </remarks>
    private List<string> ApplyBatch(
        StoredPlayer player,
        ApiCall call,
        Func<Guid, bool> isNew,
        Func<JsonObject> original
    )
    {
        var record = player.Record;
        record.Root["updated"] = call.Now;
        List<string> complaints = [];
        List<Parcel> applied = [];
        foreach (var node in call.Data.ArrayAt("pendingActions"))
        {
            if (Parcel.Read(node, call.Now) is not { } parcel)
                complaints.Add("Skipped a parcel without an id or a type");
            else if (!isNew(parcel.Id))
                continue;
            else if (Apply(record, parcel) is { } complaint)
            {
                complaints.Add(complaint);
                record.Restore(original());
                record.Root["updated"] = call.Now;
                foreach (var done in applied)
                    actions.ApplyInPlace(record, done);
            }
            else
                applied.Add(parcel);
        }
        return complaints;
    }

    private string? Apply(PlayerRecord record, Parcel parcel)
    {
        try
        {
            actions.ApplyInPlace(record, parcel);
            return null;
        }
        catch (Exception error)
        {
            return $"Skipped the action {Cut(JsonSerializer.Serialize(parcel.Type))}: {Cut(error.Message)}";
        }
    }

    // One batch can hold thousands of bad parcels.
    private void Report(List<string> complaints)
    {
        foreach (string complaint in complaints.Take(MostComplaints))
            log(complaint);
        if (complaints.Count > MostComplaints)
            log($"Skipped {complaints.Count - MostComplaints} more parcels of the same batch");
    }
}
