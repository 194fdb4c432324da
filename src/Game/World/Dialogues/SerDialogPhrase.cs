using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.World.Dialogues;

public sealed class SerDialogPhrase : JSONSupport
{
    /// <summary>A translation key in the markup of <see cref="MDialogPhraseParser"/>.</summary>
    public string? text { get; set; }

    /// <summary>The task that is announced beside the phrase; 0 for none.</summary>
    public int taskId { get; set; }
    public string? hero { get; set; }
    public string? heroEmoji { get; set; }
    public string? heroBackground { get; set; }
    public MDialogPhrase.HeroPosition heroPosition { get; set; }

    /// <summary>What the characters on the map do while it is spoken.</summary>
    public List<SerTaskAction> actions { get; set; } = [];

    /// <summary>The text is ready to be shown, and no key.</summary>
    public bool isTranslated { get; set; }

    public static string removeLines(string text) => text.Replace('\n', ' ').Replace("\r", "").Replace("\t", "");

    public string getTranslatedText() =>
        text == null ? ""
        : isTranslated ? text
        : Translation._(text);

    public override void fromJSON(JSONObject obj)
    {
        text = obj.getString("t");
        taskId = obj.getInt("ti");
        if (obj.hasKey("h"))
        {
            hero = obj.getString("h");
            heroEmoji = obj.getString("he");
            heroBackground = obj.getString("hb");
            heroPosition = (MDialogPhrase.HeroPosition)obj.getInt("hp");
        }
        actions = obj.readArray<SerTaskAction>("a");
    }

    public override JSONObject toJSON()
    {
        var json = new JSONObject().set("t", text == null ? null : removeLines(text)).setIfAny("ti", taskId);
        if (hero != null)
            json.set("h", hero).setIfAny("he", heroEmoji).setIfAny("hb", heroBackground).set("hp", (int)heroPosition);
        return json.setIfAny("a", actions);
    }
}
