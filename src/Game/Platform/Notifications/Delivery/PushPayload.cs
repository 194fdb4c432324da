namespace Brindlewick.Game.Platform.Notifications.Delivery;

/// <summary>What a notification carries, so that the game knows which one it was opened from.</summary>
public sealed record PushPayload(string category, string variant) : IJsonSupportWrite
{
    public static PushPayload? readPayload(string? text)
    {
        var json = new JSONObject(text);
        return json.getString("category") is { } category && json.getString("variant") is { } variant
            ? new PushPayload(category, variant)
            : null;
    }

    public JSONObject toJSON() => new JSONObject().set("category", category).set("variant", variant);
}
