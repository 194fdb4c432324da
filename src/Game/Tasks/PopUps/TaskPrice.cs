using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.Tasks.PopUps;

public static class TaskPrice
{
    private static readonly PurchaseReferer referer = new(RefererCategory.LimitedTimeLocationTask, "");

    /// <summary>Whether the player can pay for the task, after a visit to the shop if need be.</summary>
    public static Task<bool> ensureEnough(ITask task) =>
        task switch
        {
            SerTask { requiredCrystals: > 0 and var crystals } => EnsureEnoughCrystalsRoute.ensureEnoughAsync(
                crystals,
                referer,
                null
            ),
            SerTask { requiredCoins: > 0 and var coins } => EnsureEnoughCoinsRoute.ensureEnoughAsync(
                coins,
                referer,
                null
            ),
            _ => Task.FromResult(true),
        };
}
