namespace Brindlewick.Game.Social.Friends;

// UNBUILT: friends
public sealed class FriendsManager : Singleton<FriendsManager>
{
    public int getTotalFriends() => 0;
}
