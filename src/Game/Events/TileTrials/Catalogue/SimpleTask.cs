/*
 * Describes the tasks that need nothing beyond a type, a count, a picture and names. SimpleTask
 * passes these on to TileTaskData and loads the icon by its path, and the sealed classes fix all
 * but the count. They are separate classes because TileTrialsProgressHandlersController picks a
 * handler by class.
 */
namespace Brindlewick.Game.Events.TileTrials.Catalogue;

/// <summary>A task that counts one kind of occurrence, and has no parameters.</summary>
public abstract class SimpleTask(
    TileTrialsTaskType type,
    int count,
    string picture,
    string taskName,
    string? taskShortName = null
) : TileTaskData(type, count, taskName, taskShortName)
{
    public override Sprite icon => Sprite.Get(picture);
}

public sealed class SpinDailyBonusTask(int count)
    : SimpleTask(TileTrialsTaskType.SpinDailyBonus, count, "map/wheel", LazyTranslation._("Spin Daily Bonus"));

public sealed class PopBubblesTask(int count)
    : SimpleTask(TileTrialsTaskType.PopBubbles, count, "events/tile-trials/bubbles", LazyTranslation._("Pop bubbles"));

/// <summary>
/// The second name is the short one that getShortText returns; the other tasks here leave it null
/// and show their full name.
/// </summary>
public sealed class WatchRVTask(int count)
    : SimpleTask(
        TileTrialsTaskType.WatchRV,
        count,
        "ui/video",
        LazyTranslation._("Watch videos"),
        LazyTranslation._("Watch ADS")
    );

public sealed class MergeItemsTask(int count)
    : SimpleTask(TileTrialsTaskType.MergeItems, count, "events/tile-trials/merge", LazyTranslation._("Merge items"));

public sealed class BuyDecorTask(int count)
    : SimpleTask(TileTrialsTaskType.BuyDecor, count, "map/paint-brush", LazyTranslation._("Buy decors"));
