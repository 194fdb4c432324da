namespace Brindlewick.Game.Social.SignIn.Google;

/// <summary>The dialog in which the player picks an account.</summary>
public interface IGoogleSignIn
{
    void configure(string webClientId, bool requestIdToken, bool useGameSignIn);

    /// <summary>Answers null, or faults, when no account was picked.</summary>
    Task<GoogleSignInUser?> signIn();
}

public sealed record GoogleSignInUser(string userId, string idToken, string? email, string? displayName)
{
    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => $"{email}/{userId}/{displayName}";
}
