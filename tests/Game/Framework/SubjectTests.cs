/*
 * Pins down how subjects deliver values and how contexts end subscriptions. A listener is
 * registered under a context, and ending that context removes the listener or finishes the wait
 * tied to it. The later tests build on this: lockers block routes for as long as a holder's
 * context keeps its lock, and the route queue runs its entries once nothing blocks it. Most
 * outcomes are read from the shared list of heard texts, whose order matters as much as its
 * content.
 */
using Brindlewick.Game.Framework.Routes;
using Brindlewick.Game.Framework.Subjects;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Framework;

public class SubjectTests
{
    private readonly ManualSubjectContext context = new();
    private readonly List<string> heard = [];

    [Fact]
    public void AnEmissionSurvivesAFailureAndKeepsItsListeners()
    {
        using var log = new LogRecorder();
        var subject = new Subject<int>();
        var child = context.createChildContext();
        // Removes the child's listener in the middle of the first emission. The child still hears
        // 1, because a running emission keeps the listeners it began with, and misses 2.
        subject.subscribe(context, child.unsubscribeAll);
        // Throws on both emissions; each failure is logged and the listener after it is still
        // called.
        subject.subscribe(context, () => throw new InvalidOperationException());
        subject.subscribe(child, value => heard.Add($"child {value}"));
        subject.subscribe(context, value => heard.Add($"last {value}"));

        subject.emit(1);
        subject.emit(2);

        Assert.Equal(["child 1", "last 1", "last 2"], heard);
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void NestedEmissionsRunAtOnceAndAreReportedFromTheThirdLevel()
    {
        using var log = new LogRecorder();
        var subject = new BehaviorSubject<int>(0);
        // Setting 1 makes this listener set 2 and then 3 before the second listener has heard
        // anything. Setting 3 again is no change and ends the descent, so the second listener
        // hears 3, 2 and 1 as the calls unwind, while the subject already holds 3.
        subject.subscribe(context, value => subject.setValue(Math.Min(value + 1, 3)), skipInitial: true);
        subject.subscribe(context, value => heard.Add($"{value} of {subject.value}"));

        subject.setValue(1);

        Assert.Equal(["0 of 0", "3 of 3", "2 of 3", "1 of 3"], heard);
        Assert.Equal(["REPEATED SUBJECT INVOCATION. INVOKE TIMES:2"], log.Errors);
    }

    [Fact]
    public void EachKindHasItsOwnIdeaOfAChange()
    {
        Assert.True(new BehaviorSubjectRepeat<int>(5).setValue(5));
        Assert.False(new BehaviorSubject<float>(float.NaN).setValue(float.NaN));
        // Lists of equal length that hold the same distinct values count as unchanged, whatever
        // the order or the number of repeats; the next line differs in length and is a change.
        Assert.False(new BehaviorSubjectList<int>([1, 2, 2]).setValue([2, 1, 1]));
        Assert.True(new BehaviorSubjectList<int>([1, 2]).setValue([1, 2, 2]));

        var present = new BehaviorSubjectNotNull<string>();
        present.subscribe(context, heard.Add);
        // Null is not passed on. The two literals are one object and are heard once; the new
        // string is equal but a separate object, and is heard again.
        foreach (var value in new[] { null, "x", "x", new string('x', 1) })
            present.setValue(value);
        Assert.Equal(["x", "x"], heard);
    }

    [Fact]
    public void AMergeCallsANewSubscriberOncePerSource()
    {
        var count = new BehaviorSubject<int>(1);
        // Subscribing calls the listener once for each of the two sources, both times with "a1"; a
        // later change of one source calls it once.
        count.merge(new BehaviorSubject<string>("a"), (number, text) => text + number).subscribe(context, heard.Add);
        count.setValue(2);

        Assert.Equal(["a1", "a1", "a2"], heard);
    }

    [Fact]
    public void ANodesContextEndsWithItEvenIfItNeverWoke()
    {
        var stage = new VirtualStage();
        // An inactive node does not wake, yet its context must still end when the node is
        // destroyed.
        var node = Stage.Root.Add(new Node { Active = false });
        var child = Stage.Root.Add(new Node()).AddComponent(new ChildSubjectContext { parent = node.getContext() });
        // The wait belongs to the child, whose parent is the node's context, so destroying the
        // node completes it with the default value instead of leaving it pending.
        var waiting = new Subject<int>().waitForValue(child, value => value > 0, defaultValue: -1);

        node.Destroy();

        Assert.Equal(-1, stage.Await(waiting));
    }

    // The middle of a chain found its top when the end of it asked, so moving it to another parent later changes nothing
    // while that top lives; once the top is gone, the next call searches again.
    [Fact]
    public void EveryContextOnTheWayKeepsTheTopThatWasFound()
    {
        var stage = new VirtualStage();
        var (first, second) = (Stage.Root.Add(new Node()).getContext(), Stage.Root.Add(new Node()).getContext());
        var middle = Stage.Root.Add(new Node()).AddComponent(new ChildSubjectContext { parent = first });
        var end = Stage.Root.Add(new Node()).AddComponent(new ChildSubjectContext { parent = middle });
        var subject = new Subject<string>();
        // The search goes from end through middle to first, and both remember first.
        subject.subscribe(end, value => heard.Add($"end {value}"));

        middle.parent = second;
        subject.subscribe(middle, value => heard.Add($"middle {value}"));
        // Does not silence middle, whose listener was placed under first. It also leaves second
        // usable, as the last subscription shows.
        second.unsubscribeAll();
        subject.emit("a");
        first.Node.Destroy();
        stage.Step();
        subject.subscribe(middle, value => heard.Add($"again {value}"));
        subject.emit("b");

        Assert.Equal(["end a", "middle a", "again b"], heard);
    }

    [Fact]
    public void ALockThatIsTakenAgainInTimeLeavesNoGap()
    {
        var stage = new VirtualStage();
        var locker = new SubjectLocker(context);
        locker.isRouteBlocked.subscribe(context, blocked => heard.Add($"{blocked}"), skipInitial: true);
        var holder = new ManualSubjectContext();

        // Unlocking does not report the route as free straight away; there is a short delay first.
        locker.block(holder).unlock();
        // A locker built on another one is blocked along with it, so the action waits for the
        // outer lock.
        new SubjectLocker(locker).planAction(() => heard.Add("planned"));
        stage.Run(0.05);
        // Taken again 0.05 seconds after the release, within the delay, so listeners hear no False
        // in between.
        locker.block(holder);
        stage.Run(1);
        Assert.Equal(["True"], heard);

        // Ending the holder's context releases its lock without a call to unlock.
        holder.unsubscribeAll();
        stage.Run(0.5);
        Assert.Equal(["True", "False", "planned"], heard);
    }

    [Fact]
    public void QueuedRoutesRunInOrderPastFailuresAndCancellations()
    {
        using var log = new LogRecorder();
        var stage = new VirtualStage();
        var queue = new RoutesLocker(context);
        var gate = queue.block(context, "gate");
        // The token is cancelled from the start, so the action is not run, but its task still
        // completes with a result of its own.
        var cancelled = queue.addPlanActionLastAsync("cancelled", () => Hear("cancelled"), new(canceled: true));
        _ = queue.addPlanActionLastAsync("failing", () => throw new InvalidOperationException());
        var last = queue.addPlanActionLastAsync("last", () => Hear("last"));
        // Added last but placed ahead of the entries already waiting behind the gate.
        _ = queue.addPlanActionFirstAsync("first", () => Hear("first"));
        stage.Run(1);
        Assert.Empty(heard);

        gate.unlock();

        Assert.Equal(PlanedActionResult.Finished, stage.Await(last));
        Assert.Equal(PlanedActionResult.CancellationRequested, stage.Await(cancelled));
        Assert.Equal(["first", "last"], heard);
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// Completes a frame later, so the queue has to wait for a route and not just start it.
    /// </summary>
    private Task Hear(string text)
    {
        heard.Add(text);
        return Wait.NextFrame();
    }
}
