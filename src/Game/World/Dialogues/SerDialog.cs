namespace Brindlewick.Game.World.Dialogues;

public sealed class SerDialog : JSONSupport
{
    /// <summary>Null for a dialogue that was made in code.</summary>
    public string? id { get; set; }

    /// <summary>The author's note; never shown.</summary>
    public string? comment { get; set; }
    public List<SerDialogPhrase> phrases { get; set; } = [];

    public override void fromJSON(JSONObject obj)
    {
        id = obj.getString("i");
        comment = obj.getString("c");
        phrases = obj.readArray<SerDialogPhrase>("p");
    }

    public override JSONObject toJSON() => new JSONObject().set("i", id).set("c", comment).set("p", phrases);
}
