namespace Brindlewick.Game.Platform;

/// <summary>Keeps tokens and keys out of logs.</summary>
public static class Secrets
{
    private static readonly string[] secretKeys = ["token", "appToken", "apiKey", "appKey", "appSecret"];

    public static string hide(string? secret) => string.IsNullOrEmpty(secret) ? "" : "***";

    /// <summary>A copy of the arguments with their secrets hidden.</summary>
    public static JSONObject hideIn(JSONObject arguments)
    {
        var copy = new JSONObject(arguments.ToString());
        foreach (var key in secretKeys.Where(copy.hasKey))
            copy.set(key, hide(copy.getString(key)));
        return copy;
    }
}
