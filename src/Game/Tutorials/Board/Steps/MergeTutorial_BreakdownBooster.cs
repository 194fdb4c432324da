/*
 * Adapts BoosterTutorial to the breakdown booster by passing it that booster's button and
 * overriding two texts, which are looked up anew at each read.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Game.Tutorials.Board.Steps;

public sealed class MergeTutorial_BreakdownBooster(
    MergeGameRunner gameRunner,
    TutorialProgress progress,
    ButtonWithTutorial breakdownBoosterButton
) : BoosterTutorial(gameRunner, progress, breakdownBoosterButton)
{
    protected override string reason => Translation._("You need a lower level item to complete a task.");

    protected override string invitation => Translation._("Let's try to apply a split booster.");
}
