/*
 * Builds the widgets of the board scene and places them on the screen; their behaviour is attached
 * in the other half of the class. The board's wrapper lies beneath the panel of buttons, and
 * effects, the top panel and flying prizes are kept outside that panel. Several widgets belong to
 * the info and booster panels but are exposed or placed here, so those panels have to exist before
 * layout runs.
 */
using Brindlewick.Game.Events.BattlePass.Widgets;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.Events.Piggy.Screens;
using Brindlewick.Game.Events.TileTrials.Screens;
using Brindlewick.Game.Events.Train.Screens;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Merge.View.Scene;

public sealed partial class MergeLevelScene
{
    /// <summary>Added to the depth of a button's part, puts it over everything that rests on the board.</summary>
    public const int OVER_BOARD = 2000;

    /// <summary>
    /// Lower than BUTTONS_DEPTH, 10 against 12, so the buttons are drawn over the board.
    /// </summary>
    private const int BOARD_DEPTH = 10;
    private const int BUTTONS_DEPTH = 12;

    public readonly Node backgroundPlace = new("Backgrounds");
    public readonly Panel overUIPanel = new();
    public readonly TaskIcon taskIcon = new(arrowSide: Align.Bottom) { Depth = OVER_BOARD };
    public readonly PendingContentButton pendingContentButton = new();
    public readonly ButtonStore shopButton = new();
    /// <summary>
    /// Shares its end of the row with shopButton. It starts hidden, and changeShopAndTrainButtons
    /// shows exactly one of the two.
    /// </summary>
    public readonly GameButton trainButton = Theme
        .iconButton(Sprite.Get("board/icons/train"))
        .Holding(new TrainButton().On(Align.TopRight, -14, -14))
        .Named("train")
        .Hidden();
    public readonly ButtonWithTutorial backToMainSceneButton = new(Theme.iconButton(Icons.home, 150).Named("home"));
    public readonly ButtonWithTutorial inventoryButton = new(Theme.iconButton(Icons.inventory, 150).Named("inventory"));
    public readonly ButtonInventoryAnimations inventoryAnimations = new() { Depth = OVER_BOARD };
    public readonly MergeInfoPanel infoPanel;
    public readonly PiggyBankButtonAnimation piggyBankButtonAnimation = new();
    public readonly FlipCardButtonAnimation flipCardAnimation = new();

    private readonly TopPanel topPanel = new();
    private readonly SceneFlyAnimationViewer flyViewer = new();
    private readonly MergeBoosterPanel boosterPanel = new();
    /// <summary>
    /// Starts hidden and with an empty picture; initButtons gives it the theme's sprite and shows
    /// it if the board has the how-to-play feature.
    /// </summary>
    private readonly GameButton howToPlayButton = new GameButton(new Picture(width: 140, height: 140))
        .Named("howToPlay")
        .Hidden();
    private readonly BattlePassStickerSpawner stickerSpawner = new();
    private readonly TileTrialsStickerAnimation tilesAnimation = new();
    /// <summary>
    /// Empty until initTable adds the board animation, which is given this widget's size as its
    /// own, so a change here resizes the board too.
    /// </summary>
    private readonly Widget basicAnimationWrap = new(1008, 1296) { Depth = BOARD_DEPTH };
    /// <summary>
    /// Holds what hideAllUI switches off and on. Anything that must stay visible then has to be
    /// placed outside it.
    /// </summary>
    private readonly Stack uiPanel = new() { Depth = BUTTONS_DEPTH };

    /// <summary>
    /// The info panel needs the booster panel, and a field initializer cannot read another instance
    /// field. Initializers run before this body, so boosterPanel is ready here.
    /// </summary>
    public MergeLevelScene() => infoPanel = new MergeInfoPanel(boosterPanel);

    public ButtonWithTutorial breakdownButton => boosterPanel.breakdownButton;
    public ButtonWithTutorial superchargerButton => boosterPanel.superchargerButton;
    public ButtonWithTutorial infoButton => infoPanel.infoButtonWithArrow;

    /// <summary>
    /// The duplicate booster and the sell button are owned by infoPanel but stand in the row with
    /// the other buttons, apart from the panel itself. The spacer parts the task and reward buttons
    /// from those that follow it.
    /// </summary>
    protected override Widget layout() =>
        new Stack
        {
            backgroundPlace,
            basicAnimationWrap.At(Align.Center, y: -34),
            uiPanel
                .Holding(
                    new Row(gap: 16)
                    {
                        taskIcon,
                        pendingContentButton,
                        new Spacer(),
                        infoPanel.boosterDuplicate,
                        infoPanel.buttonSellGenerator,
                        boosterPanel,
                        shopButton,
                        trainButton,
                    }
                        .Sized(1040, 150)
                        .At(Align.Top, y: -162),
                    backToMainSceneButton.At(Align.BottomLeft, 20, 36),
                    infoPanel.At(Align.Bottom, y: 22),
                    inventoryButton.Holding(inventoryAnimations).At(Align.BottomRight, -20, 36),
                    howToPlayButton.At(Align.BottomRight, -24, 40)
                )
                .Fill(),
            overUIPanel.Holding(
                stickerSpawner.At(Align.TopLeft, y: -640),
                piggyBankButtonAnimation.At(Align.TopRight, y: -360),
                flipCardAnimation.At(Align.TopRight, y: -540),
                tilesAnimation.At(Align.TopLeft, y: -360)
            ),
            topPanel.At(Align.Top),
            flyViewer,
        };
}
