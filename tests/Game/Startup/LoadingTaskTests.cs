/*
 * Checks how a tree of loading tasks is run: in what order sequential, parallel and forked steps
 * end, how progress adds up, and what failures, frame budgets and waits do to the run. Most tests
 * build a root from Step and hand it to Run, which drives a LoadingTaskRunner on the virtual stage
 * and returns the percents it reported. Steps append their names to one shared list, so the order
 * of that list is the order of completion. Frames and time move only through the stage, which
 * keeps the results repeatable.
 */
using Brindlewick.Game.Framework.Subjects;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Startup.LoadingTasks.Callbacks;
using Brindlewick.Tests.Support;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Tests.Game.Startup;

public class LoadingTaskTests
{
    private readonly VirtualStage stage = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty without a
    /// reset.
    /// </summary>
    private readonly List<string> done = [];

    /// <summary>
    /// The fork needs 20 frames and the parallel branch 5, so "sequential" (1 frame) ends first and
    /// the barrier then holds the root until "parallel" is done. "late fork" starts only inside the
    /// running fork, after the root's own steps have ended, yet the run still waits for it.
    /// </summary>
    [Fact]
    public void ChildrenRunByTheirModesAndTheRunWaitsForLateForks()
    {
        var barrier = new LoadingRequirement("barrier");
        Run(
            new LoadingTaskListV2("root")
            {
                forkTask(create("outer", [Step("fork", 20), forkTask(Step("late fork", 20))])),
                makeParallel(create("branch", [Step("parallel", 5), finish(barrier)])),
                Step("sequential", 1),
                waitFor(barrier),
                Step("after barrier", 0),
            }
        );

        Assert.Equal(["sequential", "parallel", "after barrier", "fork", "late fork"], done);
    }

    [Fact]
    public void WaitingForForksHoldsOnlyWhileOneRuns()
    {
        // No fork has started at the first wait, so it passes at once; the second holds for the
        // fork's 5 frames.
        var forksDone = forkedTasksFinished;
        Run(create("root", [waitFor(forksDone), forkTask(Step("fork", 5)), waitFor(forksDone), Step("last", 0)]));

        Assert.Equal(["fork", "last"], done);
    }

    /// <summary>
    /// The weights are 6, 1 and 1. Half of the first task gives 3/8, shown as 38, and its end gives
    /// 6/8, or 75. The empty task adds 1/8 and brings 87.5, shown as 88; the wait's eighth is never
    /// reported, so 100 does not appear.
    /// </summary>
    [Fact]
    public void ProgressIsSharedByWeightAndWaitsNeverReport()
    {
        var percents = Run(
            new LoadingTaskListV2("root")
            {
                { create("half-way", (ILoadingTaskContext context) => context.setProgress(0.5f)), 6 },
                waitFor(forkedTasksFinished),
                empty(),
            }
        );

        Assert.Equal([0, 38, 75, 88], percents);
    }

    [Fact]
    public void NoKindOfFailureHangsOrEndsTheRun()
    {
        using var log = new LogRecorder();
        Run(
            new LoadingTaskListV2("root")
            {
                createFromCallback("throws", () => throw new InvalidOperationException()),
                createDelayed(() => null),
                LoadingTaskAsync.create(() => Task.FromException(new InvalidOperationException())).toV2("async"),
                createDelayed(() => null).toV1().toV2("wrapped twice"),
                Step("last", 0),
            }
        );

        Assert.Equal(["last"], done);
        Assert.Equal(4, log.Errors.Count);
    }

    [Fact]
    public void ASpentBudgetMovesTheNextTaskToALaterFrame()
    {
        // After 30 ms the second task still starts in frame 1; after 60 ms the third must wait for
        // frame 2, where the two free tasks fit together.
        var frames = new List<int>();
        stage.Step();
        Run(create("root", [Work(30), Work(30), Work(0), Work(0)]));

        Assert.Equal([1, 1, 2, 2], frames);

        ILoadingTaskV2 Work(int milliseconds) =>
            createFromCallback(
                "work",
                () =>
                {
                    frames.Add(Clock.Frame);
                    stage.Time.Advance(TimeSpan.FromMilliseconds(milliseconds));
                }
            );
    }

    [Fact]
    public void ACallbackListScalesReportsAndEndsOnce()
    {
        var reports = new List<int>();
        var noisy = new LoadingTaskSimple(
            (percents, callback) =>
            {
                percents(40);
                percents(40);
                callback();
                callback();
            }
        );
        // Each of three tasks owns 33 points, so 40 percent of the second gives 33 + 13 = 46,
        // reported once although it is sent twice. The shares add up to 99, and the closing 100 is
        // a report of its own.
        var list = LoadingTaskList.createFromList([
            LoadingTaskSimple.createEmpty(),
            noisy,
            LoadingTaskSimple.createEmpty(),
        ]);

        stage.Step();
        LoadingTaskExecutor.execute(list, reports.Add, () => done.Add("list"));

        Assert.Equal([33, 46, 66, 66, 99, 100], reports);
        Assert.Equal(["list"], done);
    }

    [Fact]
    public void WhileATaskIsAwaitedTheRunExpectsItsShareAndTheBarCreepsBelowIt()
    {
        var reply = new TaskCompletionSource();
        var runner = new LoadingTaskRunner(
            "test",
            new LoadingTaskListV2("root")
            {
                Step("quick", 0),
                create("reply", () => reply.Task),
                waitFor(new LoadingRequirement("never")),
            }
        );
        // Not awaited, because the last step waits for a requirement that nothing finishes.
        var run = runner.execute();
        var bar = new Brindlewick.Game.Startup.Screen.LoadingBar();
        var shown = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            stage.Step();
            bar.follow(runner.onProgress.value, runner.expectedProgress, VirtualStage.FrameSeconds);
            shown.Add(bar.shownProgress);
        }

        Assert.Equal(1 / 3f, runner.onProgress.value, 0.001f);
        Assert.Equal(2 / 3f, runner.expectedProgress, 0.001f);
        // The lower bound lies above the real 1/3, which proves that the bar moved on its own, and
        // the upper one below the expected 2/3.
        Assert.InRange(shown[^1], 0.38f, 0.6f);
        Assert.Equal(shown.Order(), shown);

        reply.SetResult();
        stage.Step();
        // The wait for a barrier reports nothing, so the run expects no more than the reply brought.
        Assert.Equal(2 / 3f, runner.expectedProgress, 0.001f);
        for (var frame = 0; frame < 60; frame++)
            bar.follow(runner.onProgress.value, runner.expectedProgress, 1);
        Assert.Equal(2 / 3f, bar.shownProgress, 0.001f);
        Assert.False(run.IsCompleted);
    }

    private ILoadingTaskV2 Step(string name, int frames) =>
        create(
            name,
            async () =>
            {
                if (frames > 0)
                    await Wait.Frames(frames);
                done.Add(name);
            }
        );

    private List<int> Run(ILoadingTaskV2 root)
    {
        var percents = new List<int>();
        var runner = new LoadingTaskRunner("test", root);
        // Subscribing has to come before execute, or reports made while the run starts would be
        // missed.
        runner.onProgressPercents.subscribe(new GlobalSubjectContext(), percents.Add);
        stage.Await(runner.execute());
        return percents;
    }
}
