using System.Security.Cryptography;
using System.Text;
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Endpoints;

/// <summary>A social account whose token has been checked.</summary>
internal sealed record Account(string Provider, string User);

/// <summary>Finds out who is calling, and refuses a call that cannot prove it.</summary>
internal sealed class Gatekeeper(PlayerStore store, SharedKeys keys)
{
    public const string DeviceProvider = "device";
    public const string AppleProvider = "apple";

    /// <summary>
    /// Keeps the device's own player while its device sign-in opens an account's player, so that the device finds it
    /// again once it has logged out.
    /// </summary>
    public const string OwnProvider = "device.own";

    /// <summary>Marks the player that the device's sign-in to an account has made it play.</summary>
    public const string JoinedProvider = "device.joined";

    public StoredPlayer PlayerOf(ApiCall call) =>
        (call.Bearer is null ? null : store.FindByToken(call.Bearer)) ?? throw new RefusedException("Not logged in");

    /// <summary>The call's social sign-ins, without those whose token is wrong.</summary>
    public IEnumerable<Account> AccountsOf(ApiCall call)
    {
        foreach (var signIn in call.Data.ObjectAt("authenticationInformation").Objects("providers"))
        {
            var (provider, user, token) = (
                signIn.Text("id") ?? "",
                signIn.Text("user") ?? "",
                signIn.Text("token") ?? ""
            );
            if (Proven(provider, user, token) is { } account)
                yield return account;
        }
    }

    /// <summary>The account, when the token proves the sign-in to it; else null.</summary>
    public Account? Proven(string provider, string user, string token) =>
        provider switch
        {
            "facebook" or "google" => LocalAccount.UserOf(provider, token) == user,
            AppleProvider => store.IsSession(user, token),
            _ => false,
        }
            ? new Account(provider, user)
            : null;

    /// <summary>
    /// Makes the device play the account's player. The device's own player stays its own, to be played again once the
    /// device has left the account.
    /// </summary>
    public void Join(StoredPlayer player, string device, Account account)
    {
        if (
            store.FindBySignIn(DeviceProvider, device) is { } current
            && current.Row != player.Row
            && IsOwn(current, device)
        )
            store.Link(current, OwnProvider, device);
        store.Link(player, DeviceProvider, device);
        store.Link(player, JoinedProvider, device);
        store.LinkAccount(player, account.Provider, account.User);
    }

    /// <summary>
    /// Whether the call names a social sign-in at all, good or not. A game that names none has logged out, or never
    /// signed in.
    /// </summary>
    public static bool NamesAnAccount(ApiCall call) =>
        call
            .Data.ObjectAt("authenticationInformation")
            .Objects("providers")
            .Any(signIn => signIn.Text("id") is not (DeviceProvider or null));

    /// <summary>
    /// The player that the device plays when no account is signed in. That is the one that its device sign-in opens,
    /// unless the device went there by signing in to an account that still opens it: then it is the one that the
    /// device had before, as long as no other sign-in has come to open it. Null when there is none, since what was
    /// played in the account belongs to the account, and a device that has left the account must not play into it.
    /// </summary>
    public StoredPlayer? OwnPlayerOf(string device)
    {
        if (
            store.FindBySignIn(DeviceProvider, device) is { } player
            && (store.FindBySignIn(JoinedProvider, device)?.Row != player.Row || IsOwn(player, device))
        )
            return player;
        if (store.FindBySignIn(OwnProvider, device) is { } own && IsOwn(own, device))
        {
            store.Link(own, DeviceProvider, device);
            return own;
        }
        return null;
    }

    /// <summary>Whether no sign-in but the device's own ones opens the player.</summary>
    public bool IsOwn(StoredPlayer player, string device) =>
        store.IsOpenedOnlyBy(player, [(DeviceProvider, device), (OwnProvider, device), (JoinedProvider, device)]);

    /// <summary>The device id among the call's sign-ins.</summary>
    public string DeviceOf(ApiCall call)
    {
        var device = call.Data.ArrayAt("authenticationInformation.providers").Find("id", DeviceProvider);
        return
            device?.Text("user") is { Length: > 0 } id
            && CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(device.Text("token") ?? ""),
                Encoding.UTF8.GetBytes(keys.DeviceToken(id))
            )
            ? id
            : throw new RefusedException("Wrong device token");
    }
}
