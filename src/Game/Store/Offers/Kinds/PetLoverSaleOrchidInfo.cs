/*
 * Sells the orchid look to players in a spending band that starts at the sums below and is closed
 * off by those of PetLoverSaleDogInfo.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Store.Offers.Kinds;

public sealed class PetLoverSaleOrchidInfo()
    : DecorSaleInfo(SaleId, SaleType.PetLoverSale, new(ProductId.petLoverSaleOrchid, "pet_lover_sale_orchid_updated"))
{
    public const string SaleId = "PetLoverSaleOrchid";
    /// <summary>
    /// The coin band runs from this 100 up to the dog offer's 200, so raising it to 200 would leave
    /// no band.
    /// </summary>
    private const int SUM_IN_COINS = 100;
    private const int SUM_IN_CRYSTALS = 100;

    public override MiniRoute getCustomRoute() => PetLoverOrchidSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new PetLoverOrchidSaleRoute(scene, sale, callback).openPopUp();

    // A player who has spent more is offered the dog's instead.
    protected override bool isEarned() =>
        spendEnough(
            SUM_IN_COINS,
            SUM_IN_CRYSTALS,
            PetLoverSaleDogInfo.SUM_IN_COINS,
            PetLoverSaleDogInfo.SUM_IN_CRYSTALS
        );
}
