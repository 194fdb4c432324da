/*
 * Stores the finished tutorials as a JSON array; loading replaces the whole set, and repeated
 * entries collapse into one.
 */
namespace Brindlewick.Game.Tutorials;

public sealed class AllTutorialStatuses : JSONSupport
{
    public HashSet<string> finishedTutorials = [];

    public override JSONObject toJSON() => new JSONObject().set("finishedTutorials", finishedTutorials);

    public override void fromJSON(JSONObject obj) => finishedTutorials = [.. obj.readArrayString("finishedTutorials")];
}
