/*
 * Shows the energy event in the store, with a countdown and an info button. The event manager is
 * asked at construction whether the banner shows, and Start runs the timer to the event's end.
 */
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Events.EnergyShop;

/// <summary>The store's banner for the event. It is there only while the event runs.</summary>
public sealed class EnergyShopEventButtonsHolder : Widget
{
    private readonly BackwardTimer eventTimer = new(Theme.heading(size: 34));

    public EnergyShopEventButtonsHolder() => Active = EnergyShopEventManager.Instance.isEventActive();

    protected override void Build() =>
        Add(
            StoreShelf.banner(
                Shapes.greenCard,
                new Picture("events/energy-shop/emblem", 140),
                new Column(gap: 8)
                {
                    Theme.body("Free energy with every purchase!", 34, maxLines: 2, maxWidth: 560),
                    eventTimer,
                },
                new EnergyShopEventButton()
            )
        );

    protected override void Start()
    {
        // Attached before the timer starts, so that no signal is missed. Only the banner goes; the
        // event's record is left alone.
        eventTimer.signalOnTimeUp.AddListener(() => Active = false);
        eventTimer.startTimer(EnergyShopEventManager.Instance.getEventEndTime());
    }
}
