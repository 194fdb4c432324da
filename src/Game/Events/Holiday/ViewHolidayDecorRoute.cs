/*
 * Connects the holiday sticker to the decor list and the list to the task animation.
 * registerSticker makes a click call startRoute, which collects the manager's current data and
 * opens the pop-up; a pick returns through onDecorClick.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Holiday.Screens;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.Events.Holiday;

/// <summary>Lists the holiday's decor, and plays the task of the one that the player picks.</summary>
public static class ViewHolidayDecorRoute
{
    /// <summary>
    /// Keeps the last pick after the list has closed; 0 until the first one.
    /// </summary>
    private static int viewedDecorServerId;

    public static int getViewedDecorServerId() => viewedDecorServerId;

    /// <summary>
    /// Replaces any earlier callback. The scene is looked up at the click, not at registration.
    /// </summary>
    public static void registerSticker(HolidayEventSticker sticker) =>
        sticker.clickCallback = () => startRoute(GameScene.current, null);

    /// <param name="callback">Called once, when the list closes.</param>
    public static void startRoute(GameScene scene, CallbackVoid? callback)
    {
        var manager = HolidayEventManager.Instance;
        var args = new HolidayDecorPopUp.Params(
            manager.getActiveHolidayType(),
            manager.getActiveHolidayEndTimestamp(),
            manager.getActiveHolidayDecorPercent(),
            manager.getActiveHolidayGifts(),
            manager.getSortedFromBoughtToNotBoughtActiveHolidayPaidDecor()
        );
        // The callback follows the closing of the list and does not wait for a task animation.
        HolidayDecorPopUp.createPopUp(scene, args, () => callback?.Invoke(), onDecorClick);
    }

    private static void onDecorClick(TaskPaidDecorItem item)
    {
        // Stored before the animation starts, so code that runs during it can read which variant
        // was picked.
        viewedDecorServerId = item.serverId;
        if (WorldHolder.Instance.holidayTasks.getTaskById(item.taskId) is not { } task)
            return;
        TaskManager.Instance.startTaskAnimation(
            task,
            success =>
            {
                AnalyticsManager.Instance.logFinishTask(task, null);
                Log.Info($"Task done={success}");
            }
        );
    }
}
