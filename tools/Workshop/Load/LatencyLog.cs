namespace Brindlewick.Workshop.Load;

/// <summary>How long each answer took.</summary>
internal sealed class LatencyLog
{
    private readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public void Add(TimeSpan latency) => milliseconds.Add(latency.TotalMilliseconds);

    public void Clear() => milliseconds.Clear();

    public static (double Median, double P95) Percentiles(IEnumerable<LatencyLog> logs)
    {
        double[] all = [.. logs.SelectMany(log => log.milliseconds).Order()];
        return all is [] ? (0, 0) : (all[all.Length / 2], all[(int)(all.Length * 0.95)]);
    }
}
