/*
 * Drives the weekend and champions tournaments on a simulated clock and checks when they open, how
 * opponents score, what is paid and which views follow. The managers are reached through static
 * instances, so tests that use them run inside Isolated.Run and launch a game before touching
 * them. A tournament begins either through Start, which is subject to the opening conditions, or
 * through forceStartNewTournament, which works on the Tuesday the clock starts at. The prize bands
 * and the league's tie rule are checked on plain objects, with no game launched.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Events.MagicBalls;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.MatchMaking;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Events;

// The clock starts on Tuesday 5 January 2027, at noon.
[Collection(nameof(TournamentTests))]
public class TournamentTests
{
    /// <summary>
    /// LaunchedGame.Pass is given minutes, so 66.9 * Hour moves the clock on by 4014 minutes.
    /// </summary>
    private const int Hour = 60;

    private static WeekendTournamentManager Weekend => WeekendTournamentManager.Instance;

    private static ChampionsTournamentManager Champions => ChampionsTournamentManager.Instance;

    /// <summary>
    /// Counted from Tuesday noon, 66.9 hours reach Friday 06:54 and 67.1 reach 07:06, either side
    /// of the opening. At the other end 131.9 hours reach Sunday 23:54, while 132.1 are already
    /// Monday. Level 4 is refused at the same hour at which level 5 is let in.
    /// </summary>
    [Theory]
    [InlineData(5, 66.9, false)]
    [InlineData(5, 67.1, true)]
    [InlineData(4, 67.1, false)]
    [InlineData(5, 131.9, true)]
    [InlineData(5, 132.1, false)]
    public void TheWeekendOpensDuringASessionAndEndsOnSundayNightHoweverLateOneJoins(
        int level,
        double hoursLater,
        bool starts
    ) =>
        Isolated.Run(
            (Level: level, Hours: hoursLater, Starts: starts),
            static given =>
            {
                using var game = new LaunchedGame();
                Set("level", given.Level);
                game.Pass(given.Hours * Hour);
                Assert.Equal(given.Starts, Start(game, Weekend));
                // Joining after 67.1 or after 131.9 hours gives the same midnight between Sunday
                // and Monday, so a late start shortens the tournament instead of moving its end.
                if (given.Starts)
                    Assert.Equal(new DateTime(2027, 1, 11), Weekend.tournamentEndTime.toDeviceDate());
            }
        );

    /// <summary>
    /// The VIP border set first must survive the start of the tournament, give way to the
    /// champion's border with the prize, and be a plain one once the next tournament starts.
    /// </summary>
    [Fact]
    public void NeighboursScoreUntilTheEndAndThePrizeIsPaidOnce() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            Set("level", 20);
            Set("coins", 0);
            ApiPendingActions.Instance.addAction(new ChangeStrokeAction((int)BorderType.Vip));
            Assert.True(Start(game, Champions));
            Assert.Equal((int)BorderType.Vip, Api.player.profile.stroke);
            Assert.Equal(1, Champions.getTournamentPlayers().getMainPlayer()?.place);

            // The readings fall 0, 30, 61 and 81 hours after the start. Scores must grow between
            // the second and third and stand still between the third and fourth, which shows that
            // opponents stop when the tournament ends. The player has done no task yet, so the
            // sums come from the opponents.
            int[] totals = [TotalAfter(0), TotalAfter(30), TotalAfter(31), TotalAfter(20)];
            Assert.True(
                totals is [0, > 0, var final, var later] && final > totals[1] && later == final,
                string.Join(' ', totals)
            );
            Assert.Empty(new ChampionsTournamentTasksController().getActiveTasks());

            Champions.completeTournamentTask(100);
            // The second round repeats both calls on a tournament already settled; coins must read
            // 3000 afterwards, not 6000.
            for (int i = 0; i < 2; i++)
            {
                Champions.giveRewardToPlayer();
                Champions.finishTournament();
            }
            game.Sync();
            Assert.Equal((3000, (int)BorderType.Champion), (Get("coins"), Api.player.profile.stroke));

            // Together with the 81 hours already passed this makes 177, a little over a week, and
            // a new tournament can start with the player's score back at 0.
            game.Pass(4 * 24 * Hour);
            Assert.True(Start(game, Champions));
            Assert.Equal((0, (int)BorderType.Simple), (Champions.getPlayerCompletedTasks(), Api.player.profile.stroke));

            // Synchronises, lets the time pass and only then reloads the opponents, so the rows
            // show scores for the new hour. It also checks that the 26 rows hold places 1 to 26 in
            // order, without gaps or shared places; a null list becomes empty and fails there.
            int TotalAfter(int hours)
            {
                game.Sync();
                game.Pass(hours * Hour);
                game.Driver.Frames.Await(Champions.reloadMatchMaking());
                var rows = Champions.getTournamentPlayers() ?? [];
                Assert.Equal(Enumerable.Range(1, 26), rows.Select(row => row.place));
                return rows.Sum(row => row.completedTasks);
            }
        });

    [Fact]
    public void OpponentsThatArriveAfterTheMapHasOpenedBringTheSticker() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var matches = TournamentMatchMakingManager.Instance;
            game.Driver.Frames.Await(Weekend.forceStartNewTournament());
            game.Sync();
            // Dropping the opponents before the map opens leaves a running tournament with nobody
            // to show, which is the state that must hide the sticker. The map is not reopened
            // later, so the sticker has to appear on the scene already standing.
            matches.unloadMatchMaking(Weekend.currentTournament.id);
            ChooseLevelScene.openScene(new() { customRoute = _ => { } });
            game.Driver.Find("play");
            Assert.False(GameDriver.Shows("EventWeekendTournament"));

            matches.requestExistMatchMaking(Weekend.currentTournament.id);
            game.Driver.Frames.Await(matches.loadMatchMakings());
            Assert.True(GameDriver.Shows("EventWeekendTournament"));
        });

    [Fact]
    public void TheTaskRowLeavesAnOpenListWhenItsTournamentEnds() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            Set("level", 20);
            game.Frames.Await(Weekend.forceStartNewTournament());
            ScriptRunner.Run(game, "tap tasks; expect weekend-tournament-task");

            // Moving the start back by the full duration ends the tournament at once without
            // moving the clock, so nothing else on the map ages with it. The list itself must stay
            // open after losing the row.
            Weekend.currentTournament.startTime -= Weekend.tournamentDuration;
            ScriptRunner.Run(game, "wait 0.5; expect-no weekend-tournament-task 0; expect TaskPopUp");
        });

    [Fact]
    public void ThePlayersOwnRowCarriesTheNameThatTheProfileShows() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            Set("level", 20);
            game.Driver.Frames.Await(Weekend.forceStartNewTournament());
            game.Sync();
            var rows = Weekend.getTournamentPlayers() ?? [];
            // An opponent's row shows the name given by getFriendName, and the player's own row
            // reads "Friend" until a nickname is set. The copy made below has only an id, and its
            // name falls back to "Player" with the first four characters, "abcdef" giving "abcd".
            var opponent = rows.First(row => !row.isMainPlayer);

            Assert.Equal(Translation._("Friend"), NameIn(rows.getMainPlayer()));
            Assert.Equal(opponent.player.getFriendName(), NameIn(opponent));
            Assert.Equal(
                Translation._("Player") + " abcd",
                NameIn(opponent with { player = new PlayerShort { fullId = "abcdef" } })
            );

            ApiPendingActions.Instance.addAction(new ChangeNicknameAction { nickname = "Wren" });
            Assert.Equal("Wren", NameIn(Weekend.getTournamentPlayers().getMainPlayer()));

            // Builds the real row widget and takes its first label that is neither empty nor led
            // by a digit, which passes over places and scores. A name starting with a digit would
            // be passed over too, so the names used here start with letters.
            static string? NameIn(TournamentPlayer? row) =>
                row == null
                    ? null
                    : new TournamentPlayerRow(row, Weekend.tournamentRewards, TournamentLook.weekend)
                        .GetInChildren<Label>()
                        .Select(label => label.PlainText)
                        .FirstOrDefault(text => text is { Length: > 0 } && !char.IsDigit(text[0]));
        });

    [Fact]
    public void SimulatedOpponentsFollowTheirCurvesToTheirTargets() =>
        Isolated.Run(static () =>
        {
            // With both random bounds at 1.0 and real scores disabled, the points depend on time
            // alone and can be compared exactly.
            using var game = new LaunchedGame(
                """{ "weekendTournament": { "disableRealScore": true, "randValueLowerBound": 1.0, "randValueUpperBound": 1.0 } }"""
            );
            game.Driver.Frames.Await(Weekend.forceStartNewTournament());
            Weekend.currentTournament.playerEasings = [TournamentPlayerEase.EaseOut];
            Assert.Equal([8], Points(1));
            game.Pass(2.9 * Hour);
            Assert.Equal([8], Points(1));
            // Subtracting the 2.9 hours already passed puts this reading about 30.8 hours after
            // the start, where opponent 1 has 54 of its final 65 points. The last reading comes 40
            // hours later.
            game.Pass((65 * 0.45 / 0.95 - 2.9) * Hour);
            Assert.Equal([54], Points(1));
            game.Pass(40 * Hour);
            Assert.Equal([65, 60, 38, 25, 10, 8, 7, 6], Points(1, 2, 10, 21, 22, 23, 24, 25));

            // The players are fetched for the effect of the call, before any score is read. The
            // Select is lazy, but Assert.Equal consumes it before the clock moves again.
            static IEnumerable<int> Points(params int[] opponents)
            {
                Weekend.getTournamentPlayers();
                return opponents.Select(index => Weekend.getCompletedTasks(index, new()));
            }
        });

    [Fact]
    public void TasksAskOnlyForItemsOfTheCatalogue() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var tables = TaskItemsForTournamentTask.Instance.listOfAllItems.Concat(
                TaskItemsForChampionsTask.Instance.listOfAllItems
            );
            // Five of the champions' forty lie one level past the end of their chain.
            Assert.Equal([22, 33, 35], tables.Select(table => table.Count));
        });

    /// <summary>
    /// Place 0 earns nothing, and the two tables end differently: place 15 still pays 250 coins at
    /// the weekend but nothing among the champions. A missing gift reads as null through the
    /// conditional access.
    /// </summary>
    [Theory]
    [InlineData(0, null, null)]
    [InlineData(3, 500, 1500)]
    [InlineData(5, 250, 500)]
    [InlineData(15, 250, null)]
    [InlineData(26, 150, null)]
    public void PrizesGoByBandsOfPlaces(int place, int? weekendCoins, int? championsCoins) =>
        Isolated.Run(
            (Place: place, Coins: (weekendCoins, championsCoins)),
            static given =>
                Assert.Equal(
                    given.Coins,
                    (
                        new WeekendTournamentRewards().getGiftByPlace(given.Place)?.coins,
                        new ChampionsTournamentRewards().getGiftByPlace(given.Place)?.coins
                    )
                )
        );

    [Fact]
    public void ThePlayerWinsATieInTheLeague()
    {
        // The tied rival comes first in the input, so the expected order can only come from
        // sorting: 11 balls lead, then the player's 10 go before the rival's equal 10.
        MagicBallsPlayer[] others =
        [
            new() { playerId = "tied", ballsCount = 10 },
            new() { playerId = "ahead", ballsCount = 11 },
        ];
        var table = new MagicBallsLeagueTable(others, new() { playerId = "me", ballsCount = 10 });
        Assert.Equal(["ahead", "me", "tied"], table.sortedPlayers.Select(player => player.playerId));
    }

    /// <summary>Two visits to the map: the first fetches the opponents.</summary>
    private static bool Start(LaunchedGame game, ITournamentManager manager)
    {
        // The first call has to fail because the opponents are not there yet, and the wait lets
        // them arrive. Where the tournament is closed, the second call returns false as well.
        Assert.False(manager.startNewTournamentIfCan());
        game.Driver.Wait(1);
        return manager.startNewTournamentIfCan();
    }
}
