/*
 * Runs the tutorial that lights up the weekend tournament's sticker on the map. startTutorial
 * checks that it can run and otherwise skips at once. start then blocks the scene, waits a frame,
 * lets the sticker through and draws a circle overlay around it. A tap on the sticker leads to
 * onPass and the overlay's skip click to onSkip, in both cases after the tutorial has ended.
 */
using Brindlewick.Game.Events.Tournaments.Screens;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.Tournaments.Routes;

/// <summary>Points out the sticker of the player's first weekend tournament.</summary>
public sealed class Tutorial_WeekendTournament : LevelTutorial
{
    private const float HOLE_RADIUS = 160;

    private static TutorialProgress progress => TutorialManager.Instance.TutorialWeekendTournament;

    /// <param name="onPass">The player has tapped the sticker.</param>
    /// <param name="onSkip">Also called, at once, when the tutorial cannot run.</param>
    public static void startTutorial(GameScene scene, CallbackVoid onPass, CallbackVoid onSkip)
    {
        if (
            progress.canStart
            && scene is ChooseLevelScene map
            && map.GetInChildren<WeekendTournamentButton>().FirstOrDefault() is { } sticker
        )
            new Tutorial_WeekendTournament().start(map, sticker, onPass, onSkip).Forget();
        else
            onSkip();
    }

    protected override void onEndAdditionalAction() => progress.markAsFinished();

    private async Task start(
        ChooseLevelScene scene,
        WeekendTournamentButton sticker,
        CallbackVoid onPass,
        CallbackVoid onSkip
    )
    {
        progress.markAsStarted();
        dependOn(scene, progress);
        block(scene);
        answerBackKey(() => scene.topPopUp == null);
        // The sticker is new, and has yet to be laid out.
        await Wait.NextFrame();
        // The tutorial can end during the wait, and then nothing more is set up.
        if (ended)
            return;
        letThrough(sticker);
        // While the flag is set, a tap raises signalOnTutorialClick in place of signalOnClick.
        // atEnd clears it, so that later taps open the tournament again.
        sticker.isTutorial = true;
        atEnd(() => sticker.isTutorial = false);

        var center = getCenterPosition(scene, sticker);
        // The girl's height is halfway between the play button and the sticker: heights of -400
        // and 200 give -100.
        var config = new TutorialConfig
        {
            hintPosition = TutorialHintPosition.Center,
            customGirlY = (scene.playButton.WorldPosition.Y + sticker.WorldPosition.Y) / 2,
            textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
            tutorialArrow = TutorialArrowConfig.pointingAt(scene, sticker),
        };
        string text = Translation._("Compete with your friends for the best rewards every weekend!");
        var overlay = showCircleOverlay(scene, text, CircleConfig.createCircle(center, HOLE_RADIUS), config);
        listen(overlay.signalSkipTutorialClick, () => leave(onEnd, onSkip));
        listen(sticker.signalOnTutorialClick, () => leave(passed, onPass));
    }

    /// <summary>
    /// The end comes first, so that the tutorial is out of the way before the next pop-up opens.
    /// </summary>
    private static void leave(Action end, CallbackVoid next)
    {
        end();
        next();
    }
}
