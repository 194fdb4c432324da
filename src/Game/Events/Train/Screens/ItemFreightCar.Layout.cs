/*
 * Builds the car's widgets and switches between its looks. The constructor adds the nodes from
 * layout once; afterwards show only changes the state, the card and the item's height. Parts
 * wrapped in itemLayout.only belong to the looks listed with them.
 */
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Events.Train.Screens;

public sealed partial class ItemFreightCar
{
    private const float WIDTH = 164;
    private const float HEIGHT = 262;
    private const int ITEM_SIZE = 120;

    public readonly ZiduzButton collectItemButton = Theme.button("Load", width: 136, height: 68).Named("load");

    /// <summary>
    /// RequiredItem, CommonPrizeItem and PremiumPrizeItem have no part of their own, so in those
    /// looks none of the switched parts belongs on the car.
    /// </summary>
    private readonly StateLayout itemLayout = new();
    private readonly Picture freightCarSprite = new("train/car", WIDTH);
    private readonly Picture orderCard = new("train/order", 148);
    private readonly ItemPicture requiredItemSprite = new(ITEM_SIZE);
    private readonly ZiduzLabel amountLabel = Theme.amount(size: 40);
    private readonly MergeItemInfoButton infoButton = new(50);
    /// <summary>
    /// Serves two looks: getting a missing item and unlocking a premium prize.
    /// </summary>
    private readonly RewardedVideoButton watchVideoButton = new(Theme.videoButton("", 124, 68).Named("watch"));
    private readonly ZiduzButton crystalsButton = Theme.crystalsButton(144, 68).Named("buy");

    private IEnumerable<Node> layout() =>
        [
            orderCard.At(Align.Top),
            requiredItemSprite,
            freightCarSprite.At(Align.Bottom),
            infoButton.At(Align.TopRight, 2, 6),
            onSide(amountLabel),
            itemLayout.only(onSide(collectItemButton), TrainItemLayout.CollectItem),
            itemLayout.only(onSide(crystalsButton), TrainItemLayout.RequiredItemCrystals),
            itemLayout.only(onSide(new Picture(Icons.check, 64)), TrainItemLayout.ReadyItem),
            itemLayout.only(
                onSide(watchVideoButton),
                TrainItemLayout.RequiredItemVideo,
                TrainItemLayout.PremiumPrizeItemLocked
            ),
            itemLayout.only(
                new Picture("board/marks/padlock", 60).At(Align.TopRight, -6, -40),
                TrainItemLayout.PremiumPrizeItemLocked
            ),
        ];

    /// <summary>
    /// The buttons, the check mark and the amount share this one spot, so two looks' parts must not
    /// be shown together.
    /// </summary>
    private static Widget onSide(Widget part) => part.On(Align.Bottom, y: 66);

    /// <summary>What is asked for hovers over the car on a card; what is carried lies in it.</summary>
    private void show(TrainItemLayout look)
    {
        itemLayout.setState(look);
        // Reads savedPrizeInfo, so a prize car has to store it before its first call of show.
        bool isAskedFor = savedPrizeInfo == null && look != TrainItemLayout.ReadyItem;
        orderCard.Active = infoButton.Active = isAskedFor;
        requiredItemSprite.At(Align.Top, y: isAskedFor ? -10 : -50);
    }
}
