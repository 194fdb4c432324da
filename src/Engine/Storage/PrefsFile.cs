using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlewick.Engine.Storage;

/// <summary>The settings on disk: JSON under a checksum line, written twice so that one good copy survives.</summary>
public sealed class PrefsFile(string path)
{
    private const long LongestCopy = 64 << 20;

    private readonly Lock gate = new();
    private long writtenVersion;

    private string[] Copies => [path, path + ".bak"];

    /// <summary>What a read found: the values of the first sound copy, and where damaged copies were kept.</summary>
    /// <param name="IsLost">No sound copy was found: none was there, or all were damaged.</param>
    /// <param name="Notice">What the player must be told of damage that cost the settings, or null.</param>
    public sealed record Contents(Dictionary<string, string> Values, bool IsLost, string? Notice);

    public Dictionary<string, string> Read() => Load().Values;

    /// <summary>
    /// Damaged copies, and folders in a copy's place, are moved aside. With no sound copy left the settings start
    /// anew, as when they were lost: a game that cannot keep its settings must not be kept from its saved game.
    /// </summary>
    public Contents Load()
    {
        var present = Copies
            .Where(copy => File.Exists(copy) || Directory.Exists(copy))
            .Select(copy => (Path: copy, Values: File.Exists(copy) ? Read(copy) : null))
            .ToList();
        var values = present.Select(copy => copy.Values).FirstOrDefault(read => read != null);
        List<string> kept = [];
        foreach (var (damaged, _) in present.Where(copy => copy.Values == null))
        {
            var aside = DamagedFile.KeepAside(damaged);
            kept.Add(aside);
            Log.Warning(
                values == null
                    ? $"[Prefs] No copy can be read; the damaged one is kept as {aside}"
                    : $"[Prefs] Using the other copy; the damaged one is kept as {aside}"
            );
        }
        if (values != null)
            return new(values, IsLost: false, Notice: null);
        var notice = kept switch
        {
            [] => null,
            [var only] => $"The settings in {path} were damaged. They are kept as {only}.",
            [var first, var spare] =>
                $"The settings in {path} were damaged, and so was their spare copy. They are kept as {first}. "
                    + $"The spare is kept as {spare}.",
            _ => throw new UnreachableException(),
        };
        return new(
            [],
            IsLost: true,
            notice == null ? null : notice + " The game goes on with the settings at their defaults."
        );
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

    // A copy longer than settings ever grow is damage, and reading it whole would take all the memory there is.
    private static Dictionary<string, string>? Read(string copy) =>
        new FileInfo(copy).Length > LongestCopy ? null : Parse(File.ReadAllText(copy));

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
