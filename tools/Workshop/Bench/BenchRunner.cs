/*
 * Run first times the bare loop and keeps its median as the yardstick, then takes the chosen
 * groups in a fixed order on a single running game. Each group drives the game through a
 * FrameTimer or FrameTimer.Time, prints its figures and hands its limits to Check. A missed limit
 * is only noted, so the remaining groups still run, and Run throws all the misses joined together
 * at the end. The order matters: the map, memory and large groups start from the map that Run
 * opens, and the board is measured before the story is finished.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Workshop.Bench;

/// <summary>Measures frames against a bare Skia loop of the same run, so that the machine's speed cancels out.</summary>
public sealed class BenchRunner(GameDriver game, IReadOnlyCollection<string> only)
{
    /// <summary>What `--only` can pick; with none picked, all are measured.</summary>
    public static readonly string[] Groups = ["widgets", "board", "map", "memory", "large", "launch"];

    /// <summary>
    /// Counts both directions: 200 changes are 100 visits to the board and back. MeasureMemory
    /// samples every 20th visit and reads its second sample, so fewer than 80 changes would make it
    /// fail.
    /// </summary>
    private const int SceneChanges = 200;
    private const int NameWidth = 30;

    /// <summary>Every screen, as many times as long as the bare loop at most.</summary>
    private const double MostTimes = 2;

    /// <summary>In milliseconds at the full design size: a frame that takes longer misses a screen refresh.</summary>
    private const double LongestFrame = 16;

    /// <summary>
    /// Filled by Check and read once, at the end of Run.
    /// </summary>
    private readonly List<string> misses = [];
    /// <summary>
    /// The median of the bare loop in milliseconds. Report, Print and MeasureLaunches divide by it,
    /// so Run must set it before any group starts.
    /// </summary>
    private double yardstick;

    public string Run()
    {
        // A misspelt group would otherwise match nothing, and the run would pass without having
        // measured it.
        if (only.FirstOrDefault(group => !Groups.Contains(group)) is { } unknown)
            throw new DriverException($"There is no group \"{unknown}\" to measure.");
        Renderer.IsInUse = true;
        using var timer = new FrameTimer(game);
        yardstick = ReferenceScene.TimeBareSkia(timer.Canvas).Median;
        Console.WriteLine($"{"bare Skia", -NameWidth}{yardstick, 6:0.00} ms");

        if (Measures("widgets"))
            MeasureWidgets(timer);
        // These four groups share the way past the intro and on to the map, even when only one of
        // them is picked.
        if (Measures("board", "map", "memory", "large"))
        {
            game.LaunchPastIntro();
            if (Measures("board"))
            {
                MeasureBoard(timer);
                MeasureServerSave();
                TimePopUp(timer, "pop-up over the board", "tasks");
            }
            StoryDriver.FinishStory(TaskManager.Instance.mainTasks.getRemainingTasks());
            game.OpenMap();
            // One second's worth of frames at 60 a second, for the newly opened map to settle
            // before it is measured.
            timer.Run(60);
        }
        if (Measures("map"))
            MeasureMap(timer);
        if (Measures("memory"))
            MeasureMemory(timer, mostMegabytes: 220);
        if (Measures("large"))
            MeasureLarge();
        // Memory is sampled again here in a large window with a higher limit, after the small
        // window's figures have been taken.
        if (Measures("memory"))
        {
            using var large = new FrameTimer(game, 1080, 1920);
            MeasureMemory(large, mostMegabytes: 300, " at 1080x1920");
        }
        if (Measures("launch"))
            MeasureLaunches();
        return misses.Count == 0
            ? "every figure is within its limit"
            : throw new DriverException(string.Join("; ", misses));
    }

    /// <summary>
    /// An empty choice means every group; otherwise one match among the given names is enough.
    /// </summary>
    private bool Measures(params string[] groups) => only.Count == 0 || groups.Any(only.Contains);

    private void MeasureWidgets(FrameTimer timer)
    {
        var widgets = Stage.Root.Add(ReferenceScene.AsWidgets());
        timer.Run(30);
        // Idle frames are taken before the run that invalidates each frame, though they are
        // reported after it.
        var idle = timer.Run(200);
        Report("widgets, all repainted", timer.Run(200, _ => Renderer.Invalidate()));
        Report("widgets, idle", idle);
        // Allocated is the median over the frames, so this holds as long as more than half of the
        // 200 frames allocate nothing; a rare allocation does not count as a miss.
        Check(idle.Allocated == 0, "an idle frame allocates");
        widgets.DestroyNow();
    }

    private void MeasureMap(FrameTimer timer)
    {
        var still = timer.Run(200);
        Report("map, still", still);
        Check(still.Allocated == 0, "an idle frame of the map allocates");
        Report("map, scrolling", Scroll(timer));
        TimePopUp(timer, "pop-up over the map", "settings");
    }

    // After the memory, which the rasters of a larger window would swell.
    private void MeasureLarge()
    {
        using var large = new FrameTimer(game, 1080, 1920);
        // As a scene is shown in a window of this size, once the pictures on the screen are painted.
        large.Run(1);
        game.Frames.Await(Renderer.PaintAhead(Stage.Root));
        large.Run(60);
        ReportLarge("map, scrolling at 1080x1920", Scroll(large), mostMilliseconds: 6);
        game.OpenBoard();
        game.TapCell(5, 3);
        large.Run(120);
        ReportLarge("board at 1080x1920", large.Run(200), mostMilliseconds: 2);
    }

    // The camera swings across the map and back, as a player's finger would.
    private static FrameFigures Scroll(FrameTimer timer)
    {
        // The press matches the position of frame 0, where both sines are 0, so the swing starts
        // without a jump. From there x stays within 500 of 0, and y runs between -1000 and 400.
        Pointer.Press(new(0, -300));
        var figures = timer.Run(
            400,
            frame => Pointer.Move(new(500 * MathF.Sin(frame / 30f), 700 * MathF.Sin(frame / 47f) - 300))
        );
        Pointer.Cancel();
        return figures;
    }

    // A new player's board has something on every cell.
    private void MeasureBoard(FrameTimer timer)
    {
        game.OpenBoard();
        game.TapCell(5, 3);
        timer.Run(300);
        var idle = timer.Run(200);
        Report("board, idle", idle);
        Check(idle.Allocated == 0, "an idle board allocates");
        Report("board, dragging", Drag(timer));

        var cell = new Point(5, 3);
        // The game steps before each drop, outside the clock, so that the figure holds the drop
        // alone and not the frame that follows from the one before.
        var move = FrameTimer.Time(
            100,
            _ => BoardDriver.Runner.mergeMechanics.triggerDrop(cell, cell),
            untimed: () => game.Frames.Step()
        );
        Console.WriteLine($"{"a move and its save", -NameWidth}{move.Median, 6:0.00} ms");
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
                // A failed delivery ends the whole bench at once instead of being noted as a miss,
                // since its time would mean nothing.
                if (!game.Frames.Await(ApiPendingActions.Instance.deliverPendingActions(Api.BACKGROUND_ACTION_TIMEOUT)))
                    throw new DriverException("The server did not take the board.");
            },
            untimed: () => BoardDriver.Runner.mergeMechanics.triggerDrop(cell, cell)
        );
        Console.WriteLine($"{"a board sent and stored", -NameWidth}{save.Median, 6:0.00} ms");
        Check(save.Median < 15, "the server takes 15 ms to store a board");
    }

    private static FrameFigures Drag(FrameTimer timer)
    {
        // The pointer swings along one diagonal, up to (-200, 300) either side of the start, and
        // is released over the cell where it was pressed.
        var start = BoardDriver.CenterOf(5, 3);
        Pointer.Press(start);
        var figures = timer.Run(300, frame => Pointer.Move(start + new Vector2(-200, 300) * MathF.Sin(frame / 20f)));
        Pointer.Release(start);
        return figures;
    }

    /// <summary>
    /// The 200 measured frames begin right after the tap, so they include the opening. Escape and
    /// 60 unmeasured frames then clear the way for the next measurement.
    /// </summary>
    private void TimePopUp(FrameTimer timer, string what, string button)
    {
        var place = game.Find(button);
        Pointer.Press(place);
        Pointer.Release(place);
        Report(what, timer.Run(200));
        game.Press(Key.Escape);
        timer.Run(60);
    }

    private void MeasureMemory(FrameTimer timer, int mostMegabytes, string size = "")
    {
        // One sample each 20 visits gives five, at visits 20, 40, 60, 80 and 100.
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
        Console.WriteLine(
            $"resident memory over {SceneChanges} scene changes{size}: {string.Join(", ", megabytes)} MB"
        );
        Console.WriteLine($"  of which at the end: {WhereMemoryGoes()}");
        Check(megabytes.Max() < mostMegabytes, $"memory{size} is above {mostMegabytes} MB");
        // Growth is counted from the second sample, leaving the first 20 visits to fill caches.
        // With samples of 180, 190, 191, 192 and 194 MB it is 4 and passes; 195 at the end would
        // be a miss.
        Check(megabytes[^1] - megabytes[1] < 5, $"memory{size} grows with scene changes");
    }

    // The parts that a change of settings or of the raster cache moves; the rest is mostly code and libraries.
    private static string WhereMemoryGoes()
    {
        var parts = new List<string>
        {
            $"managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB committed",
            $"rasters {RasterCache.Bytes >> 20} MB",
        };
        // Where the C heap can't be told, its part is left out.
        if (NativeHeap.Held() is { } held)
            parts.Add($"C heap {held >> 20} MB, rasters included");
        return string.Join(", ", parts);
    }

    /// <summary>
    /// Launches run in processes of their own; only the yardstick comes from this one. Both limits
    /// are in plain milliseconds, and the ratio is printed for information.
    /// </summary>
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

    /// <summary>
    /// Judges the median against the bare loop: with a yardstick of 3 ms, a median of 6 ms still
    /// passes and 6.1 ms is a miss. The worst frame is printed but not judged.
    /// </summary>
    private void Report(string what, FrameFigures figures)
    {
        Print(what, figures);
        Check(figures.Median / yardstick <= MostTimes, $"{what} takes more than {MostTimes}x");
    }

    // A large window is held to milliseconds, which are what a player notices.
    private void ReportLarge(string what, FrameFigures figures, double mostMilliseconds)
    {
        Print(what, figures);
        Check(figures.Median < mostMilliseconds, $"{what} takes {mostMilliseconds} ms");
        // One slow frame is enough for a miss here, unlike in Report.
        Check(figures.Worst <= LongestFrame, $"a frame of {what} takes over {LongestFrame} ms");
    }

    /// <summary>
    /// The ratio is always to the bare loop on the small canvas, so for a large window it also
    /// reflects the greater number of pixels.
    /// </summary>
    private void Print(string what, FrameFigures figures) =>
        Console.WriteLine(
            $"{what, -NameWidth}{figures.Median, 6:0.00} ms {figures.Median / yardstick, 5:0.0}x   worst {figures.Worst, 6:0.0} ms {figures.Allocated, 8} bytes a frame"
        );

    /// <summary>
    /// Notes the miss and returns, so callers go on whatever the outcome.
    /// </summary>
    private void Check(bool holds, string miss)
    {
        if (!holds)
            misses.Add(miss);
    }
}
