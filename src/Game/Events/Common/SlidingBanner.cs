using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.Common;

/// <summary>A small panel that waits beyond one side of the board, and slides in when its event has news.</summary>
public abstract class SlidingBanner : Widget, IMoveInAndOutAnimation
{
    private const float WIDTH = 230;

    protected readonly Picture banner;

    protected SlidingBanner(Align side, float height)
        : base(WIDTH, height)
    {
        flyTo = Add(new Node());
        flyFrom = Add(new Node { Position = new((side == Align.Left ? -1 : 1) * (WIDTH + 20), 0) });
        banner = Add(new Picture(Shapes.panel, WIDTH, height).Hidden());
    }

    public UTweenManager tween => this.getTweenManager();

    public Node tweenNode => banner;

    public Node flyFrom { get; }

    public Node flyTo { get; }

    public float animationDuration => 0.25f;

    public float animationDelay => 2;

    public bool isAnimationActive { get; set; }
}
