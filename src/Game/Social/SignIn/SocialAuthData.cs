/*
 * Carries a sign-in's provider, user and token to and from JSON. toJSON leaves out null values,
 * though the nested data object is written even when it is empty. fromJSON reads the id, user and
 * token, and leaves country and language as they were.
 */
namespace Brindlewick.Game.Social.SignIn;

/// <summary>A sign-in with one provider. The device counts as a provider too.</summary>
public sealed class SocialAuthData : JSONSupport
{
    public const string ID_FACEBOOK = "facebook";
    public const string ID_DEVICE = "device";
    public const string ID_APPLE_LOGIN = "apple";
    public const string ID_GOOGLE = "google";

    public string? providerId;
    public string? token;
    public string? userId;
    public string? userCountry;
    public string? userLanguage;

    public override JSONObject toJSON() =>
        whereSet(("id", providerId), ("user", userId), ("token", token))
            .set("data", whereSet(("country", userCountry), ("lang", userLanguage)));

    public override void fromJSON(JSONObject obj)
    {
        providerId = obj.getString("id");
        userId = obj.getString("user");
        token = obj.getString("token");
    }

    /// <summary>
    /// Filters on null alone, so an empty string is still written.
    /// </summary>
    private static JSONObject whereSet(params (string key, string? value)[] entries)
    {
        var obj = new JSONObject();
        foreach (var (key, value) in entries.Where(entry => entry.value is not null))
            obj.set(key, value);
        return obj;
    }
}
