using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Everything that one frame draws, from back to front.</summary>
internal sealed class Frame
{
    private const int LookAhead = 48;
    private const int MostAreas = 16;

    /// <summary>How many pieces of an area may be left uncovered before the search for what covers it gives up.</summary>
    private const int MostPieces = 32;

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

    /// <param name="target">The canvas's own pixels, when it draws into them untransformed and unclipped.</param>
    public void Play(SKCanvas canvas, Rect area, SKColor ground, in PixelTarget? target = null)
    {
        var all = CollectionsMarshal.AsSpan(commands);
        var first = FirstShown(all, area);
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
            var clip = command.Bounds.Intersect(area);
            if (target is { } pixels && command.CopyTo(pixels, clip))
                continue;
            if (command.LiesWithin(clip))
            {
                command.Play(canvas);
                continue;
            }
            canvas.Save();
            canvas.ClipRect(clip.ToSkia());
            command.Play(canvas);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The last command from which on the opaque plain copies together cover the whole area, so that nothing drawn
    /// before it shows there; -1 where they do not. An area across the seam of two tiles would otherwise be cleared,
    /// and painted from the first command on.
    /// </summary>
    private static int FirstShown(ReadOnlySpan<DrawCommand> all, Rect area)
    {
        Span<Rect> uncovered = stackalloc Rect[MostPieces];
        Span<Rect> left = stackalloc Rect[MostPieces];
        (uncovered[0], var count) = (area, 1);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref all[i];
            if (!command.IsOpaqueCopy || !command.Bounds.Overlaps(area))
                continue;
            var found = 0;
            foreach (var piece in uncovered[..count])
            {
                if (found + 4 > MostPieces)
                    return -1;
                if (piece.Overlaps(command.Bounds))
                    found = Subtract(piece, command.Bounds, left, found);
                else
                    left[found++] = piece;
            }
            if (found == 0)
                return i;
            left[..found].CopyTo(uncovered);
            count = found;
        }
        return -1;
    }

    /// <summary>Puts in the list, from the given place on, the boxes, four at most, that make up what of the piece the box leaves out.</summary>
    /// <returns>Where the list ends now.</returns>
    private static int Subtract(Rect piece, Rect box, Span<Rect> list, int end)
    {
        var (bottom, top) = (Math.Max(piece.Bottom, box.Bottom), Math.Min(piece.Top, box.Top));
        if (piece.Bottom < bottom)
            list[end++] = piece with { Top = bottom };
        if (top < piece.Top)
            list[end++] = piece with { Bottom = top };
        if (piece.Left < box.Left)
            list[end++] = new(piece.Left, bottom, box.Left, top);
        if (box.Right < piece.Right)
            list[end++] = new(box.Right, bottom, piece.Right, top);
        return end;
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
