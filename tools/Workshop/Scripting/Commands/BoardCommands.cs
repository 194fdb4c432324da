using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>The merge board. A cell is "X Y", counted from 0 at the lower left.</summary>
public sealed class BoardCommands : IScriptCommands
{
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

            // Setting up, before the board is opened.
            ["clear-board"] = (_, _) => BoardDriver.ClearBoard(),
            ["put"] = (_, with) =>
                BoardDriver.Put(
                    with.Integer(),
                    with.Integer(),
                    with.Text(),
                    with.HasMore ? Enum.Parse<BlockingLayerType>(with.Text()) : default
                ),
            ["queue"] = (_, with) => BoardDriver.Queue(with.Text(), (int)with.Number(1)),
        };

    /// <param name="expected">An item id, or "empty".</param>
    private static void ExpectCell(int x, int y, string expected)
    {
        var found = BoardDriver.ContentAt(x, y)?.item.serializeId ?? "empty";
        if (found != expected)
            throw new DriverException($"The cell holds {found}.");
    }
}
