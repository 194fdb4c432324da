/*
 * Gathers the timing and the wordings of one kind of notification and hands them to
 * PushNotifications under an id made from the kind. The scheduling methods reach
 * createNotification in three ways: through scheduleOnce, which leaves an already scheduled
 * notification alone, through schedule, which submits without that check, or directly for the
 * launch reminders. The only state kept here is the generator's respawn time; it lives in memory,
 * so it is unknown again after a restart.
 */
using System.Runtime.CompilerServices;
using Brindlewick.Game.Platform.Notifications.Delivery;

namespace Brindlewick.Game.Platform.Notifications;

/// <summary>Turns the kinds of <see cref="NotificationsInfoHolder"/> into scheduled notifications.</summary>
public static class PushNotificationsManager
{
    private const string PLAYER_NAME_KEY = "name";
    private const string PET_NAME_KEY = "dog";

    /// <summary>
    /// Unknown means that no respawn is being followed, so the next one is accepted whatever its
    /// time.
    /// </summary>
    private static BackendTime lastDischargedGeneratorRespawnTime = BackendTime.Unknown;

    /// <summary>Renews the come-back reminders from this moment.</summary>
    public static void scheduleNotificationsOnAppLaunch()
    {
        // Delivery times are reckoned from BackendTime.Now, so nothing is renewed while that clock
        // is not valid.
        if (!BackendTimeManager.Instance.isTimeValid)
            return;
        foreach (var info in NotificationsInfoHolder.OnAppLaunchInfo.Append(NotificationsInfoHolder.day0Pushes))
            createNotification(info, info.pushInfoParams);
    }

    public static void scheduleFullEnergyNotification(PushInfo.PushInfoParams timing) =>
        scheduleOnce(NotificationsInfoHolder.FullEnergyInfo, timing);

    public static void scheduleHalfEnergyNotification(PushInfo.PushInfoParams timing) =>
        scheduleOnce(NotificationsInfoHolder.HalfEnergyInfo, timing);

    public static void scheduleUncompletedTaskNotification() =>
        scheduleOnce(NotificationsInfoHolder.UncompletedTaskInfo);

    public static void scheduleChestNotification(BackendTime respawnTime) =>
        scheduleOnce(NotificationsInfoHolder.ChestInfo, at(respawnTime));

    public static void scheduleWeekendTournamentNotification(BackendTime nextTournamentStartTime) =>
        scheduleOnce(NotificationsInfoHolder.WeekendTournamentInfo, at(nextTournamentStartTime));

    public static void scheduleDailyBonusNotification() => schedule(NotificationsInfoHolder.DailyBonusInfo);

    public static void scheduleCoinsPopUpRewardedNotification() =>
        schedule(NotificationsInfoHolder.CoinsPopUpRewardedInfo);

    /// <summary>The notification follows the earliest known respawn.</summary>
    public static void scheduleGeneratorNotification(BackendTime respawnTime)
    {
        // With 10:00 stored, 10:30 and a second 10:00 are ignored, while 09:30 takes over. The
        // stored time holds until an earlier one or a cancel replaces it.
        if (lastDischargedGeneratorRespawnTime.isTimeSet && respawnTime >= lastDischargedGeneratorRespawnTime)
            return;
        lastDischargedGeneratorRespawnTime = respawnTime;
        schedule(NotificationsInfoHolder.GeneratorInfo, at(respawnTime));
    }

    public static void cancelGeneratorNotification()
    {
        // Without this reset, a later respawn than the cancelled one would be turned away by
        // scheduleGeneratorNotification.
        lastDischargedGeneratorRespawnTime = BackendTime.Unknown;
        cancelNotification(NotificationsInfoHolder.PUSH_ID_GENERATOR);
    }

    public static void cancelNotification(string kind) => PushNotifications.cancelPush(new PushId(kind));

    public static bool isScheduled(string kind) => PushNotifications.isScheduled(new PushId(kind));

    /// <summary>
    /// Turns a moment into the delay that createNotification adds to the present again. The repeat
    /// values keep their defaults, so it is delivered once.
    /// </summary>
    private static PushInfo.PushInfoParams at(BackendTime time) => new(time.timeSince(BackendTime.Now));

    private static void scheduleOnce(
        PushInfo info,
        PushInfo.PushInfoParams? timing = null,
        [CallerMemberName] string caller = ""
    )
    {
        // The caller's name is passed on explicitly; otherwise the log line in schedule would name
        // scheduleOnce.
        if (!isScheduled(info.pushTypeId))
            schedule(info, timing, caller);
    }

    private static void schedule(
        PushInfo info,
        PushInfo.PushInfoParams? timing = null,
        [CallerMemberName] string caller = ""
    )
    {
        // Without a timing from the caller, the kind's own one applies.
        createNotification(info, timing ?? info.pushInfoParams);
        Log.Info($"[PushNotifications] {caller}");
    }

    /// <summary>
    /// The first delivery is reckoned on the backend clock and then converted to device time: an
    /// interval of 3,600,000 means one hour from now.
    /// </summary>
    private static void createNotification(PushInfo info, PushInfo.PushInfoParams timing) =>
        PushNotifications.schedulePush(
            new OfflinePushInfo(new PushId(info.pushTypeId), getNotificationContent(info)),
            new PushDeliveryConfig(
                (BackendTime.Now + timing.firstPushInterval).asDeviceTime,
                Math.Max(1, timing.repeatTimes),
                timing.repeatInterval
            )
        );

    private static List<PushDisplayVariant> getNotificationContent(PushInfo info)
    {
        var player = Api.Instance.currentPlayer;
        var playerName = player?.getDialogName() ?? "";
        // A missing player or an empty pet name gives the plain word "dog", so "{dog}" is filled
        // in either way.
        var names = new Dictionary<string, string>
        {
            [PLAYER_NAME_KEY] = playerName,
            [PET_NAME_KEY] = player?.profile.petName is { Length: > 0 } petName ? petName : "dog",
        };
        // With two named and three unnamed wordings, a player with a name gets all five, named
        // ones first; a player without one gets only the three that do not need it.
        var variants = playerName == "" ? info.unnamedVariants : [.. info.namedVariants, .. info.unnamedVariants];
        return [.. variants.Select(variant => variant.assembleContent(names))];
    }
}
