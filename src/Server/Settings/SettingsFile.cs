/*
 * Reads a JSON file from the content folder, merges the data folder's file of that name into it if
 * there is one, and hands out typed values. The merge is done once, in the constructor, so the
 * getters check the merged result. A missing key, a null or a wrong type ends in Wrong, which
 * builds the exception for its caller to throw.
 */
namespace Brindlewick.Server.Settings;

/// <summary>One of the server's settings files, with the data folder's file of the same name laid over it.</summary>
internal sealed class SettingsFile
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly string origin;

    public SettingsFile(string contentFolder, string dataFolder, string name)
    {
        origin = Path.Combine(contentFolder, "server", name);
        Root = Read(origin);
        string overrides = Path.Combine(dataFolder, "server", name);
        if (!File.Exists(overrides))
            return;
        Overlay(Root, Read(overrides));
        origin = $"{overrides} (over {origin})";
    }

    public JsonObject Root { get; }

    /// <summary>
    /// GetPath starts at $, so coins under newPlayer gives $.newPlayer.coins, and cutting two
    /// characters leaves newPlayer.coins.
    /// </summary>
    public InvalidDataException Wrong(JsonNode parent, string key, string expected) =>
        new($"{origin}: \"{$"{parent.GetPath()}.{key}"[2..]}\" must be {expected}");

    public JsonObject Object(JsonObject parent, string key) =>
        parent[key] as JsonObject ?? throw Wrong(parent, key, "an object");

    public JsonArray Array(JsonObject parent, string key) =>
        parent[key] as JsonArray ?? throw Wrong(parent, key, "a list");

    public string Text(JsonObject parent, string key) => parent.Text(key) ?? throw Wrong(parent, key, "a text");

    public bool Flag(JsonObject parent, string key) =>
        parent[key] is JsonValue value && value.TryGetValue(out bool flag)
            ? flag
            : throw Wrong(parent, key, "true or false");

    /// <summary>
    /// TryGetValue refuses 1.5, a quoted "5" and 3000000000, which does not fit an int, so these
    /// are reported just as a negative number is.
    /// </summary>
    public int Amount(JsonObject parent, string key) =>
        parent[key] is JsonValue value && value.TryGetValue(out int amount) && amount >= 0
            ? amount
            : throw Wrong(parent, key, "a whole number, 0 or more");

    private static JsonObject Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: Syntax) as JsonObject
                ?? throw new JsonException("The file must hold one object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static void Overlay(JsonObject target, JsonObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            // Only an object over an object is merged: a newPlayer that holds just coins keeps the
            // old crystals. A list, a plain value or a null replaces what was there. The copy is
            // needed because a node can have only one parent.
            if (target[key] is JsonObject inner && value is JsonObject innerOverrides)
                Overlay(inner, innerOverrides);
            else
                target[key] = value?.DeepClone();
        }
    }
}
