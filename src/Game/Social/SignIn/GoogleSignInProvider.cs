/*
 * Gives a sign-in provider that does nothing: init ignores its config and isLoggedIn completes at
 * once with null.
 */
namespace Brindlewick.Game.Social.SignIn;

// UNBUILT: sign-in providers
public sealed class GoogleSignInProvider : Singleton<GoogleSignInProvider>
{
    public sealed record Config(string iosClientId, string androidClientId, string webClientId);

    public void init(Config config) { }

    public Task<SocialAuthData?> isLoggedIn() => Task.FromResult<SocialAuthData?>(null);
}
