namespace Brindlewick.Game.Social.Friends;

// UNBUILT: friends
public sealed partial class FriendsManager : Manager<FriendsManager>
{
    public int getTotalFriends() => 0;

    public override void init() => giveFirstAvatar();

    public static ILoadingTaskV2 getLoadFriendsInBackgroundTask() => LoadingTaskV2.empty();

    public static bool isFeatureEnabled => false;

    public bool areFriendsLoaded => false;

    public IPlayerShort? getRandomFriend() => null;
}
