/*
 * Adds one item of a chosen group and level to a chosen merge board. The three choices are kept as
 * text between draws, and a press joins group and level into the key of the item catalogue.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(80), UGameTestWidgetClass(80)]
public sealed class CraftItemGameTest : UGameTestWidget
{
    private string? groupId;
    private string? itemLevel;
    private string? tableId;

    public override string getName() => "Craft Item";

    public override bool isActive() => parent.isPlaying && LoadGame.IsGameReady();

    public override void drawWidget()
    {
        var (catalogue, boards) = (ItemsList.Instance, MergeTablesManager.Instance);
        // Zero until a known group is chosen, which leaves the level list empty; a group of 3
        // items offers "0", "1" and "2".
        int levels = catalogue.itemGroups.GetValueOrDefault(groupId ?? "")?.items.Count ?? 0;
        DropdownFormatted(
            "Group",
            groupId,
            catalogue.itemGroups.Keys.Order(StringComparer.Ordinal),
            chosen => groupId = chosen
        );
        DropdownFormatted(
            "Item Level",
            itemLevel,
            Enumerable.Range(0, levels).Select(level => $"{level}"),
            chosen => itemLevel = chosen
        );
        DropdownFormatted("Table", tableId, boards.activeTableIds, chosen => tableId = chosen);
        // Group "tool" and level "1" look up "tool:1". A key that the catalogue lacks adds
        // nothing, and a table that is not found gives way to the main one.
        if (Button("Add To Table") && catalogue.items.GetValueOrDefault($"{groupId}:{itemLevel}") is { } item)
            (boards.getTableController(tableId) ?? boards.getMainTableController()).addItemsToTable(
                [new MergeItemQuantity(item.serializeId, 1)],
                addToFront: true
            );
    }
}
