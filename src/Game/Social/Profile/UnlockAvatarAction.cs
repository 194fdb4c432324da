/*
 * Sends the id of an unlocked avatar to the server and adds it to the local record.
 */
namespace Brindlewick.Game.Social.Profile;

public sealed class UnlockAvatarAction(string avatarId) : PendingAction
{
    public override string actionId => "social.unlock-avatar";

    public override JSONObject getActionParams() => new JSONObject().set("avatarId", avatarId);

    public override void updatePlayer(Player player)
    {
        // Applying the same unlock twice leaves one entry.
        if (avatarId != "" && !player.coreData.unlockedAvatars.Contains(avatarId))
            player.coreData.unlockedAvatars.Add(avatarId);
    }
}
