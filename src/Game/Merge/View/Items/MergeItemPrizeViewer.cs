/*
 * Stacks an item's picture, count and name, and can fly a set of prizes from their viewers to a
 * destination. Initialising with a quantity fills everything, while initialising with a bare item
 * sets only picture and name, leaving the count and info button as they were, hidden at first.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>An item that is given, with its count and, if there is room, its name.</summary>
public sealed class MergeItemPrizeViewer : Column
{
    private readonly ZiduzLabel itemName;
    private readonly ZiduzLabel itemCount;
    private readonly MergeItemInfoButton infoButton;

    public MergeItemPrizeViewer(float size = 140, bool showsName = false)
    {
        // The info button is about a third of the picture, kept between 44 and 64: size 100 gives
        // 44 rather than 32, and 240 gives 64 rather than 76.8.
        var mark = Math.Clamp(size * 0.32f, 44, 64);
        itemCount = Theme.heading(size: Math.Max(30, size * 0.22f)).Hidden();
        itemName = Theme.caption(maxWidth: size * 1.5f).With(label => label.Active = showsName);
        infoButton = new MergeItemInfoButton(mark).On(Align.TopRight, -mark / 4, -mark / 4).Hidden();
        Add([itemIcon = new ItemPicture(size).Holding(infoButton), itemCount, itemName]);
    }

    public ItemPicture itemIcon { get; }

    public void init(MergeItemQuantity prize)
    {
        // An unknown item is logged, and the viewer keeps whatever it showed before.
        if (prize.item is not { } item)
        {
            Log.Error("Item is missing " + prize.mergeItemSerializationId);
            return;
        }
        init(item);
        itemCount.text = $"x{prize.amount}";
        infoButton.setItem(item);
        itemCount.Active = infoButton.Active = true;
    }

    public void init(MergeItem item) => (itemIcon.item, itemName.text) = (item, Translation._(item.displayName));

    public void setTheme(MergeSceneTheme theme)
    {
        // A white theme colour changes nothing, so the labels keep the colours they have.
        if (theme.popUpTextColor != Color.White)
            itemName.Color = itemCount.Color = theme.popUpTextColor;
    }

    public void setVisible(bool isVisible) => Active = isVisible;

    public float getIconWidth() => itemIcon.Width;

    /// <summary>Flies each prize from its viewer; without a destination, to where the scene keeps board items.</summary>
    public static void showItemsFlyAnimation(
        Node animationZone,
        IEnumerable<MergeItemPrizeViewer> prizeViewers,
        IReadOnlyCollection<MergeItemQuantity>? prizeItems,
        CallbackVoid? callback,
        Node? destination = null
    )
    {
        // With no prizes, no active scene or no target there is nothing to fly, so the callback
        // runs at once and a caller waiting for it can go on.
        if (
            prizeItems is not { Count: > 0 }
            || IScenePrizeDestinations.active is not { } scene
            || (destination ?? scene.prizePlayLevelDestination) is not { } target
        )
        {
            callback?.Invoke();
            return;
        }
        var pictures = MergeTablesManager.Instance.mergeItemsRendering;
        // Prizes and viewers are paired by position, so both must be in the same order. Zip stops
        // at the shorter one: 3 prizes and 2 viewers make 2 flights.
        var flights = prizeItems
            .Zip(prizeViewers, (prize, viewer) => (prize.item, from: viewer.itemIcon.WorldPosition))
            .ToList();
        // A missing item yields a null picture instead of being dropped, so that pictures and
        // start positions still match by index.
        scene.flyAnimationViewer.startItemsAnimation(
            flights.ConvertAll(flight => flight.item == null ? null : pictures.getSpriteForItem(flight.item)),
            new ItemsFlyViewerParams
            {
                originPosition = flights.ConvertAll(flight => flight.from),
                destinationPosition = target.WorldPosition,
                startScale = 0.5f,
                endScale = 0.5f,
                size = 200,
                parent = animationZone,
                onAnimationFinished = callback,
            }
        );
    }
}
