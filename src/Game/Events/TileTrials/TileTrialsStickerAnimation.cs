namespace Brindlewick.Game.Events.TileTrials;

// UNBUILT: tile trials
public sealed class TileTrialsStickerAnimation : Widget
{
    public void showTiles() { }
}
