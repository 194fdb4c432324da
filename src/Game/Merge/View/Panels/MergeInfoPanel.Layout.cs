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
    private const float TITLE_TAB = 64;

    /// <summary>A title too long for one line takes two at its own size, its tab growing up over the board's edge.</summary>
    private const float TWO_LINE_TITLE_TAB = 100;

    /// <summary>A longer description takes the room of the item's picture.</summary>
    private const int SHORT_TEXT = 64;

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

    private readonly FadeInOutLabel infoTitle = new(titleLabel());
    private readonly FadeInOutLabel descriptionTitle = new(
        Theme.body(size: 30).With(label => label.Align = Align.Left).FillWidth().FillHeight()
    );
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
                    new Row(gap: 12)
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
                .Padded(new Insets(28, 34, 28, 24))
                .Fill(),
            // Its foot stays where it is, so that a taller tab leaves the panel's words alone.
            titleTab
                .Holding(new Row(gap: TITLE_TO_INFO) { infoTitle.label, infoButtonWithArrow })
                .Padded(new Insets(28, 0, 4, 0))
                .With(tab => tab.Anchor = new Anchor(Align.BottomLeft, Align.TopLeft, new(20, 32 - TITLE_TAB))),
            timerTab.Holding(timer).Padded(new Insets(14, 0)).At(Align.TopRight, -14, 22),
        ]);

    private void showDescription(ItemDescription description, MergeItem? picture)
    {
        (infoTitle.text, descriptionTitle.text, itemPicture.item) = (description.title, description.text, picture);
        titleTab.Active = description.title != "";
        fitTitle();
        descriptionTitle.label.Align = titleTab.Active ? Align.Left : Align.Center;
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

    /// <summary>A title that one line would shrink more than a touch is given two.</summary>
    private void fitTitle()
    {
        (titleProbe.MaxWidth, titleProbe.Text) = (infoTitle.label.MaxWidth, infoTitle.text);
        var isLong = titleProbe.FittedFontSize < LEAST_ONE_LINE_SIZE;
        infoTitle.label.MaxLines = isLong ? 2 : 1;
        titleTab.Height = isLong ? TWO_LINE_TITLE_TAB : TITLE_TAB;
    }

    private void fitPicture() =>
        itemPicture.Active =
            itemPicture.item != null
            && shownOffer is not { takesVideo: true, takesCrystals: true }
            && descriptionTitle.text.Length <= (actions.Active ? SHORT_TEXT : 2 * SHORT_TEXT);
}
