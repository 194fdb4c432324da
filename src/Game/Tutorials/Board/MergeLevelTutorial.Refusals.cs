using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board;

// A lesson that lets only some cells be touched or dropped on answers every other press, so that the player learns
// why the item went back and what to do instead.
public abstract partial class MergeLevelTutorial
{
    /// <summary>How long the answer stays after the player lets go, for a reader to take it in.</summary>
    private const float REFUSAL_SECONDS = 2.5f;

    private int refusalsAnswered;
    private string? refusalAnswer;
    private string? misplacedAnswer;
    private string? emptyCellAnswer;
    private bool onlyDragsAreWrong;

    /// <summary>The guide's own words, under an answer, and whose they are.</summary>
    private (Tutorial overlay, string words)? wordsUnderAnswer;

    /// <summary>
    /// From now on, a tap or drag that the board refuses is met by these words in place of the guide's, with a beat of
    /// her card and the hand setting out again; once the pointer has been up a while, her own words come back.
    /// </summary>
    /// <param name="answer">
    /// For another item pressed, and, without <paramref name="misplaced"/>, for any refused drop; none leaves every
    /// refusal to the guide's beat, with her hand or her continue button showing what to press.
    /// </param>
    /// <param name="misplaced">
    /// For the item the lesson lets go, let go where it may not land: it was the right item, in the wrong place.
    /// </param>
    /// <param name="dragsOnly">
    /// For a step that asks for a drag: a press let go unmoved, as on a generator that the player taps on out of habit,
    /// or one on an empty cell, has dragged nothing wrong, and is shown the guide's own words again; only a press that
    /// sets out as a drag is met by <paramref name="answer"/>.
    /// </param>
    /// <remarks>A later call changes the words for the steps that follow.</remarks>
    protected void answerRefusals(string? answer, string? misplaced = null, bool dragsOnly = false)
    {
        refusalAnswer = answer;
        misplacedAnswer = answer == null ? null : misplaced ?? answer;
        onlyDragsAreWrong = dragsOnly;
    }

    /// <summary>
    /// On a board that the lesson leaves open, where nothing is refused, a press on an empty cell is still no move
    /// towards what the hand shows: it is met by these words, as a refusal is. None leaves such presses alone.
    /// </summary>
    protected void answerEmptyCells(string? answer) => emptyCellAnswer = answer;

    /// <summary>
    /// A lesson may answer the board's refusals in a way of its own while a step lasts; what it leaves, by answering
    /// false, is answered as every lesson answers.
    /// </summary>
    protected virtual bool answeredRefusedTouch(Point refused) => false;

    /// <inheritdoc cref="answeredRefusedTouch"/>
    protected virtual bool answeredRefusedDrop() => false;

    // Every press that the lesson does not take is answered, from its first step to its last: one on an item that the
    // board refuses, a drop where the item may not land, and one that reaches nothing at all, as on a board that the
    // step has closed whole, or on a button that it has switched off.
    private void listenForRefusals()
    {
        listen(
            inputHandler.signalOnRefusedTouch,
            refused =>
            {
                if (!answeredRefusedTouch(refused))
                    answerRefusedTouch(refused, refusalAnswer);
            }
        );
        listen(
            inputHandler.signalOnRefusedDrop,
            () =>
            {
                if (!answeredRefusedDrop())
                    answerRefusal(misplacedAnswer);
            }
        );
        listen(
            inputHandler.signalOnEmptyCellPressed,
            empty =>
            {
                if (emptyCellAnswer != null)
                    answerRefusedTouch(empty, emptyCellAnswer);
            }
        );
        Action<Widget?, bool> pressed = (target, isDown) =>
        {
            if (isDown && target == null && !ended)
                answerRefusal(null);
        };
        Pointer.PressChanged += pressed;
        atEnd(() => Pointer.PressChanged -= pressed);
    }

    private void answerRefusedTouch(Point refused, string? answer)
    {
        if (!onlyDragsAreWrong || answer == null)
            answerRefusal(answer);
        else if (gameRunner.table.getCell(refused)?.content == null || !Pointer.IsDown)
            answerRefusal(guideWords());
        else if (shownOverlay is { isHiding: false } overlay && overlay.Exists())
            overlay.StartRoutine(answerWhenLetGo(answer, Pointer.ScreenPosition));
    }

    // The words wait for the press to show what it is: told off as soon as it moves, shown what to do if let go
    // unmoved. A press and release within one frame is judged by where it was let go.
    private IEnumerator answerWhenLetGo(string answer, Vector2 pressedAt)
    {
        bool moved() => Vector2.Distance(Pointer.ScreenPosition, pressedAt) > Pointer.DragThreshold;
        while (Pointer.IsDown && !moved())
            yield return null;
        answerRefusal(moved() ? answer : guideWords());
    }

    /// <summary>What the guide says for the step, under any answer that she is giving now.</summary>
    private string? guideWords() =>
        shownOverlay is not { } overlay ? null
        : wordsUnderAnswer is var (answered, words) && answered == overlay ? words
        : overlay.tutorialText;

    private void answerRefusal(string? reply)
    {
        if (shownOverlay is not { isHiding: false } overlay || !overlay.Exists())
            return;
        if (reply is not { } answer)
        {
            overlay.answerIgnoredPress();
            return;
        }
        var refusal = ++refusalsAnswered;
        var said = guideWords() ?? overlay.tutorialText;
        wordsUnderAnswer = (overlay, said);
        overlay.say(answer);
        overlay.answerIgnoredPress();
        overlay.StartRoutine(settleRefusal(overlay, said, refusal));
    }

    private IEnumerator settleRefusal(Tutorial overlay, string said, int refusal)
    {
        var until = Clock.Time + REFUSAL_SECONDS;
        while (Clock.Time < until)
        {
            if (Pointer.IsDown)
                until = Clock.Time + REFUSAL_SECONDS;
            yield return null;
        }
        if (refusal != refusalsAnswered || ended || overlay.isHiding)
            yield break;
        overlay.tutorialText = said;
        wordsUnderAnswer = null;
    }
}
