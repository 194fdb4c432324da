using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Holiday.Screens;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.UI.Assets;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.Events.Holiday;

/// <summary>
/// The holiday event, which is switched off. To run, it needs its feature switch, an edition with a date to come, a
/// call of <see cref="init"/> while loading, and a currency that is earned and kept in place of the fixed answers here.
/// </summary>
public sealed class HolidayEventManager : Manager<HolidayEventManager>
{
    public const int MAX_GIFT_ID = 3;
    public const string CURRENT_HOLIDAY_STORAGE = "holidayManager.holidayId";

    private const float CURRENCY_PER_COIN = 0.4f;

    public readonly SignalInt signalOnCurrencyUpdated = new();

    private readonly Dictionary<HolidayType, HolidayEventInfo> holidays = new()
    {
        [HolidayType.Summer] = new SummerInfo(),
    };
    private int? _holidayId;

    public static bool isFeatureEnabled => GameFeatures.holidayEventFeature;

    public HolidayEventInfo? holiday { get; set; }

    /// <summary>The current holiday as the device remembers it; 0 for none.</summary>
    public int holidayId
    {
        get => _holidayId ??= KeyValue.readInt(CURRENT_HOLIDAY_STORAGE);
        set
        {
            if (value == holidayId)
                return;
            _holidayId = value;
            KeyValue.writeInt(CURRENT_HOLIDAY_STORAGE, value);
        }
    }

    // Holiday decor can be chosen out of season, and its prices still need a picture.
    private HolidayEventInfo shown => holiday ?? holidays[HolidayType.Summer];

    public override void init() => initHolidayUsingCachedId();

    public void initHolidayUsingCachedId()
    {
        if (!holidays.TryGetValue((HolidayType)holidayId, out var cached))
            return;
        holiday = cached;
        if (!isHolidayActive())
            (holidayId, holiday) = (0, null);
    }

    public bool canStartHoliday(HolidayEventInfo info) => false;

    public bool startHoliday() => false;

    /// <summary>The edition whose dates have come, whether or not it is the current one.</summary>
    public HolidayEventInfo? getActiveHoliday() => holidays.Values.FirstOrDefault(info => info.isActive());

    public long getRemainingTime() =>
        holiday?.isActive() == true ? Math.Max(0, holiday.getEnd().timeSince(BackendTime.Now)) : 0;

    public bool doesHolidayLast() => getRemainingTime() > 0;

    public bool isHolidayActive() => isFeatureEnabled && doesHolidayLast();

    public HolidayType getActiveHolidayType() => shown.getType();

    public string getActiveHolidayName() => shown.getHolidayName();

    public string getActiveHolidayCurrencyName() => shown.getCurrencyName();

    public List<BonusGift> getActiveHolidayGifts() => shown.getGifts();

    public BackendTime getActiveHolidayEndTimestamp() => shown.getEnd();

    public HolidayCurrencyUpdate? createHolidayCurrencyUpdate(Widget place) =>
        create<HolidayCurrencyUpdate>(GlobalIconStorage.holidayCurrencyGUIs, place);

    public HolidayEventSticker? createHolidayEventSticker(Widget place) =>
        create<HolidayEventSticker>(GlobalIconStorage.holidayStickers, place);

    public List<TaskPaidDecorItem> getPaidDecorByHoliday(HolidayEventInfo info) =>
        [
            .. from dayId in info.getDayIds()
            join day in WorldHolder.Instance.holidayTasks.days on dayId equals day.dayId
            from task in day.tasks
            from serverId in task.paidDecorOrder
            select new TaskPaidDecorItem(task.taskId, serverId),
        ];

    /// <summary>What is still to be bought comes first.</summary>
    public List<TaskPaidDecorItem> getSortedFromBoughtToNotBoughtActiveHolidayPaidDecor() =>
        [
            .. getPaidDecorByHoliday(shown)
                .OrderBy(item =>
                    PaidHolidayDecorActionUtils.hasPlayerPaidHolidayDecor(Api.player, item.taskId, item.serverId)
                ),
        ];

    public int getHolidayCurrencyByCoins(int coins) => (int)(coins * CURRENCY_PER_COIN);

    public bool doesPlayerCollectedAllGifts() => false;

    public BonusGift? getActualGiftByPercent() => null;

    public bool isActualGiftIdEqualTheoretical() => false;

    public float getHolidayDecorPercent(HolidayEventInfo info) => 0;

    public float getActiveHolidayDecorPercent() => getHolidayDecorPercent(shown);

    public void scoreUpHolidayCurrencyAction(int eventId, int quantity) { }

    public void buyDecorForTask(int taskId, int serverId) { }

    private T? create<T>(PrefabStorage storage, Widget place)
        where T : Widget =>
        storage.getExtensionPrefabObject(shown.getGlobalStorageId())?.Invoke() is T widget ? place.Add(widget) : null;
}
