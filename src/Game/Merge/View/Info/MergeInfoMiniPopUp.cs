/*
 * Picks the items of a chain that the last offer has in stock and shows them as tiles beside a
 * shop button. The offer is read in the constructor alone, so a later one needs a new panel, and
 * the code that builds it can read Active to learn whether to leave room for it.
 */
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.View.Info;

/// <summary>The levels of a chain that the flash sale sells just now. It is filled once, and hidden when there are none.</summary>
public sealed class MergeInfoMiniPopUp : Widget
{
    public MergeInfoMiniPopUp(List<MergeItem> chain, InfoButtonSpecialPlace buttonPlace)
    {
        var offer = MergeDemandManager.Instance.lastOffer.value;
        // Without an offer the lookup gives null for each item, so nothing counts as on sale.
        var onSale = chain.FindAll(item => offer?.findLineInStock(item.serializeId) != null);
        Active = onSale.Count > 0;
        HasCollider = true;

        var toStore = Theme.button("Shop", width: 260, height: 120).Named("toStore");
        toStore.Active = buttonPlace != InfoButtonSpecialPlace.GameStore;
        toStore.signalOnClick.AddListener(InShopSticker.openFlashSale);
        // Tiles are drawn as known whatever the discoveries say, so a level on sale shows in full.
        var tiles = new Grid(columns: 4, gap: 12).Holding(
            onSale.Select(item => new MergeItemInfoWidget(item, KnownItemState.KnownItem, buttonPlace, size: 140))
        );
        Add(
            Theme.panel(
                new Column(gap: 12)
                {
                    Theme.heading("Flash Sale", 40),
                    new Row(gap: 28) { tiles, toStore },
                },
                padding: 40
            )
        );
    }
}
