using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Counters;

// UNBUILT: the top panel
public sealed class TopPanel : Panel, ITopPanelPrizeDestinations, IConsumableAutoUpdate
{
    public IConsumablePrizeDestination coins => new ConsumablePrizeDestination(this, this);
    public IConsumablePrizeDestination energy => coins;
    public IConsumablePrizeDestination experience => coins;
    public IConsumablePrizeDestination crystals => coins;

    public void onPopUpOpened(PopUp popUp) { }

    public void blockAutoUpdate() { }

    public void unblockAutoUpdate() { }

    public void enableAnimationMode() { }

    public void disableAnimationMode() { }

    public void subtractCount(int amount) { }

    public void addCount(int amount) { }

    public IConsumablePrizeFlyingPiece? createPrizePiece() => null;

    public void setDepth(int depth) => PanelDepth = depth;
}
