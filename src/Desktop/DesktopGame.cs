using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.UI.Theming;
using Brindlewick.Server.Hosting;
using Brindlewick.Services;
using Brindlewick.Services.Links;

namespace Brindlewick.Desktop;

/// <summary>Starts the server and the game, and runs the frames until the window is closed.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    public static void Run(string dataPath, string? serverUrl, DesktopOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        App.DeviceCulture = CultureInfo.CurrentCulture;
        Renderer.IsInUse = true;
        var firstArt = LoadingScene.preloadArt();
        WarmUp.Start(typeof(GameServer).Assembly, typeof(GameConfig).Assembly);
        using var folder = DataFolder.TryClaim(dataPath);
        if (folder == null)
        {
            HandOver(dataPath, options.Link);
            return;
        }
        App.DataFolder = folder.FullPath;
        folder.EnsureRoom();
        Prefs.Open(Path.Combine(folder.FullPath, "settings.dat"));
        Prefs.WriteFailed += failure => GameWindow.Alert($"Your progress cannot be saved just now: {failure.Message}");

        var serverOptions = new ServerOptions(folder.FullPath, Content.Root)
        {
            Log = Log.Error,
            Tell = message =>
            {
                Log.Warning($"[Saves] {message}");
                GameWindow.Alert(message);
            },
        };
        var serverStart = Task.Run(() => serverUrl == null ? GameServer.Start(serverOptions) : null);
        using var window = new GameWindow();
        using var speaker = Speaker.TryOpen();
        using var server = serverStart.GetAwaiter().GetResult();
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var terminate = CloseOn(PosixSignal.SIGTERM, window);
        App.Host = window;
        Renderer.Surround = Wallpaper.paint;
        Stage.Open(TimeProvider.System);
        if (server != null)
            LocalSaves.source = new(server.SavedPlayers, server.IsDeviceKnown, server.GiveDevice);
        GameStart.Launch(serverUrl ?? server?.Url, options);

        RunFrames(window, firstArt);
        SaveDrain.quit();
    }

    /// <summary>A second start is refused, unless all it brings is a link for the game that is running.</summary>
    private static void HandOver(string dataPath, string? link) =>
        LinkInbox.HandOver(
            dataPath,
            link ?? throw new IOException($"Brindlewick is already running with the data folder {dataPath}.")
        );

    /// <summary>Ends the game as closing its window does, so that nothing is lost.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                window.Quit();
            }
        );

    /// <param name="firstArt">Until it has been read, the game loads without being drawn.</param>
    private static void RunFrames(GameWindow window, Task firstArt)
    {
        var last = Stopwatch.GetTimestamp();
        while (!window.IsClosing)
        {
            if (App.IsPaused)
            {
                window.WaitForEvents(TimeSpan.FromMilliseconds(Workers.IsIdle ? 500 : 20));
                Stage.RunBackgroundWork();
                last = Stopwatch.GetTimestamp();
                continue;
            }
            var elapsed = Stopwatch.GetElapsedTime(last);
            last = Stopwatch.GetTimestamp();
            window.HandleEvents();
            Stage.Step((float)elapsed.TotalSeconds);
            if (firstArt.IsCompleted)
                window.Draw();
            GameWindow.Sleep(FrameTime - Stopwatch.GetElapsedTime(last));
        }
    }
}
