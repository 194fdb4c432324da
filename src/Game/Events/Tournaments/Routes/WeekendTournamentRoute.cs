/*
 * Binds the shared tournament route to the weekend tournament. It differs from the champions route
 * in its greeting, which tries the sticker tutorial before any pop-up.
 */
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.Tournaments.Routes;

public sealed class WeekendTournamentRoute(CallbackVoid callback)
    : TournamentRouteBase(WeekendTournamentManager.Instance, HowToPlayLayout.WeekendTournament, callback)
{
    public static void startRoute(TournamentRoutePlacement placement, CallbackVoid callback) =>
        new WeekendTournamentRoute(callback).start(placement);

    protected override TournamentStartPopUpBase createStartPopUp() => new WeekendTournamentStartPopUp();

    protected override TournamentMainPopUpBase createLeaderboard() => new WeekendTournamentLeaderboardPopUp();

    /// <summary>
    /// A player who taps the sticker goes through how-to-play to the leaderboard. One who skips, or
    /// for whom the tutorial cannot run, gets the start pop-up.
    /// </summary>
    protected override void greet() =>
        Tutorial_WeekendTournament.startTutorial(GameScene.current, onPass: showEventHowToPlay, onSkip: openStartPopUp);
}

public static class TournamentEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        new WeekendTournamentRoute(callback).displayRoute();
}
