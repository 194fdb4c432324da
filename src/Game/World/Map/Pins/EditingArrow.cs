namespace Brindlewick.Game.World.Map.Pins;

/// <summary>Fills while the player holds a piece of decor that can be chosen again.</summary>
public sealed class EditingArrow : Widget
{
    private const float DURATION = 0.5f;
    private const float FADE_SHARE = 0.8f;

    private readonly Picture progress;

    public EditingArrow()
        : base(120, 120)
    {
        (Pivot, Alpha) = (new Vector2(0.5f, 0), 0);
        Add(new Picture("map/edit-arrow").Fill());
        progress = Add(new Picture("map/edit-arrow-full") { Shown = 0, Reveal = Reveal.FromBottom }.Fill());
    }

    protected override void Update()
    {
        progress.Shown = Math.Min(1, progress.Shown + Clock.Delta / DURATION);
        Alpha = Math.Min(1, progress.Shown / FADE_SHARE);
    }
}
