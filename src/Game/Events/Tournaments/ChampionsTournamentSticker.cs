namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class ChampionsTournamentSticker : TournamentButtonBase;
