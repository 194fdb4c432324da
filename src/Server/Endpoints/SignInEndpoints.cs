using Brindlewick.Server.Settings;
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Endpoints;

/// <summary>Ties a social account to a player.</summary>
internal sealed class SignInEndpoints(PlayerStore store, Gatekeeper gate, Func<ServerSettings> readSettings)
{
    /// <summary>
    /// Also called before the login, so it has no bearer. The profile that is not kept stays stored, and when it is the
    /// device's own, the device plays it again after it has logged out.
    /// </summary>
    public JsonObject MergeProfile(ApiCall call)
    {
        string device = gate.DeviceOf(call);
        var account = gate.AccountsOf(call).FirstOrDefault() ?? throw new RefusedException("Wrong sign-in token");
        var current = store.FindBySignIn(Gatekeeper.DeviceProvider, device);
        var previous = store.FindBySignIn(account.Provider, account.User);

        if (current is null || previous is null || current.Row == previous.Row)
            return Keep(
                current
                    ?? previous
                    ?? store.Add(
                        readSettings().NewPlayer(call.NewPlayerId().ToString(), call.Now),
                        account.Provider,
                        account.User
                    )
            );
        return call.Data.Text("preferedId") switch
        {
            null => Result(
                new JsonObject
                {
                    ["merge"] = false,
                    ["currentPlayer"] = Side(current),
                    ["previousPlayer"] = Side(previous),
                }
            ),
            var id when id == current.Record.Id => Keep(current),
            var id when id == previous.Record.Id => Keep(previous),
            _ => throw new RefusedException("The preferred profile is neither of the two"),
        };

        JsonObject Keep(StoredPlayer player)
        {
            gate.Join(player, device, account);
            return Result(new JsonObject { ["merge"] = true, ["mergedPlayerId"] = player.Record.Id });
        }
    }

    /// <summary>Exchanges the token of a fresh sign-in for a session that the game may keep.</summary>
    public JsonObject ExchangeAppleToken(ApiCall call)
    {
        var temporary = call.Data.ObjectAt("token");
        string user = LocalAccount.UserOf(Gatekeeper.AppleProvider, temporary.Text("token") ?? "");
        if (temporary.Text("user") != user)
            throw new RefusedException("Wrong sign-in token");
        return new JsonObject
        {
            ["token"] = new JsonObject
            {
                ["id"] = Gatekeeper.AppleProvider,
                ["user"] = user,
                ["token"] = store.IssueSession(user),
            },
        };
    }

    private static JsonObject Result(JsonObject result) => new() { ["playerMergeProfileResult"] = result };

    private static JsonObject Side(StoredPlayer player) =>
        new()
        {
            ["playerId"] = player.Record.Id,
            ["level"] = player.Record.Level,
            ["coins"] = player.Record.Coins.Value,
            ["crystals"] = player.Record.Crystals.Value,
        };
}
