/*
 * Signs in with Google in two stages: the dialog yields an account with an id token, and Firebase
 * turns that token into its own user. readAuthData then makes a session from the Firebase user's
 * id and token, not from Google's. isLoggedIn does the same for the user Firebase already holds,
 * without a dialog. init comes before logIn, since it configures the dialog.
 */
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Social.SignIn.Google;

public sealed record GoogleSignInConfig(string iosClientId, string androidClientId, string webClientId);

/// <summary>The server is shown the token of the Firebase user that the player's account has become.</summary>
public sealed class GoogleSignInProvider : Singleton<GoogleSignInProvider>
{
    private GoogleSignInConfig? config;

    public void init(GoogleSignInConfig config)
    {
        this.config = config;
        PlatformServices.googleSignIn?.configure(config.webClientId, requestIdToken: true, useGameSignIn: false);
    }

    /// <summary>The web client id that the sign-in was configured with; empty before it was.</summary>
    public string getClientId() => config?.webClientId ?? "";

    /// <summary>Asks the player. Every failure answers null.</summary>
    public async Task<SocialAuthData?> logIn()
    {
        // Both the checked Firebase service and the platform's dialog are needed; without either,
        // the answer is null and no dialog opens.
        if (await FirebaseInit.initFirebase() is not { } auth || PlatformServices.googleSignIn is not { } dialog)
            return null;
        // The dialog may fault instead of answering null when no account is picked; the catch
        // turns that into the same null.
        try
        {
            if (await dialog.signIn() is not { } account)
            {
                Log.Info("[Google] google log in failed");
                return null;
            }
            Log.Info($"[Google] Google Result {account}");
            if (await auth.signInWithCredential(account.idToken) is { } user)
                return await readAuthData(user);
            Log.Info("[Google] firebase log in failed");
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        return null;
    }

    public async Task<SocialAuthData?> isLoggedIn() =>
        await FirebaseInit.initFirebase() is { currentUser: { } user } ? await readAuthData(user) : null;

    public async Task logOut() => (await FirebaseInit.initFirebase())?.signOut();

    private static async Task<SocialAuthData?> readAuthData(IFirebaseUser user)
    {
        Log.Info($"[Google] Firebase Result {user.email}/{user.userId}/{user.displayName}");
        // Without a token there is no session, even though the user is known.
        return await user.getToken(forceRefresh: false) is { } token
            ? new()
            {
                providerId = SocialAuthData.ID_GOOGLE,
                userId = user.userId,
                token = token,
            }
            : null;
    }
}
