namespace Brindlewick.Engine.Nodes;

/// <summary>The tree of everything that exists, and the frame that runs it.</summary>
public static class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Design units to one world unit.</summary>
    public const float UnitsPerWorld = Height / 2;

    private static readonly List<Behaviour> Running = [];
    private static readonly List<Behaviour> Doomed = [];

    static Stage() => Root.Refresh();

    /// <summary>Measures in design units from the screen's centre. Whatever is added here survives scene loads.</summary>
    public static Node Root { get; private set; } = NewRoot();

    /// <summary>Starts with an empty stage, and makes the calling thread the main one.</summary>
    public static void Open(TimeProvider time)
    {
        MainThread.Claim();
        Root.DestroyNow();
        Running.Clear();
        Doomed.Clear();
        Pointer.Reset();
        Routine.Reset();
        Wait.Reset();
        Workers.Reset();
        Clock.Reset(time);
        Root = NewRoot();
        Root.Refresh();
    }

    /// <summary>Runs one frame, all but the drawing.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        RunBackgroundWork();
        for (var i = 0; i < Running.Count; i++)
            StartOnce(Running[i]);
        RunUpdates(late: false);
        Wait.Step();
        Routine.StepAll();
        RunUpdates(late: true);
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].Finish();
        Doomed.Clear();
        Pointer.EndFrame();
        Running.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsRunning));
    }

    /// <summary>Hands finished background work to the main thread: all that goes on during a pause.</summary>
    public static void RunBackgroundWork()
    {
        Workers.Deliver();
        MainThread.Drain();
        Prefs.Step();
    }

    internal static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.IsListed)
            Running.Add(behaviour);
        behaviour.IsListed = true;
    }

    internal static void Doom(Behaviour behaviour) => Doomed.Add(behaviour);

    internal static void NotifyPause(bool paused)
    {
        foreach (var behaviour in Running.Where(behaviour => behaviour.IsRunning).ToList())
            behaviour.RunPause(paused);
    }

    private static Node NewRoot() => new("Stage") { Scale = new Vector2(1 / UnitsPerWorld) };

    private static void StartOnce(Behaviour behaviour)
    {
        if (behaviour.HasStarted || !behaviour.IsRunning || behaviour.IsDestroyed)
            return;
        behaviour.HasStarted = true;
        behaviour.RunStart();
    }

    private static void RunUpdates(bool late)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var behaviour = Running[i];
            if (late)
                StartOnce(behaviour);
            if (behaviour is { IsRunning: true, HasStarted: true, IsDestroyed: false })
                behaviour.RunUpdate(late);
        }
    }
}
