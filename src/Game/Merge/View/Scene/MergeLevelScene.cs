/*
 * Runs one visit to a board, from loading to teardown. The loading task hands the parameters to
 * init, then sets up the buttons and, some frames later, creates the runner, the board animation
 * and its input. Once the scene is fully visible the runner performs its first actions, tutorials
 * begin and the opening routes run. Both args and manager have a time before they are set: reading
 * args too early throws, while manager is null and has to be checked. OnDisable destroys the
 * runner, the input and the animation.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Events.IndependenceDay;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Events.Train.Screens;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Inventory;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.Links;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tutorials.Board;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>The scene in which one board is played: the main board, or that of a travel event.</summary>
public sealed partial class MergeLevelScene : GameScene, ITaskPopUpScene, IScenePrizeDestinations, IHideUI, ISaleScene
{
    /// <param name="gameEvent">None for the main board.</param>
    public sealed record Params(
        IMergeTableController mergeTableController,
        ITaskController taskController,
        IMergeGameEvent? gameEvent = null
    );

    private const float MUSIC_AFTER_START_SOUND = 0.7f;

    /// <summary>
    /// Run once, in this order, when the scene becomes visible. The in-game routes wait until these
    /// are done.
    /// </summary>
    private static readonly Route[] OpenSceneRoute =
    [
        VipRoute.inGameRoute,
        InterstitialViewer.inGameRoute(VideoAdReferrer.MergeSceneOpen),
        IndependenceDayGiftRout.inGameRoute,
    ];

    /// <summary>
    /// Run each time the runner signals for them, or when showInGameRoutes is called from
    /// elsewhere.
    /// </summary>
    private static readonly Route[] InGameRoutes = [DeepLinkManager.inGameRoute, MergeEventsRoute.inGameRoute];

    private Params? sceneParams;
    private MergeBasicAnimation? mergeAnimation;

    /// <summary>The play of this visit; none until the board has been set up.</summary>
    public MergeGameRunner? manager { get; private set; }

    public MergeLevelTutorialUtilities tutorialUtilities { get; } = new();

    public TaskIcon taskIconButton => taskIcon;
    /// <summary>
    /// Prizes fly to the task icon if the board's controller collects them in the task pop-up, and
    /// otherwise to the tray where rewards for the board wait.
    /// </summary>
    public Node taskPrizeDestination =>
        args.taskController.taskPrizesDestination == TaskPrizesDestination.TasksPopUp
            ? taskIcon
            : pendingContentButton.place;
    public ITopPanelPrizeDestinations topPanelPrizeDestinations => topPanel;
    public ISceneFlyAnimationViewer flyAnimationViewer => flyViewer;
    public IBoosterPanelPrizeDestinations boosterPanelPrizeDestinations => boosterPanel;
    public Node prizePlayLevelDestination => pendingContentButton.place;
    public Node prizeMapDestination => backToMainSceneButton;
    public IFreeItemDestination freeItemDestination => new FreeItemDestination(this, pendingContentButton.place);

    /// <summary>
    /// Valid only after init. Failing here gives a clear message instead of a null reference
    /// somewhere later.
    /// </summary>
    private Params args =>
        sceneParams ?? throw new InvalidOperationException("The board scene was opened without a board");
    private MergeTableFeatures features => args.mergeTableController.features;

    public static void openScene(Params args) =>
        LoadingScene.executeLoadingTaskInteractive(
            "MergeLevelScene::openScene",
            LoadingScene.Style.Loading,
            getLoadingTask(args, null),
            null
        );

    /// <summary>
    /// The callback runs after init, so it may already read the scene's parameters, but the board
    /// need not exist yet.
    /// </summary>
    public static ILoadingTaskV2 getLoadingTask(Params args, Callback<MergeLevelScene>? sceneCallback) =>
        getOpenSceneLoadingTask<MergeLevelScene>(
            "MergeLevelScene",
            scene =>
            {
                scene.init(args);
                sceneCallback?.Invoke(scene);
            },
            null
        );

    public bool isEventBoard() => args.gameEvent != null;

    public ButtonWithTutorial getInventoryButton() => inventoryButton;

    public ITaskController getTasksController() => args.taskController;

    public void openTasksPopUp(IMapTask? currentTask) =>
        TaskPopUp.showTasksPopUp(new TaskPopUp.Params { currentPin = currentTask }, this, null);

    /// <summary>
    /// The runner's tutorial logic is told that the pop-up covers the board, and the icon's arrow
    /// is hidden. onTaskPopUpClosed undoes both, letting the icon decide whether its arrow returns.
    /// </summary>
    public void onTaskPopUpOpened()
    {
        manager?.tutorialsLogic.isTaskPopUpOpened = true;
        taskIcon.hideArrow();
    }

    public void onTaskPopUpClosed()
    {
        manager?.tutorialsLogic.isTaskPopUpOpened = false;
        taskIcon.handleTutorialArrowLogic();
    }

    /// <summary>
    /// The argument says whether the interface is to be visible: false hides it and true brings it
    /// back.
    /// </summary>
    public void hideAllUI(bool showUI) => uiPanel.Active = showUI;

    // Offers have no buttons on the board.
    public void initSaleButton() { }

    public void instantiateSaleIcon(Sale sale) { }

    public void openInventoryPopUp()
    {
        // The button works before the board is set up, so a tap in those first frames finds no
        // manager and does nothing.
        if (features.inventory && manager != null)
            InventoryPopUpRoute.startRoute(
                new InventoryPopUp.InventoryParams(manager, pendingContentButton.place),
                null
            );
    }

    public void openShopPopUp() =>
        gameStoreRoute.startGameStoreRoute(
            new(RefererCategory.LevelScene),
            args.taskController.analyticsEventInfo,
            null
        );

    /// <summary>
    /// The callback given to the route clears the flag that marks the train pop-up as active.
    /// </summary>
    public void openTrainPopUp() =>
        TrainTasksRoute.startRoute(this, () => TrainShipmentsManager.Instance.isTrainPopUpActive.setValue(false));

    public void showInGameRoutes(CallbackVoid? callback) => MiniRouteRunner.startRoutes(this, InGameRoutes, callback);

    protected override ILoadingTaskV2 getBeforeStartLoadingTask()
    {
        // These panels have depths of their own, so they are set relative to the scene. The drag
        // panel gets one more than these, myDepth + 4, in initTable.
        topPanel.setDepth(myDepth + 3);
        overUIPanel.PanelDepth = myDepth + 3;
        flyViewer.setParentDepth(myDepth);
        return LoadingTaskV2.create("MergeLevelScene.onBeforeStart", delayAndContinueInit);
    }

    protected override void onStartFullyVisible()
    {
        base.onStartFullyVisible();
        playOpeningSounds();
        // Without a runner there is no board to play, so tutorials, routes and sale registrations
        // are left out too.
        if (manager is not { } runner)
            return;
        runner.performInitialActions();
        // The scene's main tutorials come first. The runner's own start only if the board has no
        // main tutorials or none of them started.
        if (!features.mainTutorials || !tutorialUtilities.startTutorials())
            runner.startTutorials();
        // Subscribing in the final callback keeps in-game routes from opening on top of the
        // opening ones.
        MiniRouteRunner.startRoutes(
            this,
            OpenSceneRoute,
            () => runner.signalDisplayInGameRoutes.subscribe(context, () => showInGameRoutes(null))
        );
        ExperienceUpgradePopUpRoute.registerOnScene(this);
        VipSaleRoute.registerOnLevelScene(this, runner);
    }

    protected override void onBackPressed()
    {
        // A booster that is on its way has been paid for, and the buttons are blocked until it lands.
        if (backToMainSceneButton.button.isEnabled)
            openMainScene();
    }

    protected override void OnPause(bool paused)
    {
        // Only the return to the game is passed on; going into the background needs no call here.
        if (!paused)
            manager?.onGameResume();
    }

    /// <summary>
    /// The scene can be disabled before initTable has run, hence the null checks. The runner goes
    /// first, while the input and animation it was given still exist.
    /// </summary>
    protected override void OnDisable()
    {
        manager?.destroy();
        mergeAnimation?.userInput.destroy();
        mergeAnimation?.destroy();
    }

    private static void openMainScene() => ChooseLevelScene.openScene();

    private void init(Params newParams)
    {
        sceneParams = newParams;
        // The handler does not compare the ended event with this board's, so any event whose time
        // is up starts its route here. The subscription is tied to the scene's context.
        MergeEventsManager.Instance.signalOnEventTimeUp.subscribe(
            context,
            ended => ended.startEventRoute(MergeRoutePlacement.OnTimeUp, () => { })
        );
    }

    // Spread over frames, so that the loading screen keeps moving.
    private async Task delayAndContinueInit()
    {
        // The buttons come first and the table two frames later, so every button handler must cope
        // with manager still being null.
        initButtons();
        AnalyticsManager.Instance.logOpenScene("Merge Scene");
        await Wait.NextFrame();
        await Wait.NextFrame();
        initTable();
        await Wait.NextFrame();
        await Wait.NextFrame();
    }

    private void initButtons()
    {
        backToMainSceneButton.button.signalOnClick.AddListener(openMainScene);
        shopButton.button.signalOnClick.AddListener(openShopPopUp);
        trainButton.signalOnClick.AddListener(openTrainPopUp);
        inventoryButton.button.signalOnClick.AddListener(openInventoryPopUp);
        // Boards without an inventory do not show the button, and openInventoryPopUp checks the
        // same feature again.
        inventoryButton.Active = features.inventory;

        var theme = args.mergeTableController.sceneTheme;
        TaskPopUp.showTaskIcon(this);
        taskIcon.setBackground(theme.taskButtonBackground);
        howToPlayButton.Active = features.howToPlay;
        howToPlayButton.setBackgroundSprite(theme.howToPlayButtonIcon);
        // The main board has no game event, and a tap then does nothing.
        howToPlayButton.signalOnClick.AddListener(() => args.gameEvent?.showEventHowToPlay(() => { }));

        stickerSpawner.instantiateSticker();
        TileTrialsEventManager.Instance.onTaskReady.subscribe(context, tilesAnimation.showTiles);
        TrainShipmentsManager.Instance.isFeatureAvailable.subscribe(context, changeShopAndTrainButtons);
    }

    /// <summary>
    /// Order matters: the runner gets its animation and input before startGame, the booster panel
    /// is bound to a started game, and touches are tracked only after that, so the player cannot
    /// act on a half-built board.
    /// </summary>
    private void initTable()
    {
        var runner = MergeGameRunner.create(args.mergeTableController);
        mergeAnimation = basicAnimationWrap.Add(
            new MergeBasicAnimation(this, args.mergeTableController, basicAnimationWrap.Size)
        );
        mergeAnimation.dragPanel.PanelDepth = myDepth + 4;
        // Set before startGame, so that code which reads the scene's manager during the start
        // already finds it.
        manager = runner;
        runner.setAnimation(mergeAnimation);
        runner.setUserInput(mergeAnimation.userInput);
        runner.startGame();
        boosterPanel.init(runner);
        mergeAnimation.userInput.startTrackingTouch();
        tutorialUtilities.init(runner);
    }

    /// <summary>
    /// The music comes back before the fanfare has ended, after 0.7 of its length: a fanfare of 4
    /// seconds is followed after 2.8, and the two overlap for the rest.
    /// </summary>
    private void playOpeningSounds()
    {
        var fanfare = Sounds.Get("board/level-start");
        SoundManager.playEffect(fanfare);
        SoundManager.pauseBackgroundMusic();
        this.getTweenManager()
            .delayTime(
                MUSIC_AFTER_START_SOUND * fanfare.Length,
                () => SoundManager.playBackgroundMusic(Sounds.Get("board/music"))
            );
    }

    /// <summary>
    /// The two buttons take turns in one place, so exactly one is active after each call.
    /// </summary>
    private void changeShopAndTrainButtons(bool isTrainFeatureActive) =>
        (trainButton.Active, shopButton.Active) = (isTrainFeatureActive, !isTrainFeatureActive);
}
