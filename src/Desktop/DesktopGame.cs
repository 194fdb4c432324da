using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Startup;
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
        Fonts.FindInstalledAhead();
        LaunchHeap.HoldCollections();
        App.DeviceCulture = CultureInfo.CurrentCulture;
        WarmUp.Start(typeof(GameServer).Assembly, typeof(GameConfig).Assembly);
        using var folder = DataFolder.TryClaim(dataPath);
        if (folder == null)
        {
            HandOver(dataPath, options.Link);
            return;
        }
        try
        {
            RunIn(folder, serverUrl, options);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // The player is told once the window has closed, and by then the log is closed too.
            var detail = failure.InnerException is { } cause ? $" ({cause.Message})" : "";
            Log.Error($"[Start] The game ends: {failure.Message}{detail}".ReplaceLineEndings(" "));
            throw;
        }
    }

    private static void RunIn(DataFolder folder, string? serverUrl, DesktopOptions options)
    {
        // The game's own files are checked while the saves are read, and a damaged one is told of before the window
        // would show a broken screen drawn from it.
        var contentCheck = Task.Run(() => ShippedContents.Complaint(Content.Root));
        App.DataFolder = folder.FullPath;
        LaunchProfile.Start(folder.FullPath);
        folder.EnsureRoom();
        var settings = Path.Combine(folder.FullPath, "settings.dat");
        Prefs.ReadAhead(settings);
        DesktopServices.ReadAhead();
        // A folder that has been played in keeps its settings or its device's identity. With both copies of the saved
        // games gone from beside them, the server begins a new game, and the player is told so rather than find it.
        bool isSavesLost =
            serverUrl == null
            && !GameServer.HoldsSaves(folder.FullPath)
            && new[] { settings, Path.Combine(folder.FullPath, "identity.dat") }.Any(file =>
                File.Exists(file) || File.Exists(file + ".bak")
            );

        // The server starts first, as the game's own start does not need it until the login.
        var serverOptions = new ServerOptions(folder.FullPath, Content.Root)
        {
            Log = Log.Error,
            Tell = message =>
            {
                Log.Warning($"[Saves] {message}");
                GameWindow.Alert(message);
            },
        };
        // What the server tells while the window opens waits to be shown over it.
        GameWindow.WillOpen();
        var serverStart = Task.Run(() => serverUrl == null ? GameServer.Start(serverOptions) : null);
        // Drawing waits for the fonts to have been looked through: what does not draw comes first.
        Renderer.IsInUse = true;
        var firstArt = LoadingScene.preloadArt();
        try
        {
            if (contentCheck.GetAwaiter().GetResult() is { } damaged)
                throw new InvalidDataException(damaged);
            using var window = new GameWindow();
            var (width, height) = window.PixelSize;
            firstArt = Task.WhenAll(firstArt, LoadingScene.paintAhead(width, height));
            using var speaker = Speaker.TryOpen();
            using var interrupt = CloseOn(PosixSignal.SIGINT, window);
            using var terminate = CloseOn(PosixSignal.SIGTERM, window);
            App.Host = window;
            Renderer.Surround = Wallpaper.paint;
            Stage.Open(TimeProvider.System);
            // Read while the window opened; nothing before the game's start asks for a setting.
            Prefs.Open(settings);
            string? lost = isSavesLost
                ? $"The saved game was not found in {folder.FullPath}, nor its spare copy. A new game begins."
                : null;
            if (string.Join(" ", new[] { Prefs.Notice, lost }.OfType<string>()) is { Length: > 0 } notice)
            {
                Log.Warning($"[Start] {notice}");
                // Shown over the window once it opens, while the game goes on to the saved game.
                Task.Run(() => GameWindow.Alert(notice)).Forget();
            }
            Prefs.WriteFailed += failure =>
                GameWindow.Alert($"Your progress cannot be saved just now: {folder.WhyRefused(failure)}");
            var serverStarted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            GameConfigBackend.serverStarted = serverStarted.Task;
            GameStart.Launch(serverUrl, options);
            RunFrames(window, firstArt, () => TakeOver(serverStart, serverStarted));
            SaveDrain.quit();
        }
        finally
        {
            GameWindow.NotOpening();
            // A game that ends at once, or cannot begin, still waits for the server that it started, to close its
            // database.
            Task.WhenAny(serverStart).Wait();
            if (serverStart.IsCompletedSuccessfully && serverStart.Result is { } server)
                server.Dispose();
        }
    }

    /// <summary>Once the built-in server listens, the game may log in to it. One that fails to start ends the game.</summary>
    private static void TakeOver(Task<GameServer?> serverStart, TaskCompletionSource serverStarted)
    {
        if (serverStarted.Task.IsCompleted || !serverStart.IsCompleted)
            return;
        if (serverStart.GetAwaiter().GetResult() is { } server)
        {
            GameConfigBackend.serverUrl = server.Url;
            LocalSaves.source = new(
                server.SavedPlayers,
                server.SavedPlayerOf,
                server.GiveDevice,
                server.GiveDeviceToAccount
            );
        }
        serverStarted.SetResult();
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
    /// <param name="beforeStep">Runs before each frame's step.</param>
    private static void RunFrames(GameWindow window, Task firstArt, Action beforeStep)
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
            beforeStep();
            Stage.Step((float)elapsed.TotalSeconds);
            if (firstArt.IsCompleted)
                window.Draw();
            GameWindow.Sleep(FrameTime - Stopwatch.GetElapsedTime(last));
        }
    }
}
