namespace Brindlewick.Game.Social.SignIn;

/// <summary>Makes the services of one social network. Until one is installed, each of them answers "not available".</summary>
public abstract class Social
{
    /// <summary>The services stay for the life of the process.</summary>
    public static void init(Social fabric)
    {
        SocialAuthenticate.Instance = fabric.getAuthenticate();
        SocialFriends.Instance = fabric.getFriends();
        SocialRequests.Instance = fabric.getRequests();
        SocialShare.Instance = fabric.getShare();
        SocialFriend.socialIdPrefix = fabric.getSocialIdPrefix();
    }

    public virtual SocialAuthenticate getAuthenticate() => new();

    public virtual SocialFriends getFriends() => new();

    public virtual SocialRequests getRequests() => new();

    public virtual SocialShare getShare() => new();

    public virtual string getSocialIdPrefix() => "";
}
