using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Looks for the pets, offered once to a player who spends on them but pays little.</summary>
public abstract class DecorSaleInfo(string saleId, SaleType type, PaymentProductId productId)
    : SaleInfo(saleId, type, saleId + "Icon")
{
    private const int MAX_TOTAL_SPENDS = 10;

    public override SaleLimit saleLimits => SaleManager.smallSalesLimit;

    private List<DecorId> decors => SaleManager.Instance.getSalePurchaseInfo(this).saleBenefit.tasksDecors;

    public override PaymentProductId getPurchaseId() => productId;

    public sealed override bool isStartConditionFullFilled() =>
        isEarned() && areTotalSpendsInRange(MAX_TOTAL_SPENDS) && !isDecorBought() && !isSaleBought() && !isFinished();

    /// <summary>What was spent on pets lies in the coin band or in the crystal band. An upper bound of 0 is none.</summary>
    protected static bool spendEnough(
        int higherThanCoins,
        int higherThanCrystals,
        int lowerThanCoins = 0,
        int lowerThanCrystals = 0
    )
    {
        var spent = AnalyticsManager.Instance.userInfo;
        return isWithin(spent?.totalSumFoAnimalModificationsInCoins ?? 0, higherThanCoins, lowerThanCoins)
            || isWithin(spent?.totalSumForAnimalModificationsInCrystals ?? 0, higherThanCrystals, lowerThanCrystals);

        static bool isWithin(int sum, int from, int below) => sum >= from && (below < 1 || sum < below);
    }

    protected abstract bool isEarned();

    // The task of a pet's look is the pet.
    protected bool areAnimalsAvailable() =>
        AnimalModificationManager.Instance is not { isInitialized: true } pets
        || decors.TrueForAll(decor => pets.isAnimalUnlocked(decor.taskId));

    private static bool areTotalSpendsInRange(int max) => PaymentsManager.Instance.getTotalCheck() <= max;

    // Each look is sought in its own world: in the main one, its numbers would name a piece of furniture.
    private bool isDecorBought() =>
        decors.Exists(decor =>
            Api.player.worlds.getOrCreateWorld(decor.worldId).getTask(decor.taskId)?.isBought(decor.serverId) ?? false
        );
}
