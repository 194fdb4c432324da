namespace Brindlewick.Game.UI.Common;

/// <summary>A picture as tall as another widget, whatever its own proportions; its width stays as it was set.</summary>
public sealed class FullScreenHeight : Picture
{
    public readonly Widget parentToAdjust;
    private float lastHeightAdjusted = -1;

    public FullScreenHeight(Sprite? sprite, Widget parentToAdjust, float width)
        : base(sprite, width)
    {
        this.parentToAdjust = parentToAdjust;
        Fit = Fit.Stretch;
    }

    public Picture background => this;

    protected override void Start() => follow();

    protected override void Update() => follow();

    private void follow()
    {
        var height = parentToAdjust.Height;
        if (height == lastHeightAdjusted)
            return;
        Height = lastHeightAdjusted = height;
    }
}
