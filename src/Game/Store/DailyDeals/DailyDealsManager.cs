/*
 * Keeps the player's place in the daily deals and says which offer is current. The state lives in
 * the player's PlayerDailyDeals record and is saved through UpdateDailyDealsAction. tryToChangeDay
 * starts a new day by fixing the total spent, which selects the band, and the index of the offer
 * within it; getCurrentOffer reads both back, so spending during the day does not change the deal.
 */
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Store.Offers.Bands;

namespace Brindlewick.Game.Store.DailyDeals;

/// <summary>One paid offer a day. The days walk through the offers of the player's band, and start again in a new band.</summary>
public sealed class DailyDealsManager : Manager<DailyDealsManager>
{
    private readonly OffersForDailyDeals offersForDailyDeals = new();
    private DailyOffer? offerForTest;
    private BackendTime timeToNextDay;

    public bool curDealBought => record.offerBought;

    private static PlayerDailyDeals record => LocalApi.player.dailyDeals;

    public override void init()
    {
        // The bands must be ready first, since tryToChangeDay looks them up to choose the day's
        // index.
        offersForDailyDeals.init();
        calculateTimeTillNextDay();
        tryToChangeDay();
    }

    public bool isSameDay() =>
        record.savedTimeForDailyDeal.isTimeSet
        && BackendTime.isSameDeviceDay(record.savedTimeForDailyDeal, BackendTime.Now);

    public bool tryToChangeDay()
    {
        if (isSameDay())
            return false;
        var spent = PaymentsManager.Instance.getTotalCheck();
        offerForTest = null;
        // nextDayIndex still reads the old record here, before the new one replaces it.
        // offerBought is left at false, which opens the new day's deal for sale.
        save(
            new PlayerDailyDeals
            {
                savedTimeForDailyDeal = BackendTime.BackendNow,
                currentDailyDealsDay = nextDayIndex(spent),
                totalSpendsForToday = spent,
            }
        );
        return true;
    }

    public DailyOffer? getCurrentOffer() =>
        offerForTest ?? bandOf(record.totalSpendsForToday)?.getOfferByDay(record.currentDailyDealsDay);

    /// <summary>
    /// Returns the moment when the next day starts, not a duration. While the time is not valid,
    /// the last known moment is kept.
    /// </summary>
    public BackendTime calculateTimeTillNextDay() =>
        timeToNextDay = BackendTime.isTimeValid ? BackendTime.deviceNextDayTime : timeToNextDay;

    public void buyOffer()
    {
        (record.savedTimeForDailyDeal, record.offerBought) = (BackendTime.BackendNow, true);
        save(record);
    }

    public List<PayerGroup> getAllPayerGroupsGameTest() => offersForDailyDeals.getAllPayersGroup();

    public void changeSavedDailyOfferGameTest(DailyOffer offer) => offerForTest = offer;

    public void changeDayGameTest()
    {
        record.savedTimeForDailyDeal -= TimeUtilsMS.days(1);
        save(record);
    }

    private static void save(PlayerDailyDeals deals) =>
        ApiPendingActions.Instance.addAction(new UpdateDailyDealsAction(deals));

    private PayerGroup? bandOf(int spent) => offersForDailyDeals.getPayerGroupByPaymentsSum(spent);

    private int nextDayIndex(int spent)
    {
        // In a band of 5 offers, index 3 moves on to 4, and 4 wraps to 0. A record with no saved
        // time, a missing band or a changed band also gives 0.
        var next = record.currentDailyDealsDay + 1;
        return
            record.savedTimeForDailyDeal.isTimeSet
            && bandOf(spent) is { } band
            && band.Equals(bandOf(record.totalSpendsForToday))
            && next < band.offersCount
            ? next
            : 0;
    }
}
