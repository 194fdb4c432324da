/*
 * Tests the stage's frame loop: the order of node hooks, routines, the return from worker threads
 * to the main thread, and reparenting. Tests add nodes to the static Stage.Root and move time on
 * through the VirtualStage, with Step for one frame and Run for a span of seconds. Spy nodes,
 * routines and tasks write to the shared list seen, so its order is the order in which things ran.
 */
using System.Collections;

namespace Brindlewick.Tests.Engine;

public class StageTests
{
    private readonly VirtualStage frames = new();
    private readonly List<string> seen = [];

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        // The children are added before the parent joins the root, yet no hook runs until then.
        // The hidden node must leave no entry at all.
        var parent = new Spy("parent", seen) { new Spy("child", seen), new Spy("hidden", seen).Hidden() };
        Stage.Root.Add(parent);
        Assert.Equal(["child awake", "child enable", "parent awake", "parent enable"], seen);

        seen.Clear();
        frames.Step();
        Assert.Equal(["child start", "parent start", "child update", "parent update"], seen);

        seen.Clear();
        // Taken before Destroy, because the child must already count as gone while its hooks still
        // wait for the frame to end.
        var child = parent.Children[0];
        parent.Destroy();
        Assert.False(child.Exists());
        Assert.Empty(seen);
        frames.Step();
        Assert.Equal(["parent disable", "child disable", "parent destroy", "child destroy"], seen);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void RoutinesNestAndDieWithTheirHost()
    {
        var host = Stage.Root.Add(new Node());
        var routine = host.StartRoutine(Outer());
        // StartRoutine runs at once up to the first wait, through the nested routine, with no
        // frame needed.
        Assert.Equal(["outer", "inner"], seen);
        frames.Run(0.6);
        Assert.Equal(["outer", "inner", "back"], seen);

        // The one-second wait began at about 0.5 s, so running 2 s more would pass its end.
        // Switching the host off must end the routine for good, and switching it on again must not
        // revive it. Finished completes even so.
        host.Active = false;
        host.Active = true;
        frames.Run(2);
        Assert.DoesNotContain("never", seen);
        Assert.True(routine.Finished.IsCompleted);

        IEnumerator Outer()
        {
            seen.Add("outer");
            yield return Inner();
            seen.Add("back");
            yield return Wait.Seconds(1);
            seen.Add("never");
        }

        IEnumerator Inner()
        {
            seen.Add("inner");
            yield return Wait.Seconds(0.5);
        }
    }

    [Fact]
    public void WorkComesBackToTheMainThreadAndForgottenFailuresAreLogged()
    {
        using var log = new Support.LogRecorder();
        // Nobody awaits this task, so its exception can show up only in the log.
        Flow().Forget();
        frames.Run(0.1);
        Assert.Equal(["worker: False", "after: True"], seen);
        Assert.Contains("lost", Assert.Single(log.Errors));

        async Task Flow()
        {
            seen.Add($"worker: {await Workers.Run(() => MainThread.IsCurrent)}");
            seen.Add($"after: {MainThread.IsCurrent}");
            throw new InvalidOperationException("lost");
        }
    }

    // A windowless frame first waits for the jobs that are out; once they have ended, that wait is free.
    [Fact]
    public void WaitingForJobsThatHaveEndedMakesNoGarbage()
    {
        var job = Workers.Run(() => 1);
        Workers.WaitForAll(TimeSpan.FromSeconds(10));
        // The first wait lets the job end, so the count is taken around the second wait alone,
        // which must allocate not one byte on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Workers.WaitForAll(TimeSpan.FromSeconds(10));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        frames.Step();
        Assert.True(job.IsCompletedSuccessfully);
    }

    [Fact]
    public void ReparentingKeepsThePlaceOnTheScreen()
    {
        var turned = Stage.Root.Add(
            new Node
            {
                Position = new(100, 0),
                Rotation = 90,
                Scale = new(2),
            }
        );
        var node = Stage.Root.Add(new Node { Position = new(100, 40) });
        node.SetParent(turned);
        // The node is (0, 40) away from its new parent. Turning that back by 90 degrees gives (40,
        // 0), and dividing by the scale of 2 gives (20, 0). The tolerance absorbs float error.
        Assert.True(Vector2.Distance(new(20, 0), node.Position) < 0.01f);
    }

    private sealed class Spy(string name, List<string> seen) : Node(name)
    {
        protected override void Awake() => seen.Add($"{Name} awake");

        protected override void OnEnable() => seen.Add($"{Name} enable");

        protected override void Start() => seen.Add($"{Name} start");

        protected override void Update() => seen.Add($"{Name} update");

        protected override void OnDisable() => seen.Add($"{Name} disable");

        protected override void OnDestroy() => seen.Add($"{Name} destroy");
    }
}
