/*
 * Tracks a run of consecutive days with a launch by storing the run's first day and its length.
 */
namespace Brindlewick.Game.Economy.Bonuses.Achievements;

public sealed class LaunchGameInARowAchievement()
    : Achievement(
        AchievementType.LaunchGameInARow,
        "achievement-open-game-7-days-in-row",
        LazyTranslation._("Open the game 7 days in a row")
    )
{
    private const int LAUNCH_DAYS_ACHIEVE = 7;

    private readonly KeyValueReaderBackendTime firstDay = new("achievement.launch.date");
    private readonly KeyValueReaderInt days = new("achievement.launch.days");
    /// <summary>
    /// Limits counting to once per instance, however often isAchieved is asked.
    /// </summary>
    private bool isLaunchCounted;

    public override bool isAchieved()
    {
        if (!isLaunchCounted)
            countLaunch();
        return days.value >= LAUNCH_DAYS_ACHIEVE;
    }

    private void countLaunch()
    {
        isLaunchCounted = true;
        // Compares device calendar dates, not 24-hour spans. With a run of 3 begun on Monday,
        // Thursday gives 3 elapsed days and extends it to 4, Wednesday gives 2 and leaves it
        // alone, and Friday gives 4 and restarts it at 1.
        int elapsed = (BackendTime.Now.toDeviceDate().Date - firstDay.value.toDeviceDate().Date).Days;
        if (elapsed == days.value)
            days.value++;
        else if (elapsed != days.value - 1 || !firstDay.value.isTimeSet)
            (firstDay.value, days.value) = (BackendTime.Now, 1);
    }
}
