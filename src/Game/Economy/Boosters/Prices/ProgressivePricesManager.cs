/*
 * Joins three things by price id: the logic that computes a price, its tuning and the player's
 * saved record. Call updateProgressivePrices first, so that elapsed time is counted, then
 * getProgressivePrice to show the price, and buyProgressiveElement once it is paid. The logic
 * changes the record in place, and the changed record is then queued as a pending action.
 */
using Brindlewick.Game.Events.Tournaments.Tasks;

namespace Brindlewick.Game.Economy.Boosters.Prices;

/// <summary>Crystal prices that rise each time they are paid and fall back with time.</summary>
public sealed class ProgressivePricesManager : Manager<ProgressivePricesManager>
{
    public const string DUPLICATE_BOOSTER_ID = "duplicate";
    public const string WEEKEND_TOURNAMENT_TASK_REFRESH_ID = "weekend_tournament_refresh_task";
    public const string CHAMPIONS_TOURNAMENT_TASK_REFRESH_ID = "champions_tournament_refresh_task";

    /// <summary>
    /// A duplicate with a basic price of 50 costs (1 + 0.2 * 3) * 50 = 80 at step 3 and at most 100
    /// at step 5; in the China region the step of 0 keeps it at 50. The interval is four hours in
    /// milliseconds. The tuning objects live as long as the manager, and the duplicate logic also
    /// keeps refreshMaxTime in them.
    /// </summary>
    private readonly Dictionary<string, Element> elements = new()
    {
        [DUPLICATE_BOOSTER_ID] = new(
            new DuplicateProgressivePriceLogic(),
            new ProgressiveLocalParams
            {
                basicMultiplier = 1,
                step = GameRegionConfig.isRegion(GameRegion.China) ? 0 : 0.2f,
                maxLevel = 5,
                interval = 4 * 3_600_000,
            }
        ),
        [WEEKEND_TOURNAMENT_TASK_REFRESH_ID] = new(new TournamentTaskRefreshPriceLogic(), new ProgressiveLocalParams()),
        [CHAMPIONS_TOURNAMENT_TASK_REFRESH_ID] = new(
            new ChampionsTournamentTaskRefreshPriceLogic(),
            new ProgressiveLocalParams()
        ),
    };

    /// <summary>
    /// Null while there is no current player; find then gives null and prices stay basic.
    /// </summary>
    public PlayerProgressivePrices? playerProgressivePrice =>
        Api.Instance.currentPlayer?.coreData.playerProgressivePrice;

    public override void init() => tryToInitProgressivePrices();

    /// <summary>
    /// Tells only whether the id has a logic, not whether the player has a record for it yet.
    /// </summary>
    public bool isAvailableProgressiveBuyout(string priceId) => elements.ContainsKey(priceId);

    public int getProgressivePrice(string priceId, int basicPrice) =>
        find(priceId) is var (logic, tuning, price)
            ? logic.calculateProgressivePrice(price, tuning, basicPrice)
            : basicPrice;

    /// <summary>Raises the price. Callers take the crystals first.</summary>
    public void buyProgressiveElement(string priceId)
    {
        if (find(priceId) is not var (logic, tuning, price))
            return;
        logic.buyProgressiveElement(price, tuning);
        updateBackend(price);
    }

    /// <summary>Lets the price fall for the time that has passed. Call it before showing a price.</summary>
    public void updateProgressivePrices(string priceId)
    {
        // Queues an action only when the step really changed, so frequent calls don't fill the
        // queue with equal updates.
        if (find(priceId) is var (logic, tuning, price) && logic.calculateTimeToReducePriceSteps(price, tuning))
            updateBackend(price);
    }

    private static void updateBackend(ProgressivePrices price) =>
        ApiPendingActions.Instance.addAction(new UpdateProgressivePriceAction(price));

    /// <summary>
    /// Queues a record at step 0 for each id that the player lacks. Without one, find gives null
    /// and the price would never rise.
    /// </summary>
    private void tryToInitProgressivePrices()
    {
        foreach (var id in elements.Keys.Where(id => playerProgressivePrice?.getProgressivePrice(id) == null))
            updateBackend(new ProgressivePrices { progressiveId = id });
    }

    /// <summary>
    /// Gives all three parts or null, so callers need a single check.
    /// </summary>
    private (IProgressivePriceLogic, ProgressiveLocalParams, ProgressivePrices)? find(string priceId) =>
        elements.GetValueOrDefault(priceId) is { } element
        && playerProgressivePrice?.getProgressivePrice(priceId) is { } price
            ? (element.logic, element.localParams, price)
            : null;

    private sealed record Element(IProgressivePriceLogic logic, ProgressiveLocalParams localParams);
}
