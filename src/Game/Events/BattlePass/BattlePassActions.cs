/*
 * Defines the battle pass changes as pending actions, which pair an id and parameters with an
 * update of the player record. Setting the status and finishing events each assign a whole value
 * on battlePassEvent, while the gift action supplies only its id and takes the rest from
 * EventGiftAction.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.BattlePass;

public sealed class BattlePassSetStatus(BattlePassStatus status) : PendingAction
{
    private readonly BattlePassStatus status = status;

    public override string actionId => "battle-pass.set-status";

    public override bool allowReplacement => true;

    public override bool shouldReplace(PendingAction oldAction) =>
        (oldAction as BattlePassSetStatus)?.status.eventId != status.eventId;

    public override JSONObject getActionParams() => new JSONObject().set("status", status);

    public override void updatePlayer(Player player) => player.ongoingEvents.battlePassEvent.activeBattlePass = status;
}

public sealed class BattlePassFinishEvent(List<BattlePassPastEvent> finishedEvents) : PendingAction
{
    public override string actionId => "battle-pass.finish-event";

    public override JSONObject getActionParams() => new JSONObject().set("finishedEvents", finishedEvents);

    /// <summary>
    /// Replaces the list and does not append, so finishedEvents must also hold the past events that
    /// are to be kept.
    /// </summary>
    public override void updatePlayer(Player player) =>
        player.ongoingEvents.battlePassEvent.finishedEvents = finishedEvents;
}

public sealed class BattlePassGiftAction(BonusGift gift) : EventGiftAction(gift)
{
    public override string actionId => "battle-pass.get-reward";
}
