using Brindlewick.Game.Backend.Client;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Game.Platform;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Economy;

/// <summary>The whole game on an empty scene, for tests of the managers. Make it inside <see cref="Isolated"/>.</summary>
public sealed class EconomyGame(string remoteConfig = "{}", string? folder = null, DateTimeOffset? now = null)
    : IDisposable
{
    private readonly PlatformGame game = new(remoteConfig, folder, now);

    public GameDriver Driver => game.Driver;

    public GameScene Scene => game.Scene;

    public static EnergyManager Energy => EnergyManager.Instance;

    public static IMergeTableController Board => MergeTablesManager.Instance.getMainTableController();

    public static string Queue => BoardGame.Ids(Board.pendingContent.value);

    /// <summary>Moves the clock on without a pause, as if the player sat and watched.</summary>
    public void Pass(double minutes)
    {
        Driver.Frames.Time.Advance(TimeSpan.FromMinutes(minutes));
        Energy.getTimeTillNext();
    }

    /// <summary>Sends the queue, and replaces the local record with the server's.</summary>
    public void Sync() =>
        Assert.True(Driver.Frames.Await(ApiV2.Instance.updatePlayerFromBackend(BackendClient.LONG_TIMEOUT)));

    public void Dispose() => game.Dispose();
}
