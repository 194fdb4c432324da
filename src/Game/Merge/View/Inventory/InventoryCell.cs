using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.View.Inventory;

public enum InventoryCellLayout
{
    Normal,
    VipDisabled,
    VipEnabled,
    RoyalUnlocked,
    RoyalLocked,
}

/// <summary>One slot of the inventory pop-up.</summary>
public sealed class InventoryCell : GameButton
{
    private const float SIZE = 156;

    private static readonly Sprite lockedSlot = Shapes.plate(Palette.text.WithAlpha(0.22f));

    private readonly Picture badge = new Picture(width: 60, height: 60).On(Align.TopLeft, 20, -20);
    private readonly Picture padlock = new("board/marks/padlock", 76, 76);

    public InventoryCell(string name, InventoryCellLayout layout)
        : base(new Picture(width: SIZE, height: SIZE))
    {
        Name = name;
        look.Add([cellSprite, padlock, badge]);
        setCellLayout(layout);
    }

    public ItemPicture cellSprite { get; } = new(SIZE - 20);
    public GameButton slotButton => this;

    public MergeCellContent? cellContent
    {
        get;
        set => (field, cellSprite.item) = (value, value?.item);
    }

    public void setCellLayout(InventoryCellLayout layout)
    {
        var isVip = layout is InventoryCellLayout.VipDisabled or InventoryCellLayout.VipEnabled;
        padlock.Active = layout is InventoryCellLayout.VipDisabled or InventoryCellLayout.RoyalLocked;
        badge.Active = layout != InventoryCellLayout.Normal;
        badge.Sprite = Sprite.Get(isVip ? "board/marks/crown" : "board/marks/ticket");
        setBackgroundSprite(
            padlock.Active ? lockedSlot
            : badge.Active ? Shapes.goldCard
            : Shapes.lightCard
        );
    }
}
