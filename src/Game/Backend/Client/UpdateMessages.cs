/*
 * Sends a batch of queued actions and reads back the player; ApiV2.refresh returns the batch to
 * the queue if the answer has no player.
 */
namespace Brindlewick.Game.Backend.Client;

public sealed record UpdateEndpointRequest(List<PendingActionParcel>? pendingActions) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("pendingActions", pendingActions);
}

public sealed class UpdateEndpointResponse : IResponseWithPlayer
{
    public ApiPlayer? player { get; set; }
    public JSONObject? playerJson { get; set; }

    public void fromJSON(JSONObject obj) => this.readPlayer(obj);
}
