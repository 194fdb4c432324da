/*
 * Exercises the tween manager on a simulated stage, where time passes only when a test steps, runs
 * or awaits it. An action is a head step, optionally followed by others through then, and the
 * manager runs it on a node. The tests cover the exactness of the end values, the order in which
 * steps finish, how stopping or destroying a node ends a chain, and the shape of the curves.
 */
using Brindlewick.Game.Framework.Tweens;
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Tests.Game.Framework;

public class TweenTests
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this one has to stay above those that add
    /// nodes to Stage.Root.
    /// </summary>
    private readonly VirtualStage stage = new();
    private readonly UTweenManager tween = Stage.Root.Add(new Node()).getTweenManager();
    private readonly Node node = Stage.Root.Add(new Node());
    private readonly List<string> heard = [];

    [Fact]
    public void ARepeatedRelativeMoveAddsUpAndLandsExactly()
    {
        // Three rounds of 10 must give exactly 30 although the easing overshoots on the way, and
        // three turns of 200 give 600 without wrapping at 360.
        tween.runAction(node, Repeat(Ease(Easing.EaseOutBack, MoveBy(0.1f, new(10, 0))).then(RotateBy(0, 200)), 3));
        stage.Run(2);

        Assert.Equal((new Vector2(30, 0), 600f), (node.Position, node.Rotation));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoStepsOnOneFieldAreReportedOnlyWhenAskedFor(bool hunting)
    {
        var warnings = new List<string>();
        void record(LogLevel level, string message)
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        }
        Log.Written += record;
        // The flag and the event are static, so the finally block restores both even if an action
        // throws; otherwise later tests would inherit them.
        UTweenManager.DEBUG_FIND_DUPLICATES = hunting;
        try
        {
            node.Name = "Crate";
            tween.runAction(node, MoveBy(1, new(10, 0)), actionTag: 3);
            // Runs between the two moves but changes another field, so it is not part of the
            // warning, which names tags 3 and 4.
            tween.runAction(node, RotateBy(1, 90), actionTag: 5);
            tween.runAction(node, MoveBy(1, new(0, 10)), actionTag: 4);
        }
        finally
        {
            UTweenManager.DEBUG_FIND_DUPLICATES = false;
            Log.Written -= record;
        }
        Assert.Equal(hunting ? ["Action Duplicate field=Position runningTag=3 newTag=4/Crate"] : [], warnings);
    }

    [Fact]
    public void StepsFinishInStartOrderAndDelayedCallsComeLast()
    {
        tween.delayTime(0, () => heard.Add("delayed"));
        // A call at the head of a chain runs inside runAction, before any frame. The failure at
        // the end of this chain must not keep "b" from finishing in the same frame.
        tween.runAction(node, CallFunc(() => heard.Add("head")).then(Reporting("a", 0)).then(CallFunc(Fail)));
        tween.runAction(node, Reporting("b", 0));
        Assert.Equal(["head"], heard);

        stage.Step();

        Assert.Equal(["head", "a True", "b True", "delayed"], heard);

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void AStoppedStepEndsItsChainEvenInTheFrameItExpires()
    {
        // Expires in the same frame as the "older" step. The stop reaches the newest action first,
        // and "older" ends as not finished, so its successor is not run.
        tween.runAction(node, DelayTime(0).then(CallFunc(() => tween.stopAllActions(node))));
        tween.runAction(node, Reporting("older", 0).then(CallFunc(() => heard.Add("successor"))));
        tween.runAction(node, Reporting("newer", 5));
        stage.Run(1);

        Assert.Equal(["newer False", "older False"], heard);
    }

    [Fact]
    public void AwaitingAlwaysEndsAndWaitsForTheHeadOnly()
    {
        // Returns once the 0.1 second delay is over, while the scale that follows would need ten
        // more seconds; the scale is therefore still one.
        Assert.True(stage.Await(tween.runActionAsync(node, DelayTime(0.1f).then(ScaleTo(10, 2)))));
        Assert.Equal(Vector2.One, node.Scale);
        // A lone call does run, but the awaited result is false.
        Assert.False(stage.Await(tween.runActionAsync(node, CallFunc(() => heard.Add("called")))));
        Assert.Equal(["called"], heard);

        var interrupted = tween.runActionAsync(node, DelayTime(100));
        node.Destroy();
        Assert.False(stage.Await(interrupted));
        // Starting on a node that is already destroyed also completes with false, so a caller is
        // not left waiting.
        Assert.False(stage.Await(tween.runActionAsync(node, DelayTime(100))));
    }

    [Fact]
    public void AMoveHomesInOnAMovingTarget()
    {
        var target = Stage.Root.Add(new Node());
        tween.runAction(target, MoveTo(0.2f, new(300, -200)));
        // The target moves for 0.2 seconds and the follower for 0.5, so it has to end where the
        // target came to rest, not where it stood at the start.
        stage.Await(tween.runActionAsync(node, WidgetTween.MoveToTransform.createAction(0.5f, target)));

        Assert.InRange(Vector2.Distance(target.Position, node.Position), 0, 0.01);
    }

    [Fact]
    public void CurvesPassThroughTheirKnownPoints()
    {
        Assert.Equal(0.8346, Easing.EaseOut.evaluate(0.5f), 0.001);
        Assert.Equal(1.0744, Easing.EaseOutBack.evaluate(0.59f), 0.001);
        Assert.Equal(1.3722, Easing.EaseElasticOut.evaluate(4 / 29f), 0.001);
        Assert.Equal(0.5908, Easing.EaseElasticIn.evaluate(28 / 29f), 0.001);
        // The given point lies on the curve at its middle. Used as an ordinary Bézier control
        // point it would give (3.75, 4.75) here instead.
        Assert.Equal(new(3, 9), new QuadraticBezierCurve(new(3, 9)).getNextPoint(new(1, 1), new(8, 0), 0.5f));
    }

    /// <summary>
    /// The step notes its name with True when it ran to its end and False when it was stopped.
    /// </summary>
    private UTweenAction Reporting(string name, float seconds)
    {
        var action = DelayTime(seconds);
        action.onEnd = finished => heard.Add($"{name} {finished}");
        return action;
    }
}
