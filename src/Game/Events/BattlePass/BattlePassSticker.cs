namespace Brindlewick.Game.Events.BattlePass;

// UNBUILT: the season pass
public sealed class BattlePassSticker : Widget
{
    public void init() { }
}
