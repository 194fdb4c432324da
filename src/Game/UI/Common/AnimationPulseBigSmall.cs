/*
 * Scales its node up to maxScale and back to 1 in an endless tween. Start begins it unless
 * stopAnimation came first, and each start clears the running scale tween, so that two never pull
 * at the same node.
 */
namespace Brindlewick.Game.UI.Common;

/// <summary>Makes its node breathe, from its start until it is stopped.</summary>
public class AnimationPulseBigSmall : Component
{
    private float maxScale = 1.05f;
    private bool isStopped;

    public void startAnimation()
    {
        isStopped = false;
        stopScaling();
        var pulse = UTweenAction.ScaleTo(0.9f, maxScale).then(UTweenAction.ScaleTo(0.9f, 1));
        Node.getTweenManager().runAction(Node, UTweenAction.RepeatForever(pulse));
    }

    public void stopAnimation()
    {
        isStopped = true;
        stopScaling();
        Node.Scale = Vector2.One;
    }

    public void setMaxScale(float newMaxScale)
    {
        maxScale = newMaxScale;
        // The running tween was built with the old value, so a new one replaces it. This also
        // revives a pulse that had been stopped.
        startAnimation();
    }

    protected override void Start()
    {
        if (!isStopped)
            startAnimation();
    }

    private void stopScaling() => Node.getTweenManager().stopAllActionsByField(Node, UTweenAction.Field.Scale);
}
