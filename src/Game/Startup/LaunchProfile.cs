using System.Runtime;

namespace Brindlewick.Game.Startup;

/// <summary>
/// Notes which methods a drawn launch compiles on its way to the map, so that the next launch compiles them on a
/// thread of their own before the main thread comes to them. Code compiled ahead leaves the generic code over the
/// game's own value types, its async methods above all, to the JIT: some 1,900 methods, a third of the main thread's
/// work before the map.
/// </summary>
public static class LaunchProfile
{
    /// <summary>In the data folder. A file that is missing, damaged or from another build only costs the time it saves.</summary>
    public const string FileName = "launch.jit";

    private static bool isRecording;

    /// <summary>Plays back what the last launch compiled, and notes what this one does. Once in a process.</summary>
    public static void Start(string dataFolder)
    {
        if (isRecording)
            return;
        isRecording = true;
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Writes what has been noted, once the map is up. The rest of a session would make the next launch compile the
    /// code of every scene that was played.
    /// </summary>
    public static void Stop()
    {
        if (!isRecording)
            return;
        isRecording = false;
        // The file is written as the recording ends, and the main thread has frames to draw.
        _ = Workers.Run(() => ProfileOptimization.StartProfile(null));
    }
}
