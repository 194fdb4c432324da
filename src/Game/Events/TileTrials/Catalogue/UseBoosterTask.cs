/*
 * Asks the player to use one given booster a number of times. The booster is part of the kind, so
 * split and supercharger tiles may share a set, and UseBoosterProgressHandler counts only uses of
 * that booster.
 */
using Brindlewick.Game.Economy.Boosters;

namespace Brindlewick.Game.Events.TileTrials.Catalogue;

public sealed class UseBoosterTask(Booster boosterType, int count)
    : TileTaskData(TileTrialsTaskType.UseBooster, count, nameOf(boosterType), LazyTranslation._("Use boosters"))
{
    public Booster boosterType { get; } = boosterType;

    /// <summary>
    /// The last arm can only meet Duplicate, as nameOf rejects other boosters while the task is
    /// being built.
    /// </summary>
    public override Sprite icon =>
        boosterType switch
        {
            Booster.Breakdown => Icons.split,
            Booster.Supercharger => Icons.charge,
            _ => Sprite.Get("board/icons/duplicate"),
        };

    /// <summary>
    /// A task of another class becomes null in the cast, and null equals no booster.
    /// </summary>
    public override bool isSameKind(TileTaskData other) => (other as UseBoosterTask)?.boosterType == boosterType;

    private static string nameOf(Booster booster) =>
        booster switch
        {
            Booster.Breakdown => LazyTranslation._("Use split boosters"),
            Booster.Supercharger => LazyTranslation._("Use supercharger boosters"),
            Booster.Duplicate => LazyTranslation._("Use duplicate boosters"),
            _ => throw new NotSupportedException($"{booster} is not supported"),
        };
}
