using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>The counter of the holiday currency, which is not kept and so stands at 0.</summary>
public sealed class HolidayCurrencyUpdate : TopPanelConsumableAutoUpdate
{
    // A re-login drops the manager while the counter is still on the screen.
    private readonly HolidayEventManager manager = HolidayEventManager.Instance;

    public HolidayCurrencyUpdate(HolidayType type)
        : base("holiday-currency", type.getCurrencyIcon(), width: 250) =>
        button.signalOnClick.AddListener(HolidayDecorCurrencyPopUp.showHolidayDecorCurrencyPopUp);

    protected override Func<ConsumablePrizeFlyingPiece> flyingPrizePrefab =>
        () => new(manager.getActiveHolidayType().getCurrencyIcon(), "rewards/coin");

    public override int getCurrentCount() => 0;

    public void refreshMe() => Active = manager.isHolidayActive();

    protected override void Start()
    {
        base.Start();
        refreshMe();
    }

    protected override void OnEnable() => manager.signalOnCurrencyUpdated.AddListener(updateCount);

    protected override void OnDisable() => manager.signalOnCurrencyUpdated.RemoveListener(updateCount);

    protected override void updateDisplay(int newCount) => countLabel.text = NumbersFormat.formatLongNumber(newCount);
}
