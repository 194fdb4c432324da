/*
 * Yields action rows for the tile trials event, starting with an event that holds two tasks,
 * followed by updates addressed to one of them and ending with an event left at its defaults.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.TileTrials;

namespace Brindlewick.Tests.Server.Parity;

public sealed class TileTrialsRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        var easy = TileTrialsTask.createEmptyTask(3, TileTrialsTasksDifficulty.Easy);
        var hard = TileTrialsTask.createEmptyTask(3, TileTrialsTasksDifficulty.Hard);
        var other = TileTrialsTask.createEmptyTask(5, TileTrialsTasksDifficulty.Hard);
        yield return new UpdateTileTrialsEventAction(
            new()
            {
                tileTrialsEventStart = BackendTime.createFromBackendTime(1_800_000_000_000),
                tileTrialsSetData = new() { currentSetId = 4, tileTasks = [easy, hard] },
                nextProgressRewardIndex = 1,
            }
        );
        yield return new UpdateTileTrialsTaskAction(hard.taskIndex, hard with { currentProgress = 7, watchedRV = 1 });
        // The index is hard's, but the task comes from other, which was built with 5 instead of 3.
        yield return new UpdateTileTrialsTaskAction(hard.taskIndex, other with { refreshedCount = 1 });
        // Wrapped by hand to set ChangesNothing; the other rows convert from action to ParityRow
        // implicitly.
        yield return new ParityRow(new UpdateTileTrialsTaskAction(hard.taskIndex, hard)) { ChangesNothing = true };
        yield return new UpdateTileTrialsEventAction(new());
    }
}
