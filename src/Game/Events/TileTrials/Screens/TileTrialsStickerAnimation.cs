using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>A banner that slides over the board's edge to tell that a tile has been finished.</summary>
public sealed class TileTrialsStickerAnimation : SlidingBanner
{
    public TileTrialsStickerAnimation()
        : base(Align.Left, height: 160) =>
        banner
            .Named("tile-finished")
            .Add([
                new Picture("events/tile-trials/emblem", 132),
                new Picture(Icons.check, 64).At(Align.BottomRight, -20, 18),
            ]);

    public void showTiles() => showTilesAnimation().Forget();

    private async Task showTilesAnimation()
    {
        await MoveInAndOutAnimator.startMoveInAnimation(this);
        await MoveInAndOutAnimator.startWaitAnimation(this);
    }
}
