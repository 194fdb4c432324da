namespace Brindlewick.Game.Platform.Ads;

[Flags]
public enum VideoAdPreloadPolicy
{
    AlwaysPreloadAsync = 0,
    OnlyPreloadIfCanShow = 1,
    WaitUntilPreloaded = 2,
}

public interface IVideoAdConfig
{
    /// <summary>The game starts the ad plug-in itself, so preloading must not.</summary>
    bool manualInit { get; }
    VideoAdPreloadPolicy preloadPolicy { get; }
    bool canShowVideoForPlayer();
}
