/*
 * Gives BoosterTutorial the two texts for the supercharger lesson and extends its showButton: once
 * the base has shown the button, changes of the info panel's layout are passed to
 * onSpeedUpLayoutChanged as well.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Game.Tutorials.Board.Steps;

public sealed class MergeTutorial_SkipTimeBooster(
    MergeGameRunner gameRunner,
    TutorialProgress progress,
    ButtonWithTutorial skipTimeBoosterButton
) : BoosterTutorial(gameRunner, progress, skipTimeBoosterButton)
{
    protected override string reason =>
        Translation._("You can use a booster to get two times more items from this generator.");

    protected override string invitation => Translation._("Let's try to apply a supercharger booster.");

    protected override void showButton()
    {
        base.showButton();
        listen(infoPanel.layoutSubject, onSpeedUpLayoutChanged);
    }
}
