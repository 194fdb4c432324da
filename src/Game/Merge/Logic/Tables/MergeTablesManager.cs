using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>The registry as builders and controllers see it.</summary>
public interface IMergeTableManagerApi
{
    /// <summary>Ends at the next re-login.</summary>
    ISubjectContext context { get; }

    void updateTableInPlayer(PlayerMergeTable table, PendingActionMode saveMode);
    MergeTable createNewTable(string tableId);
    List<TableCloudInfo> getTableClouds(string tableId);
    List<TableStairsInfo> getTableStairs(string tableId);
}

/// <summary>The registry of the player's boards. Keeps each board's controller in step with the player record.</summary>
public sealed class MergeTablesManager : Manager<MergeTablesManager>, IMergeTableManagerApi
{
    public const string MAIN_TABLE_ID = "main";

    private readonly Dictionary<string, IMergeTableBuilder> tableCreators = new()
    {
        [MAIN_TABLE_ID] = new MainTableBuilder(),
    };
    private readonly Dictionary<string, IMergeTableController> tableManagers = [];

    public ISubjectContext context => LocalApi.ManagersContext;
    public IEnumerable<string> activeTableIds => tableManagers.Keys;
    public AllMergeItemsRendering mergeItemsRendering { get; } = new();

    public override void init()
    {
        foreach (var builder in tableCreators.Values)
            builder.init(this);
        createTableController(MAIN_TABLE_ID);
        LocalApi.Instance.playerUpdate.subscribe(context, onPlayerUpdated);
        getMainTableController().ensureInitialTable();
    }

    /// <summary>Serves the board through this builder, which the caller has initialised. False when it already does.</summary>
    public bool registerTableBuilder(string tableId, IMergeTableBuilder tableBuilder)
    {
        if (tableCreators.GetValueOrDefault(tableId) == tableBuilder)
            return false;

        tableCreators[tableId] = tableBuilder;
        tableManagers.Remove(tableId);
        createTableController(tableId);
        onPlayerUpdated(LocalApi.Instance.currentPlayer);
        return true;
    }

    public IMergeTableController? getTableController(string? tableId) =>
        tableId == null ? null : tableManagers.GetValueOrDefault(tableId);

    /// <summary>For code that runs once the boards are loaded; before that, ask <see cref="getTableController"/>.</summary>
    public IMergeTableController getMainTableController() =>
        getTableController(MAIN_TABLE_ID) ?? throw new InvalidOperationException("The boards are not loaded yet");

    public void updateTableInPlayer(PlayerMergeTable table, PendingActionMode saveMode)
    {
        // The server takes the queue from the first save it gets, which may be any that replaces an unsent one.
        keepPendingContent(LocalApi.player, table);
        ApiPendingActions.Instance.addAction(new MergeTableSaveTableAction(table), saveMode);
    }

    public MergeTable createNewTable(string tableId) => tableCreators[tableId].createTable();

    public List<TableCloudInfo> getTableClouds(string tableId) => tableCreators[tableId].createClouds();

    public List<TableStairsInfo> getTableStairs(string tableId) => tableCreators[tableId].createStairs();

    /// <summary>Puts a saved board into the record, which keeps its own queue of pending content.</summary>
    public static void replaceTableInPlayer(MergePlayer player, PlayerMergeTable table)
    {
        keepPendingContent(player, table);
        player.mergeTables.AddOrReplace(table, old => old.tableId == table.tableId);
    }

    public static void applyAddPendingContentToGivenTable(
        MergeTable table,
        List<MergeCellContent> newContent,
        bool addToFront
    ) =>
        table.pendingContent = addToFront
            ? [.. newContent, .. table.pendingContent]
            : [.. table.pendingContent, .. newContent];

    /// <summary>Goes by item: instance ids differ between the record and every copy of it.</summary>
    public static void removePendingContentFromGivenTable(MergeTable table, MergeCellContent content)
    {
        if (table.pendingContent.Find(entry => entry.item.Equals(content.item)) is { } first)
            table.pendingContent.Remove(first);
    }

    private static void keepPendingContent(MergePlayer player, PlayerMergeTable table)
    {
        if (player.getTable(table.tableId) is { } stored)
            table.table.pendingContent = stored.table.pendingContent.clone();
    }

    private void createTableController(string tableId)
    {
        var controller = tableCreators[tableId].createTableController(tableId);
        controller.init();
        tableManagers[tableId] = controller;
    }

    private void onPlayerUpdated(MergePlayer? player)
    {
        // By index: a controller may save meanwhile, and the boards after it must come from the list as it is then.
        for (var index = 0; index < player?.mergeTables.Count; index++)
        {
            var table = player.mergeTables[index];
            getTableController(table.tableId)?.onPlayerUpdated(table);
        }
    }
}
