/*
 * Shows the holiday's emblem and sends clicks to clickCallback, which refresh has
 * ViewHolidayDecorRoute set while a holiday is active.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Holiday.Screens;

public sealed class HolidayEventSticker : EventSticker
{
    public HolidayEventSticker(HolidayType type)
        : base(type.getEmblem(), Hue.blue)
    {
        Name = "holiday";
        // The callback is read at the click, so it may be set after construction.
        signalOnClick.AddListener(() => clickCallback?.Invoke());
    }

    public CallbackVoid? clickCallback { get; set; }

    public void refresh()
    {
        if (HolidayEventManager.Instance.isHolidayActive())
            ViewHolidayDecorRoute.registerSticker(this);
    }

    protected override void Start()
    {
        base.Start();
        refresh();
    }
}
