/*
 * Holds the messages for merging profiles, exchanging an Apple token and applying an invite code.
 * ApiV2 wraps each request under a "data" key, and reads these answers from the same key of the
 * reply, so the keys here are those inside it.
 */
using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Game.Backend.Client;

/// <param name="preferedId">The player to keep; null only asks whether the two can merge.</param>
public sealed record ApiMergeProfileRequest(AuthenticationInformation authenticationInformation, string? preferedId)
    : IJsonSupportWrite
{
    public JSONObject toJSON() =>
        new JSONObject().set("authenticationInformation", authenticationInformation).set("preferedId", preferedId);
}

public sealed class ApiMergeProfileResponse : IJsonSupportRead
{
    /// <summary>
    /// Null when the reply holds no result; the caller of ApiV2 cannot tell that from a failed
    /// request.
    /// </summary>
    public MergeProfileResult? playerMergeProfileResult;

    public void fromJSON(JSONObject obj) =>
        playerMergeProfileResult = obj.readOptionalKey<MergeProfileResult>("playerMergeProfileResult");
}

/// <summary>Both the request and its answer.</summary>
public sealed class ApiAppleTokenRequest : JSONSupport
{
    /// <summary>
    /// The temporary token on the way out, and the exchanged one, or null, on the way back.
    /// </summary>
    public SocialAuthData? token;

    public override JSONObject toJSON() => new JSONObject().set("token", token);

    public override void fromJSON(JSONObject obj) => token = obj.readOptionalKey<SocialAuthData>("token");
}

public sealed record ApiInviteCodeApplyRequest(string inviteCode) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("inviteCode", inviteCode);
}

public sealed class InviteCodeApplyResult : IJsonSupportRead
{
    /// <summary>
    /// Both flags come from the server; a request that failed gives no result object at all.
    /// </summary>
    public bool processed;
    public bool rewardGiven;

    public void fromJSON(JSONObject obj)
    {
        processed = obj.getBool("processed");
        rewardGiven = obj.getBool("rewardGiven");
    }
}
