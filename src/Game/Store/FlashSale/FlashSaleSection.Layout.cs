/*
 * Holds the widgets of the flash sale shelf and arranges them for its two states. The unlocked
 * state shows the cards, the extra slot, the refresh row and the timer; the locked one shows a
 * banner with the level needed. The constructor calls layout once, and onLevelUp later switches
 * the state.
 */
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Store.FlashSale;

public sealed partial class FlashSaleSection
{
    private readonly BackwardTimer timer;
    private readonly Grid table = grid();
    private readonly ZiduzButton refreshButton = Theme.crystalsButton(220, 100).Named("refresh-sale");
    private readonly RewardedVideoButton refreshForVideoButton = new(
        Theme.videoButton(width: 280, height: 100).Named("refresh-for-video")
    );
    private readonly BackwardTimer videoTimer = new(Theme.amount(size: 36, hue: Hue.grey));
    /// <summary>
    /// As large as the video button, whose place in the row it takes while the next video has to be
    /// waited for.
    /// </summary>
    private readonly Picture videoWait = new(Shapes.button(Hue.grey, radius: 32), 280, 100);
    private readonly StateLayout stateLayout = new();

    /// <summary>
    /// Created on first use, because it needs store, which the constructor sets only after field
    /// initializers have run.
    /// </summary>
    private FlashSaleSlotToBuy slotToBuy => field ??= new FlashSaleSlotToBuy(store);

    private void layout()
    {
        var refreshRow = new Row(GAP)
        {
            Theme.heading("New offers", 40).With(label => label.MaxWidth = 300),
            new Spacer(),
            refreshButton,
            refreshForVideoButton,
            videoWait.Holding(videoTimer.At(Align.Center, y: 5)),
        };
        var lockText = Theme.body("Reach Experience Level to open the Flash Sale", size: 36, maxWidth: 500);
        Add([
            stateLayout.only(new Column(GAP) { table, slotToBuy }, FlashSaleState.Unlocked),
            stateLayout.only(
                new Picture(Shapes.card, WIDTH) { refreshRow.FillWidth() }.Padded(new Insets(32, 20, 20, 16)),
                FlashSaleState.Unlocked
            ),
            stateLayout.only(
                lockedBanner(lockText, MergeDemandManager.MIN_LEVEL_FOR_FLASH_SALE),
                FlashSaleState.Locked
            ),
        ]);
        // addTimer has already made the timer, so here it is only tied to the unlocked state and
        // not added to the column.
        stateLayout.only(timer, FlashSaleState.Unlocked);
    }
}
