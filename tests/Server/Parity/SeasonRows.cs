/*
 * Yields a battle pass from status to gift to finish for the parity tests, in that order on one
 * player.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.BattlePass;

namespace Brindlewick.Tests.Server.Parity;

public sealed class SeasonRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        var time = BackendTime.createFromBackendTime(1_800_000_000_000);
        yield return new BattlePassSetStatus(
            new()
            {
                eventId = "battle-pass-universal",
                isActive = true,
                startTime = time,
                prizesGot = [0, 2],
                startMergesAmount = -12,
                dailyPrizeTakenTime = time,
            }
        );
        yield return new BattlePassGiftAction(new BonusGift { coins = 50, unlimitedEnergy = 300_000 });
        // Finishes the same event id that the first row made active, so the record already knows
        // the event when it is closed.
        yield return new BattlePassFinishEvent([
            new() { pastBattlePassId = "battle-pass-universal", finishedTime = time },
        ]);
    }
}
