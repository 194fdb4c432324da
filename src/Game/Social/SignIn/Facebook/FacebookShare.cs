/*
 * Posts a Share to the player's feed through the Graph API and reports success when an answer
 * object comes back. The link is the post's own url unless BackendShareUrl is set; then it is that
 * address with encodeSharePart's text appended.
 */
using System.Text;

namespace Brindlewick.Game.Social.SignIn.Facebook;

public sealed class FacebookShare(IFacebookSdk sdk) : SocialShare
{
    /// <summary>When set, a post links to this page, which is handed the post's picture and texts.</summary>
    public static string? BackendShareUrl { get; set; }

    public override void share(Share post, CallbackSuccess callback) =>
        sdk.api(
            "/me/feed",
            HttpMethod.Post,
            new()
            {
                ["link"] = BackendShareUrl == null ? post.url : BackendShareUrl + encodeSharePart(post),
                ["picture"] = post.image,
                ["name"] = post.title,
                ["caption"] = post.caption,
                ["description"] = post.description,
            },
            answer => callback(answer != null)
        );

    private static string encodeSharePart(Share post)
    {
        var part = new JSONObject()
            .set("picture", post.image)
            .set("name", post.title)
            .set("description", post.description);
        // Base64 can contain +, / and =, which have meanings of their own in a URL, so the text is
        // escaped after encoding.
        return Uri.EscapeDataString(Convert.ToBase64String(Encoding.UTF8.GetBytes(part.ToString())));
    }
}
