/*
 * Shows the train screen in three states by playing up to it rather than by building a pop-up.
 * AtLevel gives every page the same path: set the level, run a preparation, open the board, tap
 * the train. Load and Travel are the preparations that change the shared TrainShipmentsManager,
 * and they do so before the board is opened.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.Train;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class TrainPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            AtLevel("train-locked", 1, () => { }),
            AtLevel("train-loading", 15, Load),
            AtLevel("train-journeys", 15, Travel),
        ];

    private static TrainShipmentsManager Trains => TrainShipmentsManager.Instance;

    private static GalleryPage AtLevel(string name, int level, Action prepare) =>
        new(
            name,
            _ => { },
            game =>
            {
                // The level is set first, so that the preparation and the board both run at it.
                EconomyDriver.Set("level", level);
                prepare();
                game.OpenBoard();
                game.Tap("train");
                game.Wait(3);
            }
        );

    private static void Load()
    {
        TrainCommands.Order(0, "gloves:1", "tool:2", "tool:3");
        TrainCommands.Order(1, "tool:3", "tool:4", "tool:4", "tool:5");
        Trains.getTrainTrackInfoById(2);
        BoardDriver.Put(0, 3, "tool:2", default);
        // Pairs are (car, track): track 0 gets only car 0, while track 1 gets cars 0, 1 and 2.
        foreach (var (car, track) in new[] { (0, 0), (0, 1), (1, 1), (2, 1) })
            Trains.collectItem(car, track, useTableItems: false);
    }

    private static void Travel()
    {
        Trains.getTrainTrackInfoById(2);
        // The maximum is an exclusive bound here: a value of 3 sends tracks 0, 1 and 2.
        for (int track = 0; track < Trains.getMaxTrackIndex(); track++)
            Trains.sendTrain(track);
        Trains.speedUpTrainArrival(1, AnalyticsManager.PurchaseType.Crystals);
        Trains.speedUpTrainArrival(2, AnalyticsManager.PurchaseType.Crystals);
        Trains.unlockPremiumPrize(2, 3);
    }
}
