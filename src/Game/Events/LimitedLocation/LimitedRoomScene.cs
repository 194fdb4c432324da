/*
 * Runs the decorating scene from loading to exit. openLimitedRoom starts a loading task that hands
 * Params to init, which creates the room renderer and the action viewer; the tasks before the
 * start then draw the room and wire the buttons, and onStartFullyVisible begins the music and
 * either the custom route or the tutorial. From then on the action viewer's start and finish
 * signals drive setTaskActive, which takes the interface away during a task. init has to come
 * first, because the later stages read roomRenderer.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.LimitedLocation;

/// <summary>The scene in which a room in town is decorated.</summary>
public sealed partial class LimitedRoomScene : GameScene, IScenePrizeDestinations, ITaskPopUpScene
{
    /// <param name="customRoute">Runs in place of the tutorial once the scene is in view.</param>
    public sealed record Params(RoomRenderingParams roomRenderingParams, Action<LimitedRoomScene>? customRoute = null);

    private const float PANEL_FADE_SECONDS = 0.2f;

    private Action<LimitedRoomScene>? customRoute;
    private bool isTaskActive;

    /// <summary>
    /// Set by init. An earlier read throws instead of returning null, so overrides that use it,
    /// such as onSetSceneDepth, must not run before init.
    /// </summary>
    public RoomRenderer roomRenderer
    {
        get => field ?? throw new InvalidOperationException("The room scene was opened without a room");
        private set;
    }

    public ITopPanelPrizeDestinations topPanelPrizeDestinations => topPanel;
    public ISceneFlyAnimationViewer flyAnimationViewer => flyViewer;
    public IBoosterPanelPrizeDestinations? boosterPanelPrizeDestinations => null;
    public IFreeItemDestination freeItemDestination => new FreeItemDestination(uiPanel, backButton);
    public Node prizePlayLevelDestination => backButton;
    public Node prizeMapDestination => backButton;
    public Node taskPrizeDestination => backButton;
    public TaskIcon taskIconButton => taskIcon;

    public static void openLimitedRoom(Params args) =>
        LoadingScene.executeLoadingTaskInteractive(
            "LimitedRoomScene::openLimitedRoom",
            LoadingScene.Style.Loading,
            getLoadingTask(args)
        );

    public static ILoadingTaskV2 getLoadingTask(Params args) =>
        getOpenSceneLoadingTask<LimitedRoomScene>("LimitedRoomScene", scene => scene.init(args), null);

    public ITaskController getTasksController() => TaskManager.Instance.mainTasks;

    public void openTasksPopUp(IMapTask? task = null) =>
        TaskPopUp.showTasksPopUp(new TaskPopUp.Params { startWithEventTab = true }, this, null);

    public void onTaskPopUpOpened() { }

    public void onTaskPopUpClosed() { }

    protected override ILoadingTaskV2 getBeforeStartLoadingTask() =>
        new LoadingTaskListV2("LimitedRoomScene")
        {
            { roomRenderer.getDrawAllRoomLoadingTask(), 90 },
            { LoadingTaskV2.createFromCallback("initButtons", initButtons), 10 },
        };

    protected override void onSetSceneDepth(int depth)
    {
        // Stacks the parts by fixed offsets: a scene at depth 10 puts the room at 11, the
        // interface at 12, the top panel at 13 and the action viewer at 14. The top panel needs
        // its own call although it is held by uiPanel.
        roomPanel.PanelDepth = myDepth + 1;
        uiPanel.PanelDepth = myDepth + 2;
        topPanel.setDepth(myDepth + 3);
        roomRenderer.actionViewer?.PanelDepth = myDepth + 4;
        flyViewer.setParentDepth(myDepth);
    }

    protected override void onStartFullyVisible()
    {
        base.onStartFullyVisible();
        SoundManager.playBackgroundMusic(Sounds.Get("map/home"));
        if (customRoute != null)
            customRoute(this);
        else
            tutorial();
    }

    protected override void onBackPressed()
    {
        // The back key follows the home button: it does nothing while a task runs or while the
        // button's collider is off.
        if (!isTaskActive && backButton.ColliderEnabled)
            ChooseLevelScene.openScene();
    }

    private void init(Params args)
    {
        customRoute = args.customRoute;
        var room = args.roomRenderingParams;
        roomRenderer = roomPanel.Add(
            new RoomRenderer(new PlayersRoomStateInfo(room, TaskManager.Instance.roomTasks[room.episodeInfo.episodeId]))
        );
        roomName.text = Translation._(room.episodeInfo.package.displayName);

        var actionViewer = roomRenderer.actionViewer = Add(new TasksActionViewer { roomRenderrer = roomRenderer });
        actionViewer.signalOnTaskStarted.AddListener(() => setTaskActive(true));
        // The tutorial is checked again after a task, because step 4 can become due while the
        // scene stays open.
        actionViewer.signalOnTaskFinished.AddListener(() =>
        {
            setTaskActive(false);
            tutorial();
        });
        // Flights take the depth of the pop-up that has just opened, so that they are not left at
        // the scene's depth beneath it.
        signalOnPopUpOpened.AddListener(popUp => flyViewer.setParentDepth(popUp.myDepth));
        AnalyticsManager.Instance.logSocialEvent(SocialAnalyticsEvents.LoadLimitedTimeRoom);
    }

    private void initButtons()
    {
        backButton.signalOnClick.AddListener(() => ChooseLevelScene.openScene());

        taskIcon.createTaskIcon(roomRenderer.mainTasksController);
        taskIcon.signalTaskIconClick.AddListener(() => openTasksPopUp());
    }

    private void tutorial()
    {
        // Step 2 points at the first pin's button, or at the task icon when the room shows no pin.
        // Position 3 has no branch here, because that step points at a row inside a pop-up. At
        // other positions nothing is shown.
        if (Tutorial_LimitedTimeLocation.canStartStep2())
            new Tutorial_LimitedTimeLocation(
                roomRenderer.pinsViewer.GetInChildren<GameButton>().FirstOrDefault() ?? taskIcon
            ).step2();
        else if (Tutorial_LimitedTimeLocation.canStartStep4())
            new Tutorial_LimitedTimeLocation(taskIcon).step4();
    }

    private void setTaskActive(bool active)
    {
        isTaskActive = active;
        var tween = this.getTweenManager();
        foreach (var part in new Node[] { uiPanel, roomRenderer.pinsViewer })
        {
            part.InputEnabled = !active;
            // A fade still under way is stopped first; otherwise a task that ends within the 0.2
            // seconds would leave two fades pulling the same panel towards 0 and 1. Input switches
            // at once, without waiting for the fade.
            tween.stopAllActions(part);
            tween.runAction(part, UTweenAction.FadeToWidget(PANEL_FADE_SECONDS, active ? 0 : 1));
        }
    }
}
