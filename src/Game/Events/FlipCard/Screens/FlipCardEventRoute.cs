/*
 * Takes one of two ways: for an active event miniRoute catches up on pending work and calls back
 * without a pop-up, and otherwise it tries to start the event and shows the start pop-up. From
 * there the player reaches the main pop-up, by way of the how-to-play pages while the tutorial is
 * unfinished.
 */
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.FlipCard.Screens;

/// <summary>Starts the week's event, on the map or over the main board, and leads the player to its first set.</summary>
public static class FlipCardEventRoute
{
    private static TutorialProgress tutorial => TutorialManager.Instance.TutorialFlipCard;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        var manager = FlipCardEventManager.Instance;
        if (manager.isEventActive())
        {
            manager.tryToInitCardSetReward();
            // The game may have been closed between a purchase and its result.
            manager.addCoinsFromBalance();
            // Comes last, so that tokens left in the balance are taken in before the event may
            // end.
            manager.tryToFinishEvent();
            callback();
        }
        else if (manager.tryToStartEvent())
            FlipCardStartPopUp.show(scene, () => openFirstSet(scene, callback), callback).Forget();
        else
            callback();
    }

    public static void showInfoPopUp(GameScene scene, bool isEventStarted, CallbackVoid callback) =>
        HowToPlayPopUp.create(
            scene,
            () =>
            {
                FlipCardMainPopUpRoute.startRoute(scene, isEventStarted, callback);
                if (!tutorial.isFinished)
                    tutorial.markAsFinished();
            },
            HowToPlayLayout.FlipCardEvent
        );

    /// <summary>
    /// Both paths pass isEventStarted as true, because the set is new and is to be previewed.
    /// </summary>
    private static void openFirstSet(GameScene scene, CallbackVoid callback)
    {
        if (tutorial.isFinished)
        {
            FlipCardMainPopUpRoute.startRoute(scene, isEventStarted: true, callback);
            return;
        }
        tutorial.markAsStarted();
        showInfoPopUp(scene, isEventStarted: true, callback);
    }
}
