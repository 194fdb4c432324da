/*
 * Declares the pop-up's widgets and arranges them; the rest of the class fills them with data and
 * wires their clicks. One frame holds two columns, the game and a prize view, and stateLayout
 * shows the parts registered for the current FlipCardPopUpState. The prize view serves both a
 * finished set and a gift.
 */
using Brindlewick.Game.Events.FlipCard.Cards;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.FlipCard.Screens;

public sealed partial class FlipCardMainPopUp
{
    private const float WIDTH = 908;
    private const float BUTTON_WIDTH = 420;
    private const float BUTTON_HEIGHT = 116;

    private readonly StateLayout stateLayout = new();
    private readonly GameButton infoButton = new GameButton(new Picture(Icons.info, 76)).Named("how-to-play");
    private readonly BackwardTimer eventTimer = new(Theme.amount(size: 38, hue: FlipCardLook.hue));
    private readonly Picture ticketsIcon = new(Icons.token, 96, 96);
    /// <summary>
    /// Kept narrow, as the count shares its pill with the token and the plus sign.
    /// </summary>
    private readonly ZiduzLabel ticketsLabel = Theme.heading().With(label => label.MaxWidth = 110);
    private readonly GameButton ticketsButton = new GameButton(new Picture(Shapes.pill, 250, 76)).Named("tickets");
    private readonly FlipCardGiftsBar giftsBar = new(WIDTH);
    private readonly FlipCardTable cardTable = new();
    private readonly ProgressBar setProgress = Theme.bar(Hue.green, 740, 64);
    private readonly ZiduzLabel setProgressLabel = Theme.amount(size: 38);
    /// <summary>
    /// Has no picture until init takes one from the set's prize.
    /// </summary>
    private readonly Picture setPrizeIcon = new(width: 116, height: 116);
    private readonly MergeItemInfoButton setPrizeButton = new(new Stack(116, 104));

    /// <summary>
    /// Gets its caption in initTickets. The layout holds it through video, the wrapper made in the
    /// constructor.
    /// </summary>
    private readonly ZiduzButton videoButton = Theme
        .videoButton("", BUTTON_WIDTH, BUTTON_HEIGHT)
        .Named("tickets-for-video");
    /// <summary>
    /// Doubles as a plain label: when no wait is left, showVideoButton stops it and writes a word
    /// in its place.
    /// </summary>
    private readonly BackwardTimer videoTimer = new(Theme.amount(size: 42, hue: Hue.grey), showsClock: false);
    /// <summary>
    /// Shares a Stack with the video button; showVideoButton keeps exactly one of the two active.
    /// </summary>
    private readonly Picture greyVideoButton = new Picture(Shapes.button(Hue.grey), BUTTON_WIDTH, BUTTON_HEIGHT).Named(
        "video-pause"
    );
    private readonly ZiduzButton crystalsButton = new ZiduzButton(
        ZiduzButton.Style.TitleWithCoins,
        width: BUTTON_WIDTH,
        height: BUTTON_HEIGHT,
        icon: Icons.crystal
    ).Named("tickets-for-crystals");

    private readonly BonusGiftPrizeHolder prizeHolder = new(largestCell: 340);
    /// <summary>
    /// Has no fixed action: a click runs whatever showPrize has stored in collect.
    /// </summary>
    private readonly ZiduzButton rewardButton = Theme.button("Collect", width: 400).Named("collect");

    /// <summary>
    /// Needs video, which the constructor's body assigns, so a call from the base constructor would
    /// find it null.
    /// </summary>
    protected override Widget layout()
    {
        ticketsButton.look.Add([
            ticketsIcon.On(Align.Left, 22),
            ticketsLabel.At(Align.Center),
            new Picture(Icons.plus, 66).At(Align.Right, -4),
        ]);
        setPrizeButton.look.Add([setPrizeIcon, new Picture(Icons.info, 40).On(Align.TopRight, 0, -16)]);
        greyVideoButton.Add(new Row(gap: 12) { new Picture(Icons.video, 72), videoTimer }.At(Align.Center, y: 5));

        var game = new Column(gap: 12)
        {
            new Stack(WIDTH, 84)
            {
                infoButton.At(Align.Left, 20),
                Theme.tag(eventTimer, FlipCardLook.hue),
                ticketsButton.At(Align.Right),
            },
            giftsBar,
            cardTable,
            new Row(gap: 12) { setProgress.Holding(setProgressLabel.At(Align.Center)), setPrizeButton },
            new Row(gap: 32)
            {
                new Stack(BUTTON_WIDTH, BUTTON_HEIGHT) { video, greyVideoButton },
                crystalsButton,
            },
        };
        // The two headings are alternatives, one for each prize state, while the showcase and the
        // button serve both.
        var reward = new Column(gap: 36)
        {
            stateLayout.only(Theme.heading("You have found every pair!"), FlipCardPopUpState.Reward),
            stateLayout.only(Theme.heading("A gift from the magician!"), FlipCardPopUpState.GiftReward),
            Theme.showcase(prizeHolder, size: 480),
            rewardButton,
        };
        // A new state has to be named in one of these calls to only, or neither column is
        // registered for it.
        return frame(
                PopUpSize.Big,
                new Column
                {
                    stateLayout.only(game, FlipCardPopUpState.MainPopUp),
                    stateLayout.only(reward, FlipCardPopUpState.Reward, FlipCardPopUpState.GiftReward),
                },
                title: "Daved Azu"
            )
            .At(Align.Center, y: -80);
    }
}
