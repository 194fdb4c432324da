namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class TournamentMatchMakingManager : Manager<TournamentMatchMakingManager>
{
    public override void init() { }
}
