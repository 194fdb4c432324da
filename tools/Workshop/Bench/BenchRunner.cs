using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Workshop.Bench;

/// <summary>Measures frames against a bare Skia loop of the same run, so that the machine's speed cancels out.</summary>
public sealed class BenchRunner(GameDriver game)
{
    private const int SceneChanges = 200;

    private readonly List<string> misses = [];
    private double yardstick;

    public string Run()
    {
        Renderer.IsInUse = true;
        using var timer = new FrameTimer(game);
        yardstick = ReferenceScene.TimeBareSkia(timer.Canvas).Median;
        Console.WriteLine($"{"bare Skia", -24}{yardstick, 6:0.00} ms");

        var widgets = Stage.Root.Add(ReferenceScene.AsWidgets());
        timer.Run(30);
        var idle = timer.Run(200);
        Report("widgets, all repainted", timer.Run(200, _ => Renderer.Invalidate()), mostTimes: 2);
        Report("widgets, idle", idle, mostTimes: 2);
        Check(idle.Allocated == 0, "an idle frame allocates");
        widgets.DestroyNow();

        game.LaunchPastIntro();
        MeasureBoard(timer);
        MeasureServerSave();
        TimePopUp(timer, "pop-up over the board", "tasks");
        StoryDriver.FinishStory(TaskManager.Instance.mainTasks.getRemainingTasks());
        game.OpenMap();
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

        TimePopUp(timer, "pop-up over the map", "settings");
        MeasureMemory(timer);
        MeasureLaunches();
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

    // The whole round trip: the queue goes to disk, the server commits, and the game installs the answer.
    private void MeasureServerSave()
    {
        var cell = new Point(5, 3);
        var save = FrameTimer.Time(
            100,
            _ =>
            {
                if (!game.Frames.Await(ApiPendingActions.Instance.deliverPendingActions(Api.BACKGROUND_ACTION_TIMEOUT)))
                    throw new DriverException("The server did not take the board.");
            },
            untimed: () => BoardDriver.Runner.mergeMechanics.triggerDrop(cell, cell)
        );
        Console.WriteLine($"{"a board sent and stored", -24}{save.Median, 6:0.00} ms");
        Check(save.Median < 15, "the server takes 15 ms to store a board");
    }

    private void TimePopUp(FrameTimer timer, string what, string button)
    {
        var place = game.Find(button);
        Pointer.Press(place);
        Pointer.Release(place);
        Report(what, timer.Run(200), mostTimes: 4);
        game.Press(Key.Escape);
        timer.Run(60);
    }

    private void MeasureMemory(FrameTimer timer)
    {
        var megabytes = new List<long>();
        for (var visit = 1; visit <= SceneChanges / 2; visit++)
        {
            game.OpenBoard();
            timer.Run(3);
            game.OpenMap();
            timer.Run(3);
            if (visit % 20 == 0)
                megabytes.Add(Environment.WorkingSet >> 20);
        }
        Console.WriteLine($"resident memory over {SceneChanges} scene changes: {string.Join(", ", megabytes)} MB");
        Check(megabytes.Max() < 220, "memory is above 220 MB");
        Check(megabytes[^1] - megabytes[1] < 5, "memory grows with scene changes");
    }

    private void MeasureLaunches()
    {
        var (first, second) = LaunchBench.Run();
        foreach (
            var (what, time, most) in new[]
            {
                ("second launch to the map", second, 1200),
                ("first launch to its first screen", first, 1500),
            }
        )
        {
            Console.WriteLine($"{what}  {time:0.00} ms  {time / yardstick:0.0}x");
            Check(time < most, $"the {what} takes {most} ms");
        }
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
