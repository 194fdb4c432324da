/*
 * Drives the queue of pending player actions through delivery, overlapping requests, server
 * failure, reset and the end of the process. An action changes the local record at once and goes
 * to the server later in a batch, so the checks compare coins on the current record with the sends
 * seen in the log. Time is virtual: the stage is run for a number of seconds, and a batch leaves
 * only once enough of them have passed. Play and Launch serve the scenario where one isolated run
 * ends and a second one continues from the same folder and server.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Client;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Tutorials;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Backend;

/// <summary>The queue against the real server. A new player has 200 coins.</summary>
[Collection(nameof(PendingActionsTests))]
public class PendingActionsTests
{
    private static ApiPendingActions Queue => ApiPendingActions.Instance;

    /// <summary>
    /// Reads through Api.player on each use, because a server answer can replace the whole record;
    /// a Player held in a variable could be out of date.
    /// </summary>
    private static int Coins => Api.player.coreData.coins;

    [Fact]
    public void ListenersMayEachAnswerTheSameChangeWithOneOfTheirOwn() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            var (errors, lastHeard) = (0, 0);
            // Errors are only logged, so without this count a failure inside a listener could go
            // unnoticed.
            Log.Written += (level, _) => errors += level >= LogLevel.Error ? 1 : 0;
            Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, () => lastHeard = Coins);
            // Each listener answers one amount with one more coin: the first action makes 201,
            // which triggers 202, then 203, then 204. No listener waits for 204, so the chain ends
            // there.
            foreach (var dueAt in new[] { 201, 202, 203 })
            {
                Api.Instance.playerUpdate.subscribe(
                    LocalApi.ManagersContext,
                    () =>
                    {
                        if (Coins == dueAt)
                            Queue.addAction(new AddCoins(1));
                    }
                );
            }

            Queue.addAction(new AddCoins(1));

            // The plain listener subscribed first, so hearing 204 shows that changes made by later
            // listeners still come round to it.
            Assert.Equal((204, 0), (lastHeard, errors));
        });

    [Fact]
    public void ChangesShowAtOnceAndGoOutTogetherAfterFifteenSeconds() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            var sends = CountSends();
            Queue.addAction(new AddCoins(1));
            game.Stage.Run(5);
            Queue.addAction(new TutorialStatusSaveAction { tutorialStatuses = new() });
            Queue.addAction(new AddCoins(2));
            // This save takes the place of the earlier tutorial save, which is why four added
            // actions go out as three.
            Queue.addAction(new TutorialStatusSaveAction { tutorialStatuses = new() { finishedTutorials = ["a"] } });
            Assert.Equal(203, Coins);

            // This brings the clock to 14 seconds after the first action, just short of the
            // 15-second delay. The longer run below passes it.
            game.Stage.Run(9);
            Assert.Empty(sends);
            game.Stage.Run(30);

            Assert.Equal(["[PA] sending...3"], sends);
            Assert.Equal(203, Coins);
            Assert.Equal(["a"], LocalApi.player.tutorialStatuses.finishedTutorials);
        });

    [Fact]
    public void OverlappingRequestsNeverInstallARecordThatLacksAChange() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            var seen = new List<int>();
            Api.Instance.signalPlayerUpdated.AddListener(player => seen.Add(player.coreData.coins));

            // The refresh starts before the coin is added, so its answer may not know of the
            // change. The send and the login then overlap with it.
            var refresh = ApiV2.Instance.updatePlayerFromBackend(8);
            Queue.addAction(new AddCoins(1));
            var send = ApiV2.Instance.updatePlayerFromBackend(8);
            var login = ApiLoading.authenticateUsingDataAsync();
            game.Stage.Await(Task.WhenAll(refresh, send, login));

            // Four updates are signalled and all must show 200 + 1. An older answer installed as
            // it came would appear here as 200.
            Assert.Equal([201, 201, 201, 201], seen);
        });

    [Fact]
    public void PlayGoesOnWhileTheServerIsDownAndEachActionArrivesOnce() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            game.Server.Stop();
            Queue.addAction(new AddCoins(1));
            // Sixteen seconds pass the 15-second delay, so delivery of the first action falls due
            // while the server is down. The second action then joins a queue that has already
            // failed to send.
            game.Stage.Run(16);
            Queue.addAction(new AddCoins(2));
            game.Stage.Run(40);
            var local = Api.player;

            game.Server.Start();
            game.Stage.Run(20);

            // A different Player object shows that the server's record was installed, so the 203
            // below is not just the local sum. A lost action would leave less than 203, and a
            // repeated one more.
            Assert.NotSame(local, Api.player);
            Assert.Equal(203, Coins);
        });

    [Fact]
    public void APlanThatFindsTheTimeInvalidIsMadeAgain() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            var sends = CountSends();
            Queue.addAction(new AddCoins(1));
            // Invalidated after the action is queued, so the send is already planned when the time
            // turns out to be unusable.
            BackendTimeManager.Instance.markTimeAsInvalid();
            game.Stage.Run(20);
            Assert.Empty(sends);

            BackendTimeManager.Instance.setBackendTime(TimeUtilsMS.DeviceNow);
            // The action is not added again: restoring the time must be enough for the waiting
            // batch to go out, once, within the usual delay.
            game.Stage.Run(16);
            Assert.Single(sends);
        });

    [Fact]
    public void AForcedUpdateKeepsTheBatchForTheNextLogin() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            Queue.addAction(new AddCoins(1));
            game.Server.Override("settings.json", """{"forceUpdate":true}""");
            Assert.Equal(ApiAuthenticateResult.UpdateNeeded, game.LogIn());

            game.Server.Override("settings.json", "{}");
            Assert.Equal(ApiAuthenticateResult.Success, game.LogIn());
            // The coin queued before the refused login has to arrive with the accepted one.
            // Checking launch as well would reveal a refused login that was counted.
            Assert.Equal((201, 2), (Coins, Api.player.launch));
        });

    [Fact]
    public void NothingBufferedOrInFlightReachesAResetProfile() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            game.Server.Stop();
            Queue.addAction(new AddCoins(1));
            // Leaves one action in flight and the next one in the buffer, so that
            // removeAllPendingActions has to deal with both places at once.
            var failing = Queue.deliverPendingActions(8);
            Queue.addActionLater(new AddCoins(2));
            Queue.removeAllPendingActions();
            Assert.False(game.Stage.Await(failing));

            game.Server.Start();
            Assert.True(game.Stage.Await(ApiV2.Instance.resetProgress()));
            game.LogIn();
            // Pushes out whatever might still be buffered. Without this and the sync, a leftover
            // action could stay hidden and the check for 200 coins would pass too early.
            Queue.sendFromBuffer();
            game.Sync();
            Assert.Equal(200, Coins);
        });

    [Fact]
    public void ABoardThatAnOldVersionKeptOnTheDeviceMovesToTheServerOnce() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            SecuredKeyValue.writeSimpleString(
                "local-player",
                """{"level":7,"mergeTables":[{"id":"main","table":{}}]}"""
            );

            game.Stage.Await(Wait.For(LocalApi.Instance.init()));
            game.Sync();
            Assert.Equal(
                (7, "main"),
                (Api.player.experienceInfo.level, Assert.Single(LocalApi.player.mergeTables).tableId)
            );

            // Counting starts after the first init, whose upload is expected. The second init must
            // find nothing left to move, so even a flush sends nothing.
            var sends = CountSends();
            game.Stage.Await(Wait.For(LocalApi.Instance.init()));
            Queue.flush();
            Assert.Empty(sends);
        });

    [Fact]
    public void ANameThatTheServerRejectsIsClearedOnce() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            var sends = CountSends();
            Queue.addAction(new ChangeNicknameAction { nickname = "line\nbreak", petName = "Pip" });
            game.Stage.Run(60);

            Assert.Equal((null, "Pip"), (Api.player.profile.nickname, Api.player.profile.petName));
            // Sixty seconds leave room for several 15-second delays, so exactly two sends show
            // that the clearing is not repeated. The pet name from the same action is kept.
            Assert.Equal(2, sends.Count);
        });

    [Theory]
    [InlineData("quit")]
    [InlineData("quit with the server down")]
    [InlineData("killed two seconds later")]
    [InlineData("killed before the answer came")]
    public void ProgressSurvivesTheEndOfTheProcess(string ending)
    {
        using var server = new TestServer();
        // The lambdas are static and cannot capture, so the URL and folder are passed in. They and
        // the server are what the two runs share.
        Isolated.Run((server.Url, server.Folder, ending), Play);
        server.Restart();

        Isolated.Run(
            (server.Url, server.Folder),
            static place =>
            {
                Launch(place.Url, place.Folder);
                // 200 + 5 coins, counted once: a lost action would give 200, and one applied again
                // after the restart 210.
                Assert.Equal((205, 2), (Coins, Api.player.launch));
            }
        );
    }

    private static void Play((string Url, string Folder, string Ending) run)
    {
        var stage = Launch(run.Url, run.Folder);
        Queue.addAction(new AddCoins(5));
        switch (run.Ending)
        {
            case "quit":
                var before = Api.player;
                SaveDrain.quit();
                // A replaced record shows that quitting waited for the server's answer and did not
                // merely save to disk.
                Assert.NotSame(before, Api.player);
                break;
            case "quit with the server down":
                // Only the client is pointed elsewhere; the test server keeps running for the
                // second run, which must deliver the coins from the saved queue.
                GameConfigBackend.serverUrl = "http://127.0.0.1:1";
                ApiV2.Instance.connect();
                SaveDrain.quit();
                break;
            case "killed two seconds later":
                // Two seconds are well short of the 15-second delay, so the batch has not been
                // sent and has to survive in the folder.
                stage.Run(2);
                break;
            case "killed before the answer came":
                Queue.deliverPendingActions(8).Forget();
                // One frame puts the queue on disk and starts the request.
                stage.Step();
                // Lets background work finish without stepping another frame, so the run ends with
                // the request made but its answer not taken up by the game. The next run must then
                // cope with an action the server may already have.
                Workers.WaitForAll(TimeSpan.FromSeconds(10));
                break;
        }
    }

    /// <summary>
    /// Settings and server URL are put in place before Boot, so that startup already works with the
    /// given folder and server. A login that fails stops the test here.
    /// </summary>
    private static VirtualStage Launch(string url, string folder)
    {
        var stage = new VirtualStage();
        Prefs.Open(Path.Combine(folder, "settings"));
        GameConfigBackend.serverUrl = url;
        OnlineGame.Boot(stage);
        Assert.Equal(ApiAuthenticateResult.Success, OnlineGame.LogIn(stage));
        return stage;
    }

    /// <summary>
    /// Returns a live list: lines logged after the call are still added to it, so a test can check
    /// it repeatedly. Sends made before the call are missing.
    /// </summary>
    private static List<string> CountSends()
    {
        var sends = new List<string>();
        Log.Written += (_, line) =>
        {
            if (line.StartsWith("[PA]"))
                sends.Add(line);
        };
        return sends;
    }

    /// <summary>
    /// The amount is used twice, in the parameters for the server and in the change to the local
    /// record. The two must agree, or the coins would jump when the server's record arrives.
    /// </summary>
    private sealed class AddCoins(int coins) : PendingAction
    {
        public override string actionId => "economics.coins.add-coins";

        public override JSONObject getActionParams() => new JSONObject().set("coins", coins);

        public override void updatePlayer(Player player) => player.coreData.coins += coins;
    }
}
