namespace Brindlewick.Game.Social.SignIn;

public enum LogInProvider
{
    /// <summary>The player picks one.</summary>
    Any = 0,
    Facebook = 1,
    Apple = 2,
    Google = 3,
}

/// <summary>Says which sign-in providers the game offers.</summary>
public sealed class FBLoginManager : Singleton<FBLoginManager>
{
    public bool isFacebookAllowed() => true;

    public bool hasAppleLogIn() => false;
}
