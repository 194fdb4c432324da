using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.EnergyShop;

// A bonus is prepared before its purchase, and paid after it if the purchase goes through.
public sealed partial class EnergyShopEventManager
{
    /// <summary>The balance in which a bonus waits for the purchase's result window.</summary>
    public const string EXTRA_ENERGY_ID = "energyShopEvent.energy";

    private const int MAX_BONUS = 100;
    private const float ENERGY_PER_CRYSTAL = 0.08f;

    private int energyAmountForAnimation;

    private static int waitingBonus => BalancesManager.Instance.getBalance(EXTRA_ENERGY_ID).value;

    public static int getEnergyAmount(int crystals) =>
        Math.Clamp((int)MathF.Round(crystals * ENERGY_PER_CRYSTAL), 1, MAX_BONUS);

    public void prepareEnergyAmount(InAppPrice? price)
    {
        if (price != null && isEventActive())
            changeBalanceValue(getEnergyAmount(CrystalsManager.Instance.getCrystalsPerDollars((float)price.amount)));
    }

    public void prepareEnergyAmount(int currencyAmount, MergeOfferItem.Currency currency, bool withPurchasePopUp)
    {
        if (!withPurchasePopUp)
            energyAmountForAnimation = 0;
        if (!isEventActive() || currency is not (MergeOfferItem.Currency.Crystals or MergeOfferItem.Currency.Coins))
            return;
        int bonus = getEnergyAmount(
            currency == MergeOfferItem.Currency.Coins
                ? CrystalsManager.Instance.getCrystalsAmountFromCoins(currencyAmount)
                : currencyAmount
        );
        if (withPurchasePopUp)
            changeBalanceValue(bonus);
        else
            energyAmountForAnimation = bonus;
    }

    /// <summary>Pays the bonus that waits in the balance, and returns it.</summary>
    public int handlePurchasePopUpConfirmation()
    {
        int bonus = waitingBonus;
        if (bonus > 0)
        {
            addEnergy(bonus);
            changeBalanceValue(0);
        }
        return bonus;
    }

    /// <summary>
    /// Sees a purchase through whose bonus waits in the balance. If it fails, the bonus is dropped; if its result window
    /// was closed without paying the bonus, that is paid now.
    /// </summary>
    public async Task<bool> settleAfter(Task<bool> purchase)
    {
        bool isBought = await purchase;
        if (!isBought)
            changeBalanceValue(0);
        else if (isEventActive())
            handlePurchasePopUpConfirmation();
        return isBought;
    }

    public void confirmPurchaseWithAnimation(Vector2 startPoint)
    {
        if (energyAmountForAnimation == 0)
            return;
        addEnergy(energyAmountForAnimation);
        if (IScenePrizeDestinations.active is { } scene)
            scene.flyAnimationViewer.startAnimation(
                energyAmountForAnimation,
                scene.topPanelPrizeDestinations.energy,
                new() { originPosition = startPoint }
            );
        energyAmountForAnimation = 0;
    }

    private static void changeBalanceValue(int newValue)
    {
        if (waitingBonus > 0)
            BalancesManager.Instance.subtractFromBalance(
                EXTRA_ENERGY_ID,
                waitingBonus,
                PendingActionMode.SaveImmediately
            );
        if (newValue > 0)
            BalancesManager.Instance.addToBalance(EXTRA_ENERGY_ID, newValue);
    }

    private void addEnergy(int amount) =>
        EnergyManager.Instance.addEnergy(amount, RefererCategory.EnergyShopEvent, eventInfo, "");
}
