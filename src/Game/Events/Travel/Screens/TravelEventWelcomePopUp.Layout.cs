/*
 * Builds the pop-up's widgets and arranges them for the state that was fixed when the pop-up was
 * made. content picks the widgets for that state, and small helpers give them the edition's
 * picture, colour and card background. The buttons and the timer are fields because init, in the
 * class's other half, sets their prices, clicks and countdown.
 */
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Events.Travel.Screens;

public sealed partial class TravelEventWelcomePopUp
{
    private const float CONTENT_WIDTH = 740;

    /// <summary>
    /// Shown only while an event runs or is awaited. The finished layouts put the text from over()
    /// in its place.
    /// </summary>
    private readonly BackwardTimer timer = new(Theme.amount(size: 42));
    private readonly ZiduzButton playButton = Theme.button("Play", width: 400).Named("play-event");
    /// <summary>
    /// Serves both finished layouts; the one without prizes changes its text to Continue.
    /// </summary>
    private readonly ZiduzButton finishButton = Theme.button("Collect", width: 400).Named("finish");
    private readonly ZiduzButton buyButton = Theme.crystalsButton(width: 400).Named("extend");
    private readonly ZiduzButton buyStartEventButton = Theme.crystalsButton(width: 400).Named("start-early");
    private readonly GameButton infoButton = new GameButton(new Picture(Icons.info, 96)).Named("info");
    /// <summary>
    /// Filled by init. Its viewers are also where the prizes start their flight.
    /// </summary>
    private readonly MergeEventPrizesList prizesList = new(LazyTranslation._("Your prizes"), itemSize: 170);
    private readonly Panel animationPanel = new();

    /// <summary>
    /// animationPanel lies outside the frame and comes after it, so the flying prizes are not part
    /// of the column.
    /// </summary>
    protected override Widget layout() =>
        new Stack { frame(PopUpSize.Small, new Column(gap: 28) { content() }), animationPanel };

    /// <summary>
    /// The last case has no name of its own and takes EventWaitingMode. A new member of
    /// MergeEventLayout would land there too, until it gets its own case.
    /// </summary>
    private Widget[] content() =>
        state switch
        {
            MergeEventLayout.EventDescription =>
            [
                postcard(timer).Holding(infoButton.On(Align.TopLeft, 56, -56)),
                inked(Theme.heading("Pack your bags!")),
                inked(
                    Theme.body(
                        "Merge on a new board, complete the trip's tasks and bring home rare items for your garden."
                    )
                ),
                playButton,
            ],
            MergeEventLayout.EventFinished =>
            [
                postcard(over()),
                inked(Theme.heading("Welcome home!")),
                prizesList.FillWidth(),
                finishButton,
            ],
            MergeEventLayout.EventFinishedNoPrize =>
            [
                postcard(over()),
                inked(Theme.heading("Welcome home!")),
                inked(Theme.body("No prizes this time. Complete tasks on the next trip to earn some!")),
                finishButton.With(button => button.buttonText = Translation._("Continue")),
            ],
            MergeEventLayout.EventFinishedBuyOut =>
            [
                postcard(over()),
                inked(Theme.heading("Stay a little longer?")),
                new Row(gap: 20)
                {
                    perk(Icons.clock, Theme.body("One more hour", 34, 2)),
                    perk(Icons.charge, Theme.body("Generators recharged", 34, 2)),
                }.FillWidth(),
                .. leftItems(),
                buyButton,
            ],
            _ =>
            [
                postcard(timer),
                inked(Theme.heading("The next trip is coming")),
                inked(Theme.body("Can't wait? Set off right now!")),
                buyStartEventButton,
            ],
        };

    private static ZiduzLabel over() => Theme.amount("Time is up!", size: 42);

    /// <summary>
    /// The picture hangs from the top of a 740 by 420 stack, and the caption's tag sits on the
    /// lower edge in the edition's hue.
    /// </summary>
    private Widget postcard(Widget caption) =>
        new Stack(CONTENT_WIDTH, 420)
        {
            new Picture(look.postcard, CONTENT_WIDTH).At(Align.Top),
            Theme.tag(caption, look.hue).At(Align.Bottom),
        };

    /// <summary>
    /// The fixed text size keeps both perk cards equal in height, whatever the length of their
    /// texts.
    /// </summary>
    private Widget perk(Sprite icon, ZiduzLabel text) =>
        card(new Column(gap: 8) { new Picture(icon, 110, 110), inked(text).Sized(300, 84) }).FillWidth();

    /// <summary>What would be lost with the board.</summary>
    private Widget[] leftItems()
    {
        // Items with an amount of 0 are left out. With amounts 2, 0 and 1, two rows remain.
        Widget[] items =
        [
            .. TravelWorldEventManager
                .Instance.findValuableItemOnBoard()
                .Where(left => left.amount > 0)
                .Select(left => new Row(gap: 6)
                {
                    new ItemPicture(110, left.item),
                    inked(Theme.heading()).With(label => label.text = $"{left.amount}"),
                }),
        ];
        // An empty array adds nothing to the column it is spread into, so no bare card or lone
        // heading appears.
        return items.Length == 0
            ? []
            :
            [
                card(
                        new Column(gap: 10)
                        {
                            inked(Theme.body("Still on the board", 34)),
                            new Row(gap: 48) { items },
                        }
                    )
                    .FillWidth(),
            ];
    }

    /// <summary>
    /// Swaps the card's ground for the theme's own, the same sprite that the promo row uses.
    /// </summary>
    private Picture card(Widget inside) =>
        Theme.card(inside).With(ground => ground.Sprite = look.theme.taskOneRowBackground);

    /// <summary>
    /// Changes the label that it is given and returns it, so it can wrap a label inside a layout.
    /// </summary>
    private ZiduzLabel inked(ZiduzLabel label) => label.With(text => text.Color = look.theme.popUpTextColor);
}
