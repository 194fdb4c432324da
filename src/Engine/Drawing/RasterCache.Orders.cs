using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

public static partial class RasterCache
{
    /// <summary>How soon a frame needs an ordered raster, soonest first.</summary>
    internal enum Urgency
    {
        /// <summary>A frame has painted a stand-in for it already, and paints another until it is done.</summary>
        Shown,

        /// <summary>Nothing stands in for it: the frame that first shows it would stop to paint one.</summary>
        Missing,

        /// <summary>Another of its rasters can be scaled to stand in for it meanwhile.</summary>
        Covered,
    }

    /// <summary>
    /// Paints ordered rasters two at a time on the pool's threads, the most urgent first and otherwise in the order
    /// they came. Served as they came, the tiles that scrolling brings near waited behind a few hundred parts of
    /// figures that had stand-ins, and reached the screen unpainted.
    /// </summary>
    internal sealed class PaintingQueue(int mostAtOnce)
    {
        private readonly Lock gate = new();
        private readonly LinkedList<Job>[] waiting = [new(), new(), new()];
        private readonly Dictionary<Task<Raster>, LinkedListNode<Job>> queued = [];
        private int painting;

        public int Waiting
        {
            get
            {
                lock (gate)
                    return queued.Count;
            }
        }

        public Task<Raster> Add(Sprite sprite, SKSizeI pixels, Vector2 box, Urgency urgency)
        {
            var job = new Job(sprite, pixels, box);
            var start = false;
            lock (gate)
            {
                queued[job.Done.Task] = waiting[(int)urgency].AddLast(job);
                if (painting < mostAtOnce)
                    (painting, start) = (painting + 1, true);
            }
            if (start)
                ThreadPool.UnsafeQueueUserWorkItem(static queue => queue.PaintAll(), this, preferLocal: false);
            return job.Done.Task;
        }

        /// <summary>Puts the order first, unless it is being painted already.</summary>
        public void Hasten(Task<Raster> order)
        {
            lock (gate)
            {
                if (!queued.TryGetValue(order, out var node) || node.List == waiting[(int)Urgency.Shown])
                    return;
                node.List?.Remove(node);
                waiting[(int)Urgency.Shown].AddLast(node);
            }
        }

        private void PaintAll()
        {
            while (Next() is { } job)
            {
                try
                {
                    job.Done.SetResult(new Raster(job.Sprite, job.Pixels, job.Box));
                }
                catch (Exception failure)
                {
                    job.Done.SetException(failure);
                }
            }
        }

        private Job? Next()
        {
            lock (gate)
            {
                foreach (var list in waiting)
                {
                    if (list.First is { } first)
                    {
                        list.RemoveFirst();
                        queued.Remove(first.Value.Done.Task);
                        return first.Value;
                    }
                }
                painting--;
                return null;
            }
        }

        private sealed class Job(Sprite sprite, SKSizeI pixels, Vector2 box)
        {
            public Sprite Sprite { get; } = sprite;
            public SKSizeI Pixels { get; } = pixels;
            public Vector2 Box { get; } = box;

            // Whoever awaits it goes on elsewhere, so that a painting thread is never held up by what follows.
            public TaskCompletionSource<Raster> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }
}
