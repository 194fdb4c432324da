using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>A lesson that ends with a tap on the panel's speed-up button, which costs nothing meanwhile.</summary>
public abstract class FreeSpeedUpTutorial(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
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

    /// <summary>
    /// Points at a button of the panel. The item that the panel tells of, such as the chest to be opened, is what the
    /// words are about: neither the arrow nor the guide lies over its cell, and the arrow leaves the panel's words
    /// about it whole, its title among them. The name of the action and the time left over the button are what the
    /// lesson explains, so the arrow leaves them whole too.
    /// </summary>
    protected void askForPanelButton(string text, GameButton button, Action next)
    {
        // A new item's title comes through a fade, and the arrow must keep clear of the title that is coming.
        infoPanel.settleTexts();
        List<Rect> item = mergeMechanics.selectedCell is { } cell ? [getCellBox(cell.coordinates)] : [];
        // The title's tab, and the name of the action and the time left over the button.
        var captions = infoPanel.captions.ToList();
        var tutorial = askForButton(
            text,
            button,
            radius: 1.5f,
            instruction() with
            {
                tutorialArrow = arrowAt(
                    button,
                    [.. item, infoPanel.description.BoxIn(scene), .. captions.Select(caption => caption.BoxIn(scene))],
                    // The panel's buttons stand at the foot of the screen, the inventory's beside them and the title
                    // over one end of them, and an arrow over the inventory would seem to point at it.
                    clearOfOthers: true
                ),
            }
        );
        item.ForEach(tutorial.keepInSight);
        listen(button.signalOnClick, next);
    }
}
