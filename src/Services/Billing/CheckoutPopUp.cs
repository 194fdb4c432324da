/*
 * Asks the player to confirm a play-money purchase and hands the answer back as a task. Ask opens
 * the pop-up and Connect ties its buttons and its close signal to one TaskCallback, which the
 * caller awaits. The sheet itself grants and charges nothing: it only reports true or false.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Payments.Screens;
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Framework.Signals;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Billing;

/// <summary>The payment sheet of <see cref="PlayMoneyStore"/>: the goods, the price, and a way out.</summary>
public sealed class CheckoutPopUp(InAppProduct product, BonusGift contents) : PopUp
{
    /// <summary>
    /// The buttons are fields because two methods need them: layout places them, and Connect gives
    /// them their listeners.
    /// </summary>
    private readonly ZiduzButton buyButton = Theme.button(width: 340).Named("buy");
    private readonly ZiduzButton cancelButton = Theme
        .button("Cancel", ZiduzButton.Background.ThirdColor, width: 340)
        .Named("cancel");

    /// <summary>True when the player agrees to buy.</summary>
    public static Task<bool> Ask(GameScene scene, InAppProduct product, BonusGift contents)
    {
        // The caller waits on this, so each way out has to answer it: buying gives true, closing
        // gives false, and so does a pop-up that is refused and never gets to Connect. A new way
        // out needs its own answer, or the purchase would wait for ever.
        var answer = new TaskCallback<bool>();
        openPopUp(
            scene,
            nameof(CheckoutPopUp),
            () => new CheckoutPopUp(product, contents),
            popUp => popUp.Connect(answer),
            onRefused: () => answer.CallCallback(false)
        );
        return answer.Wait();
    }

    protected override Widget layout()
    {
        // Built before the column because its count decides whether it is shown: goods without
        // perks leave it inactive.
        var perks = new GrantPerks(contents, size: 38);
        var goods = new Column(gap: 20)
        {
            perks.With(column => column.Active = perks.count > 0),
            new PurchasedGoods(contents),
        };
        var notice = new Row(gap: 16)
        {
            new Picture("economy/play-money", 170),
            Theme
                .body("This shop takes play money. No real money is charged.", size: 34, maxWidth: 520)
                .With(label => label.Align = Align.Left),
        };
        return frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.card(goods, padding: 32).FillWidth(),
                notice,
                new Row(gap: 36) { cancelButton, buyButton },
            }.Padded(new Insets(0, 28, 0, 0)),
            title: "Checkout"
        );
    }

    private void Connect(TaskCallback<bool> answer)
    {
        // The buy button is made without a text; the price becomes its label here.
        buyButton.buttonText = product.price.ToString();
        buyButton.signalOnClick.AddListener(() =>
        {
            hide();
            answer.CallCallback(true);
        });
        // Cancel gives no answer of its own: it only starts the hiding, and the false comes from
        // the close listener below.
        cancelButton.signalOnClick.AddListener(hideInitiated);
        signalOnClose.AddListener(() => answer.CallCallback(false));
    }
}
