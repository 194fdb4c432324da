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

    // The timer's tab takes up to 190 of the panel's top edge, where the title would otherwise run under it.
    private const float TITLE_BESIDE_TIMER = 330;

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

    private readonly FadeInOutLabel infoTitle = new(
        Theme.amount(size: 34, hue: Hue.blue).With(label => label.MaxWidth = WIDE_TITLE)
    );
    private readonly FadeInOutLabel descriptionTitle = new(
        Theme.body(size: 30).With(label => label.Align = Align.Left).FillWidth().FillHeight()
    );
    private readonly ItemPicture itemPicture = new(108);
    private readonly ZiduzLabel actionTitle = Theme.heading(size: 28).With(label => label.MaxWidth = WIDE_BUTTON);
    private readonly BackwardTimer timer = new(Theme.amount(size: 28));
    private readonly Picture titleTab = new(Shapes.lozenge(Hue.blue, outlined: true), Auto, 64);
    private readonly Picture timerTab = new(Shapes.plate(Palette.ink), Auto, 48);
    private readonly Column actions = new(gap: 2);

    public ButtonWithTutorial infoButtonWithArrow => field ??= new(infoButton);

    /// <summary>The words that tell of the item, which a lesson about the item leaves in sight.</summary>
    public Widget description => descriptionTitle.label;

    /// <summary>The item's title, the name of the action over its button and the time left, where they are shown.</summary>
    public IEnumerable<Widget> captions =>
        new Widget[] { titleTab, actionTitle, timerTab }.Where(caption => caption.ActiveInHierarchy);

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
            titleTab
                .Holding(new Row(gap: 12) { infoTitle.label, infoButtonWithArrow })
                .Padded(new Insets(28, 0, 4, 0))
                .At(Align.TopLeft, 20, 32),
            timerTab.Holding(timer).Padded(new Insets(14, 0)).At(Align.TopRight, -14, 22),
        ]);

    private void showDescription(ItemDescription description, MergeItem? picture)
    {
        (infoTitle.text, descriptionTitle.text, itemPicture.item) = (description.title, description.text, picture);
        titleTab.Active = description.title != "";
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
        infoTitle.label.MaxWidth = offer.showsTimer ? TITLE_BESIDE_TIMER : WIDE_TITLE;
        timer.startTimer(offer.deadline);
        fitPicture();
    }

    private void fitPicture() =>
        itemPicture.Active =
            itemPicture.item != null
            && shownOffer is not { takesVideo: true, takesCrystals: true }
            && descriptionTitle.text.Length <= (actions.Active ? SHORT_TEXT : 2 * SHORT_TEXT);
}
