using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Framework.Managers;

namespace Brindlewick.Tests.Game.Startup;

public class ReloginListTests
{
    private static readonly string[] LivingOn =
    [
        // Initialised again in place by every load.
        "LocalApi",
        "OstrelAnalytics",
        "GiftRushEventManager",
        // Tied to the process, not to the player.
        "AdjustActivityMonitor",
        "DeltaDnaAnalytics",
        // Fixed tables.
        "FlashSaleChests",
        "LongTermTaskManager",
        "RewardsForDailyTasks",
        "TasksForDailyTimerTasks",
    ];

    // A manager that is left off the list keeps the old player's state after a reset.
    [Fact]
    public void EveryManagerIsDroppedUnlessItIsMeantToLiveOn()
    {
        var dropped = PlayerBoundManagers
            .relogins.Select(relogin => relogin.Method.DeclaringType)
            .SelectMany(owner => owner?.GenericTypeArguments.DefaultIfEmpty(owner) ?? []);
        var managers = typeof(IManager)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsGenericType: false })
            .Where(type => type.IsAssignableTo(typeof(IManager)) || type.IsAssignableTo(typeof(IAsyncManager)));

        Assert.Empty(managers.Except(dropped).Select(type => type.Name).Except(LivingOn));
    }
}
