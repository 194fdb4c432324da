namespace Brindlewick.Game.Events.Album;

/// <summary>
/// A tab of the album, as wide as the row gives it. Its words keep clear of its rounded ends, and its badge sits on
/// its upper corner, above the words. The badge goes when its page is shown.
/// </summary>
public sealed class CollectionTab : TabButton
{
    private const float FONT_SIZE = 34;

    /// <summary>Between the words and either end of the tab.</summary>
    public const float TEXT_MARGIN = 26;

    public readonly AttentionIcon attentionIcon = new(44) { animateAmplitude = 0.3f, Depth = 1 };

    public CollectionTab(string title)
        : base(title)
    {
        this.FillWidth();
        button.FillWidth();
        button.look.Width = Auto;
        button.look.FillWidth();
        label.FontSize = FONT_SIZE;
        label.Width = Auto;
        label.FillWidth(TEXT_MARGIN);
        button.look.Add(attentionIcon.On(Align.TopRight, -28, 6));
    }

    /// <summary>The width at which the words stand at their full size.</summary>
    public float wantedWidth => new Label(label.Text, FONT_SIZE).PrintedSize.X + 2 * TEXT_MARGIN;

    public override void setButtonState(TabButtonState state)
    {
        base.setButtonState(state);
        attentionIcon.Active &= state != TabButtonState.Active;
    }
}
