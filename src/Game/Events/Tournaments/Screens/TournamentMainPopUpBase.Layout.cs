/*
 * Builds the widgets of the leaderboard and says in which states each part is seen. The widgets
 * are fields because the pop-up's logic fills them, connects their clicks and watches the
 * scrolling. stateLayout ties parts to states, so a single setState call swaps the list, the
 * result row, the prize and the failure message. The bubble with a chest's prizes stands outside
 * this, on a panel of its own above the frame.
 */
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.Tournaments.Screens;

public abstract partial class TournamentMainPopUpBase
{
    private readonly StateLayout stateLayout = new();
    private readonly ScrollView scroll = Theme.scroll(new Column(gap: 10).Padded(new Insets(0, 4)));
    private readonly StickyWidget stickyWidget = new();
    /// <summary>
    /// Holds the bubble of chest prizes, and is empty until a chest is tapped.
    /// </summary>
    private readonly Panel infoWidgetPlace = new();
    private readonly BackwardTimer timer = new(Theme.amount(size: 38));
    private readonly GameButton howToPlayButton = new GameButton(new Picture(Icons.info, 88)).Named("info");
    private readonly ZiduzButton refreshButton = Theme.button("Refresh", width: 400).Named("refresh");
    private readonly ZiduzButton claimButton = Theme.button("Claim", width: 300, height: 116).Named("claim");
    private readonly ZiduzButton getRewardsButton = Theme.button("Collect", width: 400).Named("collect");
    private readonly ZiduzLabel rankLabel = Theme.title(size: 72, hue: Hue.gold);
    /// <summary>
    /// showResult gives this picture and prizeChest the same sprite, chosen by the player's place.
    /// </summary>
    private readonly Picture chestSprite = new(width: 150, height: 150);
    private readonly Picture prizeChest = new(width: 380, height: 380);
    private readonly BonusGiftPrizeHolder prizeHolder = new(width: 840);

    protected override Widget layout()
    {
        // The sticky copies share the area of the scroll view, so that they can stand at its top
        // or bottom edge over the rows.
        var list = new Stack { scroll.Fill(), stickyWidget.Fill() };
        return new Stack
        {
            frame(
                PopUpSize.Big,
                new Column(gap: 14)
                {
                    bannerLayout(),
                    stateLayout.only(
                        list.FillWidth().FillHeight(),
                        LeaderboardState.InProgress,
                        LeaderboardState.Finished
                    ),
                    stateLayout.only(resultLayout(), LeaderboardState.Finished),
                    stateLayout.only(new Stack { prizeLayout() }.FillHeight(), LeaderboardState.RewardsClaim),
                    stateLayout.only(new Stack { failureLayout() }.FillHeight(), LeaderboardState.MatchesNotLoaded),
                }
                    .Padded(new Insets(0, 10, 0, 0))
                    .FillWidth()
                    .FillHeight(),
                look.title
            ),
            infoWidgetPlace,
        };
    }

    /// <summary>What stands in the banner beside the emblem.</summary>
    protected virtual Widget bannerGuest() =>
        Theme.card(Theme.body("Every tournament task earns a point", 36, maxWidth: 360));

    /// <summary>
    /// The row's position is taken in the panel's own coordinates, then moved 120 to the right and
    /// up by a row's height plus 10, which keeps the bubble off the row's centre. The caller still
    /// has to fill the bubble through init.
    /// </summary>
    private BonusGiftInfoWidget showOver(TournamentPlayerRow row)
    {
        infoWidgetPlace.PanelDepth = myDepth + 2;
        var bubble = infoWidgetPlace.Add(new BonusGiftInfoWidget());
        bubble.Position = infoWidgetPlace.PositionOf(row) + new Vector2(120, TournamentPlayerRow.HEIGHT + 10);
        return bubble;
    }

    /// <summary>
    /// The timer's plate is hidden when the player has no row, as there is then neither a countdown
    /// nor a result for it to show. This is decided once, while the layout is built, and relies on
    /// the players having been read by a field initializer before that.
    /// </summary>
    private Widget bannerLayout() =>
        new Picture(look.landscape, 900)
        {
            new Picture(look.emblem, 240, 240).At(Align.Left, 90, 20),
            new Picture(Shapes.darkPlate) { timer }
                .With(plate => plate.Active = mainPlayer != null)
                .Padded(new Insets(20, 8))
                .At(Align.Bottom, -240, 12),
            bannerGuest().At(Align.Center, 200, -10),
            stateLayout.only(howToPlayButton.At(Align.TopLeft, 14, -20), LeaderboardState.InProgress),
        };

    /// <summary>
    /// The claim button leads on to the prize. When there is none, showResult relabels the button
    /// and hides the chest.
    /// </summary>
    private Widget resultLayout() =>
        new Row(gap: 40)
        {
            new Column { Theme.heading("Your place", 38), rankLabel },
            chestSprite,
            claimButton,
        };

    /// <summary>
    /// The collect button is made transparent after a click, not inactive, while the prizes fly out
    /// of prizeHolder.
    /// </summary>
    private Widget prizeLayout() =>
        new Column(gap: 32)
        {
            Theme.heading("Your Reward", 56),
            Theme.showcase(prizeChest, 440),
            prizeHolder,
            getRewardsButton,
        };

    /// <summary>
    /// Seen when there is no list of players or the player is not in it. The refresh button asks
    /// for match-making again.
    /// </summary>
    private Widget failureLayout() =>
        new Column(gap: 40)
        {
            Theme.showcase(new Picture(Icons.people, 280, 280)),
            Theme.body("Your rivals could not be reached."),
            refreshButton,
        };
}
