/*
 * Signs a player in with Apple and keeps the session in secured storage. logIn shows the system
 * dialog and trades its identity token for a session through the exchange given to init, which
 * must therefore be called first. isLoggedIn reads the stored session once and then answers from
 * memory, and logOut clears both. The memory is written only through hold.
 */
using System.Text;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Social.SignIn.Apple;

/// <summary>The dialog's token does not last, so the server exchanges it for a session that the device keeps.</summary>
public sealed class AppleLogIn : Singleton<AppleLogIn>
{
    /// <summary>
    /// Sessions are stored on the device under this key, so changing it would leave them unread and
    /// their players signed out.
    /// </summary>
    private const string STORAGE_KEY = "apple-id.credentials";

    private IAppleTokenExchange? tokenExchange;
    private AppleLogInGameObject? host;
    private SocialAuthData? latestData;
    /// <summary>
    /// Tells "not read yet" from "read, and nobody is signed in", since latestData is null in both
    /// cases.
    /// </summary>
    private bool dataLoaded;

    public void init(IAppleTokenExchange exchange) => tokenExchange = exchange;

    public async Task<SocialAuthData?> isLoggedIn()
    {
        // Stored data with an empty user id counts as no session.
        if (!dataLoaded)
            hold(
                await SecuredKeyValue.readAsync<SocialAuthData>(STORAGE_KEY) is { userId.Length: > 0 } stored
                    ? stored
                    : null
            );
        return latestData;
    }

    public async Task<SocialAuthData?> logIn()
    {
        // Made at the first log-in and kept, because its Update drives the manager that delivers
        // the dialog's callbacks. Without it the wait in askPlayer would not end.
        host ??= Stage.Root.Add(
            new AppleLogInGameObject(PlatformServices.appleAuth) { Name = "[AppleLogInGameObject]" }
        );
        if (host.authManager == null || tokenExchange == null)
        {
            Log.Error(host.authManager == null ? "[AppleLogin] not supported" : "[AppleLogin] init is not called");
            return null;
        }
        return await askPlayer(host.authManager) is { } credential
            ? await processToken(tokenExchange, credential)
            : null;
    }

    public Task logOut()
    {
        // Also marks the data as loaded, so a later isLoggedIn answers null without going back to
        // storage.
        hold(null);
        SecuredKeyValue.deleteKey(STORAGE_KEY);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Makes one awaited answer of the dialog's two callbacks. An error is logged and becomes null,
    /// so logIn treats a cancelled dialog and a failed one alike.
    /// </summary>
    private static Task<AppleIdCredential?> askPlayer(IAppleAuthManager manager)
    {
        var answer = new TaskCallback<AppleIdCredential?>();
        manager.loginWithAppleId(
            answer,
            (code, description) =>
            {
                Log.Error($"[Apple login error] {code} {description}");
                answer.CallCallback(null);
            }
        );
        return answer.Wait();
    }

    private async Task<SocialAuthData?> processToken(IAppleTokenExchange exchange, AppleIdCredential credential)
    {
        var session = await exchange.exchangeAppleLogInTemporaryToken(
            new()
            {
                providerId = SocialAuthData.ID_APPLE_LOGIN,
                userId = credential.user,
                token = Encoding.UTF8.GetString(credential.identityToken),
            }
        );
        // Only a session that the exchange has granted is written to storage; null writes nothing.
        if (session != null)
        {
            SecuredKeyValue.writeAsyncLater(STORAGE_KEY, session);
            Log.Info("[AppleLogin] tokens exchanged");
        }
        hold(session);
        return session;
    }

    private void hold(SocialAuthData? session) => (latestData, dataLoaded) = (session, true);

    private sealed class AppleLogInGameObject(IAppleAuthManager? manager) : Node
    {
        public IAppleAuthManager? authManager => manager;

        /// <summary>
        /// Does nothing on a platform that has no manager.
        /// </summary>
        protected override void Update() => manager?.update();
    }
}
