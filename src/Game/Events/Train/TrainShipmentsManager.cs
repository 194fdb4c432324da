using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Train;

/// <summary>The trains of the main board: each asks for items, travels, and comes back with prizes.</summary>
public sealed partial class TrainShipmentsManager : Manager<TrainShipmentsManager>
{
    public const long WAITING_TIME_PER_ONE_ITEM = 2_700_000;
    public const int EXPERIENCE_AMOUNT_PER_ONE_PRIZE = 3;

    /// <summary>Carries the track's id.</summary>
    public readonly Subject<int> onTrainTaskRefreshed = new();
    public readonly Subject onTrainTaskCreated = new();
    public readonly Subject onTrainItemCollected = new();
    public readonly Subject onTrainSent = new();
    public readonly BehaviorSubject<bool> isFeatureAvailable = new(false);
    public readonly BehaviorSubject<bool> isTrainPopUpActive = new(false);

    // Player level; common and premium prizes; item levels; items asked, least, most; levels of rare and special chains.
    private readonly TrainTrackConfig[] trainTrackConfigs =
    [
        new(6, 2, 1, [2, 3], 3, 3, 4, [0, 1], [0]),
        new(8, 2, 2, [3, 4], 4, 4, 5, [2], [1, 2]),
        new(15, 3, 2, [4, 5], 5, 4, 6, [3, 4], [2, 3]),
    ];

    public bool isFeatureEnabled => GameFeatures.trainShipmentsFeature;

    public InGameEventInfo eventInfo => new("train.shipments", "TrainEvent");

    private static IMergeTableController tableController => MergeTablesManager.Instance.getMainTableController();

    // Every answer of the server brings a new record, so nothing of it may be kept across a wait.
    private static PlayerTrainShipments trainShipments => LocalApi.player.trainShipments;

    public override void init()
    {
        minSpeedUpTime = TimeUtilsMS.minutes(RemoteConfig.getInt("trainFeature", "minSpeedUpTimeMinutes", 15));
        timeSpeedUpMultiplier = RemoteConfig.getInt("trainFeature", "timeSpeedUpPercents", 50) / 100f;
        isFeatureAvailable.setValue(isFeatureEnabled);
        ExperienceManager.Instance.currentLevel.subscribe(LocalApi.ManagersContext, checkLevelUp);
    }

    public int getMinRequiredPlayerLevel() => trainTrackConfigs.Min(config => config.requiredPlayerLevel);

    /// <summary>The number of tracks.</summary>
    public int getMaxTrackIndex() => trainTrackConfigs.Length;

    public bool isTrackOpened(int trackId) => findTrack(trackId) != null;

    public bool isTutorialTrackActive() => findTrack(0) is { arrivalTime.isTimeSet: false };

    public TrainTrackConfig? getTrainTrackConfigById(int trackId) => trainTrackConfigs.ElementAtOrDefault(trackId);

    /// <summary>Opens the track, and those before it, when the player's level allows. None while it is locked.</summary>
    public TrainTrackFullInfo? getTrainTrackInfoById(int trackId)
    {
        if (getTrainTrackConfigById(trackId) is not { } config)
            return null;
        while (!isTrackOpened(trackId) && LevelManager.Instance.currentLevel >= config.requiredPlayerLevel)
            bringNewTrain(trainShipments.trainTracks.Count);
        if (findTrack(trackId) is not { } track)
            return null;
        return new TrainTrackFullInfo(
            getRequiredItemInfos(track),
            getPrizeItemInfos(config, track.prizeItems),
            track.arrivalTime,
            track.videoSpeedUpsUsed,
            chestsAmount: trackId + 1,
            getWaitingTrainTime(track)
        );
    }

    public long getWaitingTrainTime(TrainTrack trainTrack) =>
        trainTrack.requiredItems.Count * WAITING_TIME_PER_ONE_ITEM;

    public int getExperienceAmount(int trackId) =>
        (findTrack(trackId)?.prizeItems.Count ?? 0) * EXPERIENCE_AMOUNT_PER_ONE_PRIZE;

    /// <param name="onlyCollectedItems">False also counts the items that could be loaded from the board.</param>
    public bool canFinishTrainTask(int trackId, bool onlyCollectedItems)
    {
        if (getTrainTrackInfoById(trackId) is not { } info)
            return false;
        var missing = TrainTasksController.removeCollectedItems(info.requiredItemInfos.Select(car => car.item));
        return missing.Count == 0 || (!onlyCollectedItems && tableController.isEnoughItems(missing));
    }

    public List<MergeItemQuantity> getOtherTrainsItems(int trackId) =>
        TrainTasksController.removeCollectedItems(
            trainShipments.trainTracks.Where((_, id) => id != trackId).SelectMany(track => track.requiredItems)
        );

    /// <summary>Loads one car. A car that is loaded already, or whose item has left the board, is left alone.</summary>
    public void collectItem(int freightCarId, int trackId, bool useTableItems)
    {
        if (findEmptyCar(trackId, freightCarId) is not { } car)
            return;
        MergeItemQuantity[] cargo = [new(car.mergeItemSerializationId, 1)];
        if (useTableItems && !tableController.isEnoughItems(cargo))
            return;
        car.amount = 0;
        saveOnBackend(trainShipments);
        onTrainItemCollected.emit();
        if (useTableItems)
            tableController.useMergeItems(cargo);
    }

    /// <summary>Keeps the loaded cars, and asks for other items in place of the rest.</summary>
    public void refreshTrainTask(int trackId)
    {
        if (findTrack(trackId) is not { } track)
            return;
        var loaded = track.requiredItems.FindAll(item => item.amount < 1);
        track.requiredItems =
        [
            .. loaded,
            .. TrainTaskItems.getRequiredItems(trainTrackConfigs[trackId], getOtherTrainsItems(trackId), loaded),
        ];
        saveOnBackend(trainShipments);
    }

    /// <summary>Does not check the load: the first train of the tutorial leaves half empty.</summary>
    public void sendTrain(int trackId)
    {
        if (findTrack(trackId) is not { } track)
            return;
        ExperienceManager.Instance.addExperience(
            getExperienceAmount(trackId),
            RefererCategory.TrainShipments,
            tableController.eventInfo
        );
        track.arrivalTime = BackendTime.BackendNow + getWaitingTrainTime(track);
        onTrainSent.emit();
        saveOnBackend(trainShipments);
    }

    /// <summary>Pays the unlocked prizes and puts the next train on the track.</summary>
    public void collectItemPrizes(int trackId)
    {
        if (findTrack(trackId) is not { } track)
            return;
        var prizes = track.prizeItems.Where(prize => prize.isUnlocked).Select(prize => prize.benefit);

        // The grant sends the queue at once. With the next train in it, the prizes cannot be collected twice.
        bringNewTrain(trackId);
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            prizes.OfType<BonusGift>().mergeBenefits(),
            RefererCategory.TrainShipments,
            eventInfo,
            productId: ""
        );
    }

    public void refreshTrainTaskGameTest(int trackId)
    {
        updateTrainTrack(trackId, buildTrainTrackTask(trackId));
        onTrainTaskRefreshed.emit(trackId);
    }

    private static TrainTrack? findTrack(int trackId) => trainShipments.trainTracks.ElementAtOrDefault(trackId);

    private static MergeItemQuantity? findEmptyCar(int trackId, int freightCarId) =>
        findTrack(trackId)?.requiredItems.ElementAtOrDefault(freightCarId) is { amount: > 0 } car ? car : null;

    private static List<TrainPrizeItemInfo> getPrizeItemInfos(
        TrainTrackConfig trackConfig,
        List<TrainPrizeItem> prizes
    ) =>
        [
            .. prizes.Select(
                (prize, index) =>
                    new TrainPrizeItemInfo(
                        prize.benefit?.mergeItems.FirstOrDefault(),
                        prize.benefit?.coins ?? 0,
                        isPremium: index >= trackConfig.commonPrizesCount,
                        prize.isUnlocked
                    )
            ),
        ];

    private static void updateTrainTrack(int trackId, TrainTrack newTrainTrack)
    {
        var tracks = trainShipments.trainTracks;
        if (trackId < tracks.Count)
            tracks[trackId] = newTrainTrack;
        else
            tracks.Add(newTrainTrack);
        saveOnBackend(trainShipments);
    }

    private static void saveOnBackend(PlayerTrainShipments updatedTrainShipments) =>
        ApiPendingActions.Instance.addAction(new UpdateTrainShipmentsAction { trainShipments = updatedTrainShipments });

    private void checkLevelUp(int level)
    {
        if (level >= getMinRequiredPlayerLevel())
            getTrainTrackInfoById(0);
    }

    private void bringNewTrain(int trackId)
    {
        updateTrainTrack(trackId, buildTrainTrackTask(trackId));
        onTrainTaskCreated.emit();
    }

    private TrainTrack buildTrainTrackTask(int trackId)
    {
        var config = trainTrackConfigs[trackId];
        return new TrainTrack
        {
            requiredItems = TrainTaskItems.getRequiredItems(config, getOtherTrainsItems(trackId), existItems: []),
            prizeItems = TrainTaskItems.getPrizeItems(config.commonPrizesCount, config.premiumPrizesCount),
        };
    }
}
