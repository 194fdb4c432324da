/*
 * Checks when a train car can be filled for crystals, by laying out orders on track 0 and
 * comparing both the answer and the balance after each attempt.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Events.Train;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;
using static Brindlewick.Game.Analytics.AnalyticsManager;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(TrainPurchaseTests))]
public class TrainPurchaseTests
{
    [Fact]
    public void ATrainSellsOnlyItsLastItemOnceAndOnlyWhatIsForSale() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            EconomyDriver.Set("level", 6);
            EconomyDriver.Set("crystals", 1000);
            var trains = TrainShipmentsManager.Instance;

            // An item of level 0 is refused even as the only one the train lacks, and the refusal
            // costs nothing.
            TrainCommands.Order(0, "tool:0");
            Assert.Equal((false, 1000), Buy(game, 0));

            TrainCommands.Order(0, "tool:6", "tool:6");
            Assert.Equal((false, 1000), Buy(game, 1));

            // Filling the first car without taking items from the board leaves the second as the
            // last one missing, which turns the refusal above into a sale.
            trains.collectItem(0, 0, useTableItems: false);
            var price = Assert
                .IsType<TrainTrackFullInfo>(trains.getTrainTrackInfoById(0))
                .requiredItemInfos[1]
                .crystalsPrice;
            Assert.Equal((true, 1000 - price), Buy(game, 1));
            Assert.Equal([0, 0], LocalApi.player.trainShipments.trainTracks[0].requiredItems.Select(car => car.amount));

            // The new order again lacks a single item of the kind just sold, yet a second purchase
            // is refused.
            TrainCommands.Order(0, "tool:6");
            Assert.Equal((false, 1000 - price), Buy(game, 0));
        });

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the balance is read after the purchase
    /// has finished.
    /// </summary>
    private static (bool, int) Buy(GameDriver game, int car) =>
        (
            game.Frames.Await(TrainShipmentsManager.Instance.buyRequiredItem(0, car, PurchaseType.Crystals)),
            EconomyDriver.Get("crystals")
        );
}
