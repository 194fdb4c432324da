using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Server.Hosting;
using Brindlewick.Services;
using SkiaSharp;

namespace Brindlewick.Workshop.Bench;

/// <summary>The times of launches, from the start of a process to what the player first sees in full.</summary>
/// <remarks>
/// Each launch is a process of its own on the real clock, drawn into the pixels of a window of the bench's size and
/// started as the window starts the game. Only the window itself is missing. Its code is compiled ahead of time, as
/// the game that players are given is: a launch of the ordinary build times the JIT more than the game.
/// </remarks>
public static class LaunchBench
{
    private const string Shown = "shown";
    private const string AheadFolder = "launch-bench";
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>A new player's launch to its first screen, and a later one to the map.</summary>
    public static (double First, double Second) Run()
    {
        var program = IsCompiledAhead ? typeof(LaunchBench).Assembly.Location : PublishAhead();
        var folder = Directory.CreateTempSubdirectory("brindlewick-").FullName;
        try
        {
            var first = Time(program, folder, second: false);
            Prepare(folder);
            // A player's first game goes on from its first screen to the map in its window, and leaves the next
            // launch the list of what it compiled on the way (see LaunchProfile). The driven run that brought this
            // player to the map has no window and leaves no list, and the first launch above stopped short of the map,
            // so one launch to the map, untimed, stands in for that first game.
            _ = Time(program, folder, second: true);
            return (first, Time(program, folder, second: true));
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
        var bar = new Option<bool>("--bar") { Description = "Also tell how the loading bar advanced, frame by frame" };
        var verb = new Command("launch-time", "Launch once on the real clock, and say when it shows")
        {
            which,
            data,
            bar,
        };
        verb.Hidden = true;
        verb.SetAction(arguments =>
            TimeThisLaunch(
                arguments.GetRequiredValue(data),
                arguments.GetRequiredValue(which) == "second",
                arguments.GetValue(bar)
            )
        );
        return verb;
    }

    /// <summary>Whether this process runs the Workshop that <see cref="PublishAhead"/> made.</summary>
    public static bool IsCompiledAhead =>
        Path.GetFileName(Path.GetDirectoryName(typeof(LaunchBench).Assembly.Location)) == AheadFolder;

    /// <summary>Runs these arguments in the Workshop compiled ahead, brought up to date first, and passes its output on.</summary>
    /// <returns>Its exit code.</returns>
    public static int RunCompiledAhead(string[] arguments)
    {
        var program = PublishAhead();
        Console.WriteLine($"timed in {Path.GetRelativePath(Environment.CurrentDirectory, program)}, compiled ahead");
        using var process =
            Process.Start("dotnet", [program, .. arguments])
            ?? throw new DriverException("The Workshop could not be started.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Publishes the Workshop with its code compiled ahead of time, as the game is published, into a folder of the
    /// checkout, where it finds the content.
    /// </summary>
    /// <returns>The path of its assembly.</returns>
    private static string PublishAhead()
    {
        var checkout = Path.GetDirectoryName(Content.Root) ?? throw new DriverException("The content has no folder.");
        var project = Path.Combine(checkout, "tools", "Workshop", "Workshop.csproj");
        var folder = Path.Combine(checkout, "bin", AheadFolder);
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                project,
                "-c",
                "Release",
                "-r",
                RuntimeInformation.RuntimeIdentifier,
                "--self-contained",
                "false",
                "-p:PublishReadyToRun=true",
                "-o",
                folder,
            ]
        )
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new DriverException("dotnet publish could not be started.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? Path.Combine(folder, Path.GetFileName(typeof(LaunchBench).Assembly.Location))
            : throw new DriverException(
                $"The Workshop could not be published for the launches: {string.Join(" / ", output.Split('\n').TakeLast(5))}"
            );
    }

    private static double Time(string program, string folder, bool second)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "launch-time", second ? "second" : "first", "--data", folder]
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

    private static int TimeThisLaunch(string dataPath, bool second, bool tellBar)
    {
        // As the window does.
        Fonts.FindInstalledAhead();
        LaunchHeap.HoldCollections();
        var marks = new Marks();
        var bar = new BarTrace();
        var errors = new List<string>();
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        App.DeviceCulture = CultureInfo.CurrentCulture;
        WarmUp.Start(typeof(GameServer).Assembly, typeof(GameConfig).Assembly);
        App.DataFolder = Directory.CreateDirectory(dataPath).FullName;
        LaunchProfile.Start(App.DataFolder);
        var settings = Path.Combine(App.DataFolder, "settings.dat");
        Prefs.ReadAhead(settings);
        DesktopServices.ReadAhead();
        var serverStart = Task.Run(() => GameServer.Start(new ServerOptions(App.DataFolder, Content.Root)));
        _ = serverStart.ContinueWith(_ => marks.Add("server listens"), TaskScheduler.Default);
        marks.Add("server asked for");
        // Drawing waits for the fonts to have been looked through: what does not draw comes first.
        Renderer.IsInUse = true;
        var firstArt = LoadingScene.preloadArt();
        marks.Add("art asked for");
        using var window = SKSurface.Create(new SKImageInfo(FrameTimer.Width, FrameTimer.Height));
        firstArt = Task.WhenAll(firstArt, LoadingScene.paintAhead(FrameTimer.Width, FrameTimer.Height));
        _ = firstArt.ContinueWith(_ => marks.Add("loading screen painted"), TaskScheduler.Default);
        Renderer.Surround = Wallpaper.paint;
        Stage.Open(TimeProvider.System);
        marks.Add("stage open");
        Prefs.Open(settings);
        marks.Add("settings open");
        // As in the window, the game starts while its server does, and logs in once it listens, after looking for the
        // games saved in its database.
        GameConfigBackend.serverStarted = serverStart.ContinueWith(
            started =>
            {
                var server = started.Result;
                GameConfigBackend.serverUrl = server.Url;
                LocalSaves.source = new(
                    server.SavedPlayers,
                    server.SavedPlayerOf,
                    server.GiveDevice,
                    server.GiveDeviceToAccount
                );
            },
            TaskScheduler.FromCurrentSynchronizationContext()
        );
        GameStart.Launch(null);
        marks.Add("launched");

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
            bar.Frame(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            marks.Frame(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            if (FrameTime - Stopwatch.GetElapsedTime(last) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        marks.Add(isShown ? "shown" : "given up");
        if (tellBar)
        {
            bar.Tell();
            marks.Tell();
            using var process = Process.GetCurrentProcess();
            Console.WriteLine(
                $"shown {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after exec, the main thread busy "
                    + $"for {MainThreadBusy().TotalMilliseconds:F0} ms and all threads {process.TotalProcessorTime.TotalMilliseconds:F0} ms; "
                    + $"{GC.CollectionCount(0)} collections ({GC.CollectionCount(1)} of gen 1, {GC.CollectionCount(2)} of gen 2) "
                    + $"paused it for {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms, {GC.GetTotalAllocatedBytes() >> 20} MB allocated, "
                    + $"{PeakResident()} MB resident at most"
            );
        }
        Console.WriteLine(isShown ? Shown : $"nothing was shown; {string.Join("; ", errors)}");
        SaveDrain.quit();
        serverStart.Result.Dispose();
        return isShown && errors.Count == 0 ? 0 : 1;
    }

    // The high-water mark of the process's resident memory, which a launch that holds off collections raises.
    private static string PeakResident()
    {
        const string status = "/proc/self/status",
            mark = "VmHWM:";
        var line = File.Exists(status)
            ? File.ReadLines(status).FirstOrDefault(entry => entry.StartsWith(mark, StringComparison.Ordinal))
            : null;
        return line is null
            ? "?"
            : (long.Parse(line[mark.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) >> 10).ToString(
                CultureInfo.InvariantCulture
            );
    }

    // On a shared machine the time that the main thread works says more of a change than the time it takes.
    private static TimeSpan MainThreadBusy()
    {
        using var process = Process.GetCurrentProcess();
        return process.Threads.Cast<ProcessThread>().FirstOrDefault(thread => thread.Id == process.Id) is { } main
            ? main.TotalProcessorTime
            : TimeSpan.Zero;
    }

    // A first launch stops at the terms, over the loading screen.
    private static bool IsFirstScreenShown() =>
        GameScene.activeScene?.topPopUp is { fullyVisible: true } || GameDriver.IsSceneShown;

    // The loading screen has faded out and is gone.
    private static bool IsMapShown() => GameDriver.IsSceneShown && GameScene.activeScene is ChooseLevelScene;

    /// <summary>
    /// The moments of a launch since the exec of its process, with the time that the main thread had worked by then,
    /// and its long frames. On a shared machine the work says more of a change than the moment.
    /// </summary>
    private sealed class Marks
    {
        private const int ThreadCpuClock = 3;
        private readonly DateTime exec = Process.GetCurrentProcess().StartTime;
        private readonly int mainThread = Environment.CurrentManagedThreadId;
        private readonly List<(double At, double Worked, string What)> moments = [];

        public Marks() => Add("main");

        public void Add(string what)
        {
            var at = (DateTime.Now - exec).TotalMilliseconds;
            var worked = Environment.CurrentManagedThreadId == mainThread ? MainThreadWork() : double.NaN;
            lock (moments)
                moments.Add((at, worked, what));
        }

        public void Frame(double took)
        {
            if (took > 30)
                Add($"a frame of {took:F0} ms ends");
        }

        public void Tell()
        {
            lock (moments)
                foreach (var (at, worked, what) in moments.OrderBy(moment => moment.At))
                    Console.WriteLine(
                        double.IsNaN(worked)
                            ? $"at {at, 7:F0} ms                  {what}"
                            : $"at {at, 7:F0} ms, worked {worked, 5:F0} ms  {what}"
                    );
        }

        private static double MainThreadWork()
        {
            try
            {
                return ThreadCpuTime(ThreadCpuClock, out var time) == 0
                    ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
                    : double.NaN;
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                return double.NaN;
            }
        }

        [DllImport("libc", EntryPoint = "clock_gettime")]
        private static extern int ThreadCpuTime(int clock, out TimeSpec time);

        [StructLayout(LayoutKind.Sequential)]
        private struct TimeSpec
        {
            public long Seconds;
            public long Nanoseconds;
        }
    }

    /// <summary>What the loading screen's bar showed in each frame of a launch.</summary>
    private sealed class BarTrace
    {
        private readonly List<(double At, float Value)> frames = [];
        private LoadingTaskRunner? watched;

        public void Frame(double at)
        {
            if (Stage.Root.GetInChildren<LoadingScene>().FirstOrDefault() is not { latestTask: { } run } scene)
                return;
            watched = run;
            frames.Add((at, scene.loadingBar.shownProgress));
        }

        /// <summary>Every frame, then the largest step between two frames and the longest spell without a step.</summary>
        public void Tell()
        {
            if (watched != null)
                Console.Write(watched.mainTrace.toStringTrace());
            var (jump, still, stillFrom, from) = (0f, 0.0, 0.0, 0);
            for (var i = 0; i < frames.Count; i++)
            {
                Console.WriteLine($"bar {frames[i].At, 8:F1} ms {frames[i].Value * 100, 6:F1} %");
                if (i == 0)
                    continue;
                jump = Math.Max(jump, frames[i].Value - frames[i - 1].Value);
                if (frames[i].Value - frames[from].Value < 0.001f && i < frames.Count - 1)
                    continue;
                if (frames[i].At - frames[from].At > still && frames[from].Value < 1)
                    (still, stillFrom) = (frames[i].At - frames[from].At, frames[from].At);
                from = i;
            }
            Console.WriteLine(
                $"bar: {frames.Count} frames, largest step {jump * 100:F1} %, longest still {still:F0} ms (from {stillFrom:F0} ms)"
            );
        }
    }
}
