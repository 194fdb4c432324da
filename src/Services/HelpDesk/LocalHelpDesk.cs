/*
 * Serves the game's help desk from texts held in the program, with no request to a server.
 * DesktopServices.Install puts one instance in PlatformServices.helpDesk. The list of articles and
 * the start call share no state, so neither needs the other to run first.
 */
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Platform.HelpDesk;

namespace Brindlewick.Services.HelpDesk;

/// <summary>A help desk that is only its help centre.</summary>
internal sealed class LocalHelpDesk : IHelpDeskSdk
{
    /// <summary>
    /// Each read builds a new list and asks Translation._ again, so the texts follow what it
    /// returns at that moment; a list kept in a field would hold on to the first answers. Each
    /// entry gives the question first, then its answer.
    /// </summary>
    public IReadOnlyList<HelpArticle> articles =>
        [
            new(
                Translation._("How do I merge?"),
                Translation._("Drag an item onto one just like it. The two become the next item of their chain.")
            ),
            new(
                Translation._("Where do new items come from?"),
                Translation._(
                    "Tap a generator, such as the toolbox. Each item costs energy, and a tired generator needs a rest."
                )
            ),
            new(
                Translation._("I cannot find an item for a task"),
                Translation._("Tap the item in the task list to see its whole chain and what makes it.")
            ),
            new(
                Translation._("My board is full"),
                Translation._("Merge what you can, sell what you do not need, or drag items into your inventory.")
            ),
            new(
                Translation._("I have run out of energy"),
                Translation._(
                    "Energy comes back by itself, even while the game is closed. Tap the energy counter to get more at once."
                )
            ),
            new(
                Translation._("Is my progress saved?"),
                Translation._("Yes, all the time. In this desktop edition it is kept on your computer.")
            ),
            new(
                Translation._("Do purchases cost real money?"),
                Translation._("No. This desktop edition never charges anything and sends nothing from your computer.")
            ),
        ];

    /// <summary>
    /// The task is already complete when returned, so awaiting it does not wait. Neither the config
    /// nor the language code is used.
    /// </summary>
    public Task<HelpDeskSettings> start(ZendeskHelp.Config config, string languageCode) =>
        Task.FromResult(new HelpDeskSettings(isHelpCenterEnabled: true));
}
