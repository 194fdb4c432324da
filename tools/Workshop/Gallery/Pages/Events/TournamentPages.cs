/*
 * Builds gallery pages for the weekend and champions tournaments and for the magic balls league.
 * Running starts both tournaments, opens one pop-up, plays a script on it and then finishes both,
 * so the next page begins without them. League pages go through WithLeague, which registers the
 * event and fills in its players before anything opens. The offline, help and how-to-play pages
 * open without either preparation.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Events.MagicBalls;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.UI.HowToPlay;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class TournamentPages : IGalleryPages
{
    /// <summary>
    /// "result" and "prize" open the same expired leaderboard; the second also taps claim. The
    /// offline page opens that leaderboard without starting a tournament first.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            Running("start", () => new WeekendTournamentStartPopUp()),
            Running("champions-start", () => new ChampionsTournamentStartPopUp()),
            Running("leaderboard", () => new WeekendTournamentLeaderboardPopUp(), "tap place-1/chest"),
            Running("champions", () => new ChampionsTournamentPopUp()),
            Running("result", Expired),
            Running("prize", Expired, "tap claim"),
            new("tournament-offline", _ => Open(new WeekendTournamentLeaderboardPopUp())),
            new(
                "tournament-how-to-play",
                scene => HowToPlayPopUp.create(scene, () => { }, HowToPlayLayout.ChampionsTournament),
                Seconds: 3
            ),
            new("league-table", scene => WithLeague(() => CollectMagicBallsPopUp.createPopUp(scene, () => { }))),
            new("league-end", _ => WithLeague(MagicBallsEventManager.Instance.finishEvent)),
            new("league-help", scene => MagicBallsTutorialPopUpRoute.showPopUp(scene, false, () => { })),
        ];

    private static WeekendTournamentManager Weekend => WeekendTournamentManager.Instance;

    private static ChampionsTournamentManager Champions => ChampionsTournamentManager.Instance;

    /// <summary>
    /// Takes a function and not a finished pop-up, because the pop-up must be created after the
    /// tournaments have started.
    /// </summary>
    private static GalleryPage Running(string name, Func<PopUp> create, string script = "") =>
        new(
            $"tournament-{name}",
            _ => { },
            game =>
            {
                // Waits for both starts while the game's frames go on. The pages may show either
                // tournament, so both are ready before the pop-up is created.
                game.Frames.Await(Task.WhenAll(Weekend.forceStartNewTournament(), Champions.forceStartNewTournament()));
                Weekend.completeTournamentTask(3);
                Open(create());
                // An empty script leaves an empty step, "wait 1.5; ; wait 1", which the runner has
                // to accept.
                ScriptRunner.Run(game, $"wait 1.5; {script}; wait 1");
                Weekend.finishTournament();
                Champions.finishTournament();
            },
            Seconds: 0
        );

    /// <summary>
    /// Moves the start back by the tournament's full length, so its end is no longer in the future.
    /// It needs a current tournament, which Running provides before calling it.
    /// </summary>
    private static PopUp Expired()
    {
        Weekend.currentTournament.startTime -= Weekend.tournamentDuration;
        return new WeekendTournamentLeaderboardPopUp();
    }

    /// <summary>
    /// The pop-up's type name serves as its name. The factory returns the instance already made, so
    /// it can be used only once.
    /// </summary>
    private static void Open(PopUp popUp) =>
        PopUp.openPopUp(GameScene.current, popUp.GetType().Name, () => popUp, null);

    private static void WithLeague(Action open)
    {
        string[] names = ["Abigail", "Basil", "Captain Crumpet", "Dotty", "Emeka"];
        // The event is registered before the relogin, and the manager's Instance is read only
        // after it, so the players go to the manager that knows this event.
        BackendEventsManager.Instance.updateActiveEvents([
            new()
            {
                type = BackendEventsTypes.MagicBallsEvent,
                startDate = BackendTime.Now,
                duration = 200_000_000,
            },
        ]);
        MagicBallsEventManager.relogin();
        // The numbers follow from the index: the first player has avatar 1, level 7 and no balls,
        // and the fifth has avatar 5, level 11 and 140 balls.
        MagicBallsEventManager.Instance.setMagicBallsPlayers(
            names.Select(
                (name, index) =>
                    new MagicBallsPlayer
                    {
                        playerId = name,
                        playerName = name,
                        avatar = index + 1,
                        lastLevel = 7 + index,
                        ballsCount = 35 * index,
                    }
            )
        );
        open();
    }
}
