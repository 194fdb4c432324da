namespace Brindlewick.Game.Social.SignIn;

/// <summary>The player's friends on the installed network.</summary>
public class SocialFriends
{
    public static SocialFriends Instance { get; internal set; } = new();

    /// <summary>Those who play the game, once <see cref="initFriends"/> has loaded them.</summary>
    public virtual List<SocialFriend> gameFriends => [];

    public virtual List<SocialFriend> invitableFriends => [];

    public virtual void initFriends(CallbackSuccess callback) => callback(false);

    public virtual void initInvitableFriends(CallbackSuccess callback) => callback(false);

    public virtual bool isExternalSocialId(string id) => SocialFriend.hasRightSocialPrefix(id);

    public Task<bool> initFriendsAsync()
    {
        var loaded = new TaskCallback<bool>();
        initFriends(loaded.CallCallback);
        return loaded.Wait();
    }
}
