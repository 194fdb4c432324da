using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Links;

/// <summary>Stands for the maker's pages on the web.</summary>
public sealed class CommunityPage : SystemScreen
{
    protected override Widget Layout() =>
        Sheet(
            Translation._("Community"),
            new Row(gap: 32) { new Picture("promo/brindlewick", 260), new Picture("prompts/like", 240) },
            Theme.body("News, tips and pictures of other players' mansions.", size: 42),
            Theme.card(
                Theme.body(
                    "This desktop edition stays offline, so the page cannot be opened here.",
                    size: 34,
                    maxWidth: 700
                ),
                padding: 32
            ),
            BackButton()
        );
}
