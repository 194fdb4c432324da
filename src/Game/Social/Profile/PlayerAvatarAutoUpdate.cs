/*
 * Subscribes to the player's record on waking, and redraws when the picture or frame differs from
 * the one last drawn.
 */
namespace Brindlewick.Game.Social.Profile;

/// <summary>The player's own avatar, which follows their record.</summary>
public sealed class PlayerAvatarAutoUpdate(float size) : PlayerAvatarViewer(size)
{
    private (int avatar, string? customAvatar, int stroke)? lastAvatar;

    protected override void Awake()
    {
        facebookPhoto.putInCache = true;
        Api.Instance.playerUpdate.subscribe(this.getContext(), onPlayerUpdate);
    }

    private void onPlayerUpdate(Player? player)
    {
        // lastAvatar starts as null, so the first record with a profile is drawn.
        if (player?.profile is not { } profile || lastAvatar == (profile.avatar, profile.customAvatar, profile.stroke))
            return;
        lastAvatar = (profile.avatar, profile.customAvatar, profile.stroke);
        changeAvatar(profile);
    }
}
