/*
 * Shows the sale's seal and countdown, and drives the sale's life through its manager.
 * tryActivateEventUI closes an expired sale, then shows the running one or tries to start another.
 * When the timer runs out, the widget hides and finishes the sale.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.EnergySale;

/// <summary>The seal and the countdown on the refill's card. Only here does a sale start or finish.</summary>
public sealed class EnergySaleEventUI : Widget
{
    private const string DISCOUNT = "-50%";

    public readonly BackwardTimer timer = new(Theme.amount(size: 32, hue: Hue.red));

    private readonly ZiduzLabel stickerLabel = Theme
        .title(size: 38)
        .With(label => (label.MaxLines, label.MaxWidth) = (2, 110))
        .Named("sale-sticker");

    private static EnergySaleEventManager sale => EnergySaleEventManager.Instance;

    public void tryActivateEventUI()
    {
        // This comes first because it restarts the 72-hour wait; an expired sale left unfinished
        // could be followed by a new one at once.
        sale.tryToFinishEvent();
        Active = sale.isEventActive() || sale.tryToStartEvent();
        if (!Active)
            return;
        stickerLabel.text = $"{Translation._("Sale")}\n{DISCOUNT}";
        timer.signalOnTimeUp.AddListener(onTimeUpHandler);
        timer.startTimer(sale.getEventEndTime());
    }

    protected override void Build() =>
        Add([
            new DiscountBadge(156) { stickerLabel }.On(Align.TopLeft, 20, -84),
            Theme.tag(timer, Hue.red).On(Align.Bottom, y: -10),
        ]);

    private void onTimeUpHandler()
    {
        Active = false;
        sale.tryToFinishEvent();
    }
}
