using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Locks;

/// <summary>Keeps the lock controller of each board, and sells clouds for crystals.</summary>
public sealed class ExperienceLockManager : Manager<ExperienceLockManager>
{
    /// <summary>The price of one board cell of a cloud that has no fixed price.</summary>
    public const int CRYSTALS_PER_POINT = 25;

    private readonly Dictionary<string, ExperienceLockController> controllers = [];

    public override void init() { }

    /// <summary>A group that is registered already keeps its controller and its first list of locks.</summary>
    public ExperienceLockController registerController(string groupId, List<ExperienceLockInfo> lockInfos)
    {
        if (controllers.TryGetValue(groupId, out var controller))
            return controller;
        controller = controllers[groupId] = new ExperienceLockController(groupId, lockInfos);
        controller.init(LocalApi.ManagersContext);
        return controller;
    }

    public ExperienceLockController? getController(string groupId) => controllers.GetValueOrDefault(groupId);

    public int getUnlockPrice(TableCloudInfo cloud)
    {
        if (!cloud.useCrystals)
            return 0;
        return cloud.concreteCrystalsPrice > 0
            ? cloud.concreteCrystalsPrice
            : cloud.size.width * cloud.size.height * CRYSTALS_PER_POINT;
    }

    /// <summary>Charges the cloud's price. Opening the cloud is the caller's next step.</summary>
    public async Task<bool> tryToUnlockCloudByCrystals(TableCloudInfo cloud, ExperienceLockController locks)
    {
        var price = getUnlockPrice(cloud);
        var referer = new PurchaseReferer(RefererCategory.Cloud, "unlockCloudForCrystals");
        if (!await EnsureEnoughCrystalsRoute.ensureEnoughAsync(price, referer, currentEvent: null))
            return false;
        // The cloud may have been opened while the player was in the store.
        if (!locks.isLocked(cloud.cloudId))
            return false;
        CrystalsManager.Instance.subtractCrystals(
            $"unlockCloudForCrystals:{price}",
            price,
            RefererCategory.Cloud,
            currentEvent: null
        );
        return true;
    }
}
