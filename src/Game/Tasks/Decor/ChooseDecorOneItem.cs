using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Tasks.Decor;

/// <summary>One variant in the tray, with a badge for what it costs.</summary>
public sealed class ChooseDecorOneItem : GameButton
{
    private const float SIDE = 206;

    /// <param name="price">What confirming it takes, in the currency of <paramref name="mode"/>.</param>
    public ChooseDecorOneItem(Sprite? icon, DecorIconMode mode, int price = 0)
        : base(new Picture(Shapes.card, SIDE, SIDE))
    {
        (this.mode, this.price, onClickSound) = (mode, price, null);
        look.Add(new Picture(InkedSprites.of(icon), SIDE - 22, SIDE - 22).At(Align.Center, y: 4));
        look.Add(new Picture(mode.getIcon(), 68, 68).At(Align.BottomRight, 6, -6));
    }

    public DecorIconMode mode { get; }
    public int price { get; }

    public void setSelected(bool isSelected) =>
        setBackgroundSprite(isSelected ? Shapes.button(Hue.gold, radius: 40) : Shapes.card);
}
