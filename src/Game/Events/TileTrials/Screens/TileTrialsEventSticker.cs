/*
 * Counts down to the event's end on a sticker that opens the main pop-up when clicked. It hides
 * when time runs out or the event finishes, and its attention icon shows while finished tiles wait
 * to be collected.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.TileTrials.Screens;

public sealed class TileTrialsEventSticker() : EventSticker(Sprite.Get("events/tile-trials/emblem"), Hue.blue)
{
    protected override void Start()
    {
        var manager = TileTrialsEventManager.Instance;
        Name = "tile-trials";
        countDownTo(manager.eventEndTime);
        signalOnClick.AddListener(() => new TileTrialEventMainPopUpRoute(GameScene.current).startRoute());
        signalOnTimeUp.AddListener(hide);
        manager.onEventFinished.subscribe(this.getContext(), hide);
        manager.readyTasksToCollect.subscribe(this.getContext(), count => attentionIcon.Active = count > 0);
        if (manager.isEventExpired())
            hide();
    }
}
