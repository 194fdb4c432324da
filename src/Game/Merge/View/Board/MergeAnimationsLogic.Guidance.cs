/*
 * Passes short messages to the board view and drives the hand that tutorials point with.
 * showTutorialMerge and showTutorialClick both take the hand through showHand, which resets it
 * before they animate or place it. shownMerge remembers the pair on show, and hideTutorialArrow
 * clears it.
 */
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Merge.View.Board;

// Messages, and the hand that tutorials point with.
public sealed partial class MergeAnimationsLogic
{
    private (Point a, Point b)? shownMerge;

    public void showMessage(string message) => api.showMessage(message);

    /// <summary>Says why a tap did nothing, long enough to be read, with the sound of a refused move.</summary>
    public void showRefusal(string message)
    {
        api.showMessage(message, 2);
        BoardSounds.blockedMerge.play();
    }

    public void showOtherChestBeingOpenedMessage() => api.showMessage(Translation._("You are opening another chest"));

    public void showBlockedContentMessage() =>
        api.showMessage(
            Translation._("You will be able to unlock this object later or do it with crystals right now"),
            2
        );

    public void showBlockedWebContentMessage() =>
        api.showMessage(Translation._("You can open it with merge or crystals"), 1.5f);

    public void showNotEnoughSpaceMessage()
    {
        api.showMessage(Translation._("Not enough space on the board"));
        BoardSounds.blockedMerge.play();
    }

    /// <summary>Asking for the merge that is on show already leaves the hand's loop running.</summary>
    public void showTutorialMerge(Point a, Point b)
    {
        // The order of the cells counts: asking for (b, a) while (a, b) is on show restarts the
        // hand in the other direction.
        if (shownMerge == (a, b))
            return;
        shownMerge = (a, b);
        var hand = showHand(TutorialArrowType.HandInPlace);
        var board = api.tableRenderingInfo;
        Tutorial.showTutorialArrowPressAndMove(hand, board.pointToPoint(a), board.pointToPoint(b));
        api.showHintImmediately();
    }

    public void showTutorialClick(Point point) =>
        showHand(TutorialArrowType.Hand).Position = api.tableRenderingInfo.pointToPoint(point);

    public void showTutorialPendingContent() => api.pendingContentTutorialArrow.Active = true;

    public void hideTutorialArrow()
    {
        // Without this, asking again for the same merge would return early and leave the hand
        // hidden.
        shownMerge = null;
        api.tutorialArrow.Active = api.pendingContentTutorialArrow.Active = false;
    }

    public void setTutorialArrowVisibility(bool isVisible)
    {
        var hand = api.tutorialArrow;
        // Ends a fade still under way, so that two do not pull at the opacity; other motions of
        // the hand go on.
        hand.getTweenManager().stopAllActionsByField(hand, UTweenAction.Field.AlphaWidget);
        hand.getTweenManager().runAction(hand, UTweenAction.FadeToWidget(0.1f, isVisible ? 1 : 0));
    }

    private TutorialArrow showHand(TutorialArrowType type)
    {
        var hand = api.tutorialArrow;
        hand.Active = true;
        // Ends the loop of an earlier merge, and has to come before the fade-in, which it would
        // otherwise stop too.
        hand.getTweenManager().stopAllActions(hand);
        setTutorialArrowVisibility(true);
        hand.setType(type);
        return hand;
    }
}
