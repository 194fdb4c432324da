/*
 * Tracks the player's energy, spells of unlimited energy and the maximum, and publishes them
 * through subjects. The saved record is the base: calculateEnergyMetrics works out the subjects
 * from it and the time passed without changing it, while appendFreshEnergyValues writes that time
 * into it. A change to the energy therefore keeps one order: fold in, edit the record, save. The
 * subjects are only as fresh as the last recalculation, so methods that depend on them recalculate
 * first.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Platform.Notifications;

namespace Brindlewick.Game.Economy.Energy;

/// <summary>
/// Energy, its regeneration and its maximum. Nothing ticks: the record holds the energy at the last write and the
/// time the next point is due, and every write first folds in the points that have arrived since.
/// </summary>
public sealed partial class EnergyManager : Manager<EnergyManager>
{
    public const int DEFAULT_MAX_ENERGY = 100;
    /// <summary>
    /// Two minutes for each point, so the default maximum fills from zero in 200 minutes.
    /// </summary>
    public const long REFILL_INTERVAL = 120_000;
    public const string BOUGHT_EXTRA_ENERGY_KEY = "bought";

    public readonly BehaviorSubject<int> energyAmount = new(0);
    public readonly BehaviorSubject<int> maxEnergy = new(DEFAULT_MAX_ENERGY);
    public readonly BehaviorSubject<bool> isEnergyFull = new(false);
    public readonly BehaviorSubject<bool> isUnlimitedEnergySubject = new(false);
    public readonly Subject onUnlimitedEnergyAdded = new();

    /// <summary>The points that each source (the VIP account, the season pass, grants) adds to the maximum.</summary>
    private readonly Dictionary<string, int> extraEnergy = [];

    // Never kept in a field: each save and each server answer puts a new object into the player record.
    private static PlayerEnergyInfo record => LocalApi.player.energyInfo;

    private static BackendTime now => BackendTime.BackendNow;

    private static bool isTimeValid => BackendTime.isTimeValid;

    public override void init()
    {
        readRemoteSteps();
        LocalApi.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onLocalPlayerUpdate);
        normalizeEnergy();
    }

    public bool hasEnoughEnergy(int energyToUse)
    {
        // The subject may lag behind points that have arrived since the last recalculation.
        calculateEnergyMetrics();
        return isUnlimitedEnergy() || energyAmount.value >= energyToUse;
    }

    /// <summary>
    /// Without a valid time the answer is no, and energy is spent as usual.
    /// </summary>
    public bool isUnlimitedEnergy() => isTimeValid && getUnlimitedEnergyEndTime() > now;

    public BackendTime getUnlimitedEnergyEndTime() => record.unlimitedEnergyStart + record.unlimitedEnergyDuration;

    /// <summary>Milliseconds until the next point, 0 when full. Also brings the subjects up to date.</summary>
    public long getTimeTillNext()
    {
        // The stored due time is moved past the points that have already arrived. If it passed 250
        // seconds ago, three points are in and the next is 360 - 250 = 110 seconds away.
        var nextPoint = record.nextEnergyTime + getEnergyRespawned() * REFILL_INTERVAL;
        calculateEnergyMetrics();
        return isEnergyFull.value ? 0 : nextPoint.timeSince(now);
    }

    /// <summary>
    /// Counts from the stored energy, not from energyAmount, because it caps the points that are
    /// not yet folded in.
    /// </summary>
    public int getRemainingEnergyToRefill() => Math.Max(maxEnergy.value - record.energy, 0);

    /// <summary>Points that arrived since the last write. An unset due time counts as long past.</summary>
    public int getEnergyRespawned()
    {
        if (!isTimeValid || now <= record.nextEnergyTime)
            return 0;
        // The + 1 is the point due at nextEnergyTime itself: 250 seconds later, 250 / 120 gives 2,
        // so 3 points have come. The cap is applied before the cast, so a very long absence cannot
        // overflow the int.
        return (int)Math.Min(getRemainingEnergyToRefill(), now.timeSince(record.nextEnergyTime) / REFILL_INTERVAL + 1);
    }

    public bool useEnergy(int energyToUse, InGameEventInfo? currentEvent)
    {
        if (!hasEnoughEnergy(energyToUse))
            return false;
        // Unlimited energy leaves the record alone, but the use is still reported below with its
        // full amount.
        if (!isUnlimitedEnergy())
            spend(energyToUse);

        var referer = energyToUse > 1 ? RefererCategory.EnergyConsumingGenerator : RefererCategory.MergeUseEnergy;
        AnalyticsManager.Instance.logGameEconomyEvent(
            GameEconomyType.Consumed,
            PaymentCurrency.Energy,
            energyToUse,
            referer,
            currentEvent,
            ""
        );
        return true;
    }

    /// <summary>Adds energy, also above the maximum.</summary>
    public void addEnergy(int addedEnergy, RefererCategory category, InGameEventInfo? currentEvent, string? productId)
    {
        if (!addEnergyToPlayer(addedEnergy))
            return;
        AnalyticsManager.Instance.logGameEconomyEvent(
            GameEconomyType.Earned,
            PaymentCurrency.Energy,
            addedEnergy,
            category,
            currentEvent,
            productId
        );
        cancelEnergyNotifications();
    }

    public void makeEnergyFull(RefererCategory category, InGameEventInfo? currentEvent)
    {
        calculateEnergyMetrics();
        // At or above the maximum the difference is 0 or less, which addEnergy ignores, so surplus
        // energy is not taken away.
        addEnergy(maxEnergy.value - energyAmount.value, category, currentEvent, "energy_refill");
    }

    public void addUnlimitedEnergy(long duration)
    {
        // A running spell grows from its own start and keeps the time left. An ended one needs a
        // new start, or the time since then would eat into the new duration.
        if (isUnlimitedEnergy())
        {
            record.unlimitedEnergyDuration += duration;
        }
        else
        {
            record.unlimitedEnergyStart = now;
            record.unlimitedEnergyDuration = duration;
        }

        onUnlimitedEnergyAdded.emit();
        saveOnBackend();
    }

    public void buyExtraEnergy(ExtraEnergy extraMaxEnergy)
    {
        // Folded in under the old maximum, so that time already passed does not fill the room that
        // the raise adds.
        appendFreshEnergyValues();
        record.extraEnergyInfo.addInfo(extraMaxEnergy, now);
        saveOnBackend();
    }

    /// <summary>Sets the points that one source adds to the maximum.</summary>
    public void setExtraEnergy(string id, int amount)
    {
        // Player updates call this each time through refreshExtraEnergy; an unchanged amount ends
        // here without a recalculation.
        if (extraEnergy.GetValueOrDefault(id) == amount)
            return;
        extraEnergy[id] = amount;
        recalculateMaxEnergy();
    }

    public void refreshExtraEnergy() =>
        setExtraEnergy(BOUGHT_EXTRA_ENERGY_KEY, record.extraEnergyInfo.getExtraEnergy());

    public void recalculateMaxEnergy()
    {
        // Summed afresh from the sources, so setting one source again replaces its share and does
        // not add to it.
        maxEnergy.setValue(DEFAULT_MAX_ENERGY + extraEnergy.Values.Sum());
        calculateEnergyMetrics();
    }

    public void scheduleEnergyNotifications()
    {
        // With a maximum of 100 this is 120 × 2 minutes, or 4 hours, however much energy is left.
        var delay = (maxEnergy.value + 20) * REFILL_INTERVAL;
        PushNotificationsManager.scheduleFullEnergyNotification(new PushInfo.PushInfoParams(delay, delay, 2));
    }

    public void cancelEnergyNotifications()
    {
        PushNotificationsManager.cancelNotification(NotificationsInfoHolder.PUSH_ID_FULL_ENERGY);
        PushNotificationsManager.cancelNotification(NotificationsInfoHolder.PUSH_ID_HALF_ENERGY);
    }

    private static void saveOnBackend() => ApiPendingActions.Instance.addAction(new EnergyStatusSaveAction(record));

    private void spend(int amount)
    {
        appendFreshEnergyValues();
        var info = record;
        // Must be read before the energy is taken, as it tells whether regeneration was at rest.
        var wasFull = info.energy >= maxEnergy.value;
        info.energy -= amount;

        var nextPoint = now + REFILL_INTERVAL;
        // Going from 100 to 99 of 100 starts a whole interval. Going from 60 to 59 keeps the
        // running due time, so spending does not put off the next point, and going from 150 to 149
        // starts nothing.
        var startsRegenerating = info.energy < maxEnergy.value && (wasFull || !info.nextEnergyTime.isTimeSet);
        if (startsRegenerating || info.nextEnergyTime > nextPoint)
            info.nextEnergyTime = nextPoint;
        saveOnBackend();
        scheduleEnergyNotifications();
    }

    private bool addEnergyToPlayer(int amount)
    {
        if (amount < 1)
            return false;

        appendFreshEnergyValues();
        var info = record;
        info.energy = Amounts.add(info.energy, amount);
        // Nothing regenerates at the maximum or above, so the due time is cleared; spend sets it
        // again once the energy falls below.
        if (info.energy >= maxEnergy.value)
            info.nextEnergyTime = BackendTime.Unknown;
        // A due time still in the past moves to the next beat of its own rhythm: 250 seconds late,
        // 250 % 120 leaves 10, so the next point comes in 110 seconds.
        if (info.nextEnergyTime.isTimeSet && info.nextEnergyTime <= now)
            info.nextEnergyTime = now + (REFILL_INTERVAL - now.timeSince(info.nextEnergyTime) % REFILL_INTERVAL);
        saveOnBackend();
        return true;
    }

    /// <summary>Folds the regenerated points and the decay of the refill price into the record.</summary>
    private void appendFreshEnergyValues()
    {
        var info = record;
        // Both counts are taken before the record changes, since they are worked out from the
        // fields edited below. The times advance by whole intervals only, so a part already waited
        // still counts. Callers save afterwards.
        var points = getEnergyRespawned();
        var steps = getEnergyRefillStepsRestored();
        info.energyRefillStep -= steps;
        info.lastRefillTime += steps * ENERGY_CHANGE_STEP_INTERVAL;
        info.energy += points;
        info.nextEnergyTime += points * REFILL_INTERVAL;
        calculateEnergyMetrics();
    }

    private void calculateEnergyMetrics()
    {
        currentRefillPriceStep.setValue(record.energyRefillStep - getEnergyRefillStepsRestored());
        energyAmount.setValue(record.energy + getEnergyRespawned());
        // Compares the value set just above, so the order of these two lines matters.
        isEnergyFull.setValue(energyAmount.value >= maxEnergy.value);
        isUnlimitedEnergySubject.setValue(isUnlimitedEnergy());
    }

    /// <summary>A due time further away than one interval can only come from a clock that was wrong.</summary>
    private void normalizeEnergy()
    {
        if (isEnergyFull.value || record.nextEnergyTime <= now + REFILL_INTERVAL)
            return;
        // A due time a day ahead would hold back regeneration until then; now the next point is
        // two minutes away.
        record.nextEnergyTime = now + REFILL_INTERVAL;
        appendFreshEnergyValues();
        saveOnBackend();
    }

    private void onLocalPlayerUpdate(MergePlayer? player)
    {
        if (player == null)
            return;
        // The maximum comes first, because the metrics compare the energy with it. This call
        // recalculates them only if the raise changed, hence the separate call below.
        refreshExtraEnergy();
        calculateEnergyMetrics();
        // One step later, so that the take-over does not queue actions from inside the update that announced it.
        if (hasBoughtEnergy(player.energyInfo))
            Later.run(applyBoughtEnergy);
    }

    private static bool hasBoughtEnergy(PlayerEnergyInfo info) =>
        info.boughtEnergy > 0 || info.boughtEnergyTime > 0 || info.boughtExtraEnergy != null;

    private void applyBoughtEnergy()
    {
        // Checked again, since several updates may each have scheduled a run and an earlier one
        // may have taken everything.
        if (!isInstanceActive || !hasBoughtEnergy(record))
            return;

        // Read out before anything is queued, because record may be a different object after a
        // save.
        var (energy, time, raise) = (record.boughtEnergy, record.boughtEnergyTime, record.boughtExtraEnergy);
        // The action below carries only energy and time, so the raise is cleared here; otherwise
        // it would be found again and applied twice.
        record.boughtExtraEnergy = null;
        ApiPendingActions.Instance.addActionLater(new EnergyUseBoughtEnergyAction(energy, time));
        // Bypasses addEnergy, so bought points are not reported as earned here; an amount of 0
        // does nothing.
        addEnergyToPlayer(energy);
        if (time > 0)
            addUnlimitedEnergy(time);
        if (raise != null)
            buyExtraEnergy(raise);
    }
}
