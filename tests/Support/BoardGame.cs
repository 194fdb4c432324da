using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Tests.Support;

/// <summary>A new player, logged in to a real server, with the boards loaded and no scene. Make it inside <see cref="Isolated"/>.</summary>
public sealed class BoardGame : IDisposable
{
    public BoardGame() => LoadManagers();

    public OnlineGame Online { get; } = new();

    public IMergeTableController Board => MergeTablesManager.Instance.getMainTableController();

    /// <summary>The ids of the items waiting to be placed, joined by spaces.</summary>
    public string Queue => Ids(Board.pendingContent.value);

    public static MergeItem Item(string id) =>
        Assert.IsType<MergeItem>(ItemsList.Instance.getItemBySerializationId(id));

    public static string Ids(IEnumerable<MergeCellContent> contents) =>
        string.Join(' ', contents.Select(content => content.item));

    public static List<MergeItemQuantity> Quantities(params string[] ids) =>
        [.. ids.Select(id => new MergeItemQuantity(id, 1))];

    public static MergeCell Cell(MergeTable table, int x, int y, int floor = 0) =>
        Assert.IsType<MergeCell>(table.getCell(x, y, floor));

    public MergeCellContent Content(string id, BlockingLayerType layer = BlockingLayerType.None)
    {
        var content = Board.mergeRules.createCellContent(Item(id));
        content.blockingLayers = layer;
        return content;
    }

    /// <summary>Changes a copy of the board and saves it, as a move does.</summary>
    public void Edit(Action<MergeTable> change)
    {
        var table = Board.currentTable.clone();
        change(table);
        Board.setNewTable(table, PendingActionMode.SaveImmediately);
    }

    /// <summary>Leaves just these items on the ground floor, in cell order.</summary>
    public void Lay(params string[] ids) =>
        Edit(table =>
        {
            foreach (var (index, cell) in table.Where(cell => cell.coordinates.z == 0).Index())
                cell.content = index < ids.Length ? Content(ids[index]) : null;
        });

    public void Sync()
    {
        Assert.True(Online.Sync());
        Assert.Empty(Online.Server.Complaints);
    }

    /// <summary>Sends everything, then builds the managers again from the server's record.</summary>
    public void Reload()
    {
        Sync();
        LocalApi.ManagersContext.unsubscribeAll();
        MergeTablesManager.relogin();
        DiscoveriesManager.relogin();
        MergeDemandManager.relogin();
        ExperienceLockManager.relogin();
        LoadManagers();
    }

    public void Dispose() => Online.Dispose();

    private static void LoadManagers()
    {
        BalancesManager.Instance.init();
        ExperienceManager.Instance.init();
        CrystalsManager.Instance.init();
        CoinsManager.Instance.init();
        DiscoveriesManager.Instance.init();
        MergeTablesManager.Instance.init();
        MergeDemandManager.Instance.init();
    }
}
