/*
 * Declares the widgets of the single-task pop-up and arranges them from top to bottom: picture,
 * name, required items beside the reward, then the button. The other half of the class fills them
 * in init; layout itself reads the task just to leave out the card of a side that has no items.
 */
using Brindlewick.Game.Tasks.PopUps.Items;

namespace Brindlewick.Game.Tasks.PopUps;

public sealed partial class OneTaskPopUp
{
    private readonly Picture taskPicture = new(width: 300, height: 300);
    private readonly ZiduzLabel taskNameLabel = Theme.heading(size: 52, maxLines: 2);
    private readonly TaskRequirements requirements = new(itemSize: 160, mostWidth: 390);
    private readonly TaskPrizes prizes = new(size: 120);
    private readonly TaskButtons buttons = new(width: 400, height: 130);
    /// <summary>
    /// The prizes fly in this panel, which init places two above the pop-up's own depth.
    /// </summary>
    private readonly Panel animationPanel = new();

    protected override Widget layout() =>
        new Stack
        {
            frame(
                PopUpSize.Small,
                new Column(gap: 24)
                {
                    Theme.showcase(taskPicture, size: 340),
                    taskNameLabel,
                    new Row(gap: 16)
                    {
                        section(Theme.caption("You need"), requirements)
                            .With(card => card.Active = task.mergeItems.Count > 0),
                        section(Theme.caption("Reward"), prizes).With(card => card.Active = task.prizeItems.Count > 0),
                    },
                    buttons,
                },
                title: "Task"
            ),
            animationPanel,
        };

    /// <summary>
    /// The fixed height gives both cards the same room, though required items are up to 160 in size
    /// and prizes 120.
    /// </summary>
    private static Widget section(Label caption, Widget items) =>
        Theme.card(
            new Column(gap: 10)
            {
                caption,
                new Stack(height: 196) { items },
            },
            padding: 22
        );
}
