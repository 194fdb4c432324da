namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class WeekendTournamentManager : Manager<WeekendTournamentManager>
{
    public override void init() { }

    public bool isTournamentActive => false;

    public Subject signalOnTournamentStart { get; } = new();

    public BackendTime tournamentEndTime => BackendTime.Unknown;

    public long tournamentDuration => 0;
}
