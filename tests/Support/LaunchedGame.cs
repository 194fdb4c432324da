using Brindlewick.Game.Backend.Client;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Gallery;

namespace Brindlewick.Tests.Support;

/// <summary>The whole game, launched, standing on an empty scene. Make it inside <see cref="Isolated"/>.</summary>
public sealed class LaunchedGame : IDisposable
{
    public LaunchedGame(
        string remoteConfig = "{}",
        string? folder = null,
        DateTimeOffset? now = null,
        string? language = null
    )
    {
        Driver = new GameDriver(new(folder, Now: now, Language: language));
        File.WriteAllText(
            Path.Combine(
                Directory.CreateDirectory(Path.Combine(App.DataFolder, "server")).FullName,
                "remote-config.json"
            ),
            remoteConfig
        );
        Driver.LaunchPastIntro();
        Scene = GalleryRunner.OpenEmptyScene(Driver);
    }

    public GameDriver Driver { get; }

    public GameScene Scene { get; }

    public static EnergyManager Energy => EnergyManager.Instance;

    public static IMergeTableController Board => BoardDriver.MainBoard;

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

    public void Dispose() => Driver.Dispose();
}
