/*
 * Replaces the tiles of the running set and checks the progress of one of them. Dealing changes
 * the player's record, queues an update action with it and initialises the manager again, in that
 * order, so that the manager starts from the new tiles.
 */
using System.Globalization;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Events.TileTrials;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary><c>deal-tiles "6-Easy,3-Hard"</c> puts these tiles into the running set; <c>expect-tile PLACE PROGRESS</c>.</summary>
public sealed class TileTrialsCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["deal-tiles"] = (_, with) => Deal(with.Text().Split(',')),
            ["expect-tile"] = (game, with) => Expect(game, with.Integer(), with.Integer()),
        };

    public static void Deal(params string[] ids)
    {
        var record = Api.player.ongoingEvents.tileTrialsEvent;
        // The old tiles are all dropped. "6-Easy" splits into the number 6 and the difficulty
        // Easy, whose name must match in case.
        record.tileTrialsSetData.tileTasks =
        [
            .. ids.Select(id => id.Split('-'))
                .Select(id =>
                    TileTrialsTask.createEmptyTask(
                        int.Parse(id[0], CultureInfo.InvariantCulture),
                        Enum.Parse<TileTrialsTasksDifficulty>(id[1])
                    )
                ),
        ];
        ApiPendingActions.Instance.addAction(new UpdateTileTrialsEventAction(record));
        TileTrialsEventManager.Instance.init();
    }

    private static void Expect(GameDriver game, int place, int progress)
    {
        game.Wait(0.5);
        // Places count from 0 in the order dealt: after "6-Easy,3-Hard", place 1 is the hard tile.
        int actual = TileTrialsEventManager.Instance.currentSetData.tileTasks[place].currentProgress;
        if (actual != progress)
            throw new DriverException($"Expected tile {place} at {progress}, but it is at {actual}.");
    }
}
