using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Tasks;

// UNBUILT: tasks
public sealed class WorldTaskController
{
    public InGameEventInfo? analyticsEventInfo => null;

    public int getDoneTasks() => 0;
}
