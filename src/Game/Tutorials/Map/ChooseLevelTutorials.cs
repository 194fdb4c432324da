using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Tutorials.Map;

/// <param name="isTimeForTutorial">Takes the player's level.</param>
public sealed record ChooseTutorialRunner(
    Action<ChooseLevelScene?, CallbackVoid> startTutorial,
    Predicate<int> isTimeForTutorial
);

/// <summary>The map's start route that runs the first tutorial that is due.</summary>
public static class ChooseLevelTutorials
{
    private static readonly List<ChooseTutorialRunner> Tutorials =
    [
        TutorialManager.askNameAgain(),
        Tutorial_DailyBonus.onBeforeLevel(GameStory.Tutorial_DailyBonus),
        Tutorial_Friends.onBeforeLevel(),
        Tutorial_LimitedTimeLocation.onBeforeLevel(),
    ];

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (Tutorials.Find(runner => runner.isTimeForTutorial(LevelManager.Instance.currentLevel)) is { } due)
            due.startTutorial(scene as ChooseLevelScene, ensureOnlyOnce(() => scene.StartRoutine(goOn())));
        else
            callback();

        // A tutorial reports back at the tap that opens its pop-up, and the next route would open another on top.
        IEnumerator goOn()
        {
            while (
                !scene.isActive
                || scene.hasOpenedPopUp
                || PopUp.isRequestPending
                || TutorialManager.Instance.isTutorialActive()
            )
                yield return null;
            callback();
        }
    }

    public static CallbackVoid ensureOnlyOnce(CallbackVoid? callback) =>
        () => Interlocked.Exchange(ref callback, null)?.Invoke();
}
