/*
 * Builds the raw tree that JSONObject and JSONArray wrap, by recursive descent over
 * Utf8JsonReader. parse moves to the first token, and readValue picks the branch by token type,
 * calling readMap and readList, which call it again for their contents. Each value is entered on
 * its first token and left on its last, so the caller's next Read moves to what follows. The
 * reader is a struct and must be passed by ref, or a callee's progress would be lost.
 */
using System.Text;
using System.Text.Json;

namespace Brindlewick.Game.Backend.Json;

/// <summary>Parses text into maps, lists, texts, flags, longs and doubles.</summary>
internal static class JsonTextReader
{
    private static readonly JsonReaderOptions options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 256,
    };

    /// <summary>Null for blank text and, with the cause logged, for text that is not JSON.</summary>
    public static object? parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), options);
            reader.Read();
            return readValue(ref reader);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // GetString throws InvalidOperationException for an escaped half of a surrogate pair,
            // so one such text makes the whole parse give null.
            Log.Exception(error);
            return null;
        }
    }

    private static object? readValue(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.StartObject => readMap(ref reader),
            JsonTokenType.StartArray => readList(ref reader),
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => readNumber(ref reader),
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            _ => null,
        };

    private static OrderedDictionary<string, object?> readMap(ref Utf8JsonReader reader)
    {
        var map = new OrderedDictionary<string, object?>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString() ?? "";
            reader.Read();
            // A repeated key keeps its first place and takes the last value.
            map[key] = readValue(ref reader);
        }
        return map;
    }

    private static List<object?> readList(ref Utf8JsonReader reader)
    {
        var list = new List<object?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(readValue(ref reader));
        return list;
    }

    // The point alone decides the kind, so "1e3" is an integer that does not parse.
    private static object readNumber(ref Utf8JsonReader reader)
    {
        if (reader.ValueSpan.Contains((byte)'.'))
            return reader.TryGetDouble(out double floating) && double.IsFinite(floating) ? floating : 0.0;
        // An integer beyond long's range, such as 9223372036854775808, gives 0.
        return reader.TryGetInt64(out long integer) ? integer : 0L;
    }
}
