namespace Brindlewick.Game.World.Dialogues;

/// <summary>The resource "dialogs": every dialogue that the task scripts play.</summary>
public sealed class SerAllDialogs : JSONSupport
{
    public Dictionary<string, SerDialog> dialogs { get; } = [];

    /// <summary>Only kept: the viewers take names and portraits from <see cref="MDialogHerosHolder"/>.</summary>
    public Dictionary<string, SerDialogHero> heroes { get; } = [];

    public SerDialog? getDialog(string? id) => id == null ? null : dialogs.GetValueOrDefault(id);

    public override void fromJSON(JSONObject obj)
    {
        foreach (var dialog in obj.readArray<SerDialog>("d"))
            dialogs[dialog.id ?? throw new InvalidDataException("A dialogue has no id")] = dialog;
        foreach (var hero in obj.readArray<SerDialogHero>("h"))
            heroes[hero.id ?? throw new InvalidDataException("A dialogue hero has no id")] = hero;
    }

    public override JSONObject toJSON() => new JSONObject().set("d", dialogs.Values).set("h", heroes.Values);
}
