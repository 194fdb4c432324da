using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.Tasks.PopUps.Items;

public static class TaskPictures
{
    /// <summary>What the task will make, the emblem of its event, or a paint brush when it has no picture of its own.</summary>
    public static Sprite of(ITask task) =>
        task is MergeEventTask trip
            ? trip.eventInfo.eventButtonTemplate.look.emblem
            : MapConfig.Instance.tasks.getValue((task as SerTask)?.icon) ?? Sprite.Get("map/paint-brush");
}
