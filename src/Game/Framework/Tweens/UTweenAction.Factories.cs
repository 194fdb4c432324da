/*
 * Builds the steps that a UTweenManager runs, and links them into repeating chains. A factory only
 * records the duration, field and end value; the start value is read when the manager attaches the
 * step to a node. Timed steps then advance with the frames, while immediate ones run their
 * callback inside runAction and pass straight on to their successor.
 */
namespace Brindlewick.Game.Framework.Tweens;

public partial class UTweenAction
{
    public static UTweenAction createAction(float duration) => new(duration);

    /// <summary>
    /// Its field stays None, for which UTweenable.write has no case, so time passes and the node is
    /// left alone.
    /// </summary>
    public static UTweenAction DelayTime(float delay) => new(delay);

    public static UTweenAction createImmediateAction() => new(0) { isImmediate = true };

    public static UTweenAction CallFunc(CallbackVoid? callback) => new(0) { isImmediate = true, callback = callback };

    /// <summary>Destroys the node.</summary>
    public static UTweenAction RemoveFromParent()
    {
        var action = createImmediateAction();
        // The node is looked up when the callback runs, because runAction sets it just before the
        // call; at creation it is still null.
        action.callback = () => action.node?.Node.Destroy();
        return action;
    }

    public static UTweenAction createFieldAction(float duration, Field field, Vector2 end) =>
        new(duration) { field = (int)field, endValue = end };

    /// <summary>
    /// Puts the number in both x and y. Scale uses both, which makes it uniform; fields of one
    /// number read only x.
    /// </summary>
    public static UTweenAction createFieldAction(float duration, Field field, float end) =>
        createFieldAction(duration, field, new Vector2(end));

    /// <summary>
    /// Takes the id of the action's class as its field, so that stopAllActionsByField finds it like
    /// a built-in one.
    /// </summary>
    public static UTweenAction createCustomAction(float duration, IUCustomAction customAction) =>
        new(duration) { field = customAction.field, customAction = customAction };

    public static UTweenAction MoveTo(float duration, Vector2 point) =>
        createFieldAction(duration, Field.Position, point);

    /// <summary>
    /// The end is worked out at each attach as current position plus delta, so repeats add up:
    /// three plays of (10, 0) move the node by 30.
    /// </summary>
    public static UTweenAction MoveBy(float duration, Vector2 delta) =>
        new(duration) { field = (int)Field.Position, relativeEndValue = delta };

    /// <summary>A curved move that passes through <paramref name="maxPoint"/> half-way.</summary>
    public static UTweenAction MoveToBezier(float duration, Vector2 maxPoint, Vector2 endPoint)
    {
        var action = MoveTo(duration, endPoint);
        // Each move needs its own curve, because a curve keeps the bend from the first start and
        // end it is given.
        action.customVectorModifier = new QuadraticBezierCurve(maxPoint).getNextPoint;
        return action;
    }

    public static UTweenAction ScaleTo(float duration, float scale) => createFieldAction(duration, Field.Scale, scale);

    public static UTweenAction ScaleTo(float duration, Vector2 scale) =>
        createFieldAction(duration, Field.Scale, scale);

    public static UTweenAction FadeToSprite(float duration, float opacity) =>
        createFieldAction(duration, Field.AlphaSprite, opacity);

    /// <summary>
    /// Writes the same Node.Alpha as FadeToSprite but under another field, so stopping one by field
    /// leaves the other running.
    /// </summary>
    public static UTweenAction FadeToWidget(float duration, float opacity) =>
        createFieldAction(duration, Field.AlphaWidget, opacity);

    /// <summary>Tints to a grey level.</summary>
    public static UTweenAction ColorToSprite(float duration, float color) =>
        createFieldAction(duration, Field.ColorSprite, color);

    /// <summary>
    /// Has an effect only on a Widget node; on others the write matches no case. The widget's own
    /// alpha is kept.
    /// </summary>
    public static UTweenAction ColorToUI2DSprite(float duration, float color) =>
        createFieldAction(duration, Field.ColorUI2DSprite, color);

    public static UTweenAction RotateTo(float duration, float rotation) =>
        createFieldAction(duration, Field.Rotation, rotation);

    public static UTweenAction RotateBy(float duration, float rotation) =>
        new(duration) { field = (int)Field.Rotation, relativeEndValue = new Vector2(rotation) };

    public static UTweenAction ProgressTo(float duration, float value) =>
        createFieldAction(duration, Field.ProgressValue, value);

    /// <summary>Eases this one step, not its successors.</summary>
    public static UTweenAction Ease(EasingCurve? curve, UTweenAction action)
    {
        action.ease = curve;
        return action;
    }

    /// <summary>Plays the chain that many times in all. Appending to it afterwards cancels the repeat.</summary>
    public static UTweenAction Repeat(UTweenAction action, int times) => actionAddRepeat(action, times, forever: false);

    public static UTweenAction RepeatForever(UTweenAction action) => actionAddRepeat(action, 0, forever: true);

    public static UTweenAction actionAddRepeat(UTweenAction action, int times, bool forever)
    {
        // The repeat sits on the last step, where takeNextStep looks once there is no successor.
        // With times = 3 a timed last step counts down to 2 and 1, restarting the chain each time,
        // then to 0 and ends: three plays.
        var last = getLastAction(action);
        (last.repeatNext, last.repeatTimes, last.repeatForever) = (action, times, forever);
        return action;
    }

    public static UTweenAction getLastAction(UTweenAction action)
    {
        // Follows nextAction only. The way back to the head is kept in repeatNext, so a repeating
        // chain still ends here; one linked to itself through nextAction would loop forever.
        while (action.nextAction != null)
            action = action.nextAction;
        return action;
    }

    /// <summary>Interpolates without clamping, so that an easing curve can overshoot.</summary>
    public static float scaleBy(float start, float end, float percents) => float.Lerp(start, end, percents);

    public static Vector2 scaleBy(Vector2 start, Vector2 end, float percents) => Vector2.Lerp(start, end, percents);

    public static Vector3 scaleBy(Vector3 start, Vector3 end, float percents) => Vector3.Lerp(start, end, percents);

    public static Vector4 scaleBy(Vector4 start, Vector4 end, float percents) => Vector4.Lerp(start, end, percents);
}
