/*
 * Stores a list of named device ids as JSON under the key "saves", each entry reading and writing
 * itself.
 */
namespace Brindlewick.Game.Backend.Login;

/// <summary>The device ids between which a tester can switch.</summary>
public sealed class ProfileSaves : JSONSupport
{
    public List<ProfileSave> saves = [];

    public override JSONObject toJSON() => new JSONObject().set("saves", saves);

    public override void fromJSON(JSONObject obj) => saves = obj.readArray<ProfileSave>("saves");
}

public sealed class ProfileSave : JSONSupport
{
    public string userId = "";
    public string name = "";

    public override JSONObject toJSON() => new JSONObject().set("userId", userId).set("name", name);

    public override void fromJSON(JSONObject obj)
    {
        userId = obj.getString("userId") ?? "";
        name = obj.getString("name") ?? "";
    }

    /// <summary>
    /// Shows at most six characters of the id: "Test" with "bw-12345678" gives "Test (bw-123)".
    /// Math.Min keeps a shorter or empty id from throwing.
    /// </summary>
    public override string ToString() => $"{name} ({userId[..Math.Min(6, userId.Length)]})";
}
