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

    /// <summary>
    /// Hands the free pages inside the heaps back to the system, as the pixels of a scene that has gone leave holes
    /// that new blocks would be slow to fill. On a worker, as it walks every heap. Elsewhere this does nothing.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = Task.Run(() =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not glibc.
            }
        });
    }

    /// <summary>The bytes that the C heap holds from the system, free blocks inside its heaps included; null where it cannot tell.</summary>
    public static long? Held()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var info = Info();
            return (long)(info.Arena + info.Mapped);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo Info();

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    // glibc's struct mallinfo2, all of whose fields are size_t.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint OrdinaryBlocks;
        public readonly nuint SmallBlocks;
        public readonly nuint MappedBlocks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint SmallFree;
        public readonly nuint Used;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
