using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks.Daily;

public sealed class RewardsForDailyTasks : Manager<RewardsForDailyTasks>
{
    private const int MAX_LEVEL_FOR_XP_ITEM = 3;

    private readonly (Func<string[]> prize, bool paysLongTermPrize)[] dailyTaskRewards =
    [
        (() => [randomStar()], true),
        (() => [randomStar()], false),
        (() => [randomStar()], true),
        (() => [randomStar(), "chest-coins:0"], true),
        (() => ["crystal:0"], false),
    ];

    public override void init() { }

    public List<MergeItemQuantity> generatePrizeForDailyTask(int index)
    {
        var (prize, paysLongTermPrize) = dailyTaskRewards[Math.Min(index, dailyTaskRewards.Length - 1)];
        return paysLongTermPrize && LongTermTaskManager.Instance.getTaskPrize() is { } longTerm
            ? DailyKindTask.oneOfEach(longTerm.serializeId)
            : DailyKindTask.oneOfEach(prize());
    }

    private static string randomStar() => $"xp-item:{Rng.Range(0, MAX_LEVEL_FOR_XP_ITEM)}";
}
