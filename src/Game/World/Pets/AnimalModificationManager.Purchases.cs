using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.World.Pets;

public sealed partial class AnimalModificationManager
{
    public const bool hasRandomModificationForVideo = true;

    private const int MIN_MODIFICATION_CRYSTALS_PRICE = 50;
    private const int MAX_MODIFICATIONS_NUM_FOR_RANDOM = 3;

    /// <summary>The id that spending is reported under; clothes share the form of skins.</summary>
    public static string getProductId(int animalId, int modificationId) => $"animal.{animalId}:skin.{modificationId}";

    public bool isModificationPurchased(ModificationType type, int animalId, int modificationId) =>
        getDetailedModification(animalId, modificationId) is { } modification
        && (modification.isDefault || getDecorControllerForType(type).isDecorBought(animalId, modificationId));

    public bool isOwned(int animalId, SerModification modification) =>
        isModificationPurchased(modification.modificationType, animalId, modification.id);

    public bool canUseModification(int animalId, SerModification modification) =>
        !modification.isHidden || isOwned(animalId, modification);

    public int getCrystalsPrice(int coinsPrice) =>
        Math.Max(MIN_MODIFICATION_CRYSTALS_PRICE, CrystalsManager.Instance.getCrystalsAmountFromCoins(coinsPrice));

    /// <summary>For one that the caller has had paid in another way. False when it is owned already.</summary>
    public bool buyModificationForFree(int animalId, int modificationId)
    {
        if (getUnowned(animalId, modificationId) is not { } modification)
            return false;
        getDecorControllerForType(modification.modificationType).buyDecor(animalId, modificationId, forFree: true);
        return true;
    }

    /// <summary>False, and nothing changes, when it is owned already or the coins do not suffice.</summary>
    public bool buyModificationForCoins(int animalId, int modificationId, int coinsPrice)
    {
        if (
            getUnowned(animalId, modificationId) is not { } modification
            || !CoinsManager.Instance.isEnoughCoins(coinsPrice)
        )
            return false;
        AnimalMetaGameAnalytics.logModificationPurchaseEvent(animalId, modification, modification.price);
        CoinsManager.Instance.subtractCoins(
            getProductId(animalId, modificationId),
            coinsPrice,
            RefererCategory.AnimalSkins,
            null
        );
        return buyModificationForFree(animalId, modificationId);
    }

    /// <summary>Puts it on. What was worn before stays owned.</summary>
    public bool setModification(int animalId, int modificationId)
    {
        if (getDetailedModification(animalId, modificationId) is not { } modification)
            return false;
        getDecorControllerForType(modification.modificationType).editDecor(animalId, modificationId);
        AnimalMetaGameAnalytics.logModificationEvent(AnimalMetaGameEvent.ApplyModification, animalId, modification);
        return true;
    }

    /// <summary>One of the first few on sale: always the same one for this player and pet.</summary>
    public SerModification? getRandomModificationForVideo(IEnumerable<SerModification> modifications, int animalId)
    {
        var candidates = modifications
            .Where(modification => modification is { isHidden: false, isDefault: false })
            .Take(MAX_MODIFICATIONS_NUM_FOR_RANDOM)
            .ToList();
        return candidates.ElementAtOrDefault(new Random(TaskManager.Instance.getSeed(animalId)).Next(candidates.Count));
    }

    private SerModification? getUnowned(int animalId, int modificationId) =>
        getDetailedModification(animalId, modificationId) is { } modification && !isOwned(animalId, modification)
            ? modification
            : null;
}
