/*
 * Serves both as the base class for a network's sign-in and as the fallback while none is
 * installed, answering false or null at once. The async forms pass a TaskCallback to logIn and
 * logOut, so a subclass that overrides those two gets its async forms with them.
 */
namespace Brindlewick.Game.Social.SignIn;

/// <summary>Signing in and out with the installed network. A session of null means "not signed in".</summary>
public class SocialAuthenticate
{
    public static SocialAuthenticate Instance { get; internal set; } = new();

    public virtual void initSDK(GenericCallback<bool> callback) => callback(false);

    public virtual void isLoggedIn(GenericCallback<SocialAuthData?> callback) => callback(null);

    public virtual void logIn(GenericCallback<SocialAuthData?> callback) => callback(null);

    public virtual Task<SocialAuthData?> logInAsync()
    {
        var session = new TaskCallback<SocialAuthData?>();
        logIn(session);
        return session.Wait();
    }

    public virtual void logOut(GenericCallback<bool> callback) => callback(false);

    public virtual Task<bool> logOutAsync()
    {
        var signedOut = new TaskCallback<bool>();
        logOut(signedOut);
        return signedOut.Wait();
    }
}
