using System.Diagnostics;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>What a widget remembers between frames so that a size that is still changing is not rasterised over and over.</summary>
public struct SizeMemory
{
    internal Vector2 Pixels;
    internal int StillFrames;

    /// <summary>The window's pixels to a design unit when the size was taken.</summary>
    private float scale;

    /// <summary>
    /// Whether no size has been taken yet at the window's present scale. One taken before the window was resized says
    /// nothing of a size that is still changing: given a margin to spare, every picture that scrolling brought near
    /// after a resize was painted again at a quarter more on each side, and then once more at its own size.
    /// </summary>
    internal readonly bool IsNew => Pixels == default || scale != Renderer.PixelScale;

    /// <summary>Takes this frame's size, and answers for how many frames it has not changed.</summary>
    internal int Note(Vector2 pixels)
    {
        StillFrames = Vector2.DistanceSquared(Pixels, pixels) < 1e-4f ? StillFrames + 1 : 0;
        (Pixels, scale) = (pixels, Renderer.PixelScale);
        return StillFrames;
    }
}

/// <summary>What a widget draws with.</summary>
public sealed class DrawContext
{
    private const int LargestSide = 4096;
    private const int FramesToSettle = 4;

    private static readonly TimeSpan RasterTimePerFrame = TimeSpan.FromMilliseconds(5);

    // csharpier-ignore
    internal static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0,    0,     0,     1, 0,
    ]);

    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    private readonly SKPictureRecorder recorder = new();
    private Frame frame = new();
    private SKCanvas? freeDrawing;
    private TimeSpan rasterTime;
    private bool isStill;
    private Rect? drawnArea;

    /// <summary>While it is set, nothing is drawn: the rasters that are missing are listed, to be painted ahead.</summary>
    private List<RasterCache.Want>? wants;

    /// <summary>While listing, where the rasters go that only scrolling would bring into view.</summary>
    private List<RasterCache.Want>? nearWants;

    /// <summary>
    /// For free drawing, in pixels, y down. Unlike sprites and fills, which are repainted only when they change,
    /// whatever a widget draws after asking for this is repainted in every frame.
    /// </summary>
    public SKCanvas Canvas => freeDrawing ??= recorder.BeginRecording(Clip.ToSkia(), useRTree: true);

    /// <summary>From the widget's own space to pixels.</summary>
    public Matrix3x2 Matrix { get; internal set; }

    /// <summary>The widget's inherited alpha.</summary>
    public float Alpha { get; internal set; }

    /// <summary>
    /// The pixels that can be seen, as <see cref="Matrix"/> measures them. A widget may narrow it for what it draws
    /// next; each widget starts with the whole of what its parents leave it.
    /// </summary>
    public Rect Clip { get; set; }

    /// <summary>
    /// The pixels that scrolling may soon bring into view. Every raster painted for them is held, so the margin is a
    /// quarter of the width all round: half held some 150 MB of the map's pictures in a window of the full design size.
    /// </summary>
    public Rect Surroundings => Clip.Grow(Clip.Width / 4);

    /// <summary>Makes the canvas measure in the widget's own space, y up, until <see cref="EndLocal"/>.</summary>
    public SKCanvas BeginLocal()
    {
        Canvas.Push(Matrix);
        return Canvas;
    }

    public void EndLocal() => Canvas.Restore();

    public void Fill(Rect box, Color color) =>
        Add(
            null,
            Vector2.One,
            Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min) * Matrix,
            color,
            null
        );

    public void Draw(Sprite sprite, Rect box, Color tint, ref SizeMemory memory, bool grey = false) =>
        Draw(sprite, box, Matrix3x2.Identity, tint, ref memory, grey);

    /// <summary>Draws the sprite into a box that the transform then places in the widget's space.</summary>
    public void Draw(
        Sprite sprite,
        Rect box,
        in Matrix3x2 transform,
        Color tint,
        ref SizeMemory memory,
        bool grey = false
    )
    {
        var matrix = transform * Matrix;
        var wanted = PixelsOf(box, matrix);
        if (!(wanted.X >= 0.5f && wanted.Y >= 0.5f) || !box.Grow(sprite.Bleed).Transform(matrix).Overlaps(Clip))
            return;

        var pixels = ToPixels(wanted);
        var raster = Choose(grey ? sprite.Greyed : sprite, box.Size, wanted, ref memory);
        var corner = new Vector2(box.Left, box.Top);
        var isExact = raster.Pixels == pixels && Math.Max(wanted.X, wanted.Y) <= LargestSide;
        var place =
            isExact && matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 }
                ? Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(corner, matrix)))
                : Matrix3x2.CreateScale(box.Width / raster.Pixels.Width, -box.Height / raster.Pixels.Height)
                    * Matrix3x2.CreateTranslation(corner)
                    * matrix;
        Add(
            raster,
            raster.Extent,
            Matrix3x2.CreateTranslation(raster.Corner) * place,
            Color.White.WithAlpha(tint.A),
            grey ? null : TintFilter(tint.WithAlpha(1))
        );
    }

    /// <summary>Whether the sprite can be drawn in the box without being rasterised first, if only at a near size.</summary>
    public bool IsReady(Sprite sprite, Rect box)
    {
        var pixels = ToPixels(PixelsOf(box, Matrix));
        return RasterCache.Find(sprite, pixels, box.Size) != null
            || RasterCache.FindNear(sprite, pixels, box.Size, 0.8f, 2.5f) != null;
    }

    /// <summary>
    /// Has a sprite that is on or near the screen rasterised on another thread, so that scrolling onto it costs the
    /// frame nothing. Its painter must be safe to run there, as those of files are.
    /// </summary>
    /// <param name="memory">Not the one that the sprite is drawn with.</param>
    public void PaintAhead(Sprite sprite, Rect box, ref SizeMemory memory)
    {
        if (isStill || !box.Transform(Matrix).Overlaps(Surroundings))
            return;
        var wanted = PixelsOf(box, Matrix);
        var pixels = ToPixels(wanted);
        if (wants != null)
        {
            if (nearWants != null && !box.Transform(Matrix).Overlaps(Clip))
                Want(nearWants, sprite, pixels, box.Size);
            else
                Want(sprite, pixels, box.Size, paintsAnywhere: true);
            return;
        }
        var isNew = memory.IsNew;
        var isSettled = memory.Note(wanted) > 0 || isNew;
        if (isSettled && RasterCache.Find(sprite, pixels, box.Size) == null)
            RasterCache.Order(sprite, pixels, box.Size);
        else if (!isSettled && RasterCache.FindNear(sprite, pixels, box.Size, 0.8f, 2.5f) == null)
            RasterCache.Order(sprite, ToPixels(wanted * 1.25f), box.Size);
    }

    /// <summary>
    /// Draws a sprite that keeps turning, in a box whose y runs down. It is rasterised finer than the screen, so that
    /// filtering does not blur it, and in coarse steps of size, so that a zoom makes few rasters.
    /// </summary>
    /// <param name="density">Pixels to a unit of the box.</param>
    public void DrawTurning(Sprite sprite, Rect box, in Matrix3x2 transform, Color tint, float density)
    {
        var matrix = transform * Matrix;
        if (density < 0.01f || !box.Transform(matrix).Overlaps(Clip))
            return;
        var pixels = TurningPixels(box, density);
        if (wants != null)
        {
            Want(sprite, pixels, box.Size, sprite.PaintsAnywhere);
            return;
        }
        var raster = RasterCache.Find(sprite, pixels, box.Size);
        // A part that another thread can paint is shown at a near size until it has: a figure that changes its size
        // would otherwise stop the frame to paint all its parts anew.
        var isPaintedApart = sprite.PaintsAnywhere && Renderer.IsInUse;
        if (raster == null && !isStill && (rasterTime >= RasterTimePerFrame || isPaintedApart))
        {
            raster = RasterCache.FindNear(sprite, pixels, box.Size, 0.2f, 20);
            if (raster != null && isPaintedApart)
                RasterCache.Order(sprite, pixels, box.Size);
        }
        raster ??= MakeTimed(sprite, pixels, box.Size);

        var scale = Matrix3x2.CreateScale(box.Width / raster.Pixels.Width, box.Height / raster.Pixels.Height);
        var place = Matrix3x2.CreateTranslation(raster.Corner) * scale * Matrix3x2.CreateTranslation(box.Min) * matrix;
        Add(raster, raster.Extent, place, Color.White.WithAlpha(tint.A), TintFilter(tint.WithAlpha(1)));
    }

    /// <summary>
    /// Has a sprite that <see cref="DrawTurning"/> is yet to draw at this density painted on another thread, so that
    /// the frame that first shows it need not stop to paint it.
    /// </summary>
    /// <returns>False where nothing is drawn, or all is painted at once, and so nothing can be painted ahead.</returns>
    public bool PaintTurningAhead(Sprite sprite, Rect box, float density)
    {
        if (wants != null || isStill || density < 0.01f || !Renderer.IsInUse)
            return false;
        var pixels = TurningPixels(box, density);
        if (sprite.PaintsAnywhere && RasterCache.Find(sprite, pixels, box.Size) == null)
            RasterCache.Order(sprite, pixels, box.Size);
        return true;
    }

    /// <summary>Draws the collage on whole pixels, pasting it first if it was discarded or has changed in size.</summary>
    public void Draw(Collage collage)
    {
        if (wants != null)
        {
            // Its parts are listed; the collage itself is pasted where it is drawn.
            if (collage.Pasted == null || collage.Shape != (Matrix with { Translation = Vector2.Zero }))
                collage.Paste(this);
            return;
        }
        if (isStill)
        {
            collage.Paste(this);
            return;
        }
        var (shape, origin) = (Matrix with { Translation = Vector2.Zero }, Vector2.Round(Matrix.Translation));
        if (collage.Pasted != null && collage.Shape != shape)
            collage.Discard();
        var seen = Rect.Around(Clip.Center - origin, Clip.Size);
        if (collage.Pasted == null && !IsFarOff(collage, shape, seen))
        {
            var box = collage.Bounds(shape);
            if (box.Overlaps(seen))
            {
                (collage.Shape, collage.Corner) = (shape, Vector2.Round(box.Min));
                Paste(collage, ToPixels(box.Size));
            }
            else
                collage.Outside = (shape, box);
        }
        if (collage.Pasted is { } pasted)
            Add(
                pasted,
                new(pasted.Pixels.Width, pasted.Pixels.Height),
                Matrix3x2.CreateTranslation(origin + collage.Corner),
                Color.White,
                null
            );
    }

    /// <summary>
    /// Whether a collage that lay off the screen when last measured lies so far off that it cannot have come into view
    /// since: between two of its pastes, what it draws moves but a little about its origin.
    /// </summary>
    private static bool IsFarOff(Collage collage, in Matrix3x2 shape, Rect seen) =>
        collage.Outside is { } outside
        && outside.Shape == shape
        && !outside.Box.Grow(Math.Max(outside.Box.Width, outside.Box.Height) / 2).Overlaps(seen);

    internal void Begin(Frame target, bool still) =>
        (frame, isStill, rasterTime, wants, nearWants) = (target, still, TimeSpan.Zero, null, null);

    /// <summary>Records nothing, and lists the rasters that drawing would have to make.</summary>
    /// <param name="near">Takes those that are only near the screen, when given; otherwise they join the others.</param>
    internal void BeginListing(Frame target, List<RasterCache.Want> missing, List<RasterCache.Want>? near = null) =>
        (frame, isStill, rasterTime, wants, nearWants) = (target, false, TimeSpan.Zero, missing, near);

    private static void Want(List<RasterCache.Want> list, Sprite sprite, SKSizeI pixels, Vector2 box)
    {
        if (RasterCache.Find(sprite, pixels, box) == null)
            list.Add(new(sprite, pixels, box));
    }

    private Raster Want(Sprite sprite, SKSizeI pixels, Vector2 box, bool paintsAnywhere)
    {
        if (RasterCache.Find(sprite, pixels, box) is { } found)
            return found;
        if (paintsAnywhere)
            wants?.Add(new(sprite, pixels, box));
        return RasterCache.Nothing;
    }

    internal void Record(Widget widget, in DrawList.State state)
    {
        (Matrix, Alpha, Clip) = (
            state.Matrix,
            state.Alpha,
            new Rect(
                MathF.Round(state.Clip.Left),
                MathF.Round(state.Clip.Bottom),
                MathF.Round(state.Clip.Right),
                MathF.Round(state.Clip.Top)
            )
        );
        drawnArea = null;
        try
        {
            widget.RunDraw(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        if (freeDrawing != null)
        {
            freeDrawing = null;
            var recording = recorder.EndRecording();
            var drawn = recording.CullRect;
            AddToFrame(
                new(
                    recording,
                    Matrix3x2.Identity,
                    SKColors.White,
                    null,
                    Visible(new(drawn.Left, drawn.Top, drawn.Right, drawn.Bottom))
                )
            );
        }
        if (drawnArea is { } area)
            state.Layer?.WidgetDrawn?.Invoke(widget, area);
    }

    private void AddToFrame(in DrawCommand command)
    {
        if (command.Bounds.IsEmpty)
            return;
        frame.Add(command);
        drawnArea = drawnArea?.Union(command.Bounds) ?? command.Bounds;
    }

    private void Add(object? source, Vector2 size, in Matrix3x2 matrix, Color color, SKColorFilter? filter)
    {
        var command = new DrawCommand(
            source,
            matrix,
            color.WithAlpha(color.A * Alpha),
            filter,
            Visible(Rect.Between(Vector2.Zero, size).Transform(matrix))
        );
        if (freeDrawing != null)
            command.Play(freeDrawing);
        else
            AddToFrame(command);
    }

    private void Paste(Collage collage, SKSizeI pixels)
    {
        var canvas = collage.Take(pixels).Surface.Canvas;
        var before = (Matrix, Alpha, Clip, freeDrawing);
        (Matrix, Alpha, Clip, freeDrawing) = (
            collage.Shape with
            {
                Translation = -collage.Corner,
            },
            1,
            new Rect(0, 0, pixels.Width, pixels.Height),
            canvas
        );
        var saved = canvas.Save();
        try
        {
            collage.Paste(this);
        }
        finally
        {
            canvas.RestoreToCount(saved);
            (Matrix, Alpha, Clip, freeDrawing) = before;
        }
    }

    private Rect Visible(Rect pixels) =>
        new Rect(
            MathF.Floor(pixels.Left),
            MathF.Floor(pixels.Bottom),
            MathF.Ceiling(pixels.Right),
            MathF.Ceiling(pixels.Top)
        ).Intersect(Clip);

    private Raster Choose(Sprite sprite, Vector2 box, Vector2 wanted, ref SizeMemory memory)
    {
        if (wants != null)
            return Want(sprite, ToPixels(wanted), box, sprite.PaintsAnywhere);
        var isNew = memory.IsNew;
        memory.Note(wanted);

        var pixels = ToPixels(wanted);
        if (RasterCache.Find(sprite, pixels, box) is { } exact)
            return exact;
        if (isStill)
            return RasterCache.Make(sprite, pixels, box);

        var hasTime = rasterTime < RasterTimePerFrame && sprite.Ordered == null;
        var isSettled = memory.StillFrames >= FramesToSettle;
        if (
            !(isSettled && hasTime)
            && RasterCache.FindNear(sprite, pixels, box, hasTime ? 0.8f : 0.2f, hasTime ? 2.5f : 20) is { } near
        )
            return near;

        // Another thread is painting it already: a quarter of the size stands in, at a sixteenth of the cost.
        if (sprite.Ordered != null)
            return MakeTimed(sprite, ToPixels(wanted / 4), box);
        // A size that is still changing gets a little to spare, so that this raster lasts for some frames.
        return MakeTimed(sprite, isNew || isSettled ? pixels : ToPixels(wanted * 1.25f), box);
    }

    private Raster MakeTimed(Sprite sprite, SKSizeI pixels, Vector2 box)
    {
        var started = Stopwatch.GetTimestamp();
        var made = RasterCache.Make(sprite, pixels, box);
        rasterTime += Stopwatch.GetElapsedTime(started);
        return made;
    }

    // Finer than the screen, so that filtering does not blur a turned part, and in coarse steps of size.
    private static SKSizeI TurningPixels(Rect box, float density) =>
        ToPixels(box.Size * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(density) + 1) / 2));

    private static Vector2 PixelsOf(Rect box, in Matrix3x2 matrix) =>
        box.Size * new Vector2(matrix.X.Length(), matrix.Y.Length());

    private static SKSizeI ToPixels(Vector2 size) =>
        new(Math.Clamp((int)(size.X + 0.51f), 1, LargestSide), Math.Clamp((int)(size.Y + 0.51f), 1, LargestSide));

    private static SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (Tints.TryGetValue(tint, out var filter))
            return filter;
        if (Tints.Count > 256)
            Tints.Clear();
        return Tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
