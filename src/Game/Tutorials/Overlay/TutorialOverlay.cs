/*
 * Draws the dimmer as a single Hole widget that fades in on Start and out on hide. Callers place
 * the hole with setHole or let it follow a node. Hiding only fades it, so removing the panel is
 * left to the caller.
 */
namespace Brindlewick.Game.Tutorials.Overlay;

/// <summary>The dark around what a tutorial shows. It stops no input.</summary>
public sealed class TutorialOverlay : Panel
{
    private const float FADE_SECONDS = 0.15f;
    private const float SQUARE_CORNER = 48;

    private readonly Hole hole;
    private readonly float targetAlpha = 0.72f;

    public TutorialOverlay(bool isSquare) =>
        hole = Add(
            new Hole
            {
                Color = Palette.dimmer,
                Alpha = 0,
                CornerRadius = isSquare ? SQUARE_CORNER : null,
            }
        );

    /// <summary>The hole stays on this node when it moves.</summary>
    public Node? followed { get; set; }

    public void setHole(Rect box) => (hole.Position, hole.Size) = (box.Center, box.Size);

    public void setDepth(int depth) => PanelDepth = depth;

    public void hide() => fadeTo(0);

    protected override void Start() => fadeTo(targetAlpha);

    /// <summary>
    /// Only the position follows the node, replacing the one from setHole each frame; the size
    /// stays.
    /// </summary>
    protected override void LateUpdate()
    {
        if (followed.Exists())
            hole.Position = PositionOf(followed);
    }

    private void fadeTo(float alpha)
    {
        var tween = this.getTweenManager();
        // A hide within the first 0.15 seconds would otherwise leave two fades pulling at the same
        // alpha.
        tween.stopAllActions(hole);
        tween.runAction(hole, UTweenAction.FadeToWidget(FADE_SECONDS, alpha));
    }
}
