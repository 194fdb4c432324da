namespace Brindlewick.Game.Platform.HelpDesk;

public sealed record HelpDeskSettings(bool isHelpCenterEnabled, string? error = null);

public sealed record HelpArticle(string question, string answer);

public interface IHelpDeskSdk
{
    /// <summary>The pages of the help centre, in the player's language.</summary>
    IReadOnlyList<HelpArticle> articles { get; }

    /// <summary>Signs in, fetches the settings and loads the texts of the language.</summary>
    Task<HelpDeskSettings> start(ZendeskHelp.Config config, string languageCode);
}
