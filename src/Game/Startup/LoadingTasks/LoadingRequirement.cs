namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>A barrier that one task finishes and others wait for. Every run starts with it open.</summary>
public class LoadingRequirement(string name)
{
    public string name { get; } = name;

    public Guid id { get; } = Guid.NewGuid();
}
