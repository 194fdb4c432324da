using System.Text.Json.Nodes;

namespace Brindlewick.ContentBuilder;

internal static class Json
{
    public static JsonArray List(IEnumerable<JsonNode> nodes) => [.. nodes];

    public static JsonArray List(IEnumerable<int> numbers) => List(numbers.Select(number => JsonValue.Create(number)));

    public static JsonArray List(IEnumerable<string> texts) => [.. texts.Select(text => JsonValue.Create(text))];

    /// <summary>Adds a key only when it applies: the game takes the mere presence of many keys for "true".</summary>
    public static JsonObject With(this JsonObject record, string key, JsonNode? value, bool when = true)
    {
        if (when && value is not null)
            record[key] = value;
        return record;
    }
}
