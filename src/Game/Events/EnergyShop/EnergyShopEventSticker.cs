/*
 * Counts down to the end of the energy event, hides when the time is up, and on a click opens the
 * event's pop-up without a callback.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.EnergyShop;

public sealed class EnergyShopEventSticker() : EventSticker(Sprite.Get("events/energy-shop/emblem"), Hue.green)
{
    protected override void Start()
    {
        Name = "energy-shop";
        countDownTo(EnergyShopEventManager.Instance.getEventEndTime());
        signalOnClick.AddListener(() => EnergyShopEventRoute.startRoute(GameScene.current, showPlayButton: true));
        signalOnTimeUp.AddListener(hide);
    }
}
