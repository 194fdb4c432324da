/*
 * Answers each post with false at once, until Instance is replaced by a subclass that overrides
 * share and does the posting.
 */
namespace Brindlewick.Game.Social.SignIn;

/// <summary>Posting to the player's feed on the installed network.</summary>
public class SocialShare
{
    public sealed record Share(
        string? title = null,
        string? description = null,
        string? caption = null,
        string? image = null,
        string? url = null,
        string refId = ""
    );

    public static SocialShare Instance { get; internal set; } = new();

    public virtual void share(Share post, CallbackSuccess callback) => callback(false);
}
