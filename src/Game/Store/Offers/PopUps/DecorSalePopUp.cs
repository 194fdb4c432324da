/*
 * Shows offers whose main content is new looks for pets. Each subclass picks a scene and a pitch
 * in layout, and petFrame adds the shared title and the rewards read from the sale's gift. The
 * static showPopUp methods pass a factory to SalePopUp.show, which opens the window and connects
 * the callbacks.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Widgets;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.Store.Offers.PopUps;

/// <summary>Looks for the pets, with the coins and crystals that come with them.</summary>
public abstract class DecorSalePopUp(Sale sale) : SalePopUp(sale)
{
    /// <summary>
    /// The pop-ups below share this category, so in a purchase referer only the sale's id tells
    /// them apart.
    /// </summary>
    protected override RefererCategory getRefererCategory() => RefererCategory.PetLoverSale;

    /// <summary>
    /// Looks come first, one entry for each decor in the gift, followed by coins and crystals. A
    /// gift with two decors gives four entries before the card lays them out.
    /// </summary>
    protected Widget petFrame(SaleBackground scene, ZiduzLabel pitch) =>
        offerFrame(
            Translation._("Pet Lover's Special"),
            scene,
            pitch,
            new SaleContentBackground([
                .. gift.tasksDecors.Select(look),
                SaleRewardOneItem.coins(gift.coins),
                SaleRewardOneItem.crystals(gift.crystals),
            ])
        );

    /// <summary>
    /// Both ids are needed to find the icon: the task and the decor's server id. The label is the
    /// same for each look, so the icon alone shows which one is sold.
    /// </summary>
    private static SaleRewardOneItem look(DecorId decor) =>
        SaleRewardOneItem.named(
            AnimalModificationManager.Instance.getModificationIcon(decor.taskId, decor.serverId),
            Translation._("New look")
        );
}

public sealed class PetLoverOrchidPopUp(Sale sale) : DecorSalePopUp(sale)
{
    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "PetLoverSaleOrchid", () => new PetLoverOrchidPopUp(sale), onClose, onPurchaseEnd);

    protected override Widget layout() =>
        petFrame(
            new(SaleBackgroundState.BurgundyScene, "offers/cat-lover", "CatOrchid"),
            Theme.body("Orchid has her eye on something splendid.")
        );
}

public sealed class PetLoverDogPopUp(Sale sale) : DecorSalePopUp(sale)
{
    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "PetLoverSaleDog", () => new PetLoverDogPopUp(sale), onClose, onPurchaseEnd);

    protected override Widget layout() =>
        petFrame(
            new(SaleBackgroundState.GreenDogHouse, "offers/dog-lover", "DogRaphael"),
            Theme.body("A good dog deserves his Sunday best.")
        );
}

public sealed class InteriorDecoratorSalePopUp(Sale sale) : DecorSalePopUp(sale)
{
    /// <summary>
    /// If the window cannot open, onClose is called, so a caller waiting for an answer is not left
    /// hanging. The same holds for the other showPopUp methods here.
    /// </summary>
    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "InteriorDecoratorSale", () => new InteriorDecoratorSalePopUp(sale), onClose, onPurchaseEnd);

    protected override Widget layout() =>
        petFrame(
            new(SaleBackgroundState.Parlour, "offers/decorator", "GardenStylist"),
            Theme.body("Daphne's makeover, from whiskers to tail.")
        );
}
