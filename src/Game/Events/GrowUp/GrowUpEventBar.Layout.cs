/*
 * Builds the bar's panel, with the plant beside a column of gifts, progress bar and countdown. The
 * gifts are spread over the same width as the progress bar, so each stands near the point where
 * the bar reaches its level.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.GrowUp;

public sealed partial class GrowUpEventBar
{
    private const float BAR_WIDTH = 620;

    private readonly GameButton button;
    private readonly Picture plant = new(width: 220, height: 220);
    private readonly ProgressBar progressRunner = Theme.bar(Hue.green, BAR_WIDTH, height: 56);
    private readonly List<GrowUpEventGift> gifts = [.. GiftClips.boxes.Select(box => new GrowUpEventGift(box))];
    private readonly BackwardTimer backwardTimer = new(Theme.heading(size: 36));

    private Picture layout() =>
        Theme
            .panel(
                new Row(gap: 12)
                {
                    plant,
                    new Column(gap: 4)
                    {
                        new Stack(BAR_WIDTH, GrowUpEventGift.SIZE) { gifts.Zip(manager.giftsBarLevels, overItsLevel) },
                        progressRunner,
                        backwardTimer,
                    },
                }
            )
            .Padded(new Insets(28, 24, 76, 28));

    /// <summary>
    /// For the levels 2, 6 and 12 the left offsets are 620 * 2 / 12 - 10 = 93.3, then 300 and 610.
    /// </summary>
    private static Widget overItsLevel(GrowUpEventGift gift, int level) =>
        gift.On(Align.Left, BAR_WIDTH * level / maxDivisionNumber - 10);
}
