namespace Brindlewick.Game.Framework.Device;

/// <summary>Holds the link that the game was opened with, or received later, until it has been handled.</summary>
public class DeepLinks : Singleton<DeepLinks>
{
    public readonly BehaviorSubject<string?> deepLinkUrl = new(null);

    /// <summary>Called by the host, at launch and whenever a link arrives.</summary>
    public void setLink(string? link) => deepLinkUrl.setValue(string.IsNullOrEmpty(link) ? null : link);

    public void markAsHandled() => setLink(null);

    /// <summary>Marks this link as handled; one that has arrived since stays pending.</summary>
    public void handleDeepLink(string? link)
    {
        if (link == deepLinkUrl.value)
            markAsHandled();
    }
}
