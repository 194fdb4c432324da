namespace Brindlewick.Game.Social.Profile;

/// <summary>Sets both names. The server then judges the nickname, and says so in the next record.</summary>
public sealed class ChangeNicknameAction : PendingAction
{
    public string? nickname = "";
    public string? petName = "";

    public override string actionId => "social.change-nickname";

    public override JSONObject getActionParams() =>
        new JSONObject()
            .set("nick", nickname)
            .set("petName", petName)
            .set("nicknameValidity", (int)NicknameValidity.NotVerified);

    public override void updatePlayer(Player player)
    {
        player.profile.nickname = nickname;
        player.profile.petName = petName;
        player.profile.nicknameValidity = NicknameValidity.NotVerified;
    }
}
