namespace Brindlewick.Engine.Widgets;

/// <summary>A track with a fill that grows from the left, inside the padding. Children are drawn over both.</summary>
public class ProgressBar(Sprite? track, Sprite fill, float width, float height) : Widget(width, height)
{
    private SizeMemory trackMemory;
    private SizeMemory fillMemory;

    public Sprite FillSprite { get; set; } = fill;

    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    protected override void Draw(DrawContext context)
    {
        if (track != null)
            context.Draw(track, ArrangedBox, Color.White, ref trackMemory);
        if (Value <= 0)
            return;
        // The fill is never narrower than it is high, which would crush its round ends.
        var room = Padding.Inside(ArrangedBox);
        var length = MathF.Round(Maths.Lerp(Math.Min(room.Height, room.Width), room.Width, Value));
        fillMemory = default;
        context.Draw(FillSprite, room with { Right = room.Left + length }, Color, ref fillMemory);
    }
}
