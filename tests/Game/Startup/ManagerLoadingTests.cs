/*
 * Launches a game, lets it load twice, and compares the step names in the two loading traces with
 * fixed lists. The traces are collected from log messages, Loads picks those that cover the
 * managers, and Children turns the indented text into the names directly under one step. The first
 * load must contain the once-only parts and the reload must lack them, while the managers come in
 * the same order in both. A change to the loading order or to a step's name therefore has to be
 * repeated in these lists.
 */
using System.Text.RegularExpressions;
using Brindlewick.Game.Startup;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Startup;

[Collection(nameof(ManagerLoadingTests))]
public partial class ManagerLoadingTests
{
    // The managers in the order that every load initialises them, as the loading trace names them.
    private static readonly string[] Managers =
    [
        "*** Fork/Zendesk",
        "+++ [WaitFor.Analytics]",
        "LocalApi",
        "AbTests",
        "BalanceManager",
        "EnergyManager",
        "ExperienceManager",
        "ExperienceLockManager",
        "CrystalsManager",
        "CoinsManager",
        "Discoveries",
        "MergeTablesManager",
        "BoosterManager",
        "TutorialManager",
        "SuperFriendManager",
        "RequestsManager",
        "DailyBonusManager",
        "TaskItemsForDailyTask",
        "TaskItemsForTournamentTask",
        "TaskManager",
        "MapPicturesAhead",
        "AnimalModificationManager",
        "SaleManager",
        "PiggyBank",
        "FriendsManager",
        "TournamentMatchMakingManager",
        "ChampionsMatchMakingManager",
        "MatchMakingRequestsLoading",
        "TravelWorldEventManager",
        "MergeEventsManager",
        "ApiLevel",
        "MergeDemand",
        "DailyDealsManager",
        "ProgressiveButtonManager",
        "MonetizationManager",
        "BattlePassManager",
        "FlipCardEventManager",
        "FinalActionManager",
        "ProgressiveVideoManager",
        "CollectionPopUpManager",
        "TrainShipmentsManager",
        "EnergyShopEventManager",
        "DailyRewardedVideoManager",
        "FlyingBonusManager",
        "EnergySaleEventManager",
        "CrossPromoManager",
        "TileTrialsEventManager",
        "GiftRushEventManager",
        "\u0421ustomBundleManager",
        "VipManager",
        "ReturningPlayerManager",
        "LimitedTimeLocationManager",
        "TaskItemsForChampionsTask",
        "AfterManagersLoaded",
    ];

    [Fact]
    public void TheTraceNamesEveryStepInOrderAndAReloadSkipsTheOnceOnlyParts() =>
        Isolated.Run(static () =>
        {
            var traces = new List<string>();
            // The handler is attached before the driver exists, so the trace of the very first
            // load is caught too.
            Log.Written += (_, message) =>
            {
                if (message.StartsWith("Load Result:", StringComparison.Ordinal))
                    traces.Add(message);
            };
            using var game = new GameDriver(new(Debug: true));
            game.LaunchPastIntro();
            // The skipped ten minutes lead to the second load, whose trace is then awaited by
            // count.
            game.Skip(TimeSpan.FromMinutes(10));
            game.Until(() => traces.Count(Loads) == 2, "the trace of a reload");

            var (first, reload) = (traces.Where(Loads).First(), traces.Where(Loads).Last());
            // Names are compared character by character. The bundle manager's name begins with
            // U+0421, a Cyrillic letter that looks like a Latin C, so typing it again on a
            // keyboard would break the match.
            Assert.Equal(Managers, Children(first, "ManagerLoading.EachTimeManagerInit"));
            Assert.Equal(Managers, Children(reload, "ManagerLoading.EachTimeManagerInit"));
            Assert.Equal(
                [
                    "WeekendTournamentManager",
                    "ChampionsTournamentManager",
                    "[Finish.MatchMakingLoading]",
                    "[Finish.ChampionsMatchMakingLoading]",
                ],
                Children(first, "MatchMakingRequestsLoading")
            );
            // These three parts are common to both loads; the once-only parts stand around them in
            // the first load alone.
            string[] parts =
            [
                "ManagerLoading.ostrelEarlyLoading",
                "ManagerLoading.EachTimeManagerInit",
                "ManagerLoading.ostrelLateLoading",
            ];
            Assert.Equal(
                ["ManagerLoading.onlyOnceEarly", .. parts, "ManagerLoading.onlyOnceLate", "markManagersAsLoaded"],
                Children(first, "ManagerLoading")
            );
            Assert.Equal([.. parts, "markManagersAsLoaded"], Children(reload, "ManagerLoading"));
            Assert.Equal(["PriceListManager"], Children(first, "ManagerLoading.onlyOnceEarly"));
            Assert.True(LoadGame.IsGameReady());
        });

    /// <summary>
    /// The spaces on both sides matter: "ManagerLoading.EachTimeManagerInit" has a dot after the
    /// word and does not count by itself.
    /// </summary>
    private static bool Loads(string trace) => trace.Contains(" ManagerLoading ", StringComparison.Ordinal);

    /// <summary>The names of the steps that the trace shows right under the first step of this name.</summary>
    private static List<string> Children(string trace, string parent)
    {
        var lines = trace.Split('\n').Select(line => TraceLine().Match(line)).Where(line => line.Success).ToList();
        // Where a name occurs several times, the first occurrence is the one whose children are
        // read.
        int at = lines.FindIndex(line => line.Groups["name"].Value == parent);
        Assert.True(at >= 0, $"the trace has no {parent}");
        int depth = lines[at].Groups["indent"].Length;
        // One level of indent is the four characters "  |-". For a parent at indent 4, lines at 8
        // are kept, lines at 12 are grandchildren and are passed over, and the next line at 4 or
        // less ends the block. Pauses are left out because they are not loading steps of their
        // own.
        return
        [
            .. lines
                .Skip(at + 1)
                .TakeWhile(line => line.Groups["indent"].Length > depth)
                .Where(line => line.Groups["indent"].Length == depth + 4)
                .Select(line => line.Groups["name"].Value)
                .Where(name => name != "LoadingTimer.makeAPause"),
        ];
    }

    /// <summary>
    /// The name is matched greedily, up to the last " [F" in the line. A step such as
    /// "[Finish.MatchMakingLoading]", which itself starts with "[F", is therefore still read whole.
    /// </summary>
    [GeneratedRegex(@"^(?<indent>(  \|-)*) \(\S+\) (?<name>.+) \[F")]
    private static partial Regex TraceLine();
}
