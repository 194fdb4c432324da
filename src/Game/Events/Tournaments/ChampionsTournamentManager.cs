namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class ChampionsTournamentManager : Manager<ChampionsTournamentManager>
{
    public override void init() { }
}
