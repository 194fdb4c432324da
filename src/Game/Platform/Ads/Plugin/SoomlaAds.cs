using Brindlewick.Game.Analytics.Bridges;

namespace Brindlewick.Game.Platform.Ads.Plugin;

public enum SoomlaMessage
{
    Init,
}

/// <summary>The hook for the Soomla advert reports. It has no plug-in, so its messages are dropped.</summary>
public static class SoomlaAds
{
    public sealed record Config(string appKey);

    private static readonly AnalyticsBridge<SoomlaMessage> provider = new(null);

    public static void init(Config config) =>
        provider.sendMessage(SoomlaMessage.Init, new JSONObject().set("appKey", config.appKey), null);
}
