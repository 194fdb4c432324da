namespace Brindlewick.Game.Analytics;

/// <summary>Lifetime counts at which the attribution service is told. A count that jumps over one sends nothing for it.</summary>
public sealed record Milestones(string prefix, params int[] counts)
{
    public static readonly Milestones rewardedVideos = new("watch_rewarded_", 5, 15);
    public static readonly Milestones tasks = new("taskid_", 5, 10, 15, 20, 50, 75, 100, 125, 150, 175, 200, 225, 250);
    public static readonly Milestones speedUps = new("speedup_", 3, 4, 5, 6);
    public static readonly Milestones energy = new("energy_", 140, 220, 340, 580);

    public void report(int count)
    {
        if (counts.Contains(count))
            AnalyticsManager.Instance.logAttributionEvent(prefix + count);
    }
}
