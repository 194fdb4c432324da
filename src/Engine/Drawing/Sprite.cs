using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>Draws into a box of the given size whose origin is its top left corner, y down.</summary>
public delegate void Painter(SKCanvas canvas, Vector2 size);

/// <summary>A picture that is sharp at any size: it is rasterised once for each size it is shown at.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite?> Files = new();
    private static readonly ConcurrentDictionary<string, Sprite> Missing = new();

    private readonly Lazy<Vector2> size;
    private readonly Lazy<Painter> painter;

    private Sprite(string name, Func<Vector2> measure, Func<Painter> load) =>
        (Name, size, painter) = (name, new(measure), new(load));

    private Sprite(string name, Func<string> readSvg)
        : this(name, () => SvgReader.Measure(name, readSvg()), () => SvgReader.Read(name, readSvg()))
    {
        PaintsAnywhere = true;
    }

    /// <summary>A white box, for tinting.</summary>
    public static Sprite Solid { get; } = Painted(new(100), static (canvas, _) => canvas.Clear(SKColors.White));

    public string Name { get; }

    /// <summary>The size it was drawn at.</summary>
    public Vector2 Size => size.Value;

    /// <summary>It draws itself for the box it is given, so it has no proportions to keep.</summary>
    public bool FitsAnyBox { get; private init; }

    /// <summary>How far it may draw outside its box: outlines and shadows.</summary>
    public float Bleed { get; private init; }

    /// <summary>Its painter is safe to run on another thread, as those of files are.</summary>
    internal bool PaintsAnywhere { get; private init; }

    /// <summary>Where set, the part of its box, measured as its painter measures it, whose pixels its rasters keep.</summary>
    internal Rect? Kept { get; private init; }

    /// <summary>Rasterised in grey once, rather than filtered on every frame.</summary>
    internal Sprite Greyed =>
        field ??= Variant(
            static (canvas, _) =>
            {
                using var grey = new SKPaint { ColorFilter = DrawContext.Grey };
                canvas.SaveLayer(grey);
            }
        );

    internal List<Raster> Rasters { get; } = [];

    /// <summary>The raster that another thread is painting, if any.</summary>
    internal Task<Raster>? Ordered { get; set; }

    /// <summary>"ui/close" is content/art/ui/close.svg or content/ui/close.svg. A missing one is logged and empty.</summary>
    public static Sprite Get(string name) =>
        Find(name)
        ?? Missing.GetOrAdd(
            name,
            static name =>
            {
                Log.Error($"[Sprite] There is no picture \"{name}\"");
                return new Sprite(name, static () => Vector2.One, static () => static (_, _) => { });
            }
        );

    public static Sprite? Find(string name) =>
        Files.GetOrAdd(
            name,
            static name =>
                Array.Find([$"art/{name}.svg", $"{name}.svg"], Content.Exists) is { } path
                    ? new Sprite(name, () => Content.ReadText(path))
                    : null
        );

    public static Sprite FromSvg(string name, string svg) => new(name, () => svg);

    /// <summary>A shape that is drawn anew for each size of box, such as a frame or a button.</summary>
    public static Sprite Painted(Vector2 size, Painter paint, float bleed = 0) =>
        new("painted", () => size, () => paint) { FitsAnyBox = true, Bleed = bleed };

    public static Sprite FromImage(SKImage image)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(
            "image",
            () => new(image.Width, image.Height),
            () => (canvas, size) => canvas.DrawImage(image, SKRect.Create(size.X, size.Y), sampling)
        );
    }

    /// <summary>Reads a PNG, JPEG or WebP file; null when the bytes are none of them.</summary>
    public static Sprite? Decode(byte[] encoded) =>
        encoded.Length > 0 && SKImage.FromEncodedData(encoded) is { } image ? FromImage(image) : null;

    /// <summary>The same picture with corners that keep their size while the middle stretches.</summary>
    public Sprite Sliced(Insets border) =>
        new(Name, () => Size, () => (canvas, size) => PaintSlices(canvas, size, border))
        {
            FitsAnyBox = true,
            PaintsAnywhere = PaintsAnywhere,
        };

    /// <summary>The same picture turned counter-clockwise for good, which draws faster than a rotated node.</summary>
    public Sprite Turned(float degrees) =>
        Variant((canvas, size) => canvas.RotateDegrees(-degrees, size.X / 2, size.Y / 2));

    /// <summary>
    /// The same picture, whose rasters are painted whole and then keep only the pixels in this part of its box,
    /// measured as its painter measures it: each of them is the pixel that the whole raster has there.
    /// </summary>
    public Sprite Keeping(Rect part) =>
        new(Name, () => Size, () => Paint)
        {
            FitsAnyBox = FitsAnyBox,
            Bleed = Bleed,
            PaintsAnywhere = PaintsAnywhere,
            Kept = part,
        };

    /// <summary>Parses the files on the painting threads, at most this many at once, unless the game is run without being drawn.</summary>
    /// <returns>Need not be waited for: whatever needs one of them sooner parses it itself.</returns>
    public static Task PreloadAhead(IEnumerable<Sprite> sprites, int threads = 1)
    {
        if (!Renderer.IsInUse)
            return Task.CompletedTask;
        var unread = sprites.Where(sprite => !sprite.painter.IsValueCreated).ToList();
        if (unread.Count == 0)
            return Task.CompletedTask;
        var scheduler =
            threads >= Workers.Painting.MaximumConcurrencyLevel
                ? Workers.Painting
                : new ConcurrentExclusiveSchedulerPair(Workers.Painting, threads).ConcurrentScheduler;
        return Task.WhenAll(
            unread.Select(sprite =>
                Task.Factory.StartNew(
                    sprite.Preload,
                    CancellationToken.None,
                    TaskCreationOptions.DenyChildAttach,
                    scheduler
                )
            )
        );
    }

    /// <summary>Parses the file now. Any thread may call this.</summary>
    public void Preload() => _ = painter.Value;

    public void Paint(SKCanvas canvas, Vector2 size) => painter.Value(canvas, size);

    /// <summary>
    /// How opaque the picture is at a point, given as a part of its width and height from its top left corner: painted
    /// anew into one pixel, as only a touch asks it.
    /// </summary>
    public byte AlphaAt(Vector2 across)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-across.X * Size.X, -across.Y * Size.Y);
        Paint(surface.Canvas, Size);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(0, 0).Alpha;
    }

    /// <summary>Gives the cached pixels back; they are made again if it is shown again.</summary>
    public void Release() => RasterCache.Drop(this);

    /// <summary>Gives the cached pixels back on another thread, which the frames do not wait for.</summary>
    public void ReleaseApart() => RasterCache.Drop(this, later: true);

    /// <summary>The same picture, painted on a canvas that has first been given a transform or a layer.</summary>
    public Sprite Variant(Painter prepare)
    {
        return new(Name, () => Size, () => PaintPrepared)
        {
            FitsAnyBox = FitsAnyBox,
            Bleed = Bleed,
            PaintsAnywhere = PaintsAnywhere,
            Kept = Kept,
        };

        void PaintPrepared(SKCanvas canvas, Vector2 size)
        {
            var saved = canvas.Save();
            prepare(canvas, size);
            Paint(canvas, size);
            canvas.RestoreToCount(saved);
        }
    }

    private void PaintSlices(SKCanvas canvas, Vector2 size, Insets border)
    {
        var shrink = Math.Min(1, Math.Min(size.X / border.Size.X, size.Y / border.Size.Y));
        var pixels = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY);
        float[] fromX = [0, border.Left, Size.X - border.Right, Size.X];
        float[] fromY = [0, border.Top, Size.Y - border.Bottom, Size.Y];
        float[] toX = [0, border.Left * shrink, size.X - border.Right * shrink, size.X];
        float[] toY = [0, border.Top * shrink, size.Y - border.Bottom * shrink, size.Y];
        // Cuts on whole pixels leave no seams.
        toX = [.. toX.Select(x => MathF.Round(x * pixels.X) / pixels.X)];
        toY = [.. toY.Select(y => MathF.Round(y * pixels.Y) / pixels.Y)];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            var to = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
            if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
                continue;
            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            Paint(canvas, Size);
            canvas.Restore();
        }
    }
}
