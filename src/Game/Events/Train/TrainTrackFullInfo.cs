using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Train;

/// <summary>One track as the pop-up draws it.</summary>
/// <param name="trainWaitingTime">The milliseconds that the train would travel if it were sent now.</param>
public sealed record TrainTrackFullInfo(
    List<TrainRequiredItemInfo> requiredItemInfos,
    List<TrainPrizeItemInfo> prizeItemInfos,
    BackendTime arrivalTime,
    int videoSpeedUpsUsed,
    int chestsAmount,
    long trainWaitingTime
);

/// <param name="crystalsPrice">0 when the item cannot be bought.</param>
public sealed record TrainRequiredItemInfo(
    MergeItemQuantity item,
    bool allowGetItemByVideo = false,
    int crystalsPrice = 0
);

/// <param name="item">None for a prize of coins.</param>
public sealed record TrainPrizeItemInfo(MergeItemBenefit? item, int coinsBenefit, bool isPremium, bool isUnlocked);
