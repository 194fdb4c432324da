using System.Security.Cryptography;

namespace Brindlewick.Engine.Storage;

/// <summary>
/// The list of the files that the game ships in its content folder, each with its hash, which the build of the desktop
/// game writes. An installed game checks its files against it, so that one of them missing, cut short or garbled is
/// named to the player before the game draws a broken screen from it, or fails with a trace.
/// </summary>
public static class ShippedContents
{
    /// <summary>The list's own path in the content folder. A line is "SHA-256 in hex, a space, the path".</summary>
    public const string ListName = "shipped.txt";

    /// <summary>Past so many, the player is told how many more there are.</summary>
    private const int NamedAtMost = 3;

    /// <summary>
    /// The paths below the content folder of the files that are not as the list says, in ordinal order; the list itself
    /// where it is missing or cannot be read.
    /// </summary>
    public static IReadOnlyList<string> Damaged(string contentFolder)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(Path.Combine(contentFolder, ListName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [ListName];
        }
        var listed = lines.Where(line => line.Length > 0).Select(Parse).ToList();
        if (listed.Count == 0 || listed.Contains(null))
            return [ListName];
        var damaged = new List<string>();
        Parallel.ForEach(
            listed.OfType<Listed>(),
            file =>
            {
                if (!IsSound(contentFolder, file))
                    lock (damaged)
                        damaged.Add(file.Name);
            }
        );
        return [.. damaged.Order(StringComparer.Ordinal)];
    }

    /// <summary>Says what is wrong in the player's words, or null when the game's files are whole.</summary>
    public static string? Complaint(string contentFolder)
    {
        var damaged = Damaged(contentFolder);
        if (damaged.Count == 0)
            return null;
        var named = string.Join(", ", damaged.Take(NamedAtMost).Select(name => $"content/{name}"));
        var more = damaged.Count > NamedAtMost ? $" and {damaged.Count - NamedAtMost} more" : "";
        return $"The game's own files are damaged or missing ({named}{more}), so it cannot start. "
            + "Install the game again; your saved game is kept.";
    }

    private static Listed? Parse(string line) =>
        line.Split(' ', 2) is [{ Length: 64 } hash, { Length: > 0 } name] && hash.All(char.IsAsciiHexDigit)
            ? new Listed(hash, name.Replace('\\', '/'))
            : null;

    private static bool IsSound(string contentFolder, Listed file)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(contentFolder, file.Name));
            return Convert.ToHexString(SHA256.HashData(stream)).Equals(file.Hash, StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private sealed record Listed(string Hash, string Name);
}
