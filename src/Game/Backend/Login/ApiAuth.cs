/*
 * Keeps the session's sign-ins in static properties and strings the loading steps together around
 * the login. getLoadingTask is the whole sequence: the server connection, the managers, the
 * caller's final task and then the closing callback. The login step fetches the sign-ins through
 * ApiLoading.getAllAuthData on each attempt, so a sign-in has to be set here before that step in
 * order to count. reAuthenticateUsingData first drops what was built on the old record, then plans
 * the same sequence again.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Tournaments.MatchMaking;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.Screen;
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

    /// <summary>
    /// Looks at fbData alone: a player signed in only through appleLogInData or googleLogInData
    /// gets false here and true from isLoggedIn.
    /// </summary>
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
            { waitFor(InitialGameLoader.heavyTasks), 1 },
            { ManagerLoading.getLoadingTask(), 10 },
            { finish(TournamentMatchMakingManager.loadingRequirement), 1 },
            { finish(ChampionsMatchMakingManager.loadingRequirement), 1 },
            { finalTask, 10 },
            { createFromCallback("finishLoading", () => finishLoading(callback)), 0 },
        };

    /// <summary>
    /// ApiV2 is set up before the login calls authenticate on it. loadingRequirement is finished
    /// only after performApiAuth returns, which loops until the result is Success, so whatever
    /// waits for it, and the background loads after it, start with a successful login.
    /// </summary>
    public static ILoadingTaskV2 getServerConnectionTasks() =>
        new LoadingTaskListV2("ApiAuth.ServerConnectionTasks")
        {
            { createFromCallback("InitApi", initApi), 1 },
            { SocialEnsureProfilesMergedRoute.getSocialEnsureProfileMergedLoadingTask(), 10 },
            { getServerAuthenticateTask(), 50 },
            { finish(loadingRequirement), 1 },
            { getBackgroundLoads(), 30 },
        };

    public static ILoadingTaskV2 getServerAuthenticateTask() => create("PerformApiAuth", ApiLoading.performApiAuth);

    public static void initApi() => ApiV2.Instance.init();

    /// <summary>Throws away everything built from the old record, and loads again behind the loading screen.</summary>
    public static void reAuthenticateUsingData(ILoadingTaskV2 finalTask, CallbackVoid? callback = null)
    {
        // The scene would run on without a player while the loading screen fades in.
        if (!LoadingScene.IsInteractiveLoadingActive())
            GameScene.activeScene?.retire();
        // LocalApi outlives a re-login, so subscriptions made through its context must end here,
        // or the managers dropped next would still hear of the new player's board.
        LocalApi.ManagersContext.unsubscribeAll();
        PlayerBoundManagers.dropAll();
        // Put together after the drop, because getLoadingTask asks the managers for their tasks
        // while the list is being built, not when it runs.
        var loading = new LoadingTaskListV2("OneTimeTasks")
        {
            finish(InitialGameLoader.oneTimeTasks),
            AnalyticsLoading.getReloadingTask(),
            getLoadingTask(finalTask, callback),
        };
        LoadingScene.planLoadingTaskForNowOrLater(
            "ApiAuth::reAuthenticateUsingData",
            LoadingScene.Style.Loading,
            loading
        );
    }

    // Each is a fork, so the loading goes on without them.
    private static ILoadingTaskV2 getBackgroundLoads() =>
        makeParallel([
            FriendsManager.getLoadFriendsInBackgroundTask(),
            TournamentMatchMakingManager.getLoadTournamentMatchesInBackgroundTask(),
            ChampionsMatchMakingManager.getLoadTournamentMatchesInBackgroundTask(),
        ]);

    private static void finishLoading(CallbackVoid? callback)
    {
        // Cleared before the callback, so that code run from there already sees the loading as
        // over.
        isGameLoadingInProcess = false;
        callback?.Invoke();
        LoadGame.checkTime();
    }
}
