namespace Brindlewick.Game.Merge.View.Effects;

/// <summary>Scale animations that several things on the board and beyond share.</summary>
internal static class Pulses
{
    /// <summary>Three beats, the last one dying away.</summary>
    public static UTweenAction tripleBeat(float scale) =>
        beat(scale, 0.3f)
            .then(beat(scale, 0.3f))
            .then(UTweenAction.ScaleTo(0.3f, scale))
            .then(UTweenAction.ScaleTo(0.6f, 1));

    public static UTweenAction beat(float scale, float halfDuration) =>
        UTweenAction.ScaleTo(halfDuration, scale).then(UTweenAction.ScaleTo(halfDuration, 1));

    /// <summary>
    /// One beat that swells quickly and settles slowly, from the node's own size: the answer to a press that is
    /// refused, such as the back key where nothing can go back.
    /// </summary>
    public static void answerBeat(this UTweenManager tween, Node node, float scale, float seconds)
    {
        tween.stopAllActions(node);
        node.Scale = Vector2.One;
        tween.runAction(
            node,
            UTweenAction
                .Ease(Easing.EaseOut, UTweenAction.ScaleTo(seconds / 3, scale))
                .then(UTweenAction.Ease(Easing.EaseInOut, UTweenAction.ScaleTo(2 * seconds / 3, 1)))
        );
    }

    public static UTweenAction springBack(float duration) =>
        UTweenAction.Ease(Easing.EaseElasticOut, UTweenAction.ScaleTo(duration, 1));

    /// <summary>Stops whatever the node was doing, and runs the action instead.</summary>
    public static void replaceActions(this UTweenManager tween, Node node, UTweenAction action)
    {
        tween.stopAllActions(node);
        tween.runAction(node, action);
    }
}
