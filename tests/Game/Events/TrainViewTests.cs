/*
 * Opens the train screen and checks by the geometry of the widgets that each train fits on its
 * card, both with orders to fill and when it returns with prizes. Trains collects the views with
 * their car counts, and AssertWhole compares the boxes of locomotive and cars with the card. The
 * orders or arrivals must be set up before the script opens the screen.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Events.Train.Screens;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(TrainViewTests))]
public class TrainViewTests
{
    /// <summary>
    /// Two rows of three tracks cover lengths from one car to six, on both sides of the four-car
    /// limit below which no train is shrunk.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(4, 5, 6)]
    public void EveryTrainShowsWholeOnItsCardWhateverItsLength(int first, int second, int third) =>
        Isolated.Run(
            new[] { first, second, third },
            static lengths =>
            {
                using var game = GameDriver.OnTheMap();
                EconomyDriver.Set("level", 18);
                string[] items = ["tool:1", "tool:2", "gloves:1", "tool:3", "screw:1", "tool:4"];
                // Each track takes the first items of the list, as many as its length, so a length
                // above six would run past the array.
                for (int track = 0; track < lengths.Length; track++)
                    TrainCommands.Order(track, items[..lengths[track]]);
                ScriptRunner.Run(game, "board; tap train; wait 3");

                var shown = Trains();
                Assert.Equal(lengths, shown.Select(train => train.cars));
                AssertWhole(shown);
                // A train that fits is drawn at its own size.
                Assert.All(shown.Where(train => train.cars <= 4), train => Assert.Equal(1, train.view.trainScale));
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void ThePrizeTrainsComeHomeWhole() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            EconomyDriver.Set("level", 18);
            EconomyDriver.Set("crystals", 1000);
            var trains = TrainShipmentsManager.Instance;
            // Each train is sent off and its arrival bought with crystals, so the prizes are there
            // without waiting; the 1000 crystals have to cover these purchases. The maximum track
            // index serves as an exclusive bound.
            for (int track = 0; track < trains.getMaxTrackIndex(); track++)
            {
                trains.sendTrain(track);
                trains.speedUpTrainArrival(track, AnalyticsManager.PurchaseType.Crystals);
            }
            ScriptRunner.Run(game, "board; tap train; wait 3");

            var shown = Trains();
            // Two, three and five prizes, the last drawn smaller.
            Assert.Equal([3, 4, 5], shown.Select(train => train.cars));
            AssertWhole(shown);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Views come in the order of the widget tree, which the tests compare directly with the order
    /// of the tracks. The cars are counted from the widgets actually drawn, not from the train's
    /// data.
    /// </summary>
    private static List<(TrainController view, int cars)> Trains() =>
        [
            .. Stage
                .Root.GetInChildren<TrainController>()
                .Select(view => (view, view.GetInChildren<ItemFreightCar>().Count())),
        ];

    /// <summary>The locomotive and every car lie within the scenery of the card, which clips them.</summary>
    private static void AssertWhole(List<(TrainController view, int cars)> trains)
    {
        foreach (var (view, cars) in trains)
        {
            // The card is the direct parent of the train's view, so placing another widget between
            // them would change what is measured.
            var card = Assert.IsAssignableFrom<Widget>(view.Parent).WorldBox;
            var parts = view.GetInChildren<Widget>()
                .Where(part => part is ItemFreightCar || part is Picture { Sprite.Name: "train/locomotive" })
                .ToList();
            // One locomotive is expected beside the cars, four parts for a train of three. Without
            // this count a missing locomotive would pass, as the loop checks only parts that were
            // found.
            Assert.Equal(cars + 1, parts.Count);
            foreach (var part in parts)
            {
                var box = part.WorldBox;
                // Both extreme corners inside the card mean that the whole box is inside.
                Assert.True(
                    card.Contains(box.Min) && card.Contains(box.Max),
                    $"{part.Name} of a train of {cars} at {box}, out of {card}"
                );
            }
        }
    }
}
