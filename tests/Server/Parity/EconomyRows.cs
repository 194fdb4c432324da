/*
 * Yields the actions on balances, purchases, energy, experience, payments, prices and VIP for the
 * parity tests. The order matters, because the rows share one player: some spend what an earlier
 * row gave, and others repeat an earlier row to show that it has no further effect. Buy wraps a
 * gift in a product of fixed price, so that the purchases differ only in what they give.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Tests.Server.Parity;

public sealed class EconomyRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        yield return new AddCoinsAction(50);
        // On top of the 50 coins just added this makes at least 2,147,483,697, more than an int
        // can hold, so game and server must deal with the excess alike.
        yield return new CheatAddCoins(int.MaxValue);
        yield return new UseCoinsAction(int.MaxValue - 1000);
        yield return new UseCrystalsAction(9999);
        // Spending zero must leave the record alone. The row is built outright because the
        // conversion from an action cannot set ChangesNothing.
        yield return new(new UseCrystalsAction(0)) { ChangesNothing = true };
        yield return new AddCrystalsAction(5);
        yield return new CheatAddCrystals(100);

        yield return new BalancesAddToBalanceAction("tickets", 4);
        // A negative amount must be ignored, not subtracted from the tickets just added.
        yield return new(new BalancesAddToBalanceAction("tickets", -3)) { ChangesNothing = true };
        // Takes 10 after only 4 were added by these rows, so both sides must agree on what a
        // shortfall leaves.
        yield return new BalancesSubtractFromBalanceAction("tickets", 10);

        yield return Buy(
            new BonusGift
            {
                coins = 10,
                crystals = 2,
                energy = 20,
                unlimitedEnergy = 60_000,
                extraEnergy = new() { amount = 20, duration = 3_600_000 },
                boosters = new() { [Booster.Breakdown] = 3 },
                tasksDecors = [new JSONObject("""{"taskId":7,"serverId":14,"worldId":"main"}""").read<DecorId>()],
            }
        );
        // Extra energy is given a second time, now 5 for 60,000 after 20 for 3,600,000, so both
        // sides must combine or replace the two in the same way.
        yield return Buy(
            new BonusGift
            {
                extraEnergy = new() { amount = 5, duration = 60_000 },
            }
        );
        yield return new EnergyStatusSaveAction(
            new PlayerEnergyInfo
            {
                energy = 40,
                lastEnergyForVideoTime = BackendTime.Now,
                boughtEnergy = 999,
            }
        );
        // Draws on the 999 bought energy that the row before has saved, so it must come after it.
        yield return new EnergyUseBoughtEnergyAction(15, 90_000);

        yield return new ExperienceSaveAction(new PlayerExperience { level = 3, experience = 7 });
        yield return new ExperienceLockSaveAction(
            new PlayerExperienceLock { groupId = "table", unlockedLocks = ["a"] }
        );
        // The same group again with one more lock, which must update what is stored for "table".
        yield return new ExperienceLockSaveAction(
            new PlayerExperienceLock { groupId = "table", unlockedLocks = ["a", "b"] }
        );

        // One object serves both rows below, because the second must carry the same transactionId.
        // With a new Guid it would be another payment and not a repeat.
        var payment = new PaymentBriefInfo
        {
            transactionId = Guid.NewGuid(),
            storeProductId = "crystals_2",
            paymentDate = BackendTime.Now,
            dollarPrice = 2,
        };
        yield return new RecordPaymentAction(payment);
        yield return new(new RecordPaymentAction(payment)) { ChangesNothing = true };

        yield return new UpdateProgressivePriceAction(new ProgressivePrices { progressiveId = "duplicate" });
        // The price known as "duplicate" is saved again with a step of 2, which must show in the
        // record.
        yield return new UpdateProgressivePriceAction(
            new ProgressivePrices { progressiveId = "duplicate", currentStep = 2 }
        );
        yield return new SaveVipPendingAction(
            new VipInfo
            {
                startTime = BackendTime.Now,
                duration = 5,
                rvWatched = true,
            }
        );
        yield return new ChangeStrokeAction((int)BorderType.Vip);
        yield return new FlashSaleSaveAction(
            new PlayerFlashSaleInfo { lastRefreshSaleTime = BackendTime.Now, saleRefreshStep = 1 }
        );
        yield return new DailyRewardedVideoAction(
            new PlayerDailyRewardedVideo { lastResetStepsTime = BackendTime.Now, offersSteps = [1, 0, 2] }
        );
    }

    private static BuyInnerProductAction Buy(BonusGift gift) =>
        new(
            new InnerProduct
            {
                productId = "pack",
                coinsPrice = 100,
                crystalsPrice = 10,
                benefit = gift,
            }
        );
}
