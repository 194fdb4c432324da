using System.Text.Json;
using System.Text.Json.Serialization;
using Brindlewick.Engine.Storage;
using Brindlewick.Game.Platform.Notifications.Delivery;

namespace Brindlewick.Services.Notifications;

/// <summary>Keeps scheduled notifications on disk and announces each when it is due, also those that fell due while the game was closed.</summary>
public sealed partial class NotificationCenter : Node, INotificationService
{
    private const int DeliveredKept = 30;

    // A schedule holds a few dozen reminders; a file far longer is damage, and reading it whole could take every byte
    // of memory there is.
    private const long LongestSchedule = 4 << 20;

    // The schedule read on a worker while the game starts, for the center that is then made for that file.
    private static (string Path, Task<Schedule> Schedule)? readAhead;

    private readonly string path;
    private readonly Schedule schedule;
    private NotificationIntent? launchIntent;
    private NotificationIntent? toAnnounce;
    private bool isDirty;

    /// <param name="openedFrom">The id of the notification that the game is started from.</param>
    public NotificationCenter(string path, int? openedFrom = null)
    {
        this.path = path;
        schedule = readAhead is { } ahead && ahead.Path == path ? ahead.Schedule.GetAwaiter().GetResult() : Load(path);
        readAhead = null;
        // Now, before the starting game cancels and replaces everything.
        Deliver();
        launchIntent = schedule.Delivered.Find(entry => entry.id == openedFrom);
    }

    /// <summary>
    /// Starts reading the schedule in this file on a worker, for the center that is made for it next: the first read
    /// of a process is slow to start, and would hold up the launch's main thread.
    /// </summary>
    public static void ReadAhead(string path) => readAhead = (path, Task.Run(() => Load(path)));

    /// <summary>Of several that are due together only the latest is announced.</summary>
    public event Action<NotificationIntent>? Due;

    public void Open(NotificationIntent notification) => launchIntent = notification;

    /// <summary>The window has one kind of banner.</summary>
    public void registerChannel(NotificationChannel channel) { }

    public int send(LocalNotification notification, string channelId)
    {
        schedule.Waiting.Add(new NotificationIntent(++schedule.LastId, notification));
        isDirty = true;
        return schedule.LastId;
    }

    public void cancel(int id) => isDirty |= schedule.Waiting.RemoveAll(entry => entry.id == id) > 0;

    public NotificationIntent? getLaunchIntent() => launchIntent;

    protected override void LateUpdate()
    {
        Deliver();
        if (toAnnounce is { } due)
        {
            toAnnounce = null;
            Due?.Invoke(due);
        }
        if (isDirty)
        {
            isDirty = false;
            Save();
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(schedule, ScheduleJson.Default.Schedule));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Notifications] The schedule was not saved: {failure.Message}");
        }
    }

    private static Schedule Load(string path)
    {
        try
        {
            // A folder in its place would keep every later schedule from being saved.
            if (Directory.Exists(path) || (File.Exists(path) && new FileInfo(path).Length > LongestSchedule))
            {
                Log.Warning($"[Notifications] The schedule was damaged; it is kept as {DamagedFile.KeepAside(path)}");
                return new Schedule();
            }
            return File.Exists(path)
                ? JsonSerializer.Deserialize(File.ReadAllText(path), ScheduleJson.Default.Schedule) ?? new()
                : new();
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"[Notifications] The schedule is lost: {failure.Message}");
            return new Schedule();
        }
    }

    private void Deliver()
    {
        var now = Clock.LocalNow;
        while (nextWaiting() is { } next && next.notification.fireTime <= now)
        {
            schedule.Waiting.Remove(next);
            schedule.Delivered.Add(next);
            if (schedule.Delivered.Count > DeliveredKept)
                schedule.Delivered.RemoveAt(0);
            toAnnounce = next;
            isDirty = true;
        }
    }

    // Asked in every frame, so it walks the list without allocating.
    private NotificationIntent? nextWaiting()
    {
        NotificationIntent? next = null;
        foreach (var entry in schedule.Waiting)
        {
            if (next == null || entry.notification.fireTime < next.notification.fireTime)
                next = entry;
        }
        return next;
    }

    private sealed class Schedule
    {
        public int LastId { get; set; }
        public List<NotificationIntent> Waiting { get; init; } = [];
        public List<NotificationIntent> Delivered { get; init; } = [];
    }

    // Written ahead by the compiler: the schedule is read as the game starts, where reflection would hold up the first
    // frame.
    [JsonSerializable(typeof(Schedule))]
    private sealed partial class ScheduleJson : JsonSerializerContext;
}
