using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Tutorials.Store;

/// <summary>The free item of the flash sale.</summary>
public sealed class MergeTutorial_Shop(MergeGameRunner gameRunner, TutorialProgress progress)
    : StoreGiftTutorial(gameRunner, progress)
{
    protected override string invitation => Translation._("Click the Shop to get free coins, items and other offers");

    protected override string giftText => Translation._("You can now get a FREE item in the Flash Sales");

    protected override float giftRadius => 220;

    // At the foot of the screen, under the sale's rows down to its extra slot's price.
    protected override float giftGuideHeight => -1;

    protected override void prepareGift() => MergeDemandManager.Instance.generateTutorialOffer();

    // Left on offer, it could be taken outside the lesson and would be given again with every retry.
    protected override void withdrawGift() => MergeDemandManager.Instance.generateOffer(force: true);
}
