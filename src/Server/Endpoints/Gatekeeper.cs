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
            bool isProven = provider switch
            {
                "facebook" or "google" => LocalAccount.UserOf(provider, token) == user,
                AppleProvider => store.IsSession(user, token),
                _ => false,
            };
            if (isProven)
                yield return new Account(provider, user);
        }
    }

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
