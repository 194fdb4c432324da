/*
 * Answers with a finished task holding null, whatever tokenExchange holds, so nobody counts as
 * signed in.
 */
namespace Brindlewick.Game.Social.SignIn;

// UNBUILT: sign-in providers
public sealed class AppleLogIn : Singleton<AppleLogIn>
{
    public IAppleTokenExchange? tokenExchange { get; set; }

    public Task<SocialAuthData?> isLoggedIn() => Task.FromResult<SocialAuthData?>(null);
}
