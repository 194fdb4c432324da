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
    private readonly ActionTable actions = new();

    public JsonObject Authenticate(ApiCall call)
    {
        string device = gate.DeviceOf(call);
        var settings = readSettings();
        // The game keeps its batch after this answer, so nothing is applied.
        if (settings.ForceUpdate)
            return new JsonObject { ["forceUpdate"] = true };

        // A social token that has gone bad must not lock the player out, so it is only passed over.
        var player =
            gate.AccountsOf(call)
                .Select(account => store.FindBySignIn(account.Provider, account.User))
                .FirstOrDefault(linked => linked is not null)
            ?? store.FindBySignIn(Gatekeeper.DeviceProvider, device)
            ?? store.Add(
                settings.NewPlayer(call.NewPlayerId().ToString(), call.Now),
                Gatekeeper.DeviceProvider,
                device
            );
        ApplyBatch(player, call);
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
        ApplyBatch(player, call);
        store.Save(player);
        return new JsonObject { ["player"] = player.Record.Root };
    }

    /// <summary>The applied parcels stay known, so that a late repeat cannot reach the new record.</summary>
    public JsonObject ResetProgress(ApiCall call)
    {
        var player = gate.PlayerOf(call);
        store.Save(player with { Record = readSettings().NewPlayer(player.Record.Id, call.Now) });
        return [];
    }

    // A refused batch would come back with every login and lock the player out, so a bad parcel is only skipped.
    private void ApplyBatch(StoredPlayer player, ApiCall call)
    {
        player.Record.Root["updated"] = call.Now;
        foreach (var node in call.Data.ArrayAt("pendingActions"))
        {
            if (Parcel.Read(node, call.Now) is not { } parcel)
                log("Skipped a parcel without an id or a type");
            else if (store.MarkApplied(player, parcel.Id))
                Apply(player.Record, parcel);
        }
    }

    private void Apply(PlayerRecord record, Parcel parcel)
    {
        try
        {
            actions.Apply(record, parcel);
        }
        catch (Exception error)
        {
            log($"Skipped the action {JsonSerializer.Serialize(parcel.Type)}: {error.Message}");
        }
    }
}
