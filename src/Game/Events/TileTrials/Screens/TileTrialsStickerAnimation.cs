using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>A banner that slides over the board's edge to tell that a tile has been finished.</summary>
public sealed class TileTrialsStickerAnimation : Widget, IMoveInAndOutAnimation
{
    private const float WIDTH = 230;
    private const float HEIGHT = 160;

    public TileTrialsStickerAnimation()
        : base(WIDTH, HEIGHT)
    {
        flyTo = Add(new Node());
        flyFrom = Add(new Node { Position = new(-WIDTH - 20, 0) });
        tweenNode = Add(
            new Picture(Shapes.panel, WIDTH, HEIGHT)
            {
                new Picture("events/tile-trials/emblem", 132),
                new Picture(Icons.check, 64).At(Align.BottomRight, -20, 18),
            }
                .Named("tile-finished")
                .Hidden()
        );
    }

    public UTweenManager tween => this.getTweenManager();

    public Node tweenNode { get; }

    public Node flyFrom { get; }

    public Node flyTo { get; }

    public float animationDuration => 0.25f;

    public float animationDelay => 2;

    public bool isAnimationActive { get; set; }

    public void showTiles() => showTilesAnimation().Forget();

    private async Task showTilesAnimation()
    {
        await MoveInAndOutAnimator.startMoveInAnimation(this);
        await MoveInAndOutAnimator.startWaitAnimation(this);
    }
}
