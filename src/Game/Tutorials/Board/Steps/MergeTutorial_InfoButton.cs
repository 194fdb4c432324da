using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Points at the panel's info button, for a selected generator, which it leaves in sight.</summary>
public sealed class MergeTutorial_InfoButton(
    MergeGameRunner gameRunner,
    TutorialProgress progress,
    ButtonWithTutorial infoButton
) : MergeLevelTutorial(gameRunner, progress)
{
    public void startTutorial()
    {
        begin();
        // The selection is so new that the panel has yet to show its buttons for it.
        inputHandler.refreshActiveCell();
        block(scene);
        var config = instruction() with { textBlockDesign = TutorialTextBlockDesign.NoContinueButton, showSkip = true };
        var tutorial = askForButton(
            Translation._("You can check what this item generates and where get it from."),
            infoButton,
            radius: 1.5f,
            config
        );
        // The button stands after the item's name, which is still fading in.
        tutorial.overlay?.followed = infoButton;
        infoButton.setArrowVisible(true);
        atEnd(() => infoButton.setArrowVisible(false));
        listen(infoButton.button.signalOnClick, endTutorial);
        listen(tutorial.signalSkipTutorialClick, endTutorial);
    }
}
