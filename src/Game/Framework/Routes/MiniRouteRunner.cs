namespace Brindlewick.Game.Framework.Routes;

/// <summary>One step of a scene's list. It must call back on every path, also when it shows nothing.</summary>
public delegate void Route(GameScene scene, CallbackVoid callback);

/// <summary>A <see cref="Route"/> that shares what it has shown with the other steps of its run.</summary>
public delegate void MiniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback);

/// <summary>
/// Runs steps strictly one after another, with the active scene's other flows blocked. A run ends early when the
/// server time stops being valid.
/// </summary>
public static class MiniRouteRunner
{
    public static void startMiniRoute(
        GameScene scene,
        MiniRouteParams args,
        IEnumerable<MiniRoute> routes,
        CallbackVoid? callback
    ) => startRoutes(scene, routes.Select<MiniRoute, Route>(route => (on, next) => route(on, args, next)), callback);

    public static void startRoutes(GameScene scene, IEnumerable<Route> routes, CallbackVoid? callback)
    {
        var blocked = GameScene.activeScene;
        blocked?.blockInGameRoutes();
        var queue = new Queue<Route>(routes);
        runNext();

        void runNext()
        {
            if (!queue.TryDequeue(out var step) || !BackendTimeManager.Instance.isTimeValid)
            {
                blocked?.unblockInGameRoutes();
                callback?.Invoke();
                return;
            }
            bool hasContinued = false;
            step(
                scene,
                () =>
                {
                    if (hasContinued)
                        return;
                    hasContinued = true;
                    runNext();
                }
            );
        }
    }
}
