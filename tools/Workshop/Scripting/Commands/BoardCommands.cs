/*
 * Script commands that check the merge board and set up what lies on it. Each entry takes its
 * arguments from the script in order and passes them to the game driver or to BoardDriver. The
 * checks read the board once, without waiting, and throw a DriverException when it differs; the
 * setup commands write through BoardDriver.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>The merge board. A cell is "X Y", counted from 0 at the lower left.</summary>
public sealed class BoardCommands : IScriptCommands
{
    /// <summary>
    /// Arguments are evaluated from left to right and each call takes the next word, so "put 2 3
    /// ID" reads x, y and then the item.
    /// </summary>
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["board"] = (game, _) => game.OpenBoard(),
            ["tap-cell"] = (game, with) => game.TapCell(with.Integer(), with.Integer(), (int)with.Number(1)),
            ["drag-cell"] = (game, with) =>
                game.DragCell(with.Integer(), with.Integer(), with.Integer(), with.Integer()),
            ["store-cell"] = (game, with) =>
                game.Drag(BoardDriver.CenterOf(with.Integer(), with.Integer()), game.Find("inventory")),
            ["expect-cell"] = (_, with) => ExpectCell(with.Integer(), with.Integer(), with.Text()),

            ["expect-on-board"] = (_, with) => ExpectOnBoard(with.Text()),
            ["expect-queued"] = (_, with) => ExpectQueued(with.Text(), with.Integer()),
            // Setting up, before the board is opened.
            ["clear-board"] = (_, _) => BoardDriver.ClearBoard(),
            ["put"] = (_, with) =>
                BoardDriver.Put(
                    with.Integer(),
                    with.Integer(),
                    with.Text(),
                    with.HasMore ? Enum.Parse<BlockingLayerType>(with.Text()) : default
                ),
            ["put-drained"] = (_, with) => BoardDriver.Put(with.Integer(), with.Integer(), with.Text(), change: Drain),
            ["fill-board"] = (_, with) => Fill(with.Text()),
            ["queue"] = (_, with) => BoardDriver.Queue(with.Text(), (int)with.Number(1)),
        };

    /// <param name="expected">An item id, or "empty".</param>
    private static void ExpectCell(int x, int y, string expected)
    {
        // A cell without content reads as "empty", so the same comparison serves for items and for
        // bare cells.
        var found = BoardDriver.ContentAt(x, y)?.item.serializeId ?? "empty";
        if (found != expected)
            throw new DriverException($"The cell holds {found}.");
    }

    /// <summary>
    /// One such item anywhere on the board is enough; its place is not checked.
    /// </summary>
    private static void ExpectOnBoard(string itemId)
    {
        if (BoardDriver.MainBoard.getItemsAmount(itemId) == 0)
            throw new DriverException($"The board holds no {itemId}.");
    }

    private static void ExpectQueued(string itemId, int amount)
    {
        // Each waiting entry counts separately, and an amount of 0 checks that none waits.
        int queued = BoardDriver.MainBoard.pendingContent.value.Count(content => content.item.serializeId == itemId);
        if (queued != amount)
            throw new DriverException($"{queued} of {itemId} wait for the main board, not {amount}.");
    }

    private static void Fill(string itemId)
    {
        var board = BoardDriver.MainBoard;
        // Only bare cells of layer z 0 that the merge rules do not ignore are filled; whatever
        // already lies on the board stays.
        var empty = board.currentTable.Where(cell =>
            cell is { content: null, coordinates.z: 0 } && !board.mergeRules.isIgnoredCell(cell)
        );
        // The coordinates are listed first, because the lazy query would otherwise still be
        // reading the table while Put changes it.
        foreach (var point in empty.Select(cell => cell.coordinates).ToList())
            BoardDriver.Put(point.x, point.y, itemId);
    }

    /// <summary>
    /// Leaves the producer with no items and dates its last respawn to now.
    /// </summary>
    private static void Drain(MergeCellContent producer) =>
        (producer.remainingItems, producer.lastItemRespawn) = (0, BackendTime.Now);
}
