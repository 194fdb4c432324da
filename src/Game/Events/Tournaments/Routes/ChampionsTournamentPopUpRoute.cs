/*
 * Binds the shared tournament route to the champions tournament: its manager, its how-to-play
 * layout and its two pop-ups. startRoute opens what fits a given occasion, while miniRoute lets
 * displayRoute choose the occasion from the tournament's state.
 */
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.Tournaments.Routes;

public sealed class ChampionsTournamentPopUpRoute(CallbackVoid callback)
    : TournamentRouteBase(ChampionsTournamentManager.Instance, HowToPlayLayout.ChampionsTournament, callback)
{
    public static void startRoute(TournamentRoutePlacement placement, CallbackVoid callback) =>
        new ChampionsTournamentPopUpRoute(callback).start(placement);

    protected override TournamentStartPopUpBase createStartPopUp() => new ChampionsTournamentStartPopUp();

    protected override TournamentMainPopUpBase createLeaderboard() => new ChampionsTournamentPopUp();
}

public static class ChampionsTournamentEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        new ChampionsTournamentPopUpRoute(callback).displayRoute();
}
