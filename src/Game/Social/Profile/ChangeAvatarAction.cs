namespace Brindlewick.Game.Social.Profile;

/// <summary>A custom avatar covers the numbered one and leaves its number; choosing a number takes the custom one off.</summary>
public sealed class ChangeAvatarAction : PendingAction
{
    public int avatar = 1;
    public string? customAvatar;

    public override string actionId => "social.change-avatar";

    public override string apiVersion => "2.0";

    public override JSONObject getActionParams() =>
        new JSONObject().set("avatar", avatar).set("customAvatar", customAvatar);

    public override void updatePlayer(Player player)
    {
        player.profile.customAvatar = customAvatar;
        if (customAvatar == null)
            player.profile.avatar = avatar < 0 ? 1 : avatar;
    }
}
