using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Store.Offers.Kinds;

namespace Brindlewick.Game.Store.Offers.Widgets;

/// <summary>The map button of a running offer. It leaves when its countdown ends.</summary>
public class SaleIcon : GameButton
{
    protected readonly BackwardTimer timerScript = new(Theme.amount(size: 28), showsClock: false);

    public SaleIcon(string picture, Hue hue)
        : base(new Stack(164, 178))
    {
        look.Holding(
            new Picture(Shapes.button(hue, radius: 144), 144, 144).At(Align.Top, y: -8),
            new Picture(picture, 132).At(Align.Top, y: -4),
            new Picture(Shapes.lozenge(Hue.red, outlined: true), 164, 46) { timerScript }.At(Align.Bottom)
        );
    }

    public void init(Sale sale)
    {
        Name = sale.info.getSaleButtonPrefabId();
        signalOnClick.AddListener(() => sale.info.createPopUp(GameScene.current, sale, () => { }));
        // Armed first, so that an offer that waits for its last chance keeps its button.
        timerScript.startTimer(sale.endTime);
        timerScript.signalOnTimeUp.AddListener(onTimeUp);
        follow(sale);
    }

    public void hide() => Active = false;

    protected virtual void follow(Sale sale) { }

    protected virtual void onTimeUp() => hide();
}

/// <summary>The button of a travel event's offer stays as long as the event, which may yet be extended.</summary>
public sealed class EventSaleIcon(string picture, Hue hue) : SaleIcon(picture, hue)
{
    protected override void follow(Sale sale)
    {
        if ((sale.info as TravelEventSaleInfo)?.getMergeGameEvent() is not { } travel)
            return;
        var events = MergeEventsManager.Instance;
        events.signalOnActiveEventExtend.subscribe(
            this.getContext(),
            _ => timerScript.startTimer(travel.getEventEndTime())
        );
        events.signalOnActiveEventFinish.subscribe(this.getContext(), finished => Active &= finished != travel);
    }

    protected override void onTimeUp() { }
}
