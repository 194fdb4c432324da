namespace Brindlewick.Game.Store;

// UNBUILT: the store window
public sealed class GameStorePopUp
{
    public enum StoreSection
    {
        None,
        FlashSale,
        Vip,
    }
}
