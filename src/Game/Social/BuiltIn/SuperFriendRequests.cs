/*
 * Keeps the waiting gift, the times of the last exchanges and the like, and converts them to and
 * from JSON. Each time is checked by itself, so one kind of exchange does not hold up another.
 */
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Social.BuiltIn;

/// <summary>What has passed between the player and the built-in friend.</summary>
public sealed class SuperFriendRequests : JSONSupport
{
    /// <summary>The gift of energy that the player has not accepted yet.</summary>
    public RequestData? superFriendEnergyMassage;
    public BackendTime lastSuperFriendSendEnergyTime;
    public BackendTime lastAskEnergyTime;
    public BackendTime lastSendEnergyTime;
    public bool hasLike;

    /// <summary>
    /// A time that was never set means no earlier exchange, so the first is allowed at once; after
    /// that RequestsHistory decides.
    /// </summary>
    public static bool canSendRequest(BackendTime lastTime) =>
        !lastTime.isTimeSet || RequestsHistory.hasCooledDown(lastTime);

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("superFriendEnergyMassage", superFriendEnergyMassage)
            .set("lastSuperFriendSendEnergyTime", lastSuperFriendSendEnergyTime)
            .set("lastAskEnergyTime", lastAskEnergyTime)
            .set("lastSendEnergyTime", lastSendEnergyTime)
            .set("hasLike", hasLike);

    /// <summary>
    /// The keys must stay the same as in toJSON, or a saved value is not found again. Only the gift
    /// is read as optional, since there may be none.
    /// </summary>
    public override void fromJSON(JSONObject obj)
    {
        superFriendEnergyMassage = obj.readOptionalKey<RequestData>("superFriendEnergyMassage");
        lastSuperFriendSendEnergyTime = obj.getTime("lastSuperFriendSendEnergyTime");
        lastAskEnergyTime = obj.getTime("lastAskEnergyTime");
        lastSendEnergyTime = obj.getTime("lastSendEnergyTime");
        hasLike = obj.getBool("hasLike");
    }
}
