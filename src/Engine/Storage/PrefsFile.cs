using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlewick.Engine.Storage;

/// <summary>The settings on disk: JSON under a checksum line, written twice so that one good copy survives.</summary>
public sealed class PrefsFile(string path)
{
    private readonly Lock gate = new();
    private long writtenVersion;

    private string[] Copies => [path, path + ".bak"];

    /// <summary>A copy of the settings, sound or damaged, is on the disk.</summary>
    public bool Exists => Copies.Any(File.Exists);

    /// <exception cref="InvalidDataException">Settings exist, but no copy of them can be read.</exception>
    public Dictionary<string, string> Read()
    {
        var present = Copies
            .Where(File.Exists)
            .Select(copy => (Path: copy, Values: Parse(File.ReadAllText(copy))))
            .ToList();
        if (present.Count == 0)
            return [];
        var values =
            present.Select(copy => copy.Values).FirstOrDefault(read => read != null)
            ?? throw new InvalidDataException(
                $"The settings in {path} are damaged, and so is their spare copy. Restore them, or move both away to start anew."
            );
        foreach (var (damaged, _) in present.Where(copy => copy.Values == null))
        {
            var aside = $"{damaged}.damaged-{Clock.UnixMilliseconds}";
            File.Move(damaged, aside, overwrite: true);
            Log.Warning($"[Prefs] Using the other copy; the damaged one is kept as {aside}");
        }
        return values;
    }

    /// <summary>Any thread may call this; an older version never replaces a newer one.</summary>
    public void Write(Dictionary<string, string> values, long version)
    {
        var json = JsonSerializer.Serialize(values, PrefsJson.Default.DictionaryStringString);
        lock (gate)
        {
            if (version <= writtenVersion)
                return;
            foreach (var copy in Copies)
                AtomicFile.Write(copy, $"{Checksum(json)}\n{json}");
            writtenVersion = version;
        }
    }

    private static Dictionary<string, string>? Parse(string text) =>
        text.Split('\n', 2) is [var checksum, var json] && checksum == Checksum(json)
            ? JsonSerializer.Deserialize(json, PrefsJson.Default.DictionaryStringString)
            : null;

    private static string Checksum(string json) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
}

/// <summary>Written ahead by the compiler: the settings are read before anything else, and the serialiser's reflection
/// would keep the first frame waiting for a tenth of a second.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PrefsJson : JsonSerializerContext;
