namespace Brindlewick.Game.Social.SignIn.Facebook;

/// <summary>What the game asks of the network's own software. Every callback comes on the main thread.</summary>
public interface IFacebookSdk
{
    string appId { get; }

    /// <summary>The base address of the Graph API, ending in a slash.</summary>
    string graphUrl { get; }

    bool isInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    FacebookAccessToken? currentAccessToken { get; }

    /// <param name="onInitComplete">Called whether or not it has succeeded.</param>
    void init(CallbackVoid onInitComplete);

    void activateApp(bool autoLogAppEvents, bool collectAdvertiserId);

    void logInWithReadPermissions(IReadOnlyList<string> permissions, CallbackVoid onDialogEnd);

    void logOut();

    /// <param name="callback">Gets the answer's object, or null for an error.</param>
    void api(string path, HttpMethod method, Dictionary<string, string?> form, GenericCallback<JSONObject?> callback);

    /// <param name="callback">Gets false when the player has cancelled the dialog.</param>
    void appRequest(FacebookAppRequest request, CallbackSuccess callback);
}

public sealed record FacebookAccessToken(string userId, string tokenString)
{
    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => userId;
}

public sealed record FacebookAppRequest(string message, List<string> recipients, string? data, bool isTurn);
