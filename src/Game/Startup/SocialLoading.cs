/*
 * Builds a forked list of loading steps that sets up each sign-in provider, asks it for a sign-in
 * that still holds, and leaves the answer in ApiAuth for the login. Facebook needs three steps, to
 * configure, initialise and ask, and each becomes an empty task when its feature is off. Apple and
 * Google do all this in one step each. The requirement is finished last, so whoever waits for it
 * finds the answers of the steps before it.
 */
using Brindlewick.Game.Platform;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Social.SignIn.Apple;
using Brindlewick.Game.Social.SignIn.Facebook;
using Brindlewick.Game.Social.SignIn.Google;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Startup;

/// <summary>Finds out, before the login, with which providers the player is still signed in.</summary>
public static class SocialLoading
{
    /// <summary>
    /// Finished by the last step of the list, also when the Facebook steps are empty.
    /// </summary>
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

    /// <summary>
    /// The flag is read while the list is built, so a later change of it does not affect a list
    /// that already exists.
    /// </summary>
    private static ILoadingTaskV2 withFacebook(ILoadingTaskV2 step) => GameFeatures.facebookSdk ? step : empty();

    private static void configureSocial()
    {
        // Without a Facebook SDK on the platform nothing is initialised, and the step simply ends.
        if (PlatformServices.facebook is { } sdk)
            Social.SignIn.Social.init(
                new FacebookSocial(
                    sdk,
                    new() { permissions = FacebookParams.GamingPermissions, friendPhotoSize = "250" }
                )
            );
    }

    /// <summary>
    /// The result is ignored: the step ends when the SDK reports back, whatever it reports.
    /// </summary>
    private static void initSocialSdk(CallbackVoid callback) => SocialAuthenticate.Instance.initSDK(_ => callback());

    private static async Task configureAppleLogIn()
    {
        AppleLogIn.Instance.init(ApiV2.Instance);
        // No sign-in leaves ApiAuth as it was, rather than writing null over it. The Google step
        // does the same.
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
            // Stored before the callback, because the callback ends the step and lets the list go
            // on to finish the requirement.
            ApiAuth.setFbData(signIn);
            callback();
        });
}
