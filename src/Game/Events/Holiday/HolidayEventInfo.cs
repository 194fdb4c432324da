using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.Holiday;

/// <summary>One edition of the holiday event.</summary>
public abstract class HolidayEventInfo
{
    public const long DEFAULT_DURATION = 345_600_000;
    public const long UNLIM_LIVES_DEFAULT = 1_800_000;

    public abstract HolidayType getType();

    public virtual int getId() => (int)getType();

    /// <summary>The days of the holiday task book that hold its decor.</summary>
    public abstract List<int> getDayIds();

    /// <summary>A gift's id is its place in the list, from 1.</summary>
    public virtual List<BonusGift> getGifts() =>
        [
            new()
            {
                unlimitedEnergy = UNLIM_LIVES_DEFAULT,
                boosters = new() { [Booster.Supercharger] = 1 },
            },
            new() { boosters = new() { [Booster.Supercharger] = 2 } },
            new()
            {
                boosters = new() { [Booster.Supercharger] = 2, [Booster.Breakdown] = 1 },
            },
        ];

    public abstract BackendTime getStart();

    /// <summary>A translation key.</summary>
    public abstract string getHolidayName();

    /// <summary>A translation key.</summary>
    public abstract string getCurrencyName();

    /// <summary>The name under which its sticker and its counter are stored.</summary>
    public abstract string getGlobalStorageId();

    public long getDuration() => DEFAULT_DURATION;

    public BackendTime getEnd() => getStart() + DEFAULT_DURATION;

    public bool isActive() => BackendTime.isTimeValid && BackendTime.Now >= getStart() && BackendTime.Now < getEnd();
}
