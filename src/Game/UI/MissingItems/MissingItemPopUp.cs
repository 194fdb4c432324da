/*
 * Builds a pop-up that shows the first few of the items it is given and flies them away when the
 * player claims them. Once opened through createPopUp, layout makes one viewer for each prize, and
 * Start connects the button to onClaimClick, which needs those viewers. The claim only plays the
 * animation and hides the pop-up; MissingItemRoute hands the items over when signalOnHide fires.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.UI.MissingItems;

/// <summary>Shows up to three items that are on their way to the board.</summary>
public sealed class MissingItemPopUp(IReadOnlyList<MergeItem> items) : PopUp
{
    private const int MOST_PRIZES = 3;

    /// <summary>
    /// With five items given, the last two get no card here, while MissingItemRoute still holds the
    /// full list.
    /// </summary>
    private readonly List<MergeItem> prizeItems = [.. items.Take(MOST_PRIZES)];
    private readonly List<MergeItemPrizeViewer> prizeViewers = [];
    private readonly ZiduzButton claimButton = Theme.button("Claim", width: 380);

    public static void createPopUp(
        GameScene parent,
        IReadOnlyList<MergeItem> items,
        Callback<MissingItemPopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "MissingItemPopUp", () => new MissingItemPopUp(items), callback, onRefused);

    protected override Widget layout()
    {
        // Filled in the order of prizeItems, since onClaimClick passes both lists side by side to
        // the animation.
        prizeViewers.AddRange(
            prizeItems.Select(item =>
                new MergeItemPrizeViewer(size: 150, showsName: true).With(viewer => viewer.init(item))
            )
        );
        return frame(
            PopUpSize.MiddleRectangle,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture("gifts/crate", 280), size: 320),
                Theme.body("Look what has turned up in the attic! This is sure to come in handy."),
                new Row(gap: 20).Holding(prizeViewers.Select(viewer => Theme.card(viewer.Sized(230, 230)))),
                claimButton,
            },
            title: "Lucky Find"
        );
    }

    protected override void Start() => claimButton.signalOnClick.AddListener(onClaimClick);

    private void onClaimClick()
    {
        // Switched off first, so that a second click during the flight cannot start the animation
        // again.
        claimButton.isEnabled = false;
        MergeItemPrizeViewer.showItemsFlyAnimation(
            this,
            prizeViewers,
            prizeItems.ConvertAll(item => item.getItemQuantity(1)),
            hideInitiated
        );
    }
}
