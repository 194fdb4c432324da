using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Game.Social.Friends;

/// <summary>The player's friends, and the strangers suggested for a visit. Its first load may come before init.</summary>
public sealed partial class FriendsManager : Manager<FriendsManager>
{
    private const string STORAGE_FRIENDS_KEY = "in_game_friends_ids";
    private const float FRESH_SECONDS = 120;

    /// <summary>Emitted at the end of every reload.</summary>
    public readonly Subject newFriendAdded = new();

    private readonly Dictionary<string, SocialFriend> socialFriends = [];
    private FriendsList friends = new();
    private int nextRandomFriend;
    private bool friendsReloadRequired;
    private bool isReloadInProgress;
    private double lastReloadTime;

    public static bool isFeatureEnabled => true;

    public bool areFriendsLoaded { get; private set; }

    /// <summary>The social friends, then those made in the game.</summary>
    public List<PlayerShort> gameFriends => friends.allFriends;

    public static ILoadingTaskV2 getLoadFriendsInBackgroundTask() =>
        LoadingTaskV2.forkTask(LoadingTaskV2.create("LoadFriends", () => Instance.forceReloadFriends()));

    public static async Task<List<string>> readFriendsFromStorage() =>
        (await SecuredKeyValue.readAsync<StorageFriends>(STORAGE_FRIENDS_KEY))?.friendIds ?? [];

    public override void init()
    {
        giveFirstAvatar();
        initReferrals();
    }

    public int getTotalFriends() => friends.allFriends.Count;

    public int getGameFriendsCount() => friends.gameFriends.Count;

    /// <summary>Hands out the suggested players in turn.</summary>
    public IPlayerShort? getRandomFriend()
    {
        if (nextRandomFriend >= friends.randomFriends.Count)
            nextRandomFriend = 0;
        return friends.randomFriends.ElementAtOrDefault(nextRandomFriend++);
    }

    /// <param name="id">A whole id, or the display id of an invite link.</param>
    public async Task<PlayerShort?> loadSingleFriend(string id)
    {
        if (id == "")
            return null;
        if ((friends.getFriendById(id) ?? await ApiFriends.Instance.getSingleFriend(id)) is not { } player)
            return null;
        friends.saveFriend(id, player);
        friends.saveFriend(player.fullId, player);
        return player;
    }

    public Task ensureFriendsLoaded() =>
        areFriendsLoaded && friends.randomFriends.Count > 0 ? Task.CompletedTask : forceReloadFriends();

    /// <summary>A desktop game can run for hours on one login, and should still hear from its friends.</summary>
    public void reloadIfStale()
    {
        if (ApiOnline.isOnline && !isReloadInProgress && Clock.RealTime - lastReloadTime > FRESH_SECONDS)
            forceReloadFriends().Forget();
    }

    public Task forceReloadFriends()
    {
        friendsReloadRequired = true;
        return reloadFriends();
    }

    /// <summary>Loads only when something has changed since the last load began.</summary>
    public async Task reloadFriends()
    {
        while (isReloadInProgress)
            await Wait.NextFrame();
        if (!friendsReloadRequired || !isInstanceActive)
            return;
        (friendsReloadRequired, isReloadInProgress) = (false, true);
        try
        {
            await loadSocialFriends();
            await ApiFriends.Instance.sendRequestsFromBuffer();
            await loadGameFriends();
            // A login meanwhile has put another manager, perhaps another player, in this one's place.
            if (!isInstanceActive)
                return;
            await RequestsManager.Instance.refreshRequestsFromBackend();
            writeFriendsToStorage();
            newFriendAdded.emit();
        }
        finally
        {
            (isReloadInProgress, lastReloadTime) = (false, Clock.RealTime);
        }
    }

    private async Task loadSocialFriends()
    {
        if (!ApiAuth.isSocialLoggedIn)
            return;
        await SocialFriends.Instance.initFriendsAsync();
        foreach (var friend in SocialFriends.Instance.gameFriends)
            socialFriends[friend.getFriendSocialId().key] = friend;
    }

    private async Task loadGameFriends()
    {
        var socialIds = socialFriends.Values.Select(friend => friend.getFriendSocialId()).ToList();
        if (await ApiFriends.Instance.getFriends(socialIds) is not { } loaded)
            return;
        (friends, areFriendsLoaded) = (loaded, true);
        URandom.shuffleArray(friends.randomFriends);
        foreach (var friend in friends.socialFriends)
        {
            friend.socialAccount ??= socialFriends.GetValueOrDefault(friend.socialId?.key ?? "");
            if (friend.socialAccount?.photo is { Length: > 0 } photo)
                (friend.profile.photo, friend.profile.avatar) = (photo, 0);
        }
    }

    // An empty list that only stands for a failed load must not replace the stored one.
    private void writeFriendsToStorage()
    {
        if (areFriendsLoaded)
            SecuredKeyValue.writeAsyncLater(
                STORAGE_FRIENDS_KEY,
                new StorageFriends { friendIds = friends.allFriends.ConvertAll(friend => friend.fullId) }
            );
    }
}
