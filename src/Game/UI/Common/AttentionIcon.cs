/*
 * Moves the picture inside the widget and not the widget itself, so the place that an owner gives
 * the icon is kept. The hop starts on enabling and ends on disabling.
 */
namespace Brindlewick.Game.UI.Common;

/// <summary>The red mark that says "look here". It hops now and then.</summary>
public class AttentionIcon : Widget
{
    public readonly Picture moveWidget;
    public bool disableAnimation;
    public float animateAmplitude = 1.5f;

    public AttentionIcon(float size = 56) => moveWidget = Add(new Picture(Icons.attention, size, size));

    protected override void OnEnable()
    {
        // Read only here, so a change takes effect at the next enabling.
        if (disableAnimation)
            return;
        // With a size of 56 and an amplitude of 1.5 it rises 84, dips to 8.4 below its place and
        // settles.
        float height = animateAmplitude * moveWidget.Width;
        var hop = UTweenAction
            .Ease(Easing.EaseOut, UTweenAction.MoveTo(0.4f, new(0, height)))
            .then(UTweenAction.MoveTo(0.1f, new(0, -height * 0.1f)))
            .then(UTweenAction.MoveTo(0.05f, Vector2.Zero))
            .then(UTweenAction.DelayTime(5));
        this.getTweenManager().runAction(moveWidget, UTweenAction.RepeatForever(hop));
    }

    protected override void OnDisable()
    {
        Get<UTweenManager>()?.stopAllActions(moveWidget);
        // A hop cut short would otherwise leave the mark in the air.
        moveWidget.Position = Vector2.Zero;
    }
}
