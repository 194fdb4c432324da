namespace Brindlewick.Game.Events.BattlePass;

// UNBUILT: the season pass
public sealed class BattlePassManager : Manager<BattlePassManager>
{
    public override void init() { }

    public bool isBattlePassActiveAndRoyal() => false;
}
