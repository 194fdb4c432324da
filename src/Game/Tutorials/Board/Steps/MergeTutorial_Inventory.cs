using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Cells;
using Brindlewick.Game.Merge.View.Inventory;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>On a full board: storing an item, and in the inventory's pop-up taking it out again.</summary>
public sealed class MergeTutorial_Inventory(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    private const int WAITING_FOR_DRAG = 2;
    private const int ITEM_STORED = 3;
    private const float REMIND_SECONDS = 2.5f;
    private const float HAND_FROM_ABOVE = 150;

    /// <summary>How long "not that one" stays after the player lets go, for a reader to take it in.</summary>
    private const float REFUSAL_SECONDS = 2.5f;

    /// <summary>
    /// How long the opening words stand before a press is told off. The lesson begins when a tap fills the board, and
    /// a player tapping on at the generator has pressed again before reading a word; such a press is not an answer.
    /// </summary>
    private const float OPENING_SECONDS = 1.5f;

    private static string DRAG_WORDS => Translation._("Drag the jumping object onto the inventory icon.");

    private static string NOT_THAT_ONE =>
        Translation._("Not that one! Drag the jumping object onto the inventory icon.");

    private ButtonWithTutorial inventoryButton => scene.inventoryButton;
    private Tutorial? dragOverlay;
    private MergeCell? named;
    private int refusals;
    private float openingSaidUntil;

    public void startTutorial()
    {
        begin();
        blockAllButBoard();
        lockPanel();
        var inventory = mergeMechanics.inventoryController;
        var storable = gameRunner.cellsInSight().Where(cell => gameRunner.mergeRules.getFreeContent(cell) != null);
        if (
            !inventory.canPutToInventory()
            || storable.MinBy(cell => ((Vector2)cell.coordinates).LengthSquared()) is not { } nearest
        )
        {
            passed();
            return;
        }
        listen(inventory.itemsInInventory, onInventoryChanged);
        named = nearest;
        // Only the named item jumps: the board's own hint would set another pair jumping beside it.
        clearHint();
        showDrag(nearest.coordinates);
        atEnd(scene.inventoryAnimations.stop);
    }

    /// <summary>The second half, which the pop-up starts.</summary>
    public void startTutorial(InventoryCell cell, InventoryPopUp inventoryPopUp)
    {
        if (tutorialProgress.progressId != ITEM_STORED)
            return;
        takePlaceIn(inventoryPopUp);
        block(inventoryPopUp);
        block(scene);
        var config = instruction(LevelTutorial.guideHeightBelow(inventoryPopUp)) with
        {
            tutorialArrow = TutorialArrowConfig.tapping(getCenterPosition(cell)),
            additionalDepth = GameScene.NextDepth,
        };
        var tutorial = askForButton(Translation._("Tap the item to return it to the board."), cell, 1.5f, config);
        // Below the pop-up, the guide covers none of its rows, such as the new slot's price; with too little room
        // there, she still leaves the item free.
        if (inventoryPopUp.popUpHolder is { } frame)
            tutorial.keepInSightWherePossible(frame.BoxIn(scene));
        listen(cell.slotButton.signalOnClick, passed);
    }

    private void showDrag(Point point)
    {
        tutorialProgress.progressId = WAITING_FOR_DRAG;
        var (from, to) = (getPointPosition(point), getCenterPosition(inventoryButton));
        var config = instruction(rowsAbove(point, 2)) with { tutorialArrow = TutorialArrowConfig.dragging(from, to) };
        var text = Translation._("You can add items to the inventory. Drag the object on the inventory icon.");
        var overlay = createCircleOverlay(
            text,
            LevelTutorial.CircleConfig.createCircle(to, 1.2f * Vector2.Distance(from, to)),
            config
        );
        dragOverlay = overlay;
        openingSaidUntil = Clock.Time + OPENING_SECONDS;
        showMoveOverlay(overlay, MergeMove.click(point));
        scene.inventoryAnimations.playInvitingShine();
        // The hand alone does not say which of many alike items it means, so that one keeps jumping.
        var jump = UTweenAction.CallFunc(() => viewOf(point)?.showHintAnimation());
        overlay
            .getTweenManager()
            .runAction(overlay, UTweenAction.RepeatForever(jump.then(UTweenAction.DelayTime(REMIND_SECONDS))));
    }

    // Only the named item may go, so another one pressed is answered by pointing at that one again. The answer
    // takes the guide's words, where it covers nothing. Every press is answered anew and plainly: the pressed item
    // shakes its head, the card beats and the named one jumps. A press that sets out as a drag is told "Not that
    // one!" as soon as it moves, and the words stay until a little after the player has let go: a drag takes a second
    // or so, and an answer given only at the press would be over by the time the player looks up from the basket. A
    // plain tap has dragged nothing wrong, as when the player taps on at the generator that filled the board, and is
    // shown what to do instead. A press that comes while the opening words are still new is met by the items alone,
    // so that those words are the first read.
    protected override bool answeredRefusedTouch(Point refused)
    {
        if (tutorialProgress.progressId != WAITING_FOR_DRAG || named is not { } item)
            return false;
        viewOf(refused)?.showRefusedAnimation();
        viewOf(item.coordinates)?.showHintAnimation();
        // Refused as it is let go, the item was carried before the lesson began: it has been dragged, and was not
        // the one shown.
        if (!Pointer.IsDown)
            answer(item, NOT_THAT_ONE);
        else if (dragOverlay is { } overlay && overlay.Exists())
            overlay.StartRoutine(answerWhenTold(item, Pointer.ScreenPosition));
        else
            answer(item, DRAG_WORDS);
        return true;
    }

    private IEnumerator answerWhenTold(MergeCell item, Vector2 pressedAt)
    {
        while (Pointer.IsDown)
        {
            if (Vector2.Distance(Pointer.ScreenPosition, pressedAt) > Pointer.DragThreshold)
            {
                answer(item, NOT_THAT_ONE);
                yield break;
            }
            yield return null;
        }
        answer(item, DRAG_WORDS);
    }

    // The named item was let go over another cell of the board, or beside the board short of the icon, and went
    // back: the right item, in the wrong place.
    protected override bool answeredRefusedDrop()
    {
        if (tutorialProgress.progressId != WAITING_FOR_DRAG || named is not { } item)
            return false;
        answer(item, Translation._("Not there! Drag the jumping object onto the inventory icon."));
        return true;
    }

    private void answer(MergeCell named, string words)
    {
        viewOf(named.coordinates)?.showHintAnimation();
        if (Clock.Time < openingSaidUntil)
            return;
        if (dragOverlay is { isHiding: false } overlay && overlay.Exists())
        {
            overlay.say(words);
            // The hand sets out again from the named item, so that the answer also shows where to drag it.
            overlay.answerIgnoredPress();
            overlay.StartRoutine(settleAnswer(overlay, ++refusals));
        }
        else
            gameRunner.animationsLogic.showMessage(DRAG_WORDS);
    }

    // Once the pointer has been up for a while, the words keep only what to do, while the player looks for the item.
    private IEnumerator settleAnswer(Tutorial overlay, int refusal)
    {
        var until = Clock.Time + REFUSAL_SECONDS;
        while (Clock.Time < until)
        {
            if (Pointer.IsDown)
                until = Clock.Time + REFUSAL_SECONDS;
            yield return null;
        }
        if (refusal == refusals && tutorialProgress.progressId == WAITING_FOR_DRAG && !overlay.isHiding)
            overlay.tutorialText = DRAG_WORDS;
    }

    private CellContentRenderer? viewOf(Point point) =>
        gameRunner.table.getCell(point)?.content is { } content
            ? gameRunner.tableRenderer.getContentRenderer(content)
            : null;

    private void onInventoryChanged(List<MergeCellContent> items)
    {
        if (items.Count == 0 || tutorialProgress.progressId != WAITING_FOR_DRAG)
            return;
        tutorialProgress.progressId = ITEM_STORED;
        scene.inventoryAnimations.stop();
        // The hand reaches down from the board, which takes no input now, and leaves the item panel's words beside
        // the icon in sight.
        var config = instruction() with
        {
            tutorialArrow = TutorialArrowConfig.tapping(getCenterPosition(inventoryButton), angle: HAND_FROM_ABOVE),
        };
        askForButton(
            Translation._("Tap the inventory icon to see what you have there."),
            inventoryButton,
            radius: 1.5f,
            config
        );
        listen(inventoryButton.button.signalOnClick, handOver);
    }
}
