namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>A spin of the wheel has started: its prize is kept until it is taken, when the spin is counted.</summary>
public sealed class DailyBonusSpinAction(PlayerDailyBonus state) : PendingAction
{
    public override string actionId => "economics.daily-bonus.spin";

    public override JSONObject getActionParams() => new JSONObject().set("state", state);

    public override void updatePlayer(Player player) => player.ongoingEvents.dailyBonus = state;
}
