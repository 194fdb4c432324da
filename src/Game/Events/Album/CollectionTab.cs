namespace Brindlewick.Game.Events.Album;

/// <summary>A tab of the album. Its badge goes when its page is shown.</summary>
public sealed class CollectionTab : TabButton
{
    private const float WIDTH = 220;

    public readonly AttentionIcon attentionIcon = new(44) { animateAmplitude = 0.3f, Depth = 1 };

    public CollectionTab(string title)
        : base(title, WIDTH)
    {
        (label.FontSize, label.Width) = (34, WIDTH - 26);
        button.Add(attentionIcon.On(Align.TopRight, -20, -8));
    }

    public override void setButtonState(TabButtonState state)
    {
        base.setButtonState(state);
        attentionIcon.Active &= state != TabButtonState.Active;
    }
}
