namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class WeekendTournamentButton : TournamentButtonBase;
