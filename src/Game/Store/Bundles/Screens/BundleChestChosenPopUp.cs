/*
 * Adds the royal bundle's tutorial to the common chooser. Once the pop-up is fully visible,
 * checkTutorial looks at the stored progress and starts the stage that matches it. The first two
 * stages call it again when they end, so the lesson moves on by rereading the progress, and the
 * last stage ends the chain.
 */
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.Tutorials.Store;

namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>The chooser of the royal bundle, where the lesson that began in the store goes on.</summary>
public sealed class BundleChestChosenPopUp(CustomBundleOffer offer, CustomBundleParams param)
    : BundleChestChosenPopUpBase(offer, param)
{
    protected override Widget layout() =>
        chooserFrame(Translation._("Royal Bundle"), Theme.body("Pick a chest for each slot"), cellGrid());

    protected override void onPopUpFullyVisible() => checkTutorial();

    private void checkTutorial()
    {
        var progress = TutorialManager.Instance.TutorialRoyalBundle;
        // The stages are placed by the first cell, so with no cells to choose from there is no
        // lesson.
        if (!progress.isActive || progress.isFinished || chestsForChoose is not [var first, ..])
            return;
        if (progress.progressId == 1)
            stage(LazyTranslation._("Let's choose this chest."), [first], radius: 480, selectSecondSlot);
        else if (progress.progressId == 2)
            stage(LazyTranslation._("Now choose the one you like."), chestsForChoose, radius: 450, checkTutorial);
        else if (progress.progressId == MergeTutorial_RoyalBundle.LAST_STAGE)
            stage(LazyTranslation._("Wow! We've put together a great set!"), [confirmButton], radius: 500, null);

        void selectSecondSlot()
        {
            // Moves the selection to the second slot, so that the next pick doesn't replace the
            // first. This works because slot 0 is selected at the start; had slot 1 been selected,
            // the call would empty it.
            onSlotClick(1);
            checkTutorial();
        }

        // The position comes from the first cell in every stage, even when the button passed is
        // the confirm button.
        void stage(string text, IReadOnlyList<GameButton> buttons, int radius, CallbackVoid? onEnd) =>
            new MergeTutorial_RoyalBundle(
                parentScene,
                progress,
                this,
                TutorialTemplate.Circle,
                buttons,
                Vector2.Zero,
                PositionOf(first),
                onEnd
            )
            {
                text = text,
                circleRadius = radius,
                // The last stage has a button below its text.
                girlY = progress.progressId == MergeTutorial_RoyalBundle.LAST_STAGE ? -0.69f : -0.75f,
                needArrow = progress.progressId == 1,
            }.start();
    }
}
