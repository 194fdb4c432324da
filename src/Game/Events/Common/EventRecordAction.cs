namespace Brindlewick.Game.Events.Common;

/// <summary>Saves an event's record whole, so that only the newest copy in the queue needs sending.</summary>
public abstract class EventRecordAction(string parameter, JSONSupport record) : PendingAction
{
    public override bool allowReplacement => true;

    public override bool shouldReplace(PendingAction oldAction) => oldAction.actionId == actionId;

    public override JSONObject getActionParams() => new JSONObject().set(parameter, record);
}
