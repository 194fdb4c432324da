namespace Brindlewick.Game.Economy.Boosters.Prices;

/// <summary>How the price of one element rises with use and falls with time.</summary>
public interface IProgressivePriceLogic
{
    void buyProgressiveElement(ProgressivePrices price, ProgressiveLocalParams localParams);

    int calculateProgressivePrice(ProgressivePrices price, ProgressiveLocalParams localParams, int basicPrice);

    /// <summary>Lowers the step for the time that has passed; true when it changed.</summary>
    bool calculateTimeToReducePriceSteps(ProgressivePrices price, ProgressiveLocalParams localParams);
}

/// <summary>The tuning of one element. It is not saved.</summary>
public sealed class ProgressiveLocalParams
{
    public float basicMultiplier;

    /// <summary>The rise of the multiplier per step.</summary>
    public float step;
    public int maxLevel;

    /// <summary>Milliseconds per step of decrease.</summary>
    public long interval;

    /// <summary>Milliseconds from the last purchase until the step is back to 0; 0 until known.</summary>
    public long refreshMaxTime;
}
