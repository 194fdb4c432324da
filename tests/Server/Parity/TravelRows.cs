/*
 * Yields action rows for travel events and the limited location, all using one point in time. The
 * Paris event is sent twice with different fields, and the Japan event comes between the two.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Travel;

namespace Brindlewick.Tests.Server.Parity;

public sealed class TravelRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        var time = BackendTime.createFromBackendTime(1_800_000_000_000);
        yield return new MergeGameEventSetStatus(
            new()
            {
                eventId = "travel-world-paris",
                isActive = true,
                startTime = time,
                tasks =
                [
                    new()
                    {
                        taskId = 2,
                        taskSequenceId = 5,
                        mergeItems = [new("tool:1", 2)],
                        prizeItems = [new("coins:1", 1)],
                    },
                ],
            }
        );
        // Another eventId, with neither tasks nor isActive set.
        yield return new MergeGameEventSetStatus(new() { eventId = "travel-world-japan", startTime = time });
        // Repeats the first row's eventId but sets neither tasks nor isActive, only the buy-out
        // time and a prize, so it reaches an event already described above.
        yield return new MergeGameEventSetStatus(
            new()
            {
                eventId = "travel-world-paris",
                buyOutTime = time,
                prizesWon = [new("coins:1", 3)],
            }
        );
        yield return new UpdateLimitedTimeLocationEventAction(new() { eventFinishDate = time });
    }
}
