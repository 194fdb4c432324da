using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Backend.Players;

/// <summary>
/// The server's last record of the player with the queued actions applied on top. Only actions change it, and each
/// answer of the server replaces it whole, so hold on to no part of it.
/// </summary>
public sealed class Player : IPlayerShort
{
    public string displayId = "";
    public string? previousPlayerId;
    public PlayerCoreData coreData = new();
    public PlayerOngoingEvents ongoingEvents = new();
    public MergePlayer mergeData = new();
    public BackendTime created;

    /// <summary>How many times the player has logged in.</summary>
    public int launch;

    public string fullId { get; set; } = "";
    public PlayerProfile profile { get; set; } = new();
    public PlayerAllWorlds worlds { get; set; } = new();
    public BackendTime updated { get; set; }
    public FriendSocialId? socialId { get; set; }
    public SocialFriend? socialAccount { get; set; }
    public bool isMe { get; set; }

    public string friendId => fullId;

    public PlayerExperience experienceInfo => mergeData.experienceInfo;

    /// <summary>Analytics go on reporting under the earlier id, when there is one.</summary>
    public string analyticsId => string.IsNullOrEmpty(previousPlayerId) ? fullId : previousPlayerId;
}
