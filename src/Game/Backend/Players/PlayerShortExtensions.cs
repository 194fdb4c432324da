/*
 * Chooses the name to show for a player, with a different fallback for each place it appears.
 */
namespace Brindlewick.Game.Backend.Players;

public static class PlayerShortExtensions
{
    /// <summary>
    /// Without a nickname the id's first four characters are used: "ab12cd" gives "Player ab12",
    /// and a shorter id is used whole.
    /// </summary>
    public static string getFriendName(this IFriendInfo info) =>
        info.profile.nickname is { Length: > 0 } nickname
            ? nickname
            : $"{Translation._("Player")} {info.friendId[..Math.Min(4, info.friendId.Length)]}";

    /// <summary>
    /// Answers null when there is neither a nickname nor a linked account.
    /// </summary>
    public static string? getDialogName(this IPlayerShort player) =>
        player.profile.nickname is { Length: > 0 } nickname ? nickname : player.socialAccount?.firstNameFromName;

    public static string getName(this IPlayerShort player) =>
        player.isMe ? Translation._("Me") : player.profile.nickname ?? "";

    public static int getLikesCount(this IPlayerShort player) => player.profile.likes;
}
