namespace Brindlewick.Game.World.Dialogues;

/// <summary>
/// A batch of things said in passing, said in a shuffled order: none comes again before the others of the batch have
/// been said, nor twice on end where a new round begins. The batches live for the process, and a batch that the holder
/// keeps remembers its round in the device's settings, so that the order carries on over the map's openings and over
/// the game's launches: a player who comes back does not hear the line that they heard last time.
/// </summary>
/// <param name="list">Translation keys.</param>
public sealed class ShortPhraseList(IReadOnlyList<string> list)
{
    /// <summary>The entries said so far in this round, by their place in the list, in the order said.</summary>
    private readonly List<int> said = [];

    /// <summary>The entry said last, in this round or at the end of the one before; -1 for none.</summary>
    private int lastSaid = -1;

    /// <summary>The setting that holds the round; null for a batch that lives only as long as the process.</summary>
    private string? storedAs;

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

    /// <summary>
    /// Keeps the round in the setting of that name from now on, and takes up the round stored there. What does not fit
    /// the batch, as a round stored before the batch was changed, is let go.
    /// </summary>
    public void storeRoundAs(string key)
    {
        storedAs = key;
        var stored = Prefs.GetString(key).Split('|');
        if (stored.Length != 2 || !isEntry(stored[0], out var last))
            return;
        var round = stored[1].Length == 0 ? [] : stored[1].Split(',');
        var entries = new List<int>();
        foreach (var entry in round)
        {
            if (!isEntry(entry, out var index) || entries.Contains(index))
                return;
            entries.Add(index);
        }
        if (entries.Count > 0 && entries[^1] != last)
            return;
        lastSaid = last;
        said.Clear();
        said.AddRange(entries);

        bool isEntry(string text, out int index) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out index)
            && index >= -1
            && index < list.Count;
    }

    private string next()
    {
        if (said.Count >= list.Count)
            said.Clear();
        var left = Enumerable.Range(0, list.Count).Where(index => !said.Contains(index)).ToList();
        var others = left.FindAll(index => lastSaid < 0 || list[index] != list[lastSaid]);
        var index = URandom.getArrayRandomElement(others.Count > 0 ? others : left);
        said.Add(index);
        lastSaid = index;
        if (storedAs != null)
            Prefs.SetString(storedAs, $"{lastSaid}|{string.Join(',', said)}");
        return list[index];
    }
}
