using Brindlewick.Game.Tutorials;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Startup;

/// <summary>What every load shares after the launch: the first scene, and loading the whole game again.</summary>
public static class LoadGame
{
    private static bool gameReady;
    private static bool isTimeUpdateInProgress;

    public static bool isTimeInvalid => !BackendTimeManager.Instance.isTimeValid;

    /// <summary>The scene that is being left runs on meanwhile, with no player and no managers behind it.</summary>
    public static bool isReloading => isTimeUpdateInProgress;

    /// <summary>True from the end of the first manager loading on.</summary>
    public static bool IsGameReady() => gameReady;

    public static void markGameAsReady() => gameReady = true;

    /// <summary>The welcome story on a first start, otherwise the map.</summary>
    public static ILoadingTaskV2 getOpenFirstSceneTask() =>
        LoadingTaskV2.createDelayed(() => TutorialManager.redirectOnStart() ?? ChooseLevelScene.getLoadingTask());

    /// <summary>Logs in again and rebuilds every manager.</summary>
    /// <param name="task">Opens the scene to end on, in place of the usual first one.</param>
    public static void reloadGame(ILoadingTaskV2? task = null, CallbackVoid? callback = null)
    {
        isTimeUpdateInProgress = true;
        ApiAuth.reAuthenticateUsingData(task ?? getOpenFirstSceneTask(), onReloaded);

        void onReloaded()
        {
            Log.Warning("[LoadGame] Game Reload Complete");
            isTimeUpdateInProgress = false;
            checkTime();
            callback?.Invoke();
        }
    }

    public static void updateBackendTime(bool isRequired)
    {
        if (!isRequired)
            return;
        if (ApiAuth.isGameLoadingInProcess || isTimeUpdateInProgress)
        {
            Log.Warning("[LoadGame] backend reload is in process");
            return;
        }
        Log.Warning("[LoadGame] backend time reload required");
        reloadGame();
    }

    /// <summary>Called when a load has finished: it goes round again if it has not brought a valid time.</summary>
    public static void checkTime()
    {
        if (!isTimeInvalid)
            return;
        Log.Error("[LoadGame] game loading finished but time is still invalid. Reload again");
        updateBackendTime(isRequired: true);
    }
}
