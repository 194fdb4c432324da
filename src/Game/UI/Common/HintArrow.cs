namespace Brindlewick.Game.UI.Common;

/// <summary>A golden arrow that bobs beside a button and points at it from the left.</summary>
public sealed class HintArrow : Stack
{
    private const float SWING = 18;

    private readonly Picture arrow = new(Icons.arrow, 110);

    public HintArrow()
        : base(110, 110)
    {
        Add(arrow);
        this.On(Align.Left, -70);
    }

    protected override void Update() => arrow.X = SWING * MathF.Sin(Clock.Time * 6);
}
