namespace Brindlewick.Game.Economy.Experience;

public sealed class PlayerExperience : JSONSupport
{
    public int level;

    /// <summary>Collected since the current level began, not a lifetime total.</summary>
    public int experience;

    public override JSONObject toJSON() => new JSONObject().set("level", level).set("experience", experience);

    public override void fromJSON(JSONObject obj)
    {
        level = obj.getInt("level");
        experience = obj.getInt("experience");
    }
}
