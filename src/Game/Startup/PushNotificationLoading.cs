/*
 * Builds the launch step that asks for push permission, schedules the reminders and then withdraws
 * some of them. The tasks run as one list, and both cancelling steps come after the scheduling, so
 * they also act on what this launch has just planned. One withdraws the first planned reminder
 * under conditions, the other a fixed set of ids regardless of state.
 */
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Platform.Notifications;
using static Brindlewick.Game.Platform.Notifications.NotificationsInfoHolder;

namespace Brindlewick.Game.Startup;

/// <summary>Plans the reminders to come back, and withdraws those that this launch has answered.</summary>
public static class PushNotificationLoading
{
    /// <summary>
    /// Withdrawn on each launch without a condition. PUSH_ID_PLANNED_REMINDER_1 is left out on
    /// purpose of this list's effect: it goes only when cancelDay1NotificationIfNecessary finds its
    /// conditions met.
    /// </summary>
    private static readonly string[] answeredByLaunch =
    [
        PUSH_ID_FULL_ENERGY,
        PUSH_ID_HALF_ENERGY,
        PUSH_ID_GENERATOR,
        PUSH_ID_CHEST,
        PUSH_ID_UNCOMPLETED_TASK,
        PUSH_ID_COINS_POPUP_REWARDED,
        PUSH_ID_DAILY_BONUS,
        PUSH_ID_WEEKEND_TOURNAMENT,
    ];

    /// <summary>
    /// Keep the cancelling steps below scheduleNotificationsOnAppLaunch: a cancel that ran first
    /// could not withdraw a reminder planned after it.
    /// </summary>
    public static ILoadingTaskV2 getLoadingTask() =>
        new LoadingTaskListV2("PushNotificationLoading")
        {
            LoadingTaskV2.create("PushPermissionRoute", PushPermissionRoute.onLaunch),
            LoadingTaskV2.create(
                "scheduleNotificationsOnAppLaunch",
                PushNotificationsManager.scheduleNotificationsOnAppLaunch
            ),
            LoadingTaskV2.create("cancelDay1NotificationIfNecessary", cancelDay1NotificationIfNecessary),
            LoadingTaskV2.create("cancelNotificationsOnAppLaunch", cancelNotificationsOnAppLaunch),
        };

    // A seasoned player who has used the daily bonus gets that reminder instead.
    private static void cancelDay1NotificationIfNecessary()
    {
        // All three must hold, or the reminder stays. The clock is checked first, since the
        // comparison with the last daily bonus means nothing without a valid time. Both
        // comparisons are strict: a player exactly at EXTRA_PUSHES_TILL_LEVEL keeps the reminder,
        // and one level higher can lose it.
        if (
            BackendTimeManager.Instance.isTimeValid
            && BackendTime.Now < DailyBonusManager.Instance.dailyBonusTimeUsage + DAILY_BONUS_USAGE_INTERVAL
            && LevelManager.Instance.currentLevel > GameStory.EXTRA_PUSHES_TILL_LEVEL
        )
            PushNotificationsManager.cancelNotification(PUSH_ID_PLANNED_REMINDER_1);
    }

    private static void cancelNotificationsOnAppLaunch() =>
        answeredByLaunch.ForEach(PushNotificationsManager.cancelNotification);
}
