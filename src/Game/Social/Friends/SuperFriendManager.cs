/*
 * Declares a manager whose init does no work of its own.
 */
namespace Brindlewick.Game.Social.Friends;

// UNBUILT: friends
public sealed class SuperFriendManager : Manager<SuperFriendManager>
{
    public override void init() { }
}
