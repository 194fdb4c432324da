using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.FreeLoot;

/// <summary>One free-loot offer: a reward for each of the steps that can be taken in a day.</summary>
public class RewardedVideoOffer(List<MergeItemQuantity> stepsRewards)
{
    public int currentStep;

    /// <summary>Granted without a video.</summary>
    public bool isFree { get; init; }

    /// <summary>The picture shown in place of the reward's own.</summary>
    public string? customIconId { get; init; }
    public bool showPrizeQuantity { get; init; }
    public bool hideItemInfoButton { get; init; }

    public int maxSteps => stepsRewards.Count;

    public bool isOfferAvailable => currentStep < maxSteps;

    /// <summary>A used-up offer goes on showing its first reward.</summary>
    public MergeItemQuantity getRewardForCurrentStep() =>
        stepsRewards.ElementAtOrDefault(currentStep) ?? stepsRewards[0];
}
