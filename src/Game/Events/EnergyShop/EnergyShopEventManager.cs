using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Merge.Logic.FlashSale;

namespace Brindlewick.Game.Events.EnergyShop;

// UNBUILT: the energy-shop event
public sealed class EnergyShopEventManager : Manager<EnergyShopEventManager>
{
    public override void init() { }

    public Subject onEventStarted { get; } = new();

    public bool isEventActive() => false;

    public void prepareEnergyAmount(InAppPrice? price) { }

    public void prepareEnergyAmount(int currencyAmount, MergeOfferItem.Currency currency, bool withPurchasePopUp) { }

    public void confirmPurchaseWithAnimation(Vector2 startPoint) { }

    public int handlePurchasePopUpConfirmation() => 0;
}
