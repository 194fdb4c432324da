namespace Brindlewick.Game.Events.Travel;

/// <summary>Ends the events whose time is up, then starts the next one if it is due.</summary>
public static class MergeEventsRoute
{
    private static MergeEventsManager manager => MergeEventsManager.Instance;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        inGameRoute(scene, callback);

    /// <param name="callback">Not called when an event starts: its welcome is the last thing that the scene shows.</param>
    public static void inGameRoute(GameScene scene, CallbackVoid callback) => displayChildRoutes(callback).Forget();

    private static async Task displayChildRoutes(CallbackVoid callback)
    {
        foreach (var running in manager.getActiveEvents())
        {
            var shown = new TaskCallback();
            running.startEventRoute(MergeRoutePlacement.OnSceneOpen, shown);
            await shown.Wait();
        }
        if (!tryToStartNewEvent())
            callback();
    }

    private static bool tryToStartNewEvent()
    {
        if (manager.chooseNextEvent(isWaitingMode: false) is not { } next)
            return false;
        bool isFirstLaunch = !manager.wasEverLaunched(next.eventId);
        var started = manager.startNewEvent(next.eventId);
        started?.startEventLaunchAnimation(isFirstLaunch, () => { });
        return started != null;
    }
}
