/*
 * Presents a gift and closes on its button, without granting anything itself.
 * IndependenceDayGiftRout listens for the close and grants the gift then.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.IndependenceDay;

/// <summary>Shows the free gift. Its button means the same as closing it.</summary>
public sealed class IndependenceDayGiftPopUp(BonusGift gift) : AnnouncementPopUp(LazyTranslation._("Collect"))
{
    public const string SCENE_NAME = "IndependenceDayGiftPopUp";

    private readonly BonusGiftPrizeHolder prizeHolder = new();

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                Theme.showcase(new Picture("offers/fireworks", 300), 340),
                Theme.heading("A gift for the holiday!"),
                prizeHolder,
                continueButton,
            },
            title: "Independence Day"
        );

    protected override void Start()
    {
        prizeHolder.init(gift);
        // The button only starts closing, so the button and any other way of closing lead to the
        // same single grant.
        continueButton.signalOnClick.AddListener(hideInitiated);
    }
}
