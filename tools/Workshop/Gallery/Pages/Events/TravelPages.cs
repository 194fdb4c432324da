/*
 * Shows the screens of the two travel events and the pop-ups of the timed town location. Trip
 * starts an event, arranges its clean-up through StopWithPopUp and only then shows something.
 * StopWithPopUp ties the clean-up to the next pop-up that opens on the scene, so it must be called
 * before that pop-up is opened. Events are started in the shared MergeEventsManager, so without
 * the clean-up they would still be running on later pages.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Events.Travel.Editions;
using Brindlewick.Game.Framework.Timing;

namespace Brindlewick.Workshop.Gallery.Pages.Events;

public sealed class TravelPages : IGalleryPages
{
    private const string Paris = TravelWorldParisEvent.ID;
    private const string Japan = TravelWorldJapanEvent.ID;

    public IEnumerable<GalleryPage> Pages =>
        [
            Trip("travel-paris-welcome", Paris, Show),
            Trip("travel-japan-welcome", Japan, Show),
            Trip("travel-paris-how-to-play", Paris, trip => trip.showEventHowToPlay(() => { })),
            Trip("travel-japan-how-to-play", Japan, trip => trip.showEventHowToPlay(() => { })),
            Trip("travel-extension", Paris, trip => ShowEnd(trip, prizes: 0, isOffered: true)),
            Trip("travel-prizes", Japan, trip => ShowEnd(trip, prizes: 2)),
            Trip("travel-no-prizes", Paris, trip => ShowEnd(trip, prizes: 0)),
            Trip(
                "travel-waiting",
                Japan,
                trip =>
                {
                    // Stopped before the route starts, so that the waiting mode meets an ended
                    // event. The clean-up stops it once more when the pop-up goes.
                    Trips.stopEvent(trip);
                    trip.startEventRoute(MergeRoutePlacement.OnStickerClickWaitingMode, () => { });
                }
            ),
            new(
                "town-life-start",
                scene =>
                {
                    OpenTown(scene);
                    LimitedTimeLocationStartPoUpRoute.startRoute(scene, () => { });
                }
            ),
            new("town-life-locations", scene => LimitedTimeLocationsPopUpRoute.startRoute(scene, () => { })),
        ];

    private static MergeEventsManager Trips => MergeEventsManager.Instance;

    /// <summary>The trip is stopped with its pop-up, so that it shows on no other page.</summary>
    private static GalleryPage Trip(string name, string id, Action<IMergeGameEvent> show) =>
        new(
            name,
            scene =>
            {
                var trip = Trips.startNewEvent(id) ?? throw new ArgumentException($"There is no event {id}.");
                StopWithPopUp(
                    scene,
                    () =>
                    {
                        // ShowEnd may have added prizes to this status, so they are cleared before
                        // the event is stopped.
                        trip.getStatus()?.prizesWon.Clear();
                        Trips.stopEvent(trip);
                    }
                );
                show(trip);
            },
            Seconds: 4
        );

    /// <summary>
    /// Serves one pop-up only: the listener takes itself off at the first opening, so a second
    /// pop-up doesn't run stop.
    /// </summary>
    private static void StopWithPopUp(GameScene scene, Action stop)
    {
        scene.signalOnPopUpOpened.AddListener(OnOpened);

        void OnOpened(PopUp popUp)
        {
            scene.signalOnPopUpOpened.RemoveListener(OnOpened);
            popUp.Destroyed += stop;
        }
    }

    private static void Show(IMergeGameEvent trip) => trip.startEventRoute(MergeRoutePlacement.OnEventStart, () => { });

    private static void ShowEnd(IMergeGameEvent trip, int prizes, bool isOffered = false)
    {
        // With prizes at 2 this adds level 0 with 7 and level 1 with 7 - 4 = 3. A third prize
        // would get -1, so two is the most that keeps the number positive.
        for (int level = 0; level < prizes; level++)
            trip.getStatus()?.addPrize(new($"event-japan-temple-creator:{level}", 7 - 4 * level));
        MergeEventsGameTest.resetTime(trip);
        // The flag is the reverse of isOffered and has to be set before Show starts the route. An
        // event without the extension skips it.
        trip.extendableExtension?.isBuyoutShown = !isOffered;
        Show(trip);
    }

    private static void OpenTown(GameScene scene)
    {
        // The end is put 50 hours ahead before the caller starts the route, and goes back to
        // Unknown when the pop-up is destroyed.
        EndTownAt(BackendTime.Now + TimeUtilsMS.hours(50));
        StopWithPopUp(scene, () => EndTownAt(BackendTime.Unknown));
    }

    private static void EndTownAt(BackendTime end) =>
        ApiPendingActions.Instance.addAction(new UpdateLimitedTimeLocationEventAction(new() { eventFinishDate = end }));
}
