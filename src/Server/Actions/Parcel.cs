namespace Brindlewick.Server.Actions;

/// <summary>
/// One action as it arrived. Its reads throw when a parameter is missing or wrong, which skips the action; optional
/// parameters are read from <see cref="Data"/>.
/// </summary>
/// <param name="Time">When the action happened or, for one that was never stamped, when it arrived.</param>
public sealed record Parcel(Guid Id, string Type, long Time, JsonObject Data)
{
    /// <summary>Null for anything that lacks an id or a type.</summary>
    public static Parcel? Read(JsonNode? node, long now) =>
        node is JsonObject parcel
        && Guid.TryParse(parcel.Text("id"), out var id)
        && parcel.Text("actionType") is { } type
            ? new Parcel(
                id,
                type,
                parcel.Number("time") is > 0 and var time ? time : now,
                parcel["data"] as JsonObject ?? []
            )
            : null;

    public string Text(string key) => Data.Text(key) ?? throw Wrong(key, "a text");

    public long Number(string key) =>
        Data[key]?.GetValueKind() == JsonValueKind.Number ? Data.Number(key) : throw Wrong(key, "a number");

    public long Amount(string key) => Number(key) is >= 0 and var amount ? amount : throw Wrong(key, "0 or more");

    /// <summary>A copy, free to be put into the record.</summary>
    public JsonObject Object(string key) => Data[key]?.DeepClone() as JsonObject ?? throw Wrong(key, "an object");

    /// <summary>A copy, free to be put into the record.</summary>
    public JsonArray Array(string key) => Data[key]?.DeepClone() as JsonArray ?? throw Wrong(key, "an array");

    private static InvalidDataException Wrong(string key, string expected) => new($"\"{key}\" must be {expected}");
}
