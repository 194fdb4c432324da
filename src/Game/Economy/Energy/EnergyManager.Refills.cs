/*
 * Prices the energy refills and steps through the energy given for videos, on the same record as
 * the rest of EnergyManager. A paid refill raises the price step, and each four hours take one
 * step off again. Videos have a step of their own, which restarts after a pause or at the end of
 * the chain.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.EnergySale;

namespace Brindlewick.Game.Economy.Energy;

// Refills for crystals, at a price that rises with each one and decays with time, and for chains of videos.
public sealed partial class EnergyManager
{
    public const long ENERGY_CHANGE_STEP_INTERVAL = 4 * 3_600_000;
    public const int CRYSTALS_AMOUNT_STEP = 20;

    public readonly BehaviorSubject<int> currentRefillPriceStep = new(0);

    private List<int> videoRefillEnergyAmounts = [30];
    private List<int> refillPriceSteps = [10, 15, 20, 40, 60];

    /// <summary>
    /// Nine hours after the last refill give two whole steps back, but no more than were climbed.
    /// Max keeps the upper bound from falling below 0, where Clamp would throw.
    /// </summary>
    public int getEnergyRefillStepsRestored() =>
        (int)
            Math.Clamp(
                now.timeSince(record.lastRefillTime) / ENERGY_CHANGE_STEP_INTERVAL,
                0,
                Math.Max(record.energyRefillStep, 0)
            );

    public int getCorrectRefillPrice()
    {
        // With the built-in prices, step 4 costs 60, step 5 costs 60 + 1 × 20 = 80 and step 6
        // costs 100.
        var step = currentRefillPriceStep.value;
        var price =
            step < refillPriceSteps.Count
                ? refillPriceSteps[step]
                : refillPriceSteps[^1] + (step - refillPriceSteps.Count + 1) * CRYSTALS_AMOUNT_STEP;
        return EnergySaleEventManager.Instance.isEventActive()
            ? (int)Math.Round(price * EnergySaleEventManager.DiscountCoefficient)
            : price;
    }

    /// <summary>Takes the price and adds the whole maximum on top of the current energy. A free refill leaves the price alone.</summary>
    public void refillEnergy(int crystalsPrice, InGameEventInfo? currentEvent)
    {
        // Must run before the step is raised: it measures the decay from the old lastRefillTime
        // and refreshes currentRefillPriceStep, which the product id uses.
        appendFreshEnergyValues();
        var productId = $"energy-refill:{currentRefillPriceStep.value}";
        if (crystalsPrice != 0)
        {
            record.energyRefillStep++;
            record.lastRefillTime = now;
        }

        record.lastRefillForCrystalsTime = now;
        CrystalsManager.Instance.subtractCrystals(productId, crystalsPrice, RefererCategory.EnergyPopUp, currentEvent);
        // This also saves the record changes made above, which have no save of their own.
        addEnergy(maxEnergy.value, RefererCategory.EnergyPopUp, currentEvent, "energy-refill");
    }

    public void setLastRefillForCrystalsTime(BackendTime time)
    {
        record.lastRefillForCrystalsTime = time;
        saveOnBackend();
    }

    /// <summary>When the next chain of videos may start.</summary>
    public BackendTime getTimeToNextEnergyForVideo()
    {
        // A time ahead of the clock would stretch the wait beyond one interval, so it is pulled
        // back to now.
        if (record.lastEnergyForVideoTime > now)
        {
            record.lastEnergyForVideoTime = now;
            saveOnBackend();
        }

        return record.lastEnergyForVideoTime + MonetizationManager.Instance.policy.energyVideoInterval;
    }

    /// <summary>The position in the running chain of videos; a chain left alone for the interval starts over.</summary>
    public int getCorrectVideoRefillStep()
    {
        // The reset is not saved here; planNextEnergyForVideo saves it with the step that follows.
        if (getTimeToNextEnergyForVideo() <= now)
            record.energyVideoRefillStep = 0;
        return record.energyVideoRefillStep;
    }

    /// <summary>
    /// Past the end of the list the last amount repeats, so the built-in list gives 30 at each
    /// step.
    /// </summary>
    public int getEnergyForVideo() =>
        videoRefillEnergyAmounts[Math.Min(getCorrectVideoRefillStep(), videoRefillEnergyAmounts.Count - 1)];

    public void planNextEnergyForVideo()
    {
        if (!isTimeValid)
            return;
        var next = getCorrectVideoRefillStep() + 1;
        // With a maximum of 3 steps the position runs 0, 1, 2 and then 0 again.
        record.energyVideoRefillStep = next < MonetizationManager.Instance.policy.energyVideoMaxSteps ? next : 0;
        record.lastEnergyForVideoTime = now;
        appendFreshEnergyValues();
        saveOnBackend();
    }

    public void resetEnergyForVideo()
    {
        appendFreshEnergyValues();
        record.lastEnergyForVideoTime = BackendTime.Unknown;
        saveOnBackend();
    }

    private void readRemoteSteps()
    {
        // A missing or empty list keeps the current one, so neither list is ever empty, which the
        // lookups of the last entry rely on.
        if (RemoteConfig.getIntEntryArray("energy", "rv.refill.step") is { Count: > 0 } amounts)
            videoRefillEnergyAmounts = amounts;
        if (RemoteConfig.getIntEntryArray("energy", "refillPrice.step") is { Count: > 0 } prices)
            refillPriceSteps = prices;
    }
}
