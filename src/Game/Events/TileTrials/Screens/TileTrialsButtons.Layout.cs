/*
 * Arranges the buttons that act on a tile. They are created once, and buttonsLayout shows or hides
 * them by a TileTrialsVideoButtonState. Calls to only are nested, so an inner node is seen only
 * when its own list and that of the column around it both hold the state. A new state must
 * therefore be added at both levels to bring up a button in a column.
 */
using Brindlewick.Game.Platform.Ads;
using static Brindlewick.Game.Events.TileTrials.Screens.TileTrialsVideoButtonState;

namespace Brindlewick.Game.Events.TileTrials.Screens;

public sealed partial class TileTrialsButtons
{
    private const float HEIGHT = 160;
    private const float BUTTON_WIDTH = 340;
    private const float BUTTON_HEIGHT = 108;

    /// <summary>
    /// Takes the place of the crystals button in the TutorialButton state, under the same caption.
    /// </summary>
    public readonly ZiduzButton completeTaskTutorialButton = Theme
        .button("Free", width: BUTTON_WIDTH, height: BUTTON_HEIGHT)
        .Named("free");

    private readonly StateLayout buttonsLayout = new();
    /// <summary>
    /// Created empty and given no words by layout, so its text must be set before the column is
    /// shown.
    /// </summary>
    private readonly ZiduzLabel speedUpLabel = Theme.body("", 32, 1, BUTTON_WIDTH);
    private readonly BackwardTimer buttonTimer = new(Theme.heading(size: 42).With(label => label.MaxWidth = 240));
    private readonly RewardedVideoButton speedUpButton = new(
        Theme.videoButton("Watch", BUTTON_WIDTH, BUTTON_HEIGHT).Named("speed-up")
    );
    private readonly RewardedVideoButton refreshTaskButton = new(
        Theme.videoButton("Refresh", BUTTON_WIDTH, BUTTON_HEIGHT).Named("refresh")
    );
    private readonly ZiduzButton finishByCrystalsButton = Theme
        .crystalsButton(BUTTON_WIDTH, BUTTON_HEIGHT)
        .Named("complete");
    private readonly ZiduzButton claimPrizeButton = Theme.button("Collect", width: 400, height: 120).Named("collect");

    /// <summary>
    /// SpeedUpForVideo shows the video and crystals buttons, TimerVideoButton the timer and
    /// crystals, RefreshTaskButton refresh and crystals, VideoButtonInactive crystals alone,
    /// TutorialButton the free button, ClaimPrize the collect button, and NoButtons the Collected
    /// mark. Two columns with their gap take 340 + 40 + 340 = 720 across.
    /// </summary>
    private IEnumerable<Node> layout() =>
        [
            new Row(gap: 40)
            {
                // The timer lies on a card of the same size as the video button, so the column
                // keeps its measure when one replaces the other.
                buttonsLayout.only(
                    new Column(gap: 6)
                    {
                        speedUpLabel,
                        buttonsLayout.only(speedUpButton, SpeedUpForVideo),
                        buttonsLayout.only(
                            new Picture(Shapes.card, BUTTON_WIDTH, BUTTON_HEIGHT) { buttonTimer },
                            TimerVideoButton
                        ),
                    },
                    SpeedUpForVideo,
                    TimerVideoButton
                ),
                buttonsLayout.only(
                    new Column(gap: 6) { Theme.body("Change task", 32, 1, BUTTON_WIDTH), refreshTaskButton },
                    RefreshTaskButton
                ),
                buttonsLayout.only(
                    new Column(gap: 6)
                    {
                        Theme.body("Complete Tile", 32, 1, BUTTON_WIDTH),
                        buttonsLayout.only(
                            finishByCrystalsButton,
                            SpeedUpForVideo,
                            TimerVideoButton,
                            RefreshTaskButton,
                            VideoButtonInactive
                        ),
                        buttonsLayout.only(completeTaskTutorialButton, TutorialButton),
                    },
                    SpeedUpForVideo,
                    TimerVideoButton,
                    RefreshTaskButton,
                    VideoButtonInactive,
                    TutorialButton
                ),
            },
            buttonsLayout.only(claimPrizeButton, ClaimPrize),
            buttonsLayout.only(
                new Row(gap: 14) { new Picture(Icons.check, 64), Theme.body("Collected", 42) },
                NoButtons
            ),
        ];
}
