/*
 * Stacks a frame over a smaller picture and fills both from a player's profile. changeAvatar sets
 * the two together, while the other setters let a caller change the picture or the frame alone.
 */
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Social.Profile;

/// <summary>Any player's picture in its frame.</summary>
public class PlayerAvatarViewer : Stack
{
    /// <summary>The frame covers the picture's square corners.</summary>
    private const float PHOTO_SHARE = 0.8f;

    public readonly WebSprite facebookPhoto;

    private readonly Picture border;

    public PlayerAvatarViewer(float size)
        : base(size, size)
    {
        // Added before the border, so that the frame lies on top. A size of 320 gives a picture of
        // 256.
        facebookPhoto = Add(new WebSprite(size * PHOTO_SHARE) { Fit = Fit.Stretch });
        border = Add(new Picture(width: size, height: size));
        setPhotoBorder((int)BorderType.Simple);
    }

    public void changeAvatar(PlayerProfile profile)
    {
        setAvatarImage(profile);
        setPhotoBorder(profile.stroke);
    }

    public void setAvatarImage(PlayerProfile profile)
    {
        var custom = FriendsManager.getCustomAvatar(profile.customAvatar);
        setAvatar(custom ?? GlobalIconStorage.getDefaultAvatar(profile.avatar));
        // The photo is asked for only with number 0 or below and no custom sprite. A custom id
        // without a sprite falls back to the number, and so can still lead here.
        if (custom == null && profile.avatar < 1)
            facebookPhoto.spriteUrl = profile.photo;
    }

    public void setAvatar(Sprite? sprite) => facebookPhoto.setSprite(sprite);

    /// <summary>
    /// A number without a case of its own, such as 7 or -1, gets the simple frame.
    /// </summary>
    public void setPhotoBorder(int stroke) =>
        border.Sprite = Sprite.Get(
            (BorderType)stroke switch
            {
                BorderType.Golden => "avatars/frames/golden",
                BorderType.Vip => "avatars/frames/vip",
                BorderType.Champion => "avatars/frames/champion",
                _ => "avatars/frames/simple",
            }
        );
}
