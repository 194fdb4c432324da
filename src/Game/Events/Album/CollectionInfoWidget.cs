/*
 * Build picks one of three looks for the tile: a gift button, the item's picture or a question
 * mark. A click on the gift calls collect, flies the reward to the top panel where that is
 * possible, and swaps the gift for the picture in place. The waiting flag is fixed at
 * construction, so the click is what moves a built tile on from its gift.
 */
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.Album;

/// <summary>An item's place in the album: a question mark, then a gift to open, then the item's picture.</summary>
public sealed class CollectionInfoWidget(MergeItem item, bool isRewardWaiting, Func<RewardResult?> collect)
    : Widget(SIZE, SIZE)
{
    public const float SIZE = 146;

    private const float ICON_SIZE = SIZE * 0.84f;

    private readonly Picture tile = new(Shapes.lightCard, SIZE, SIZE);
    private GameButton? buttonCollect;

    /// <summary>An arrow leads to the place beside it.</summary>
    public bool hasNext { get; init; }

    protected override void Build()
    {
        Add(tile);
        // Tested before isKnownItem because an item whose reward waits is also known; in the other
        // order the gift would not appear.
        if (isRewardWaiting)
            addGift();
        else if (DiscoveriesManager.Instance.isKnownItem(item))
            tile.Add(new ItemPicture(ICON_SIZE, item));
        else
            tile.Add(new Picture("board/marks/unknown", SIZE * 0.6f) { Alpha = 0.6f });
        Add(Theme.amount(size: 32).With(label => label.text = $"{item.displayLevel}").At(Align.BottomLeft, 10, 2));
        if (hasNext)
            Add(new Picture("board/marks/next", 40, 40) { Depth = 1 }.On(Align.Right, 12));
    }

    private void addGift()
    {
        var gift = new Picture("gifts/small", ICON_SIZE, ICON_SIZE);
        gift.AddComponent<AnimationPulseBigSmall>();
        tile.Sprite = Shapes.goldCard;
        buttonCollect = Add(new GameButton(new Stack(SIZE, SIZE) { gift }).Named($"collect-{item.serializeId}"));
        buttonCollect.signalOnClick.AddListener(onCollectClick);
    }

    private void onCollectClick()
    {
        // The reward is already granted and saved when collect returns, so the flight is only for
        // show. A null result, or a scene without prize destinations, skips the flight alone: the
        // gift still gives way to the picture.
        if (collect() is { } reward && IScenePrizeDestinations.active is { topPanelPrizeDestinations: var panel } scene)
            scene.flyAnimationViewer.startAnimation(
                reward.amount,
                reward.typeReward == TypeReward.Coins ? panel.coins : panel.crystals,
                new() { originPosition = WorldPosition }
            );
        buttonCollect?.Destroy();
        tile.Sprite = Shapes.lightCard;
        // Starts at zero scale so that the tween below can grow it into view.
        var picture = tile.Add(new ItemPicture(ICON_SIZE, item) { Scale = Vector2.Zero });
        this.getTweenManager()
            .runAction(picture, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.35f, 1)));
        this.burstSparkles(Vector2.Zero, count: 6);
        SoundManager.playEffect(Sounds.Get("bonuses/pop"));
    }
}
