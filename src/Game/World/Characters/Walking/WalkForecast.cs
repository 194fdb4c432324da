namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>Where a walker is going to be from now on if nothing stops it: along its way at its speed, then still.</summary>
public sealed class WalkForecast
{
    private readonly List<Vector3> points = [];
    private readonly List<float> times = [];

    /// <param name="from">Where it is now.</param>
    /// <param name="way">The points it walks to, in order.</param>
    /// <param name="speed">Units a second.</param>
    /// <param name="setOff">How long it takes to gather speed, as a time lost before it goes at full speed.</param>
    /// <param name="jumps">Whether it jumps from one point to the next, taking no time, rather than walking.</param>
    public WalkForecast(
        Vector3 from,
        IEnumerable<Vector3> way,
        float speed,
        float setOff = 0,
        Func<Vector3, Vector3, bool>? jumps = null
    )
    {
        points.Add(from);
        times.Add(setOff);
        // Without a speed it goes nowhere.
        foreach (var point in speed > 0 ? way : [])
        {
            var length = Vector3.Distance(points[^1], point);
            if (length <= 0)
                continue;
            times.Add(times[^1] + (jumps?.Invoke(points[^1], point) == true ? 0 : length / speed));
            points.Add(point);
        }
    }

    public static WalkForecast standing(Vector3 place) => new(place, [], 0);

    /// <summary>Seconds from now until it stands at its end.</summary>
    public float arrival => times[^1];

    public Vector3 end => points[^1];

    /// <summary>Where it is now, and each point where it turns.</summary>
    public IReadOnlyList<Vector3> places => points;

    public Vector3 at(float seconds)
    {
        if (seconds <= times[0])
            return points[0];
        for (var i = 1; i < points.Count; i++)
        {
            if (seconds < times[i] && times[i] > times[i - 1])
                return Vector3.Lerp(points[i - 1], points[i], (seconds - times[i - 1]) / (times[i] - times[i - 1]));
        }
        return points[^1];
    }
}
