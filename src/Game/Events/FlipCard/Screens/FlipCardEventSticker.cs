/*
 * Shows the magician's hat as a button with a countdown to the event's end; a tap opens the main
 * pop-up, and the sticker hides when time is up.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.FlipCard.Screens;

public sealed class FlipCardEventSticker() : EventSticker(FlipCardLook.hat, FlipCardLook.hue)
{
    protected override void Start()
    {
        Name = "flip-card";
        countDownTo(FlipCardEventManager.Instance.getEventEndTime());
        signalOnClick.AddListener(() =>
            FlipCardMainPopUpRoute.startRoute(GameScene.current, isEventStarted: false, () => { })
        );
        signalOnTimeUp.AddListener(hide);
    }
}
