/*
 * Moves a fixed set of nodes at random around their places, and rocks single nodes on request.
 * Each of the two stops only actions on its own field, position or rotation, so a node can shake
 * and rock at the same time.
 */
namespace Brindlewick.Game.Merge.View.Effects;

/// <summary>Shakes nodes, ever more gently, and puts them back.</summary>
public sealed class TableShakingAnimation(params Node[] shakeNodes) : Component
{
    private const int SHAKING_TIMES = 12;
    private const float MAX_SHAKING_DIFFERENCE = 15;
    private const float ONE_SHAKE_TIME = 1f / 12;
    private const float REST_AFTER = 1.5f;
    private const float ROCKING_ANGLE = 7;

    private bool isShakingActive;

    private UTweenManager tween => Node.getTweenManager();

    public void startShaking()
    {
        // A second start in mid-shake would take a displaced position for the place of rest. The
        // shake lasts 14 steps of 1/12 second, about 1.17 seconds, so REST_AFTER must stay above
        // that.
        if (isShakingActive)
            return;
        isShakingActive = true;
        Array.ForEach(shakeNodes, shakeNodeAnimation);
        tween.delayTime(REST_AFTER, () => isShakingActive = false);
    }

    /// <summary>Rocks a node about its resting angle; without end when <paramref name="times"/> is below 1.</summary>
    public void showRockingAnimation(
        Node node,
        float restingAngle,
        float durationSide,
        float durationOriginal,
        int times
    )
    {
        // With a resting angle of 10 the node goes to 3, then 17, then back to 10.
        var rock = UTweenAction
            .RotateTo(durationSide, restingAngle - ROCKING_ANGLE)
            .then(UTweenAction.RotateTo(durationSide, restingAngle + ROCKING_ANGLE))
            .then(UTweenAction.RotateTo(durationOriginal, restingAngle));
        tween.stopAllActionsByField(node, UTweenAction.Field.Rotation);
        tween.runAction(node, times < 1 ? UTweenAction.RepeatForever(rock) : UTweenAction.Repeat(rock, times));
    }

    private void shakeNodeAnimation(Node node)
    {
        tween.stopAllActionsByField(node, UTweenAction.Field.Position);
        var rest = node.Position;
        var shake = UTweenAction.MoveTo(ONE_SHAKE_TIME, rest);
        for (var i = 0; i < SHAKING_TIMES; i++)
        {
            // Shrinks evenly from 15 for the first shake to 7.5 for the seventh and 1.25 for the
            // last.
            var reach = MAX_SHAKING_DIFFERENCE * (1 - (float)i / SHAKING_TIMES);
            // The result is not kept, so the loop relies on then() extending shake itself.
            shake.then(
                UTweenAction.MoveTo(ONE_SHAKE_TIME, rest + new Vector2(2 * Rng.Value - 1, 2 * Rng.Value - 1) * reach)
            );
        }
        tween.runAction(node, shake.then(UTweenAction.MoveTo(ONE_SHAKE_TIME, rest)));
    }
}
