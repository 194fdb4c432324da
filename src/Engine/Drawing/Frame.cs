using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Everything that one frame draws, from back to front.</summary>
internal sealed class Frame
{
    private const int LookAhead = 48;
    private const int MostAreas = 16;

    /// <summary>What painting one more area costs besides its pixels, in pixels.</summary>
    private const float AreaCost = 1024;

    private readonly List<DrawCommand> commands = [];

    /// <summary>Where each world layer lay in this frame, in pixels, so that the next can tell how far it scrolled.</summary>
    public List<(WorldLayer Layer, Matrix3x2 Matrix)> Layers { get; } = [];

    public void Add(in DrawCommand command)
    {
        if (!command.Bounds.IsEmpty)
            commands.Add(command);
    }

    public void Clear()
    {
        commands.ForEach(static command => (command.Source as SKPicture)?.Dispose());
        commands.Clear();
        Layers.Clear();
    }

    /// <summary>Adds the areas in which this frame may differ from an earlier one.</summary>
    public void FindChanges(Frame earlier, List<Rect> areas) => FindChanges(earlier, areas, Vector2.Zero, default);

    /// <summary>
    /// Adds the areas in which this frame may differ from an earlier one whose pixels have been moved by whole
    /// pixels. What is drawn as before, moved as far, is the same within the pixels that were kept; whatever is
    /// outside them the caller repaints.
    /// </summary>
    public void FindChanges(Frame earlier, List<Rect> areas, Vector2 shift, Rect kept)
    {
        var before = CollectionsMarshal.AsSpan(earlier.commands);
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            var ahead = before[..Math.Min(LookAhead, before.Length)];
            var match = shift == Vector2.Zero ? IndexOf(ahead, command) : IndexOfMoved(ahead, command, shift, kept);
            if (match < 0)
            {
                Include(command.Bounds, areas);
                continue;
            }
            foreach (ref readonly var gone in ahead[..match])
                Include(Moved(gone.Bounds, shift), areas);
            before = before[(match + 1)..];
        }
        foreach (ref readonly var gone in before)
            Include(Moved(gone.Bounds, shift), areas);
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

    // Most commands differ from those ahead in their source or their box, which are quick to compare.
    private static int IndexOf(ReadOnlySpan<DrawCommand> earlier, in DrawCommand command)
    {
        for (var i = 0; i < earlier.Length; i++)
        {
            ref readonly var other = ref earlier[i];
            if (ReferenceEquals(other.Source, command.Source) && other.Bounds == command.Bounds && other == command)
                return i;
        }
        return -1;
    }

    private static int IndexOfMoved(ReadOnlySpan<DrawCommand> earlier, in DrawCommand command, Vector2 shift, Rect kept)
    {
        for (var i = 0; i < earlier.Length; i++)
        {
            if (ReferenceEquals(earlier[i].Source, command.Source) && command.IsMovedFrom(earlier[i], shift, kept))
                return i;
        }
        return -1;
    }

    private static Rect Moved(Rect box, Vector2 shift) =>
        new(box.Left + shift.X, box.Bottom + shift.Y, box.Right + shift.X, box.Top + shift.Y);

    // Areas become one where that paints no more than painting both, overlap and all; past a few, a new one joins
    // whichever that costs least. Two that overlap a little stay apart: a figure's box that reaches a row of buttons
    // would otherwise make one area of them all.
    private static void Include(Rect changed, List<Rect> areas)
    {
        var (nearest, leastCost) = (-1, float.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            var cost = Extent(areas[i].Union(changed)) - Extent(areas[i]) - Extent(changed);
            if (cost < leastCost)
                (nearest, leastCost) = (i, cost);
        }
        if (leastCost > AreaCost && areas.Count < MostAreas)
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
