/*
 * Connects the event to the map: its intro, the nest, and the pop-up that a tap on the nest opens.
 * When the event can start, miniRoute plays a custom task and then the tutorial that points at the
 * nest. The callback that lets the map go on is handed down this chain, and is called by whichever
 * step ends it: a failed task, a skipped tutorial or the closing of the pop-up.
 */
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.GrowUp;

public static class GrowUpEventRoute
{
    public const string TASK_INTRO_ID = "special-welcome-growupevent";

    /// <summary>A start route of the map, which is in no list while the event is off.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        // Only the map has a nest, so any other scene reports back at once and its start list is
        // not held up.
        if (scene is not ChooseLevelScene map)
        {
            callback();
            return;
        }

        // Every visit to the nest reports back, and the start list must go on only once.
        var goOn = ChooseLevelTutorials.ensureOnlyOnce(callback);
        var manager = GrowUpEventManager.Instance;
        // The answer is taken once, before startGrowUpEvent, so that the intro and the direct goOn
        // below exclude each other.
        var starts = manager.canStartGrowUpEvent();
        if (starts)
        {
            manager.startGrowUpEvent();
            showGrowUpEventIntro(map, goOn);
        }
        initNest(map, manager.isGrowUpEventNow(), goOn);
        if (!starts)
            goOn();
    }

    public static void showGrowUpEventIntro(ChooseLevelScene scene, CallbackVoid callback) =>
        TaskManager.Instance.startCustomTaskAnimation(
            TASK_INTRO_ID,
            success =>
            {
                scene.noNextTaskPopUp = true;
                if (success)
                {
                    showTutorial(scene, callback);
                    return;
                }
                // The caller goes on even when the task fails; otherwise the start list would stop
                // here.
                callback();
                Log.Error("Custom task wasn't done");
            }
        );

    /// <param name="callback">Called whenever the player closes the pop-up that the nest opens.</param>
    public static void initNest(ChooseLevelScene scene, bool isGrowUpEventNow, CallbackVoid callback)
    {
        if (BuilderTutorialUtilities.getBuildingByType<GrowUpEventBuilding>(scene.worldRenderer) is not { } nest)
            return;
        nest.changeView(isGrowUpEventNow);
        // Each call during the event adds one more listener, so a nest should be set up once, or a
        // tap would open several pop-ups.
        if (isGrowUpEventNow)
            nest.signalOnClick.AddListener(() => openAnimalPopUp(scene, callback));
    }

    public static void showTutorial(ChooseLevelScene scene, CallbackVoid callback) =>
        Tutorial_GrowUpEventIntro.createTutorial().startTutorial(scene, callback);

    public static void openAnimalPopUp(ChooseLevelScene scene, CallbackVoid callback) =>
        AnimalEventPopUp.createPopUp(
            scene,
            popUp =>
            {
                popUp.signalOnPlayClick.AddListener(scene.openActiveLevel);
                popUp.signalOnClose.AddListener(() => callback());
            }
        );
}
