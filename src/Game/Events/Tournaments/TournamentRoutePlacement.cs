/*
 * Names the four moments at which a tournament route can start.
 */
namespace Brindlewick.Game.Events.Tournaments;

public enum TournamentRoutePlacement
{
    OnSceneOpen = 0,
    OnTournamentStart = 1,
    OnStickerClick = 2,
    OnTimeUp = 3,
}
