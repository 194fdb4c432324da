using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brindlewick.Workshop.Translations;

/// <summary>The key list and the languages, whose texts match the keys by position.</summary>
public sealed class TranslationFolder(string path)
{
    private const string KeysFile = "keys";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Writes a new key list and moves each language's texts to their keys' new positions. A text that is not
    /// translated yet stays empty, which the game shows as its key; a language without any text stays an empty list.
    /// </summary>
    /// <returns>How many keys each language still lacks.</returns>
    public Dictionary<string, int> Update(IEnumerable<string> foundKeys, IEnumerable<string> languages)
    {
        // The game does not read position 0.
        List<string> keys = ["", .. foundKeys.Where(key => key != "").Distinct().Order(StringComparer.Ordinal)];
        var oldKeys = Read(KeysFile);
        var realigned = languages.ToDictionary(language => language, language => Realign(language, oldKeys, keys));

        Directory.CreateDirectory(path);
        Write(KeysFile, keys);
        foreach (var (language, texts) in realigned)
            Write(language, texts.Any(text => text != "") ? texts : []);
        return realigned.ToDictionary(entry => entry.Key, entry => entry.Value.Skip(1).Count(text => text == ""));
    }

    private List<string> Realign(string language, List<string> oldKeys, List<string> keys)
    {
        var texts = Read(language);
        if (texts.Count != 0 && texts.Count != oldKeys.Count)
            throw new InvalidDataException($"\"{language}\" has {texts.Count} texts for {oldKeys.Count} keys.");
        var byKey = oldKeys.Zip(texts).DistinctBy(pair => pair.First).ToDictionary();
        return [.. keys.Select(key => byKey.GetValueOrDefault(key, ""))];
    }

    private List<string> Read(string name) =>
        File.Exists(FileOf(name))
            ? JsonSerializer.Deserialize<TextList>(File.ReadAllText(FileOf(name)), Format)?.Values ?? []
            : [];

    private void Write(string name, List<string> texts) =>
        File.WriteAllText(FileOf(name), JsonSerializer.Serialize(new TextList(texts), Format) + "\n");

    private string FileOf(string name) => Path.Combine(path, name + ".json");

    private sealed record TextList(List<string>? Values);
}
