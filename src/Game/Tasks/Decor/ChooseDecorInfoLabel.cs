namespace Brindlewick.Game.Tasks.Decor;

/// <summary>The price tag under the selected variant.</summary>
public sealed class ChooseDecorInfoLabel : Picture
{
    private readonly Picture icon = new(width: 54, height: 54);
    private readonly ZiduzLabel infoLabel = Theme.heading(size: 40);

    public ChooseDecorInfoLabel()
        : base(Shapes.pill, width: 206, height: 68) =>
        Add(new Row(gap: 6) { icon, infoLabel.With(label => label.MaxWidth = 120) });

    public void setPrice(int price, DecorIconMode mode)
    {
        icon.Sprite = mode.getIcon();
        icon.Active = icon.Sprite != null;
        infoLabel.text = mode switch
        {
            DecorIconMode.Free => Translation._("Free"),
            DecorIconMode.Video => Translation._("Ad"),
            _ => $"{price}",
        };
    }
}
