using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Economy.Locks;

// UNBUILT: clouds
public sealed class ExperienceLockManager : Singleton<ExperienceLockManager>
{
    public int getUnlockPrice(TableCloudInfo cloud) => 0;
}
