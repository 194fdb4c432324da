using System.Runtime;

namespace Brindlewick.Engine.Core;

/// <summary>Gives back at once what a scene that has gone leaves in the heaps.</summary>
public static class SpentHeap
{
    /// <summary>
    /// Collects and compacts every generation, the large objects' heap with it, and then hands the C heap's free pages
    /// back. Left to itself the collector runs its next full collection at a time of its own choosing, and the process
    /// holds some fifteen megabytes more or less depending on how long ago the last one was. Call it where a frame may
    /// take a little longer unseen, as right after a scene has faded in over one that has gone.
    /// </summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }
}
