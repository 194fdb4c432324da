/*
 * Drives rewarded videos and interstitials through a launched game, using taps and simulated time
 * in place of a real player. Each test body is a static lambda run by Isolated, so theory values
 * reach it as an argument and not by capture. Show starts a rewarded video and hands back a list
 * that its callback fills later, once the test has ended the ad. AssertGameIsBack then checks that
 * the ad has released sound, scene and input. The interstitial tests measure waiting times on the
 * same simulated clock.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Framework.Routes;
using Brindlewick.Game.Framework.Subjects;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Platform;

[Collection(nameof(AdvertTests))]
public class AdvertTests
{
    /// <summary>
    /// A click counts as an impression even when the video is then closed, and a click followed by
    /// a full watch still counts once, not twice. Only watching to the end pays.
    /// </summary>
    [Theory]
    [InlineData("watch", true, 1)]
    [InlineData("close", false, 0)]
    [InlineData("back key", false, 0)]
    [InlineData("click, then close", false, 1)]
    [InlineData("click, then watch", true, 1)]
    public void AShowEndsWithTheRightResultAndGivesTheGameBack(string player, bool paid, int impressions) =>
        Isolated.Run(
            (player, paid, impressions),
            static expected =>
            {
                using var game = new LaunchedGame();
                var results = Show(game);
                Assert.True(Mixer.Paused);
                Assert.False(GameRewardedVideo.Manager.isReadyToShow());

                // The tap on back returns to the advert, whose own buttons the ending below needs.
                if (expected.player.StartsWith("click"))
                {
                    game.Driver.Tap("poster");
                    game.Driver.Tap("back");
                }
                if (expected.player == "back key")
                    game.Driver.Press(Key.Escape);
                else
                    game.Driver.Tap(expected.paid ? "continue" : "close");
                game.Driver.Wait(0.5);

                // Comparing the whole list also catches a callback that runs twice.
                Assert.Equal([expected.paid], results);
                // The two counters differ: after "click, then close" the manager has 1 while
                // analytics has 0, because analytics counts paid videos only.
                Assert.Equal(expected.impressions, GameRewardedVideo.Manager.getWatchedVideosQuantity());
                Assert.Equal(expected.paid ? 1 : 0, AnalyticsManager.Instance.getTodayWatchedRewardedVideos());
                Assert.Single(
                    SentReports.Named("firebase", expected.paid ? "rewarded_video_finish" : "rewarded_video_cancel")
                );
                AssertGameIsBack(game);
                Assert.True(GameRewardedVideo.Manager.isReadyToShow());
                Assert.Empty(game.Driver.Errors);
            }
        );

    /// <summary>
    /// Both rows end with the same tap on close, so only the time spent decides. Show has already
    /// waited 0.2 seconds, which puts the tap at about 28.2 or 30.2 seconds into the ad.
    /// </summary>
    [Theory]
    [InlineData(28, false)]
    [InlineData(30, true)]
    public void APlayerWhoWasHeldForThirtySecondsIsPaidAnyway(int seconds, bool paid) =>
        Isolated.Run(
            (seconds, paid),
            static expected =>
            {
                using var game = new LaunchedGame();
                var results = Show(game);
                game.Driver.Frames.Time.Advance(TimeSpan.FromSeconds(expected.seconds));
                game.Driver.Tap("close");
                game.Driver.Wait(0.2);
                Assert.Equal([expected.paid], results);
            }
        );

    [Fact]
    public void AShowThatThePluginCannotTakeEndsAtOnce() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            const string Plugin = RewardedAdsAndroidProvider.JAVA_CLASS_NAME;
            // The show request throws while isVideoAvailable keeps answering true, so the failure
            // comes from the request itself and not from a lack of videos.
            PluginRegistry.register(Plugin, RewardedAdsAndroidProvider.JAVA_METHOD_NAME, _ => throw new IOException());
            PluginRegistry.register(Plugin, "isVideoAvailable", () => true);
            RewardedAds.isRewardedVideoEnabled = true;
            RewardedAds.performInit();

            var results = new List<bool>();
            RewardedAds.showVideo(results.Add);

            // No frame is stepped after showVideo, so the false result must arrive within that
            // call.
            Assert.Equal([false], results);
            Assert.False(Mixer.Paused);
            Assert.True(RewardedAds.canShowRewarded());
        });

    [Fact]
    public void WithoutFillTheButtonFadesAndExplainsItself() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var offer = new RewardedVideoButton().Named("offer");
            var taps = 0;
            offer.signalOnClick.AddListener(() => taps++);
            game.Scene.Add(offer);
            // With an ad available the tap gets through and the button is fully opaque, which
            // gives the later values something to differ from.
            game.Driver.Tap("offer");
            Assert.Equal((1, 1f), (taps, offer.button.Alpha));

            RewardedAds.enableDebug();
            game.Driver.Tap("fill");
            game.Driver.Tap("close");
            game.Driver.Wait(16);
            game.Driver.Tap("offer");
            game.Driver.Wait(0.2);

            // The count stays at 1: the second tap shows the message but does not raise
            // signalOnClick.
            Assert.Equal((1, 0.7f), (taps, offer.button.Alpha));
            Assert.True(GameDriver.Shows("The video is not available now. Please try again later"));
            // Goes to the viewer directly, past the faded button. Without an ad it must give up by
            // itself within about 11 seconds, answer false and release the game.
            var results = Show(game);
            game.Driver.Wait(11);
            Assert.Equal([false], results);
            AssertGameIsBack(game);
        });

    [Fact]
    public void InterstitialsKeepTheirDistance() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var manager = GameInterstitialVideo.Manager;
            // Until the loading task below has run with a config, no amount of waiting makes the
            // manager ready.
            game.Driver.Wait(70);
            Assert.False(manager.isReadyToShow());

            var everyone = new InterstitialVideoBasicConfig<VideoAdAnalyticsExtra>
            {
                analyticsAccessor = AnalyticsManager.Instance,
            };
            game.Driver.Frames.Await(
                InterstitialVideoManager<VideoAdAnalyticsExtra>.getLoadingTask(new GameApi(), everyone).executeTask()
            );
            AssertReadyAfter(60);

            var done = false;
            // The route calls its callback when the game may continue, so done turns true only
            // after the ad is closed.
            InterstitialViewer.inGameRoute(VideoAdReferrer.MergeSceneOpen)(game.Scene, () => done = true);
            game.Driver.Tap("close");
            game.Driver.Until(() => done, "the route to go on");
            Assert.Equal(
                "MergeSceneOpen",
                (string?)Assert.Single(SentReports.Named("deltadna", "interstitial_video"))["placement"]
            );
            AssertGameIsBack(game);
            AssertReadyAfter(45);

            // The manager was ready just before the skip. It must be unready again afterwards, so
            // the skipped 50 seconds start a new wait and do not count towards one.
            game.Driver.Skip(TimeSpan.FromSeconds(50));
            AssertReadyAfter(45);

            // A rewarded video watched to its end also holds interstitials back, and for longer
            // than an interstitial does: 120 seconds against 45.
            Show(game);
            game.Driver.Tap("continue");
            AssertReadyAfter(120);

            // Checks both sides of the limit, counted from the event just before the call. For 45
            // it expects unready at 44 seconds and ready at 45.5.
            void AssertReadyAfter(int seconds)
            {
                game.Driver.Wait(seconds - 1);
                Assert.False(manager.isReadyToShow());
                game.Driver.Wait(1.5);
                Assert.True(manager.isReadyToShow());
            }
        });

    /// <summary>
    /// Only useMaxConfig together with three finished tasks shows the ad. Either one alone, or
    /// allowInterstitials by itself, does not.
    /// </summary>
    [Theory]
    [InlineData("{}", 3, false)]
    [InlineData("""{"allowInterstitials": true}""", 3, false)]
    [InlineData("""{"useMaxConfig": true}""", 2, false)]
    [InlineData("""{"useMaxConfig": true}""", 3, true)]
    public void TheMapShowsAnInterstitialOnlyWhenTheServerAndThePlayersProgressAllowIt(
        string settings,
        int tasksDone,
        bool shown
    ) =>
        Isolated.Run(
            (settings, tasksDone, shown),
            static test =>
            {
                using var game = new LaunchedGame($$"""{"interstitials": {{test.settings}}}""");
                for (var task = 1; task <= test.tasksDone; task++)
                    TaskManager.Instance.mainTasks.finishTask(task, CompletedTask.ServerId_Done);
                // 700 steps of 0.1 seconds make 70, more than the 60-second first wait, so a
                // missing ad cannot be blamed on that wait.
                game.Driver.Frames.Step(700, seconds: 0.1f);

                InterstitialViewer.miniRoute(VideoAdReferrer.MapSceneOpen)(
                    game.Scene,
                    new MiniRouteParams(),
                    () => { }
                );
                game.Driver.Wait(0.5);
                Assert.Equal(test.shown, GameDriver.Shows("AdvertScreen"));
            }
        );

    /// <summary>
    /// The returned list is the one the callback adds to, so callers read it after ending the ad.
    /// The short wait lets the advert come up before they tap.
    /// </summary>
    private static List<bool> Show(LaunchedGame game)
    {
        var results = new List<bool>();
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(VideoAdReferrer.Energy),
            results.Add
        );
        game.Driver.Wait(0.2);
        return results;
    }

    private static void AssertGameIsBack(LaunchedGame game)
    {
        Assert.False(Mixer.Paused);
        Assert.True(game.Scene.canShowInGameRoute);
        Assert.False(Pointer.Monopoly.Exists());
        Assert.Null(Keyboard.BackMonopoly);
    }

    private sealed class GameApi : IOstrelGameApi
    {
        public GameScene? activeScene => GameScene.activeScene;
        public ISubjectContext context => LocalApi.ManagersContext;
        public string playerId => Api.player.fullId;
    }
}
