/*
 * Builds the pop-up's picture: a framed column with the tracks over a row that holds a hint and
 * the shop button. Which hint shows depends on the state that init gives to shipmentsLayout, and
 * init also fills reachLevelLabel with its text.
 */
namespace Brindlewick.Game.Events.Train.Screens;

public sealed partial class TrainTasksPopUp
{
    public readonly GameButton gameStoreButton = Theme.iconButton(Icons.shop, 124).Named("shop");

    /// <summary>
    /// Each id equals the widget's index, and the pop-up relies on that when it reads
    /// trackWidgets[trackId].
    /// </summary>
    private readonly TrainTrackWidget[] trackWidgets = [new(0), new(1), new(2)];
    private readonly StateLayout shipmentsLayout = new();
    private readonly ZiduzLabel reachLevelLabel = Theme.heading(size: 40, maxLines: 2);
    /// <summary>
    /// The rewards fly in this panel when a track's prizes are collected.
    /// </summary>
    private readonly Panel animationPanel = new();

    protected override Widget layout() =>
        new Stack
        {
            frame(
                    PopUpSize.Big,
                    new Column(gap: 12)
                    {
                        trackWidgets,
                        new Row(gap: 24)
                        {
                            shipmentsLayout.only(reachLevelLabel, ShipmentsLayout.LevelRequired),
                            shipmentsLayout.only(
                                Theme.body("Missing something? The Shop may have it.", 34, maxLines: 2),
                                ShipmentsLayout.Active
                            ),
                            gameStoreButton,
                        },
                    },
                    title: "Shipments"
                )
                .At(Align.Center, y: -70),
            animationPanel,
        };
}
