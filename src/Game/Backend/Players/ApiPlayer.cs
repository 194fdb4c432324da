/*
 * Reads the server's JSON object for a player into typed fields, one key to a field. The larger
 * parts, such as the profile and the board, are handed to their own types through readKey.
 */
using Brindlewick.Game.Events;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Backend.Players;

/// <summary>The player as the server sends it. The game never writes it back.</summary>
public sealed class ApiPlayer : IJsonSupportRead
{
    public string id = "";
    public string? previousId;
    public string displayId = "";
    public BackendTime created;
    public PlayerProfile profile = new();
    public PlayerCoreData coreData = new();
    public MergePlayer mergeData = new();
    public PlayerAllWorlds worlds = new();
    public PlayerOngoingEvents ongoingEvents = new();
    public int launch;

    /// <summary>
    /// Assigns every field, so nothing of an earlier read remains. A missing id or displayId
    /// becomes an empty string, while previousId stays null.
    /// </summary>
    public void fromJSON(JSONObject obj)
    {
        id = obj.getString("id") ?? "";
        previousId = obj.getString("previousId");
        displayId = obj.getString("displayId") ?? "";
        created = obj.getTime("created");
        profile = obj.readKey<PlayerProfile>("profile");
        coreData = obj.readKey<PlayerCoreData>("coreData");
        mergeData = obj.readKey<MergePlayer>("mergeData");
        worlds = obj.readKey<PlayerAllWorlds>("worlds");
        ongoingEvents = obj.readKey<PlayerOngoingEvents>("ongoingEvents");
        launch = obj.getInt("launch");
    }
}
