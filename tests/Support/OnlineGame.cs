using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Client;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Startup.Configuration;

namespace Brindlewick.Tests.Support;

/// <summary>
/// A new player, logged in to a real server, with no scene open and no manager initialised.
/// Make it inside <see cref="Isolated"/>.
/// </summary>
public sealed class OnlineGame : IDisposable
{
    public OnlineGame()
    {
        Server = new TestServer(Stage.Time);
        App.DataFolder = Server.Folder;
        GameConfigBackend.serverUrl = Server.Url;
        Boot(Stage);
        Assert.Equal(ApiAuthenticateResult.Success, LogIn());
    }

    public VirtualStage Stage { get; } = new();

    public TestServer Server { get; }

    /// <summary>The steps of the launch that come before the login.</summary>
    public static void Boot(VirtualStage stage)
    {
        BackendTimeManager.start();
        KeyValue.setPrefix(GameConfig.GameId);
        SecuredKeyValue.init(ApiUserId.getUserDeviceId());
        stage.Await(ApiPendingActions.Instance.init());
    }

    /// <summary>Logs in without the loading screen, and so never reloads when the time turns invalid.</summary>
    public static ApiAuthenticateResult LogIn(VirtualStage stage)
    {
        ApiV2.Instance.connect();
        return stage.Await(ApiLoading.authenticateUsingDataAsync());
    }

    public ApiAuthenticateResult LogIn() => LogIn(Stage);

    /// <summary>Sends the queue, and replaces the local record with the server's.</summary>
    public bool Sync() => Stage.Await(ApiV2.Instance.updatePlayerFromBackend(BackendClient.LONG_TIMEOUT));

    public void Dispose() => Server.Dispose();
}
