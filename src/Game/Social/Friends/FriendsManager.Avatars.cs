/*
 * Queues avatar choices and unlocks as pending actions, which carry either a number or a custom
 * id, and gives a numbered avatar at init to a player who has none.
 */
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Social.Friends;

public partial class FriendsManager
{
    public static void setAvatar(int avatar) =>
        ApiPendingActions.Instance.addAction(new ChangeAvatarAction { avatar = avatar });

    public static Sprite? getCustomAvatar(string? id) =>
        string.IsNullOrEmpty(id) ? null : GlobalIconStorage.customAvatars.getIcon(id);

    /// <summary>An avatar that this build has no picture for cannot be chosen.</summary>
    public static void setCustomAvatar(string id)
    {
        if (getCustomAvatar(id) != null)
            ApiPendingActions.Instance.addAction(new ChangeAvatarAction { customAvatar = id });
    }

    public static void unlockCustomAvatar(string id) =>
        ApiPendingActions.Instance.addAction(new UnlockAvatarAction(id));

    private static void giveFirstAvatar()
    {
        // Number 0 with no photo counts as having no avatar, so a player with either one keeps it
        // at later starts.
        if (Api.player.profile is { avatar: 0, photo: null or "" })
            setAvatar(Rng.Range(1, PlayerAvatarPopUp.TOTAL_AVATARS + 1));
    }
}
