using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Backend.Players;

/// <summary>What a row of a friend list needs to know about a player.</summary>
public interface IFriendInfo
{
    PlayerProfile profile { get; }
    string friendId { get; }
}

/// <summary>What the signed-in player and other players have in common.</summary>
public interface IPlayerShort : IFriendInfo
{
    string fullId { get; }
    SocialFriend? socialAccount { get; set; }
    FriendSocialId? socialId { get; }
    PlayerAllWorlds worlds { get; }
    PlayerExperience experienceInfo { get; }
    BackendTime updated { get; }
    bool isMe { get; }
}
