namespace Brindlewick.Game.Social.Requests;

/// <summary>Never queued: requests are closed by a call of their own, whose answer the game waits for.</summary>
public sealed class CloseRequestPendingAction(string requestId) : PendingAction
{
    public override string actionId => "social.requests.close-request";

    public override JSONObject getActionParams() => new JSONObject().set("requestId", requestId);

    public override void updatePlayer(Player player) { }
}
