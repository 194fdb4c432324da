/*
 * Keeps the league's stored rows and the table built from them, and answers for the player's place
 * and prize. Rows come in through setMagicBallsPlayers or from the device's storage, and both ways
 * end in buildTable, which adds the player's own row. Place and prize are then read from that
 * table, while the event's state, id and ball count are constants.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.MagicBalls;

public enum PrizeType
{
    Top,
    Middle1,
    Middle2,
    Low,
}

/// <summary>
/// The league of magic balls, which is switched off. To run, it needs its feature switch, a call of
/// <see cref="init"/> while loading, a server that announces it and answers with a league, its three routes in the
/// map's start list, and real answers in place of the fixed ones here.
/// </summary>
public sealed class MagicBallsEventManager : Manager<MagicBallsEventManager>
{
    private const string MAGIC_BALLS_STORAGE_TAG = "magicBallsEvent";
    private const string IS_EVENT_REWARDS_COLLECTED_STORAGE = "isMagicBallsRewardCollected";
    private const string IS_SHOULD_TO_GET_A_REWARD_STORAGE = "isShouldToGetAReward";
    private const string IS_TUTORIAL_SHOWED_STORAGE = "isTutorialShowed";

    /// <summary>The player has asked what the event is about.</summary>
    public readonly SignalVoid infoButton = new();

    private MagicBallsPlayerContainer container = new();
    /// <summary>
    /// Null until buildTable first runs.
    /// </summary>
    private MagicBallsLeagueTable? leagueTable;

    public static bool isFeatureEnabled => GameFeatures.magicBallsEventFeature;

    public bool isRewardCollected => KeyValue.readBool(IS_EVENT_REWARDS_COLLECTED_STORAGE);
    public bool isShouldToGetAReward => KeyValue.readBool(IS_SHOULD_TO_GET_A_REWARD_STORAGE);
    public bool isTutorialShowed => KeyValue.readBool(IS_TUTORIAL_SHOWED_STORAGE);

    private static BackendEventData? data =>
        BackendEventsManager.Instance.getActiveEventByType(BackendEventsTypes.MagicBallsEvent);

    /// <summary>
    /// Positions up to 3 are cast by number, 4 to 10 share one band and 11 upwards another. So 7
    /// gives InFirstTenPlaces, while 0, the place without a league, casts to a value that the enum
    /// does not name.
    /// </summary>
    public static MagicBallsEventPlaces convertPositionToPlace(int position) =>
        position switch
        {
            > 10 => MagicBallsEventPlaces.AfterTenPlaces,
            > 3 => MagicBallsEventPlaces.InFirstTenPlaces,
            _ => (MagicBallsEventPlaces)position,
        };

    /// <summary>
    /// Place 2 becomes 1, which is Middle1. Anything outside 1 to 3, such as 0, is Low.
    /// </summary>
    public static PrizeType convertPlayerPlaceToPrizeType(int place) =>
        place is >= 1 and <= 3 ? (PrizeType)(place - 1) : PrizeType.Low;

    /// <summary>
    /// The stored league is read only when the request fails. That read is not awaited, so the
    /// table can still be null after this returns.
    /// </summary>
    public override void init() =>
        ApiMagicBallsEvent.Instance.getMyLeague(_ => { }, error: () => readStorageData().Forget());

    public bool isActiveOnBackend() => BackendEventData.isActive(data, BackendTime.Now);

    public BackendTime getEndTime() => BackendEventData.getEndTime(data);

    public bool isEventActive() => false;

    public bool isCanStartEvent() => false;

    public bool isEventFinished() => true;

    public int getEventId() => 0;

    public int getCorrectBallsCount() => 0;

    public void addBalls(int count) { }

    public void endEvent() { }

    public void finishEvent() => EndMagicBallsRoute.startRoute(GameScene.current, endEvent);

    public void setIsTutorialShowed(bool value) => KeyValue.writeBool(IS_TUTORIAL_SHOWED_STORAGE, value);

    public void setMagicBallsPlayers(IEnumerable<MagicBallsPlayer> players)
    {
        // The table sorts the rows into a list of its own, so it must be built again for added
        // rows to appear.
        container.magicBallsPlayers.AddRange(players);
        buildTable();
    }

    public MagicBallsLeagueTable? getCurrentTable() => leagueTable;

    public void updateLeagueTable()
    {
        leagueTable?.updateTable();
        // Only the container is stored, even without a table. The player's own row is not in it,
        // as buildTable makes that anew.
        SecuredKeyValue.writeAsyncJsonLater(MAGIC_BALLS_STORAGE_TAG, container.toJSON());
    }

    /// <summary>From 1; 0 without a league.</summary>
    public int getCurrentPlace() => leagueTable?.getPlaceById(leagueTable.playerId) ?? 0;

    public bool isPlayerPlace(int place) => place == getCurrentPlace();

    /// <summary>
    /// Without a league the place is 0, so the gift lookup logs an error and gives its smallest
    /// gift.
    /// </summary>
    public BonusGift getPrizeForPlace() =>
        MagicBallsGiftManager.getGiftByPlace(convertPositionToPlace(getCurrentPlace()));

    /// <summary>
    /// Each call makes a new row with the level and name of that moment. The avatar stays 0 unless
    /// the caller sets it, as EndMagicBallsRoute does.
    /// </summary>
    public MagicBallsPlayer getPlayerForLeagueTable() =>
        new()
        {
            playerId = Api.player.fullId,
            ballsCount = getCorrectBallsCount(),
            lastLevel = LevelManager.Instance.currentLevel,
            playerName = Api.player.getName(),
        };

    private async Task readStorageData()
    {
        if (await SecuredKeyValue.readAsync<MagicBallsPlayerContainer>(MAGIC_BALLS_STORAGE_TAG) is not { } stored)
            return;
        container = stored;
        buildTable();
    }

    private void buildTable() => leagueTable = new(container.magicBallsPlayers, getPlayerForLeagueTable());
}
