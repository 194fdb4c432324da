/*
 * Offers the Gold track for sale and reports the outcome through onBuyOrClose: true after a
 * purchase, false on a close. Start fills in the price and wires the button and the close signal.
 * A click runs onBuyClick, which awaits the payment route and hides the pop-up on success;
 * meanwhile isPaying turns away a second click and makes tryToClose refuse.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.Events.BattlePass.Widgets;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

/// <summary>Offers the Gold track: its perks, the last of its prizes, and the price.</summary>
public sealed class BattlePassRoyaleTicketPopUp(IBattlePassEvent pass, CallbackSuccess onBuyOrClose) : PopUp
{
    private const int SHOWN_PRIZES = 5;

    private readonly ZiduzButton buyTicketButton = Theme.button(width: 420).Named("buy-ticket");
    private bool isPaying;

    public static void createPopUp(GameScene parent, IBattlePassEvent pass, CallbackSuccess onBuyOrClose) =>
        openPopUp(
            parent,
            "BattlePassRoyaleTicketPopUp",
            () => new BattlePassRoyaleTicketPopUp(pass, onBuyOrClose),
            null,
            () => onBuyOrClose(false)
        );

    public override bool tryToClose() => !isPaying;

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme.showcase(new Picture(BattlePassLook.ticket, 320, 320), size: 340),
                new Row(gap: 10)
                {
                    finestPrizes()
                        .Select(prize => new Picture(Shapes.goldCard, 140, 140) { new Picture(prize, 116, 116) }),
                },
                Theme.card(new GoldPassPerks(size: 38, lines: 2)),
                buyTicketButton,
            },
            title: "Golden Pass"
        );

    protected override void Start()
    {
        buyTicketButton.buttonText = pass.getPriceText();
        buyTicketButton.signalOnClick.AddListener(() => onBuyClick().Forget());
        signalOnClose.AddListener(() => onBuyOrClose(false));
    }

    /// <summary>
    /// The sort is stable, so reversing first puts later rows ahead among prizes with equally many
    /// decors: counts 0, 1, 0, 1 for rows 1 to 4 give the order 4, 2, 3, 1. Distinct comes before
    /// Take, so a repeated picture doesn't use up one of the five places.
    /// </summary>
    private IEnumerable<Sprite?> finestPrizes() =>
        pass.getPrizesList()
            .Select(row => row.rewardPassRoyale)
            .Reverse()
            .OrderByDescending(prize => prize.decors.Count)
            .Select(prize => prize.getSpriteIcon())
            .Distinct()
            .Take(SHOWN_PRIZES);

    private async Task onBuyClick()
    {
        if (isPaying || hideStarted)
            return;
        isPaying = true;
        bool isBought = await BattlePassRoyaleTicketRoute.pay();
        isPaying = false;
        // A declined payment leaves the offer open for another try, and a pop-up that went away
        // during the await must not be hidden or report again.
        if (!isBought || !this.Exists())
            return;
        hide();
        onBuyOrClose(true);
    }
}
