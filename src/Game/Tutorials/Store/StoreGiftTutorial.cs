using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Store;
using Brindlewick.Game.Tutorials.Board;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Store;

/// <summary>Leads from the board into the store, which makes a second run to point at something that is free there.</summary>
public abstract class StoreGiftTutorial(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    /// <summary>The handle's progress while the store is to carry the lesson on.</summary>
    private const int STORE_IS_OPENING = 1;

    protected abstract string invitation { get; }

    protected abstract string giftText { get; }

    protected abstract float giftRadius { get; }

    protected abstract float giftGuideHeight { get; }

    public static bool isWaitingForStore(TutorialProgress progress) =>
        progress is { isFinished: false, isActive: true, progressId: STORE_IS_OPENING };

    public void start()
    {
        // Both lead into the store. The first is the one that looks like a shop, but an event may have its place.
        List<GameButton> doors =
        [
            .. new[] { scene.shopButton.button, scene.topPanelPrizeDestinations.crystals.button }.OfType<GameButton>(),
        ];
        if (doors.Find(door => door.ActiveInHierarchy) is not { } shopButton)
            return;
        begin();
        block(scene);
        lockPanel();
        tutorialProgress.progressId = STORE_IS_OPENING;
        var config = instruction() with
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButton,
            tutorialArrow = arrowAt(shopButton, clearOfOthers: true, itsLabels: makeWayTo(shopButton)),
        };
        askForButton(invitation, shopButton, radius: 1.5f, config);
        foreach (var door in doors)
        {
            letThrough(door);
            listen(door.signalOnClick, handOver);
        }
    }

    /// <summary>
    /// Where the train has the shop's place, the crystals lead into the store with the train just under them and the
    /// other buttons beside it: every arrow that touches the crystals lies over one of those, and one over the train
    /// would seem to point at it. The train, which the lesson keeps shut anyway, makes way, and the arrow points
    /// through its place.
    /// </summary>
    /// <returns>What has made way, which the arrow may lie over.</returns>
    private IReadOnlyList<Widget> makeWayTo(GameButton door) =>
        door == scene.shopButton.button ? [] : makeWay(scene.trainButton);

    /// <param name="itemPosition">In the pop-up's space.</param>
    public void start(
        GameStorePopUp gameStorePopUp,
        GameButton giftButton,
        Vector2 itemPosition,
        Action tutorialEndCallback
    )
    {
        atEnd(tutorialEndCallback);
        takePlaceIn(gameStorePopUp);
        if (ended || gameStorePopUp.hideStarted)
            return;
        prepareGift();
        if (!giftButton.Exists() || !giftButton.ActiveInHierarchy)
        {
            endTutorial();
            return;
        }
        block(gameStorePopUp);
        block(scene);
        letThrough(giftButton);
        tutorialProgress.progressId = 2;
        var focus = itemPosition + new Vector2(3);
        // The arrow touches the gift's button, clear of the other offers' pictures, their buttons and words.
        List<Rect> pictures =
        [
            .. gameStorePopUp
                .GetInChildren<ItemPicture>()
                .Where(picture => picture.ActiveInHierarchy)
                .Select(picture => picture.BoxIn(gameStorePopUp)),
        ];
        var config = instruction(giftGuideHeight) with
        {
            showSkip = true,
            tutorialArrow = TutorialArrowConfig.pointingAt(gameStorePopUp, giftButton, pictures),
        };
        var hole = LevelTutorial.CircleConfig.createCircle(focus, giftRadius);
        var popUpOverlay = showCircleOverlay(gameStorePopUp, giftText, hole, config);
        listen(giftButton.signalOnClick, endTutorial);
        listen(gameStorePopUp.signalOnClose, withdrawGift);
        listen(
            popUpOverlay.signalSkipTutorialClick,
            () =>
            {
                gameStorePopUp.closeSelf();
                endTutorial();
            }
        );
    }

    protected virtual void prepareGift() { }

    /// <summary>The store is being closed with the gift untaken.</summary>
    protected virtual void withdrawGift() { }
}
