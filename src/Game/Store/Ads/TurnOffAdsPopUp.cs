/*
 * Asks the player whether to buy the removal of adverts and hands the answer back as a task. The
 * static ask opens the pop-up, init connects its button and its closing to that answer, and the
 * caller awaits it. No payment happens here; TurnOffAdsRoute starts one after a yes.
 */
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Ads;

public sealed class TurnOffAdsPopUp(PaymentProductId offer) : PopUp
{
    private readonly ZiduzButton buyButton = Theme.button(width: 400).Named("buy-no-ads");

    /// <summary>True when the player wants to buy; the pop-up has hidden by then.</summary>
    public static Task<bool> ask(GameScene scene, PaymentProductId offer)
    {
        // Each call has its own answer, which the pop-up, its closing or a refused opening
        // completes.
        var answer = new TaskCallback<bool>();
        openPopUp(
            scene,
            "TurnOffAdsPopUp",
            () => new TurnOffAdsPopUp(offer),
            popUp => popUp.init(answer),
            onRefused: () => answer.CallCallback(false)
        );
        // A pop-up that never opens answers false through onRefused, so the caller is not left
        // waiting.
        return answer.Wait();
    }

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture("store/no-ads", 270), size: 330),
                Theme.body("Play on without advert breaks. Videos for rewards stay yours to choose."),
                Theme.card(RemoveAdsRow.crystalsPrize(offer, size: 64).Padded(new Insets(32, 0))),
                buyButton,
            },
            title: "Remove Ads!"
        );

    private void init(TaskCallback<bool> answer)
    {
        // The price is filled in here, while layout only places the button.
        buyButton.buttonText = $"{ProductId.priceById(offer)}";
        buyButton.signalOnClick.AddListener(() =>
        {
            hide();
            answer.CallCallback(true);
        });
        signalOnClose.AddListener(() => answer.CallCallback(false));
    }
}
