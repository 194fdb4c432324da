/*
 * Yields action rows for weekend and champions tournaments: matches first, then the state of each
 * tournament, then a reward. The rows share ids made afresh at each enumeration, so two
 * enumerations never yield the same ids.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.Tournaments.Records;
using Brindlewick.Game.Events.Tournaments.Tasks;

namespace Brindlewick.Tests.Server.Parity;

public sealed class TournamentRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        var (id, matchId) = (Guid.NewGuid(), Guid.NewGuid());
        yield return new UpdateTournamentMatchAction(Match("a", "b"));
        // Carries the same matchId as the row above but lists one player where that had two.
        yield return new UpdateTournamentMatchAction(Match("c"));
        yield return new UpdateChampionsTournamentMatchAction(Match("d"));
        yield return new UpdateWeekendTournamentAction(
            new()
            {
                id = id,
                isMatchingDone = true,
                startTime = BackendTime.createFromBackendTime(1_800_000_000_000),
                playerEasings = [TournamentPlayerEase.EaseIn, TournamentPlayerEase.Linear],
                completedTasks = 3,
                savedTournamentTask = new TournamentTask { taskId = 10003, mergeItems = [new("tool:5", 1)] },
            }
        );
        yield return new UpdateChampionsTournamentAction(new() { id = id, isFinished = true });
        // getGiftByPlace may answer null, and the row then carries an empty gift.
        yield return new WeekendTournamentRewardAction(new WeekendTournamentRewards().getGiftByPlace(1) ?? new());

        // Captures id and matchId, so its matches differ only in their players; the Guid becomes
        // text for tournamentId.
        TournamentMatch Match(params string[] players) =>
            new()
            {
                tournamentId = $"{id}",
                matchId = matchId,
                playerIds = [.. players],
            };
    }
}
