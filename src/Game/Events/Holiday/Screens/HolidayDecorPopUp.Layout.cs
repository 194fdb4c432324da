/*
 * Arranges the decor list: a poster, the countdown beside the currency counter, a progress bar and
 * a scrolling grid of three columns. The widgets start empty, and init fills them when the pop-up
 * opens.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Holiday.Screens;

public sealed partial class HolidayDecorPopUp
{
    /// <summary>
    /// Only a holder: it stays empty if the manager has no counter to create.
    /// </summary>
    private readonly Stack currencyPlace = new();
    private readonly BackwardTimer timer = new();
    private readonly ProgressBar decorProgress = Theme.bar(Hue.green, width: 740, height: 56);
    private readonly Grid decorGrid = new(columns: 3, gap: 16);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                new EventPoster(args.holidayType.getLandscape(), args.holidayType.getEmblem()),
                new Row(gap: 80) { timer, currencyPlace },
                decorProgress,
                Theme.scroll(decorGrid, width: 760, height: 620),
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "Holiday Decor"
        );
}
