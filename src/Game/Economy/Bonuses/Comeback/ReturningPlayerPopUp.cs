/*
 * Shows the comeback gift and lets the player take it exactly one way, whichever control is used.
 * The button, a tap on the dark overlay and the back key all pass through tryToTake, which emits
 * the reward once and refuses later calls. The button then flies the prize away before hiding,
 * while the other two hide at once. Crediting the prize is left to whoever listens to the signal.
 */
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Bonuses.Comeback;

public sealed class ReturningPlayerPopUp : PopUp
{
    public const string POP_UP_NAME = "ReturningPlayerPopUp";

    /// <summary>Emitted at most once, by the button, a tap beside the pop-up or the back key.</summary>
    public readonly Signal<ReturningRewardParam> onGetRewardButtonClick = new();

    /// <summary>
    /// Read once, when the pop-up is built, so the prize on show and the one handed to listeners
    /// are the same object.
    /// </summary>
    private readonly ReturningRewardParam rewardParam = ReturningPlayerManager.Instance.returningPrize();
    private readonly BonusGiftPrizeHolder prizeHolder = new(width: 700, largestCell: 190);
    private readonly ZiduzButton rewardButton = Theme.button("Collect", width: 400).Named("collect");
    private bool isTaken;

    public static void createPopUp(
        GameScene scene,
        Callback<ReturningPlayerPopUp> callback,
        CallbackVoid? onRefused = null
    ) =>
        openPopUp<ReturningPlayerPopUp>(
            scene,
            POP_UP_NAME,
            popUp =>
            {
                popUp.init();
                callback(popUp);
            },
            onRefused
        );

    // The gift is not offered again, so the back key must not throw it away.
    public override void androidBackButtonClose() => takeAndHide();

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture("gifts/big", 320)),
                Theme.body("We have missed you! Here is a little something to help you settle in again."),
                Theme.card(prizeHolder).FillWidth(),
                rewardButton,
            },
            "Welcome back!"
        );

    private void init()
    {
        prizeHolder.init(rewardParam.prize);
        SoundManager.playEffect(Sounds.Get("bonuses/prize"));
        rewardButton.signalOnClick.AddListener(() =>
        {
            if (tryToTake())
                prizeHolder.launchFlyAnimations(hide);
        });
        // The overlay's own closing is switched off because it would hide the pop-up without
        // emitting the reward.
        hideOnBlackOverlayClick = false;
        blackOverlay.signalOnClick.AddListener(takeAndHide);
    }

    private void takeAndHide()
    {
        if (tryToTake())
            hide();
    }

    private bool tryToTake()
    {
        // After the button is pressed, isTaken also keeps overlay taps and the back key from
        // cutting the flight short; hideStarted refuses a reward once the pop-up is leaving.
        if (isTaken || hideStarted)
            return false;
        (isTaken, rewardButton.isEnabled) = (true, false);
        onGetRewardButtonClick.Invoke(rewardParam);
        return true;
    }
}
