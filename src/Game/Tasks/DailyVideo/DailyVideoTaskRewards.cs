using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Tasks.DailyVideo;

public static class DailyVideoTaskRewards
{
    public const int FINAL_PRIZE_UNLIMITED_ENERGY_IN_MINUTES = 5;

    private static readonly string[][] rungs =
    [
        ["supercharger-booster:0", "energy:0"],
        ["split-booster:0", "energy:1"],
        ["crystal:0", "energy:2"],
        ["crystal:0", "split-booster:0"],
        ["crystal:1", "split-booster:0"],
        ["crystal:1", "split-booster:0"],
    ];

    public static List<MergeItemQuantity> getRewardsByTaskIndex(int index) =>
        DailyKindTask.oneOfEach(rungs.ElementAtOrDefault(index) ?? []);

    /// <summary>What the last video pays in place of its rung's items.</summary>
    public static BonusGift getFinalReward() =>
        new() { unlimitedEnergy = FINAL_PRIZE_UNLIMITED_ENERGY_IN_MINUTES * TimeSpan.MillisecondsPerMinute };
}
