using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Draws the stage into the largest 9:16 box that a canvas holds, repainting only what has changed.</summary>
public static class Renderer
{
    private static readonly SKColor Ground = new(0x2a, 0x16, 0x0c);
    private static readonly DrawList List = new();
    private static readonly DrawContext Context = new();
    private static readonly List<Rect> Changes = [];
    private static readonly List<Rect> Scrolled = [];
    private static readonly SKPixmap Peeked = new();

    // Made at the first frame: a paint waits for Skia to have looked through the installed fonts, and a launch turns
    // the renderer on long before it draws, while that look is still going on.
    private static SKPaint Keep => field ??= new() { BlendMode = SKBlendMode.DstIn, Color = SKColors.White };

    private static (Frame Shown, Frame Next) frames = (new(), new());
    private static (SKCanvas Canvas, Rect Box)? shownOn;

    /// <summary>False in a run that only takes a picture now and then, where nothing need be made ready ahead.</summary>
    public static bool IsInUse { get; set; }

    /// <summary>How many frames have moved the pixels of the one before, in place of painting them.</summary>
    public static long Scrolls { get; private set; }

    /// <summary>Pixels to a design unit on the screen, as last drawn.</summary>
    public static float PixelScale { get; private set; } = 0.5f;

    /// <summary>Paints what a window of other proportions shows beside the stage, in design units from the centre, y down.</summary>
    public static Action<SKCanvas>? Surround { get; set; }

    /// <summary>From design units to the pixels of a canvas of this size.</summary>
    public static Matrix3x2 View(int width, int height)
    {
        var scale = Math.Min(width / Stage.Width, height / Stage.Height);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(width / 2, height / 2);
    }

    /// <summary>Makes the next frame a whole one: the screen has lost its pixels.</summary>
    public static void Invalidate() => shownOn = null;

    /// <summary>False when the frame is the same as the last, and so nothing was drawn.</summary>
    /// <param name="keepsPixels">The canvas still holds the last frame, as a swapped buffer does not.</param>
    public static bool Draw(SKCanvas canvas, int width, int height, bool keepsPixels = true) =>
        Draw(canvas, width, height, keepsPixels, pixels: null);

    /// <summary>
    /// Draws into pixels that keep the last frame. While the map scrolls, those are moved along with it, and only
    /// what comes into view and what has changed is painted.
    /// </summary>
    /// <returns>False when the frame is the same as the last, and so nothing was drawn.</returns>
    public static bool Draw(SKSurface surface, int width, int height) =>
        Draw(surface.Canvas, width, height, keepsPixels: true, surface);

    private static bool Draw(SKCanvas canvas, int width, int height, bool keepsPixels, SKSurface? pixels)
    {
        var (view, whole) = (View(width, height), new Rect(0, 0, width, height));
        var stage = PixelsOfStage(view);
        PixelScale = view.M11;
        frames = (frames.Next, frames.Shown);
        Record(Stage.Root, view, frames.Shown, still: false);

        Changes.Clear();
        frames.Shown.FindChanges(frames.Next, Changes);
        if (shownOn != (canvas, whole) || (!keepsPixels && Changes.Count > 0))
        {
            Changes.Clear();
            Changes.Add(whole);
            PaintSurround(canvas, view, stage);
        }
        else if (pixels != null && Changes.Count > 0)
        {
            Untie(canvas);
            TryScrolling(pixels, stage);
        }
        shownOn = (canvas, whole);
        PixelTarget? target = null;
        if (pixels != null && Changes.Count > 0)
        {
            // Before the pixels are looked up: a picture taken of them may have the surface move them elsewhere.
            Untie(canvas);
            target = pixels.PeekPixels(Peeked) ? PixelTarget.Of(Peeked) : null;
        }
        foreach (var area in Changes)
            frames.Shown.Play(canvas, area.Intersect(stage), Ground, target);
        return Changes.Count > 0;
    }

    /// <summary>
    /// Where a world layer has moved by whole pixels, moves the last frame's pixels as far, and leaves in the
    /// changes only what that does not bring about, if that is less to paint.
    /// </summary>
    private static void TryScrolling(SKSurface pixels, Rect stage)
    {
        if (ScrollOf(frames.Next, frames.Shown) is not { } shift)
            return;
        var kept = stage.Intersect(
            new(stage.Left + shift.X, stage.Bottom + shift.Y, stage.Right + shift.X, stage.Top + shift.Y)
        );
        if (kept.IsEmpty)
            return;
        Scrolled.Clear();
        frames.Shown.FindChanges(frames.Next, Scrolled, shift, kept);
        // What comes into view: a strip beside the kept pixels, and one above or below them. Long and thin, they
        // are kept out of the joining of areas, which would make a large one of a strip and anything near it.
        AddStrip(kept.Left > stage.Left ? stage with { Right = kept.Left } : stage with { Left = kept.Right });
        AddStrip(kept.Bottom > stage.Bottom ? stage with { Top = kept.Bottom } : stage with { Bottom = kept.Top });
        // Moving the pixels costs about as much as painting a quarter of them.
        if (Extent(Scrolled, stage) + Extent(stage) / 4 >= Extent(Changes, stage))
            return;
        if (!pixels.PeekPixels(Peeked))
            return;
        Move(Peeked, kept, shift, Scrolled, stage);
        Scrolls++;
        Changes.Clear();
        Changes.AddRange(Scrolled);
    }

    /// <summary>
    /// Gives a picture taken of the pixels its own copy of them before they are written directly: only a draw tells
    /// the surface to. This one leaves every pixel as it is.
    /// </summary>
    private static void Untie(SKCanvas canvas) => canvas.DrawRect(0, 0, 1, 1, Keep);

    private static void AddStrip(Rect strip)
    {
        if (!strip.IsEmpty)
            Scrolled.Add(strip);
    }

    /// <summary>How far the first world layer that has only moved, by whole pixels, has moved since the last frame.</summary>
    private static Vector2? ScrollOf(Frame before, Frame now)
    {
        foreach (var (layer, matrix) in now.Layers)
        {
            foreach (var (earlierLayer, earlier) in before.Layers)
            {
                if (earlierLayer != layer)
                    continue;
                var shift = Vector2.Round(matrix.Translation - earlier.Translation);
                if (
                    shift != Vector2.Zero
                    && (matrix with { Translation = Vector2.Zero }) == (earlier with { Translation = Vector2.Zero })
                    && Vector2.Distance(matrix.Translation - earlier.Translation, shift) < 0.01f
                )
                    return shift;
            }
        }
        return null;
    }

    /// <summary>
    /// Moves the pixels that end within the kept box by the shift. Where the stage takes whole rows, everything
    /// between the end of one row's kept pixels and the start of the next row's comes into view and is about to be
    /// painted whole, so the box is moved as one piece, which costs about half as much as moving it row by row, and
    /// run by run around the areas that are to be painted. Beside the stage, the rows are moved one by one, leaving
    /// out the pixels in those areas, which would only be written over again.
    /// </summary>
    private static void Move(SKPixmap pixmap, Rect kept, Vector2 shift, List<Rect> repainted, Rect stage)
    {
        var all = pixmap.GetPixelSpan();
        var (size, stride) = (pixmap.BytesPerPixel, pixmap.RowBytes);
        var (dx, dy) = ((int)shift.X, (int)shift.Y);
        var (left, right, top, rows) = ((int)kept.Left, (int)kept.Right, (int)kept.Bottom, (int)kept.Height);
        if (stage.Left <= 0 && stage.Right >= pixmap.Width)
        {
            // One move, which copies in the order that reads each pixel before it is written over.
            var (first, end, offset) = (
                top * stride + left * size,
                (top + rows - 1) * stride + right * size,
                dy * stride + dx * size
            );
            all.Slice(first - offset, end - first).CopyTo(all.Slice(first, end - first));
            return;
        }
        // Only the pixels that lie wholly within an area are left out.
        Span<(int Left, int Right, int First, int End)> skipped = stackalloc (int, int, int, int)[repainted.Count];
        var count = 0;
        foreach (var area in repainted)
        {
            var whole = (
                Math.Max(left, (int)MathF.Ceiling(area.Left)),
                Math.Min(right, (int)MathF.Floor(area.Right)),
                (int)MathF.Ceiling(area.Bottom),
                (int)MathF.Floor(area.Top)
            );
            if (whole.Item1 < whole.Item2 && whole.Item3 < whole.Item4)
                skipped[count++] = whole;
        }
        Span<(int Left, int Right)> runs = stackalloc (int, int)[count + 1];
        // Rows are taken in the order that reads each before it is written over; within a row, so are the runs.
        for (var i = 0; i < rows; i++)
        {
            var y = dy > 0 ? top + rows - 1 - i : top + i;
            var found = RunsToMove(skipped[..count], y, left, right, runs);
            for (var j = 0; j < found; j++)
            {
                var (from, to) = runs[dx > 0 ? found - 1 - j : j];
                all.Slice((y - dy) * stride + (from - dx) * size, (to - from) * size)
                    .CopyTo(all.Slice(y * stride + from * size, (to - from) * size));
            }
        }
    }

    /// <summary>Puts in order the runs of the row between left and right that no skipped box covers.</summary>
    private static int RunsToMove(
        ReadOnlySpan<(int Left, int Right, int First, int End)> skipped,
        int y,
        int left,
        int right,
        Span<(int Left, int Right)> runs
    )
    {
        var (found, from) = (0, left);
        while (from < right)
        {
            // The nearest box at or after this pixel, and how far the boxes that reach over it go.
            var (next, end) = (right, from);
            foreach (var box in skipped)
            {
                if (y < box.First || y >= box.End || box.Right <= from)
                    continue;
                if (box.Left <= from)
                    end = Math.Max(end, box.Right);
                else
                    next = Math.Min(next, box.Left);
            }
            if (end > from)
            {
                from = end;
                continue;
            }
            runs[found++] = (from, next);
            from = next;
        }
        return found;
    }

    private static float Extent(Rect box) => box.IsEmpty ? 0 : box.Width * box.Height;

    private static float Extent(List<Rect> areas, Rect stage)
    {
        var sum = 0f;
        foreach (var area in areas)
            sum += Extent(area.Intersect(stage));
        return sum;
    }

    /// <summary>A picture of the screen with only this subtree on it, at the screen's own sharpness unless a width is given.</summary>
    public static SKImage Capture(Node top, int width = 0)
    {
        width = width > 0 ? width : Math.Max(1, (int)(Stage.Width * PixelScale));
        var height = (int)MathF.Round(width * Stage.Height / Stage.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var frame = new Frame();
        Record(top, View(width, height), frame, still: true);
        frame.Play(surface.Canvas, new Rect(0, 0, width, height), SKColors.Transparent);
        frame.Clear();
        return surface.Snapshot();
    }

    /// <summary>
    /// Paints on the painting threads the rasters that this subtree lacks on the screen, as it would be drawn when fully shown,
    /// so that the frames that first show it cost no more than any other. Nothing is drawn. Those that only scrolling
    /// would bring into view are painted after them, two at a time, as the frames that show it go on.
    /// </summary>
    /// <param name="meanwhile">
    /// Runs on a painting thread once each of those rasters has been taken up, while they are painted, and is waited
    /// for with them; at once, on this thread, if there are none.
    /// </param>
    /// <returns>Ends when those on the screen are in the cache; at once in a run that is not drawn.</returns>
    public static async Task PaintAhead(Node top, Action? meanwhile = null)
    {
        if (!IsInUse || shownOn == null)
        {
            meanwhile?.Invoke();
            return;
        }
        var alpha = top.Alpha;
        top.Alpha = 1;
        var near = new List<RasterCache.Want>();
        List<RasterCache.Want> missing;
        try
        {
            missing = ListMissing(top, near);
        }
        finally
        {
            top.Alpha = alpha;
        }
        await RasterCache.Paint(missing, meanwhile);
        foreach (var (sprite, pixels, box) in near)
        {
            if (RasterCache.Find(sprite, pixels, box) == null)
                RasterCache.Order(sprite, pixels, box);
        }
    }

    /// <summary>Gives up the rasters that nothing on the stage shows now, such as those of a scene that has gone.</summary>
    public static void ReleaseUnseen()
    {
        if (!IsInUse || shownOn == null)
            return;
        RasterCache.BeginMarking();
        ListMissing(Stage.Root);
        RasterCache.ReleaseUnmarked();
    }

    /// <summary>Goes through the drawing of a subtree at the size of the last frame, and draws nothing.</summary>
    /// <returns>The rasters that it lacks and that can be painted on another thread.</returns>
    /// <param name="near">Takes those that are only near the screen, when given.</param>
    private static List<RasterCache.Want> ListMissing(Node top, List<RasterCache.Want>? near = null)
    {
        var (missing, scratch, box) = (new List<RasterCache.Want>(), new Frame(), shownOn?.Box ?? default);
        List.Collect(top, View((int)box.Width, (int)box.Height));
        Context.BeginListing(scratch, missing, near);
        RecordList();
        scratch.Clear();
        return missing;
    }

    private static Rect PixelsOfStage(in Matrix3x2 view)
    {
        var half = new Vector2(Stage.Width, Stage.Height) * view.M11 / 2;
        return Rect.Between(Vector2.Round(view.Translation - half), Vector2.Round(view.Translation + half));
    }

    private static void PaintSurround(SKCanvas canvas, in Matrix3x2 view, Rect stage)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(stage.ToSkia(), SKClipOperation.Difference);
        if (canvas.IsClipEmpty)
            return;
        canvas.Clear(Ground);
        canvas.Translate(view.M31, view.M32);
        canvas.Scale(view.M11);
        Surround?.Invoke(canvas);
    }

    private static void Record(Node top, in Matrix3x2 view, Frame frame, bool still)
    {
        RasterCache.BeginPass();
        List.Collect(top, view);
        frame.Clear();
        frame.Layers.AddRange(List.Layers);
        Context.Begin(frame, still);
        RecordList();
    }

    private static void RecordList()
    {
        for (var i = 0; i < List.Count; i++)
        {
            ref readonly var entry = ref List[i];
            if (entry.Widget.IsDrawn && !entry.Widget.SkipsDrawing)
                Context.Record(entry.Widget, entry.State);
        }
    }
}
