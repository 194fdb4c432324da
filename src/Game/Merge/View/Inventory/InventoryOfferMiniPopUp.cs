/*
 * Lays the panel out once in the constructor, with its texts still to come, and lets init fill it
 * from a sale as often as needed. It buys nothing itself: the owner listens to onBuyClick and can
 * read currentSale to learn which sale was tapped.
 */
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Game.Merge.View.Inventory;

/// <summary>The running offer of inventory slots, in brief.</summary>
public sealed class InventoryOfferMiniPopUp : Picture
{
    private readonly BackwardTimer timer = new(Theme.heading(size: 32));
    private readonly ZiduzButton buyButton = Theme.button(width: 260, height: 110);
    private readonly ZiduzLabel slotsAmount = Theme.heading(size: 38);
    private readonly ZiduzLabel energyTime = Theme.heading(size: 38);
    private readonly Row energy = new(gap: 4);

    public InventoryOfferMiniPopUp()
        : base(Shapes.goldCard)
    {
        Padding = 20;
        Add(
            new Row(gap: 28)
            {
                new Row(gap: 4) { new Picture(Icons.inventory, 96), slotsAmount },
                energy.Holding(new Picture(Sprite.Get("economy/energy-unlimited"), 96), energyTime),
                new Column(gap: 6) { timer, buyButton },
            }
        );
    }

    public SignalVoid onBuyClick => buyButton.signalOnClick;
    public Sale? currentSale { get; private set; }

    /// <summary>Without a sale the panel is hidden.</summary>
    public void init(Sale? sale)
    {
        // Set before the null check, so that the end of a sale clears it too. The texts keep their
        // last values behind the hidden panel until another sale overwrites them.
        currentSale = sale;
        Active = sale != null;
        if (sale == null)
            return;
        var gift = SaleManager.Instance.getSalePurchaseInfo(sale.info).saleBenefit;
        buyButton.buttonText = $"{SaleManager.getPrice(sale.info)}";
        timer.startTimer(sale.endTime);
        // The translated word brings its own leading space, so 3 gives "3 slots"; a translation
        // without it would run into the number.
        slotsAmount.text =
            $"{gift.balances.getBalance(MergeInventoryController.BALANCE_ID_INVENTORY_SLOT)}{Translation._(" slots")}";
        energy.Active = gift.unlimitedEnergy > 0;
        energyTime.text = TimeFormatMS.formatTimeSingleComponent(gift.unlimitedEnergy);
    }
}
