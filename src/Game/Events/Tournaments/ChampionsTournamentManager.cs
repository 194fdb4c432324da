namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class ChampionsTournamentManager : Manager<ChampionsTournamentManager>
{
    public override void init() { }

    public Subject signalOnTournamentStart { get; } = new();

    public bool isTournamentActive => false;
}
