/*
 * Declares the widgets of the pop-up and stacks them in one column, while init wires up their
 * signals. The hint and the claim button share the top row, where refreshClaimButton shows one or
 * the other.
 */
namespace Brindlewick.Game.Events.TileTrials.Screens;

public sealed partial class TileTrialsEventMainPopUp
{
    private const float WIDTH = 908;

    /// <summary>
    /// Public because the tutorial reaches the task's bar and buttons through the pop-up.
    /// </summary>
    public readonly TileTrialsTaskZone taskZone = new(WIDTH);
    public readonly ZiduzButton claimCrystalsButton = Theme
        .button("Claim", width: 320, height: 84)
        .Named("claim-crystals");

    private readonly TileTrialsProgressBar eventProgressBar = new(WIDTH);
    private readonly TileTrialsSet tileSet = new(WIDTH, 720);
    private readonly GameButton infoButton = new GameButton(new Picture(Icons.info, 80)).Named("info");
    private readonly ZiduzLabel hintLabel = Theme.body("Collect tiles to win crystals!", 38, maxLines: 1);

    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 14)
            {
                new Stack(WIDTH, 84) { hintLabel, claimCrystalsButton, infoButton.At(Align.Left) },
                eventProgressBar,
                tileSet,
                taskZone,
            },
            title: "Tile Trials"
        );
}
