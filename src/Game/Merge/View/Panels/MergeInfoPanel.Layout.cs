using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Game.Merge.View.Panels;

public sealed partial class MergeInfoPanel
{
    private const float BUTTON_HEIGHT = 96;
    private const float WIDE_BUTTON = 192;
    private const float NARROW_BUTTON = 150;
    private const float WIDE_TITLE = 540;

    // The timer's tab takes up to 190 of the panel's top edge, where the title would otherwise run under it: the title
    // has at least this much beside it, and as much more as a shorter time leaves.
    private const float TITLE_BESIDE_TIMER = 330;

    /// <summary>Between the title's tab and the timer's, at the timer's widest: enough to read as two tabs.</summary>
    private const float TAB_GAP = 16;

    private const float TITLE_SIZE = 34;

    /// <summary>
    /// Between the title and the info button. The title's outline stands out past its box by a tenth of its size, and
    /// the last letter must stay clear of the button's ring.
    /// </summary>
    private const float TITLE_TO_INFO = 16;

    /// <summary>A title that one line holds at this size or more keeps its one line: the shrink hardly shows.</summary>
    private const float LEAST_ONE_LINE_SIZE = 31;

    /// <summary>
    /// The tab's height, whatever the title's lines: a taller tab would rise over the board's frame. A title too long
    /// for one line takes two, shrunk as far as the tab needs.
    /// </summary>
    private const float TITLE_TAB = 64;

    /// <summary>The height that two lines of a title may take inside the tab, clear of its outline.</summary>
    private const float TWO_LINES_IN_TAB = 58;

    /// <summary>The paper's top edge, inside the panel's wood, where the row of picture, words and buttons begins.</summary>
    private const float PAPER_TOP = 34;

    /// <summary>How far the title's tab reaches down into the panel from its top edge.</summary>
    private const float TAB_FOOT = 32;

    /// <summary>Clear paper between the foot of the title's tab and the first line of the words.</summary>
    private const float WORDS_BELOW_TAB = 12;

    private const float WORDS_SIZE = 30;

    /// <summary>
    /// Above a note that follows what can be done with the item, as a share of the words' size: the first part may fill
    /// its last line to the edge, and without a gap the two read as one sentence.
    /// </summary>
    private const float NOTE_GAP = 0.4f;
    private const float ROW_GAP = 12;

    /// <summary>The words keep the item's picture beside them while they can stay this large; longer words take its room.</summary>
    private const float LEAST_SIZE_BESIDE_PICTURE = 28;

    public readonly ZiduzButton buttonSpeedUpCrystals = Theme.crystalsButton(WIDE_BUTTON, BUTTON_HEIGHT).Named("pay");
    public readonly ZiduzButton buttonSpeedUpRewardedVideo = Theme.videoButton("", 116, BUTTON_HEIGHT).Named("watch");
    public readonly ZiduzButton buttonOpenChest = new ZiduzButton(
        ZiduzButton.Style.TitleWithLeftIcon,
        default,
        "",
        WIDE_BUTTON,
        BUTTON_HEIGHT,
        Icons.clock
    ).Named("openChest");
    public readonly ZiduzButton buttonSellButton = new ZiduzButton(
        ZiduzButton.Style.CoinsOnly,
        ZiduzButton.Background.ThirdColor,
        "",
        WIDE_BUTTON,
        BUTTON_HEIGHT
    ).Named("sell");
    public readonly ZiduzButton buttonUndo = Theme
        .button("Undo", ZiduzButton.Background.SecondaryColor, WIDE_BUTTON, BUTTON_HEIGHT)
        .Named("undo");
    public readonly MergeItemInfoButton infoButton = new(60);

    // These two take turns in one place, which the scene gives them beside the other boosters.
    public readonly DuplicateBoosterButton boosterDuplicate = new();
    public readonly GameButton buttonSellGenerator = Theme
        .iconButton(Sprite.Get("board/icons/sell"), 128, Hue.cream, round: true)
        .Named("sellGenerator")
        .Hidden();

    private readonly FadeInOutLabel infoTitle = new(titleLabel().Named("item-title"));
    private readonly FadeInOutLabel descriptionTitle = new(
        Theme
            .body(size: WORDS_SIZE)
            .With(label => (label.Align, label.ParagraphGap) = (Align.Left, NOTE_GAP))
            .FillWidth()
            .FillHeight()
    );

    /// <summary>Measures the words in the room that they would have beside the item's picture.</summary>
    private readonly Label descriptionProbe = Theme.body(size: WORDS_SIZE).With(label => label.ParagraphGap = NOTE_GAP);
    private readonly ItemPicture itemPicture = new(108);
    private readonly ZiduzLabel actionTitle = Theme.heading(size: 28).With(label => label.MaxWidth = WIDE_BUTTON);
    private readonly BackwardTimer timer = new(Theme.amount(size: 28));
    private readonly Picture titleTab = new(Shapes.lozenge(Hue.blue, outlined: true), Auto, TITLE_TAB);

    /// <summary>Measures a title, away from the panel, so that the room it is given does not shrink it.</summary>
    private readonly Label titleProbe = titleLabel();
    private readonly Picture timerTab = new(Shapes.plate(Palette.ink), Auto, 48);
    private readonly Column actions = new(gap: 2);

    public ButtonWithTutorial infoButtonWithArrow => field ??= new(infoButton);

    /// <summary>The words that tell of the item, which a lesson about the item leaves in sight.</summary>
    public Widget description => descriptionTitle.label;

    /// <summary>The item's title, the name of the action over its button and the time left, where they are shown.</summary>
    public IEnumerable<Widget> captions =>
        new Widget[] { titleTab, actionTitle, timerTab }.Where(caption => caption.ActiveInHierarchy);

    /// <summary>Shows the item's title and words at once where they are fading in, at the size they are to have.</summary>
    public void settleTexts()
    {
        infoTitle.settle();
        descriptionTitle.settle();
    }

    protected override void Build() =>
        Add([
            Theme
                .panel(
                    new Row(gap: ROW_GAP)
                    {
                        itemPicture,
                        descriptionTitle.label,
                        actions.Holding(
                            actionTitle,
                            new Row(gap: 8)
                            {
                                buttonSpeedUpRewardedVideo,
                                buttonSpeedUpCrystals,
                                buttonOpenChest,
                                buttonSellButton,
                                buttonUndo,
                            }
                        ),
                    }
                        .FillWidth()
                        .FillHeight()
                )
                .Padded(new Insets(28, PAPER_TOP, 28, 24))
                .Fill(),
            // Its foot stays where it is, so that a taller tab leaves the panel's words alone.
            titleTab
                .Holding(new Row(gap: TITLE_TO_INFO) { infoTitle.label, infoButtonWithArrow })
                .Padded(new Insets(28, 0, 4, 0))
                .With(tab => tab.Anchor = new Anchor(Align.BottomLeft, Align.TopLeft, new(20, TAB_FOOT - TITLE_TAB))),
            timerTab.Holding(timer).Padded(new Insets(14, 0)).At(Align.TopRight, -14, 22),
        ]);

    private void showDescription(ItemDescription description, MergeItem? picture)
    {
        (infoTitle.text, descriptionTitle.text, itemPicture.item) = (description.title, description.text, picture);
        titleTab.Active = description.title != "";
        fitTitle();
        descriptionTitle.label.Align = titleTab.Active ? Align.Left : Align.Center;
        // The tab reaches down over the paper: under it the words take only the room below its foot.
        descriptionTitle.label.Padding = titleTab.Active
            ? new Insets(0, TAB_FOOT + WORDS_BELOW_TAB - PAPER_TOP, 0, 0)
            : default;
        fitPicture();
    }

    private void showOffer(PanelOffer offer)
    {
        if (offer == shownOffer)
            return;
        shownOffer = offer;
        actions.Active = offer.layout != ActionsLayout.NoActions;
        actionTitle.text = offer switch
        {
            { action: PaidAction.SpeedUp } => Translation._("Speed Up"),
            { action: PaidAction.RerollItem } => Translation._("Reroll"),
            { layout: ActionsLayout.SellOnly } => Translation._("Sell"),
            _ => Translation._("Unlock"),
        };
        actionTitle.Active = offer.layout != ActionsLayout.UndoOnly;

        buttonSpeedUpCrystals.Active = offer.takesCrystals;
        buttonSpeedUpCrystals.Width = offer.takesVideo ? NARROW_BUTTON : WIDE_BUTTON;
        buttonSpeedUpCrystals.setCoinsQuantity(offer.price);
        buttonSpeedUpRewardedVideo.Active = offer.takesVideo;
        buttonOpenChest.Active = offer.layout == ActionsLayout.OpenChest;
        buttonOpenChest.buttonText = TimeFormatMS.formatTimeSingleComponent(offer.duration);
        buttonSellButton.Active = offer.layout == ActionsLayout.SellOnly;
        buttonSellButton.setCoinsQuantity(offer.price);
        buttonUndo.Active = offer.layout == ActionsLayout.UndoOnly;

        timerTab.Active = offer.showsTimer;
        timer.startTimer(offer.deadline);
        infoTitle.label.MaxWidth = offer.showsTimer ? titleRoomBesideTimer() : WIDE_TITLE;
        fitTitle();
        fitPicture();
    }

    private static Label titleLabel() =>
        Theme.amount(size: TITLE_SIZE, hue: Hue.blue).With(label => (label.MaxWidth, label.MaxLines) = (WIDE_TITLE, 1));

    /// <summary>
    /// The width that the title may take with the timer's tab beside it, at the widest that the time's words will be
    /// before it runs out, so that the room found at the start lasts.
    /// </summary>
    private float titleRoomBesideTimer()
    {
        var (tab, title, timerBox) = (titleTab.BoxIn(this), infoTitle.label.BoxIn(this), timerTab.BoxIn(this));
        // What the tab holds besides the title: its padding and the info button.
        var around = tab.Width - title.Width;
        var timerLeft = timerBox.Left - timer.growthToCome();
        return Math.Clamp(timerLeft - TAB_GAP - tab.Left - around, TITLE_BESIDE_TIMER, WIDE_TITLE);
    }

    /// <summary>A title that one line would shrink more than a touch is given two, within the same tab.</summary>
    private void fitTitle()
    {
        (titleProbe.MaxWidth, titleProbe.Text) = (infoTitle.label.MaxWidth, infoTitle.text);
        var isLong = titleProbe.FittedFontSize < LEAST_ONE_LINE_SIZE;
        infoTitle.label.MaxLines = isLong ? 2 : 1;
        infoTitle.label.Height = isLong ? TWO_LINES_IN_TAB : Auto;
    }

    /// <summary>
    /// The picture stays while the words beside it keep nearly their full size. Measured, not counted, since the same
    /// words take more room in one language than in another.
    /// </summary>
    private void fitPicture()
    {
        if (itemPicture.item == null || shownOffer is { takesVideo: true, takesCrystals: true })
        {
            itemPicture.Active = false;
            return;
        }
        var words = descriptionTitle.label;
        var roomBeside = words.Width - (itemPicture.Active ? 0 : itemPicture.Width + ROW_GAP);
        (descriptionProbe.Size, descriptionProbe.Text) = (
            new(roomBeside, words.Height - words.Padding.Size.Y),
            descriptionTitle.text
        );
        itemPicture.Active = descriptionProbe.FittedFontSize >= LEAST_SIZE_BESIDE_PICTURE;
    }
}
