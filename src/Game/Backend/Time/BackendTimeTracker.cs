namespace Brindlewick.Game.Backend.Time;

// UNBUILT: pause tracking for the server clock
public sealed class BackendTimeTracker
{
    public static BackendTimeTracker create() => new();
}
