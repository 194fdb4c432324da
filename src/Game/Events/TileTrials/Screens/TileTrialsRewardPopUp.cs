/*
 * Shows the rewards of an ended event and lets them fly off once. The button and the back key both
 * lead to onGetClicked, which launches the flight, and only when that is done does the pop-up hide
 * and emit signalOnGetClick.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.TileTrials.Screens;

public sealed class TileTrialsRewardPopUp : PopUp
{
    /// <summary>The prizes have landed.</summary>
    public readonly SignalVoid signalOnGetClick = new();

    private readonly ZiduzButton getButton = Theme.button("Collect", width: 400).Named("collect");
    private readonly BonusGiftPrizeHolder prizeHolder = new();
    private bool isGetClicked;

    public TileTrialsRewardPopUp(BonusGift rewards)
    {
        prizeHolder.init(rewards);
        getButton.signalOnClick.AddListener(onGetClicked);
    }

    public override bool needsTopPanel => true;

    /// <summary>Closing takes the prizes, as the button does.</summary>
    public override bool tryToClose()
    {
        // False refuses the immediate close; the pop-up hides itself after the flight.
        onGetClicked();
        return false;
    }

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture("events/tile-trials/emblem", 280), 320),
                Theme.heading("Your unclaimed rewards!"),
                prizeHolder,
                getButton,
            },
            title: "Tile Trials"
        );

    private void onGetClicked()
    {
        if (isGetClicked)
            return;
        // Set before the launch, so a second press or a back key during the flight does not start
        // another one.
        isGetClicked = true;
        prizeHolder.launchFlyAnimations(() =>
        {
            hide();
            signalOnGetClick.Invoke();
        });
    }
}
