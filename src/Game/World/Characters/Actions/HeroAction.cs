namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>Puts actions together.</summary>
public static class HeroAction
{
    /// <summary>Holds whatever pose the action leaves for a while, then returns to the default one.</summary>
    public static HeroAction_List appendWaitTime(IHeroAction action, float seconds, IHeroAction? after = null) =>
        new(action, new HeroAction_Wait(seconds), after, new HeroAction_PlayAnimation(null));

    public static HeroAction_List appendDialog(
        IHeroAction action,
        string? batchId,
        float timeAfterDialog,
        IHeroAction? after = null
    ) => appendWaitTime(new HeroAction_List(action, new HeroAction_DialogBatch(batchId)), timeAfterDialog, after);

    /// <summary>Whether the character will speak is drawn now.</summary>
    public static HeroAction_List appendDialogOrWaitTime(
        IHeroAction action,
        float seconds,
        string? batchId,
        float dialogProbability,
        float dialogTime,
        IHeroAction? after = null
    ) =>
        dialogProbability >= Rng.Value
            ? appendDialog(action, batchId, dialogTime, after)
            : appendWaitTime(action, seconds, after);

    public static HeroAction_List appendReturnToTrack(IHeroAction action) =>
        new(action, new HeroAction_ReturnToTrack());
}
