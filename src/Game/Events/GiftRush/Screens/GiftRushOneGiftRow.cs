/*
 * Fills an offer row from the manager and animates it. The pop-up calls init each time the row
 * gets an offer, and reuses the same rows as the ladder moves on. Clicks on either button leave
 * through onButtonClick with the saved index, and the row itself decides nothing about payment or
 * locks. The movement methods return tasks that the pop-up awaits to keep its steps in order.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.GiftRush.Screens;

public enum GiftRushOneRowLockType
{
    Locked,
    Unlocked,
}

/// <summary>One step of the ladder: its gifts, its button, and a padlock until the step before is taken.</summary>
public sealed partial class GiftRushOneGiftRow
{
    private const float MOVE_SECONDS = 0.3f;
    private const float SCALE_SECONDS = 0.4f;
    private const float UNLOCK_SECONDS = 0.8f;
    private const float LOCK_HOP = 50;

    /// <summary>
    /// Sorts the gifts of an offer from left to right. A type missing from this list gets index -1
    /// and would come first.
    /// </summary>
    private static readonly BonusGiftPrizeType[] showingOrder =
    [
        BonusGiftPrizeType.Coins,
        BonusGiftPrizeType.Crystals,
        BonusGiftPrizeType.BoosterSplit,
        BonusGiftPrizeType.BoosterSupercharger,
        BonusGiftPrizeType.Energy,
        BonusGiftPrizeType.UnlimitedEnergy,
        BonusGiftPrizeType.MagicCoins,
        BonusGiftPrizeType.MergeItem,
    ];

    /// <summary>Carries the index of the offer that the row shows.</summary>
    public readonly Signal<int> onButtonClick = new();

    private int savedIndex;

    private static GiftRushEventManager rush => GiftRushEventManager.Instance;

    // Not the row's own, which stands still while the row is hidden.
    private UTweenManager tween => (Parent ?? this).getTweenManager();

    public void init(int index)
    {
        (savedIndex, Name) = (index, $"gift-row-{index}");
        var type = rush.getOfferTypeByIndex(index);
        Sprite = backgroundOf(type);
        rewardedVideoButton.Active = type == GiftRushRewardOfferType.ForVideo;
        simpleButton.Active = !rewardedVideoButton.Active;
        // A paid step whose product is missing reads Skip, since a click there only moves the
        // ladder on. With a product but no known price it reads Buy.
        simpleButton.buttonText =
            type != GiftRushRewardOfferType.ForRealMoney ? Translation._("Free")
            : rush.getInAppProduct(index) is not { } offer ? Translation._("Skip")
            : ProductId.priceById(offer)?.ToString() ?? Translation._("Buy");
        (lockNode.Position, lockNode.Alpha) = (Vector2.Zero, 1);
        // Only the current step is open. The padlock's place and opacity are restored above
        // because unlockRow leaves it faded and far below in a row that is used again.
        lockedLayout.setState(
            rush.isCurrentIndex(index) ? GiftRushOneRowLockType.Unlocked : GiftRushOneRowLockType.Locked
        );

        var prizes = BonusGiftPrize
            .listOf(rush.getOfferByIndex(index)?.gift ?? new())
            .OrderBy(prize => Array.IndexOf(showingOrder, prize.type))
            .ToList();
        // Slots beyond the last prize are given the default value, and prizes beyond the third
        // slot are not shown.
        foreach (var (slot, reward) in rewards.Index())
            reward.init(prizes.ElementAtOrDefault(slot));
    }

    public List<GiftRushOneRowItem> getListOfActiveGifts() => rewards.FindAll(reward => reward.Active);

    /// <summary>Its step is paid for in the store, whose result window shows the gifts first.</summary>
    public bool isBought => rush.getOfferTypeByIndex(savedIndex) == GiftRushRewardOfferType.ForRealMoney;

    public Task moveUp(Vector2 position) => tween.runActionAsync(this, UTweenAction.MoveTo(MOVE_SECONDS, position));

    public Task changeRowScale(float scale) => tween.runActionAsync(this, UTweenAction.ScaleTo(SCALE_SECONDS, scale));

    /// <summary>The padlock hops off, and falls out of sight.</summary>
    public async Task unlockRow()
    {
        SoundManager.playEffect(Sounds.Get("events/gift-unlocked"));
        // The fade waits for 0.4 seconds and takes another 0.4, so it ends together with the 0.8
        // second fall.
        tween.runAction(
            lockNode,
            UTweenAction.DelayTime(UNLOCK_SECONDS / 2).then(UTweenAction.FadeToWidget(UNLOCK_SECONDS / 2, 0))
        );
        await tween.runActionAsync(
            lockNode,
            UTweenAction.MoveToBezier(UNLOCK_SECONDS, new(0, LOCK_HOP), new(0, -3 * HEIGHT))
        );
        // Comes last, because the Unlocked state hides the padlock and would cut its fall short.
        lockedLayout.setState(GiftRushOneRowLockType.Unlocked);
    }

    protected override void Awake()
    {
        // Connected once for the life of the row; savedIndex is read at the click, so a reused row
        // sends the index of its new offer.
        simpleButton.signalOnClick.AddListener(() => onButtonClick.Invoke(savedIndex));
        rewardedVideoButton.signalOnClick.AddListener(() => onButtonClick.Invoke(savedIndex));
    }
}
