/*
 * Shows the current room's picture, the time left and a Play button whose effect is settled once,
 * in Start. When the tutorial can start, the button begins it and opens the room directly.
 * Otherwise the click is passed on through signalOnPlayButtonClick, and the route that opened the
 * pop-up hides it and shows the room list.
 */
namespace Brindlewick.Game.Events.LimitedLocation;

/// <summary>Announces that the room in town has opened.</summary>
public sealed class LimitedTimeLocationStartPopUp : PopUp
{
    public const string POP_UP_NAME = "LimitedTimeLocationStartPopUp";

    public readonly SignalVoid signalOnPlayButtonClick = new();

    private readonly ZiduzButton playButton = Theme.button("Play", width: 400).Named("play-event");
    private readonly BackwardTimer eventTimer = new(Theme.amount(size: 42));

    private static LimitedTimeLocationManager manager => LimitedTimeLocationManager.Instance;

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(
                    new Picture(manager.getLocationPackageById(manager.currentLocationId)?.previewImage, 460, 460),
                    size: 480
                ),
                Theme.tag(eventTimer, Hue.green),
                Theme.body("A new place is opening in town. Help to decorate it before the next trip!"),
                playButton,
            },
            title: "Town Life"
        );

    protected override void Start()
    {
        eventTimer.startTimer(manager.getEventEndTime());
        if (!Tutorial_LimitedTimeLocation.canStartTutorial())
        {
            playButton.signalOnClick.AddListener(signalOnPlayButtonClick);
            return;
        }
        // Begun only by the button: behind a closed pop-up it would keep every other tutorial from starting.
        playButton.signalOnClick.AddListener(() =>
        {
            // The tutorial must stand at step 2 before the room opens, because the scene tests for
            // that step as soon as it is fully visible. Step 1, which points at the map's sticker,
            // is passed over.
            Tutorial_LimitedTimeLocation.startWithSecondStep();
            manager.loadTutorialLocation();
        });
    }
}
