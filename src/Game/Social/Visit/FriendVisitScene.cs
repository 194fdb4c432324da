/*
 * Runs a visit from loading to the way back. openVisitFriend starts a loading task that opens the
 * scene and hands it the friend through init; init must come before the scene's own loading tasks,
 * which read that friend to draw the world and fill the widgets. Going back is possible once the
 * scene is fully visible. Likes and friendship changes go through FriendsManager, and since the
 * player may leave during such a call, the code checks isActive before it touches the scene again.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Social.Visit;

/// <summary>Another player's house, to look at, like, and make or end a friendship in.</summary>
public sealed partial class FriendVisitScene : GameScene
{
    public enum FriendsLayout
    {
        NoAction,
        AddFriend,
        DeleteFriend,
        AddFriendOverflow,
    }

    /// <param name="openFriendsPopUp">The way back ends in the friends pop-up.</param>
    public sealed record Params(IPlayerShort friend, bool openFriendsPopUp = true);

    /// <summary>
    /// A blank player stands here until init, so that friend can be read without a null check.
    /// </summary>
    private Params args = new(new PlayerShort());
    /// <summary>
    /// False until the scene is fully visible. Only onBackPressed reads it, so that nobody goes
    /// back in the middle of loading.
    /// </summary>
    private bool areClicksAllowed;
    /// <summary>
    /// Set when the player goes back. It stops a second press from opening the map again, and tells
    /// onBeforeDestroy that the visit ended in the usual way.
    /// </summary>
    private bool hideStarted;

    private static FriendsManager manager => FriendsManager.Instance;

    public IPlayerShort friend => args.friend;

    public static void openVisitFriend(Params args) =>
        LoadingScene.executeLoadingTaskInteractive(
            "FriendVisitScene::openVisitFriend",
            LoadingScene.Style.Loading,
            getLoadingTask(args),
            null
        );

    public static ILoadingTaskV2 getLoadingTask(Params args, CallbackVoid? callback = null) =>
        getOpenSceneLoadingTask<FriendVisitScene>("FriendVisitScene", scene => scene.init(args), callback);

    protected override ILoadingTaskV2 getBeforeStartLoadingTask()
    {
        // The world is drawn from a task list made for the friend, not from the player's own.
        var tasks = WorldTaskController.createCopyForPlayer(TaskManager.Instance.mainTasks, friend);
        var drawWorld = worldRenderer.getDrawAllWorldLoadingTask(new FriendWorldStateInfo(friend, tasks));
        return new LoadingTaskListV2("FriendVisitScene")
        {
            { LoadingTaskV2.create("DrawWorld", (ILoadingTaskContext context) => drawWorld.execute(context)), 90 },
            { LoadingTaskV2.createFromCallback("initButtons", initButtons), 10 },
        };
    }

    protected override void onSetSceneDepth(int depth) => UIZone.PanelDepth = myDepth + 2;

    protected override void onStartFullyVisible()
    {
        base.onStartFullyVisible();
        SoundManager.playBackgroundMusic(Sounds.Get("map/home"));
        areClicksAllowed = true;
    }

    protected override void onBeforeDestroy()
    {
        worldRenderer.destroyCompletely();
        // Without a press on back, something else has ended the visit, and only then does
        // FarmFriendsRoute have to hear of it.
        if (!hideStarted)
            FarmFriendsRoute.onVisitLeftElsewhere();
    }

    protected override void onBackPressed()
    {
        if (!areClicksAllowed || hideStarted)
            return;
        hideStarted = true;
        ChooseLevelScene.openScene(new() { openFriendsPopUp = args.openFriendsPopUp });
    }

    private void init(Params newArgs)
    {
        args = newArgs;
        showLikes();
        // The first match wins, so the order counts. A SuperPlayer gets no button whatever the
        // manager says, and the overflow button is reached only after canAddFriend has refused:
        // someone who could be added but for the lack of a free slot gets the grey button.
        addFriendLayout.setState(
            friend is SuperPlayer ? FriendsLayout.NoAction
            : manager.canDeleteFriend(friend) ? FriendsLayout.DeleteFriend
            : manager.canAddFriend(friend) ? FriendsLayout.AddFriend
            : manager.canAddFriendIfHasSlots(friend) ? FriendsLayout.AddFriendOverflow
            : FriendsLayout.NoAction
        );
        AnalyticsManager.Instance.logSocialEvent(SocialAnalyticsEvents.VisitFriendFarm);
    }

    private void initButtons()
    {
        friendName.text = friend.getFriendName();
        friendAvatar.setPlayer(friend);
        backButton.signalOnClick.AddListener(onBackPressed);
        buttonLike.signalOnClick.AddListener(() => onLike().Forget());
        buttonAddFriend.signalOnClick.AddListener(onAddFriend);
        buttonAddFriendOverflow.signalOnClick.AddListener(() =>
            showToast(Translation._("You have reached maximum friends limit"))
        );
        buttonDeleteFriend.signalOnClick.AddListener(() =>
            DeleteFriendRoute.startRoute(this, isSure => onDelete(isSure).Forget())
        );
    }

    /// <summary>
    /// Run by init and again after a like, so that the count and the button follow what the manager
    /// says by then. One's own house has no like button.
    /// </summary>
    private void showLikes() =>
        (likeCounter.text, buttonLike.Active) = (
            $"{friend.profile.likes}",
            !FriendsManager.isMe(friend) && manager.canSendLike(friend)
        );

    private void onAddFriend()
    {
        showToast(Translation._("Your invitation has been sent"));
        SoundManager.playEffect(Sounds.Get("social/send"));
        // Takes the button away at once, so that a second tap cannot send another request.
        addFriendLayout.setState(FriendsLayout.NoAction);
        manager.sendFriendRequest(friend).Forget();
    }

    private async Task onDelete(bool isSure)
    {
        // When the player is not sure, the left side ends the test and deleteFriend is not called.
        // After a failed call the remove button stays, to be tried again.
        if (isSure && await report(manager.deleteFriend(friend), Translation._("You are not friends any more")))
            addFriendLayout.setState(FriendsLayout.NoAction);
    }

    private async Task onLike()
    {
        // Off while the call runs, so that one like is not sent twice. showLikes then decides
        // whether it comes back: after a failure it does, if the manager still allows a like.
        buttonLike.Active = false;
        if (await report(manager.trySendLike(friend), Translation._("Thank you for your like")))
            SoundManager.playEffect(Sounds.Get("social/like"));
        if (isActive)
            showLikes();
    }

    /// <summary>Tells the player how a call has ended. True when it has succeeded and the visit still lasts.</summary>
    private async Task<bool> report(Task<bool> call, string success)
    {
        // The scene may be gone when this returns, so isActive is read after it and not before.
        bool succeeded = await call;
        if (isActive)
            showToast(succeeded ? success : Translation._("We cannot reach your friends just now."));
        return succeeded && isActive;
    }
}
