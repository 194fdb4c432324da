/*
 * Shows or hides a sale tag by following the flash sale's latest offer. Both init overloads reduce
 * their input to item ids for watchItems, whose subscription sets visibility and currency. The tag
 * stays hidden until an offer has one of the items in stock.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>Shows that the flash sale has one of some items, and for what. A tap goes there.</summary>
public sealed class InShopSticker : GameButton
{
    private readonly Picture currency;
    private ManualSubjectContext? watch;

    public InShopSticker(float size = 68)
        : base(new Picture("board/marks/sale-tag", size, size))
    {
        currency = look.Add(
            new Picture(width: size * 0.56f, height: size * 0.56f).At(Align.Center, size * 0.07f, size * 0.05f)
        );
        Active = false;
        signalOnClick.AddListener(openFlashSale);
    }

    public void init(string itemId) => watchItems([itemId]);

    public void init(IEnumerable<MergeItemQuantity> taskItems) =>
        watchItems([.. taskItems.Select(item => item.mergeItemSerializationId)]);

    public static void openFlashSale() =>
        GameScene.current.gameStoreRoute.startGameStoreRoute(
            new(RefererCategory.InfoPopUp, scrollTo: GameStorePopUp.StoreSection.FlashSale),
            GameScene.current.getEventInfo(),
            null
        );

    /// <summary>
    /// Calling init again is allowed: the old subscription is dropped first, so a reused sticker
    /// does not react to its former items.
    /// </summary>
    private void watchItems(string[] itemIds)
    {
        (watch ??= this.getContext().createChildContext()).unsubscribeAll();
        MergeDemandManager.Instance.lastOffer.subscribe(
            watch,
            offer =>
            {
                // The first id with a line in stock wins. For ids A and B with only B in stock,
                // B's currency is shown. Without an offer there is no line, and the sticker hides.
                var line = itemIds.Select(id => offer?.findLineInStock(id)).FirstOrDefault(found => found != null);
                Active = line != null;
                currency.Sprite = line?.currency switch
                {
                    MergeOfferItem.Currency.Coins => Icons.coin,
                    MergeOfferItem.Currency.Crystals => Icons.crystal,
                    MergeOfferItem.Currency.Video => Icons.video,
                    _ => Sprite.Get("board/marks/free"),
                };
            }
        );
    }
}
