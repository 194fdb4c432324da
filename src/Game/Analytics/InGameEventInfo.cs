namespace Brindlewick.Game.Analytics;

/// <summary>The timed event or feature that a report belongs to.</summary>
public sealed class InGameEventInfo(string? id = null, string? name = null)
{
    public string? id = id;
    public string? name = name;
}
