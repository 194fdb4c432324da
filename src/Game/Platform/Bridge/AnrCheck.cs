namespace Brindlewick.Game.Platform.Bridge;

/// <summary>The breadcrumb that says which step the game was in when it stopped responding.</summary>
public static class AnrCheck
{
    public const string PLUGIN_CLASS = "com/quillet/anrcheck/AnrCheck";
    public const string PLUGIN_METHOD = "setMessage";
    private const int MAX_LENGTH = 11;

    private static readonly Dictionary<string, string> shortenCache = [];

    public static string? message { get; private set; }

    public static bool showDebug { get; set; }

    public static void setMessage(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == message)
            return;
        message = text;
        Attempt.run(() =>
            UJavaMethodStorage
                .getMethod(PLUGIN_CLASS, PLUGIN_METHOD, UJavaMethodSignature.Type.VoidString)
                .callVoid(cut(text, MAX_LENGTH))
        );
        if (showDebug)
            Log.Info($"[AnrCheck] Message: {text}");
    }

    /// <summary>The capitals of the name, or its first four characters when it has none.</summary>
    public static string shortenName(string? name)
    {
        if (name == null)
            return "";
        if (shortenCache.TryGetValue(name, out var known))
            return known;
        var capitals = string.Concat(name.Where(char.IsUpper));
        return shortenCache[name] = capitals.Length > 0 ? capitals : cut(name, 4);
    }

    private static string cut(string text, int length) => text.Length > length ? text[..length] : text;
}
