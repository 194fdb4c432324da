using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Store.Offers.Kinds;

namespace Brindlewick.Game.Store.Offers.Widgets;

/// <summary>The map button of a running offer. It leaves when its countdown ends.</summary>
public class SaleIcon : GameButton
{
    protected readonly BackwardTimer timerScript = new(Theme.amount(size: 28), showsClock: false);

    public SaleIcon(string picture, Hue hue)
        : base(new Stack(150, 170))
    {
        look.Holding(
            new Picture(Shapes.button(hue, radius: 140), 140, 140).At(Align.Top),
            new Picture(picture, 124).At(Align.Top, y: 2),
            new Picture(Shapes.lozenge(Hue.red, outlined: true), 150, 50) { timerScript }.At(Align.Bottom)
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
