using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brindlewick.Workshop.Load;

/// <summary>A JSON text that goes into a body as it stands, without being read into a tree and written again.</summary>
[JsonConverter(typeof(Writer))]
internal sealed record RawJson(string Text)
{
    public static JsonNode Node(string text) =>
        JsonValue.Create(new RawJson(text)) ?? throw new InvalidOperationException("A value was lost.");

    private sealed class Writer : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("A raw text is only written.");

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Text, skipInputValidation: true);
    }
}
