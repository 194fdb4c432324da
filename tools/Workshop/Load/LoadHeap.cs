using System.Runtime.InteropServices;

namespace Brindlewick.Workshop.Load;

/// <summary>The C heap as a process that only sends batches wants it.</summary>
internal static class LoadHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMost = -8;

    private const int LargeBlock = 8 << 20;
    private const int KeptAtTop = 64 << 20;

    /// <summary>
    /// Undoes what the pictures' verbs want. Every gzip stream takes a few hundred kilobytes of zlib's state: with
    /// pages of their own, or a heap that hands its top back, each message costs a map, an unmap and the faults
    /// between.
    /// Elsewhere than glibc this does nothing.
    /// </summary>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(TrimThreshold, KeptAtTop);
            SetOption(ArenaMost, 8 * Environment.ProcessorCount);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
