using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public sealed class SaleManager : Manager<SaleManager>
{
    public override void init() { }

    public Subject<Sale> saleFinished { get; } = new();

    public List<Sale> getActiveSales() => [];

    public void resetAllSales() { }

    public Sale? getActiveSaleById(string saleId) => null;

    public void finishActiveSale(Sale sale) { }

    public string getPrice(Sale sale) => "";

    public void endSaleIfItIsActive(PaymentProductId productId) { }
}
