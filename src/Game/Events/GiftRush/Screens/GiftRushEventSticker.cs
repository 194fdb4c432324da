/*
 * Shows the gift rush on the map with a countdown. A click forces the pop-up open, and the sticker
 * hides when time runs out or the ladder is finished early.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.GiftRush.Screens;

public sealed class GiftRushEventSticker() : EventSticker(Sprite.Get("events/gift-rush/emblem"), Hue.gold)
{
    protected override void Start()
    {
        var rush = GiftRushEventManager.Instance;
        Name = "gift-rush";
        countDownTo(rush.getEventEndTime());
        signalOnClick.AddListener(() => GiftRushMainPopUpRoute.startRoute(GameScene.current, () => { }, forced: true));
        signalOnTimeUp.AddListener(hide);
        rush.onEventFinished.subscribe(this.getContext(), hide);
    }
}
