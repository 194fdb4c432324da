namespace Brindlewick.Game.Economy.Locks;

/// <summary>The locks of one group that the player has opened, in the order they were opened.</summary>
public sealed class PlayerExperienceLock : JSONSupport
{
    public string groupId = "";
    public List<string> unlockedLocks = [];

    public override JSONObject toJSON() => new JSONObject().set("groupId", groupId).set("unlockedLocks", unlockedLocks);

    public override void fromJSON(JSONObject obj)
    {
        groupId = obj.getString("groupId") ?? "";
        unlockedLocks = obj.readArrayString("unlockedLocks");
    }
}
