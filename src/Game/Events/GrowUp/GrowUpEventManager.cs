using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.GrowUp;

/// <summary>
/// A race for gifts by gaining levels, which is switched off. To run, it needs its feature switch, its route in the
/// map's start list, and a saved end, start level and received gift in place of the fixed answers here.
/// </summary>
public sealed class GrowUpEventManager : Manager<GrowUpEventManager>
{
    public const long GROW_UP_EVENT_INTERVAL = 518_400_000;

    /// <summary>The player's level at the last gift that was received.</summary>
    private const int growUpEventGiftLevel = 0;

    public static bool isFeatureEnabled => GameFeatures.growUpEventFeature;

    /// <summary>The levels to gain for each gift. The last is also the length of the bar.</summary>
    public IReadOnlyList<int> giftsBarLevels { get; } = [2, 6, 12];

    public BackendTime growUpEventEnd { get; set; }

    /// <summary>The player's level when the event started.</summary>
    public int nextLevelGrowUpEventStart { get; set; }

    public override void init() { }

    public bool canStartGrowUpEvent() =>
        ApiOnline.isOnline
        && isFeatureEnabled
        && getEventRemainingTime() <= -GROW_UP_EVENT_INTERVAL
        && LevelManager.Instance.currentLevel >= GameStory.GROW_UP_EVENT_MIN_NEXT_LEVEL
        && isEnoughLevels();

    public void startGrowUpEvent() => AnalyticsManager.Instance.logGrowUpEvent(AnalyticsManager.GrowUp.StartEvent);

    public bool isGrowUpEventNow() => false;

    /// <summary>Negative once the event is over.</summary>
    public long getEventRemainingTime() => growUpEventEnd.timeSince(BackendTime.Now);

    public bool isEnoughLevels() => LevelManager.Instance.getRemainingLevelsCount() >= giftsBarLevels[^1];

    /// <summary>The index of the first gift that is reached and not received; -1 for none.</summary>
    public int getGiftNumber()
    {
        var gained = LevelManager.Instance.currentLevel - nextLevelGrowUpEventStart;
        return giftsBarLevels.ToList().FindIndex(level => gained >= level && !hasBeenGiftReceived(level));
    }

    public bool isGiftTime() => getGiftNumber() >= 0;

    /// <summary>Only while <see cref="isGiftTime"/>.</summary>
    public int getGiftLevel() => giftsBarLevels[getGiftNumber()];

    public bool hasBeenGiftReceived(int giftLevel) => growUpEventGiftLevel + 1 - nextLevelGrowUpEventStart >= giftLevel;

    public BonusGift? getGrowUpEventGift(int giftNumber) =>
        giftNumber switch
        {
            0 => new() { unlimitedEnergy = TimeUtilsMS.hours(1) },
            1 => new() { unlimitedEnergy = TimeUtilsMS.hours(2) },
            2 => new()
            {
                unlimitedEnergy = TimeUtilsMS.hours(3),
                boosters = new() { [Booster.Breakdown] = 1, [Booster.Supercharger] = 1 },
            },
            _ => null,
        };

    /// <summary>Reports the gift; it grants nothing.</summary>
    public void scoreUpGrowUpEventGift(BonusGift gift, int giftLevel)
    {
        AnalyticsManager.GrowUp[] steps =
        [
            AnalyticsManager.GrowUp.FirstPrize,
            AnalyticsManager.GrowUp.SecondPrice,
            AnalyticsManager.GrowUp.FinishEvent,
        ];
        if (giftsBarLevels.ToList().IndexOf(giftLevel) is >= 0 and var giftNumber)
            AnalyticsManager.Instance.logGrowUpEvent(steps[giftNumber]);
        TransactionBenefitProcessor.Instance.logBenefitToAnalytics(
            gift,
            RefererCategory.GrowUpEvent,
            null,
            "",
            GameEconomyType.Earned
        );
    }
}
