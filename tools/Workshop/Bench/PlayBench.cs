using System.Diagnostics;
using Brindlewick.Workshop.Autoplay;
using SkiaSharp;

namespace Brindlewick.Workshop.Bench;

/// <summary>Draws and times every frame of a new player's first tasks, when all code and art is met for the first time.</summary>
public sealed class PlayBench(GameDriver game)
{
    private const int Tasks = 12;
    private const double LongestFrame = 33;

    private readonly List<double> times = [];

    public string Run()
    {
        Renderer.IsInUse = true;
        WarmUp.Start(typeof(GameScene).Assembly);
        using var surface = SKSurface.Create(new SKImageInfo(FrameTimer.Width, FrameTimer.Height));
        var began = 0L;
        game.Frames.KeepsFrameRate = true;
        game.Frames.Stepping += () => began = Stopwatch.GetTimestamp();
        game.Frames.Stepped += () =>
        {
            var logic = Stopwatch.GetElapsedTime(began);
            Renderer.Draw(surface, FrameTimer.Width, FrameTimer.Height);
            Note(Stopwatch.GetElapsedTime(began).TotalMilliseconds, logic.TotalMilliseconds);
        };
        new Autoplayer(game, _ => { }, new()).Play(Tasks, nights: 1);

        times.Sort();
        var slow = times.Count(time => time > LongestFrame);
        var result =
            $"{times.Count} frames, median {times[times.Count / 2]:0.0} ms, 99.9% within {times[times.Count * 999 / 1000]:0.0} ms, "
            + $"worst {times[^1]:0.0} ms, {slow} over {LongestFrame} ms";
        return slow == 0 ? result : throw new DriverException(result);
    }

    // A scene is built behind the loading screen or a curtain, where a long frame does not show.
    private void Note(double time, double logic)
    {
        if (!GameDriver.IsSceneShown || GameScene.activeScene is not { } scene)
            return;
        times.Add(time);
        if (time > LongestFrame)
            Console.WriteLine($"{time, 5:0} ms, {logic, 4:0} of them logic: {scene.Name} {scene.topPopUp?.Name}");
    }
}
