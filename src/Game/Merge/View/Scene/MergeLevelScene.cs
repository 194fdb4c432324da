using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.View.Scene;

// UNBUILT: the board scene
public static class MergeLevelScene
{
    public sealed record Params(
        IMergeTableController mergeTableController,
        ITaskController taskController,
        IMergeGameEvent? gameEvent
    );

    public static void openScene(Params parameters) { }
}
