using System.Runtime;

namespace Brindlewick.Game.Startup;

/// <summary>
/// Notes which methods a drawn game compiles, so that the next launch compiles them on a thread of their own before
/// the main thread comes to them. Code compiled ahead leaves the generic code over the game's own value types, its
/// async methods above all, to the JIT: some 1,900 methods, a third of the main thread's work before the map.
/// </summary>
/// <remarks>
/// The runtime writes the file as the process ends. Writing it sooner, at the map, held up every thread that compiled
/// meanwhile for 65-85 ms on a busy machine, the main thread among them.
/// </remarks>
public static class LaunchProfile
{
    /// <summary>In the data folder. A file that is missing, damaged or from another build only costs the time it saves.</summary>
    public const string FileName = "launch.jit";

    private static bool isStarted;

    /// <summary>Plays back what the last game compiled, and notes what this one does. Once in a process.</summary>
    public static void Start(string dataFolder)
    {
        if (isStarted)
            return;
        isStarted = true;
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
