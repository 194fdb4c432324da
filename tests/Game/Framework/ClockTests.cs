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
        EachSecond.onNextFrame(() => EachSecond.onNextFrame(() => Hear("queued later")));
        EachSecond.onNextFrame(() => throw new InvalidOperationException());
        EachSecond.onNextFrame(() => Hear("next"));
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

        stage.Run(2.5);
        Assert.Equal(4, SubjectGenerators.eachSecond.value);
    }

    private void Hear(string text) => heard.Add($"{text} @{Clock.Frame}");
}
