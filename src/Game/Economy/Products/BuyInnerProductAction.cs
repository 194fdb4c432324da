/*
 * Pays for an inner product inside a pending action that BuyInnerProductRoute queues.
 * getActionParams describes the purchase as JSON, while updatePlayer subtracts both prices from
 * the player and then applies the benefit under the action's id and time.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Products;

/// <summary>Takes an inner product's price and applies its grant in one step.</summary>
public sealed class BuyInnerProductAction(InnerProduct product) : PendingAction
{
    public override string actionId => "economics.transactions.buy-inner-product";

    public override JSONObject getActionParams()
    {
        var json = product.toJSON();
        // toJSON built a new object, so adding keys leaves the product alone; its fields end up
        // both at the top level and under "product".
        json.set("product", product);
        BenefitProcessorVersions.appendGiftVersion(json);
        return json;
    }

    public override void updatePlayer(Player player)
    {
        CoinsPendingActionUtils.subtractCoins(player, product.coinsPrice);
        CrystalsPendingActionsUtils.subtractCrystals(player, product.crystalsPrice);
        TransactionBenefitProcessor.Instance.applyBenefit(id, player, product.benefit, actionTime);
    }
}
