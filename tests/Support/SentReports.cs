using System.Text.Json.Nodes;

namespace Brindlewick.Tests.Support;

/// <summary>What the stand-ins of the analytics services have been sent.</summary>
public static class SentReports
{
    /// <summary>The parameters of every report of this name that a service has been sent.</summary>
    public static List<JsonObject> Named(string service, string name) =>
        [
            .. Lines(service)
                .Where(line => (string?)line["name"] == name)
                .Select(line => line["parameters"])
                .OfType<JsonObject>(),
        ];

    public static List<string?> Names(string service) => [.. Lines(service).Select(line => (string?)line["name"])];

    private static IEnumerable<JsonNode> Lines(string service) =>
        File.ReadLines(Path.Combine(App.DataFolder, "analytics", $"{service}.jsonl"))
            .Select(line => JsonNode.Parse(line))
            .OfType<JsonNode>();
}
