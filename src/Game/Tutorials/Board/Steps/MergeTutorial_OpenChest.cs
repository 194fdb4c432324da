using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Opening a locked chest, and skipping the wait.</summary>
public sealed class MergeTutorial_OpenChest(MergeGameRunner gameRunner, TutorialProgress progress)
    : FreeSpeedUpTutorial(gameRunner, progress)
{
    public void start()
    {
        beginWithFreeSpeedUp(AllowedButton.OpenChestButton | AllowedButton.SpeedUpButton);
        askForPanelButton(
            Translation._("Let's open the chest to see what's inside."),
            infoPanel.buttonOpenChest,
            showSpeedUp
        );
    }

    private void showSpeedUp()
    {
        // The button has no place until the panel shows it.
        inputHandler.refreshActiveCell();
        askForPanelButton(
            Translation._("Opening chest takes time. Let's speed up!"),
            infoPanel.buttonSpeedUpCrystals,
            passed
        );
    }
}
