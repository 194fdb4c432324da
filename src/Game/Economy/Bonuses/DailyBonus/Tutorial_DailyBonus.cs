using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>Points at the wheel's button once, for a player who has never spun it.</summary>
public sealed class Tutorial_DailyBonus(ChooseLevelScene map, CallbackVoid callback)
    : MapButtonTutorial(map, _ => callback())
{
    private static TutorialProgress progress => TutorialManager.Instance.TutorialDailyBonus;

    public static ChooseTutorialRunner onBeforeLevel(int level) =>
        new(
            (map, callback) =>
            {
                if (map is { wheelButton.Active: true })
                    EachSecond.onNextFrame(new Tutorial_DailyBonus(map, callback).start);
                else
                    callback();
            },
            playerLevel =>
                playerLevel >= level
                && DailyBonusManager.Instance.getDailyBonusMode() == DailyBonusMode.Simple
                && progress.canStart
        );

    private void start()
    {
        progress.markAsStarted();
        dependOn(scene, progress);
        var tutorial = pointAt(
            scene.wheelButton,
            Translation._("Open the game every day to get prizes from the magic wheel!"),
            radius: 150,
            new() { hintPosition = TutorialHintPosition.Center }
        );
        listen(tutorial.signalSkipTutorialClick, () => finish(skip));
        listen(scene.wheelButton.signalOnClick, () => finish(passed));
    }

    private static void finish(Action end)
    {
        progress.markAsFinished();
        end();
    }
}
