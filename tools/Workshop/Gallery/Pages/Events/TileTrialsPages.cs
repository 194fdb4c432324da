/*
 * Builds gallery pages for the tile trials event. Prepare forces the event to start, switches to a
 * set, and completes and collects its first tiles; the page then opens the main pop-up on that
 * state. The leftovers page ends the event instead, and shows the rewards that finishing returns.
 */
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.TileTrials.Screens;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class TileTrialsPages : IGalleryPages
{
    /// <summary>
    /// Collected never exceeds finished. The milestone page finishes six tiles and collects four,
    /// so two rewards still wait.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            OfSet("tile-trials-first-set", setId: 0, finished: 0, collected: 0),
            OfSet("tile-trials-reward-waits", setId: 2, finished: 1, collected: 0),
            OfSet("tile-trials-milestone", setId: 4, finished: 6, collected: 4),
            OfSet("tile-trials-last-set", setId: 9, finished: 0, collected: 0, spedUp: true),
            new(
                "tile-trials-how-to-play",
                scene => HowToPlayPopUp.create(scene, null, HowToPlayLayout.TileTrials),
                Seconds: 4
            ),
            new(
                "tile-trials-leftovers",
                _ =>
                {
                    // Three finished and one collected leave two rewards unclaimed when the event
                    // is ended on the next line.
                    Prepare(setId: 0, finished: 3, collected: 1);
                    new TileTrialsRewardRoute(Trials.finishEvent()).start();
                }
            ),
        ];

    private static TileTrialsEventManager Trials => TileTrialsEventManager.Instance;

    private static GalleryPage OfSet(string name, int setId, int finished, int collected, bool spedUp = false) =>
        new(
            name,
            scene =>
            {
                Prepare(setId, finished, collected);
                // Speeds up the set's first tile. The page that asks for this finishes no tiles,
                // so that tile is still open.
                if (spedUp)
                    Trials.speedUpTileTask(Trials.currentSetData.tileTasks[0]);
                new TileTrialEventMainPopUpRoute(scene).startRoute();
            }
        );

    private static void Prepare(int setId, int finished, int collected)
    {
        Trials.tryToStartEvent(force: true);
        // The set is changed before its data is read; otherwise the tiles below would belong to
        // the previous set.
        Trials.changeSet(setId);
        var tiles = Trials.currentSetData.tileTasks;
        // Both slices start at the first tile, so the collected tiles are among the completed
        // ones, and completing comes first. With 6 and 4, tiles 0 to 5 are completed and 0 to 3
        // collected. A count of 0 does nothing, and one beyond the set's size throws.
        tiles[..finished].ForEach(Trials.completeTask);
        tiles[..collected].ForEach(Trials.collectTask);
    }
}
