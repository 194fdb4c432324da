using Brindlewick.Game.Analytics;
using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Social.SignIn.Apple;
using Brindlewick.Game.Social.SignIn.Google;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Social.SignIn;

/// <summary>Signs the player in with a social account, and out again.</summary>
public static class SocialLoginRoute
{
    private const int TASKS_BEFORE_PROMPT = 30;

    /// <summary>When the map offered to sign in, which it does once on a device.</summary>
    public static readonly KeyValueReaderBackendTime lastCloudSave = new("social-login-route.last");

    public static bool isFacebookAllowed() => GameRegionConfig.only(GameRegion.Worldwide);

    public static bool shouldShowRoute() =>
        !ApiAuth.isLoggedIn
        && isFacebookAllowed()
        && !lastCloudSave.value.isTimeSet
        && TaskManager.Instance.mainTasks.getDoneTasks() >= TASKS_BEFORE_PROMPT;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (!shouldShowRoute())
        {
            callback();
            return;
        }
        lastCloudSave.value = BackendTime.Now;
        logIn(
            LogInProvider.Any,
            _ =>
            {
                // A reload has dropped the managers that the next routes read, and runs them anew itself.
                if (!LoadGame.isReloading)
                    callback();
            }
        );
    }

    /// <param name="callback">Always called, once. By then a change of profile has begun to reload the game.</param>
    public static void logIn(LogInProvider provider, CallbackSuccess? callback) => run(provider, callback).Forget();

    /// <summary>
    /// Ends every session, and then loads the device's own profile again, so that nothing is played into the account
    /// after it was left. What was played before goes to the account first; without the server nobody is signed out.
    /// </summary>
    public static async Task<bool> logOut()
    {
        if (!isFacebookAllowed() || !ApiAuth.isLoggedIn)
            return await signOut();
        var loading = GameScene.current.loading;
        if (!await loading.during(ApiPendingActions.Instance.deliverPendingActions(BackendClient.SHORT_TIMEOUT)))
        {
            await PopUp.waitForRequestSlot();
            var closed = new TaskCallback();
            NoInternetPopUp.createWithCancel(GameScene.current, closed);
            await closed.Async();
            return false;
        }
        bool success = await signOut();
        if (success)
            await tellLoggedOut();
        LoadGame.reloadGame();
        return success;
    }

    /// <summary>What the device plays from now on may be another game than the one just left, so the player is told.</summary>
    private static Task tellLoggedOut() => tell("LoggedOutPopUp", Translation._("Logged Out"));

    /// <summary>Tells the player how a sign-in or a sign-out went, and waits until the message is closed.</summary>
    internal static async Task tell(string design, string title)
    {
        await PopUp.waitForRequestSlot();
        var closed = new TaskCallback();
        MessagePopUp.createPopUp(
            GameScene.current,
            design,
            new()
            {
                title = title,
                buttonTitle = Translation._("OK"),
                onButtonClick = closed,
                onClose = closed,
            }
        );
        await closed.Async();
    }

    /// <summary>Ends every session. The game goes on with the profile that it has.</summary>
    internal static async Task<bool> signOut() =>
        isFacebookAllowed() && await GameScene.current.loading.during(endSessions());

    private static async Task run(LogInProvider provider, CallbackSuccess? callback)
    {
        bool success = false;
        try
        {
            success =
                isFacebookAllowed()
                && await finishWithProvider(provider == LogInProvider.Any ? await pickAProvider() : provider);
        }
        finally
        {
            callback?.Invoke(success);
        }
    }

    /// <summary>Signs in with Apple as the picker's button does, without asking for a region or a provider first.</summary>
    public static Task<bool> finishWithApple() => finishWithProvider(LogInProvider.Apple);

    /// <summary>Signs in with Google as the picker's button does, without asking for a region or a provider first.</summary>
    public static Task<bool> finishWithGoogle() => finishWithProvider(LogInProvider.Google);

    /// <summary>Opens the provider picker. Answers Any when the player has picked none.</summary>
    public static Task<LogInProvider> pickAProvider()
    {
        var picked = new TaskCallback<LogInProvider>();
        SocialLogInPopUp.createPopUp(
            GameScene.current,
            popUp =>
            {
                popUp.signalOnClose.AddListener(pickNone);
                popUp.signalLogIn.AddListener(provider =>
                {
                    popUp.hide();
                    picked.CallCallback(provider);
                });
            },
            onRefused: pickNone
        );
        return picked.Wait();

        void pickNone() => picked.CallCallback(LogInProvider.Any);
    }

    private static async Task<bool> finishWithProvider(LogInProvider provider) =>
        provider == LogInProvider.Facebook && ApiAuth.isSocialLoggedIn
        || await signIn(provider) is { } session && await mergeProfile(session);

    /// <summary>
    /// Asks the provider for a session and holds it in its slot, without making the profiles one. Null, holding
    /// nothing, when the player has given up or the provider failed.
    /// </summary>
    internal static async Task<SocialAuthData?> signIn(LogInProvider provider)
    {
        var signingIn = provider switch
        {
            LogInProvider.Facebook => SocialAuthenticate.Instance.logInAsync(),
            LogInProvider.Apple => AppleLogIn.Instance.logIn(),
            LogInProvider.Google => GoogleSignInProvider.Instance.logIn(),
            _ => null,
        };
        if (signingIn is null || await GameScene.current.loading.during(signingIn) is not { } session)
            return null;
        switch (provider)
        {
            case LogInProvider.Facebook:
                ApiAuth.makeSocialLoggenIn(session);
                break;
            case LogInProvider.Apple:
                ApiAuth.appleLogInData = session;
                break;
            default:
                ApiAuth.googleLogInData = session;
                break;
        }
        return session;
    }

    private static async Task<bool> mergeProfile(SocialAuthData session)
    {
        SocialEnsureProfilesMergedRoute.onLogIn();
        var result = await SocialEnsureProfilesMergedRoute.startRoute(session);
        if (!result.success)
        {
            // The profile has not changed, so there is nothing to load again.
            await signOut();
            return false;
        }
        AnalyticsManager.Instance.logSocialLogIn();
        if (result.isReloginRequired)
            LoadGame.reloadGame();
        return true;
    }

    private static async Task<bool> endSessions()
    {
        bool hasLeftFacebook = await SocialAuthenticate.Instance.logOutAsync();
        await AppleLogIn.Instance.logOut();
        await GoogleSignInProvider.Instance.logOut();
        ApiAuth.appleLogInData = ApiAuth.googleLogInData = null;
        if (!hasLeftFacebook)
            return false;
        ApiAuth.makeSocialLoggedOut();
        SocialEnsureProfilesMergedRoute.onLogOut();
        return true;
    }
}
