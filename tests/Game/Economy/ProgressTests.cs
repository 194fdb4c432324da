/*
 * Checks how a player advances and what changes with it: experience and level-ups, locks opened by
 * level, a price that rises with use, VIP perks, cloud prices and what survives a restart. Each
 * test launches its own game inside an isolated run and then drives the managers directly or
 * through pop-ups. Set and Get reach the player's balances, Pass moves the clock by minutes, and
 * Sync comes before checks that need the game to have caught up. The VIP tests share VipState,
 * which gathers the perks into one tuple so that they are compared together.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Tests.Support.LaunchedGame;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Economy;

[Collection(nameof(ProgressTests))]
public class ProgressTests
{
    [Fact]
    public void EscapeClosesThePlayerLevelAndAnswersALevelUpThatMustBeConfirmed() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var plain = default(ExperiencePopUp);
            // The callback hands over the pop-up once it exists, so the variable stays null until
            // then and the wait below has to allow for that.
            ExperiencePopUp.createPopUp(game.Scene, null, popUp => plain = popUp);
            game.Driver.Until(() => plain is { fullyVisible: true }, "the pop-up opened");
            game.Driver.Press(Key.Escape);
            game.Driver.Until(() => !plain!.Exists(), "Escape closed the pop-up");

            // A level-up that the route asks for may only be confirmed; each press of the key is still answered.
            ExperienceManager.Instance.addExperience(30, RefererCategory.Unknown, null);
            var forced = default(ExperiencePopUp);
            ExperiencePopUp.createPopUp(
                game.Scene,
                null,
                popUp =>
                {
                    // With this switched off, Escape must not close the window either; it only
                    // makes the level-up button beat.
                    popUp.hideOnBlackOverlayClick = false;
                    forced = popUp;
                }
            );
            game.Driver.Until(() => forced is { fullyVisible: true }, "the level-up opened");
            for (var press = 0; press < 2; press++)
            {
                // A full second lets the previous beat die away, so the scale is back at 1 before
                // the next press. The later look after 0.05 seconds catches the button while it is
                // enlarged. A second round shows that the answer is not given only once.
                game.Driver.Wait(1);
                Assert.Equal(1, forced!.levelUpButton.Scale.X, 3);
                game.Driver.Press(Key.Escape);
                game.Driver.Wait(0.05);
                Assert.True(forced.levelUpButton.Scale.X > 1.005f, $"the button did not beat at press {press}");
            }
            // Still existing is not enough, since a pop-up that is closing also exists for a
            // while; the hiding must not have begun.
            Assert.True(forced!.Exists() && !forced.hideStarted);
        });

    [Fact]
    public void ALevelUpCarriesTheSurplusAndPaysTheRewardsUntilTheLastLevel() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var manager = ExperienceManager.Instance;
            // Reaching the needed experience does not raise the level by itself: it stays at 1
            // until upgradePlayerLevel is called.
            manager.addExperience(30, RefererCategory.Unknown, null);
            Assert.Equal(1, Get("level"));
            manager.upgradePlayerLevel();
            game.Sync();
            // The 21 points that are left over already suffice for the next level, so isLevelUp
            // remains true straight after the upgrade.
            Assert.Equal((2, 21, true), (Get("level"), Get("experience"), manager.isLevelUp.value));
            // The level's rewards join the end of the queue in this order, behind whatever was
            // waiting there.
            Assert.EndsWith("chest-coins:0 decoration-gift-chest:0", Queue);

            // From level 39 the first upgrade reaches 40 and the second must do nothing. However
            // much experience remains, isLevelUp is false at the last level, so no further
            // level-up is offered.
            Set("level", 39);
            manager.addExperience(99_999, RefererCategory.Unknown, null);
            manager.upgradePlayerLevel();
            manager.upgradePlayerLevel();
            Assert.Equal((40, false), (Get("level"), manager.isLevelUp.value));
            // Levels 1 to 39 are those that can be left by an upgrade, so each reward listed for
            // them must name an item that exists.
            Assert.All(
                Enumerable.Range(1, 39).SelectMany(level => ExperienceLevels.Instance.getInfoAboutLevel(level).rewards),
                reward => Assert.NotNull(reward.item)
            );
        });

    [Fact]
    public void OnlyTheFirstLockBeyondTheLevelIsForSale() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var locks = ExperienceLockManager.Instance.registerController(
                "test",
                [new("A", false, 0), new("B", true, 5), new("C", true, 8)]
            );
            Set("level", 3);
            // The three parts are the locked ids, those free to open and those for sale. At level
            // 3, A needs level 0 and is free, B at level 5 is the first beyond the player and can
            // be bought, and C at 8 is neither.
            Assert.Equal("ABC A B", Describe());

            // A opens, but B is refused without force because level 3 is below 5. The free list is
            // then empty, which shows as two spaces in a row.
            locks.unlock("A", forceUnlock: false);
            locks.unlock("B", forceUnlock: false);
            Assert.Equal("BC  B", Describe());

            // At level 5, B becomes free and the offer for sale moves on to C. Forcing C open then
            // leaves B as the only lock and nothing for sale.
            Set("level", 5);
            Assert.Equal("BC B C", Describe());
            locks.unlock("C", forceUnlock: true);
            game.Sync();
            Assert.Equal("B B ", Describe());

            // An empty list still keeps its place between the separators, so an id that moves from
            // one list to another changes the text.
            string Describe() =>
                string.Join(
                    ' ',
                    new[] { locks.lockedLocks, locks.readyToBeUnlockedFree, locks.readyToBeUnlockedPaid }.Select(list =>
                        string.Concat(list.value)
                    )
                );
        });

    [Fact]
    public void TheDuplicatePriceRisesWithUseAndFallsWithTime() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            const string id = ProgressivePricesManager.DUPLICATE_BOOSTER_ID;
            var prices = ProgressivePricesManager.Instance;
            // From a base of 10 each purchase adds 2, up to 20. The sixth changes nothing and is
            // not saved up either, or the price would not fall as soon as it does below.
            Assert.Equal(
                [12, 14, 16, 18, 20, 20],
                Enumerable.Range(0, 6).Select(_ => After(() => prices.buyProgressiveElement(id)))
            );
            // The price falls by 2 for every 240 minutes: 239 are one too few, 2 more make 241 and
            // give 18, 720 take three steps to 12, and another 240 return it to the base.
            Assert.Equal(
                [20, 18, 12, 10],
                new[] { 239, 2, 720, 240 }.Select(minutes => After(() => game.Pass(minutes)))
            );

            int After(Action change)
            {
                change();
                // The stored state is brought up to date before the price is read, so that both
                // purchases and passed time are taken into account.
                prices.updateProgressivePrices(id);
                return prices.getProgressivePrice(id, 10);
            }
        });

    [Fact]
    public void TheVipTrialGivesItsPerksOnceAndTakesThemBack() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // The slots held before VIP are remembered, because the perk is checked as five more
            // than that and must later be taken back to exactly that number.
            var (vip, slots) = (VipManager.Instance, Board.inventoryController.currentCapacity.value);
            Set("energy", 10);

            vip.addTrialVip();
            // Energy jumps from 10 to the raised limit at once, before the sync that the other
            // perks wait for.
            Assert.Equal((120, 120), (Energy.energyAmount.value, Energy.maxEnergy.value));
            game.Sync();
            Assert.Equal((true, 120, slots + 5, 1, BorderType.Vip), VipState());
            Assert.Equal((120, false), (Get("energy"), vip.trialVip));

            game.Pass(10);
            Set(VipManager.VIP_BALANCE_KEY, 7);
            Assert.Equal((true, 120, slots + 5, 1, BorderType.Vip), VipState());
            // The seven days are moved out of the balance and added to the trial's full 1,800,000
            // milliseconds, or 30 minutes, so a purchase during the trial does not cut it short.
            Assert.Equal(
                (0, 1_800_000 + 7 * 86_400_000L),
                (Get(VipManager.VIP_BALANCE_KEY), Api.player.coreData.vipInfo.duration)
            );

            // With the 10 minutes already passed, this makes seven days and 31 minutes, one minute
            // beyond the end of both periods together.
            game.Pass(7 * 24 * 60 + 21);
            Set("coins", 1);
            Assert.Equal((false, 100, slots, 0, BorderType.Simple), VipState());

            Set(VipManager.VIP_BALANCE_KEY, 1);
            // The frame is changed while the extra VIP day is running. When that day ends the
            // other perks go, but only the VIP frame is replaced by the simple one, so Golden must
            // stay.
            ApiPendingActions.Instance.addAction(new ChangeStrokeAction((int)BorderType.Golden));
            game.Pass(24 * 60 + 1);
            Set("coins", 2);
            Assert.Equal((false, 100, slots, 0, BorderType.Golden), VipState());
        });

    [Fact]
    public void ACloudWithoutAPriceOfItsOwnShowsWhatItsCellsCost() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // No price is set on the cloud, so it is worked out from its size: 3 by 2 makes 6
            // cells, and the 150 shown means 25 crystals a cell.
            var cloud = new TableCloudInfo
            {
                cloudId = "cloud",
                useCrystals = true,
                size = new(3, 2),
            };

            BuyCloudRoute.startRoute(game.Scene, cloud, _ => { });

            game.Driver.Until(() => GameDriver.Shows("BuyCloudPopUp/150"), "the price of six cells");
        });

    /// <summary>
    /// The end of VIP resets the advert balance and the frame, so a start without VIP must not be
    /// taken for such an end. Both launches use the same folder, which carries the save from the
    /// first to the second.
    /// </summary>
    [Fact]
    public void StartingWithoutVipLeavesABoughtAdvertRemovalAndAnEarnedFrameAlone() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder);
                Set(MonetizationManager.BALANCE_ID_DISABLE_ADS, 1);
                ApiPendingActions.Instance.addAction(new ChangeStrokeAction((int)BorderType.Golden));
            },
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder);
                Assert.Equal(
                    (1, (int)BorderType.Golden),
                    (Get(MonetizationManager.BALANCE_ID_DISABLE_ADS), Api.player.profile.stroke)
                );
            }
        );

    /// <summary>
    /// The order is VIP active, energy limit, inventory slots, advert removal and frame. The first
    /// three are the managers' live values; the last two come from the player's data.
    /// </summary>
    private static (bool, int, int, int, BorderType) VipState() =>
        (
            VipManager.Instance.isVipActive.value,
            Energy.maxEnergy.value,
            Board.inventoryController.currentCapacity.value,
            Get(MonetizationManager.BALANCE_ID_DISABLE_ADS),
            (BorderType)Api.player.profile.stroke
        );
}
