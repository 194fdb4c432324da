using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.UI.Counters;

/// <summary>Energy over its maximum, with a countdown to the next point or to the end of unlimited energy.</summary>
public sealed class EnergyQuantityAutoUpdate : TopPanelConsumableAutoUpdate
{
    private readonly ZiduzLabel timerLabel = Theme.amount(size: 28);
    private readonly BackwardTimer unlimitedEnergyTimer = new(Theme.heading(size: 36), showsClock: false);
    private readonly Widget timerTab;

    /// <summary>Unlimited energy that has been granted but is still on its way to the counter.</summary>
    private long unlimitedOnItsWay;

    public EnergyQuantityAutoUpdate(float width = 300)
        : base("energy", Sprite.Get("economy/energy"), width)
    {
        timerTab = new Picture(Shapes.plate(Palette.ink, radius: 18), 156, 56)
        {
            new Row(gap: 6) { new Picture(Icons.clock, 32), timerLabel }.At(Align.Bottom, y: 4),
        };
        Insert(0, timerTab.On(Align.Bottom, 10, 2));
        unlimitedEnergyTimer.timerLabel.FillWidth();
        addInNumberRoom(unlimitedEnergyTimer);
    }

    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab =>
        () => new(Sprite.Get("economy/energy"), "rewards/energy");

    internal ZiduzLabel unlimitedTimerLabel => unlimitedEnergyTimer.timerLabel;

    private static EnergyManager manager => EnergyManager.Instance;

    public override int getCurrentCount() => manager.energyAmount.value;

    protected override void Awake()
    {
        var context = this.getContext();
        manager.energyAmount.subscribe(context, updateCount);
        manager.maxEnergy.subscribe(context, refreshDisplay);
        manager.isEnergyFull.subscribe(context, updateTimer);
        manager.isUnlimitedEnergySubject.subscribe(context, updateTimer);
        manager.onUnlimitedEnergyAdded.subscribe(context, updateTimer);
        // Nothing else ticks: asking for the time is what makes a regenerated point show.
        EachSecond.subjectEachSecond.subscribe(context, updateTimer);
    }

    protected override void updateDisplay(int newCount)
    {
        var max = manager.maxEnergy.value;
        countLabel.text = newCount > max ? $"[c][6FA40F]{newCount}[-][/c]/{max}" : $"{newCount}/{max}";
    }

    /// <summary>
    /// The countdown in whole seconds, rounded up: a point that is under a second away shows 00:01, and at the tick
    /// itself the count goes on to the next point's full wait, so that a refilling counter never reads 00:00.
    /// </summary>
    public static long secondsShown(long millisecondsTillNext)
    {
        var seconds = (millisecondsTillNext + 999) / 1000;
        return seconds > 0 ? seconds : EnergyManager.REFILL_INTERVAL / 1000;
    }

    /// <summary>
    /// Shows unlimited energy as it was before this much of it came, until <see cref="addUnlimitedTime"/>: the look
    /// changes when the gift's picture lands, and not at the moment of the grant. The landing's pulse is
    /// <see cref="ConsumableAutoUpdate.addCount"/>'s.
    /// </summary>
    public void subtractUnlimitedTime(long milliseconds)
    {
        unlimitedOnItsWay += milliseconds;
        updateTimer();
    }

    public void addUnlimitedTime(long milliseconds)
    {
        unlimitedOnItsWay = Math.Max(unlimitedOnItsWay - milliseconds, 0);
        updateTimer();
    }

    private void updateTimer()
    {
        if (BackendTime.isTimeValid)
            timerLabel.text = TimeFormat.secondsToTime(secondsShown(manager.getTimeTillNext()));

        var unlimitedEnd = manager.getUnlimitedEnergyEndTime() - unlimitedOnItsWay;
        var isUnlimited =
            manager.isUnlimitedEnergySubject.value && (unlimitedOnItsWay == 0 || unlimitedEnd > BackendTime.Now);
        if (isUnlimited)
            unlimitedEnergyTimer.startTimer(unlimitedEnd);
        icon.Sprite = Sprite.Get(isUnlimited ? "economy/energy-unlimited" : "economy/energy");
        unlimitedEnergyTimer.Active = isUnlimited;
        countLabel.Active = !isUnlimited;
        timerTab.Active = !isUnlimited && !manager.isEnergyFull.value;
    }
}
