namespace Brindlewick.Engine.Storage;

/// <summary>The files that ship with the game, by their path below content/.</summary>
public static class Content
{
    public static string Root { get; set; } = FindRoot();

    public static string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the content folder.", nameof(name));
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static string? TryReadText(string name) => Exists(name) ? ReadText(name) : null;

    /// <summary>The names of the files in a folder and below it, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    // Beside the program when published, further up when run from a checkout.
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "sounds")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
