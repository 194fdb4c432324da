namespace Brindlewick.Game.Social.SignIn.Apple;

/// <summary>The system's sign-in dialog. A platform that has none installs none.</summary>
public interface IAppleAuthManager
{
    /// <summary>Delivers the callbacks that are due; to be called every frame.</summary>
    void update();

    /// <summary>Asks for neither name nor e-mail. Exactly one of the callbacks fires.</summary>
    /// <param name="onSuccess">Gets null for a credential of another kind, such as a stored password.</param>
    void loginWithAppleId(Action<AppleIdCredential?> onSuccess, Action<AppleAuthorizationError, string> onError);
}

public sealed record AppleIdCredential(string user, byte[] identityToken);

public enum AppleAuthorizationError
{
    Unknown = 1000,
    Canceled = 1001,
    InvalidResponse = 1002,
    NotHandled = 1003,
    Failed = 1004,
}
