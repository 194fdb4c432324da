/*
 * Decides from the player's level, the clock and the stored record whether the chest event can
 * start, is running or has earned its gift. On each player update, onPlayerUpdated turns the
 * record into eventEnd and isEventPassedByPlayer. The time checks read these two copies, while the
 * gift checks read the record itself, so code that changes the record must call onPlayerUpdated
 * before it asks isEventActive.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.TreasureChest;

/// <summary>A chest for ten levels gained in 32 hours. The event is switched off, and the player record has no place for it.</summary>
public sealed class TreasureChestEventManager : Manager<TreasureChestEventManager>
{
    public const long DURATION = 32 * TimeSpan.MillisecondsPerHour;
    public const long INTERVAL = 7 * TimeSpan.MillisecondsPerDay;
    public const int LEVELS_QUANTITY_TO_PASS_TO_RECEIVE_GIFT = 10;

    private const int GIFT_RECEIVED_VALUE = 1;
    private const int MIN_LEVEL = 35;

    public PlayerTreasureChest treasureChest = new();

    private BackendTime eventEnd;
    private bool isEventPassedByPlayer;

    public static bool isFeatureEnabled => GameFeatures.treasureChestEventFeature;

    private static LevelManager levels => LevelManager.Instance;

    public override void init() =>
        Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, _ => onPlayerUpdated());

    public void onPlayerUpdated()
    {
        // A record without a start date gets an unknown end, so that DURATION is not added to a
        // time that was not set.
        eventEnd = treasureChest.eventStartDate.isTimeSet
            ? treasureChest.eventStartDate + DURATION
            : BackendTime.Unknown;
        isEventPassedByPlayer = wasGiftGiven();
    }

    public bool canStartEvent() =>
        ApiOnline.isOnline
        && isFeatureEnabled
        && !GameFeatures.growUpEventFeature
        && isPlayerLevelOK()
        && isEnoughTimePassed()
        && !isEventActive()
        && isEnoughLevels();

    public bool isPlayerLevelOK() => levels.currentLevel >= MIN_LEVEL;

    /// <summary>
    /// The pause counts from the end of the last event, so two starts lie at least 32 hours and 7
    /// days apart.
    /// </summary>
    public bool isEnoughTimePassed() => BackendTime.Now.timeSince(eventEnd) >= INTERVAL;

    /// <summary>
    /// With fewer than ten levels left to play, the goal would be out of reach.
    /// </summary>
    public bool isEnoughLevels() => levels.getRemainingLevelsCount() >= LEVELS_QUANTITY_TO_PASS_TO_RECEIVE_GIFT;

    public bool isEventActive() => getEventRemainingTime() > 0 && !isEventPassedByPlayer;

    public BackendTime getEventEnd() => eventEnd;

    public long getEventRemainingTime() => eventEnd.timeSince(BackendTime.Now);

    public int getStartLevel() => treasureChest.eventStartLevel;

    /// <summary>
    /// An event started at level 40 earns the gift from level 50 on, since 50 - 40 &gt;= 10.
    /// </summary>
    public bool isGiftLevel() => levels.currentLevel - getStartLevel() >= LEVELS_QUANTITY_TO_PASS_TO_RECEIVE_GIFT;

    public bool wasGiftGiven() => treasureChest.gift == GIFT_RECEIVED_VALUE;

    public bool canGiveGift() => !wasGiftGiven() && isGiftLevel();

    public BonusGift getGift() =>
        new()
        {
            unlimitedEnergy = TimeUtilsMS.hours(2),
            boosters = new() { [Booster.Supercharger] = 2, [Booster.Breakdown] = 1 },
        };

    public void startEvent() { }

    public void scoreUpGift() { }
}
