using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Keeps rasters within a budget, giving up those that have gone unused the longest.</summary>
public static partial class RasterCache
{
    /// <summary>How much more a near raster may be scaled along one side than along the other.</summary>
    private const float MostOutOfProportion = 1.25f;

    private static readonly List<Raster> All = [];
    private static readonly List<(Sprite Sprite, Task<Raster> Order)> Orders = [];
    private static readonly List<Raster> Stale = [];

    // Two at a time leave the main thread a core of its own on a small machine. These block no thread, so they stay on
    // the pool's: queued on the painting threads, the pictures that scrolling brings near came later.
    private static readonly PaintingQueue Painters = new(mostAtOnce: 2);
    private static readonly ConcurrentQueue<SKImage> Freed = new();
    private static readonly SemaphoreSlim Freeing = new(0);
    private static Thread? freer;
    private static long pass;

    public static long Bytes { get; private set; }

    /// <summary>How many rasters have been given up so far, so that what was painted ahead can tell when to look again.</summary>
    internal static long Dropped { get; private set; }

    /// <summary>Stands in, where nothing is drawn, for a raster that is yet to be made.</summary>
    internal static Raster Nothing => field ??= new(Sprite.Solid, new(1, 1), Vector2.One);

    /// <summary>64 MB for a window of half the design size, and in step with its area for a larger one.</summary>
    private static long Budget => (long)((64 << 20) * Math.Max(1, 4 * Renderer.PixelScale * Renderer.PixelScale));

    internal static void BeginPass()
    {
        CollectOrders();
        // A frame that finds the cache full must not allocate to empty it.
        if (Bytes > Budget)
        {
            Stale.Clear();
            foreach (var raster in All)
            {
                if (raster.LastUse < pass)
                    Stale.Add(raster);
            }
            CollectionsMarshal.AsSpan(Stale).Sort(static (a, b) => a.LastUse.CompareTo(b.LastUse));
            for (var i = 0; i < Stale.Count && Bytes > Budget * 3 / 4; i++)
                Drop(Stale[i], later: true);
            Stale.Clear();
            if (!Freed.IsEmpty)
                Freeing.Release();
        }
        pass++;
    }

    // Giving back a quarter of the budget at once took a frame 20 ms at the full design size, so another thread does it.
    private static void FreeApart()
    {
        while (true)
        {
            Freeing.Wait();
            while (Freed.TryDequeue(out var image))
                image.Dispose();
        }
    }

    internal static Raster? Find(Sprite sprite, SKSizeI pixels, Vector2 box)
    {
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Pixels == pixels && Suits(raster, box))
                return Use(raster);
        }
        return null;
    }

    /// <summary>
    /// The raster that scales best to this size, if one lies within the given factors of it on both sides and is near
    /// enough its proportions. One painted while its sprite was squashed flat, as it is when it grows out of a line,
    /// would otherwise be stretched back into streaks.
    /// </summary>
    internal static Raster? FindNear(Sprite sprite, SKSizeI pixels, Vector2 box, float least, float most) =>
        Nearest(sprite, pixels, box, least, most) is { } near ? Use(near) : null;

    private static Raster? Nearest(Sprite sprite, SKSizeI pixels, Vector2 box, float least, float most)
    {
        var (best, bestError) = ((Raster?)null, float.MaxValue);
        foreach (var raster in sprite.Rasters)
        {
            var across = (float)raster.Pixels.Width / pixels.Width;
            var down = (float)raster.Pixels.Height / pixels.Height;
            var (smaller, larger) = (Math.Min(across, down), Math.Max(across, down));
            if (smaller < least || larger > most || larger > MostOutOfProportion * smaller)
                continue;
            var error = Math.Max(larger - 1, 3 * (1 - smaller));
            if (error < bestError && Suits(raster, box))
                (best, bestError) = (raster, error);
        }
        return best;
    }

    internal static Raster Make(Sprite sprite, SKSizeI pixels, Vector2 box)
    {
        // Painted here, in the frame's time, in place of one ordered: the order is wanted now.
        if (sprite.Ordered is { } order)
            Painters.Hasten(order);
        return Keep(new Raster(sprite, pixels, box));
    }

    /// <summary>Has a raster painted on another thread. A later pass finds it in the cache.</summary>
    internal static void Order(Sprite sprite, SKSizeI pixels, Vector2 box)
    {
        if (sprite.Ordered != null)
            return;
        // As near as a frame with no time to paint it would scale one to stand in.
        var urgency = Nearest(sprite, pixels, box, 0.2f, 20) == null ? Urgency.Missing : Urgency.Covered;
        var order = sprite.Ordered = Painters.Add(sprite, pixels, box, urgency);
        Orders.Add((sprite, order));
    }

    /// <summary>
    /// Has a file's picture painted on another thread at the size that this box, in design units, takes at this scale,
    /// for a first frame that would otherwise stop to paint it. Main thread only.
    /// </summary>
    /// <returns>Ends when the next pass can find it; at once where nothing is drawn.</returns>
    public static Task PaintAhead(Sprite sprite, Vector2 box, float pixelsPerUnit)
    {
        if (!Renderer.IsInUse)
            return Task.CompletedTask;
        // Rounded as a frame rounds the size that it asks for.
        var pixels = box * pixelsPerUnit;
        Order(sprite, new((int)(pixels.X + 0.51f), (int)(pixels.Y + 0.51f)), box);
        return sprite.Ordered ?? Task.CompletedTask;
    }

    /// <summary>Paints these rasters on the painting threads, and keeps them when they are done.</summary>
    /// <param name="meanwhile">
    /// Runs on a painting thread once every raster has been taken up there, while the last of them are painted, and is
    /// waited for with them; at once, on this thread, when none is to be painted.
    /// </param>
    internal static async Task Paint(IReadOnlyList<Want> wants, Action? meanwhile = null)
    {
        // The largest first, so that none is begun last and keeps the others waiting for it alone.
        var distinct = wants
            .Distinct()
            .OrderByDescending(want => (long)want.Pixels.Width * want.Pixels.Height)
            .ToList();
        if (distinct.Count == 0)
        {
            meanwhile?.Invoke();
            return;
        }
        // Queued here and now, so that what runs meanwhile comes after all of them on the painting threads' queue.
        var painting = distinct.Select(want => Workers.Painting.Run(() => TryPaint(want))).ToList();
        var alongside =
            meanwhile == null
                ? Task.CompletedTask
                : Workers.Painting.Run(() =>
                {
                    meanwhile();
                    return true;
                });
        // Waited for on a thread of the pool's without holding it, which the pool would make up for with new threads.
        var made = await Workers.Run(async () =>
        {
            await alongside;
            return await Task.WhenAll(painting);
        });
        foreach (var raster in made.OfType<Raster>())
        {
            if (Find(raster.Sprite, raster.Pixels, raster.Box) == null)
                Keep(raster);
            else
                raster.Image.Dispose();
        }
    }

    private static Raster? TryPaint(Want want)
    {
        var (sprite, pixels, box) = want;
        try
        {
            return new Raster(sprite, pixels, box);
        }
        catch (Exception failure)
        {
            // It is painted again, and the failure logged, where it is drawn.
            Log.Warning($"[RasterCache] \"{sprite.Name}\" could not be painted ahead: {failure.Message}");
            return null;
        }
    }

    private static void CollectOrders()
    {
        for (var i = Orders.Count - 1; i >= 0; i--)
        {
            var (sprite, order) = Orders[i];
            if (!order.IsCompleted)
                continue;
            Orders.RemoveAt(i);
            var isWanted = sprite.Ordered == order;
            if (isWanted)
                sprite.Ordered = null;
            if (order.Exception is { } failure)
                Log.Exception(failure);
            else if (isWanted && Find(sprite, order.Result.Pixels, order.Result.Box) == null)
                Keep(order.Result);
            else
                order.Result.Image.Dispose();
        }
    }

    private static Raster Keep(Raster raster)
    {
        raster.Sprite.Rasters.Add(raster);
        All.Add(raster);
        Bytes += raster.Bytes;
        return Use(raster);
    }

    /// <summary>From now on, each raster that is found is marked as wanted.</summary>
    internal static void BeginMarking() => pass++;

    /// <summary>Gives up the rasters that have not been found since <see cref="BeginMarking"/>.</summary>
    internal static void ReleaseUnmarked()
    {
        foreach (var unmarked in All.Where(raster => raster.LastUse < pass).ToList())
            Drop(unmarked);
        NativeHeap.GiveBackFreePages();
    }

    internal static void Drop(Sprite sprite, bool later = false)
    {
        sprite.Ordered = null;
        while (sprite.Rasters.Count > 0)
            Drop(sprite.Rasters[^1], later);
        if (later && !Freed.IsEmpty)
            Freeing.Release();
    }

    /// <param name="later">Has its pixels given back on another thread, which neither the frames nor the cache wait for.</param>
    private static void Drop(Raster raster, bool later = false)
    {
        Dropped++;
        raster.Sprite.Rasters.Remove(raster);
        All.Remove(raster);
        Bytes -= raster.Bytes;
        if (!later)
            raster.Image.Dispose();
        else
        {
            Freed.Enqueue(raster.Image);
            freer ??= StartFreer();
        }
    }

    private static Thread StartFreer()
    {
        var thread = new Thread(FreeApart) { IsBackground = true, Name = "Raster freer" };
        thread.Start();
        return thread;
    }

    private static bool Suits(Raster raster, Vector2 box) => !raster.Sprite.FitsAnyBox || raster.Box == box;

    private static Raster Use(Raster raster)
    {
        raster.LastUse = pass;
        return raster;
    }

    /// <summary>A raster that a frame would need.</summary>
    internal readonly record struct Want(Sprite Sprite, SKSizeI Pixels, Vector2 Box);
}
