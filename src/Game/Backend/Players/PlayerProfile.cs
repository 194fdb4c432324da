/*
 * Holds how a player is presented to others, and reads it whole from the profile object of a
 * player record.
 */
namespace Brindlewick.Game.Backend.Players;

public enum NicknameValidity
{
    NotVerified = 0,
    Valid = 1,
    Invalid = 2,
}

public sealed class PlayerProfile : IJsonSupportRead
{
    public string? nickname;
    public int avatar = 1;
    public string? photo = "";
    public string? customAvatar;
    public int stroke;
    public string? petName = "";
    public NicknameValidity nicknameValidity;
    public int likes;

    public void fromJSON(JSONObject obj)
    {
        nickname = obj.getString("nickname");
        avatar = obj.getInt("avatar");
        photo = obj.getString("photo");
        customAvatar = obj.getString("customAvatar");
        stroke = obj.getInt("stroke");
        petName = obj.getString("petName");
        // The cast accepts any number, so a value outside 0 to 2 arrives without a named member
        // and a switch needs a default branch.
        nicknameValidity = (NicknameValidity)obj.getInt("nicknameValidity");
        likes = obj.getInt("likes");
    }
}
