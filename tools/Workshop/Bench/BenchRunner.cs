using System.Diagnostics;
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Tasks;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Workshop.Bench;

/// <summary>Measures frames against a bare Skia loop of the same run, so that the machine's speed cancels out.</summary>
public sealed class BenchRunner(GameDriver game)
{
    private readonly List<string> misses = [];
    private double yardstick;

    public string Run()
    {
        using var timer = new FrameTimer(game);
        yardstick = ReferenceScene.TimeBareSkia(timer.Canvas).Median;
        Console.WriteLine($"{"bare Skia", -24}{yardstick, 6:0.00} ms");

        var widgets = Stage.Root.Add(ReferenceScene.AsWidgets());
        timer.Run(30);
        var idle = timer.Run(200);
        Report("the same as widgets", idle, mostTimes: 2);
        Check(idle.Allocated == 0, "an idle frame allocates");
        widgets.DestroyNow();

        game.LaunchPastIntro();
        MeasureBoard(timer);
        MapCommands.FinishStory(TaskManager.Instance.mainTasks.getRemainingTasks());
        MapCommands.OpenMap(game);
        timer.Run(60);
        Report("map, still", timer.Run(200), mostTimes: 5);
        Pointer.Press(new(0, -300));
        Report(
            "map, scrolling",
            timer.Run(
                400,
                frame => Pointer.Move(new(500 * MathF.Sin(frame / 30f), 700 * MathF.Sin(frame / 47f) - 300))
            ),
            mostTimes: 5
        );
        Pointer.Cancel();

        Console.WriteLine($"resident memory {Process.GetCurrentProcess().WorkingSet64 >> 20} MB");
        return misses.Count == 0
            ? "every figure is within its limit"
            : throw new DriverException(string.Join("; ", misses));
    }

    // A new player's board has something on every cell.
    private void MeasureBoard(FrameTimer timer)
    {
        game.OpenBoard();
        game.TapCell(5, 3);
        timer.Run(300);
        var idle = timer.Run(200);
        Report("board, idle", idle, mostTimes: 3);
        Check(idle.Allocated < 1000, "an idle board allocates a kilobyte a frame");

        var start = BoardDriver.CenterOf(5, 3);
        Pointer.Press(start);
        Report(
            "board, dragging",
            timer.Run(300, frame => Pointer.Move(start + new Vector2(-200, 300) * MathF.Sin(frame / 20f))),
            mostTimes: 3
        );
        Pointer.Release(start);

        var cell = new Point(5, 3);
        var move = FrameTimer.Time(
            100,
            _ => BoardDriver.Runner.mergeMechanics.triggerDrop(cell, cell),
            untimed: () => game.Frames.Step()
        );
        Console.WriteLine($"{"a move and its save", -24}{move.Median, 6:0.00} ms");
        Check(move.Median < 2, "a move takes 2 ms");
    }

    private void Report(string what, FrameFigures figures, double mostTimes)
    {
        var times = figures.Median / yardstick;
        Console.WriteLine(
            $"{what, -24}{figures.Median, 6:0.00} ms {times, 5:0.0}x   worst {figures.Worst, 6:0.0} ms {figures.Allocated, 8} bytes a frame"
        );
        Check(times <= mostTimes, $"{what} takes more than {mostTimes}x");
    }

    private void Check(bool holds, string miss)
    {
        if (!holds)
            misses.Add(miss);
    }
}
