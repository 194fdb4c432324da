/*
 * Connects the four offer buttons of the info label to the ways of getting the selected skin or
 * cloth: wearing what is owned, or paying with coins, crystals or a watched video. The coin and
 * crystal handlers first check ownership and fall back to wearing, then ask an economy route
 * whether there is enough and go on in its callback. Every way that succeeds ends in
 * applyModification, which stores the choice through the manager and redraws the scene. init calls
 * connectOffers once, and the handlers share selectedModification and animalInfo with the rest of
 * the class.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.World.Pets.Dressing;

public sealed partial class SelectAnimalModificationScene
{
    private static readonly PurchaseReferer referer = new(RefererCategory.AnimalSkins, "");

    private void connectOffers()
    {
        connect(infoLabel.useButton.signalOnClick, wearOwned);
        connect(infoLabel.buyButton.signalOnClick, purchaseAndApplyModification);
        connect(infoLabel.crystalsBuyButton.signalOnClick, buyForCrystals);
        connect(infoLabel.videoButton.signalOnClick, buyForVideo);

        // The selection is read at the click, not when the listener is added, so one listener per
        // button serves whichever item is selected by then. With nothing selected the click does
        // nothing.
        void connect(SignalVoid click, Action<SerModification> act) =>
            click.AddListener(() =>
            {
                if (selectedModification is { } selected)
                    act(selected);
            });
    }

    private void wearOwned(SerModification modification)
    {
        report(modification, AnalyticsManager.PurchaseType.Free, 0);
        applyModification(modification);
    }

    private void purchaseAndApplyModification(SerModification modification)
    {
        // An owned item is put on and reported as free with amount 0, so a second press on the buy
        // button cannot charge for it again.
        if (manager.isOwned(animalInfo.id, modification))
        {
            wearOwned(modification);
            return;
        }
        EnsureEnoughCoinsRoute.ensureEnough(
            modification.price,
            referer,
            null,
            isEnough =>
            {
                // The purchase is tried only after the route has answered yes. If either says no,
                // the item is neither worn nor reported as bought.
                if (!isEnough || !manager.buyModificationForCoins(animalInfo.id, modification.id, modification.price))
                    return;
                applyModification(modification);
                report(modification, AnalyticsManager.PurchaseType.Coins, modification.price);
            }
        );
    }

    private void buyForCrystals(SerModification modification)
    {
        if (manager.isOwned(animalInfo.id, modification))
        {
            wearOwned(modification);
            return;
        }
        // Derived once from the coin price, so that the check, the subtraction and the report all
        // use the same amount.
        int price = manager.getCrystalsPrice(modification.price);
        EnsureEnoughCrystalsRoute.ensureEnough(
            price,
            referer,
            null,
            isEnough =>
            {
                if (!isEnough)
                    return;
                string productId = AnimalModificationManager.getProductId(animalInfo.id, modification.id);
                CrystalsManager.Instance.subtractCrystals(productId, price, RefererCategory.AnimalSkins, null);
                buyAndApplyModificationForVideoOrCrystals(modification);
                report(modification, AnalyticsManager.PurchaseType.Crystals, price);
            }
        );
    }

    private void buyForVideo(SerModification modification) =>
        GameRewardedVideo.Viewer.showVideoRoute(
            GameRewardedVideo.createReferer(
                modification.modificationType == ModificationType.Skin
                    ? VideoAdReferrer.AnimalSkin
                    : VideoAdReferrer.AnimalCloth
            ),
            isWatched =>
            {
                if (isWatched)
                    buyAndApplyModificationForVideoOrCrystals(modification);
            }
        );

    private void buyAndApplyModificationForVideoOrCrystals(SerModification modification)
    {
        if (manager.buyModificationForFree(animalInfo.id, modification.id))
            applyModification(modification);
    }

    /// <summary>
    /// The order of the test matters: the choice is stored first, so a paid item is put on even
    /// when the scene is already destroyed, and only the redraw is skipped.
    /// </summary>
    private void applyModification(SerModification modification)
    {
        // The scene may have gone while the store or the video was open.
        if (!manager.setModification(animalInfo.id, modification.id) || IsDestroyed)
            return;
        updateActiveModification();
        refreshSelectedModification();
    }

    private void report(SerModification modification, AnalyticsManager.PurchaseType paidWith, int amount) =>
        AnalyticsManager.Instance.logAnimalModification(animalInfo, modification, paidWith, amount);
}
