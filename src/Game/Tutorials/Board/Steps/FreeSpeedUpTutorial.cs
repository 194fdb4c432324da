using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>A lesson that ends with a tap on the panel's speed-up button, which costs nothing meanwhile.</summary>
public abstract class FreeSpeedUpTutorial(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    // The panel shows the time still to wait just above its button, and the arrow keeps clear of it.
    private const float ARROW_DISTANCE = 280;

    protected void beginWithFreeSpeedUp(AllowedButton allowed)
    {
        begin();
        block(scene);
        allowOnly([]);
        lockPanel(except: allowed);
        infoPanel.nextSpeedUpFree = true;
        atEnd(() => infoPanel.nextSpeedUpFree = false);
        listen(infoPanel.layoutSubject, onSpeedUpLayoutChanged);
    }

    protected void askForPanelButton(string text, GameButton button, Action next)
    {
        askForButton(
            text,
            button,
            radius: 1.5f,
            instruction() with
            {
                tutorialArrow = arrowAt(button, ARROW_DISTANCE),
            }
        );
        listen(button.signalOnClick, next);
    }
}
