/*
 * Checks what the analytics layer counts and what each service is sent. Most tests start a game,
 * log events through AnalyticsManager or FirstSession, and read the reports back with SentReports
 * by service and event name. Others put providers of their own into Statistics2, or catch at the
 * plugin bridge the parcels that providers hand over. The provider list and the doNotReport switch
 * are static in Statistics2, so every test body runs through Isolated. Bodies that take a folder
 * share it from one run to the next, which is how counters and earlier reports reach a second
 * launch.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Services.Analytics;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Analytics;

[Collection(nameof(AnalyticsTests))]
public class AnalyticsTests
{
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// Asked for with 1, this item is reported with item_level 2, as the sale test expects.
    /// </summary>
    private static MergeItem Tool => ItemsList.Instance.requireItem("tool", 1);

    /// <summary>
    /// The second run starts on the first one's folder eight days later, from 5 to 13 January, so
    /// what it finds was kept on disk.
    /// </summary>
    [Fact]
    public void LaunchesReportThemselvesAndTheCountersSurviveThem() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder);
                Assert.Equal("OpenGame", (string?)SentReports.Named("deltadna", "ftue_flow")[0]["ftue_step_name"]);
                Assert.Equal(
                    "2027-01-05",
                    (string?)Assert.Single(SentReports.Named("facebook", "Activity Date"))["date"]
                );
                Assert.Single(SentReports.Named("deltadna", "game_open_balance"));
                Assert.Equal(["start", "playtime"], SentReports.Names("adjust"));
                // These merges are logged in the first launch only; the second launch must still
                // find both in its user info.
                Analytics.logMergeItem(Tool, null);
                Analytics.logMergeItem(Tool, null);
                Assert.Empty(game.Driver.Errors);
            },
            static folder =>
            {
                using var game = new LaunchedGame(
                    folder: folder,
                    now: new DateTimeOffset(2027, 1, 13, 13, 0, 0, TimeSpan.Zero)
                );
                Assert.Equal(2, Analytics.getUserInfo().mergedItems);
                // The reports of both launches are read together here, so a single OpenGame means
                // that the second launch did not send the step again.
                Assert.Single(
                    SentReports.Named("deltadna", "ftue_flow"),
                    step => (string?)step["ftue_step_name"] == "OpenGame"
                );
                // Eight days pass both the three-day and the seven-day mark, so the one late
                // launch sends both retention events, after its own start and playtime.
                Assert.Equal(
                    ["start", "playtime", "start", "playtime", "d3_retained", "d7_retained"],
                    SentReports.Names("adjust")
                );
                Assert.Equal(
                    ["RVCap.default", "RVCap.nopayments"],
                    SentReports.Named("deltadna", "user_segment").Select(report => (string?)report["segment_id"])
                );
            }
        );

    /// <summary>
    /// Three sales are logged around one suspicious income: two are sent, the third is only
    /// counted, and a fourth is sent again once reporting is switched back on.
    /// </summary>
    [Fact]
    public void BalancesGoToTheEventServiceOnlyAndACheatStopsReportsButNotCounting() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            Analytics.logMergeItemSell(Tool, 3, new InGameEventInfo("fair", "Spring fair"));
            var sale = Assert.Single(SentReports.Named("deltadna", "sell_item"));
            Assert.Equal(
                ("fair", 2, CoinsManager.Instance.coinsQuantity.value),
                ((string?)sale["live_op"], (int?)sale["item_level"], (int?)sale["balance_coins"])
            );
            // Both services get the sale, but the coin balance is left out of the one for
            // firebase.
            Assert.False(Assert.Single(SentReports.Named("firebase", "sell_item")).ContainsKey("balance_coins"));

            // A balance of exactly 300,000 is still accepted: it goes out as a custom value, and
            // the sale after it is reported.
            CoinsManager.Instance.coinsQuantity.setValue(300_000);
            Assert.Equal("300000", (string?)SentReports.Named("firebase", "setCustomValue")[^1]["value"]);
            Analytics.logMergeItemSell(Tool, 3, null);
            Assert.False(Statistics2.doNotReport);

            // Earning 300,001 coins in one event is what stops the reports, so the sale logged
            // next must not raise the counts of 2 below.
            Analytics.logGameEconomyEvent(
                GameEconomyType.Earned,
                PaymentCurrency.Coins,
                300_001,
                RefererCategory.Unknown,
                null,
                null
            );
            Analytics.logMergeItemSell(Tool, 3, null);
            Analytics.logGameEconomyEvent(
                GameEconomyType.Consumed,
                PaymentCurrency.Energy,
                140,
                RefererCategory.MergeUseEnergy,
                null,
                null
            );
            Assert.Equal(2, SentReports.Named("deltadna", "sell_item").Count);
            Assert.Equal(2, SentReports.Named("firebase", "sell_item").Count);
            // Each call counts as one item whatever its second argument: three sales logged with 3
            // give 3, not 9. The third sale and the 140 energy are counted although reports are
            // stopped.
            Assert.Equal((3, 140), (Analytics.getUserInfo().itemsSold, Analytics.getUserInfo().energySpent));
            // The energy milestone still reaches adjust while the sale reports are held back.
            Assert.Single(SentReports.Named("adjust", "energy_140"));

            Analytics.setNotAnalytics(false);
            Analytics.logMergeItemSell(Tool, 3, null);
            // The fourth sale carries 4, not 3, because the total includes the one that was never
            // sent.
            Assert.Equal(4, (int?)SentReports.Named("deltadna", "sell_item")[^1]["sell_cnt"]);
        });

    /// <summary>
    /// The recorder sees the funnel as a provider would: step number, name and milliseconds since
    /// the step before, with -1 where no time was measured.
    /// </summary>
    [Fact]
    public void TheFunnelReportsEachStepOnceAndThosePassedOverAsSkipped() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            var steps = new StepRecorder();
            // Added ahead of the recorder and throwing on each step, this provider shows that one
            // failing provider does not keep the steps from another.
            Statistics2.addProvider(new BrokenProvider());
            Statistics2.addProvider(steps);
            FirstSession.init();

            // This is step 2, so step 1, which was never logged, is first reported as SkippedTo_2.
            // Neither has an earlier step to measure from, hence -1 for both.
            FirstSession.logFirstSessionStep(FirstSessionEvent.InitialDialog_DialogStart);
            // The 12,345 ms come out as 12,300 in the report, since durations are cut to hundreds
            // of milliseconds.
            game.Stage.Time.Advance(TimeSpan.FromMilliseconds(12_345));
            FirstSession.logFirstSessionStep(FirstSessionEvent.InitialDialog_DialogFinished);
            // The funnel has already moved past this step, so logging it now must add nothing to
            // the list.
            FirstSession.logFirstSessionStep(FirstSessionEvent.OpenGame);

            Assert.Equal(
                [
                    (1, "SkippedTo_2", -1),
                    (2, "InitialDialog_DialogStart", -1),
                    (3, "InitialDialog_DialogFinished", 12_300),
                ],
                steps.Steps
            );
        });

    [Fact]
    public void MainTasksFeedTheFunnelAndTheMilestones() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var tasks = TaskManager.Instance.mainTasks;
            for (var id = 1; id <= 6; id++)
            {
                // The task is finished first and then read back by its id, so that the report is
                // made from a task that is already done.
                tasks.finishTask(id, CompletedTask.ServerId_Done);
                Analytics.logFinishTask(Assert.IsType<SerTask>(tasks.getTaskById(id)), null);
            }

            // Of the six finished tasks only the fifth has a milestone for adjust.
            Assert.Equal(["start", "playtime", "taskid_5"], SentReports.Names("adjust"));
            Assert.Equal(6, (int?)SentReports.Named("deltadna", "tasks_complete")[^1]["task_completed_cnt"]);
            var step = SentReports.Named("firebase", "first_session_step")[^1];
            Assert.Equal((14, "Task6_Start"), ((int?)step["stepId"], (string?)step["stepName"]));
        });

    [Fact]
    public void ProvidersSpeakTheirServicesFormatsAndKeepSecretsOutOfTheLog() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            var (parcels, log) = (new List<string>(), new List<string>());
            // Subscribed before any provider is made, so that lines written while they are built
            // or initialised are searched too.
            Log.Written += (_, line) => log.Add(line);
            PluginRegistry.register(AnalyticsBridges.DEVTODEV_CLASS, AnalyticsBridges.METHOD, parcels.Add);
            PluginRegistry.register(AnalyticsBridges.FIREBASE_CLASS, AnalyticsBridges.METHOD, parcels.Add);
            // An id left from before that differs from the player's makes the provider send
            // InitialUserData, with old and new side by side, ahead of Initialize.
            Prefs.SetString("devtodevId", "old");
            // With a sampling of 0.3, the provider built while the segment is 31 sends nothing,
            // and the one built at 30 takes part. Each value has to be written before the provider
            // that is to see it.
            KeyValue.writeInt("Statistics2.DevToDev.segment", 31);
            Statistics2.addProvider(new Statistics2_DevToDev(new() { sampling = 0.3f }));
            KeyValue.writeInt("Statistics2.DevToDev.segment", 30);
            Statistics2.addProvider(
                new Statistics2_DevToDev(
                    new()
                    {
                        appId = "app",
                        appSecret = "key",
                        sampling = 0.3f,
                    }
                )
            );
            Statistics2.addProvider(new Statistics2_Adjust(new() { isDebug = true, appToken = "sesame" }));
            Statistics2.addProvider(new Statistics2_Firebase());

            Statistics2.setPlayerContext(
                new()
                {
                    playerId = "new",
                    level = 4,
                    launch = 2,
                }
            );
            Statistics2.init();
            // The event gives a level of its own, 99, beside the 4 of the player context, to show
            // which one each service receives.
            Statistics2.logEvent("AB Test", new() { ["level"] = 99, ["on"] = true });
            // The push token is the same word as the Adjust token, so one search of the log covers
            // both.
            DevToDevCommon.processPushToken(
                new() { arguments = new JSONObject().set("token", "sesame") },
                (_, _) => { }
            );

            const string Launch = """{"key":"launch","type":1,"value":2}""";
            const string On = """{"key":"on","type":1,"value":1}""";
            // The one event goes out in two forms. CustomEvent keeps the name AB Test and lets the
            // event's level 99 replace the context's 4; logEvent turns the name into ab_test and
            // lets the context's 4 win. Both add launch from the context and write true as the
            // number 1.
            Assert.Equal(
                [
                    """{"method":"init"}""",
                    """{"method":"InitialUserData","arguments":{"userId":"old","newUserId":"new","level":4}}""",
                    """{"method":"Initialize","arguments":{"appId":"app","appSecret":"key"}}""",
                    """{"method":"setUserId","arguments":{"userId":"new"}}""",
                    $$$"""{"method":"CustomEvent","arguments":{"event":"AB Test"},"data":{"list":[{{{Launch}}},{"key":"level","type":1,"value":99},{{{On}}}]}}""",
                    $$$"""{"method":"logEvent","arguments":{"event":"ab_test"},"data":{"list":[{"key":"level","type":1,"value":4},{{{On}}},{{{Launch}}}]}}""",
                ],
                parcels
            );
            // Proves that Adjust did write to the log, without which the search for the token
            // would pass on an empty list.
            Assert.Contains(log, line => line.StartsWith("Adjust: Init"));
            Assert.DoesNotContain(log, line => line.Contains("sesame"));
        });

    [Fact]
    public void PlaytimeCountsOnlyWhileThePlayerKeepsTouching() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // That is 400 seconds without a touch, and the only ping is still the one sent at
            // launch.
            game.Driver.Frames.Step(4000, seconds: 0.1f);
            Assert.Single(SentReports.Named("adjust", "playtime"));

            // Sixteen taps, each followed by 20 seconds, make 320 seconds of play. Pauses that
            // short count as playing, and the total brings exactly one more ping, with the ID 1.
            for (var touch = 0; touch < 16; touch++)
            {
                game.Driver.Tap(Vector2.Zero);
                game.Driver.Frames.Step(200, seconds: 0.1f);
            }
            Assert.Equal(["0", "1"], SentReports.Named("adjust", "playtime").Select(ping => (string?)ping["ID"]));
        });

    /// <summary>
    /// AcrossRestarts is used with a single run here for the folder that it provides.
    /// </summary>
    [Fact]
    public void ASinkNeverOutgrowsItsLimit() =>
        Isolated.AcrossRestarts(static folder =>
        {
            App.DataFolder = folder;
            var sink = new Sink("small", sizeLimit: 1000);
            // The names alone come to 1,690 characters, more than one file may hold, so the sink
            // has to go on to a second file.
            for (var i = 0; i < 200; i++)
                sink.Write($"event {i}", null);

            var files = new DirectoryInfo(Path.Combine(folder, "analytics")).GetFiles();
            Assert.Equal(2, files.Length);
            // The limit of 1000 bytes holds for each file, not for the two together.
            Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
            Assert.Equal("event 199", SentReports.Names("small")[^1]);
        });

    /// <summary>
    /// Fails on funnel steps only; all else is inherited.
    /// </summary>
    private sealed class BrokenProvider : EmptyStatisticsProvider
    {
        public override void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) =>
            throw new IOException();
    }

    /// <summary>
    /// Keeps the steps in the order in which they arrive, so that a test can compare the whole
    /// sequence at once.
    /// </summary>
    private sealed class StepRecorder : EmptyStatisticsProvider
    {
        public List<(int, string, long)> Steps { get; } = [];

        public override void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) =>
            Steps.Add((stepId, stepName, stepDurationMs));
    }
}
