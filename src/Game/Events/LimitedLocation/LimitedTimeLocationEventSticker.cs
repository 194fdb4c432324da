/*
 * Shows a countdown to the event's end on a sticker that opens the room list, and hides it when
 * the time is up or the manager reports the end.
 */
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Events.LimitedLocation;

public sealed class LimitedTimeLocationEventSticker() : EventSticker(Sprite.Get("events/town-life/emblem"), Hue.green)
{
    protected override void Start()
    {
        var manager = LimitedTimeLocationManager.Instance;
        Name = "town-life";
        countDownTo(manager.getEventEndTime());
        signalOnClick.AddListener(open);
        signalOnTimeUp.AddListener(hide);
        manager.onEventFinished.subscribe(this.getContext(), hide);
    }

    /// <summary>
    /// tryToFinishEvent is called for its effect too: once the time is over it emits
    /// onEventFinished, which hides this sticker, and its true result keeps the list closed.
    /// </summary>
    private static void open()
    {
        // The tutorial leads straight into the room.
        if (
            !TutorialManager.Instance.TutorialLimitedTimeLocation.isActive
            && !LimitedTimeLocationManager.Instance.tryToFinishEvent()
        )
            LimitedTimeLocationsPopUpRoute.startRoute(GameScene.current, () => { });
    }
}
