/*
 * Reads the diary's pages into a dictionary by id and writes its values back as an array.
 */
namespace Brindlewick.Game.World.Dialogues.Story;

/// <summary>The pages of the diary, by id.</summary>
public sealed class SerDiary : JSONSupport
{
    public Dictionary<string, SerDiaryPage> diary { get; } = [];

    public override void fromJSON(JSONObject obj)
    {
        // Of two pages with the same id, the later one stays.
        foreach (var page in obj.readArray<SerDiaryPage>("p"))
            diary[page.id ?? throw new InvalidDataException("A diary page has no id")] = page;
    }

    public override JSONObject toJSON() => new JSONObject().set("p", diary.Values);
}
