using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Everything that one frame draws, from back to front.</summary>
internal sealed class Frame
{
    private const int LookAhead = 48;
    private const int MostAreas = 6;

    private readonly List<DrawCommand> commands = [];

    public void Add(in DrawCommand command)
    {
        if (!command.Bounds.IsEmpty)
            commands.Add(command);
    }

    public void Clear()
    {
        commands.ForEach(static command => (command.Source as SKPicture)?.Dispose());
        commands.Clear();
    }

    /// <summary>Adds the areas in which this frame may differ from an earlier one.</summary>
    public void FindChanges(Frame earlier, List<Rect> areas)
    {
        var before = CollectionsMarshal.AsSpan(earlier.commands);
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            var match = before[..Math.Min(LookAhead, before.Length)].IndexOf(command);
            if (match < 0)
            {
                Include(command.Bounds, areas);
                continue;
            }
            foreach (ref readonly var gone in before[..match])
                Include(gone.Bounds, areas);
            before = before[(match + 1)..];
        }
        foreach (ref readonly var gone in before)
            Include(gone.Bounds, areas);
    }

    public void Play(SKCanvas canvas, Rect area, SKColor ground)
    {
        var all = CollectionsMarshal.AsSpan(commands);
        var first = all.Length - 1;
        while (first >= 0 && !all[first].Hides(area))
            first--;
        if (first < 0)
        {
            canvas.Save();
            canvas.ClipRect(area.ToSkia());
            canvas.Clear(ground);
            canvas.Restore();
        }
        foreach (ref readonly var command in all[Math.Max(0, first)..])
        {
            if (!command.Bounds.Overlaps(area))
                continue;
            canvas.Save();
            canvas.ClipRect(command.Bounds.Intersect(area).ToSkia());
            command.Play(canvas);
            canvas.Restore();
        }
    }

    // Areas that overlap become one; past a few, a new one joins whichever grows least by it.
    private static void Include(Rect changed, List<Rect> areas)
    {
        var (nearest, leastGrowth) = (-1, float.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            var growth = areas[i].Overlaps(changed) ? -1 : Extent(areas[i].Union(changed)) - Extent(areas[i]);
            if (growth < leastGrowth)
                (nearest, leastGrowth) = (i, growth);
        }
        if (leastGrowth >= 0 && areas.Count < MostAreas)
        {
            areas.Add(changed);
            return;
        }
        var joined = areas[nearest].Union(changed);
        if (joined == areas[nearest])
            return;
        areas.RemoveAt(nearest);
        Include(joined, areas);

        static float Extent(Rect box) => box.Width * box.Height;
    }
}
