/*
 * Plays the opening of a gift. Start hides the coin counter and the prize row and picks the box
 * picture; once the pop-up is fully visible, launchAnimations flies the coins of a big gift, then
 * reveals the prizes. Both the Get button and a tap on the dark overlay hide it, and closing runs
 * the caller's callback.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.UI.Rewards;
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.UI.Gifts;

/// <summary>Shows what a gift holds; giving it is the caller's business. Nothing opens it at present.</summary>
public sealed partial class OpenGiftPopUp(OpenGiftPopUp.Params args) : PopUp
{
    public enum GiftTypeStates
    {
        /// <summary>
        /// Params.giftId is cast straight to this enum, so the ids are 1, 2 and 3; reordering the
        /// members would change which box an id shows.
        /// </summary>
        Small = 1,
        Medium,
        Big,
    }

    /// <param name="giftId">One of <see cref="GiftTypeStates"/>. Only a big gift shows coins and unlimited energy.</param>
    /// <param name="callback">Called once, as the player closes the pop-up.</param>
    public sealed record Params(int giftId, BonusGift? bonusGift, CallbackVoid? callback = null);

    private const float PAUSE_BETWEEN_BOOSTERS_ANIMATION = 0.15f;
    private const float BOOSTER_SCALE_DURATION = 0.2f;
    private const float COINS_FADE_DURATION = 0.2f;
    private const float BOOSTERS_LIVES_SHOW_DURATION = 0.2f;

    private GiftTypeStates giftState => (GiftTypeStates)args.giftId;

    public static void createPopUp(GameScene parent, Params args, Callback<OpenGiftPopUp>? callback) =>
        openPopUp(parent, "OpenGiftPopUp", () => new OpenGiftPopUp(args), callback);

    protected override void Start()
    {
        // A missing gift is only logged: the box and the button still work, but no prize animation
        // starts.
        if (args.bonusGift == null)
            Log.Error("BonusGift is missing");
        guiCoins.Active = false;
        boostersLivesHolder.Alpha = 0;
        giftTypeStateLayout.setState(giftState);
        getButton.signalOnClick.AddListener(hideInitiated);
        blackOverlay.signalOnClick.AddListener(hideInitiated);
        signalOnClose.AddListener(() => args.callback?.Invoke());
    }

    protected override void onPopUpFullyVisible()
    {
        if (args.bonusGift is { } gift)
            launchAnimations(gift).Forget();
    }

    private async Task launchAnimations(BonusGift gift)
    {
        var tween = this.getTweenManager();
        if (giftState == GiftTypeStates.Big)
        {
            // The prize row shares the counter's place, so the coins must land and the counter
            // fade out before the row fades in.
            await flyCoins(gift.coins);
            await tween.runActionAsync(guiCoins, FadeToWidget(COINS_FADE_DURATION, 0));
            if (gift.unlimitedEnergy > 0)
                addPrize(new(PopUpPurchaseItem.PurchaseModeState.Energy, gift.unlimitedEnergy));
        }

        // ToList adds the slots now and once; the loops below need these same widgets.
        var boosters = gift.getBoostersQuantities()
            .Select(booster => addPrize(new(PopUpPurchaseItem.PurchaseModeState.Booster, booster.Value, booster.Key)))
            .ToList();
        // Shrunk before the row fades in, or the boosters would show at full size first.
        boosters.ForEach(slot => slot.Scale = Vector2.Zero);
        tween.runAction(boostersLivesHolder, FadeToWidget(BOOSTERS_LIVES_SHOW_DURATION, 1));
        foreach (var slot in boosters)
        {
            tween.runAction(slot, ScaleTo(BOOSTER_SCALE_DURATION, 1));
            // Shorter than the 0.2 s growth, so neighbours overlap: three boosters start at 0,
            // 0.15 and 0.3 s, and the last is full at about 0.5 s.
            await Wait.Seconds(PAUSE_BETWEEN_BOOSTERS_ANIMATION, Lifetime);
        }
    }

    private Task flyCoins(int coins)
    {
        var landed = new TaskCallback(Lifetime);
        guiCoins.Active = true;
        Add(new CoinsFlyAnimation(giftBox, guiCoins.prizeDestination))
            .startFly(
                new()
                {
                    scoreToAddDuringAnimation = coins,
                    maxPos = new(-450, 100),
                    onAnimationEnd = landed,
                }
            );
        return landed.Wait();
    }

    private PopUpPurchaseItem addPrize(PopUpPurchaseItem.Item item) =>
        boostersLivesHolder.Add(new PopUpPurchaseItem(size: 190).With(view => view.init(item)));
}
