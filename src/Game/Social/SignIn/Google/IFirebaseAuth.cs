namespace Brindlewick.Game.Social.SignIn.Google;

/// <summary>Turns a picked account into a user, who stays signed in between launches.</summary>
public interface IFirebaseAuth
{
    IFirebaseUser? currentUser { get; }

    /// <summary>True when the service can be used.</summary>
    Task<bool> checkAndFixDependencies();

    Task<IFirebaseUser?> signInWithCredential(string idToken);

    void signOut();
}

public interface IFirebaseUser
{
    string userId { get; }
    string? email { get; }
    string? displayName { get; }

    Task<string?> getToken(bool forceRefresh);
}
