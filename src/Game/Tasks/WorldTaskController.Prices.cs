/*
 * Prices a decor variant through one ordered list of cases in which the first match wins. A
 * variant already bought costs 0 in every mode. After that the mode picks the rule, and whatever
 * no rule catches pays the price stored on the task.
 */
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Tasks;

/// <summary>The occasion on which a decor variant is priced.</summary>
public enum TaskPricingMode
{
    /// <summary>
    /// Has no case of its own in the pricing, so an unbought variant costs its stored price.
    /// </summary>
    NoDecor = 0,
    FirstChoice = 1,
    EditExisting = 2,
    FreeEditExisting = 3,
    HiddenDecor = 4,
}

public sealed partial class WorldTaskController
{
    /// <summary>
    /// A variant without a stored price gives 0, and so counts as free.
    /// </summary>
    public int getPaidDecorPrice(SerTask task, int serverId) =>
        task.paidDecorPrices.Find(pair => pair.serverId == serverId)?.price ?? 0;

    public int getCurrentServerId(int taskId) => world.getTask(taskId)?.serverId ?? 0;

    /// <summary>The price in coins. For hidden decor it is 1 or 0: the decor choice sets the real price.</summary>
    public int getPriceForServerId(SerTask task, int serverId, TaskPricingMode pricingMode) =>
        pricingMode switch
        {
            _ when isDecorBought(task.taskId, serverId) => 0,
            TaskPricingMode.FirstChoice or TaskPricingMode.FreeEditExisting when isFreeVariant(task, serverId) => 0,
            TaskPricingMode.EditExisting when serverId == getCurrentServerId(task.taskId) => 0,
            TaskPricingMode.HiddenDecor => serverId == task.getServerIdByState(DecorStates.Default) ? 0 : 1,
            _ => getPaidDecorPrice(task, serverId),
        };

    public bool isDecorFree(SerTask task, int serverId, TaskPricingMode pricingMode) =>
        getPriceForServerId(task, serverId, pricingMode) == 0;

    /// <summary>
    /// A room task also accepts ids below the first free one; other tasks need an id within the
    /// range, both ends included.
    /// </summary>
    private static bool isFreeVariant(SerTask task, int serverId) =>
        task.isRoomTask
            ? serverId <= CompletedTask.ServerId_FirstFreeDecor
            : serverId is >= CompletedTask.ServerId_FirstFreeDecor and <= CompletedTask.ServerId_LastFreeDecor;
}
