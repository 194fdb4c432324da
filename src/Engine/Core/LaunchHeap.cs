using System.Runtime;

namespace Brindlewick.Engine.Core;

/// <summary>
/// Holds off the garbage collector while a drawn game launches. With the small first generation that keeps the heap
/// lean in play, the reading and parsing of a launch on many threads set off a score of collections, and on a busy
/// machine each waited long for every thread to stop, the main thread with them.
/// </summary>
public static class LaunchHeap
{
    /// <summary>Twice what a launch allocates before its first scene is painted. Past it, collections resume by themselves.</summary>
    private const long Allowance = 160L << 20;

    public static void HoldCollections()
    {
        try
        {
            GC.TryStartNoGCRegion(Allowance);
        }
        catch (Exception failure) when (failure is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // Too large for this runtime's heap, or held already: the launch runs as it would have.
        }
    }

    /// <summary>
    /// Collects what the launch has left at once, which is best done where the main thread would only wait, and lets
    /// collections go on as usual. Nothing happens if they are not held.
    /// </summary>
    public static void ResumeCollections()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It had ended by itself, the allowance spent, and the collection is done.
            return;
        }
        GC.Collect(1);
    }
}
