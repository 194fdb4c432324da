using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Social.Visit;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Social.Screens;

/// <summary>From the map to the friends pop-up, by way of the explanation and the name prompt when they are due.</summary>
public static class FarmFriendsRoute
{
    private static TutorialProgress howTo => TutorialManager.Instance.FriendsHowTo;

    /// <summary>
    /// A visit begun in the pop-up comes back to it, and the player has answered the name prompt on the way in: the
    /// way back does not put it up again.
    /// </summary>
    private static bool returnsFromVisit;

    /// <summary>The visit has ended other than by its way back, which reopens the pop-up.</summary>
    public static void onVisitLeftElsewhere() => returnsFromVisit = false;

    /// <param name="callback">Called once the pop-up has gone.</param>
    public static void startRoute(CallbackVoid? callback = null)
    {
        if (!TutorialManager.Instance.TutorialFriends.isFinished || !howTo.canStart)
        {
            openFriends(GameScene.current, callback).Forget();
            return;
        }
        howTo.markAsStarted();
        showInfoPopUp(GameScene.current, callback);
    }

    /// <summary>Explains the feature, and then opens the friends.</summary>
    public static void showInfoPopUp(GameScene scene, CallbackVoid? callback = null) =>
        HowToPlayPopUp.create(
            scene,
            () =>
            {
                if (!howTo.isFinished)
                    howTo.markAsFinished();
                openFriends(scene, callback).Forget();
            },
            HowToPlayLayout.FriendsFeature
        );

    private static async Task openFriends(GameScene scene, CallbackVoid? callback)
    {
        if (returnsFromVisit)
            returnsFromVisit = false;
        else
            await EnsurePlayerNameRoute.startRoute();
        FriendsPopUp.createPopUp(
            scene,
            popUp =>
            {
                popUp.signalOnHide.AddListener(() => callback?.Invoke());
                popUp.signalOnVisitFriend.AddListener(friend =>
                {
                    popUp.hide();
                    returnsFromVisit = true;
                    FriendVisitScene.openVisitFriend(new(friend));
                });
            },
            onRefused: callback
        );
    }
}
