using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.View.Info;

public enum MergeInfoBlockType
{
    ThisElement,
    CreatedFrom,
    ProduceBlock,
}

/// <summary>A titled grid of item tiles. Without items it is hidden.</summary>
public sealed class MergeInfoBlock(MergeInfoBlockType blockType) : Column(gap: 12)
{
    private const int COLUMNS = 4;
    private const float WIDTH = 860;

    public void initBlock(List<MergeItem> items, MergeItem selectedItem, InfoButtonSpecialPlace buttonPlace)
    {
        Active = items.Count > 0;
        var isChain = blockType == MergeInfoBlockType.ThisElement;
        var tiles = items.Select(
            (item, index) =>
            {
                var state = knownStateOf(item, selectedItem);
                return new MergeItemInfoWidget(item, state, buttonPlace)
                {
                    isActive = item.Equals(selectedItem),
                    hasInfo = !isChain && state != KnownItemState.NotKnown,
                    hasNumber = isChain,
                    hasNext = isChain && index < items.Count - 1 && (index + 1) % COLUMNS != 0,
                    watchesShop = state == KnownItemState.KnownItem,
                };
            }
        );
        Add(Theme.heading(titleOf(selectedItem), 42));
        Add(
            Theme
                .card(
                    new Grid(COLUMNS, gap: 36) { CentersLastRow = !isChain || items.Count < COLUMNS }.Holding(tiles),
                    padding: 32
                )
                .Sized(WIDTH, Auto)
        );
    }

    /// <summary>
    /// Known as a source: discovered, or given to the player and waiting in the main board's reward box, which
    /// the discoveries do not count until it is placed.
    /// </summary>
    public static bool isKnownSource(MergeItem item) =>
        DiscoveriesManager.Instance.getKnownState(item) == KnownItemState.KnownItem
        || MergeTablesManager.Instance.getTableController(MergeTablesManager.MAIN_TABLE_ID) is { } board
            && board.pendingContent.value.Exists(content => content.item.Equals(item));

    // Where an item comes from, and the item that was asked about, are worth a silhouette even when unknown.
    private KnownItemState knownStateOf(MergeItem item, MergeItem selectedItem)
    {
        if (blockType == MergeInfoBlockType.CreatedFrom && isKnownSource(item))
            return KnownItemState.KnownItem;
        var state = DiscoveriesManager.Instance.getKnownState(item);
        var isHinted = blockType == MergeInfoBlockType.CreatedFrom || item.Equals(selectedItem);
        return state == KnownItemState.NotKnown && isHinted ? KnownItemState.NextKnownItem : state;
    }

    private string titleOf(MergeItem item) =>
        blockType switch
        {
            MergeInfoBlockType.CreatedFrom => LazyTranslation._("Created from"),
            MergeInfoBlockType.ProduceBlock => LazyTranslation._("Produces"),
            _ => ItemsList.Instance.getGroup(item.groupId)?.displayName ?? "",
        };
}
