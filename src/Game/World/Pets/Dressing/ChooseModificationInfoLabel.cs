/*
 * Shows one of several panels for the selected modification, such as a button to wear it, a price
 * or the day it opens. Each panel is tied to a LabelMode, and setModificationInfo fills in the
 * texts and prices before it chooses the mode. The buttons are public because their clicks are
 * handled elsewhere: nothing here buys or puts on anything.
 */
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.World.Pets.Dressing;

/// <summary>What can be done with the selected skin or cloth.</summary>
public sealed class ChooseModificationInfoLabel : Widget
{
    public enum LabelMode
    {
        Free = 0,
        Used = 1,
        Buy = 2,
        Closed = 3,
        Video = 4,
        Crystals = 5,
    }

    public readonly ZiduzButton useButton = Theme.button("Wear", width: 320).Named("wear");
    public readonly ZiduzButton buyButton = Theme.coinsButton().Named("buy-coins");
    public readonly ZiduzButton crystalsBuyButton = Theme.crystalsButton().Named("buy-crystals");
    public readonly RewardedVideoButton videoButton = new RewardedVideoButton(Theme.videoButton()).Named("watch");

    private readonly ZiduzLabel dayToOpenLabel = Theme.heading();
    private readonly StateLayout infoPanelStateLayout = new();

    public ChooseModificationInfoLabel() =>
        Add([
            infoPanelStateLayout.only(useButton, LabelMode.Free),
            infoPanelStateLayout.only(
                new Row(gap: 12)
                {
                    new Picture(Icons.check, 72),
                    Theme.body("Wearing", 46, maxLines: 1, maxWidth: 240),
                },
                LabelMode.Used
            ),
            infoPanelStateLayout.only(buyButton, LabelMode.Buy),
            infoPanelStateLayout.only(new Row(gap: 12) { Theme.heading("Day"), dayToOpenLabel }, LabelMode.Closed),
            infoPanelStateLayout.only(videoButton, LabelMode.Video),
            infoPanelStateLayout.only(crystalsBuyButton, LabelMode.Crystals),
        ]);

    public void setModificationInfo(int animalId, SerModification modification, bool isVideo, bool isCrystals)
    {
        var manager = AnimalModificationManager.Instance;
        dayToOpenLabel.text = $"{modification.dayToOpen}";
        buyButton.setCoinsQuantity(modification.price);
        // The crystal price is worked out from the coin price and is at least 50: a conversion
        // that gives 30 is shown as 50.
        crystalsBuyButton.setCoinsQuantity(manager.getCrystalsPrice(modification.price));
        // The first match wins, so the order is the rule. What is worn shows as Used whatever else
        // holds, and a dayToOpen of 1 or more gives Closed even for an owned piece. An unowned
        // piece with day 0 and both flags set gets Video, not Crystals.
        infoPanelStateLayout.setState(
            manager.isWorn(animalId, modification) ? LabelMode.Used
            : modification.dayToOpen >= 1 ? LabelMode.Closed
            : manager.isOwned(animalId, modification) ? LabelMode.Free
            : isVideo ? LabelMode.Video
            : isCrystals ? LabelMode.Crystals
            : LabelMode.Buy
        );
    }
}
