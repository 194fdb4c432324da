/*
 * Holds a diary page in two forms: SerDiaryPage for JSON, with its image as a string, and
 * DiaryPage, with a Sprite.
 */
namespace Brindlewick.Game.World.Dialogues.Story;

public sealed class SerDiaryPage : JSONSupport
{
    public string? id { get; set; }

    /// <summary>A translation key.</summary>
    public string? text { get; set; }
    public string? image { get; set; }

    /// <summary>
    /// Accepts a missing id; SerDiary is what rejects it.
    /// </summary>
    public override void fromJSON(JSONObject obj) =>
        (id, text, image) = (obj.getString("i"), obj.getString("t"), obj.getString("m"));

    public override JSONObject toJSON() => new JSONObject().set("i", id).set("t", text).set("m", image);
}

/// <summary>A page as an author edits it.</summary>
public sealed record DiaryPage(string id, string text, Sprite? image);
