using Brindlewick.Game.Social.SignIn;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Startup;

/// <summary>Finds out, before the login, with which providers the player is still signed in.</summary>
public static class SocialLoading
{
    public static readonly LoadingRequirement loadingRequirement = new("SocialLoading");

    public static ILoadingTaskV2 getLoadingTask() =>
        forkTask(
            new LoadingTaskListV2("SocialLoading")
            {
                withFacebook(create("configureSocial", configureSocial)),
                withFacebook(create("initSocialSdk", initSocialSdk)),
                create("AppleLogIn", configureAppleLogIn),
                create("GoogleLogIn", configureGoogleLogIn),
                withFacebook(create("checkIfLoggedIn", checkIfLoggedIn)),
                finish(loadingRequirement),
            }
        );

    private static ILoadingTaskV2 withFacebook(ILoadingTaskV2 step) => GameFeatures.facebookSdk ? step : empty();

    // UNBUILT: sign-in providers: install Facebook with the gaming permissions and friend photos of size 250
    private static void configureSocial() { }

    private static void initSocialSdk(CallbackVoid callback) => SocialAuthenticate.Instance.initSDK(_ => callback());

    private static async Task configureAppleLogIn()
    {
        AppleLogIn.Instance.tokenExchange = ApiV2.Instance;
        if (await AppleLogIn.Instance.isLoggedIn() is { } signIn)
            ApiAuth.appleLogInData = signIn;
    }

    private static async Task configureGoogleLogIn()
    {
        GoogleSignInProvider.Instance.init(GameConfigBackend.googleSignInConfig);
        if (await GoogleSignInProvider.Instance.isLoggedIn() is { } signIn)
            ApiAuth.googleLogInData = signIn;
    }

    private static void checkIfLoggedIn(CallbackVoid callback) =>
        SocialAuthenticate.Instance.isLoggedIn(signIn =>
        {
            ApiAuth.setFbData(signIn);
            callback();
        });
}
