/*
 * Sells the dog's look to players whose spending passes the thresholds below, provided that
 * animals are available.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Store.Offers.Kinds;

public sealed class PetLoverSaleDogInfo()
    : DecorSaleInfo(SaleId, SaleType.PetLoverSale, new(ProductId.petLoverSaleDog, "pet_lover_sale_dog_updated"))
{
    public const string SaleId = "PetLoverSaleDog";
    /// <summary>
    /// PetLoverSaleOrchidInfo also passes both sums to its own spending check, so a change here
    /// moves the orchid offer too.
    /// </summary>
    public const int SUM_IN_COINS = 200;
    public const int SUM_IN_CRYSTALS = 100;

    public override MiniRoute getCustomRoute() => PetLoverDogSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new PetLoverDogSaleRoute(scene, sale, callback).openPopUp();

    protected override bool isEarned() => spendEnough(SUM_IN_COINS, SUM_IN_CRYSTALS) && areAnimalsAvailable();
}
