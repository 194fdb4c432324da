/*
 * Holds the sticker and the currency counter, creating them on the first refresh that finds a
 * holiday active. Later refreshes reuse them and restart the countdown, and the container hides
 * when the time is up.
 */
namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>The holiday's sticker and counter. It hides itself unless a holiday runs.</summary>
public sealed class HolidayEventGuiContainer() : Row(gap: 12)
{
    private HolidayEventSticker? holidaySticker;
    private HolidayCurrencyUpdate? guiHolidayCurrency;

    private static HolidayEventManager manager => HolidayEventManager.Instance;

    public void refresh()
    {
        Active = manager.isHolidayActive();
        if (!Active)
            return;
        setGui();
        guiHolidayCurrency?.refreshMe();
        holidaySticker?.refresh();
        holidaySticker?.countDownTo(manager.getActiveHolidayEndTimestamp());
    }

    public void hide() => Active = false;

    protected override void Awake() => refresh();

    private void setGui()
    {
        // The listener is added only on creation, so refreshes do not stack it. A null result is
        // tried again next time.
        holidaySticker ??= manager
            .createHolidayEventSticker(this)
            ?.With(sticker => sticker.signalOnTimeUp.AddListener(hide));
        guiHolidayCurrency ??= manager.createHolidayCurrencyUpdate(this);
    }
}
