using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Backend.Login;

/// <summary>The part of every load that logs in and builds the game on the player's record.</summary>
public static class ApiAuth
{
    /// <summary>Done when the login has succeeded.</summary>
    public static readonly LoadingRequirement loadingRequirement = new("BackendLoading");

    public static SocialAuthData? fbData { get; private set; }

    public static SocialAuthData? appleLogInData { get; set; }

    public static SocialAuthData? googleLogInData { get; set; }

    public static bool isGameLoadingInProcess { get; private set; }

    public static bool isSocialLoggedIn => fbData is not null;

    public static bool isLoggedIn => (fbData ?? appleLogInData ?? googleLogInData) is not null;

    public static SocialAuthData? getFbData() => fbData;

    public static void setFbData(SocialAuthData? data) => fbData = data;

    public static void makeSocialLoggenIn(SocialAuthData data) => setFbData(data);

    public static void makeSocialLoggedOut() => setFbData(null);

    public static ILoadingTaskV2 getAuthenticateUsingDataTask(
        ILoadingTaskV2 finalTask,
        CallbackVoid? callback = null
    ) => getLoadingTask(finalTask, callback);

    /// <param name="finalTask">Opens the first scene.</param>
    public static ILoadingTaskV2 getLoadingTask(ILoadingTaskV2 finalTask, CallbackVoid? callback = null) =>
        new LoadingTaskListV2("ApiAuth")
        {
            { createFromCallback("start", () => isGameLoadingInProcess = true), 1 },
            { getServerConnectionTasks(), 70 },
            // UNBUILT: launch sequence: { waitFor(InitialGameLoader.heavyTasks), 1 }, then { ManagerLoading, 10 }
            // UNBUILT: tournaments: finish the match-making requirements of both here
            { finalTask, 10 },
            { createFromCallback("finishLoading", () => finishLoading(callback)), 0 },
        };

    public static ILoadingTaskV2 getServerConnectionTasks() =>
        new LoadingTaskListV2("ApiAuth.ServerConnectionTasks")
        {
            { createFromCallback("InitApi", initApi), 1 },
            // UNBUILT: social profile-merge check, weight 10
            { getServerAuthenticateTask(), 50 },
            { finish(loadingRequirement), 1 },
            // UNBUILT: friends and tournaments: fork their background loads here, weight 30
        };

    public static ILoadingTaskV2 getServerAuthenticateTask() => create("PerformApiAuth", ApiLoading.performApiAuth);

    public static void initApi() => ApiV2.Instance.init();

    /// <summary>Throws away everything built from the old record, and loads again behind the loading screen.</summary>
    public static void reAuthenticateUsingData(ILoadingTaskV2 finalTask, CallbackVoid? callback = null)
    {
        LocalApi.ManagersContext.unsubscribeAll();
        PlayerBoundManagers.dropAll();
        var loading = new LoadingTaskListV2("OneTimeTasks")
        {
            // UNBUILT: launch sequence: finish(InitialGameLoader.oneTimeTasks), AnalyticsLoading.getReloadingTask()
            getLoadingTask(finalTask, callback),
        };
        // UNBUILT: loading screen: LoadingScene.planLoadingTaskForNowOrLater("ApiAuth::reAuthenticateUsingData", ...)
        loading.executeTask().Forget();
    }

    private static void finishLoading(CallbackVoid? callback)
    {
        isGameLoadingInProcess = false;
        callback?.Invoke();
        LoadGame.checkTime();
    }
}
