using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Payments;

namespace Brindlewick.Game.Store.Offers;

// Conditions that an offer kind may put together for its start: by the calendar, the level, the last payment and the
// last offer of another kind.
public sealed partial class SaleManager
{
    private const int LEVEL_ABOVE = 8;
    private const int HOURS_AFTER_PURCHASE = 36;

    /// <summary>True while the device's local date and time lie between the two, both included.</summary>
    public static Func<bool> fixedTimeCondition(DateTime start, DateTime end) =>
        () =>
        {
            var now = TimeUtilsMS.timestampToLocalTime(TimeUtilsMS.DeviceNow);
            return now >= start && now <= end;
        };

    public static bool levelIsAppropriate() => LevelManager.Instance.currentLevel > LEVEL_ABOVE;

    /// <summary>A player who never paid may always be offered more; one who did, once a day and a half has passed.</summary>
    public static bool lastPurchaseTimeIsAppropriate() =>
        !PaymentsManager.Instance.hasMadeRealPayments()
        || sinceLastPurchaseMs() > TimeUtilsMS.hours(HOURS_AFTER_PURCHASE);

    public static long sinceLastPurchaseMs() => timeDifference(PaymentsManager.Instance.getLastPaymentDate());

    /// <summary>The planned end of the latest offer of any other kind; 0 when none has run.</summary>
    public long timeOfTheLastSaleEnd(string? idToExclude = null) =>
        availableSales
            .Keys.Where(id => id != idToExclude)
            .Select(id => KeyValue.readLong(lastEndKey(id)))
            .DefaultIfEmpty()
            .Max();

    public static long getTimeSinceAnyLastSale() => 0;

    /// <summary>In milliseconds, by the server's clock.</summary>
    public static long timeDifference(BackendTime past) => BackendTime.BackendNow.timeSince(past);

    public static double millisecondsToHours(long ms) => ms / 3_600_000d;
}
