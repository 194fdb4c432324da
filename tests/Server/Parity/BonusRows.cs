/*
 * Yields the daily bonus and album actions for the parity tests, with a fixed time so that the
 * spin and its reward carry the same lastDailyBonus and spins.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Events.Album;

namespace Brindlewick.Tests.Server.Parity;

public sealed class BonusRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        yield return new DailyBonusSpinAction(
            new()
            {
                lastDailyBonus = BackendTime.createFromBackendTime(1_800_000_000_000),
                spins = 2,
                prizeSector = 7,
                prizeMultiplier = 3,
            }
        );
        yield return new DailyBonusRewardAction(
            new() { crystals = 25, mergeItems = [new("chest-energy:0", 1, "main")] },
            new() { lastDailyBonus = BackendTime.createFromBackendTime(1_800_000_000_000), spins = 2 }
        );
        yield return AlbumTab(0, [0, 0]);
        yield return AlbumTab(1, [0]);
        // Tab 0 is saved again after tab 1, with its flags going from [0, 0] to [0, 1], so an
        // existing tab must be updated while another one is stored.
        yield return AlbumTab(0, [0, 1]);
    }

    private static UpdateRewardCollectionsAction AlbumTab(int id, List<int> flags) =>
        new(new() { rewardTabId = id, saveCollectionInfo = [new() { groupId = "tool", rewards = flags }] });
}
