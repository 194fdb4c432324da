/*
 * Signs the player in and out through the SDK and gives the session as a SocialAuthData, rebuilt
 * from the SDK's current access token at each read. No session is cached here, so the outcome of a
 * login dialog is learnt by asking isLoggedIn once the dialog ends. initSDK comes to onFbInitDone
 * whether the SDK was already up or has only now been started.
 */
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Platform;
using static Brindlewick.Game.Framework.Signals.CallbackUtilities;

namespace Brindlewick.Game.Social.SignIn.Facebook;

public sealed class FacebookAuthenticate(IFacebookSdk sdk, FacebookParams facebookParams) : SocialAuthenticate
{
    private SocialAuthData? session =>
        sdk.currentAccessToken is { } held
            ? new()
            {
                providerId = SocialAuthData.ID_FACEBOOK,
                userId = held.userId,
                token = held.tokenString,
            }
            : null;

    public override void initSDK(GenericCallback<bool> callback) =>
        callMethodWithCallback(
            answer =>
            {
                if (sdk.isInitialized)
                    onFbInitDone(answer);
                else
                    sdk.init(() => onFbInitDone(answer));
            },
            callback,
            false
        );

    public override void isLoggedIn(GenericCallback<SocialAuthData?> callback) =>
        callMethodWithCallback(answer => answer(session), callback, null);

    /// <summary>A cancelled dialog answers with the session that was held before it, if any.</summary>
    public override void logIn(GenericCallback<SocialAuthData?> callback) =>
        callMethodWithCallback(
            answer => sdk.logInWithReadPermissions(facebookParams.permissions, () => isLoggedIn(answer)),
            callback,
            null
        );

    public override void logOut(GenericCallback<bool> callback) => callback(Attempt.run(sdk.logOut));

    private void onFbInitDone(GenericCallback<bool> answer)
    {
        Statistics2_Facebook.onSdkReady();
        // The SDK's init callback comes after a failure too, so the state is checked again before
        // activation, and that state is the answer.
        if (sdk.isInitialized)
            Attempt.run(() => sdk.activateApp(autoLogAppEvents: false, collectAdvertiserId: true));
        answer(sdk.isInitialized);
    }
}
