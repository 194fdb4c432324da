namespace Brindlewick.Game.UI.Common;

/// <summary>A picture that covers the screen whatever its proportions.</summary>
public class FullScreenBackground : Picture
{
    public FullScreenBackground(Sprite? sprite = null)
        : base(sprite, Stage.Width, Stage.Height) => Fit = Fit.Cover;

    public void setBackground(Sprite? sprite) => Sprite = sprite ?? Sprite;
}
