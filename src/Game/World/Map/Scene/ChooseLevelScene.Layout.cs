/*
 * Declares the widgets of the map screen and arranges them into one tree. The constructor links
 * the map, the dialog viewers and the task action viewer, and layout then puts the same field
 * instances into the stack, so other code of the scene reaches them through the fields. The
 * sticker places start empty and are filled later, when offers and events are known. Buttons are
 * split between an upper and a bottom panel, which fade independently.
 */
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.Events.Album;
using Brindlewick.Game.Events.Holiday.Screens;
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.World.Map.Scene;

public sealed partial class ChooseLevelScene
{
    private const float EDGE_MARGIN = 26;
    private const float SIDE_TOP = 190;

    public readonly WorldRenderer worldRenderer = new();
    public readonly SMSLikeDialogViewer SMSLikeDialogViewer = new();
    public readonly FloatingDialogViewer floatingDialogViewer = new();
    /// <summary>
    /// Assigned in the constructor because it needs worldRenderer and the dialog viewers, and a
    /// field initializer cannot refer to other instance fields.
    /// </summary>
    public readonly TasksActionViewer actionViewer;
    public readonly TopPanel topPanel = new();
    public readonly PlayButton playButton = new();
    public readonly TaskIcon taskIcon = new(size: 190);
    public readonly GameButton settingsButton = Theme
        .iconButton(Sprite.Get("map/settings"), 124, Hue.cream, round: true)
        .Named("settings");
    /// <summary>
    /// Its visibility follows allowDisableAds, which init subscribes to.
    /// </summary>
    public readonly GameButton turnOffAds = Theme
        .iconButton(Sprite.Get("map/no-ads"), 124, Hue.cream, round: true)
        .Named("no-ads");
    /// <summary>
    /// Starts hidden; initButtons shows it only if the friends feature is enabled, and leaves it
    /// hidden when the game's time is invalid.
    /// </summary>
    public readonly GameButton farmFriendsButton = new FriendsButton().Named("friends").Hidden();
    /// <summary>
    /// Starts hidden; refreshAnimalsButton sets its visibility from isMetaGameAvailable and can be
    /// called again when that changes.
    /// </summary>
    public readonly AnimalMetaGameIcon animalMetaGameButton = new AnimalMetaGameIcon().Named("pets").Hidden();
    public readonly DailyBonusWheelButton wheelButton = new DailyBonusWheelButton().Named("wheel").Hidden();

    private readonly Column leftColumn = new Column().Named("left-buttons");
    private readonly Column rightColumn = new Column().Named("right-buttons");
    private readonly Row bottomRow = new Row(gap: 22, Align.Bottom).Named("bottom-buttons");
    private readonly HolidayEventGuiContainer holidayRow = new HolidayEventGuiContainer().Named("holiday-buttons");
    /// <summary>
    /// Holds the top panel, the side columns and the holiday row. hideAllUI fades it together with
    /// UIZoneBottom, while hideSceneLowerUI fades UIZoneBottom alone, so a button's panel decides
    /// when it disappears.
    /// </summary>
    private readonly Panel UIZone = new();
    private readonly Panel UIZoneBottom = new();
    private readonly Panel flyingBonusRoot = new();
    private readonly SceneFlyAnimationViewer flyViewer = new();
    /// <summary>
    /// The array's length is the limit on offer icons shown at once: with three places, a fourth
    /// running offer gets none.
    /// </summary>
    private readonly Widget[] salesIconPlaces = [new StickerPlace(), new StickerPlace(), new StickerPlace()];
    /// <summary>
    /// Shared by the travel event's button and the limited time location sticker.
    /// </summary>
    private readonly Widget eventButtonPlace = new StickerPlace();
    private readonly Widget battlePassStickerPlace = new StickerPlace();
    /// <summary>
    /// Shared by the weekend tournament, flip card and energy shop stickers, which can stand here
    /// together.
    /// </summary>
    private readonly Widget weekendTournamentPlace = new StickerPlace();
    private readonly Widget championsTournamentPlace = new StickerPlace();
    private readonly Widget tileTrialsPlace = new StickerPlace();
    private readonly Widget giftRushButtonPlace = new StickerPlace();
    private readonly Widget piggyBankPlace = new StickerPlace();

    /// <summary>
    /// The chained assignment gives the scene and worldRenderer the same viewer, so a task started
    /// through either one raises the signals that connectSignals listens to.
    /// </summary>
    public ChooseLevelScene() =>
        worldRenderer.actionViewer = actionViewer = new()
        {
            worldRenderer = worldRenderer,
            SMSLikeDialogViewer = SMSLikeDialogViewer,
            floatingDialogViewer = floatingDialogViewer,
        };

    public FlyingBonusSpawnController spawnController { get; } = new();

    /// <summary>
    /// The dialog, action and fly animation viewers are placed outside UIZone and UIZoneBottom, so
    /// they stay visible when hideAllUI fades those two for a dialog or a task. Offsets are signed
    /// from the anchor: the left column takes 26 and the right one -26, both inward, while -190
    /// moves down from the top edge and 40 moves up from the bottom.
    /// </summary>
    protected override Widget layout() =>
        new Stack
        {
            worldRenderer.With(map =>
                map.AddComponent(new MapBackgroundSound(Sounds.Get("map/breeze"), Sounds.Get("map/birds")))
            ),
            new SnapshotPanel(worldRenderer),
            flyingBonusRoot.Holding(spawnController),
            floatingDialogViewer,
            UIZone.Holding(
                topPanel.At(Align.Top),
                leftColumn
                    .Holding(new ButtonCollections(), turnOffAds)
                    .Holding(salesIconPlaces)
                    .Holding(piggyBankPlace, giftRushButtonPlace)
                    .At(Align.TopLeft, EDGE_MARGIN, -SIDE_TOP),
                rightColumn
                    .Holding(
                        settingsButton,
                        eventButtonPlace,
                        battlePassStickerPlace,
                        weekendTournamentPlace,
                        championsTournamentPlace,
                        tileTrialsPlace
                    )
                    .At(Align.TopRight, -EDGE_MARGIN, -SIDE_TOP),
                holidayRow.At(Align.Top, y: -SIDE_TOP),
                new WorldObjectsCounter(worldRenderer)
            ),
            UIZoneBottom.Holding(
                bottomRow
                    .Holding(taskIcon, animalMetaGameButton, farmFriendsButton, wheelButton)
                    .At(Align.BottomLeft, EDGE_MARGIN, 40),
                playButton.At(Align.BottomRight, -EDGE_MARGIN, 40)
            ),
            actionViewer,
            SMSLikeDialogViewer,
            flyViewer,
        };
}
