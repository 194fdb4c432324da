namespace Brindlewick.Game.Social.Friends;

/// <summary>The other players that the server has named. Nobody stands in more than one of its three lists.</summary>
public sealed class FriendsList : IJsonSupportRead
{
    private readonly Dictionary<string, PlayerShort> knownFriends = [];

    /// <summary>Friends through the social network.</summary>
    public List<PlayerShort> socialFriends { get; private set; } = [];

    /// <summary>Friends made by a request.</summary>
    public List<PlayerShort> gameFriends { get; private set; } = [];

    /// <summary>Strangers worth a visit.</summary>
    public List<PlayerShort> randomFriends { get; private set; } = [];

    public List<PlayerShort> allFriends => [.. socialFriends, .. gameFriends];

    public PlayerShort? getFriendById(string id) => knownFriends.GetValueOrDefault(id);

    public void saveFriend(string id, PlayerShort player)
    {
        if (id != "")
            knownFriends[id] = player;
    }

    public bool isGameFriend(string id) => containsFriend(gameFriends, id);

    public bool isFriend(string id) => containsFriend(allFriends, id);

    public void removeFriend(string id)
    {
        socialFriends.RemoveAll(friend => friend.fullId == id);
        gameFriends.RemoveAll(friend => friend.fullId == id);
    }

    public void fromJSON(JSONObject obj)
    {
        string? ownId = Api.Instance.currentPlayer?.fullId;
        knownFriends.Clear();
        socialFriends = readNew("socialFriends");
        gameFriends = readNew("gameFriends");
        randomFriends = readNew("randomFriends");

        List<PlayerShort> readNew(string key) =>
            obj.readArray<PlayerShort>(key)
                .FindAll(player =>
                    player.fullId != "" && player.fullId != ownId && knownFriends.TryAdd(player.fullId, player)
                );
    }

    private static bool containsFriend(List<PlayerShort> list, string id) => list.Exists(friend => friend.fullId == id);
}

/// <summary>The friends' ids as the device keeps them, for the tournaments to leave out.</summary>
public sealed class StorageFriends : JSONSupport
{
    public List<string> friendIds = [];

    public override JSONObject toJSON() => new JSONObject().set("friendIds", friendIds);

    public override void fromJSON(JSONObject obj) => friendIds = obj.readArrayString("friendIds");
}
