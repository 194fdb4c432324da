using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Core;

/// <summary>Settings of the C heap that Skia's pixels live in.</summary>
public static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMost = -8;

    /// <summary>Each thread that paints would otherwise come to hold freed blocks in a heap of its own.</summary>
    private const int Arenas = 2;

    /// <summary>Pixel buffers of this size and more get pages of their own.</summary>
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Has the pixels of a picture that is given up go back to the system at once. glibc would otherwise raise its
    /// threshold with every large block that is freed, and keep tens of megabytes of them in the heaps of the threads
    /// that paint. Elsewhere this does nothing.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(ArenaMost, Arenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc, which keeps its own counsel.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
