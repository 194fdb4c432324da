/*
 * Works out whether a returning player is due a gift and how large it is. init takes the previous
 * launch time from the player's data, and needToGiveReward and returningPrize both measure the
 * absence from it. The gift grows in three tiers, at 8, 30 and 90 days.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Bonuses.Comeback;

/// <param name="rewardType">The gift's name in the analytics.</param>
public sealed record ReturningRewardParam(string rewardType, BonusGift prize);

/// <summary>The gift for a player who has been away. Nothing is saved: every launch moves the previous launch time on.</summary>
public sealed class ReturningPlayerManager : Manager<ReturningPlayerManager>
{
    private const int MIN_LEVEL = 3;

    public BackendTime lastTimeInGame { get; set; }

    /// <summary>
    /// An unset launch time must be ruled out, or it could be taken for a very long absence.
    /// </summary>
    public bool needToGiveReward =>
        LevelManager.Instance.currentLevel >= MIN_LEVEL && lastTimeInGame.isTimeSet && wasAwayOver(days: 8);

    public override void init() => lastTimeInGame = Api.player.coreData.previousLaunchTime;

    /// <summary>
    /// The longest absence is tested first, since 40 days is also over 8: it earns two hours of
    /// energy, three of each booster and one chest. The last tier is not checked, so ask
    /// needToGiveReward beforehand.
    /// </summary>
    public ReturningRewardParam returningPrize() =>
        wasAwayOver(days: 90) ? new("prizeFor90Days", gift(TimeUtilsMS.hours(24), boosters: 6, chests: 3))
        : wasAwayOver(days: 30) ? new("prizeFor30Days", gift(TimeUtilsMS.hours(2), boosters: 3, chests: 1))
        : new("prizeFor8Days", gift(TimeUtilsMS.minutes(30), boosters: 1, chests: 0));

    private static BonusGift gift(long unlimitedEnergy, int boosters, int chests)
    {
        List<MergeItemBenefit> all =
        [
            items("supercharger-booster", 2, boosters),
            items("split-booster", 2, boosters),
            items("chest-coins", 1, chests),
        ];
        // Items with an amount of zero are dropped, so the 8-day gift holds no chest entry.
        return new() { unlimitedEnergy = unlimitedEnergy, mergeItems = all.FindAll(each => each.amount > 0) };

        static MergeItemBenefit items(string chain, int level, int amount) =>
            ItemsList.Instance.requireItem(chain, level).getItemBenefit(amount, MergeTablesManager.MAIN_TABLE_ID);
    }

    /// <summary>
    /// Strictly more: an absence of exactly 8 days does not yet count.
    /// </summary>
    private bool wasAwayOver(int days) => BackendTime.Now.timeSince(lastTimeInGame) > TimeUtilsMS.days(days);
}
