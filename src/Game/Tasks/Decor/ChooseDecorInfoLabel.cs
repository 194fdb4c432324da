namespace Brindlewick.Game.Tasks.Decor;

/// <summary>The price tag under the selected variant.</summary>
public sealed class ChooseDecorInfoLabel : Picture
{
    private const float TagWidth = 206;

    /// <summary>How far a long word may widen the tag past the card above it.</summary>
    private const float WidestTag = 250;
    private const float IconSize = 54;
    private const float Gap = 6;

    /// <summary>The room left at the tag's rounded ends.</summary>
    private const float Ends = 13;

    private readonly Picture icon = new(width: IconSize, height: IconSize);
    private readonly ZiduzLabel infoLabel = Theme.heading(size: 40);

    public ChooseDecorInfoLabel()
        : base(Shapes.pill, width: TagWidth, height: 68) => Add(new Row(gap: Gap) { icon, infoLabel });

    public void setPrice(int price, DecorIconMode mode)
    {
        icon.Sprite = mode.getIcon();
        icon.Active = icon.Sprite != null;
        var text = mode switch
        {
            DecorIconMode.Free => Translation._("Free"),
            DecorIconMode.Video => Translation._("Ad"),
            _ => $"{price}",
        };
        // A word without an icon has the whole tag, and a long one widens it a little: "Free" in Russian had shrunk
        // to half its size beside an empty place, and "Ad" in German to a third beside the video's icon.
        var besides = 2 * Ends + (icon.Active ? IconSize + Gap : 0);
        var wanted = Theme.heading(text, infoLabel.FontSize).PrintedSize.X;
        Width = Math.Clamp(wanted + besides, TagWidth, WidestTag);
        infoLabel.MaxWidth = Width - besides;
        infoLabel.text = text;
    }
}
