namespace Brindlewick.Game.Social.SignIn;

// UNBUILT: sign-in providers
public sealed class SocialAuthenticate : Singleton<SocialAuthenticate>
{
    public void initSDK(CallbackSuccess callback) => callback(false);

    public void isLoggedIn(GenericCallback<SocialAuthData?> callback) => callback(null);
}
