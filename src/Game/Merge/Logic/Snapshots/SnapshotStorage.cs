/*
 * Holds one snapshot and converts it to and from JSON. The same format serves for storing,
 * importing and copying, as `MergeSnapshotsUtilities` copies a snapshot by writing and reading it;
 * a property missing from either `toJSON` or `fromJSON` would therefore be lost as soon as the
 * snapshot is created.
 */
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.Logic.Snapshots;

/// <summary>A tester's saved state of the main board, with the progress that goes with it.</summary>
public sealed class SnapshotStorage : JSONSupport
{
    public string name { get; set; } = "";
    public string gameVersion { get; set; } = "";
    public MergeTable table { get; set; } = new();
    public List<int> completedTasks { get; set; } = [];
    public AllTutorialStatuses tutorialStatuses { get; set; } = new();
    public int energy { get; set; }
    /// <summary>
    /// Set when the object is made. On applying, the time passed since then is used to shift the
    /// times on the board, unless this is unset.
    /// </summary>
    public BackendTime snapshotTime { get; set; } = BackendTime.Now;
    public int level { get; set; }
    public int experience { get; set; }
    public List<PlayerExperienceLock> experienceLocks { get; set; } = [];

    public string displayName => $"({gameVersion}) {name}";

    public override string ToString() => displayName;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("name", name)
            .set("gameVersion", gameVersion)
            .set("table", table.toJSON())
            .set("completedTasks", completedTasks)
            .set("tutorialStatuses", tutorialStatuses)
            .set("energy", energy)
            .set("snapshotTime", snapshotTime)
            .set("level", level)
            .set("experience", experience)
            .set("experienceLocks", experienceLocks);

    public override void fromJSON(JSONObject obj)
    {
        // A missing name or version becomes empty text here, so an import has to check the raw
        // JSON before reading it.
        name = obj.getString("name") ?? "";
        gameVersion = obj.getString("gameVersion") ?? "";
        table = obj.readKey<MergeTable>("table");
        completedTasks = obj.readArrayInt("completedTasks");
        tutorialStatuses = obj.readKey<AllTutorialStatuses>("tutorialStatuses");
        energy = obj.getInt("energy");
        snapshotTime = obj.getTime("snapshotTime");
        level = obj.getInt("level");
        experience = obj.getInt("experience");
        experienceLocks = obj.readArray<PlayerExperienceLock>("experienceLocks");
    }
}
