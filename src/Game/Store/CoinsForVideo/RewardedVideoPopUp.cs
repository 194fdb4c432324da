/*
 * Shows the coins earned and offers to collect them or, when allowed, to watch another video. Both
 * choices leave as signals, so the pop-up itself never touches the balance. Collecting raises
 * onClaimClick first and then plays the coins' flight to the top panel, closing when that ends;
 * without a flight target it closes at once.
 */
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Store.CoinsForVideo;

/// <summary>Hands over the coins that a video has earned. The caller credits them when it hears the claim.</summary>
public sealed class RewardedVideoPopUp(RewardedVideoPopUp.Params parameters) : PopUp
{
    /// <summary>
    /// Null prizeDestinations means that the scene has no place for the coins to fly to.
    /// </summary>
    public sealed record Params(int coinsReward, bool showWatchMore, IScenePrizeDestinations? prizeDestinations);

    public readonly SignalVoid onClaimClick = new();
    public readonly SignalVoid signalOnWatchMore = new();

    private readonly ZiduzLabel coinsLabel = Theme.amount(size: 84);
    private readonly ZiduzButton buttonCollect = Theme.button("Collect", width: 350).Named("collect");
    private readonly ZiduzButton buttonMore = Theme.videoButton("Get more", width: 370).Named("more");
    /// <summary>
    /// Stays set after the first collect, so clicks made during the flight do not raise the claim
    /// again.
    /// </summary>
    private bool isCollectButtonClick;

    public override bool needsTopPanel => true;

    public static void createPopUp(
        GameScene parent,
        Params parameters,
        Callback<RewardedVideoPopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "RewardedVideoPopUp", () => new RewardedVideoPopUp(parameters), callback, onRefused);

    protected override void Awake()
    {
        showCoins(parameters.coinsReward);
        buttonMore.Active = parameters.showWatchMore;
        buttonMore.signalOnClick.AddListener(signalOnWatchMore);
        buttonCollect.signalOnClick.AddListener(onCollectRewardButtonClick);
    }

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme.showcase(
                    new Picture(parameters.showWatchMore ? "store/coins-2" : "store/coins-3", 400),
                    size: 340
                ),
                coinsLabel,
                new Row(gap: 24) { buttonMore, buttonCollect },
            },
            title: "Congratulations"
        );

    private void showCoins(int coins) => coinsLabel.text = $"+{coins}";

    private void onCollectRewardButtonClick()
    {
        if (isCollectButtonClick)
            return;
        isCollectButtonClick = true;
        // Once the claim is made, another video could no longer raise the reward, so that way out
        // is shut before the signal goes out.
        buttonMore.isEnabled = false;
        onClaimClick.Invoke();
        if (parameters.prizeDestinations is not { } scene)
        {
            hideInitiated();
            return;
        }

        // Counts the label down as portions land: with 60 coins and portions of 20 it would read
        // +40, +20, +0. This is display only; the claim has already been raised.
        var coinsLeft = parameters.coinsReward;
        var options = new SceneAnimationViewerParams
        {
            originPosition = coinsLabel.WorldPosition,
            onOnePortionAdded = portion => showCoins(coinsLeft -= portion),
            onAnimationFinished = hideInitiated,
        };
        scene.flyAnimationViewer.startAnimation(parameters.coinsReward, scene.topPanelPrizeDestinations.coins, options);
    }
}
