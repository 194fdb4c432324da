using Brindlewick.Game.World.Map.View;
using SkiaSharp;

namespace Brindlewick.Game.World.Map.Pins;

public sealed partial class TaskPinViewer
{
    /// <summary>How high over the bottom of its box the pin's point is, in its own units.</summary>
    private const float POINT_HEIGHT = 8;

    /// <summary>How far from its place on the screen the point may be before the stem shows, and over how much more it fades in.</summary>
    private const float STEM_FROM = 16;

    private const float STEM_FADE = 24;

    /// <summary>How quickly the stem fades out when no way to its place is open to it and back in when one is, a share of the way each second.</summary>
    private const float OPEN_FADE_RATE = 10;

    /// <summary>How the stem runs from the place to the pin's point: straight, or with one bend round a button or a figure.</summary>
    private StemBend bend;

    /// <summary>The ways that a stem may take from where the pin stands under no button, one bit for each.</summary>
    private int openRoutes;

    private static readonly StemBend[] routes = [StemBend.None, StemBend.AlongPin, StemBend.AlongPlace];

    /// <summary>Where the stem bends, in the pin's own units, from its place at the origin; none where it runs straight.</summary>
    private Vector2? stemCorner => cornerOf(bend);

    private Vector2? cornerOf(StemBend route) =>
        route switch
        {
            StemBend.AlongPin => new Vector2(pointReach.X, 0),
            StemBend.AlongPlace => new Vector2(0, pointReach.Y),
            _ => null,
        };

    /// <summary>
    /// The stem's ends and bend, as far as it shows, in the world units of the map's layer: from the place, or from the
    /// edge of a button over the place, to the pin's point; nothing while it does not show.
    /// </summary>
    public IReadOnlyList<Vector2> stemPoints =>
        stemShown <= 0 ? []
        : stemCorner is { } corner ? [LocalToWorld(stemStart(corner)), LocalToWorld(corner), LocalToWorld(pointReach)]
        : [LocalToWorld(stemStart(pointReach)), LocalToWorld(pointReach)];

    /// <summary>
    /// Where the stretch of the stem from the place towards this point of the pin's own comes out from under a button
    /// over the place, in the pin's own units: the place itself where no button covers it.
    /// </summary>
    private Vector2 stemStart(Vector2 towards)
    {
        if (!isPlaceCovered || GetInParents<WorldLayer>() is not { } layer)
            return Vector2.Zero;
        Vector2 onScreen(Vector2 local) => layer.ToInterface(LocalToWorld(local)) * Stage.UnitsPerWorld;
        // Shares of a stretch's length are the same on the screen as in the pin's own units.
        return clip(onScreen(Vector2.Zero), onScreen(towards), placeCover, out _, out var leave)
            ? towards * leave
            : Vector2.Zero;
    }

    /// <summary>
    /// The stretches of the stem that are drawn, in the world units of the map's layer: its way from the place to the
    /// pin's point, less where it passes behind somebody; nothing while it does not show.
    /// </summary>
    public IReadOnlyList<(Vector2 from, Vector2 to)> stemStretches
    {
        get
        {
            var points = stemPoints;
            var stretches = new List<(Vector2, Vector2)>();
            var figures = GetInParents<WorldRenderer>()?.figuresOnMap() ?? [];
            for (var leg = 1; leg < points.Count; leg++)
            {
                var (from, to) = (points[leg - 1], points[leg]);
                for (var t = 0f; t < 1; )
                {
                    nextGap(from, to, t, figures, out var start, out var end);
                    if (start > t)
                        stretches.Add((Vector2.Lerp(from, to, t), Vector2.Lerp(from, to, start)));
                    t = end;
                }
            }
            return stretches;
        }
    }

    /// <summary>How much of the stem the ways open to it leave: none while every way runs under a button or another pin.</summary>
    private float stemClear = 1;

    /// <summary>Where the pin's point is now, in its own units: its place, unless it has stepped aside.</summary>
    private Vector2 pointReach => keepInView.Position + button.Position + new Vector2(0, POINT_HEIGHT);

    /// <summary>
    /// How much of the stem shows: none while the pin stands over its place, nor where it would run under a button or
    /// a counter to reach it.
    /// </summary>
    public float stemShown =>
        perUnit <= 0 || isStemHidden
            ? 0
            : stemClear * Maths.Clamp01((awayFromPlace.Length() * perUnit - STEM_FROM) / STEM_FADE);

    /// <summary>
    /// How far the pin stands from its place, in its own units, as far as a stem is needed: a pin that rises straight
    /// up over somebody's head still points at its place.
    /// </summary>
    private Vector2 awayFromPlace => keepInView.Position - new Vector2(0, Math.Max(0, dodge.Y));

    /// <summary>
    /// Takes the stem round a character who stands across it, the other way round a button, and fades it out while no
    /// way is clear of the buttons; back in once one is. Where every way crosses somebody it keeps to one and passes
    /// behind them, so that a pin that has stepped aside is never left without its stem. It keeps the way that it takes
    /// while that stays clear, so that it does not go back and forth as people walk by.
    /// </summary>
    private void clearStemOfPeople(bool isFirst)
    {
        var isOpen = (openRoutes & routeBit(bend)) != 0;
        if (!isOpen || stemCrossesAFigure(bend))
        {
            // In loops, since this is judged in every frame and a search with a lambda would make garbage.
            var clear = -1;
            for (var r = 0; r < routes.Length && clear < 0; r++)
                if ((openRoutes & routeBit(routes[r])) != 0 && !stemCrossesAFigure(routes[r]))
                    clear = r;
            for (var r = 0; r < routes.Length && clear < 0 && !isOpen; r++)
                if ((openRoutes & routeBit(routes[r])) != 0)
                    clear = r;
            if (clear >= 0)
                bend = routes[clear];
            else if (!isOpen)
                bend = StemBend.None;
        }
        var target = openRoutes != 0 ? 1f : 0f;
        stemClear = isFirst ? target : float.Lerp(stemClear, target, Math.Min(1, Clock.Delta * OPEN_FADE_RATE));
        if (Math.Abs(stemClear - target) < 0.01f)
            stemClear = target;
    }

    private bool stemCrossesAFigure(StemBend route)
    {
        if (GetInParents<WorldRenderer>() is not { } map)
            return false;
        var bendsAt = cornerOf(route);
        var (place, point) = (LocalToWorld(stemStart(bendsAt ?? pointReach)), LocalToWorld(pointReach));
        var corner = bendsAt is { } at ? LocalToWorld(at) : place;
        // The whole figure, not the head alone: a stretch of the stem that runs close by a face, or across the neck
        // under it, reads as running across the face.
        var figures = map.figuresOnMap();
        for (var f = 0; f < figures.Count; f++)
        {
            if (crosses(place, corner, figures[f]) || crosses(corner, point, figures[f]))
                return true;
        }
        return false;
    }

    /// <summary>Whether any of the segment lies in the box.</summary>
    internal static bool crosses(Vector2 from, Vector2 to, Rect box) => clip(from, to, box, out _, out _);

    /// <summary>
    /// Where the segment enters the box and leaves it, as shares of its length: the segment clipped to each pair of the
    /// box's sides in turn; false where none of it lies in the box.
    /// </summary>
    private static bool clip(Vector2 from, Vector2 to, Rect box, out float enter, out float leave)
    {
        (enter, leave) = (0f, 1f);
        var along = to - from;
        return toSides(along.X, from.X, box.Left, box.Right, ref enter, ref leave)
            && toSides(along.Y, from.Y, box.Bottom, box.Top, ref enter, ref leave);

        static bool toSides(float delta, float start, float low, float high, ref float enter, ref float leave)
        {
            if (Math.Abs(delta) < 1e-6f)
                return start >= low && start <= high;
            var (a, b) = ((low - start) / delta, (high - start) / delta);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            return enter <= leave;
        }
    }

    /// <summary>
    /// The next stretch of the segment, from this share of its length on, that lies behind one figure or more, as shares
    /// of its length: from where the first figure that it meets begins, over any that overlap it, to where the last of
    /// those ends; from the end to the end where it meets none.
    /// </summary>
    private static void nextGap(
        Vector2 from,
        Vector2 to,
        float after,
        IReadOnlyList<Rect> figures,
        out float start,
        out float end
    )
    {
        (start, end) = (1f, 1f);
        for (var f = 0; f < figures.Count; f++)
            if (clip(from, to, figures[f], out var enter, out var leave) && leave > after && enter < start)
                (start, end) = (enter, leave);
        if (start >= 1)
            return;
        start = Math.Max(start, after);
        // Figures that overlap along the stem make one gap; in passes, since they come in no order.
        for (var grown = true; grown; )
        {
            grown = false;
            for (var f = 0; f < figures.Count; f++)
                if (clip(from, to, figures[f], out var enter, out var leave) && enter <= end && leave > end)
                    (end, grown) = (leave, true);
        }
    }

    /// <summary>
    /// Ties a pin that has stepped aside, for a column, the counters, a screen edge, a head or another pin, back to its
    /// place: a stem from its point to a dot on the place, so that it still points at what it is for.
    /// </summary>
    private sealed class Stem : Widget
    {
        private const float WIDTH = 14;
        private const float LENGTH = 64;
        private const float DOT = 24;

        private static readonly Color halo = Color.White;
        private static readonly Color edge = Color.Hex(0x8a4a14);
        private static readonly Color core = Hue.gold.bottom;

        // Painted once, and laid along the stem as it goes: a stem that is drawn anew makes garbage in every frame.
        private static readonly Sprite band = Sprite.Painted(new(LENGTH, WIDTH), paintBand);
        private static readonly Sprite dot = Sprite.Painted(new(DOT), paintDot);

        private static readonly Rect[] noFigures = [];

        private readonly TaskPinViewer pin;
        private readonly Picture placeDot = new(dot, DOT, DOT);

        public Stem(TaskPinViewer pin)
            : base(0, 0)
        {
            (this.pin, InputEnabled, Alpha) = (pin, false, 0);
            Add(placeDot);
        }

        protected override void LateUpdate()
        {
            Alpha = pin.stemShown;
            // Under a button the dot would show only through the gaps between its parts.
            placeDot.Active = !pin.isPlaceCovered;
        }

        protected override void Draw(DrawContext context)
        {
            var point = pin.pointReach;
            if (point.Length() < 1)
                return;
            // The band runs from the place, or from the edge of a button over it, to the point; its ends lie under the
            // dot, or at that button's edge, and under the pin. Where it bends, a knot as wide as the band rounds the
            // corner. It is drawn over the characters, so it leaves a gap where somebody stands across it, as if it
            // passed behind them; the dot shows even on somebody, being small.
            var density = float.Hypot(context.Matrix.M21, context.Matrix.M22);
            var figures = pin.GetInParents<WorldRenderer>()?.figuresOnMap() ?? noFigures;
            if (pin.stemCorner is not { } corner)
            {
                drawLeg(context, pin.stemStart(point), point, figures, density);
                return;
            }
            drawLeg(context, pin.stemStart(corner), corner, figures, density);
            drawLeg(context, corner, point, figures, density);
            if (!isBehindAFigure(pin.LocalToWorld(corner), figures))
                context.DrawTurning(dot, Rect.Around(corner, new(WIDTH)), Matrix3x2.Identity, Color.White, density);
        }

        /// <summary>The band along one leg of the stem, less the stretches behind the figures.</summary>
        private void drawLeg(DrawContext context, Vector2 from, Vector2 to, IReadOnlyList<Rect> figures, float density)
        {
            // The figures are in the map's units and the band in the pin's; shares of a leg's length are the same in both.
            var (worldFrom, worldTo) = (pin.LocalToWorld(from), pin.LocalToWorld(to));
            for (var t = 0f; t < 1; )
            {
                nextGap(worldFrom, worldTo, t, figures, out var start, out var end);
                if (start > t)
                    drawBand(context, Vector2.Lerp(from, to, t), Vector2.Lerp(from, to, start), density);
                t = end;
            }
        }

        private static bool isBehindAFigure(Vector2 world, IReadOnlyList<Rect> figures)
        {
            for (var f = 0; f < figures.Count; f++)
                if (figures[f].Contains(world))
                    return true;
            return false;
        }

        private static void drawBand(DrawContext context, Vector2 from, Vector2 to, float density)
        {
            var way = to - from;
            var length = way.Length();
            if (length < 1)
                return;
            var along =
                Matrix3x2.CreateScale(length / LENGTH, 1)
                * Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X))
                * Matrix3x2.CreateTranslation(from);
            context.DrawTurning(band, new Rect(0, -WIDTH / 2, LENGTH, WIDTH / 2), along, Color.White, density);
        }

        // Across the band, as across the pin's rim: white, dark, then gold in the middle.
        private static void paintBand(SKCanvas canvas, Vector2 size)
        {
            canvas.Scale(size.X / LENGTH, size.Y / WIDTH);
            using var paint = new SKPaint { IsAntialias = true };
            foreach (var (color, width) in new[] { (halo, WIDTH), (edge, 8.5f), (core, 4.5f) })
            {
                paint.Color = color;
                canvas.DrawRect(0, (WIDTH - width) / 2, LENGTH, width, paint);
            }
        }

        private static void paintDot(SKCanvas canvas, Vector2 size)
        {
            canvas.Scale(size.X / DOT, size.Y / DOT);
            using var paint = new SKPaint { IsAntialias = true };
            foreach (var (color, radius) in new[] { (halo, DOT / 2), (edge, DOT / 2 - 3), (core, DOT / 2 - 5) })
            {
                paint.Color = color;
                canvas.DrawCircle(DOT / 2, DOT / 2, radius, paint);
            }
            // A glint, as the pin has.
            paint.Color = Color.White.WithAlpha(0.8f);
            canvas.DrawCircle(DOT / 2 - 2, DOT / 2 - 2, 1.6f, paint);
        }
    }
}

/// <summary>How a pin's stem runs from its place to the pin's point.</summary>
public enum StemBend
{
    /// <summary>Straight.</summary>
    None,

    /// <summary>Across from the place to under or over the point, and then up or down to it.</summary>
    AlongPin,

    /// <summary>Up or down from the place to the height of the point, and then across to it.</summary>
    AlongPlace,
}
