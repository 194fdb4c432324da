namespace Brindlewick.Game.Economy.Boosters.Screens;

// UNBUILT: booster buttons
public sealed class DuplicateBoosterButton : Widget
{
    public readonly GameButton button = new();

    public void initBooster(bool isEnabled, bool freeDuplicate, int basicPrice) { }
}
