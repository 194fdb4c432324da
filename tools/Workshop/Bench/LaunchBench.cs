using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Server.Hosting;
using Brindlewick.Services;
using SkiaSharp;

namespace Brindlewick.Workshop.Bench;

/// <summary>The times of launches, from the start of a process to what the player first sees in full.</summary>
/// <remarks>
/// Each launch is a process of its own on the real clock, drawn into the pixels of a window of the bench's size and
/// started as the window starts the game. Only the window itself is missing.
/// </remarks>
public static class LaunchBench
{
    private const string Shown = "shown";
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>A new player's launch to its first screen, and a later one to the map.</summary>
    public static (double First, double Second) Run()
    {
        var folder = Directory.CreateTempSubdirectory("brindlewick-").FullName;
        try
        {
            var first = Time(folder, second: false);
            Prepare(folder);
            return (first, Time(folder, second: true));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The hidden verb that a timed launch runs.</summary>
    public static Command Verb()
    {
        var which = new Argument<string>("which") { Description = "first or second" };
        var data = new Option<string>("--data") { Required = true };
        var verb = new Command("launch-time", "Launch once on the real clock, and say when it shows") { which, data };
        verb.Hidden = true;
        verb.SetAction(arguments =>
            TimeThisLaunch(arguments.GetRequiredValue(data), arguments.GetRequiredValue(which) == "second")
        );
        return verb;
    }

    private static double Time(string folder, bool second)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(LaunchBench).Assembly.Location, "launch-time", second ? "second" : "first", "--data", folder]
        )
        {
            RedirectStandardOutput = true,
        };
        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start) ?? throw new DriverException("The Workshop could not be started.");
        using var patience = new CancellationTokenSource(Patience);
        using var killer = patience.Token.Register(() => process.Kill());
        double? shown = null;
        var said = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Shown)
                shown ??= Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            else
                said.Add(line);
        }
        process.WaitForExit();
        return shown is { } ms && process.ExitCode == 0
            ? ms
            : throw new DriverException(
                $"The {(second ? "second" : "first")} launch did not show: {string.Join(" / ", said.TakeLast(5))}"
            );
    }

    // The player reached the map once, as a driven start does.
    private static void Prepare(string folder)
    {
        var script = Path.Combine(folder, "start.script");
        File.WriteAllText(script, "start\n");
        var now = DateTimeOffset.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        var (passed, output) = OwnProcess.RunQuietly(["script", script, "--data", folder, "--now", now]);
        File.Delete(script);
        if (!passed)
            throw new DriverException($"The player did not reach the map: {output}");
    }

    private static int TimeThisLaunch(string dataPath, bool second)
    {
        var errors = new List<string>();
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        App.DeviceCulture = CultureInfo.CurrentCulture;
        Renderer.IsInUse = true;
        var firstArt = LoadingScene.preloadArt();
        WarmUp.Start(typeof(GameServer).Assembly, typeof(GameConfig).Assembly);
        App.DataFolder = Directory.CreateDirectory(dataPath).FullName;
        Prefs.Open(Path.Combine(App.DataFolder, "settings.dat"));
        var serverStart = Task.Run(() => GameServer.Start(new ServerOptions(App.DataFolder, Content.Root)));
        using var window = SKSurface.Create(new SKImageInfo(FrameTimer.Width, FrameTimer.Height));
        using var server = serverStart.GetAwaiter().GetResult();
        Renderer.Surround = Wallpaper.paint;
        Stage.Open(TimeProvider.System);
        GameStart.Launch(server.Url);

        var (began, last) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        var isShown = false;
        while (!isShown && Stopwatch.GetElapsedTime(began) < Patience && errors.Count == 0)
        {
            var elapsed = Stopwatch.GetElapsedTime(last);
            last = Stopwatch.GetTimestamp();
            Stage.Step((float)elapsed.TotalSeconds);
            if (firstArt.IsCompleted)
            {
                Renderer.Draw(window.Canvas, FrameTimer.Width, FrameTimer.Height);
                isShown = second ? IsMapShown() : IsFirstScreenShown();
            }
            if (FrameTime - Stopwatch.GetElapsedTime(last) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        Console.WriteLine(isShown ? Shown : $"nothing was shown; {string.Join("; ", errors)}");
        SaveDrain.quit();
        return isShown && errors.Count == 0 ? 0 : 1;
    }

    // A first launch stops at the terms, over the loading screen.
    private static bool IsFirstScreenShown() =>
        GameScene.activeScene?.topPopUp is { fullyVisible: true } || GameDriver.IsSceneShown;

    // The loading screen has faded out and is gone.
    private static bool IsMapShown() => GameDriver.IsSceneShown && GameScene.activeScene is ChooseLevelScene;
}
