using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Economy.Boosters.Screens;

// UNBUILT: booster buttons
public sealed class BoosterButton(Booster booster) : Widget
{
    public readonly Booster booster = booster;
    public readonly GameButton button = new();
    public readonly Picture iconSprite = new();
    public readonly Signal<BoosterButton> signalOnClick = new();
    public bool isEnabled;
    public bool is_unlimited;
    public IConsumablePrizeDestination? prizeDestination => null;
}
