/*
 * Asks for a single merge to requiredLevel and joins the level to the name, so that level 5 reads
 * "Merge item to level 5: x1".
 */
namespace Brindlewick.Game.Events.TileTrials.Catalogue;

/// <param name="requiredLevel">Counted from 1, as the player sees it.</param>
public sealed class MergeItemToLevelTask(int requiredLevel)
    : TileTaskData(TileTrialsTaskType.MergeItemsToLevel, requiredCount: 1, LazyTranslation._("Merge item to level"))
{
    public int requiredLevel { get; } = requiredLevel;

    public override Sprite icon => Sprite.Get("board/marks/crown");

    protected override string name => $"{base.name} {requiredLevel}";
}
