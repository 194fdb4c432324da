namespace Brindlewick.Game.World.Dialogues;

/// <summary>
/// A batch of things said in passing, said in a shuffled order: none comes again before the others of the batch have
/// been said, nor twice on end where a new round begins. The batches live for the process, so the order carries on
/// over the map's openings.
/// </summary>
/// <param name="list">Translation keys.</param>
public sealed class ShortPhraseList(IReadOnlyList<string> list)
{
    /// <summary>What is left of the round, each drawn from it at random; the first of a round is not the last said.</summary>
    private readonly List<string> round = [];
    private string? lastSaid;

    public IReadOnlyList<string> list { get; } = list;

    /// <summary>The next entry of the round, cut into its bubbles; null for an empty batch.</summary>
    public SerDialog? getDialog()
    {
        if (list.Count == 0)
            return null;
        var pieces = Translation._(next()).Split('/');
        return new()
        {
            phrases = [.. pieces.Select(piece => new SerDialogPhrase { text = piece, isTranslated = true })],
        };
    }

    private string next()
    {
        if (round.Count == 0)
            round.AddRange(list);
        var others = round.FindAll(key => key != lastSaid);
        var choosable = others.Count > 0 ? others : round;
        var key = URandom.getArrayRandomElement(choosable);
        round.Remove(key);
        lastSaid = key;
        return key;
    }
}
