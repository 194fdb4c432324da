namespace Brindlewick.Game.Platform.HelpDesk;

public sealed record HelpDeskSettings(bool isHelpCenterEnabled, string? error = null);

/// <summary>The help desk's support kit. Its parts are started in the order in which they are listed.</summary>
public interface IHelpDeskSdk
{
    Task<HelpDeskSettings> initCore(ZendeskHelp.Config config, string languageCode);
    Task initLocalization(string languageCode);
    void initHelpCenter();
    void initSupport();

    /// <summary>The pages of the help centre; empty while it has not been started.</summary>
    IReadOnlyList<HelpArticle> articles { get; }
}

public sealed record HelpArticle(string question, string answer);
