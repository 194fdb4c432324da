using System.Security.Cryptography;
using System.Text;
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Endpoints;

/// <summary>Finds out who is calling, and refuses a call that cannot prove it.</summary>
internal sealed class Gatekeeper(PlayerStore store, SharedKeys keys)
{
    public const string DeviceProvider = "device";

    public StoredPlayer PlayerOf(ApiCall call) =>
        (call.Bearer is null ? null : store.FindByToken(call.Bearer)) ?? throw new RefusedException("Not logged in");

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
