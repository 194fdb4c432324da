using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics.Statistics;

/// <summary>The registered providers, in the order in which every report reaches them.</summary>
public sealed class Statistics2_Redirect
{
    private readonly List<IStatisticsProvider> redirect = [];

    public void addProvider(IStatisticsProvider provider) => redirect.Add(provider);

    /// <summary>Reports are made in the middle of spends and grants, so a failing provider must never reach the caller.</summary>
    public void send(Action<IStatisticsProvider> report)
    {
        foreach (var provider in redirect)
            Attempt.run(() => report(provider));
    }
}
