/*
 * Supplies the layout, rules and controller of the board that a trip is played on. createRules
 * sets up the event's own prices, and createTableController joins those rules with the theme and
 * optional tutorial of the edition. Editions describe their starting items through createTable;
 * with no stairs and no clouds, that single floor is the whole board.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Events.Travel;

/// <summary>The board of a trip: one floor, all under webs but for a few cells in its middle.</summary>
public abstract class TravelWorldTableBuilderBase(TravelWorldEventBase gameEvent) : BaseTableBuilder
{
    /// <summary>
    /// The event prices its flash sale from this same object, so sale and board share one price
    /// table.
    /// </summary>
    public MergeTablePricing pricing => rules.pricing;

    protected abstract MergeSceneTheme sceneTheme { get; }
    protected virtual ITableTutorial? tableTutorial => null;

    public override List<TableStairsInfo> createStairs() => [];

    public override List<TableCloudInfo> createClouds() => [];

    public override IMergeTableController createTableController(string tableId) =>
        new MergeTableController(
            tableId,
            managerApi,
            rules,
            createCloudLocksController(lockGroupId: ""),
            new MainTableConsumablesActionsCreator(),
            sceneTheme,
            MergeTableFeatureSets.inGameEvent,
            tableEvents: [],
            gameEvent.eventInfo,
            tableTutorial
        );

    protected override MergeRules createRules()
    {
        var prices = MergeTablePricing.createFromConfig("eventPricing");
        // Books speed-ups and bubble unlocks on this board under the event's own payment
        // categories.
        prices.paymentCategorySpeedUp = RefererCategory.MergeSpeedUpEvent;
        prices.paymentCategoryUnlockBubble = RefererCategory.MergeUnlockBubbleEvent;
        return new MergeRules(prices, gameEvent, MonetizationManager.Instance.policy);
    }

    protected MergeTable createTable((string chain, int level)[][] rows, (int x, int y)[] freeCells)
    {
        // Seven by nine gives 63 cells, all on floor 0, which is the one filled below.
        var table = new MergeTable(width: 7, height: 9, floors: 1);
        addItemsToFloor(table, 0, createWebbedCells(rows, freeCells));
        return table;
    }
}
