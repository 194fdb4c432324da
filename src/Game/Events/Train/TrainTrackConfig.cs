namespace Brindlewick.Game.Events.Train;

/// <summary>The rules of one track. Item levels count from 0.</summary>
public sealed record TrainTrackConfig(
    int requiredPlayerLevel,
    int commonPrizesCount,
    int premiumPrizesCount,
    int[] requiredItemLevels,
    int requiredItemsCount,
    int minRequiredItemsCount,
    int maxRequiredItemsCount,
    int[] requiredLevelsForRareItems,
    int[] requiredLevelsForSpecialItems
);
