/*
 * Plays a gift's opening effect, fades in its contents and lets the player take them. Once the
 * pop-up is fully visible, onPopUpFullyVisible fills giftsView and showGift runs the effect and
 * the fade. The Get button flies the items off and then closes, and closing is what emits
 * signalOnGetClick.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Merge.View.Effects;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>Unwraps a holiday's gift; giving it is the caller's business. Nothing opens it at present.</summary>
public sealed class HolidayGiftPopUp(HolidayGiftPopUp.Params popupParams) : PopUp
{
    /// <param name="giftId">From 1.</param>
    public sealed record Params(BonusGift gift, int giftId);

    private const float WAIT_BEFORE_GIFT_CONTENT_SHOW = 2;
    /// <summary>
    /// Despite the name, this times the fade in of the contents, from alpha 0 to 1.
    /// </summary>
    private const float FADE_OUT_DURATION = 0.5f;

    /// <summary>Emitted once, when the player has taken the gift or closes the pop-up.</summary>
    public readonly SignalVoid signalOnGetClick = new();

    private readonly EffectPlayer giftPlace = new();
    private readonly SaleItemsView giftsView = new(size: 220) { Alpha = 0 };
    private readonly ZiduzButton getButton = Theme.button("Get", width: 400).Named("get");
    /// <summary>
    /// Covers the time between the press and the start of closing, when hideStarted is not yet set.
    /// </summary>
    private bool isGetClicked;

    public static void create(GameScene parent, Params args, Callback<HolidayGiftPopUp>? callback) =>
        openPopUp(parent, "HolidayGiftPopUp", () => new HolidayGiftPopUp(args), callback);

    protected override Widget layout() =>
        frameless(
            new Column(gap: 60)
            {
                Theme.ribbon(Theme.title("A holiday gift!"), width: 820),
                Theme.showcase(new Stack { giftPlace, giftsView }, size: 640),
                getButton,
            }
        );

    protected override void Start()
    {
        // The signal hangs on closing alone, so a press of Get and a plain close reach the caller
        // by the same way.
        signalOnClose.AddListener(signalOnGetClick);
        getButton.signalOnClick.AddListener(onGetClicked);
    }

    protected override void onPopUpFullyVisible()
    {
        giftsView.init(popupParams.gift);
        // Ids count from 1 and clips from 0, so gift 1 takes clip 0. An id without a clip plays
        // nothing.
        if (GiftClips.openings.ElementAtOrDefault(popupParams.giftId - 1) is { } opening)
            showGift(opening);
    }

    private void showGift(EffectClip opening)
    {
        giftPlace.play(opening);
        // The contents wait 2 seconds under the effect and are fully visible after 2.5.
        this.getTweenManager()
            .runAction(
                giftsView,
                UTweenAction
                    .DelayTime(WAIT_BEFORE_GIFT_CONTENT_SHOW)
                    .then(UTweenAction.FadeToWidget(FADE_OUT_DURATION, 1))
            );
    }

    private void onGetClicked()
    {
        if (hideStarted || isGetClicked)
            return;
        // Set before the animation starts, so a second press cannot launch another flight.
        isGetClicked = true;
        new ItemsViewFlyAnimation(giftsView, this).startFly(scale: 1, hideInitiated);
    }
}
