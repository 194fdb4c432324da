/*
 * Builds the chooser's widgets and keeps them in place while the tray is open. layout() stacks the
 * counters and banner at the top and the tray with its buttons at the bottom. Once the items have
 * been added, init() calls fitTray(), and each selection calls setScrollToDisplayItem().
 * LateUpdate() then keeps the price label level with the selected item, and freeBand() measures
 * the gap between the tray and the top widgets, which places the camera framing and the toast.
 */
using Brindlewick.Game.Tasks.Decor.Banners;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Tasks.Decor;

public sealed partial class ChooseDecorPopUp
{
    private const float WIDEST_LIST = 976;
    private const float NARROWEST_LIST = 620;
    private const float LIST_MARGIN = 14;

    public readonly ZiduzButton yesButton = Theme.button("Choose", width: 360).Named("choose");
    public readonly ChooseDecorInfoLabel infoLabel = new ChooseDecorInfoLabel().Hidden();

    /// <summary>
    /// Takes the place of yesButton when the selected variant costs a video. Both run the same
    /// approval, so only one of the two is shown at a time.
    /// </summary>
    private readonly ZiduzButton watchButton = Theme.videoButton(width: 360).Named("watch").Hidden();
    private readonly ZiduzButton noButton = Theme.button("Cancel", ZiduzButton.Background.ThirdColor).Named("cancel");
    private readonly ZiduzLabel taskTitle = Theme.title(size: 48).With(label => label.MaxWidth = NARROWEST_LIST - 40);
    private readonly Row itemList = new(gap: 12) { Padding = LIST_MARGIN };
    private readonly Stack infoPanel = new(height: 68);
    private readonly RoomDecorBanner roomDecorBanner = new();
    private readonly CoinsQuantityAutoupdate coinsCounter = new() { showsPlus = false, InputEnabled = false };
    private readonly CrystalsQuantityAutoUpdate crystalsCounter = new() { showsPlus = false, InputEnabled = false };
    /// <summary>
    /// Null until layout() has run, so code that measures it checks first.
    /// </summary>
    private Widget? titleTag;

    /// <summary>The tray with the variants.</summary>
    public Widget tutorialContainerBounds =>
        field ??= Theme
            .panel(new Column { scroll, infoPanel.Holding(infoLabel).FillWidth() }, padding: 0)
            .Padded(new Insets(30, 50, 30, 34));

    // The scene's own counters are hidden while a script plays.
    public IConsumablePrizeDestination coinsFlyDestination => coinsCounter.prizeDestination;
    public IConsumablePrizeDestination crystalsFlyDestination => crystalsCounter.prizeDestination;

    private ScrollView scroll => field ??= Theme.scroll(itemList, horizontal: true);

    protected override Widget layout() =>
        frameless(
            new Stack
            {
                new Row(gap: 24) { coinsCounter, crystalsCounter }.At(Align.Top, y: -24),
                roomDecorBanner.At(Align.Top, y: -140),
                new Column(gap: 22)
                {
                    tutorialContainerBounds.Holding(
                        (titleTag = Theme.tag(taskTitle, Hue.red).Padded(new Insets(48, 14))).On(Align.Top, y: -4)
                    ),
                    new Row(gap: 36) { noButton, yesButton, watchButton },
                }.At(Align.Bottom, y: 44),
            }.FillHeight()
        );

    /// <summary>
    /// Needs the items in the list already. A list 500 wide still gets a 620 tray, and one 1200
    /// wide gets 976 and scrolls.
    /// </summary>
    private void fitTray() => scroll.Width = Math.Clamp(itemList.Width, NARROWEST_LIST, WIDEST_LIST);

    /// <summary>Moves the list no further than it takes to bring the item's far edge to the edge of the view.</summary>
    private void setScrollToDisplayItem(Widget item)
    {
        // Both boxes are in the scroll view's own space, so their difference can be added to the
        // offset. With a view from 0 to 976, an item from 1000 to 1206 shifts the list by 230, and
        // one starting at -50 shifts it by -50.
        var (box, view) = (item.BoxIn(scroll), scroll.Box);
        var shift =
            box.Right > view.Right ? box.Right - view.Right
            : box.Left < view.Left ? box.Left - view.Left
            : 0;
        scroll.JumpTo(scroll.Offset + shift);
    }

    /// <summary>The part of the screen that the tray and the widgets along the top leave free, in the interface's units.</summary>
    public (float bottom, float top) freeBand()
    {
        // Heights grow upwards: the band starts at the highest edge of the tray or its title tag
        // and ends at the lowest edge of the widgets above.
        var bottom = tutorialContainerBounds.WorldBox.Top;
        if (titleTag != null)
            bottom = Math.Max(bottom, titleTag.WorldBox.Top);
        // Stays at 1 when no counter or banner is showing.
        var top = 1f;
        foreach (var above in new Widget[] { coinsCounter, crystalsCounter, roomDecorBanner })
            if (above.ActiveInHierarchy && !above.WorldBox.IsEmpty)
                top = Math.Min(top, above.WorldBox.Bottom);
        return (bottom, top);
    }

    protected override void LateUpdate()
    {
        if (selected == null)
            return;
        // A drag of an overflowing list hides the price, and the next selection shows it again.
        if (Pointer.Holder == scroll && scroll.Range > 0)
            infoLabel.Active = false;
        // Set each frame, since the item moves with the scrolling list. Only the horizontal
        // position is followed.
        infoLabel.Position = new Vector2(infoPanel.PositionOf(selected).X, 0);
    }
}
