/*
 * Copies, tests and sorts collections of merge items. The three sorting overloads differ only in
 * how they reach the item of an entry, and share one ordering: by chain, then by level.
 */
namespace Brindlewick.Game.Merge.Model;

public static class MergeItemExtension
{
    public static List<MergeCellContent> clone(this IEnumerable<MergeCellContent> contents) =>
        [.. contents.Select(content => content.clone())];

    /// <summary>
    /// A point without a cell and a cell without content both give false.
    /// </summary>
    public static bool isItemInCell(this MergeTable table, Point point, MergeItem? item) =>
        table.getCell(point)?.content?.item.Equals(item) ?? false;

    public static List<MergeItem> toMergeItemsOrderedList(this IEnumerable<MergeItem> items) =>
        orderByItem(items, item => item);

    public static List<MergeCellContent> toMergeItemsOrderedList(this IEnumerable<MergeCellContent> contents) =>
        orderByItem(contents, content => content.item);

    /// <summary>
    /// An id unknown to the catalogue has a null item. Null keys sort first, so such entries stay
    /// in the result, ahead of the known ones.
    /// </summary>
    public static List<MergeItemQuantity> toMergeItemsOrderedList(this IEnumerable<MergeItemQuantity> quantities) =>
        orderByItem(quantities, quantity => quantity.item);

    /// <summary>The first occurrence of each item, in order.</summary>
    public static List<MergeItem> getUniqueMergeItems(this IEnumerable<MergeItem> items) => [.. items.Distinct()];

    // Ordinal, so that the order does not depend on the collation data of the player's system.
    private static List<T> orderByItem<T>(IEnumerable<T> entries, Func<T, MergeItem?> itemOf) =>
        [
            .. entries
                .OrderBy(entry => itemOf(entry)?.groupId, StringComparer.Ordinal)
                .ThenBy(entry => itemOf(entry)?.level),
        ];
}
