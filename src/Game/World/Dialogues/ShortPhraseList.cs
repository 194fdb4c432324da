namespace Brindlewick.Game.World.Dialogues;

/// <param name="list">Translation keys.</param>
public sealed record ShortPhraseList(IReadOnlyList<string> list)
{
    /// <summary>A random entry, cut into its bubbles; null for an empty batch.</summary>
    public SerDialog? getDialog()
    {
        if (list.Count == 0)
            return null;
        var pieces = Translation._(URandom.getArrayRandomElement(list)).Split('/');
        return new()
        {
            phrases = [.. pieces.Select(piece => new SerDialogPhrase { text = piece, isTranslated = true })],
        };
    }
}
