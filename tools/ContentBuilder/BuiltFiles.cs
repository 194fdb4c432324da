using System.Text.Json.Nodes;

namespace Brindlewick.ContentBuilder;

/// <summary>Everything that a build makes, by path below content/built, held in memory until it is complete.</summary>
public sealed class BuiltFiles
{
    /// <summary>The build compares this file's date with the sources', so it is written last and every time.</summary>
    private const string Stamp = "world.json";

    private readonly Dictionary<string, string> files = [];
    private readonly Dictionary<string, string> spriteIds = [];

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

    /// <summary>Makes a folder hold exactly these files, leaving those alone that have not changed.</summary>
    public void SaveTo(string folder)
    {
        foreach (var subfolder in files.Keys.Select(Path.GetDirectoryName).Distinct())
            Directory.CreateDirectory(Path.Combine(folder, subfolder ?? ""));
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/')))
                File.Delete(path);
        }
        foreach (var (name, text) in files.OrderBy(file => file.Key == Stamp))
        {
            var path = Path.Combine(folder, name);
            if (name == Stamp || !File.Exists(path) || File.ReadAllText(path) != text)
                File.WriteAllText(path, text);
        }
    }
}
