using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Store.Ads;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Settings;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.World.Map.Scene;

/// <summary>The home screen: the map of the house, with the display around it.</summary>
public sealed partial class ChooseLevelScene
    : GameScene,
        IScenePrizeDestinations,
        IPinObstacles,
        IScreenButtons,
        ITaskPopUpScene,
        IHideUI,
        IFlyingBonusScene
{
    private const float PANEL_FADE_SECONDS = 0.2f;

    /// <summary>From a speaker's middle up or down to the edge of its figure, on the screen.</summary>
    private const float SPEAKER_REACH = 110;

    /// <summary>From a speaker's middle sideways to the edge of its figure, on the screen: a figure is narrower than tall.</summary>
    private const float SPEAKER_HALF_WIDTH = 55;

    private Params args = new();
    private bool areClicksAllowed;
    private bool hideStarted;
    private bool isTaskActive;

    /// <summary>Makes the next request for the task pop-up do nothing, once.</summary>
    public bool noNextTaskPopUp { get; set; }
    public bool lowerUIPanelAlwaysHidden { get; set; }
    public override bool canBakeAllPopUps => true;

    public ITopPanelPrizeDestinations topPanelPrizeDestinations => topPanel;
    public ISceneFlyAnimationViewer flyAnimationViewer => flyViewer;
    public IBoosterPanelPrizeDestinations? boosterPanelPrizeDestinations => null;
    public Node prizePlayLevelDestination => playButton;
    public Node prizeMapDestination => playButton;
    public IFreeItemDestination freeItemDestination => new FreeItemDestination(UIZone, playButton);
    public TaskIcon taskIconButton => taskIcon;
    public Node taskPrizeDestination => playButton;

    /// <summary>Opens the scene behind the loading screen, after the additional task if there is one.</summary>
    public static void openScene(Params? args = null, ILoadingTaskV2? additionalTask = null)
    {
        var tasks = new LoadingTaskListV2("ChooseLevelScene.Open");
        if (additionalTask != null)
            tasks.addTask(additionalTask, 25);
        tasks.addTask(getLoadingTask(args), 75);
        LoadingScene.executeLoadingTaskInteractive(
            "ChooseLevelScene::openScene",
            LoadingScene.Style.Loading,
            tasks,
            null
        );
    }

    public static ILoadingTaskV2 getLoadingTask(Params? args = null) =>
        LoadingTaskV2.create(
            "ChooseLevelScene.Loading",
            [
                getOpenSceneLoadingTask<ChooseLevelScene>("ChooseLevelScene", scene => scene.init(args ?? new()), null),
                EverySceneLoading.getOnFirstLoadingFinishedTask(),
            ]
        );

    private void init(Params newArgs)
    {
        args = newArgs;
        if (args.startWithHiddenUI)
            hideAllUI(showUI: false);
        if (FlyingBonusManager.Instance.isFeatureActive())
            spawnController.init(start: new(-1000, 0), end: new(1000, 0), speed: 100, minY: -300, maxY: 400);
        AnalyticsManager.Instance.logOpenScene("Map Scene");
        listenToEventStarts();
        MonetizationManager.Instance.allowDisableAds.subscribe(context, allowed => turnOffAds.Active = allowed);
        RequestsManager.Instance.rebuildRequestsList();
        FriendsManager.Instance.reloadIfStale();
    }

    protected override ILoadingTaskV2 getBeforeStartLoadingTask()
    {
        connectSignals();
        WorldHerosController.compileAhead().Forget();
        return new LoadingTaskListV2("ChooseLevelScene.BeforeStartLoading")
        {
            { worldRenderer.getDrawAllWorldLoadingTask(new PlayersWorldStateInfo(args.worldRenderingParams)), 90 },
            { LoadingTaskV2.createFromCallback("initButtons", initButtons), 10 },
        };
    }

    /// <summary>
    /// Over the map and its pins lie the prize balloon, then the characters' speech bubbles, which must stay readable
    /// wherever the balloon drifts or hangs, then the buttons and counters, which the bubbles keep clear of.
    /// </summary>
    protected override void onSetSceneDepth(int depth)
    {
        flyingBonusRoot.PanelDepth = myDepth + 1;
        floatingDialogViewer.PanelDepth = myDepth + 2;
        UIZone.PanelDepth = UIZoneBottom.PanelDepth = myDepth + 3;
        topPanel.setDepth(myDepth + 4);
        actionViewer.PanelDepth = myDepth + 5;
        SMSLikeDialogViewer.PanelDepth = myDepth + 6;
        flyViewer.setParentDepth(myDepth);
    }

    /// <summary>
    /// The family is placed as soon as the map is drawn, and the offers' and events' buttons are laid out over it only
    /// after that: whoever would be seen beneath them is put clear of them before the map shows.
    /// </summary>
    protected override void onStartBeforeVisible()
    {
        if (worldRenderer.drawn)
            worldRenderer.heroesController.placeClearOfTheButtons();
    }

    protected override void onStartFullyVisible()
    {
        base.onStartFullyVisible();
        showOnLaunch();
        SoundManager.playBackgroundMusic(Sounds.Get("map/home"));
        areClicksAllowed = true;
    }

    protected override void onBeforeDestroy() => worldRenderer.destroyCompletely();

    /// <summary>
    /// The map has nowhere to go back to, and a task's scene plays to its end. While one of its characters speaks,
    /// the key is answered by a beat of the bubble that a tap reads on, rather than with nothing.
    /// </summary>
    protected override void onBackPressed()
    {
        if (SMSLikeDialogViewer.answerBack())
            return;
        if (actionViewer.isTaskRunning())
            floatingDialogViewer.answerBack();
    }

    private void connectSignals()
    {
        actionViewer.signalOnTaskStarted.AddListener(() => setTaskActive(true));
        actionViewer.signalOnTaskFinished.AddListener(() => setTaskActive(false));
        actionViewer.hookOnTaskFinished = TutorialManager.onTaskFinished;
        SMSLikeDialogViewer.SignalOnDialogStarted.AddListener(onDialogStarted);
        SMSLikeDialogViewer.SignalOnDialogFinished.AddListener(onDialogFinished);
        worldRenderer.signalHideSceneUI.AddListener(hideSceneLowerUI);
        floatingDialogViewer.keepClearOf.AddRange([leftColumn, rightColumn]);
        floatingDialogViewer.keepOffOf.AddRange([topPanel, bottomRow, playButton]);
        spawnController.keepOffThePeopleOf(worldRenderer, floatingDialogViewer);
        spawnController.keepOffTheButtonsOf(leftColumn, rightColumn);
        signalOnPopUpOpened.AddListener(onPopUpOpened);
        settingsButton.signalOnClick.AddListener(SettingsRoute.startRoute);
        farmFriendsButton.signalOnClick.AddListener(openFriends);
        turnOffAds.signalOnClick.AddListener(() => TurnOffAdsRoute.startRoute().Forget());
    }

    private void initButtons()
    {
        if (LoadGame.isTimeInvalid)
            return;
        initSaleButton();
        initStickers();
        playButton.signalOnLevelClick.AddListener(_ => openActiveLevel());
        TaskPopUp.showTaskIcon(this);
        farmFriendsButton.Active = FriendsManager.isFeatureEnabled;
        animalMetaGameButton.button.signalOnClick.AddListener(openPets);
        refreshAnimalsButton();
        DailyBonusRoute.miniRouteDefault(this);
    }

    private void onPopUpOpened(PopUp popUp) => flyViewer.setParentDepth(popUp.myDepth);

    private static void openFriends() => FarmFriendsRoute.startRoute();

    private void openPets()
    {
        if (!areClicksAllowed || hideStarted)
            return;
        hideStarted = true;
        SelectAnimalScene.openSelectAnimalScene();
    }

    public void refreshAnimalsButton() =>
        animalMetaGameButton.Active = AnimalModificationManager.Instance.isMetaGameAvailable();

    public void openActiveLevel() => getTasksController().openMergeLevelScene();

    public void showGrowUpEvent() => playButton.showGrowUpEventIcon();

    public ITaskController getTasksController() => TaskManager.Instance.mainTasks;

    public void openTasksPopUp(IMapTask? task = null)
    {
        if (noNextTaskPopUp)
        {
            noNextTaskPopUp = false;
            return;
        }
        MiniRouteRunner.startRoutes(
            this,
            InGameRoutes,
            () => TaskPopUp.showTasksPopUp(new TaskPopUp.Params { currentPin = task }, this, null)
        );
    }

    public void onTaskPopUpOpened()
    {
        playButton.hideArrow();
        taskIcon.hideArrow();
    }

    public void onTaskPopUpClosed()
    {
        playButton.handleTutorialArrowLogic();
        taskIcon.handleTutorialArrowLogic();
    }

    public void hideTutorialArrows()
    {
        onTaskPopUpOpened();
        animalMetaGameButton.hideArrow();
    }

    public void onDialogStarted() => hideAllUI(showUI: false);

    public void onDialogFinished() => hideAllUI(showUI: true);

    /// <summary>While a task's script plays, the display stays hidden whatever is asked.</summary>
    public void hideAllUI(bool showUI)
    {
        fade(UIZone, showUI && !isTaskActive);
        fade(UIZoneBottom, showUI && !isTaskActive);
    }

    public void hideSceneLowerUI(bool isHidden)
    {
        if (isHidden || !lowerUIPanelAlwaysHidden)
            fade(UIZoneBottom, !isHidden);
    }

    private void setTaskActive(bool active)
    {
        isTaskActive = active;
        hideAllUI(showUI: !active);
    }

    /// <summary>Every button on the screen but the counters' row, which the pins keep under.</summary>
    public IEnumerable<Widget> pinObstacles => screenButtons.Where(widget => widget != topPanel);

    public IEnumerable<Widget> screenButtons =>
        [topPanel, leftColumn, rightColumn, holidayRow, bottomRow, playButton, playButton.arrow];

    protected override void LateUpdate()
    {
        base.LateUpdate();
        var isShaded = isUnderPopUp;
        makeWayForSpeaker(leftColumn, isShaded);
        makeWayForSpeaker(rightColumn, isShaded);
    }

    /// <summary>
    /// A pop-up's close button stands in the screen's top corner, where the columns' top buttons are: dimmed under its
    /// shade, the settings gear would still show beside it as a second button. The columns step aside for as long as a
    /// pop-up that dims the map stands over them, as they do for a speaker.
    /// </summary>
    private bool isUnderPopUp => openPopUps.Any(popUp => popUp.dimsScene);

    /// <summary>
    /// A column of buttons steps aside while a character speaks under it, or while the bubble would stand under it,
    /// and comes back after. It does so only while the bubble shows: one that finds no free place beside its speaker,
    /// or waits under a pin, stays unseen for the rest of its phrase, and the buttons would be gone for nothing all
    /// that while. A speaker beside the column, clear of it, leaves it be. Nor does a column go from under the
    /// pointer: a button would vanish as it is reached for, and the press land on the map; one that has stepped
    /// aside is back at once when the pointer comes onto it.
    /// </summary>
    private void makeWayForSpeaker(Column column, bool isShaded)
    {
        var box = column.BoxIn(floatingDialogViewer);
        var isReachedFor = !isShaded && isPointerOn(column);
        var covers =
            isShaded
            || !isReachedFor
                && floatingDialogViewer.bubbleOpacity > 0
                && (
                    floatingDialogViewer.speakerPoint is { } speaker
                        && box.Overlaps(Rect.Around(speaker, new(2 * SPEAKER_HALF_WIDTH, 2 * SPEAKER_REACH)))
                    || box.Overlaps(floatingDialogViewer.bubbleBox)
                );
        var tween = this.getTweenManager();
        if (isReachedFor && column.Alpha < 1)
        {
            tween.stopAllActions(column);
            (column.Alpha, column.InputEnabled) = (1, true);
            return;
        }
        if (column.InputEnabled != covers)
            return;
        column.InputEnabled = !covers;
        tween.stopAllActions(column);
        tween.runAction(column, UTweenAction.FadeToWidget(PANEL_FADE_SECONDS, covers ? 0 : 1));
    }

    /// <summary>Whether a press on one of the column's buttons goes on, or, with none held, the pointer is over the column: a drag of the map that passes over it is not reaching for it.</summary>
    private static bool isPointerOn(Column column) =>
        Pointer.IsDown
            ? Pointer.Holder is { } holder && holder.IsInside(column)
            : Pointer.IsActive && column.Contains(column.LocalPointer);

    /// <summary>
    /// A panel that comes back takes presses once it is all there: while it fades in, its buttons are all but unseen,
    /// and a press meant for what has just closed over them must not land on one.
    /// </summary>
    private void fade(Panel panel, bool visible)
    {
        var tween = this.getTweenManager();
        tween.stopAllActions(panel);
        var isShown = visible && panel.Alpha >= 1;
        panel.InputEnabled = isShown;
        if (isShown)
            return;
        var fading = UTweenAction.FadeToWidget(PANEL_FADE_SECONDS, visible ? 1 : 0);
        tween.runAction(panel, visible ? fading.then(UTweenAction.CallFunc(() => panel.InputEnabled = true)) : fading);
    }

    public sealed class Params
    {
        /// <summary>Opens the friends after the start routes.</summary>
        public bool openFriendsPopUp { get; init; }
        public WorldRenderingParams? worldRenderingParams { get; init; }

        /// <summary>Runs in place of the start routes.</summary>
        public Action<ChooseLevelScene>? customRoute { get; init; }
        public bool startWithHiddenUI { get; init; }
    }
}
