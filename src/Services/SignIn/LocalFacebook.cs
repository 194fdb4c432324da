/*
 * Implements the Facebook interface locally, with the token in KeptAccount as its lasting sign-in
 * state. Logging in stores the token the sheet returns, currentAccessToken reads it back, and
 * logOut deletes it. Graph calls and app requests invoke their callbacks before returning.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Framework.Signals;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Social.SignIn.Facebook;

namespace Brindlewick.Services.SignIn;

/// <summary>A network with nobody else on it: its lists are empty, and nothing can be posted or sent.</summary>
internal sealed class LocalFacebook : IFacebookSdk
{
    private readonly KeptAccount kept = new(SocialAuthData.ID_FACEBOOK);

    public string appId => "brindlewick";

    public string graphUrl => "https://graph.brindlewick.example/";

    public bool isInitialized { get; private set; }

    public FacebookAccessToken? currentAccessToken =>
        kept.Current is { } account ? new(account.User, account.Token) : null;

    public void init(CallbackVoid onInitComplete)
    {
        isInitialized = true;
        onInitComplete();
    }

    public void activateApp(bool autoLogAppEvents, bool collectAdvertiserId) { }

    public void logInWithReadPermissions(IReadOnlyList<string> permissions, CallbackVoid onDialogEnd)
    {
        Ask().Forget();

        async Task Ask()
        {
            if (await AccountSheet.Ask(SocialAuthData.ID_FACEBOOK) is { } account)
                kept.Keep(account.Token);
            // Runs after a closed sheet too and carries no result, so the caller has to read
            // currentAccessToken, which still gives any account kept earlier.
            onDialogEnd();
        }
    }

    public void logOut() => kept.Forget();

    /// <summary>
    /// A GET yields an object whose "data" is an empty array; any other method yields null.
    /// </summary>
    public void api(
        string path,
        HttpMethod method,
        Dictionary<string, string?> form,
        GenericCallback<JSONObject?> callback
    ) => callback(method == HttpMethod.Get ? new JSONObject().set("data", new JSONArray()) : null);

    public void appRequest(FacebookAppRequest request, CallbackSuccess callback) => callback(false);
}
