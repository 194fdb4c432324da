using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.UI.PopUps;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Links;

/// <summary>
/// Stands for the maker's pages on the web, titled with the one that the player asked for. It is framed as the game's
/// own pop-ups are, since the player reaches it from the settings, over the settings' own frame.
/// </summary>
public sealed class CommunityPage(string title) : SystemScreen
{
    private const int FrameWidth = 858;
    private const int TextWidth = 640;

    /// <summary>The forum, the chat and the fan page each have a button of their own in the settings.</summary>
    public static CommunityPage Of(Uri address) =>
        new(
            address.OriginalString switch
            {
                GameConfig.RedditLink => LazyTranslation._("Forum"),
                GameConfig.DiscordLink => LazyTranslation._("Chat"),
                var link when address.Scheme == "fb" || link.StartsWith(GameConfig.FACEBOOK_WEB_HOST + "/") =>
                    LazyTranslation._("Fan page"),
                _ => LazyTranslation._("Community"),
            }
        );

    protected override Widget Layout()
    {
        return Framed(
            Translation._(title),
            FrameWidth,
            new Column(gap: 36)
            {
                new Row(gap: 32) { new Picture("promo/brindlewick", 260), new Picture("prompts/like", 240) },
                Theme.body("News, tips and pictures of other players' mansions.", size: 42, maxWidth: TextWidth),
                Theme.card(
                    Theme.body(
                        "This desktop edition stays offline, so the page cannot be opened here.",
                        size: 34,
                        maxWidth: TextWidth
                    ),
                    padding: 32
                ),
                BackButton(),
            }
        );
    }
}
