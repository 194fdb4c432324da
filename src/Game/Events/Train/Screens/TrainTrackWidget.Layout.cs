/*
 * Builds the view of one track: the scenery with the train, and below it a panel of controls. Both
 * halves hang their parts on the same trackLayout, so one state change swaps the sign in the
 * scenery and the buttons in the panel together. layout runs once, from the constructor; changing
 * texts, prices and looks are filled in later by the widget's refresh methods. The controls sit in
 * taskWidgetNode, which the widget scales to hide or show them at once.
 */
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Events.Train.Screens;

public sealed partial class TrainTrackWidget
{
    private const float WIDTH = 908;
    private const float SCENERY_HEIGHT = 300;
    private const float BUTTON_HEIGHT = 92;

    public readonly ZiduzButton sendButton = Theme.button("Send", width: 240, height: BUTTON_HEIGHT).Named("send");
    /// <summary>
    /// Does more than display the time: its updates refresh the speed-up offers, and its end starts
    /// the arrival of the train.
    /// </summary>
    public readonly BackwardTimer arrivalTrainTimer = new(Theme.heading(size: 52));

    private readonly StateLayout trackLayout = new();
    private readonly Picture scenery = new(width: WIDTH, height: SCENERY_HEIGHT);
    /// <summary>
    /// Slightly smaller than the scenery: 908 - 12 = 896 wide and 300 - 26 = 274 high.
    /// </summary>
    private readonly TrainController trainController = new(WIDTH - 12, SCENERY_HEIGHT - 26);
    private readonly Stack taskWidgetNode = new(WIDTH, BUTTON_HEIGHT + 8);
    private readonly ZiduzLabel experienceLockLabel = Theme.amount(size: 54, hue: Hue.purple);
    private readonly GameButton experienceButton = new GameButton(new Picture("train/barrier", 520)).Named("lock");
    private readonly ZiduzLabel waitTimeLabel = Theme.heading(size: 34);
    private readonly ZiduzLabel experienceRewardLabel = Theme.heading(size: 34);
    /// <summary>
    /// Built without a text because the time saved changes; refreshSpeedUpOffers writes it on this
    /// inner button, while speedUpVideoButton wraps it for clicks and visibility.
    /// </summary>
    private readonly ZiduzButton speedUpTimeButton = Theme.videoButton("", 300, BUTTON_HEIGHT);
    private readonly ZiduzButton speedUpCrystalsButton = Theme.crystalsButton(260, BUTTON_HEIGHT).Named("speed-up");
    private readonly ZiduzButton collectRewardsButton = Theme
        .button("Collect", width: 360, height: BUTTON_HEIGHT)
        .Named("claim");

    private readonly RewardedVideoButton refreshTaskItemsButton = new(
        Theme.videoButton("Refresh", 280, BUTTON_HEIGHT).Named("refresh")
    );

    /// <summary>
    /// Made on first use, since a field initializer can't read another instance field. The one
    /// wrapper is then kept, so layout, init and refreshSpeedUpOffers share it, and the click
    /// listener sits on the button that is shown.
    /// </summary>
    private RewardedVideoButton speedUpVideoButton => field ??= new(speedUpTimeButton.Named("speed-up-video"));

    private IEnumerable<Node> layout() =>
        [
            scenery
                .With(picture => picture.Sprite = Sprite.Get($"train/scenery-{trainTrackId}"))
                .Holding(
                    trainController.At(Align.Top),
                    trackLayout.only(
                        experienceButton
                            .Holding(new Picture(Icons.star, 150) { experienceLockLabel }.At(Align.Center, y: 30))
                            .At(Align.Bottom, y: 14),
                        TrainTrackLayout.BlockedByExperience
                    ),
                    trackLayout.only(
                        Theme
                            .panel(new Column { Theme.caption("The train is back in"), arrivalTrainTimer }, 30)
                            .At(Align.Center, y: 26),
                        TrainTrackLayout.WaitingForTrain
                    )
                ),
            taskWidgetNode.Holding(
                trackLayout.only(Theme.body("This line is not open yet", 34), TrainTrackLayout.BlockedByExperience),
                trackLayout.only(
                    new Row(gap: 8)
                    {
                        refreshTaskItemsButton,
                        new Spacer(),
                        new Picture(Icons.clock, 48),
                        waitTimeLabel.With(label => label.MaxWidth = 160),
                        new Picture(Icons.star, 56),
                        experienceRewardLabel,
                        new Spacer(),
                        sendButton,
                    }.Fill(),
                    TrainTrackLayout.ActiveTask
                ),
                trackLayout.only(
                    new Row(gap: 24) { Theme.heading("Speed up", 38), speedUpVideoButton, speedUpCrystalsButton },
                    TrainTrackLayout.WaitingForTrain
                ),
                trackLayout.only(collectRewardsButton, TrainTrackLayout.PrizesArrived)
            ),
        ];
}
