/*
 * Sends the game's requests to the server and installs the player records that come back. Each
 * endpoint method ends in makeRequest, which posts through one BackendClient and repeats failed
 * tries. Login, refresh and progress reset take turns in the pending-action queue, while the
 * merge, invite and Apple token calls go out directly. A login or refresh takes a batch of queued
 * actions, sends it, and then either returns it on failure or confirms it and hands the new player
 * to Api and LocalApi. Either init or connect has to run first: without a client every request
 * fails at once.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Backend.Client;

public enum ApiAuthenticateResult
{
    /// <summary>
    /// Also the answer when no server is configured, or when a reply lacks its player or access
    /// token.
    /// </summary>
    Failed = 0,
    /// <summary>
    /// The reply had forceUpdate set; its player, token and time are all ignored.
    /// </summary>
    UpdateNeeded = 1,
    Success = 2,
}

/// <summary>The server's endpoints. None of them throws for a fault of the server or the network.</summary>
public sealed class ApiV2 : Manager<ApiV2>, IAppleTokenExchange
{
    private BackendClient? mainBackend;
    private bool initMade;

    public string? countryCode { get; set; }

    /// <summary>
    /// Null means there is no server to talk to. Setting it does not replace the client; connect
    /// does, and overwrites this value.
    /// </summary>
    public BackendConfig? backendConfig { get; set; }

    private static ApiPendingActions queue => ApiPendingActions.Instance;

    public override void init()
    {
        // A second run would subscribe to the clock again and drop the logged-in client.
        if (initMade)
            return;
        initMade = true;
        connect();
        BackendTimeManager.Instance.isBackendTimeUpdateRequired.subscribe(
            LocalApi.ManagersContext,
            LoadGame.updateBackendTime
        );
    }

    /// <summary>
    /// The new client starts without an access token, so calls carry none until the next login.
    /// </summary>
    internal void connect()
    {
        backendConfig = GameConfigBackend.NewBackendConfig;
        mainBackend = backendConfig is null ? null : new BackendClient(backendConfig);
    }

    /// <summary>
    /// A system other than Windows and macOS is reported as Linux.
    /// </summary>
    public static AuthenticationInformation createAuthenticationInformation(List<SocialAuthData> providers) =>
        new()
        {
            providers = providers,
            version = GameConfig.GameVersion,
            platform =
                OperatingSystem.IsWindows() ? "Windows"
                : OperatingSystem.IsMacOS() ? "macOS"
                : "Linux",
        };

    /// <summary>Answers the first try that succeeds, or else the last. Each retry waits half as long again.</summary>
    public async Task<BackendPlayerResponse<TAnswer>> makeRequest<TAnswer>(
        string endpoint,
        IJsonSupportWrite? request,
        BackendRequestConfig? config = null
    )
        where TAnswer : class, IJsonSupportRead, new()
    {
        if (mainBackend is null)
            return new() { requestStatus = RequestResultStatus.NetworkFailed };
        config ??= new BackendRequestConfig();
        var body = new BackendRequestBody<IJsonSupportWrite>(request);
        for (int attempt = 1; ; attempt++)
        {
            var response = await mainBackend.sendRequest<BackendPlayerResponse<TAnswer>>(endpoint, config, body);
            // A record built for a time-out or a lost connection has success false, so those are
            // retried just like a refusal by the server.
            if (response.success)
                return response;
            // The pause comes before the check, so the last failure too is answered a second late.
            await Wait.Seconds(1);
            if (attempt >= config.retries)
                return response;
            Log.Info($"Retrying [{attempt + 1}/{config.retries}]");
            // From the default 12 seconds, three tries get 12, 18 and 27.
            config.timeoutSeconds = (int)Math.Round(config.timeoutSeconds * 1.5);
        }
    }

    /// <summary>
    /// Without a client it answers Failed before any action is taken from the queue.
    /// </summary>
    public async Task<ApiAuthenticateResult> authenticate(AuthenticationInformation authData) =>
        mainBackend is { } backend ? await queue.inTurn(() => logIn(backend, authData)) : ApiAuthenticateResult.Failed;

    /// <summary>Sends the queued actions, and installs the record that comes back.</summary>
    public async Task<bool> updatePlayerFromBackend(int timeoutSeconds) =>
        mainBackend is not null && await queue.inTurn(() => refresh(timeoutSeconds));

    public Task<bool> resetProgress() =>
        queue.inTurn(async () =>
        {
            var response = await makeRequest<EmptyData>(ApiPaths.ResetProgress, new EmptyData());
            if (response.success)
                BackendTimeManager.Instance.markTimeAsInvalid();
            return response.success;
        });

    /// <summary>Asks whether, and how, the social profile and this device's profile merge.</summary>
    public Task<MergeProfileResult?> softMergeProfile(SocialAuthData? fbData) => mergeProfile(fbData, null);

    /// <summary>Merges them, keeping the chosen side.</summary>
    public Task<MergeProfileResult?> hardMergeProfile(SocialAuthData? fbData, MergeProfileDiff choosenAccount) =>
        mergeProfile(fbData, choosenAccount.playerId);

    public async Task<SocialAuthData?> exchangeAppleLogInTemporaryToken(SocialAuthData temporaryToken)
    {
        var request = new ApiAppleTokenRequest { token = temporaryToken };
        var response = await makeRequest<ApiAppleTokenRequest>(ApiPaths.AppleToken, request, new() { retries = 2 });
        return response.success ? response.data.token : null;
    }

    public async Task<InviteCodeApplyResult?> applyInviteCode(string inviteCode)
    {
        var request = new ApiInviteCodeApplyRequest(inviteCode);
        var response = await makeRequest<InviteCodeApplyResult>(ApiPaths.ApplyInvite, request, new() { retries = 2 });
        return response.success ? response.data : null;
    }

    /// <summary>
    /// Makes a single try and installs no player itself. Null stands both for a failed request and
    /// for a reply without a result.
    /// </summary>
    private async Task<MergeProfileResult?> mergeProfile(SocialAuthData? fbData, string? preferedId)
    {
        var request = new ApiMergeProfileRequest(await ApiLoading.getAuthData(fbData), preferedId);
        var response = await makeRequest<ApiMergeProfileResponse>(ApiPaths.MergeProfile, request);
        return response.success ? response.data.playerMergeProfileResult : null;
    }

    private async Task<ApiAuthenticateResult> logIn(BackendClient backend, AuthenticationInformation authData)
    {
        // The batch is in this method's hands from here on, so a return has to come after either
        // returnPendingActions or confirmDelivery.
        var batch = await queue.takePendingActions();
        var request = new AuthenticateEndpointRequest(authData, batch, ApiUserId.isMigrationNeeded);
        var response = await makeRequest<AuthenticateEndpointResponse>(
            ApiPaths.Authenticate,
            request,
            new() { retries = 3 }
        );
        // A refused reply may still carry data; answer is null then, so nothing below installs it.
        var answer = response.success ? response.data : null;

        // The clock is set even if the player or the token turns out to be missing below.
        if (answer is { forceUpdate: false } && response.backendTime > 0)
            BackendTimeManager.Instance.setBackendTime(response.backendTime);
        // A null token fails the length pattern just as an empty one does.
        if (answer is not { forceUpdate: false, player: { } player, accessToken.Length: > 0 })
        {
            queue.returnPendingActions(batch, ApiPaths.Authenticate);
            if (answer is { forceUpdate: true })
                return ApiAuthenticateResult.UpdateNeeded;
            if (response.data is not null)
                Log.Error("[ApiV2] authenticate no player returned");
            return ApiAuthenticateResult.Failed;
        }

        // Settled before readAndSavePlayer, which applies whatever the queue still holds to the
        // new record.
        queue.confirmDelivery(batch);
        backend.accessToken = answer.accessToken;
        readAndSavePlayer(player);
        PricelistManager.Instance.setNewPriceList(answer.priceList);
        countryCode = answer.countryCode;
        // Taken from the request that was sent, so the mark is made only after a successful login
        // that asked for migration; a failed one leaves it unmade.
        if (request.migrateProfile)
        {
            Log.Info("Stop migration");
            ApiUserId.markBackendAsMigrated();
        }
        RemoteConfigManager.Instance.setRemoteConfig(answer.remoteConfig);
        return ApiAuthenticateResult.Success;
    }

    private async Task<bool> refresh(int timeoutSeconds)
    {
        var batch = await queue.takePendingActions();
        var config = new BackendRequestConfig { retries = 2, timeoutSeconds = timeoutSeconds };
        var response = await makeRequest<UpdateEndpointResponse>(
            ApiPaths.UpdateMe,
            new UpdateEndpointRequest(batch),
            config
        );
        // A successful reply without a player counts as a failure too, and the batch goes back for
        // a later call.
        if (response is not { success: true, data.player: { } player })
        {
            queue.returnPendingActions(batch, ApiPaths.UpdateMe);
            return false;
        }
        queue.confirmDelivery(batch);
        readAndSavePlayer(player);
        return true;
    }

    private static void readAndSavePlayer(ApiPlayer answer)
    {
        var player = PlayerReader.readPlayerFromResponse(answer);
        // Actions still queued were not confirmed with this answer, so they are applied before the
        // record becomes current; otherwise it would lack their effect.
        queue.applyPendingActions(player);
        Api.Instance.setPlayerFromBackend(player);
        LocalApi.Instance.setPlayerFromBackend(player.mergeData);
    }
}
