/*
 * Prices decor and picks it for tasks. Remote config fills a table of price multipliers by book
 * day once, while the manager loads, and later lookups take the row for the day of the task.
 * Holiday decor is priced apart from that table, per player and server id, and a price of 0
 * doubles as the sign of ownership.
 */
using Brindlewick.Game.Events.Holiday;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.Tasks;

public sealed partial class TaskManager
{
    public const int COINS_PRICE_FOR_RANDOM_DECOR = 200;
    public const int MIN_DECORS_FOR_RANDOM_AND_CRYSTALS = 4;
    public const int MIN_PRICE_FOR_CRYSTALS = 50;
    private const string DECORS_PRICE_COEFFICIENTS_GROUP_ID = "decorPricing";

    private static readonly (int fromDay, float coefficient)[] defaultDecorPriceCoefficients =
    [
        (1, 1.0f),
        (3, 1.1f),
        (7, 1.2f),
        (13, 1.3f),
        (20, 1.5f),
        (28, 1.7f),
        (36, 1.9f),
    ];

    private readonly SortedList<int, float> decorsPriceCoefficientsForDays = [];

    private void readDecorPriceCoefficients()
    {
        // The default rows also decide which days are asked for, so a remote value for another day
        // is not read.
        foreach (var (day, fallback) in defaultDecorPriceCoefficients)
        {
            decorsPriceCoefficientsForDays[day] = RemoteConfig.getFloat(
                DECORS_PRICE_COEFFICIENTS_GROUP_ID,
                $"multiplierDay{day}",
                fallback
            );
        }
    }

    public float getCurrentDecorPriceCoefficient(int taskId)
    {
        var day = mainTasks.getTaskDayId(taskId);
        // The list is sorted by day, so the last row not after the day wins: with the defaults,
        // day 10 takes the row of day 7, 1.2. A day before the first row gives 1.
        return decorsPriceCoefficientsForDays.Where(row => row.Key <= day).Select(row => row.Value).LastOrDefault(1);
    }

    /// <summary>A seed that is always the same for one player and one task.</summary>
    public int getSeed(int taskId) => unchecked((int)(Api.player.created.asBackendTime / 10000) * (taskId + 1));

    /// <summary>
    /// The same player and task get the same decor only while the list keeps its length and order.
    /// An empty list throws.
    /// </summary>
    public T getRandomDecorBySeed<T>(SerTask task, IReadOnlyList<T> decors) =>
        decors[new Random(getSeed(task.taskId)).Next(decors.Count)];

    public bool isDecorEditFree() => true;

    public TaskPricingMode getDecorEditPricingMode() =>
        isDecorEditFree() ? TaskPricingMode.FreeEditExisting : TaskPricingMode.EditExisting;

    public static bool isHolidayTask(SerTask task) =>
        task.paidDecorOrder.Exists(PaidHolidayDecorActionUtils.isHolidayDecor);

    public int getPriceForHolidayServerId(SerTask task, int serverId) =>
        PaidHolidayDecorActionUtils.isDefaultHolidayDecor(serverId)
        || PaidHolidayDecorActionUtils.hasPlayerPaidHolidayDecor(Api.player, task.taskId, serverId)
            ? 0
            : holidayTasks.getPaidDecorPrice(task, serverId);

    public bool isPaidHolidayDecorBought(SerTask task, int serverId) => getPriceForHolidayServerId(task, serverId) == 0;
}
