using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Monetization;

namespace Brindlewick.Game.Events.Tournaments.Tasks;

/// <summary>Each refresh costs a step more, up to a limit, until the day is over.</summary>
public class TournamentTaskRefreshPriceLogic : IProgressivePriceLogic
{
    protected static MonetizationPolicy policy => MonetizationManager.Instance.policy;

    protected virtual int increaseStep => policy.weekendTournamentRefreshTaskCrystalPriceIncreaseStep;
    protected virtual int maxPrice => policy.weekendTournamentRefreshTaskMaxCrystalPrice;

    public int calculateProgressivePrice(ProgressivePrices price, ProgressiveLocalParams localParams, int basicPrice) =>
        Math.Min(maxPrice, basicPrice + increaseStep * price.currentStep);

    public bool calculateTimeToReducePriceSteps(ProgressivePrices price, ProgressiveLocalParams localParams)
    {
        if (
            !BackendTime.isTimeValid
            || !price.firstUsageTime.isTimeSet
            || BackendTime.isSameDeviceDay(price.firstUsageTime, BackendTime.Now)
        )
            return false;
        price.currentStep = 0;
        return true;
    }

    public void buyProgressiveElement(ProgressivePrices price, ProgressiveLocalParams localParams)
    {
        if (price.currentStep == 0 || calculateTimeToReducePriceSteps(price, localParams))
            price.firstUsageTime = BackendTime.BackendNow;
        price.currentStep++;
        price.lastUsageTime = BackendTime.BackendNow;
    }
}

public sealed class ChampionsTournamentTaskRefreshPriceLogic : TournamentTaskRefreshPriceLogic
{
    protected override int increaseStep => policy.championsTournamentRefreshTaskCrystalPriceIncreaseStep;
    protected override int maxPrice => policy.championsTournamentRefreshTaskMaxCrystalPrice;
}
