namespace Brindlewick.Game.Events.BattlePass;

// UNBUILT: the season pass
public sealed class BattlePassManager : Manager<BattlePassManager>
{
    public override void init() { }

    public bool isBattlePassActiveAndRoyal() => false;

    public Subject signalOnBattlePassStart { get; } = new();

    public bool isActiveBattlePass() => false;
}
