/*
 * Stacks a picture, a star holding the level and a green mark, all scaled from the one size given
 * at construction. The constructor builds the pieces empty, and setPlayer fills them and can be
 * called again for another player.
 */
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.Social.Screens;

/// <summary>A player's framed picture, with their level and, while they are at play, a green light.</summary>
public sealed class FriendFullAvatar : Stack
{
    /// <summary>
    /// In milliseconds: 10 * 60 * 1000 = 600,000, or ten minutes.
    /// </summary>
    public const long ONLINE_TIME = 10 * 60 * 1000;

    private readonly PlayerAvatarViewer avatarViewer;
    private readonly ZiduzLabel levelLabel;
    private readonly Picture onlineSticker;

    public FriendFullAvatar(float size)
        : base(size, size)
    {
        float inset = size * 0.12f;
        avatarViewer = Add(new PlayerAvatarViewer(size));
        levelLabel = Theme.amount(size: size * 0.19f, hue: Hue.purple).At(Align.Center, y: -size * 0.01f);
        Add(new Picture(Icons.star, size * 0.48f) { levelLabel }.On(Align.BottomLeft, inset, inset));
        onlineSticker = Add(
            new Picture(Shapes.lozenge(Hue.green, outlined: true), size * 0.2f, size * 0.2f).On(
                Align.TopRight,
                -inset,
                -inset
            )
        );
    }

    public void setPlayer(IPlayerShort player)
    {
        avatarViewer.changeAvatar(player.profile);
        levelLabel.text = $"{player.experienceInfo.level}";
        // Judged once per call, so the light does not go out by itself as time passes.
        onlineSticker.Active = BackendTime.Now.timeSince(player.updated) < ONLINE_TIME;
    }
}
