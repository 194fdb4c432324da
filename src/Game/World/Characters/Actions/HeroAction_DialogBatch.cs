using Brindlewick.Game.World.Dialogues;

namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>
/// Says one phrase of a batch in a bubble. Where there is no such batch it says nothing, and succeeds. A phrase said
/// in a pose, as one read from a book or said over a watering can, belongs to the pose: once the pose ends, whatever
/// ended it, the bubble goes at once, so that no line about the book shows after the book is put away.
/// </summary>
public sealed class HeroAction_DialogBatch(string? dialogs) : IHeroAction
{
    private bool isSaidInAPose;

    protected override void onActionStart()
    {
        if (dialogs != null && ShortPhrasesHolder.Instance.getDialogs(dialogs) is { } batch)
        {
            isSaidInAPose = targetHero.holdsAPose;
            if (isSaidInAPose)
                targetHero.poseEnded += onPoseEnded;
            targetHero.showOneDialogNearMe(batch.getDialog(), onSaid);
        }
        else
            finish(Result.Success);
    }

    protected override void onActionCancel() => stop(Result.Canceled);

    private void onSaid(bool success)
    {
        targetHero.poseEnded -= onPoseEnded;
        finishWith(success);
    }

    // Put at rest from outside, as by a tap that she does not answer, she has only stopped talking: the rest of the
    // action goes on as it would have after the remark.
    private void onPoseEnded() => stop(Result.Success);

    /// <summary>A remark without a pose, as one said on arrival at a fountain, fades out with its words.</summary>
    private void stop(Result result)
    {
        targetHero.poseEnded -= onPoseEnded;
        targetHero.floatingDialogViewer?.stopDialogs(isSaidInAPose ? 0 : FloatingDialogViewer.SMOOTH_HIDING_DURATION);
        finish(result);
    }
}
