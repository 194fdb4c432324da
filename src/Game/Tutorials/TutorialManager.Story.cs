/*
 * Runs the first session and what follows finished story tasks. On a first launch redirectOnStart
 * returns a task list that shows the story pop-up, then opens the map with its UI hidden and plays
 * the welcome dialogue, whose end finishes the welcome tutorial and opens the merge level. Later,
 * onTaskFinished picks a name box, a tutorial or a signal by task id. Scripted scenes go through
 * showCustomTaskOnScene, which calls back even when the task is missing, so the flow cannot stall
 * on absent data.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.World.Characters.People;
using Brindlewick.Game.World.Dialogues.Story;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Pets.Lesson;

namespace Brindlewick.Game.Tutorials;

// The first launch, and what follows certain tasks of the story.
public sealed partial class TutorialManager
{
    private const string WELCOME_TASK_ID = "tutorial-first-game-launch";
    private const int PET_NAME_TASK_ID = 8;
    private const int NICKNAME_TASK_ID = 17;

    /// <summary>
    /// Raised by onTaskFinished only for positive ids without a case of their own; a task that asks
    /// for a name or starts a tutorial does not raise it.
    /// </summary>
    public static readonly SignalVoid signalOnTaskFinished = new();

    /// <summary>The task that opens the first scene; none when the map is to open as usual.</summary>
    public static ILoadingTaskV2? redirectOnStart() => onFirstLaunch();

    public static void onTaskFinished(SerTask task)
    {
        // Must come before the switch: a holiday task with id 8 would otherwise ask for the pet's
        // name.
        if (TaskManager.isHolidayTask(task))
            return;
        switch (task.taskId)
        {
            case PET_NAME_TASK_ID:
                askName(ChangePlayerNamePopUp.Mode.ChangePetName);
                break;
            case NICKNAME_TASK_ID:
                askName(ChangePlayerNamePopUp.Mode.ChangeNickname);
                break;
            case GameStory.TaskId_MetaGameTutorial:
                Tutorial_MetaGame.startTutorial(_ => { });
                break;
            case GameStory.TaskId_FriendsTutorial:
                Tutorial_Friends.startTutorial(_ => { });
                break;
            case > 0:
                signalOnTaskFinished.Invoke();
                break;
        }
    }

    public static void showReturnToTableTutorial() => Tutorial_ReturnToTable.startTutorial(_ => { });

    public bool isTimeToShowTasksArrow() => false;

    /// <summary>Plays a scripted scene on the map, which is opened first when another scene is shown.</summary>
    public void playCustomTaskAnimation(string id, CallbackVoid callback)
    {
        if (GameScene.activeScene is ChooseLevelScene map)
        {
            showCustomTaskOnScene(map, id, callback);
            return;
        }
        var args = new ChooseLevelScene.Params
        {
            startWithHiddenUI = true,
            customRoute = scene => showCustomTaskOnScene(scene, id, callback),
        };
        LoadingScene.executeLoadingTaskInteractive(
            "ChooseLevelScene::openScene",
            LoadingScene.Style.Loading,
            ChooseLevelScene.getLoadingTask(args)
        );
    }

    /// <summary>
    /// With no task under the id, the callback runs before this method returns; otherwise it goes
    /// to the action viewer on the next frame. Callers must cope with both.
    /// </summary>
    public static void showCustomTaskOnScene(ChooseLevelScene scene, string id, CallbackVoid callback)
    {
        if (WorldHolder.Instance.tasks.getCustomTaskById(id) is { } task)
            EachSecond.onNextFrame(() => scene.actionViewer.showTaskActions(task, callback));
        else
            callback();
    }

    private static void askName(ChangePlayerNamePopUp.Mode mode) =>
        ChangePlayerNamePopUp.askForStory(GameScene.current, mode);

    /// <summary>Asks again for a name that the story asked for and whose box was never closed.</summary>
    public static ChooseTutorialRunner askNameAgain() =>
        new(
            (scene, callback) =>
            {
                // Asked again here, as the name may have been given between the runner's condition
                // below and its turn; then the callback just lets the queue go on.
                if (ChangePlayerNamePopUp.storyAskOwed() is { } mode)
                    ChangePlayerNamePopUp.createPopUp(scene ?? GameScene.current, mode, callback);
                else
                    callback();
            },
            _ => ChangePlayerNamePopUp.storyAskOwed() != null
        );

    /// <summary>
    /// Null once the welcome tutorial is finished, or while canStart is held back by another
    /// running tutorial.
    /// </summary>
    private static LoadingTaskListV2? onFirstLaunch()
    {
        var welcome = Instance.TutorialWelcomeDialog;
        if (!welcome.canStart)
            return null;
        // The start is kept in memory only, while openFirstLevel saves the finish. A session that
        // breaks off in between therefore begins with the intro again.
        welcome.markAsStarted();
        return new LoadingTaskListV2("first-session") { getShowGameStoryTask(), getShowTutorialWelcomeDialogTask() };
    }

    private static ILoadingTaskV2 getShowGameStoryTask() =>
        LoadingTaskV2.create("Intro", (CallbackVoid done) => showGameStoryPopUp(done));

    /// <summary>
    /// The pop-up's closing completes the loading task, so the map waits until the player has left
    /// the story.
    /// </summary>
    private static void showGameStoryPopUp(CallbackVoid callback) =>
        GameStoryPopUp.create(GameScene.current, popUp => popUp.signalOnClose.AddListener(callback.Invoke));

    /// <summary>
    /// Passed as a lambda so that building the list does not yet touch the greeting flag or create
    /// the map's task.
    /// </summary>
    private static ILoadingTaskV2 getShowTutorialWelcomeDialogTask() =>
        LoadingTaskV2.createDelayed(() => getFirstSceneOpenintTask());

    private static ILoadingTaskV2 getFirstSceneOpenintTask()
    {
        // Her everyday greeting must not play over the scripted one.
        AliceHero3D.isWelcomeMade = true;
        return ChooseLevelScene.getLoadingTask(
            new() { startWithHiddenUI = true, customRoute = scene => showWelcomeDialog(scene, openFirstLevel) }
        );
    }

    private static void showWelcomeDialog(ChooseLevelScene scene, CallbackVoid callback) =>
        showCustomTask(scene, WELCOME_TASK_ID, callback);

    private static void showCustomTask(ChooseLevelScene scene, string id, CallbackVoid callback)
    {
        // Checked here as well as in showCustomTaskOnScene, so that the dialogue steps are logged
        // only for a dialogue that exists.
        if (WorldHolder.Instance.tasks.getCustomTaskById(id) == null)
        {
            callback();
            return;
        }
        FirstSession.logFirstSessionStep(FirstSessionEvent.InitialDialog_DialogStart);
        showCustomTaskOnScene(
            scene,
            id,
            () =>
            {
                // Logged before the callback, which logs the start of level 1, to keep the steps
                // in order.
                FirstSession.logFirstSessionStep(FirstSessionEvent.InitialDialog_DialogFinished);
                callback();
            }
        );
    }

    private static void openFirstLevel()
    {
        FirstSession.logFirstSessionStep(FirstSessionEvent.Level1_StartLoading);
        // Also clears this tutorial as the active one, so that it no longer blocks others once the
        // level opens.
        Instance.TutorialWelcomeDialog.markAsFinished();
        TaskManager.Instance.mainTasks.openMergeLevelScene();
    }
}
