/*
 * Carries the little that is shown of another player, behind the same IPlayerShort interface as
 * the full Player, so the name and likes helpers work on both. fromJSON fills it from a record;
 * isMe and socialAccount are not read there and have to be set by whoever holds the object.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Backend.Players;

/// <summary>Another player, as friend lists and tournaments show them.</summary>
public class PlayerShort : IPlayerShort, IJsonSupportRead
{
    public int score;
    public int championsTournamentScore;

    public virtual string fullId { get; set; } = "";
    public virtual PlayerProfile profile { get; set; } = new();
    public virtual PlayerExperience experienceInfo { get; set; } = new();
    public FriendSocialId? socialId { get; set; }
    public PlayerAllWorlds worlds { get; set; } = new();
    public bool isMe { get; set; }
    public SocialFriend? socialAccount { get; set; }
    public BackendTime updated { get; set; }

    public string friendId => fullId;

    public virtual void fromJSON(JSONObject obj)
    {
        // An absent id becomes an empty string, so fullId and friendId are not null after a read.
        fullId = obj.getString("fullId") ?? "";
        profile = obj.readKey<PlayerProfile>("profile");
        socialId = obj.readOptionalKey<FriendSocialId>("socialId");
        worlds = obj.readKey<PlayerAllWorlds>("worlds");
        experienceInfo = obj.readKey<PlayerExperience>("experienceInfo");
        updated = obj.getTime("updated");
        score = obj.getInt("score");
        championsTournamentScore = obj.getInt("championsTournamentScore");
    }
}
