/*
 * Holds the limits and request kinds that the social code shares; HasRoom asks the store, so 14
 * friends leave room and 15 do not.
 */
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Social;

internal static class FriendRules
{
    public const int MostFriends = 15;
    public const int MostLikes = 999;

    public const string BeFriends = "friend-request";
    public const string AskEnergy = "ask-energy";
    public const string SendEnergy = "send-energy";

    public static bool HasRoom(this FriendStore friends, string player) =>
        friends.FriendsOf(player).Count < MostFriends;
}
