using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>A prize of the wheel.</summary>
public sealed record DailyBonusGift(BonusGift gift, DailyBonusGiftType type)
{
    /// <summary>What the player is shown: the board items, then the currency.</summary>
    public List<BonusGiftPrize> prizes => [.. BonusGiftPrize.listOf(gift).OrderBy(prize => prize.item == null)];
}
