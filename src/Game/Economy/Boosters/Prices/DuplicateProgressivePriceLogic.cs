namespace Brindlewick.Game.Economy.Boosters.Prices;

/// <summary>Each duplicate raises the price a step; it stays for one interval, then falls a step per interval.</summary>
public sealed class DuplicateProgressivePriceLogic : IProgressivePriceLogic
{
    public int calculateProgressivePrice(ProgressivePrices price, ProgressiveLocalParams localParams, int basicPrice) =>
        (int)MathF.Round((localParams.basicMultiplier + localParams.step * price.currentStep) * basicPrice);

    public void buyProgressiveElement(ProgressivePrices price, ProgressiveLocalParams localParams)
    {
        if (price.currentStep < localParams.maxLevel)
            price.currentStep++;
        localParams.refreshMaxTime = localParams.interval * price.currentStep;
        price.lastUsageTime = BackendTime.BackendNow;
    }

    public bool calculateTimeToReducePriceSteps(ProgressivePrices price, ProgressiveLocalParams localParams)
    {
        if (!BackendTime.isTimeValid || !price.lastUsageTime.isTimeSet)
            return false;
        if (localParams.refreshMaxTime == 0)
            localParams.refreshMaxTime = localParams.interval * price.currentStep;

        var remaining = (price.lastUsageTime + localParams.refreshMaxTime).timeSince(BackendTime.BackendNow);
        // Time never raises the step: in the millisecond of a purchase the division alone would give one more.
        var step = remaining > 0 ? (int)Math.Min(remaining / localParams.interval + 1, price.currentStep) : 0;
        var changed = step != price.currentStep;
        price.currentStep = step;
        return changed;
    }
}
