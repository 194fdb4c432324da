/*
 * Plays both Google sign-in and Firebase authentication in one object. signIn asks the sheet for
 * an account and returns its token without storing it. signInWithCredential then keeps the token
 * it is given, from which currentUser is rebuilt until signOut deletes it.
 */
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Social.SignIn.Google;
using Brindlewick.Protocol;

namespace Brindlewick.Services.SignIn;

internal sealed class LocalGoogle : IGoogleSignIn, IFirebaseAuth
{
    private readonly KeptAccount kept = new(SocialAuthData.ID_GOOGLE);

    public IFirebaseUser? currentUser => kept.Current is { } account ? new User(account) : null;

    public void configure(string webClientId, bool requestIdToken, bool useGameSignIn) { }

    public async Task<GoogleSignInUser?> signIn() =>
        await AccountSheet.Ask(SocialAuthData.ID_GOOGLE) is { } account
            ? new(account.User, account.Token, null, null)
            : null;

    public Task<bool> checkAndFixDependencies() => Task.FromResult(true);

    public Task<IFirebaseUser?> signInWithCredential(string idToken)
    {
        // Has to come before currentUser is read, which builds the user from the stored token; an
        // empty idToken therefore gives null.
        kept.Keep(idToken);
        return Task.FromResult(currentUser);
    }

    public void signOut() => kept.Forget();

    private sealed class User(LocalAccount account) : IFirebaseUser
    {
        public string userId => account.User;

        public string? email => null;

        public string? displayName => null;

        public Task<string?> getToken(bool forceRefresh) => Task.FromResult<string?>(account.Token);
    }
}
