/*
 * Scrolls one content widget along a single axis by keeping an offset and placing the content anew
 * each time it is set. A press stops the motion and holds the view, drags move the offset, and
 * LateUpdate turns their distance into a speed that carries on after the release. When the view is
 * not held, a spring towards a target goes first, and only without one does the view coast and
 * draw back from beyond its ends. Halt clears speed, pending drag and spring together, so a new
 * move starts from rest.
 */
namespace Brindlewick.Engine.Widgets;

/// <summary>A window on one larger widget. Any press inside it becomes a scroll once it has moved far enough.</summary>
public class ScrollView : Widget
{
    private const float UnitsPerNotch = 180;
    private const float Friction = 3.5f;
    private const float DefaultStrength = 12;

    private float velocity;
    private float dragged;
    private bool isHeld;
    private (float Target, float Strength, TaskCompletionSource<bool> Done)? spring;

    public ScrollView(Widget content, float width = Auto, float height = Auto, bool horizontal = false)
        : base(width, height)
    {
        (Content, IsHorizontal, Clips, HasCollider) = (Add(content), horizontal, true, true);
        Add(new Thumb(this) { Depth = 1 }.Fill());
    }

    public Widget Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>Null shows no scroll bar.</summary>
    public Sprite? ThumbSprite { get; set; }

    /// <summary>How far it is scrolled from the top or the left: from 0 to <see cref="Range"/> when at rest.</summary>
    public float Offset
    {
        get;
        // Not clamped, so that a drag can pull past the ends; JumpTo and SpringTo clamp for
        // themselves.
        set
        {
            field = value;
            PlaceContent(Padding.Inside(Box));
        }
    }

    /// <summary>0 when the content fits.</summary>
    public float Range => Math.Max(0, Along(Content.Size + Padding.Size - Size));

    public bool IsMoving => isHeld || spring != null || velocity != 0;

    /// <summary>The offset that brings the target as near to the middle as the content allows.</summary>
    public float OffsetToCenter(Node target) => OffsetToCenter(target.WorldPosition);

    public float OffsetToCenter(Vector2 worldPoint) =>
        Math.Clamp(Offset + Forward(WorldToLocal(worldPoint) - Box.Center), 0, Range);

    public void JumpTo(float offset)
    {
        Halt();
        Offset = Math.Clamp(offset, 0, Range);
    }

    /// <summary>True on arriving; false when a drag, another move or the view's end came first.</summary>
    public Task<bool> SpringTo(float offset, float strength = DefaultStrength)
    {
        Halt();
        if (!ActiveInHierarchy)
        {
            JumpTo(offset);
            return Task.FromResult(!IsDestroyed);
        }
        var done = new TaskCompletionSource<bool>();
        spring = (Math.Clamp(offset, 0, Range), strength, done);
        return done.Task;
    }

    protected internal override bool TakesDrag(Vector2 travel) =>
        Range > 0 && MathF.Abs(Along(travel)) > Pointer.DragThreshold;

    protected override Vector2 Measure(Vector2 room)
    {
        // The scrolling axis is left open, so the content takes its own length there even if it
        // fills its parent.
        Stretch(Content, IsHorizontal ? room with { X = Auto } : room with { Y = Auto });
        return Content.Size;
    }

    protected override void PlaceFlow(Rect inner) => PlaceContent(inner);

    protected override void OnPress()
    {
        Halt();
        isHeld = true;
    }

    protected override void OnDrag(Vector2 delta)
    {
        if (Range <= 0)
            return;
        // Past either end the content follows at 0.35 of the pointer's travel: 100 units move it
        // 35.
        var step = -Forward(delta) * (Offset < 0 || Offset > Range ? 0.35f : 1);
        Offset += step;
        dragged += step;
    }

    protected override void OnRelease() => isHeld = false;

    protected override bool OnWheel(float notches)
    {
        if (Range <= 0 || !ColliderEnabled)
            return false;
        // Counting from the running spring's target lets quick notches add up: from 400, two
        // notches towards the user aim at 580, then 760, Range allowing.
        SpringTo((spring?.Target ?? Offset) - notches * UnitsPerNotch, 18);
        return true;
    }

    protected override void OnDisable()
    {
        isHeld = false;
        Halt();
    }

    protected override void LateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (isHeld)
        {
            // Blending in 0.4 of each frame's speed evens out jitter, and a pointer held still
            // loses its fling: 1000 falls to 600, then 360.
            velocity = seconds > 0 ? Maths.Lerp(velocity, dragged / seconds, 0.4f) : velocity;
            dragged = 0;
        }
        else if (spring is var (target, strength, done))
        {
            if (!Approach(Math.Min(target, Range), strength))
                return;
            // Cleared before the result is set, as code awaiting it may run at once and call
            // SpringTo, whose Halt would then complete the same source twice and throw.
            spring = null;
            done.SetResult(true);
        }
        else
        {
            var inside = Math.Clamp(Offset, 0, Range);
            // Speed dies far faster beyond the ends, and under 10 it becomes 0 so that IsMoving
            // can turn false.
            velocity =
                MathF.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-(inside == Offset ? Friction : 30) * seconds);
            if (inside != Offset)
                Approach(inside, DefaultStrength);
            if (velocity != 0)
                Offset += velocity * seconds;
        }
    }

    private bool Approach(float target, float strength)
    {
        // The distance left shrinks at the same rate whatever the frame rate: at strength 12 and
        // 1/60 s, 100 units become about 82.
        var next = target + (Offset - target) * MathF.Exp(-strength * Clock.UnscaledDelta);
        Offset = MathF.Abs(next - target) < 0.5f ? target : next;
        return Offset == target;
    }

    private void Halt()
    {
        var interrupted = spring?.Done;
        (velocity, dragged, spring) = (0, 0, null);
        interrupted?.SetResult(false);
    }

    /// <summary>
    /// Content shorter than the view is centred when horizontal but keeps to the top when vertical,
    /// where a height of 300 at offset 0 puts its centre 150 below the top.
    /// </summary>
    private void PlaceContent(Rect inner) =>
        Place(
            Content,
            IsHorizontal
                ? new(inner.Left + Math.Max(Content.Width, inner.Width) / 2 - Offset, inner.Center.Y)
                : new(inner.Center.X, inner.Top - Content.Height / 2 + Offset)
        );

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    /// <summary>The part of a vector that points towards the content's end.</summary>
    private float Forward(Vector2 vector) => IsHorizontal ? vector.X : -vector.Y;

    private sealed class Thumb(ScrollView view) : Widget
    {
        private const float Thickness = 10;

        private SizeMemory memory;

        protected override void Draw(DrawContext context)
        {
            if (view.ThumbSprite == null || view.IsHorizontal || view.Range <= 0)
                return;
            var box = ArrangedBox;
            // The view's share of the whole, but at least 80: a height of 400 with a Range of 400
            // gives 200.
            var length = MathF.Round(Math.Max(80, box.Height * box.Height / (box.Height + view.Range)));
            var top = box.Top - (box.Height - length) * Maths.Clamp01(view.Offset / view.Range);
            var at = Matrix3x2.CreateTranslation(box.Right, top);
            context.Draw(view.ThumbSprite, new Rect(-Thickness, -length, 0, 0), at, Color.White, ref memory);
        }
    }
}
