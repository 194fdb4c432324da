/*
 * Changes what a player shows to others: nickname, pet name, avatar and stroke, all in the
 * profile, and the unlocked avatars, which are kept in the core data. Names are stored as sent,
 * together with a verdict on the nickname from Judge.
 */
namespace Brindlewick.Server.Actions;

internal static class SocialActions
{
    /// <summary>
    /// Counted in UTF-16 units: 64 still pass, 65 are invalid.
    /// </summary>
    private const int LongestNickname = 64;

    /// <summary>
    /// Stored in the record as a number, so the values must not be renumbered.
    /// </summary>
    private enum Validity
    {
        NotVerified = 0,
        Valid = 1,
        Invalid = 2,
    }

    public static void AddTo(ActionTable actions)
    {
        actions.On("social.change-nickname", ChangeNickname);
        actions.On("social.change-avatar", ChangeAvatar);
        actions.On("social.unlock-avatar", UnlockAvatar);
        actions.On(
            "social.change-stroke",
            (player, parcel) => player.Profile["stroke"] = parcel.Data.Positive("stroke")
        );
        actions.Replace("merge.super.friend.requests.save", at: "mergeData.superFriendRequests");
    }

    private static void ChangeAvatar(PlayerRecord player, Parcel parcel)
    {
        string? custom = parcel.Data.Text("customAvatar");
        player.Profile["customAvatar"] = custom;
        // A custom avatar leaves the numbered one untouched. Without one the number is required,
        // and a negative number becomes 1.
        if (custom is null)
            player.Profile["avatar"] = parcel.Number("avatar") is >= 0 and var avatar ? avatar : 1;
    }

    private static void UnlockAvatar(PlayerRecord player, Parcel parcel)
    {
        // An empty id is ignored, while a missing one throws.
        if (parcel.Text("avatarId") is { Length: > 0 } id)
            player.Core.ArrayAt("unlockedAvatars").AddOnce(id);
    }

    private static void ChangeNickname(PlayerRecord player, Parcel parcel)
    {
        string? nickname = parcel.Data.Text("nick");
        // A missing nick or pet name is stored as null, which clears it.
        player.Profile["nickname"] = nickname;
        player.Profile["petName"] = parcel.Data.Text("petName");
        player.Profile["nicknameValidity"] = (int)Judge(nickname);
    }

    // The game answers an invalid name by clearing it, so a cleared name must not count as invalid.
    private static Validity Judge(string? nickname) =>
        string.IsNullOrEmpty(nickname) ? Validity.NotVerified
        : nickname.Length > LongestNickname || nickname.Any(char.IsControl) ? Validity.Invalid
        : Validity.Valid;
}
