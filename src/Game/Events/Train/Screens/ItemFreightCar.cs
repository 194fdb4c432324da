/*
 * Shows one car of a train in either of its two uses. For a car that waits for an item,
 * initRequiredItem sets the picture and updateLayoutState then picks the look at each refresh. For
 * a prize car, initPrizeItem does both, unlockPrize may follow, and showFlyAnimation sends the
 * prize to its destination. The buttons change nothing themselves: they only pass the car's id to
 * the signals, and the owner acts on it.
 */
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.UI.Assets;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.Train.Screens;

/// <summary>A car that waits for an item, or carries a prize.</summary>
public sealed partial class ItemFreightCar : Widget
{
    /// <summary>
    /// The three prize looks are for cars that carry a prize; the others are for cars that wait for
    /// an item.
    /// </summary>
    private enum TrainItemLayout
    {
        RequiredItem,
        RequiredItemVideo,
        RequiredItemCrystals,
        CommonPrizeItem,
        PremiumPrizeItem,
        PremiumPrizeItemLocked,
        CollectItem,
        ReadyItem,
    }

    /// <summary>Asks for the car's item, or for its locked prize. Each signal carries the car's position.</summary>
    public readonly SignalInt signalOnVideoClick = new();
    public readonly SignalInt signalOnBuyItemCrystalsClick = new();
    public readonly SignalInt signalOnCollectItemClick = new();

    /// <summary>
    /// Null on a car that waits for an item. This is what tells the two uses apart, both in show
    /// and in showFlyAnimation.
    /// </summary>
    private TrainPrizeItemInfo? savedPrizeInfo;

    public ItemFreightCar(int freightCarId, TrainMoveDirection direction)
        : base(WIDTH, HEIGHT)
    {
        Name = $"FreightCarHolder-{freightCarId}";
        Add(layout());
        freightCarSprite.FlipX = direction == TrainMoveDirection.ToLeft;
        // The same signal is raised for an item and for a locked prize, so the owner has to
        // connect it according to the kind of train.
        watchVideoButton.signalOnClick.AddListener(() => signalOnVideoClick.Invoke(freightCarId));
        crystalsButton.signalOnClick.AddListener(() => signalOnBuyItemCrystalsClick.Invoke(freightCarId));
        collectItemButton.signalOnClick.AddListener(() => signalOnCollectItemClick.Invoke(freightCarId));
    }

    /// <summary>It carries a prize that will be paid.</summary>
    public bool isUnlocked { get; private set; }

    /// <summary>
    /// Sets the pictures only; the look stays unset until updateLayoutState runs.
    /// </summary>
    public void initRequiredItem(TrainRequiredItemInfo itemInfo)
    {
        requiredItemSprite.item = itemInfo.item.item;
        infoButton.setItem(itemInfo.item.item);
    }

    public void updateLayoutState(TrainRequiredItemInfo itemInfo, bool canCollect)
    {
        crystalsButton.setCoinsQuantity(itemInfo.crystalsPrice);
        // The first match wins: loaded, then an item at hand, then a video, then crystals. With an
        // amount of 1, nothing to collect, no video ready and a price of 20, the crystals button
        // shows; with a price of 0 the car has no action button.
        show(
            itemInfo.item.amount == 0 ? TrainItemLayout.ReadyItem
            : canCollect ? TrainItemLayout.CollectItem
            : itemInfo.allowGetItemByVideo && GameRewardedVideo.Manager.isReadyToShow()
                ? TrainItemLayout.RequiredItemVideo
            : itemInfo.crystalsPrice > 0 ? TrainItemLayout.RequiredItemCrystals
            : TrainItemLayout.RequiredItem
        );
    }

    public void initPrizeItem(TrainPrizeItemInfo prizeInfo)
    {
        (savedPrizeInfo, isUnlocked) = (prizeInfo, prizeInfo.isUnlocked);
        requiredItemSprite.item = prizeInfo.item?.item;
        // Has to follow the item's assignment, since the coin icon replaces whatever picture that
        // set.
        if (prizeInfo.coinsBenefit > 0)
        {
            requiredItemSprite.Sprite = GlobalIconStorage.coinsStorage.getIcon("coins-1");
            amountLabel.text = $"{prizeInfo.coinsBenefit}";
        }
        freightCarSprite.Sprite = Sprite.Get(prizeInfo.isPremium ? "train/car-premium" : "train/car-prize");
        // A common prize keeps its look whether or not it is unlocked; only a premium one can show
        // the padlock.
        show(
            !prizeInfo.isPremium ? TrainItemLayout.CommonPrizeItem
            : isUnlocked ? TrainItemLayout.PremiumPrizeItem
            : TrainItemLayout.PremiumPrizeItemLocked
        );
    }

    /// <summary>
    /// Makes no check of its own and goes straight to the premium look, so it is meant for a car
    /// with a locked premium prize.
    /// </summary>
    public void unlockPrize()
    {
        isUnlocked = true;
        show(TrainItemLayout.PremiumPrizeItem);
        SoundManager.playEffect(Sounds.Get("train/load"));
    }

    /// <param name="parent">Where an item flies, clear of the view that clips the train.</param>
    public Task showFlyAnimation(Node parent)
    {
        // Without a prize or an active scene with prize destinations, the task is already complete
        // and the car stays as it was.
        if (savedPrizeInfo is not { } prize || IScenePrizeDestinations.active is not { } scene)
            return Task.CompletedTask;
        var origin = requiredItemSprite.WorldPosition;
        // Hides the car's own picture and amount, so that the prize is not seen twice while it
        // flies.
        requiredItemSprite.Active = amountLabel.Active = false;
        if (prize.coinsBenefit > 0)
            return scene.flyAnimationViewer.startAnimationAsync(
                prize.coinsBenefit,
                scene.topPanelPrizeDestinations.coins,
                new SceneAnimationViewerParams { originPosition = origin }
            );
        // If the scene offers no destination, the item ends where it began and only its scale
        // changes.
        return scene.flyAnimationViewer.startItemsAnimationAsync(
            [requiredItemSprite.Sprite],
            new ItemsFlyViewerParams
            {
                originPosition = [origin],
                destinationPosition = scene.prizePlayLevelDestination?.WorldPosition ?? origin,
                size = ITEM_SIZE,
                endScale = 0.9f,
                parent = parent,
            }
        );
    }
}
