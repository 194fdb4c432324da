using System.Diagnostics;
using SkiaSharp;

namespace Brindlewick.Workshop.Bench;

/// <summary>Times in milliseconds; bytes for a typical frame.</summary>
public readonly record struct FrameFigures(double Median, double Worst, long Allocated);

/// <summary>Runs and draws frames on the CPU, at the size of a small window unless another is given.</summary>
public sealed class FrameTimer(GameDriver game, int width = FrameTimer.Width, int height = FrameTimer.Height)
    : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    public SKCanvas Canvas => surface.Canvas;

    public static FrameFigures Time(int frames, Action<int> frame, Action? untimed = null)
    {
        var (times, bytes) = (new double[frames], new long[frames]);
        for (var i = 0; i < frames; i++)
        {
            untimed?.Invoke();
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame(i);
            (times[i], bytes[i]) = (
                Stopwatch.GetElapsedTime(began).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
        }
        return new(times.Order().ElementAt(frames / 2), times.Max(), bytes.Order().ElementAt(frames / 2));
    }

    /// <summary>Whole frames of the game: input, logic and drawing.</summary>
    public FrameFigures Run(int frames, Action<int>? input = null) =>
        Time(
            frames,
            frame =>
            {
                input?.Invoke(frame);
                game.Frames.Step();
                Renderer.Draw(surface, width, height);
            },
            // A window does not wait for its workers, so that wait is no part of a frame.
            untimed: () => Workers.WaitForAll(TimeSpan.FromSeconds(10))
        );

    public void Dispose() => surface.Dispose();
}
