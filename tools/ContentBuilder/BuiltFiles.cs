using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using ClipSkin = Brindlewick.Engine.Clips.ClipSkin;
using SvgPictures = Brindlewick.Engine.Drawing.SvgPictures;

namespace Brindlewick.ContentBuilder;

/// <summary>Everything that a build makes, by path below content/built, held in memory until it is complete.</summary>
public sealed class BuiltFiles
{
    /// <summary>The build compares this file's date with the sources', so it is written last and every time.</summary>
    private const string Stamp = "world.json";

    private readonly Dictionary<string, string> files = [];
    private readonly Dictionary<string, string> spriteIds = [];
    private readonly ConcurrentDictionary<string, byte[]> pictures = [];

    public IReadOnlyDictionary<string, string> Files => files;

    /// <summary>What the sources may not mean, in the compiler's format: the build shows them as warnings.</summary>
    public List<string> Warnings { get; } = [];

    public void AddResource(string name, JsonNode json) => files[$"{name}.json"] = json.ToJsonString();

    public void AddSvg(string name, string svg) => files[$"{name}.svg"] = svg;

    public void AddTaskIcon(string id, string svg) => files[$"tasks/{id}.svg"] = svg;

    public string AddPicture(string id, string svg)
    {
        files[$"map/{id}.svg"] = svg;
        return id;
    }

    /// <summary>Adds a map sprite and returns its id, which is an earlier sprite's when the two look the same.</summary>
    public string AddSprite(string id, Art art, bool dusty = false)
    {
        var frame = SvgDocument.CentredFrame(art);
        var svg = SvgDocument.Write(art, frame);
        svg = dusty ? SvgDocument.Dusty(svg) : svg;
        return spriteIds.TryGetValue(svg, out var twin) ? twin : spriteIds[svg] = AddPicture(id, svg);
    }

    /// <summary>
    /// Records the drawing of every SVG of the art and of this build, which the game reads back far faster than it
    /// parses the text. One that cannot be parsed, or would not read back the same, is left to the game.
    /// </summary>
    public void AddPictures(string contentFolder)
    {
        var art = Directory.EnumerateFiles(Path.Combine(contentFolder, "art"), "*.svg", SearchOption.AllDirectories);
        var svgs = files.Where(file => file.Key.EndsWith(".svg", StringComparison.Ordinal)).Select(file => file.Value);
        Parallel.ForEach(
            art.Select(File.ReadAllText).Concat(svgs).Concat(LayersOfSkins()).Distinct(),
            svg =>
            {
                try
                {
                    if (SvgPictures.Serialise(svg) is { } picture)
                        pictures[$"{SvgPictures.Folder}/{SvgPictures.NameOf(svg)}"] = picture;
                }
                catch (Exception failure)
                    when (failure is InvalidDataException or FormatException or System.Xml.XmlException)
                {
                    // The game logs it when it is shown.
                }
            }
        );
    }

    // A figure's file is cut into one SVG for each of its parts when it is read, and each of those is drawn apart.
    private IEnumerable<string> LayersOfSkins() =>
        files
            .Where(file => file.Key.EndsWith(".svg", StringComparison.Ordinal))
            .Where(file =>
                file.Key.StartsWith("cast/", StringComparison.Ordinal)
                || file.Key.StartsWith("props/", StringComparison.Ordinal)
            )
            .SelectMany(file => new ClipSkin(file.Key, file.Value).LayerSvgs);

    /// <summary>Makes a folder hold exactly these files, leaving those alone that have not changed.</summary>
    public void SaveTo(string folder)
    {
        foreach (var subfolder in files.Keys.Concat(pictures.Keys).Select(Path.GetDirectoryName).Distinct())
            Directory.CreateDirectory(Path.Combine(folder, subfolder ?? ""));
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(folder, path).Replace('\\', '/');
            if (!files.ContainsKey(name) && !pictures.ContainsKey(name))
                File.Delete(path);
        }
        foreach (var (name, bytes) in pictures)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }
        foreach (var (name, text) in files.OrderBy(file => file.Key == Stamp))
        {
            var path = Path.Combine(folder, name);
            if (name == Stamp || !File.Exists(path) || File.ReadAllText(path) != text)
                File.WriteAllText(path, text);
        }
    }
}
