namespace Brindlewick.Engine.Clips;

/// <summary>
/// A cut-out figure that plays motions. It measures in its drawing's units around the drawing's origin, and
/// <see cref="Widget.Color"/> tints it. It stands still while it is inactive.
/// </summary>
public class Clip : Widget
{
    public const int ForEver = 0;

    /// <summary>The slot of the skin that the clip was made with.</summary>
    public const string Body = "body";

    private static int clipsMade;

    /// <summary>Keeps a crowd from being redrawn all in the same frame.</summary>
    private readonly float stagger = clipsMade++ * 0.38f % 1;
    private readonly Collage collage;
    private readonly OrderedDictionary<string, ClipSkin> worn = [];
    private readonly PartPose[] pose;
    private readonly PartPose[] fadingFrom;
    private readonly PartPose[] blendPose;
    private readonly Matrix3x2[] places;
    private (ClipSkin.Layer Layer, int Part)[] layers = [];
    private Action<bool>? onEnd;
    private long shownFrame;
    private float shownRate;
    private int plays;
    private float blendTime;
    private float fadeLength;
    private float fadeLeft;

    /// <summary>What <see cref="places"/> were last worked out from: measuring and pasting a figure share them.</summary>
    private PoseInputs? placedFor;

    /// <summary>What <see cref="BoxesOf"/> was last asked for, in which view and face, and which layers that holds.</summary>
    private (
        string[] Inner,
        string[] Outer,
        (ClipSkin.Layer, int)[] Layers,
        string View,
        string Face,
        byte[] Held
    )? heldBy;

    /// <summary>Counts the new poses to fade from, which the other inputs of a pose do not show.</summary>
    private int fades;

    /// <summary>The density at which every part, shown or not, was last painted ahead.</summary>
    private float paintedAhead;

    /// <summary>How many rasters the cache had given up by then.</summary>
    private long droppedWhenAhead;

    public Clip(ClipSkin skin)
        : base(0, 0)
    {
        Rig = skin.Rig;
        var count = Rig.Parts.Count;
        (pose, fadingFrom, blendPose) = (new PartPose[count], new PartPose[count], new PartPose[count]);
        places = new Matrix3x2[count];
        collage = new(MeasureLayers, DrawLayers);
        Wear(Body, skin);
        Destroyed += () => End(completed: false);
    }

    public Rig Rig { get; }

    public Motion? Motion { get; private set; }

    /// <summary>Seconds into the motion.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>How many times a second its parts are drawn anew; in between it costs no more than a picture.</summary>
    public float FrameRate { get; set; } = 30;

    /// <summary>A word that chooses layers, such as the side from which the figure is seen.</summary>
    public string View { get; set; } = "front";

    /// <summary>A second motion, mixed into the playing one by <see cref="BlendWeight"/>.</summary>
    public Motion? Blend { get; set; }

    public float BlendWeight { get; set; }

    public float BlendSpeed { get; set; } = 1;

    public bool IsFading => fadeLeft > 0;

    public ClipSkin? Worn(string slot) => worn.GetValueOrDefault(slot);

    /// <summary>Puts a skin in the place of the one in that slot; null empties the slot.</summary>
    public void Wear(string slot, ClipSkin? skin)
    {
        if (Worn(slot) == skin)
            return;
        if (skin == null)
            worn.Remove(slot);
        else
        {
            worn[slot] = skin;
            skin.PreloadAhead();
        }
        paintedAhead = 0;
        layers =
        [
            .. from layer in worn.Values.SelectMany(each => each.Layers)
            let part = Rig.IndexOf(layer.Part)
            where part >= 0
            orderby layer.Order
            select (layer, part),
        ];
    }

    /// <param name="fade">Seconds over which the present pose gives way to the motion.</param>
    /// <param name="ended">Called once: true after the last play, false when stopped, replaced or destroyed first.</param>
    public void Play(Motion motion, int times = ForEver, float fade = 0, Action<bool>? ended = null)
    {
        if (IsDestroyed)
        {
            ended?.Invoke(false);
            return;
        }
        UpdatePlaces();
        pose.CopyTo(fadingFrom, 0);
        fades++;
        var replaced = onEnd;
        (Motion, Time, plays, fadeLength, fadeLeft, onEnd) = (motion, 0, times, fade, fade, ended);
        replaced?.Invoke(false);
    }

    /// <summary>Goes back to the pose that the drawing has at rest.</summary>
    public void Stop()
    {
        (Motion, fadeLeft) = (null, 0);
        End(completed: false);
    }

    /// <summary>Where a part's pivot is now, in the clip's own space.</summary>
    public Vector2 PlaceOf(string part)
    {
        UpdatePlaces();
        return places[Rig.IndexOf(part)].Translation;
    }

    /// <summary>Where a point of a part's drawing is now, as posed, in the clip's own space.</summary>
    public Vector2 PlaceOf(string part, Vector2 point)
    {
        UpdatePlaces();
        return Vector2.Transform(point, places[Rig.IndexOf(part)]);
    }

    /// <summary>
    /// Where the layers of these parts that show now lie, as posed, in the clip's own space; those of the whole figure
    /// when none is named. Empty where none shows.
    /// </summary>
    public Rect BoxOf(params ReadOnlySpan<string> parts)
    {
        UpdatePlaces();
        var (face, all) = (Motion?.FaceAt(ShownTime) ?? "", (Rect?)null);
        foreach (var (layer, part) in layers)
        {
            if (!IsChosen(layer.When, face) || (parts.Length > 0 && !parts.Contains(Rig.Parts[part].Name)))
                continue;
            var box = layer.Box.Transform(places[part]);
            all = all?.Union(box) ?? box;
        }
        return all ?? default;
    }

    /// <summary>
    /// Whether a layer that shows now is drawn at the point, given in the clip's own space, at least so opaque: the
    /// space between the arms and the legs, or round a prop held out, is not the figure's.
    /// </summary>
    public bool IsDrawnAt(Vector2 point, byte alpha)
    {
        UpdatePlaces();
        var face = Motion?.FaceAt(ShownTime) ?? "";
        foreach (var (layer, part) in layers)
        {
            if (
                IsChosen(layer.When, face)
                && Matrix3x2.Invert(places[part], out var fromPlace)
                && Vector2.Transform(point, fromPlace) is var local
                && layer.Box.Contains(local)
                && layer.Sprite.AlphaAt((local - layer.Box.Min) / layer.Box.Size) >= alpha
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// The boxes of <see cref="BoxOf"/> for two sets of parts and for the whole figure, in one pass over the layers:
    /// as <c>(BoxOf(inner), BoxOf(outer), BoxOf())</c>, for one who asks for all three in every frame.
    /// </summary>
    /// <param name="inner">Parts named as in the rig; kept by the clip, with which of its layers they hold, until other
    /// sets are asked for or another skin is worn.</param>
    public (Rect Inner, Rect Outer, Rect Whole) BoxesOf(string[] inner, string[] outer)
    {
        UpdatePlaces();
        var held = LayersHeldBy(inner, outer, Motion?.FaceAt(ShownTime) ?? "");
        var (inside, within, all) = ((Rect?)null, (Rect?)null, (Rect?)null);
        for (var i = 0; i < layers.Length; i++)
        {
            if ((held[i] & Shown) == 0)
                continue;
            var (layer, part) = layers[i];
            var box = layer.Box.Transform(places[part]);
            all = all?.Union(box) ?? box;
            if ((held[i] & InInner) != 0)
                inside = inside?.Union(box) ?? box;
            if ((held[i] & InOuter) != 0)
                within = within?.Union(box) ?? box;
        }
        return (inside ?? default, within ?? default, all ?? default);
    }

    private const byte Shown = 1,
        InInner = 2,
        InOuter = 4;

    /// <summary>
    /// For each layer, whether it shows in this face and the present view, and whether its part is among the first set
    /// and among the second: worked out anew only when one of those changes, as a blink does now and then.
    /// </summary>
    private byte[] LayersHeldBy(string[] inner, string[] outer, string face)
    {
        if (
            heldBy is { } known
            && known.Inner == inner
            && known.Outer == outer
            && known.Layers == layers
            && ReferenceEquals(known.View, View)
            && ReferenceEquals(known.Face, face)
        )
            return known.Held;
        var held = heldBy?.Held.Length == layers.Length ? heldBy.Value.Held : new byte[layers.Length];
        for (var i = 0; i < layers.Length; i++)
        {
            var (layer, part) = layers[i];
            var name = Rig.Parts[part].Name;
            held[i] = (byte)(
                (IsChosen(layer.When, face) ? Shown : 0)
                | (inner.Contains(name) ? InInner : 0)
                | (outer.Contains(name) ? InOuter : 0)
            );
        }
        heldBy = (inner, outer, layers, View, face, held);
        return held;
    }

    protected override void Update()
    {
        fadeLeft = Math.Max(0, fadeLeft - Clock.Delta);
        blendTime = BlendWeight > 0 ? blendTime + Clock.Delta * BlendSpeed : 0;
        if (Motion == null)
            return;
        Time += Clock.Delta * Speed;
        if (plays == ForEver || Time < plays * Motion.Length)
            return;
        Time = plays * Motion.Length;
        End(completed: true);
    }

    protected override void Draw(DrawContext context)
    {
        var now = (long)(Clock.Time * FrameRate + stagger);
        // A new rate alone starts no new pose: every figure on the screen changes its rate at once when the map is
        // taken hold of, and all would be pasted anew in that one frame.
        if (now != shownFrame && FrameRate == shownRate)
            collage.Discard();
        (shownFrame, shownRate) = (now, FrameRate);
        PaintAhead(context);
        context.Draw(collage);
    }

    protected override void OnDisable() => collage.Release();

    private Rect MeasureLayers(Matrix3x2 transform)
    {
        UpdatePlaces();
        var (face, all) = (Motion?.FaceAt(ShownTime) ?? "", (Rect?)null);
        foreach (var (layer, part) in layers)
        {
            if (IsChosen(layer.When, face) && layer.Box.Transform(places[part] * transform) is var box)
                all = all?.Union(box) ?? box;
        }
        return all ?? default;
    }

    private void DrawLayers(DrawContext context)
    {
        UpdatePlaces();
        var face = Motion?.FaceAt(ShownTime) ?? "";
        var density = float.Hypot(context.Matrix.M21, context.Matrix.M22);
        foreach (var (layer, part) in layers)
        {
            if (IsChosen(layer.When, face))
                context.DrawTurning(layer.Sprite, layer.Box, places[part], Color, density);
        }
    }

    /// <summary>
    /// Has every part painted on other threads at the size at which it is drawn, as soon as the figure is near the
    /// screen: those of other faces and views too, since a blink or a turn shows them unannounced.
    /// </summary>
    private void PaintAhead(DrawContext context)
    {
        var density = float.Hypot(context.Matrix.M21, context.Matrix.M22);
        // The cache may since have given up parts that the figure has not shown for a while: those are painted
        // ahead again, or the frame that next shows them would stop to paint them all.
        var isPainted = density == paintedAhead && droppedWhenAhead == RasterCache.Dropped;
        if (isPainted || !context.Surroundings.Contains(context.Matrix.Translation))
            return;
        var isAhead = true;
        foreach (var (layer, _) in layers)
            isAhead &= context.PaintTurningAhead(layer.Sprite, layer.Box, density);
        if (isAhead)
            (paintedAhead, droppedWhenAhead) = (density, RasterCache.Dropped);
    }

    /// <summary>A motion that does not loop starts over for each of a counted number of plays.</summary>
    private float ShownTime => Motion != null && Time < plays * Motion.Length ? Time % Motion.Length : Time;

    private bool IsChosen(string[] words, string face)
    {
        foreach (var word in words)
        {
            if (word != View && word != face)
                return false;
        }
        return true;
    }

    private void End(bool completed)
    {
        var callback = onEnd;
        onEnd = null;
        callback?.Invoke(completed);
    }

    private void UpdatePose()
    {
        if (Motion == null)
            Array.Clear(pose);
        else
            Motion.Sample(Rig, ShownTime, pose);
        if (Blend != null && BlendWeight > 0)
        {
            Blend.Sample(Rig, blendTime, blendPose);
            Mix(blendPose, BlendWeight);
        }
        if (IsFading)
        {
            var left = fadeLeft / fadeLength;
            Mix(fadingFrom, left * left * (3 - 2 * left));
        }
    }

    private void Mix(PartPose[] other, float share)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = PartPose.Lerp(pose[i], other[i], share);
    }

    private void UpdatePlaces()
    {
        var inputs = new PoseInputs(
            Motion,
            ShownTime,
            BlendWeight > 0 ? Blend : null,
            BlendWeight,
            blendTime,
            fadeLeft,
            fadeLength,
            fades
        );
        if (inputs == placedFor)
            return;
        placedFor = inputs;
        UpdatePose();
        for (var i = 0; i < places.Length; i++)
        {
            var part = Rig.Parts[i];
            var above = part.Parent < 0 ? Matrix3x2.CreateScale(1, -1) : places[part.Parent];
            places[i] = pose[i].ToMatrix(part.Pivot) * above;
        }
    }

    private readonly record struct PoseInputs(
        Motion? Motion,
        float Time,
        Motion? Blend,
        float BlendWeight,
        float BlendTime,
        float FadeLeft,
        float FadeLength,
        int Fades
    );
}
