/*
 * Carries a login to the server and its answer back. ApiV2.logIn fills the request with the
 * sign-ins, the batch of queued actions and the migration flag, then checks the answer before it
 * installs anything. The quoted keys are the wire format, so renaming a field here is harmless but
 * changing its key is not.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Game.Backend.Client;

/// <summary>Who is logging in: the social sign-ins, if any, and then the device.</summary>
public sealed class AuthenticationInformation : IJsonSupportWrite
{
    public List<SocialAuthData> providers = [];
    public string? platform;
    public string? version;

    public JSONObject toJSON() =>
        new JSONObject().set("providers", providers).set("platform", platform).set("version", version);
}

public sealed record AuthenticateEndpointRequest(
    AuthenticationInformation authenticationInformation,
    List<PendingActionParcel>? pendingActions,
    bool migrateProfile
) : IJsonSupportWrite
{
    public JSONObject toJSON() =>
        new JSONObject()
            .set("pendingActions", pendingActions)
            .set("authenticationInformation", authenticationInformation)
            .set("migrateProfile", migrateProfile);
}

public sealed class AuthenticateEndpointResponse : IResponseWithPlayer
{
    /// <summary>
    /// Null or empty makes logIn fail, even when a player came with it.
    /// </summary>
    public string? accessToken;
    /// <summary>
    /// The empty list only stands until fromJSON replaces it.
    /// </summary>
    public FullPriceList priceList = new();
    /// <summary>
    /// When true, logIn takes nothing else from the answer and returns the batch to the queue.
    /// </summary>
    public bool forceUpdate;
    public RemoteConfigPackage remoteConfig = new();
    public string? countryCode;

    public ApiPlayer? player { get; set; }
    public JSONObject? playerJson { get; set; }

    public void fromJSON(JSONObject obj)
    {
        accessToken = obj.getString("accessToken");
        priceList = obj.readKey<FullPriceList>("priceList");
        forceUpdate = obj.getBool("forceUpdate");
        remoteConfig = obj.readKey<RemoteConfigPackage>("remoteConfig");
        countryCode = obj.getString("countryCode");
        this.readPlayer(obj);
    }
}
