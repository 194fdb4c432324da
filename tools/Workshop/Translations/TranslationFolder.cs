using System.Globalization;
using System.Text;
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
        File.WriteAllText(FileOf(name), Unescape(JsonSerializer.Serialize(new TextList(texts), Format)) + "\n");

    /// <summary>
    /// Even relaxed escaping writes some characters as escapes (emoji, the ideographic space); the files keep every
    /// character as it is typed, so that an unchanged list is written back unchanged. What JSON requires stays
    /// escaped: quotes, backslashes, control characters and a surrogate without its pair.
    /// </summary>
    internal static string Unescape(string json)
    {
        var text = new StringBuilder(json.Length);
        for (var i = 0; i < json.Length; i++)
        {
            if (json[i] != '\\' || i + 1 == json.Length)
            {
                text.Append(json[i]);
                continue;
            }
            if (json[i + 1] == 'u' && CodeAt(json, i + 2) is { } code)
            {
                if (
                    char.IsHighSurrogate(code)
                    && json.AsSpan(i + 6).StartsWith("\\u")
                    && CodeAt(json, i + 8) is { } low
                )
                {
                    if (char.IsLowSurrogate(low))
                    {
                        text.Append(code).Append(low);
                        i += 11;
                        continue;
                    }
                }
                else if (code >= ' ' && code is not ('"' or '\\') && !char.IsSurrogate(code))
                {
                    text.Append(code);
                    i += 5;
                    continue;
                }
            }
            // Any other escape is copied whole, so that its second character is not read as the start of another.
            text.Append(json, i, 2);
            i++;
        }
        return text.ToString();
    }

    private static char? CodeAt(string json, int start) =>
        start + 4 <= json.Length
        && ushort.TryParse(
            json.AsSpan(start, 4),
            NumberStyles.AllowHexSpecifier,
            CultureInfo.InvariantCulture,
            out var code
        )
            ? (char)code
            : null;

    private string FileOf(string name) => Path.Combine(path, name + ".json");

    private sealed record TextList(List<string>? Values);
}
