namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class ChampionsMatchMakingManager : Manager<ChampionsMatchMakingManager>
{
    public override void init() { }
}
