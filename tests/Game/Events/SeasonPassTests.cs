/*
 * Follows the battle pass from the layout of a single prize to whole editions paid out at their
 * end. Apart from the layout check, the tests run in a launched game, where they start passes
 * through the manager, add merges with BattlePassGameTest and move the clock with game.Pass. An
 * edition has to be started before merges count for it, and stopping it pays the prizes that were
 * earned but not claimed.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.PopUps;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.Events.BattlePass.Widgets;
using Brindlewick.Game.Tasks;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(SeasonPassTests))]
public class SeasonPassTests
{
    /// <summary>
    /// In minutes, the unit given to game.Pass: 1440.
    /// </summary>
    private const int Day = 24 * 60;

    private static BattlePassManager Manager => BattlePassManager.Instance;

    /// <summary>
    /// The layout depends on the type alone, so the gift carries null for its content and no game
    /// is launched. A merge item and unlimited energy share one layout.
    /// </summary>
    [Theory]
    [InlineData(BattlePassGiftType.RewardMergeItem, BattlePassRewardType.Gift)]
    [InlineData(BattlePassGiftType.UnlimitedEnergy, BattlePassRewardType.Gift)]
    [InlineData(BattlePassGiftType.RewardAvatar, BattlePassRewardType.Avatar)]
    [InlineData(BattlePassGiftType.RewardNewPet, BattlePassRewardType.Pet)]
    [InlineData(BattlePassGiftType.RewardDecor, BattlePassRewardType.Decor)]
    [InlineData(BattlePassGiftType.RewardMergeItemAndStoke, BattlePassRewardType.GiftAndStroke)]
    [InlineData(BattlePassGiftType.RewardDailyGift, BattlePassRewardType.DailyPrize)]
    public void EachKindOfPrizeHasItsLayout(BattlePassGiftType type, BattlePassRewardType layout) =>
        Assert.Equal(layout, BattlePassRewardPopUp.getRewardType(new(type, null)));

    [Fact]
    public void APrizeListsItsEnergyTimeAndItemsInFiveEntriesAtMost() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // This gift has seven things to list: energy, unlimited energy, coins and four merge
            // items. That exceeds MAX_REWARDS, so the cap is really put to work.
            var gift = new JSONObject(
                """
                {"energy": 5, "unlimitedEnergy": 3600000, "coins": 100,
                 "mergeItems": [{"m": "tool:1", "a": 2}, {"m": "tool:2", "a": 1}, {"m": "tool:3", "a": 1}, {"m": "tool:4", "a": 1}]}
                """
            ).read<BonusGift>();
            var view = game.Scene.Add(new BattlePassGift());
            view.setRewards(gift);
            game.Driver.Wait(0.1);
            Assert.Equal(BattlePassGift.MAX_REWARDS, view.rewardsCount);
            // 3600000 milliseconds must read as "1h", and "2" is the amount of the first merge
            // item.
            Assert.All(["5", "1h", "2"], text => Assert.True(GameDriver.Shows(text), text));
        });

    [Theory]
    [InlineData("ok")]
    [InlineData("close")]
    [InlineData(null)]
    public void TheInfoPopUpEndsItsRouteOnceItHasGoneHowever(string? closedWith) =>
        Isolated.Run(() =>
        {
            using var game = new LaunchedGame();
            var ended = 0;
            BattlePassInfoRoute.startRoute(game.Scene, () => ended++);
            game.Driver.Wait(1);
            var popUp = game.Scene.GetInChildren<BattlePassInfoPopUp>().Single();
            // A null stands for leaving by the Escape key instead of a button.
            if (closedWith == null)
                game.Driver.Press(Key.Escape);
            else
                game.Driver.Tap(closedWith);
            // Hiding has begun, but the route must not call back until the pop-up has gone, which
            // the wait below allows for.
            Assert.Equal((0, true), (ended, popUp.hideStarted));
            game.Driver.Wait(1);
            Assert.Equal(1, ended);
            Assert.Empty(game.Scene.GetInChildren<BattlePassInfoPopUp>());
        });

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 6)]
    public void TheTwoRepeatingEditionsTakeTurnsWithAFortnightBetween(bool endless, int expected) =>
        Isolated.Run(
            (Endless: endless, Expected: expected),
            static given =>
            {
                // With two dollar signs, single braces stay plain JSON and double ones
                // interpolate. The bool is spelt out because C# would print "True", which JSON
                // rejects.
                using var game = new LaunchedGame(
                    $$"""{ "battlePass": { "enableUniversalAfterPause": {{(given.Endless ? "true" : "false")}} } }"""
                );
                // No pass starts at the level the game launches with; raising it to 4 opens the
                // way.
                Assert.Null(Manager.startBattlePass());
                Set("level", 4);
                List<string> seasons = [];
                // Without the endless setting the loop ends by itself after four passes, when none
                // is offered. With it, the cap of six ends the loop.
                while (seasons.Count < 6 && Manager.startBattlePass() is { } pass)
                {
                    seasons.Add(pass.battlePassId);
                    Manager.stopBattlePass(pass);
                    // Checks both sides of the fortnight: after 20159 minutes nothing may start,
                    // and two minutes later, at 20161, the next turn of the loop may.
                    game.Pass(14 * Day - 1);
                    Assert.Null(Manager.startBattlePass());
                    game.Pass(2);
                }
                Assert.Equal(
                    Enumerable
                        .Range(0, given.Expected)
                        .Select(turn => turn % 2 == 0 ? UniversalBattlePass.ID : UniversalBattlePassWithParrot.ID),
                    seasons
                );
            }
        );

    [Fact]
    public void MergesReachStagesAVideoBridgesTheLastStretchAndGrandPrizesRepeat() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // Merges made before the pass starts must not count, or the stage expected below would
            // be passed already.
            BattlePassGameTest.addMerges(1000);
            Manager.forceStartBattlePass(UniversalBattlePass.ID);
            BattlePassGameTest.addMerges(80 + 75);
            Assert.Equal(
                (1, BattlePassState.Available),
                (Manager.getCurrentStage(), Manager.getBattlePassButtonStatePassFree(2))
            );
            // The button for stage 2 changes exactly here: 155 merges leave it Available, and the
            // 156th offers the video.
            BattlePassGameTest.addMerges(1);
            Assert.Equal(BattlePassState.RvSkip, Manager.getBattlePassButtonStatePassFree(2));
            Manager.finishNextStage();
            game.Sync();
            Assert.Equal((2, 0), (Manager.getCurrentStage(), Manager.getActivePointProgressBar()));

            // Subtracting the merges already made puts the total 999 past what stage 35 needs.
            // That covers one grand prize; once it is given, the next is not ready but is within
            // reach of a video.
            BattlePassGameTest.addMerges(Manager.getNeededPointsForStage(35) - Manager.getMergesMadeForEvent() + 999);
            Assert.True(Manager.isGrandPrizeReadyToTake());
            Manager.giveGrandPrize(BattlePassPrizes.grand()[0]);
            Assert.Equal((false, true), (Manager.isGrandPrizeReadyToTake(), Manager.isGrandPrizeReadyToRvSkip()));
        });

    [Fact]
    public void EveryEditionPaysEachUnclaimedPrizeOnceAtItsEndAndTakesBackItsPerks() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            foreach (string edition in Manager.getAllFactoriesGameTest().Keys)
            {
                // A ticket that finds no pass waits for the next.
                Set(BattlePassManager.BALANCE_ID_BATTLE_PASS, 1);
                Manager.forceStartBattlePass(edition);
                var pass = Assert.IsAssignableFrom<IBattlePassEvent>(Manager.getActiveBattlePassEvent());
                // The start uses up the ticket set above, so the pass is royal and the balance is
                // back at 0.
                Assert.Equal(
                    (true, 0),
                    (Manager.isBattlePassActiveAndRoyal(), Get(BattlePassManager.BALANCE_ID_BATTLE_PASS))
                );

                // Free and royal prizes alternate, row by row: index 0 is the first row's free
                // prize, 1 its royal one, and 2 the second row's free prize.
                var prizes = pass.getPrizesList()
                    .SelectMany(row => new[] { row.rewardPassFree, row.rewardPassRoyale })
                    .ToList();
                Assert.Equal(72, prizes.Count(prize => prize.getSpriteIcon() != null));
                // Taken anew for each edition, because the board's queue keeps what earlier
                // editions added.
                int queued = LaunchedGame.Board.pendingContent.value.Count;
                BattlePassGameTest.addMerges(50_000);
                // One prize is claimed by hand before the end, so that stopping the pass has to
                // leave it out.
                game.Driver.Frames.Await(Manager.givePrize(prizes[2], stage: 1, isRoyal: false));
                Manager.stopBattlePass(pass);
                game.Sync();

                int items = prizes.SelectMany(prize => prize.gift?.mergeItems ?? []).Sum(item => item.amount);
                // The items of all prizes must have arrived once: a prize skipped would lower the
                // count, and items paid twice would raise it.
                Assert.Equal(queued + items, LaunchedGame.Board.pendingContent.value.Count);
                Assert.All(
                    prizes.SelectMany(prize => prize.decors),
                    decor => Assert.True(TaskManager.Instance.mainTasks.isTaskDone(decor.taskId))
                );
                Assert.Equal((false, 0), (Manager.isBattlePassActiveAndRoyal(), Api.player.profile.stroke));
            }
            Assert.Empty(game.Driver.Errors);
        });
}
