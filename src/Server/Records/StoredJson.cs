using System.Text.Json.Serialization;

namespace Brindlewick.Server.Records;

/// <summary>A JSON text that goes into an answer as it stands. A record is long, and it has just been written.</summary>
[JsonConverter(typeof(Writer))]
internal sealed record StoredJson(byte[] Utf8)
{
    public static JsonNode Node(string text) => Node(System.Text.Encoding.UTF8.GetBytes(text));

    public static JsonNode Node(byte[] utf8) =>
        JsonValue.Create(new StoredJson(utf8)) ?? throw new InvalidOperationException("A value was lost.");

    private sealed class Writer : JsonConverter<StoredJson>
    {
        public override StoredJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("A stored text is only written.");

        public override void Write(Utf8JsonWriter writer, StoredJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Utf8, skipInputValidation: true);
    }
}
