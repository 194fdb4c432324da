namespace Brindlewick.Game.Store.Offers;

/// <summary>A scene that shows the icons of the running offers.</summary>
public interface ISaleScene
{
    void initSaleButton();
    void instantiateSaleIcon(Sale sale);
}
