/*
 * Defines the Summer edition, with its decor on day 1 of the holiday task book.
 */
namespace Brindlewick.Game.Events.Holiday;

public sealed class SummerInfo : HolidayEventInfo
{
    public override HolidayType getType() => HolidayType.Summer;

    public override List<int> getDayIds() => [1];

    public override BackendTime getStart() => BackendTime.createFromDeviceTime(new DateTime(1990, 7, 24));

    /// <summary>
    /// Returned as a key; the screen that shows it translates it.
    /// </summary>
    public override string getHolidayName() => LazyTranslation._("the Holiday Summer");

    public override string getCurrencyName() => LazyTranslation._("flowers");

    public override string getGlobalStorageId() => "Summer";
}
