/*
 * Holds the permissions and query values for login and friend loading; sizes and limits are
 * strings because they go into the request's form as text.
 */
namespace Brindlewick.Game.Social.SignIn.Facebook;

public sealed record FacebookParams
{
    public static readonly IReadOnlyList<string> GamingPermissions =
    [
        "gaming_user_picture",
        "gaming_profile",
        "user_friends",
    ];

    public IReadOnlyList<string> permissions { get; init; } = ["public_profile", "user_friends"];
    public string friendPhotoSize { get; init; } = "64";
    public string invitablePhotoSize { get; init; } = "64";
    public string friendsMax { get; init; } = "50";
    public string invitableFriendsMax { get; init; } = "500";
}
