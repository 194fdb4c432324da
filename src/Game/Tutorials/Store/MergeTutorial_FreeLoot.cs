/*
 * Supplies the words, hole radius and guide height to StoreGiftTutorial, which runs the lesson
 * from board to store. prepareGift and withdrawGift stay empty here, so the offers are left
 * untouched.
 */
using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Tutorials.Store;

/// <summary>The store's daily free loot.</summary>
public sealed class MergeTutorial_FreeLoot(MergeGameRunner gameRunner, TutorialProgress progress)
    : StoreGiftTutorial(gameRunner, progress)
{
    protected override string invitation => Translation._("Click on the Shop icon to get free Energy!");

    protected override string giftText => Translation._("Every day you can get FREE Energy and crystals!");

    protected override float giftRadius => 260;

    protected override float giftGuideHeight => -0.4f;
}
