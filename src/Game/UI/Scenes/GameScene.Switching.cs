using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.Screen;

namespace Brindlewick.Game.UI.Scenes;

public abstract partial class GameScene
{
    private const float FADE_SECONDS = 0.3f;

    private static Callback<GameScene>? pendingRequest;

    private GameScene? previousScene;

    /// <summary>The task that every opening of a scene goes through.</summary>
    public static ILoadingTaskV2 getOpenSceneLoadingTask<T>(
        string name,
        Callback<T>? initSceneCallback,
        CallbackVoid? finalCallback
    )
        where T : GameScene, new() =>
        new LoadingTaskListV2($"OpenSceneLoadingTask.{name}")
        {
            { EverySceneLoading.getEverySceneLoadingTask(name), 10 },
            { getBasicOpenSceneLoadingTask(name, initSceneCallback, finalCallback), 90 },
        };

    public static ILoadingTaskV2 getBasicOpenSceneLoadingTask<T>(
        string name,
        Callback<T>? initSceneCallback,
        CallbackVoid? finalCallback
    )
        where T : GameScene, new()
    {
        T? loadedScene = null;
        return new LoadingTaskListV2($"LoadScene.{name}")
        {
            { LoadingTaskV2.create("GameScene.preloadScene", context => loadScene<T>(name, onWoken, context)), 30 },
            { LoadingTaskV2.createDelayed(() => getFinishLoadingTaskForScene(loadedScene)), 69 },
            { LoadingTaskV2.createFromCallback("LoadScene.callFinalCallback", finalCallback), 1 },
        };

        void onWoken(T scene)
        {
            loadedScene = scene;
            initSceneCallback?.Invoke(scene);
            scene.onAwake();
        }
    }

    public static ILoadingTaskV2 getFinishLoadingTaskForScene(GameScene? scene)
    {
        if (scene.Exists())
            return scene.getFinishLoadingTask();
        Log.Exception(new InvalidOperationException("Can't finish getFinishLoadingTask scene not loaded"));
        return LoadingTaskV2.empty();
    }

    /// <summary>The scene wakes in the next frame. A request made while another is pending is dropped.</summary>
    public static async Task loadScene<T>(
        string sceneName,
        Callback<T>? sceneReadyCallback,
        ILoadingTaskContext? percents
    )
        where T : GameScene, new()
    {
        activeScene?.blockInGameRoutes();
        if (!planSceneOpen(sceneReadyCallback))
        {
            Log.Exception(new InvalidOperationException($"Can't load scene {sceneName}. Other scene is loading"));
            await Wait.NextFrame();
            return;
        }
        // A second click or Escape would ask for yet another scene.
        activeScene?.InputEnabled = false;
        await Wait.Until(acquireSceneLoadingLock);
        await Wait.NextFrame();
        percents?.setProgress(1);
        try
        {
            Stage.Root.Add(new T { Name = sceneName });
        }
        catch
        {
            pendingRequest = null;
            activeScene?.InputEnabled = true;
            releaseSceneLoadingLock();
            throw;
        }
    }

    public static bool planSceneOpen<T>(Callback<T>? callback)
        where T : GameScene
    {
        if (pendingRequest != null)
            return false;
        pendingRequest = scene => callback?.Invoke((T)scene);
        return true;
    }

    public ILoadingTaskV2 getFinishLoadingTask()
    {
        var tasks = new LoadingTaskListV2("GameScene.FinishLoadingTask");
        if (getBeforeStartLoadingTask() is { } own)
            tasks.addTask(own, 90);
        tasks.addTask(LoadingTaskV2.waitFor(LoadingTaskV2.forkedTasksFinished), 1);
        tasks.addTask(LoadingTaskV2.create("GameScene.showLoadedScene", asyncShowScene), 10);
        return tasks;
    }

    public async Task asyncShowScene()
    {
        Log.Guard(onStartBeforeVisible);
        onSetSceneDepth(0);
        if (previousScene.Exists())
        {
            // Painting the new scene's pictures during the fade would stretch it and make it jerk. The painters paint
            // in native code, which a collection does not stop, and the screen that the launch shows meanwhile stands
            // still: what a launch has left is collected there, in one go rather than a score of collections spread
            // over its loading. Begun before they have taken up their pictures, it held them all back until it ended.
            await Renderer.PaintAhead(this, meanwhile: LaunchHeap.ResumeCollections);
            await Wait.For(startFadeIn(previousScene, this));
            // Painted ahead, the pictures of the scene that went are quick to make again if it comes back.
            Renderer.ReleaseUnseen();
            // The loading screen, faded in over a scene that has gone, stands still for a moment: one longer frame is
            // least noticed there. A full collection left to the collector would fall in the middle of play, and the
            // heap would stay large until then.
            if (this is LoadingScene)
                SpentHeap.GiveBack();
        }
        (previousScene, Alpha) = (null, 1);
        onSetSceneDepth(myDepth);
        Log.Guard(onStartFullyVisible);
        unblockInGameRoutes();
    }

    private static IEnumerator startFadeIn(GameScene old_scene, GameScene newScene)
    {
        bool isInverse = old_scene.stayOnTopWhenDisappear;
        old_scene.PanelDepth = newScene.myDepth + (isInverse ? 10 : -10);
        for (float time = 0; time < FADE_SECONDS; time += Clock.Delta)
        {
            (old_scene.Alpha, newScene.Alpha) = isInverse ? (1 - time / FADE_SECONDS, 1f) : (1f, time / FADE_SECONDS);
            yield return null;
        }
        newScene.Alpha = 1;
        Log.Guard(old_scene.onBeforeDestroy);
        old_scene.Destroy();
        yield return null;
    }

    private void takeOver()
    {
        if (pendingRequest is not { } request)
        {
            if (!activeScene.Exists())
                return;
            Log.Error("Scene without parent");
            Destroy();
            return;
        }
        (pendingRequest, previousScene, activeScene) = (null, activeScene, this);
        if (previousScene.Exists())
        {
            // The old scene stays in view, but deaf, until this one is ready to be seen.
            (previousScene.isActive, Alpha) = (false, 0);
        }
        InputEnabled = this is LoadingScene || !LoadingScene.IsInteractiveLoadingActive();
        PanelDepth = myDepth = NextDepth;
        Log.Info($"[Scene] {Name}");
        request(this);
    }
}
