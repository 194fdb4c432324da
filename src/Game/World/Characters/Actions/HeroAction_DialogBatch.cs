using Brindlewick.Game.World.Dialogues;

namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>Says one phrase of a batch in a bubble. Where there is no such batch it says nothing, and succeeds.</summary>
public sealed class HeroAction_DialogBatch(string? dialogs) : IHeroAction
{
    protected override void onActionStart()
    {
        if (dialogs != null && ShortPhrasesHolder.Instance.getDialogs(dialogs) is { } batch)
            targetHero.showOneDialogNearMe(batch.getDialog(), finishWith);
        else
            finish(Result.Success);
    }

    protected override void onActionCancel()
    {
        targetHero.floatingDialogViewer?.stopDialogs(0.2f);
        finish(Result.Canceled);
    }
}
