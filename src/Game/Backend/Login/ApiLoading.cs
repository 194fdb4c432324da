using Brindlewick.Game.Items;
using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Backend.Login;

/// <summary>The login step of the loading. It asks again, through the player, until the server lets it in.</summary>
public static class ApiLoading
{
    public static async Task performApiAuth(ILoadingTaskContext context)
    {
        // The record that the login answers with is read against the catalogue of items, which is built on first use.
        // Built now, while the saves are looked for and the answer is on its way, it is ready when the record comes.
        _ = Workers.Run(() => ItemsList.Instance);
        // A saved game found is told once the terms have been answered: the launch's pop-ups come one at a time.
        await LocalSaves.reachSavedGame(async () =>
        {
            await context.waitFor(Translation.loadingRequirement);
            await context.waitFor(InitialGameLoader.maxConsent);
        });
        while (await tryToAuthenticate() is var result and not ApiAuthenticateResult.Success)
        {
            await context.waitFor(Translation.loadingRequirement);
            await showPrompt(result);
        }
    }

    public static async Task<ApiAuthenticateResult> authenticateUsingDataAsync() =>
        await ApiV2.Instance.authenticate(await getAllAuthData());

    public static Task<AuthenticationInformation> getAllAuthData() =>
        withDevice(ApiAuth.fbData, ApiAuth.appleLogInData, ApiAuth.googleLogInData);

    public static Task<AuthenticationInformation> getAuthData(SocialAuthData? fbData) => withDevice(fbData);

    public static async Task<SocialAuthData> getDeviceInfo()
    {
        string id = await NativeUserIdProvider.getProvider().getNativeUserId() ?? ApiUserId.getUserDeviceId();
        return new SocialAuthData
        {
            providerId = SocialAuthData.ID_DEVICE,
            userId = id,
            token = Crypto.hash64(id + GameConfigBackend.DeviceIdKey),
        };
    }

    private static async Task<AuthenticationInformation> withDevice(params SocialAuthData?[] signIns) =>
        ApiV2.createAuthenticationInformation([.. signIns.OfType<SocialAuthData>(), await getDeviceInfo()]);

    // A surprise counts as a failed login: the loading must neither hang nor go on without a player.
    private static async Task<ApiAuthenticateResult> tryToAuthenticate()
    {
        try
        {
            return await authenticateUsingDataAsync();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return ApiAuthenticateResult.Failed;
        }
    }

    private static async Task showPrompt(ApiAuthenticateResult result)
    {
        // The consent branch runs beside the login, and may be opening its pop-up just now.
        await PopUp.waitForRequestSlot();
        var closed = new TaskCallback();
        if (result == ApiAuthenticateResult.UpdateNeeded)
            UpdateGameRoute.startRoute(closed);
        else
            NoInternetPopUp.createWithCancel(GameScene.current, closed);
        await closed.Async();
    }
}
