/*
 * Keeps the player's level and the experience collected within it, and decides when a level-up is
 * due. Changes go to the record in LocalApi.player and are queued by save; onPlayerUpdated copies
 * the record into the subjects, which getLevelInfo and isCanUpgradeLevel read. Between a change
 * and the next player update the subjects can therefore differ from the record. Until init has
 * subscribed, they stay at their starting values.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Economy.Experience;

/// <summary>
/// nextLevelExperience is the cost of leaving the current level, counted from its start: 30
/// collected of 120 is a progress of 0.25. Nothing caps it, so 150 of 120 gives 1.25.
/// </summary>
public sealed record ExperienceLevelInfo(
    int currentLevel,
    bool hasNextLevel,
    int currentLevelExperience,
    int nextLevelExperience
)
{
    /// <summary>How much of the way to the next level the given experience is; 1 at the last level.</summary>
    public float progressAt(int experience) => hasNextLevel ? (float)experience / nextLevelExperience : 1;

    public string describeProgress(int experience) => hasNextLevel ? $"{experience}/{nextLevelExperience}" : "";
}

/// <summary>Experience and the player level. A level never rises by itself: the player confirms each level-up.</summary>
public sealed class ExperienceManager : Manager<ExperienceManager>
{
    /// <summary>Holding this many thresholds of experience means that the player has overlooked a level-up.</summary>
    private const float OVERFLOW_FACTOR = 1.5f;

    public readonly BehaviorSubject<int> currentLevel = new(0);
    public readonly BehaviorSubject<int> experience = new(0);

    /// <summary>True while a level-up waits to be confirmed.</summary>
    public readonly BehaviorSubject<bool> isLevelUp = new(false);

    private static PlayerExperience record => LocalApi.player.experienceInfo;

    private static ExperienceLevels levels => ExperienceLevels.Instance;

    public override void init() => LocalApi.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);

    public ExperienceLevelInfo getLevelInfo() =>
        new(
            currentLevel.value,
            hasNextLevel(currentLevel.value),
            experience.value,
            levels.getInfoAboutLevel(currentLevel.value).experience
        );

    /// <summary>
    /// The table's row for a level holds the cost and the rewards of leaving it, so a level without
    /// a row is the last.
    /// </summary>
    public bool hasNextLevel(int level) => levels.containsLevel(level);

    public List<MergeItemQuantity> getRewardForCurrentLevel() => levels.getInfoAboutLevel(currentLevel.value).rewards;

    public bool isCanUpgradeLevel()
    {
        var info = getLevelInfo();
        return info.hasNextLevel && info.currentLevelExperience >= info.nextLevelExperience;
    }

    public void addExperience(int amount, RefererCategory category, InGameEventInfo? currentEvent)
    {
        if (amount < 1)
            return;

        record.experience = Amounts.add(record.experience, amount);
        // Records an overflow only if no overflow time is set and the counters do not already name
        // this level; with no userInfo the pattern fails and nothing is recorded.
        if (
            isOverflowing()
            && AnalyticsManager.Instance.userInfo is { experienceOverflowTime.isTimeSet: false } counters
            && counters.experienceOverflowLevel != record.level
        )
            setExperienceOverflow(BackendTime.BackendNow, record.level);
        save();
        AnalyticsManager.Instance.logGameEconomyEvent(
            GameEconomyType.Earned,
            PaymentCurrency.Experience,
            amount,
            category,
            currentEvent,
            ""
        );
    }

    /// <summary>Raises the level by one, even when the surplus that carries over covers more.</summary>
    public void upgradePlayerLevel()
    {
        if (!isCanUpgradeLevel())
            return;

        // Read before the level rises, since the cost and the rewards belong to the level being
        // left. With 230 collected and a cost of 100, 130 carries over; if the next level costs
        // 80, 130 is above 80 * 1.5 = 120 and an overflow is recorded at once.
        var left = levels.getInfoAboutLevel(record.level);
        record.level++;
        record.experience -= left.experience;
        MergeTablesManager.Instance.getMainTableController().addItemsToTable(left.rewards, addToFront: false);
        if (isOverflowing())
            setExperienceOverflow(BackendTime.BackendNow, record.level);
        else
            setExperienceOverflow(BackendTime.Unknown, 0);
        save();
        AnalyticsManager.Instance.logLevelUp(record.level);
    }

    /// <summary>
    /// Passes the current level, not 0 as upgradePlayerLevel may, because addExperience records no
    /// new overflow while the counters name the player's level.
    /// </summary>
    public void resetExperienceOverflowTime() =>
        AnalyticsManager.Instance.logExperienceOverflow(BackendTime.Unknown, currentLevel.value);

    public void resetExperience()
    {
        record.experience = 0;
        save();
    }

    public void resetLevel()
    {
        record.level = 1;
        save();
    }

    /// <summary>
    /// Strictly above: at a cost of 100, 150 is not an overflow and 151 is.
    /// </summary>
    private static bool isOverflowing() =>
        record.experience > levels.getInfoAboutLevel(record.level).experience * OVERFLOW_FACTOR;

    private static void setExperienceOverflow(BackendTime time, int level)
    {
        AnalyticsManager.Instance.logExperienceOverflow(time, level);
        TutorialManager.Instance.TutorialLevelUp.progressId = 0;
    }

    private static void save() => ApiPendingActions.Instance.addAction(new ExperienceSaveAction(record));

    private void onPlayerUpdated(MergePlayer? player)
    {
        if (player == null)
            return;
        var info = player.experienceInfo;
        // Raises the level in the record itself, so a new record with level 0 counts as level 1
        // from here on.
        info.level = Math.Max(info.level, 1);
        currentLevel.setValue(info.level);
        experience.setValue(info.experience);
        // Comes last because isCanUpgradeLevel reads the two subjects set above.
        isLevelUp.setValue(isCanUpgradeLevel());
    }
}
