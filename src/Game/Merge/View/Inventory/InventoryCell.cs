/*
 * Keeps two settings of a slot apart: what it holds, set by displayContent, makeEmpty and
 * displayPurchaseSlot, and how it is framed, set by setCellLayout. Neither touches the state of
 * the other, so they can be called in any order. Taps are not handled here: the owner listens to
 * slotButton and buyNewSlotButton.
 */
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

/// <summary>
/// Only Full comes with content; the other two clear it.
/// </summary>
public enum InventoryCellType
{
    Full,
    Empty,
    Buyout,
}

/// <summary>One slot of the inventory pop-up.</summary>
public sealed class InventoryCell : GameButton
{
    private const float SIZE = 156;

    private readonly Picture lockedEmblem = new(width: 100, height: 100);
    private readonly Picture padlock = new Picture("board/marks/padlock", 58, 58).At(Align.BottomRight, -6, 8);
    private readonly Picture badge = new Picture(width: 44, height: 44).At(Align.TopLeft, 8, -10);

    public InventoryCell(string name, InventoryCellLayout layout)
        : base(new Picture(width: SIZE, height: SIZE))
    {
        Name = name;
        look.Add([cellSprite, lockedEmblem, padlock, badge, buyNewSlotButton]);
        // A new cell is Empty without having passed through setMode, so the price button has to be
        // hidden by hand.
        buyNewSlotButton.Active = false;
        setCellLayout(layout);
    }

    public ItemPicture cellSprite { get; } = new(SIZE - 20);
    public GameButton slotButton => this;

    /// <summary>Shown only on a slot that is for sale, with its price.</summary>
    public ZiduzButton buyNewSlotButton { get; } =
        Theme.coinsButton(SIZE - 16, 64).Named("buyThisSlot").At(Align.Bottom, y: 10);

    public InventoryCellType currentMode { get; private set; } = InventoryCellType.Empty;

    /// <summary>
    /// The setter hands the item to the picture in the same step, so the two cannot drift apart;
    /// null content takes the item off the picture.
    /// </summary>
    public MergeCellContent? cellContent
    {
        get;
        private set => (field, cellSprite.item) = (value, value?.item);
    }

    public void displayContent(MergeCellContent content) => setMode(InventoryCellType.Full, content);

    public void makeEmpty() => setMode(InventoryCellType.Empty, null);

    /// <summary>A slot that holds nothing and offers itself for so many coins.</summary>
    public void displayPurchaseSlot(int coinsPrice)
    {
        setMode(InventoryCellType.Buyout, null);
        buyNewSlotButton.setCoinsQuantity(coinsPrice);
    }

    /// <summary>
    /// The modes are all set through here, so a slot that was for sale loses its price button as
    /// soon as it is filled or emptied.
    /// </summary>
    private void setMode(InventoryCellType mode, MergeCellContent? content)
    {
        (currentMode, cellContent) = (mode, content);
        buyNewSlotButton.Active = mode == InventoryCellType.Buyout;
    }

    public void setCellLayout(InventoryCellLayout layout)
    {
        // VipDisabled, for example, gives a purple card with the crown emblem and the padlock, and
        // RoyalUnlocked a gold card with the ticket as a small badge.
        var isVip = layout is InventoryCellLayout.VipDisabled or InventoryCellLayout.VipEnabled;
        var isLocked = layout is InventoryCellLayout.VipDisabled or InventoryCellLayout.RoyalLocked;
        var isNormal = layout == InventoryCellLayout.Normal;
        lockedEmblem.Active = padlock.Active = isLocked;
        badge.Active = !isLocked && !isNormal;
        // A Normal slot gets the ticket sprite as well, but both pictures are hidden by then.
        lockedEmblem.Sprite = badge.Sprite = Sprite.Get(isVip ? "board/marks/crown" : "board/marks/ticket");
        setBackgroundSprite(
            isNormal ? Shapes.lightCard
            : isVip ? Shapes.purpleCard
            : Shapes.goldCard
        );
    }
}
