namespace Brindlewick.Game.Tasks.Progress;

/// <summary>The player's task progress in every world. The device changes it only through pending actions.</summary>
public sealed class PlayerAllWorlds : JSONSupport
{
    public List<PlayerWorld> worldsList { get; private set; } = [];

    public PlayerWorld getOrCreateWorld(string worldId)
    {
        var world = worldsList.Find(known => known.worldId == worldId);
        if (world == null)
            worldsList.Add(world = new PlayerWorld { worldId = worldId });
        return world;
    }

    public override void fromJSON(JSONObject obj) => worldsList = obj.readArray<PlayerWorld>("worldsList");

    public override JSONObject toJSON() => new JSONObject().set("worldsList", worldsList);
}
