/*
 * Runs frames and seconds on a VirtualStage to check the order of queued callbacks, the one-second
 * tick and the formatting of countdowns. xUnit creates the class anew for each test, so the stage
 * and the list of heard callbacks start fresh.
 */
using Brindlewick.Game.Framework.Formatting;
using Brindlewick.Game.Framework.Subjects;
using Brindlewick.Game.Framework.Timing;

namespace Brindlewick.Tests.Game.Framework;

public class ClockTests
{
    private readonly VirtualStage stage = new();
    private readonly List<string> heard = [];

    [Fact]
    public void QueuedCallbacksKeepTheirFramesAndSurviveFailures()
    {
        // A callback queued from within a callback waits one more frame: "next" is heard in frame
        // 2, "queued later" in frame 3. The one that throws does not stop those behind it.
        EachSecond.onNextFrame(() => EachSecond.onNextFrame(() => Hear("queued later")));
        EachSecond.onNextFrame(() => throw new InvalidOperationException());
        EachSecond.onNextFrame(() => Hear("next"));
        // Calls switched to the UI thread run one per frame, so two queued together are heard in
        // frames 3 and 4.
        UIThread.switchToUiThread(() => Hear("thread 1"));
        UIThread.switchToUiThread(() => Hear("thread 2"));

        stage.Step(10);

        Assert.Equal(["next @2", "queued later @3", "thread 1 @3", "thread 2 @4"], heard);
    }

    [Fact]
    public void TheTickGoesOnPastAFailingListener()
    {
        EachSecond.signalEachSecond.AddListener(() => throw new InvalidOperationException());
        stage.Run(0.9);
        Assert.Equal(1, SubjectGenerators.eachSecond.value);

        // The first reading, at 0.9 seconds, gives 1; by 3.4 seconds the ticks at 1, 2 and 3 have
        // raised it to 4 despite the failing listener.
        stage.Run(2.5);
        Assert.Equal(4, SubjectGenerators.eachSecond.value);
    }

    // The count starts at its first reading, however long the clock has run before.
    [Fact]
    public void TheSecondsAreCountedFromTheirFirstReading()
    {
        _ = EachSecond.Instance;
        stage.Run(5.5);
        Assert.Equal(1, SubjectGenerators.eachSecond.value);

        stage.Run(3);
        var counts = new List<int>();
        // Subscribing delivers the current value at once, here 4 after the ticks at 6, 7 and 8
        // seconds, and the next tick adds 5.
        SubjectGenerators.eachSecond.subscribe(new ManualSubjectContext(), counts.Add);
        stage.Run(1);
        Assert.Equal([4, 5], counts);
    }

    // The energy bar's countdown is asked for every second, also while it stands at "00:00" behind a full bar.
    [Fact]
    public void ACountdownTicksWithoutAllocating()
    {
        var shown = "";
        EachSecond.signalEachSecond.AddListener(() => shown = TimeFormatMS.millisecondsToTime(0));
        // The first ticks may allocate while things are set up, so they run before the byte count
        // is taken.
        stage.Run(1.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("00:00", shown);

        // Each value of a running countdown is made once.
        var first = TimeFormat.secondsToTime(93);
        Assert.Equal("01:33", first);
        Assert.Same(first, TimeFormat.secondsToTime(93));
        Assert.Equal("01:01:33", TimeFormat.secondsToTime(3693));
    }

    private void Hear(string text) => heard.Add($"{text} @{Clock.Frame}");
}
