/*
 * Grants the collected prize and records the spin count in a single action, so neither is applied
 * to the player without the other.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

public sealed class DailyBonusRewardAction(BonusGift gift, PlayerDailyBonus state) : EventGiftAction(gift)
{
    public override string actionId => "economics.daily-bonus.get-reward";

    public override JSONObject getActionParams() => base.getActionParams().set("state", state);

    public override void updatePlayer(Player player)
    {
        base.updatePlayer(player);
        // Replaces the whole record; its unset prizeSector clears the waiting prize.
        player.ongoingEvents.dailyBonus = state;
    }
}
