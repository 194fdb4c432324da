namespace Brindlewick.Game.Social.SignIn;

/// <summary>A person on a social network. Outside it, their id carries the network's prefix: "fb:1234".</summary>
public sealed class SocialFriend
{
    public string id = "";
    public string name = "";
    public string? firstName;
    public string? photo;

    /// <summary>Null until a network is installed.</summary>
    public static string? socialIdPrefix { get; internal set; }

    public string externalId => $"{socialIdPrefix}:{id}";

    public string firstNameFromName => name.IndexOf(' ') is > 0 and var space ? name[..space] : name;

    public string transliterateName => field ??= transliterate(name);

    public static string getSocialPrefix(string id) => id.IndexOf(':') is > 0 and var colon ? id[..colon] : "";

    public static string getSocialId(string id) => id.IndexOf(':') is > 0 and var colon ? id[(colon + 1)..] : "";

    public static bool hasRightSocialPrefix(string id) => getSocialPrefix(id) == socialIdPrefix;

    public static string transliterate(string text) => Transliterate.transliterate(text).ToLowerInvariant();
}
