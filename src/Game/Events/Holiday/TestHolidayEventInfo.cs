/*
 * Wraps an edition and forwards its type, names, gifts and storage id, while the start date and
 * the id come from its own settings. Subclasses name the decor days.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.Holiday;

/// <summary>An edition moved to a chosen date, for trying it out.</summary>
public abstract class TestHolidayEventInfo(HolidayEventInfo info) : HolidayEventInfo
{
    public BackendTime startDate { get; init; }
    public bool shouldIncrementId { get; init; }

    public override HolidayType getType() => info.getType();

    public override int getId() => shouldIncrementId ? 1 : 0;

    public override List<BonusGift> getGifts() => info.getGifts();

    /// <summary>
    /// The inherited getEnd and isActive work from this, so a new start moves the whole period.
    /// </summary>
    public override BackendTime getStart() => startDate;

    public override string getHolidayName() => info.getHolidayName();

    public override string getCurrencyName() => info.getCurrencyName();

    public override string getGlobalStorageId() => info.getGlobalStorageId();
}

public sealed class TestSummerInfo() : TestHolidayEventInfo(new SummerInfo())
{
    public override List<int> getDayIds() => [1];
}
