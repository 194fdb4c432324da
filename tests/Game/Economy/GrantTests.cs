/*
 * Checks gifts from their JSON form to their effect on the player. The first two tests work on
 * BonusGift alone and need no game; the others launch one inside Isolated.Run. Those apply grants
 * or coin changes through the managers or the pending actions, then call Sync, so that the final
 * amounts are read from the record the server returned and not from a local change alone.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.LaunchedGame;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Economy;

[Collection(nameof(GrantTests))]
public class GrantTests
{
    [Fact]
    public void AGiftWritesOnlyWhatItHoldsAndReadsItBack()
    {
        // Zero coins leave no trace in the output, whereas the category is written even when null.
        Assert.Equal("""{"category":null}""", BonusGift.coinsBenefit(0).toJSON().ToString());

        const string full =
            """{"coins":1,"balances":{"list":[{"currency":"a","amount":3}]},"crystals":2,"mergeItems":[{"m":"tool:3","a":2,"tableId":"main"}],"energy":4,"unlimitedEnergy":5,"extraEnergy":{"duration":7,"amount":6},"category":"sale"}""";
        // The comparison is on the exact string, so field order counts too. The balance set to 0
        // must vanish on writing, or "spent" would turn up in the list.
        var gift = new JSONObject(full).read<BonusGift>();
        gift.balances.setBalance("spent", 0);
        Assert.Equal(full, gift.toJSON().ToString());
    }

    [Fact]
    public void SummingGroupsItemsByBoardAndDropsBalances()
    {
        // An item given without a board belongs to "main". The two gifts of 2 therefore merge into
        // 4, while the same item for "travel" keeps its own entry of 1.
        var (first, other) = (BonusGift.mergeItemBenefit("tool", 1, 2), BonusGift.coinsBenefit(5));
        first.coins = 10;
        first.balances.setBalance("piggyBank", 1);
        other.addMergeItem(new MergeItemId("tool", 1), 1, "travel");

        var sum = new[] { first, other, BonusGift.mergeItemBenefit("tool", 1, 2) }.mergeBenefits();

        // Coins add up to 10 + 5. The piggyBank balance of the first gift is not carried into the
        // sum.
        Assert.Equal((15, true), (sum.coins, sum.balances.isEmpty));
        Assert.Equal([("main", 4), ("travel", 1)], sum.mergeItems.Select(item => (item.tableId, item.amount)));
    }

    /// <summary>
    /// Runs the same gift down both routes: applied directly by the client, or queued as a purchase
    /// action. The flag travels as a string because the static lambda cannot capture it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryKindOfGrantReachesTheServer(bool onClient) =>
        Isolated.Run(
            onClient.ToString(),
            static path =>
            {
                using var game = new LaunchedGame();
                var (coins, crystals, queue) = (Get("coins"), Get("crystals"), Queue);
                var gift = BonusGift.mergeItemBenefit("tool", 3, 2);
                // An item for a board that does not exist must neither stop the rest of the gift
                // nor appear in the main queue.
                gift.addMergeItem(new MergeItemId("tool", 0), 1, "no-such-board");
                (gift.coins, gift.crystals, gift.energy, gift.boosters) = (
                    10,
                    5,
                    20,
                    new() { [Booster.Breakdown] = 3 }
                );
                gift.tasksDecors.Add(new JSONObject("""{"taskId":2,"serverId":14,"worldId":"main"}""").read<DecorId>());

                if (bool.Parse(path))
                    TransactionBenefitProcessor.Instance.applyBenefitOnClient(gift, RefererCategory.Unknown, null, "");
                else
                    ApiPendingActions.Instance.addAction(
                        new BuyInnerProductAction(new() { productId = "pack", benefit = gift })
                    );
                game.Driver.Wait(0.1);
                game.Sync();

                // Energy goes from 100 to 120, over the maximum, as grants are not capped.
                Assert.Equal(
                    (coins + 10, crystals + 5, 120, 3),
                    (Get("coins"), Get("crystals"), Get("energy"), Get(BoosterManager.BOOSTER_ID_BREAKDOWN))
                );
                // An amount of 2 becomes two entries, placed ahead of what was queued before. Trim
                // drops the trailing space when that queue was empty.
                Assert.Equal($"tool:3 tool:3 {queue}".Trim(), Queue);
                Assert.True(Api.player.worlds.getOrCreateWorld("main").getOrCreateTask(2).isBought(14));
                // The gift holds coins, crystals and items as well, yet the confirmation shows the
                // energy icon.
                Assert.Equal(
                    PaymentConfirmationInfo.Icon.Energy,
                    TransactionBenefitProcessor.Instance.getConfirmation(gift)?.icon
                );
            }
        );

    [Fact]
    public void NegativeAmountsMoveNoMoney() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            Set("coins", 300);
            // A negative amount is ignored in both directions: subtracting -50 does not pay out
            // 50, and adding -50 does not take it.
            CoinsManager.Instance.subtractCoins("x", -50, RefererCategory.Unknown, null);
            CoinsManager.Instance.addCoins(-50, RefererCategory.Unknown, null, "", PendingActionMode.SaveLater);
            Assert.Equal(300, Get("coins"));
            // Spending 500 out of 300 ends at 0 after the sync, not at -200.
            CoinsManager.Instance.subtractCoins("x", 500, RefererCategory.Unknown, null);
            game.Sync();
            Assert.Equal(0, Get("coins"));
        });
}
