/*
 * Points at the map's friends button and hands over to the pop-up behind it. onBeforeLevel offers
 * the start route a runner; when it is due, startTutorial checks the conditions again, plays the
 * custom task animation and starts the tutorial on the next frame. A click on the button then
 * passes this part, while skipping finishes the whole progress.
 */
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Tutorials.Map;

/// <summary>Leads to the friends pop-up, which carries the tutorial on.</summary>
public sealed class Tutorial_Friends(ChooseLevelScene map, CallbackSuccess finalCallback)
    : MapButtonTutorial(map, finalCallback)
{
    public const string TASK_ID = "special-visitfriends-tutorial";

    private static TutorialProgress progress => TutorialManager.Instance.TutorialFriends;

    public static bool canStartTutorial() =>
        FriendsManager.isFeatureEnabled
        && progress.canStart
        && ApiOnline.isOnline
        && FriendsManager.Instance.areFriendsLoaded
        && FriendsManager.Instance.getRandomFriend() != null;

    /// <summary>
    /// Neither the scene nor the level handed in is used: startTutorial takes the active scene, and
    /// done tasks decide when it is time. The success flag is dropped, so the route goes on after a
    /// refusal too.
    /// </summary>
    public static ChooseTutorialRunner onBeforeLevel() =>
        new(
            (_, callback) => startTutorial(_ => callback()),
            _ =>
                canStartTutorial()
                && TaskManager.Instance.mainTasks.getDoneTasks() >= GameStory.FriendTutorial_CompletedTasks
        );

    public static void startTutorial(CallbackSuccess callback)
    {
        // A refusal still answers the callback, with false, so that whoever waits for it can go
        // on.
        if (!canStartTutorial() || GameScene.activeScene is not ChooseLevelScene map)
            callback(false);
        else
            TaskManager.Instance.startCustomTaskAnimation(
                TASK_ID,
                _ => EachSecond.onNextFrame(new Tutorial_Friends(map, callback).start)
            );
    }

    public void start()
    {
        progress.markAsStarted();
        dependOn(scene, progress);
        var button = scene.farmFriendsButton;
        var tutorial = pointAt(
            button,
            Translation._("Tap this icon to check your friends."),
            radius: 100,
            new() { additionalDepth = 50 }
        );
        listen(
            tutorial.signalSkipTutorialClick,
            () =>
            {
                // No pop-up takes over after a skip, so the progress is finished here; the
                // button's branch leaves it open for the pop-up.
                progress.progressId = 2;
                progress.markAsFinished();
                skip();
            }
        );
        listen(
            button.signalOnClick,
            () =>
            {
                progress.progressId = 1;
                // The hand-over is arranged before passed(), which ends this run and calls the
                // final callback.
                TutorialHandOver.expectPopUp(scene, progress);
                passed();
            }
        );
    }
}
