using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

/// <summary>
/// The window of a running offer. It answers once: with its close signal, or, having hidden for the payment, with
/// <see cref="signalOnPurchaseEnd"/>.
/// </summary>
public abstract class SalePopUp(Sale sale) : PopUp
{
    public readonly Signal<bool> signalOnPurchaseEnd = new();

    protected readonly ZiduzButton buyButton = Theme.button(width: 380).Named("buy-offer");
    protected readonly BackwardTimer timer = new(Theme.amount(size: 38, hue: Hue.red));

    protected Sale sale { get; } = sale;
    protected BonusGift gift => SaleManager.Instance.getSalePurchaseInfo(sale.info).saleBenefit;
    protected virtual InGameEventInfo? eventInfo => null;

    /// <param name="onClose">Also called when the pop-up cannot open.</param>
    protected static void show(
        GameScene parent,
        string name,
        Func<SalePopUp> create,
        CallbackVoid onClose,
        CallbackSuccess onPurchaseEnd
    )
    {
        open().Forget();

        async Task open()
        {
            await waitForRequestSlot();
            openPopUp(parent, name, create, connect, onRefused: onClose);
        }

        void connect(SalePopUp popUp)
        {
            popUp.signalOnClose.AddListener(() => onClose());
            popUp.signalOnPurchaseEnd.AddListener(success => onPurchaseEnd(success));
            popUp.init();
        }
    }

    protected abstract RefererCategory getRefererCategory();

    protected virtual void init()
    {
        SaleManager.Instance.onSalePopUpOpened(sale.info);
        buyButton.buttonText = $"{SaleManager.getPrice(sale.info)}";
        buyButton.signalOnClick.AddListener(() => onBuyClick().Forget());
        timer.startTimer(sale.endTime);
    }

    /// <summary>A tag with the time that is left.</summary>
    protected Widget countdown() =>
        Theme.tag(sale.isExpired ? Theme.amount("Last Chance", 38, Hue.red) : timer, Hue.red);

    /// <summary>The usual layout: a scene with the countdown, a line about the offer, its contents and the price.</summary>
    /// <param name="title">Translated already.</param>
    /// <param name="buttons">In place of the buy button alone.</param>
    protected Widget offerFrame(
        string title,
        SaleBackground scene,
        ZiduzLabel pitch,
        Widget contents,
        Widget? buttons = null
    )
    {
        var holder = frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                scene.Holding(countdown().On(Align.Bottom)),
                pitch.Padded(new Insets(0, 20, 0, 0)),
                contents,
                buttons ?? buyButton,
            }
        );
        holder.background?.title = title;
        return holder;
    }

    private async Task onBuyClick()
    {
        if (hideStarted)
            return;
        var scene = parentScene;
        hide();
        var referer = new PurchaseReferer(getRefererCategory(), sale.saleId);
        signalOnPurchaseEnd.Invoke(
            await PaymentsManager.Instance.buySalePurchase(
                sale.info.getPurchaseId(),
                scene,
                referer,
                eventInfo,
                onGranted
            )
        );

        // With the grant: the game may be closed on the result, and the offer would then start again.
        void onGranted() => SaleManager.Instance.setSaleBought(true, sale.saleId);
    }
}
