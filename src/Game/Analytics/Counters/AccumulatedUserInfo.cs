/*
 * Holds a player's running totals and converts them to and from JSON. AnalyticsManager changes the
 * fields in place through count and then queues the whole object for saving with
 * UserInfoSaveAction. A value outlives the session only if toJSON writes it and fromJSON reads it
 * under the same key, so a new counter needs a line in both. fromJSON assigns every field, so
 * nothing held before the call is kept.
 */
using Brindlewick.Game.Economy.Monetization;

namespace Brindlewick.Game.Analytics.Counters;

/// <summary>The play counters kept in the player record. Daily tasks, the season pass and video caps count on them.</summary>
public sealed class AccumulatedUserInfo : JSONSupport
{
    public int mergedItems;
    public int producedItems;
    public int speedUps;
    public int boosterSkipTimeUsages;
    public int boosterSplitUsages;
    /// <summary>
    /// Raised by logChooseDecor, whose event sends the new value.
    /// </summary>
    public int decorChanges;
    /// <summary>
    /// Counts pet modifications whatever they were paid with, unlike the two sums further down.
    /// </summary>
    public int animalDecorChanges;
    public int itemsSold;
    public int itemsSellUndo;
    public int dailyBonusSpins;
    public int dailyBonusCrystalsSpins;
    /// <summary>
    /// Raised by logSkipDialog as it builds its event.
    /// </summary>
    public int dialogsSkipped;

    /// <summary>Set once, by the first start that finds it unset. Level-ups do not move it.</summary>
    public BackendTime lastLevelUp = BackendTime.Unknown;
    public int coinsSpent;
    public int crystalsSpent;
    public int coinsEarned;
    public int crystalsEarned;
    public int energySpent;

    /// <summary>Videos finished on the day of <see cref="lastRewardedVideo"/>.</summary>
    public int rewardedVideosToday;
    /// <summary>
    /// Tells which day rewardedVideosToday belongs to, so the two only make sense when updated
    /// together.
    /// </summary>
    public BackendTime lastRewardedVideo = BackendTime.Unknown;
    public int infoButtonClicks;
    /// <summary>
    /// Written together with experienceOverflowLevel by logExperienceOverflow, and Unknown until
    /// the first overflow.
    /// </summary>
    public BackendTime experienceOverflowTime = BackendTime.Unknown;
    public int experienceOverflowLevel;
    /// <summary>
    /// Grows by the price of each pet modification paid in coins. Its JSON key is
    /// totalSumForDecorInCoins, which differs from the field name.
    /// </summary>
    public int totalSumFoAnimalModificationsInCoins;
    /// <summary>
    /// The crystal counterpart, stored as totalSumForDecorInCrystals. Room decoration from
    /// logChooseDecor is not added to it.
    /// </summary>
    public int totalSumForAnimalModificationsInCrystals;
    public MergeMonetizationStatus todayMonetizationStatus = new();

    /// <summary>
    /// The keys are the stored format: renaming a field is harmless, but changing a key leaves the
    /// values already saved under the old one unread.
    /// </summary>
    public override JSONObject toJSON() =>
        new JSONObject()
            .set("mergedItems", mergedItems)
            .set("producedItems", producedItems)
            .set("speedUps", speedUps)
            .set("boosterSkipTimeUsages", boosterSkipTimeUsages)
            .set("boosterSplitUsages", boosterSplitUsages)
            .set("decorChanges", decorChanges)
            .set("animalDecorChanges", animalDecorChanges)
            .set("itemsSold", itemsSold)
            .set("itemsSellUndo", itemsSellUndo)
            .set("dailyBonusSpins", dailyBonusSpins)
            .set("dailyBonusCrystalsSpins", dailyBonusCrystalsSpins)
            .set("dialogsSkipped", dialogsSkipped)
            .set("lastLevelUp", lastLevelUp)
            .set("coinsSpent", coinsSpent)
            .set("crystalsSpent", crystalsSpent)
            .set("coinsEarned", coinsEarned)
            .set("crystalsEarned", crystalsEarned)
            .set("energySpent", energySpent)
            .set("rewardedVideosToday", rewardedVideosToday)
            .set("lastRewardedVideo", lastRewardedVideo)
            .set("infoButtonClicks", infoButtonClicks)
            .set("experienceOverflowTime", experienceOverflowTime)
            .set("experienceOverflowLevel", experienceOverflowLevel)
            .set("totalSumForDecorInCoins", totalSumFoAnimalModificationsInCoins)
            .set("totalSumForDecorInCrystals", totalSumForAnimalModificationsInCrystals)
            .set("todayMonetizationStatus", todayMonetizationStatus);

    /// <summary>
    /// Mirrors toJSON key for key; a key present in only one of the two would lose its value on the
    /// next load.
    /// </summary>
    public override void fromJSON(JSONObject obj)
    {
        mergedItems = obj.getInt("mergedItems");
        producedItems = obj.getInt("producedItems");
        speedUps = obj.getInt("speedUps");
        boosterSkipTimeUsages = obj.getInt("boosterSkipTimeUsages");
        boosterSplitUsages = obj.getInt("boosterSplitUsages");
        decorChanges = obj.getInt("decorChanges");
        animalDecorChanges = obj.getInt("animalDecorChanges");
        itemsSold = obj.getInt("itemsSold");
        itemsSellUndo = obj.getInt("itemsSellUndo");
        dailyBonusSpins = obj.getInt("dailyBonusSpins");
        dailyBonusCrystalsSpins = obj.getInt("dailyBonusCrystalsSpins");
        dialogsSkipped = obj.getInt("dialogsSkipped");
        lastLevelUp = obj.getTime("lastLevelUp");
        coinsSpent = obj.getInt("coinsSpent");
        crystalsSpent = obj.getInt("crystalsSpent");
        coinsEarned = obj.getInt("coinsEarned");
        crystalsEarned = obj.getInt("crystalsEarned");
        energySpent = obj.getInt("energySpent");
        rewardedVideosToday = obj.getInt("rewardedVideosToday");
        lastRewardedVideo = obj.getTime("lastRewardedVideo");
        infoButtonClicks = obj.getInt("infoButtonClicks");
        experienceOverflowTime = obj.getTime("experienceOverflowTime");
        experienceOverflowLevel = obj.getInt("experienceOverflowLevel");
        // The two sums are read by their decor keys, as toJSON writes them. Switching to the field
        // names here would lose the saved sums.
        totalSumFoAnimalModificationsInCoins = obj.getInt("totalSumForDecorInCoins");
        totalSumForAnimalModificationsInCrystals = obj.getInt("totalSumForDecorInCrystals");
        todayMonetizationStatus = obj.readKey<MergeMonetizationStatus>("todayMonetizationStatus");
    }
}
