/*
 * Offers a second bank for sale and reports a press on its buy button. createPopUp waits for a
 * request slot, opens the window and hands it to the callback, where the caller connects its
 * listeners; onRefused is passed along for the case that it can't open. layout places the widgets
 * made by the field initialisers, and Start fills them with the amount, discount and price. The
 * purchase itself is made by whoever listens to signalBuySpecialOfferPiggyBankClick.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>After the bank was broken: as much again and a third more, for the same price.</summary>
public sealed class PiggyBankSpecialOfferPopUp(PaymentProductId productId) : PopUp
{
    public readonly SignalVoid signalBuySpecialOfferPiggyBankClick = new();

    private readonly ZiduzButton buyButton = Theme.button("Buy", width: 400).Named("buy-offer");
    private readonly ZiduzLabel discountLabel = Theme.title(size: 64);
    private readonly ZiduzLabel crystalsAmountLabel = Theme.amount(size: 96, hue: Hue.blue);

    public static void createPopUp(
        PaymentProductId productId,
        Callback<PiggyBankSpecialOfferPopUp> callback,
        CallbackVoid onRefused
    ) =>
        waitForRequestSlot()
            .Callback(() =>
                openPopUp(GameScene.current, "PiggyBankSpecialOfferPopUp", () => new(productId), callback, onRefused)
            );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme
                    .showcase(new Picture(PiggyLook.pig, 400, 400), 400)
                    .Holding(
                        new DiscountBadge(200)
                        {
                            new Column(gap: -8) { discountLabel, Theme.title("Off", 36) },
                        }.On(Align.Right, 0, -100)
                    ),
                Theme.heading("One-time offer!", 56),
                Theme.body("Another Piggy Bank, with even more crystals inside."),
                Theme.card(new Row(gap: 20) { new Picture("store/crystals-4", 170), crystalsAmountLabel }),
                buyButton,
            },
            title: "Piggy Bank"
        );

    protected override void Start()
    {
        var piggy = PiggyEventManager.Instance;
        crystalsAmountLabel.text = NumbersFormat.formatLongNumber(piggy.getCrystalsAmountForSpecialOffer());
        discountLabel.text = $"{piggy.getDiscountPercent()}%";
        // Without a known price the button keeps its first text, "Buy", instead of going blank.
        buyButton.buttonText = ProductId.priceById(productId)?.ToString() ?? buyButton.buttonText;
        buyButton.signalOnClick.AddListener(() =>
        {
            // A press that lands while the window is already hiding starts no purchase.
            if (!hideStarted)
                signalBuySpecialOfferPiggyBankClick.Invoke();
        });
    }
}
