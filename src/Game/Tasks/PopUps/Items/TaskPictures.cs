using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.Tasks.PopUps.Items;

public static class TaskPictures
{
    /// <summary>What the task will make, or a paint brush when it has no picture of its own.</summary>
    public static Sprite of(ITask task) =>
        MapConfig.Instance.tasks.getValue((task as SerTask)?.icon) ?? Sprite.Get("map/paint-brush");
}
