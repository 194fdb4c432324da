/*
 * Gathers the limits and prices of one player segment from the remote configuration.
 * getMonetizationPolicy reads each field through small helpers, which turn minutes and hours into
 * milliseconds and pass on a built-in fallback. Many keys contain the segment's word, so "payer",
 * "new" and "all" can differ; the others are shared by the segments. The result is a snapshot: a
 * later remote change shows only in a newly built policy.
 */
namespace Brindlewick.Game.Economy.Monetization;

/// <summary>The video caps, bubble rules and crystal prices of one player segment. Durations are milliseconds.</summary>
public sealed class MonetizationPolicy
{
    /// <summary>
    /// These are section names. Section and key together identify a value:
    /// refreshTaskBaseCrystalPrice, for one, exists in both tournament sections with different
    /// fallbacks.
    /// </summary>
    private const string ENERGY_KEY = "energy";
    private const string SPEED_UP_KEY = "speedUp";
    private const string BUBBLE_KEY = "bubble";
    private const string FLIP_CARD_KEY = "flipCard";
    private const string ITEM_REROLL_KEY = "itemReroll";
    private const string WEEKEND_TOURNAMENT = "weekendTournament";
    private const string BATTLE_PASS = "battlePass";
    private const string CHAMPIONS_TOURNAMENT = "championsTournament";

    /// <summary>
    /// Zero or less lifts the cap in MonetizationManager.isRewardedVideoAllowed, so a remote 0
    /// allows videos without limit instead of stopping them.
    /// </summary>
    public int speedUpRewardedDailyLimit;

    /// <summary>A video speeds a generator up only when its whole recharge is no longer than this.</summary>
    public long speedUpTimeAmount;

    /// <summary>
    /// Remote values are in minutes: the fallback of 15 is stored as 900,000.
    /// </summary>
    public long energyVideoInterval;
    public int energyVideoMaxSteps;

    /// <summary>
    /// Comes from the maxPerDay key, so it is the daily cap beside the session cap below.
    /// </summary>
    public int maxVideoBubbles;
    public int maxVideoBubblesPerSession;
    public int maxRewardedVideoBubbleRarity;

    /// <summary>In merges.</summary>
    public int intervalBetweenBubbles;

    /// <summary>In merges.</summary>
    public int intervalBetweenRvBubbles;
    /// <summary>
    /// This and the two rarity fields below are shared by the segments, as their keys hold no
    /// segment word.
    /// </summary>
    public int minBubbleLevel;
    public int maxRarityForSameChain;

    /// <summary>From this rarity up an item may be a bubble below <see cref="minBubbleLevel"/>.</summary>
    public int minRarityToIgnoreLevel;

    /// <summary>
    /// Flip cards are not among the placements that ProgressiveVideoManager registers, so this pair
    /// does not change its limits.
    /// </summary>
    public int flipCardVideoPerDay;
    public long flipCardVideoInterval;

    /// <summary>
    /// ProgressiveVideoManager copies this pair at init; a policy built later does not reach the
    /// mixer placement until its init runs again.
    /// </summary>
    public int mixerRerollVideoPerDay;
    public long mixerRerollVideoInterval;
    public int rerollPriceInCrystals;
    public int maxRarityForMixerReroll;

    /// <summary>
    /// The three crystal prices are shared by the segments, while the video cap and interval below
    /// them are read per segment.
    /// </summary>
    public int weekendTournamentRefreshTaskBaseCrystalPrice;
    public int weekendTournamentRefreshTaskCrystalPriceIncreaseStep;
    public int weekendTournamentRefreshTaskMaxCrystalPrice;
    public int weekendTournamentRefreshTaskVideosPerDay;
    public long weekendTournamentRefreshTaskVideosInterval;

    public int battlePassSkipVideosPerDay;
    /// <summary>
    /// The fallback is 0 hours, so without a remote value the next video needs no wait and only the
    /// daily count limits it.
    /// </summary>
    public long battlePassSkipVideosInterval;

    /// <summary>
    /// Fallbacks are 20, 5 and 40 crystals, against 10, 5 and 30 for the weekend tournament; these
    /// too are shared by the segments.
    /// </summary>
    public int championsTournamentRefreshTaskBaseCrystalPrice;
    public int championsTournamentRefreshTaskCrystalPriceIncreaseStep;
    public int championsTournamentRefreshTaskMaxCrystalPrice;

    /// <param name="who">The segment's word in the remote keys: "payer", "new" or "all".</param>
    public static MonetizationPolicy getMonetizationPolicy(string who) =>
        new()
        {
            speedUpRewardedDailyLimit = read(SPEED_UP_KEY, $"speedUp.{who}.perDay", 20),
            speedUpTimeAmount = minutes(SPEED_UP_KEY, $"speedUp.{who}.maxMinutes", 300),

            energyVideoInterval = minutes(ENERGY_KEY, $"rv.{who}.interval", 15),
            energyVideoMaxSteps = read(ENERGY_KEY, $"rv.{who}.maxSteps", 2),

            maxVideoBubbles = read(BUBBLE_KEY, $"rv.{who}.maxPerDay", 1000),
            maxVideoBubblesPerSession = read(BUBBLE_KEY, $"rv.{who}.maxPerSession", 1000),
            maxRewardedVideoBubbleRarity = read(BUBBLE_KEY, $"rv.{who}.maxRarity", 60),
            intervalBetweenBubbles = read(BUBBLE_KEY, $"{who}.interval", 10),
            intervalBetweenRvBubbles = read(BUBBLE_KEY, $"rv.{who}.interval", 10),
            minBubbleLevel = read(BUBBLE_KEY, "minBubbleLevel", 3),
            maxRarityForSameChain = read(BUBBLE_KEY, "maxRarityForSameChain", 55),
            minRarityToIgnoreLevel = read(BUBBLE_KEY, "minRarityToIgnoreLevel", 10),

            flipCardVideoPerDay = read(FLIP_CARD_KEY, $"rv.{who}.maxPerDay", 2),
            flipCardVideoInterval = hours(FLIP_CARD_KEY, $"rv.{who}.interval", 1),

            mixerRerollVideoPerDay = read(ITEM_REROLL_KEY, $"rv.{who}.maxVideoRerollPerDay", 2),
            mixerRerollVideoInterval = hours(ITEM_REROLL_KEY, $"rv.{who}.rerollVideoInterval", 2),
            rerollPriceInCrystals = read(ITEM_REROLL_KEY, $"reroll.{who}.rerollPriceInCrystals", 10),
            maxRarityForMixerReroll = read(ITEM_REROLL_KEY, "maxRarityForReroll", 60),

            weekendTournamentRefreshTaskBaseCrystalPrice = read(WEEKEND_TOURNAMENT, "refreshTaskBaseCrystalPrice", 10),
            weekendTournamentRefreshTaskCrystalPriceIncreaseStep = read(
                WEEKEND_TOURNAMENT,
                "refreshTaskCrystalPriceIncreaseStep",
                5
            ),
            weekendTournamentRefreshTaskMaxCrystalPrice = read(WEEKEND_TOURNAMENT, "refreshTaskMaxCrystalPrice", 30),
            weekendTournamentRefreshTaskVideosPerDay = read(WEEKEND_TOURNAMENT, $"refreshTaskVideosPerDay.{who}", 4),
            weekendTournamentRefreshTaskVideosInterval = hours(
                WEEKEND_TOURNAMENT,
                $"refreshTaskVideosInterval.{who}",
                2
            ),

            battlePassSkipVideosPerDay = read(BATTLE_PASS, $"skipStageVideosPerDay.{who}", 2),
            battlePassSkipVideosInterval = hours(BATTLE_PASS, $"skipStageVideosInterval.{who}", 0),

            championsTournamentRefreshTaskBaseCrystalPrice = read(
                CHAMPIONS_TOURNAMENT,
                "refreshTaskBaseCrystalPrice",
                20
            ),
            championsTournamentRefreshTaskCrystalPriceIncreaseStep = read(
                CHAMPIONS_TOURNAMENT,
                "refreshTaskCrystalPriceIncreaseStep",
                5
            ),
            championsTournamentRefreshTaskMaxCrystalPrice = read(
                CHAMPIONS_TOURNAMENT,
                "refreshTaskMaxCrystalPrice",
                40
            ),
        };

    /// <summary>
    /// Lookups in this class all pass through here, including those of the two converters below.
    /// </summary>
    private static int read(string section, string key, int fallback) => RemoteConfig.getInt(section, key, fallback);

    /// <summary>
    /// The fallback is converted together with the remote value, so it must be given in minutes:
    /// 300 gives 18,000,000.
    /// </summary>
    private static long minutes(string section, string key, int fallback) =>
        TimeUtilsMS.minutes(read(section, key, fallback));

    /// <summary>
    /// The fallback must be given in hours: 2 gives 7,200,000, and 0 stays 0.
    /// </summary>
    private static long hours(string section, string key, int fallback) =>
        TimeUtilsMS.hours(read(section, key, fallback));
}
