/*
 * Offers the Gold track of the running pass in the store. The constructor decides once, from the
 * pass manager's state, whether the shelf shows, and builds the perks, ticket and price only if it
 * does. A click hands over to the ticket route, together with a callback that hides the shelf.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Events.BattlePass.Widgets;

/// <summary>The store's shelf for the Gold track. It is there while a pass runs without it.</summary>
public sealed class GoldPassStoreSection : StoreShelf
{
    private readonly ZiduzButton goldenTicketButton = Theme.button(width: 250, height: 110).Named("buy-gold-pass");

    public GoldPassStoreSection()
        : base(BattlePassManager.Instance.activeBattlePass?.battlePassDisplayName ?? "", Hue.gold)
    {
        var manager = BattlePassManager.Instance;
        Active = manager.isActiveBattlePass() && !manager.isRoyalActive() && !manager.isBattlePassTimeEnded();
        // A hidden shelf stays empty, with no banner, price or click listener.
        if (!Active)
            return;
        var offer = new Column(gap: 4) { new Picture(BattlePassLook.ticket, 170, 150), goldenTicketButton };
        var perks = new Column(gap: 10, Align.Left)
        {
            Theme.title("Golden Pass", 44, Hue.gold),
            new GoldPassPerks(size: 30),
        };
        Add(banner(Shapes.goldCard, new Widget(8, 0), perks, offer));
        goldenTicketButton.buttonText = manager.activeBattlePass?.getPriceText() ?? "";
        goldenTicketButton.signalOnClick.AddListener(() => onGoldenTicketButtonClicked().Forget());
    }

    private async Task onGoldenTicketButtonClicked()
    {
        // Disabled until the route's task ends, so that a second tap cannot start another purchase
        // meanwhile.
        goldenTicketButton.isEnabled = false;
        await BattlePassRoyaleTicketRoute.buyTicket(() => Active = false);
        goldenTicketButton.isEnabled = true;
    }
}
