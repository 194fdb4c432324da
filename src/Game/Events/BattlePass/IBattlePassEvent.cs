namespace Brindlewick.Game.Events.BattlePass;

// UNBUILT: season pass
public interface IBattlePassEvent
{
    string battlePassId { get; }
}
