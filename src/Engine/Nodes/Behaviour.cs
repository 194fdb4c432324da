using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brindlewick.Engine.Nodes;

/// <summary>The life that nodes and components share. A hook that fails is logged and the frame goes on.</summary>
public abstract class Behaviour
{
    private static readonly ConcurrentDictionary<Type, bool> TypesWithFrameHooks = new();

    private CancellationTokenSource? lifetime;
    private bool isAwake;

    /// <summary>Destroyed, or doomed to be at the end of this frame.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Cancelled on destruction: hand it to a <see cref="Wait"/> that must not outlive this.</summary>
    public CancellationToken Lifetime => IsGone ? new CancellationToken(true) : (lifetime ??= new()).Token;

    public event Action? Destroyed;

    /// <summary>The node that this is, or is attached to.</summary>
    internal abstract Node Host { get; }

    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Counts the times it was disabled; routines begun before the last time are dead.</summary>
    internal int Generation { get; private set; }

    private protected bool IsGone { get; private set; }

    /// <summary>
    /// Runs the routine up to its first yield now. It may yield null (one frame), a task or another routine,
    /// and it dies when its host is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Generation++;

    /// <summary>Once, on first being active on the stage; a node's children have woken by then.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>On deactivation, and before destruction.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void RunStart() => Log.Guard(Start);

    internal void RunUpdate(bool late)
    {
        try
        {
            if (late)
                LateUpdate();
            else
                Update();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void RunPause(bool paused) => Log.Guard(() => OnPause(paused));

    internal void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (!running)
        {
            StopAllRoutines();
            Log.Guard(OnDisable);
            return;
        }
        if (TypesWithFrameHooks.GetOrAdd(GetType(), HasFrameHooks))
            Stage.Enlist(this);
        if (!isAwake)
        {
            isAwake = true;
            Log.Guard(Awake);
        }
        if (IsRunning)
            Log.Guard(OnEnable);
    }

    // Most nodes only stand there, and the frame need not visit them.
    private static bool HasFrameHooks(Type type) =>
        new[] { nameof(Start), nameof(Update), nameof(LateUpdate), nameof(OnPause) }
            .Select(hook => type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic))
            .Any(method => method?.DeclaringType != typeof(Behaviour));

    internal virtual void Finish()
    {
        if (IsGone)
            return;
        SetRunning(false);
        (IsDestroyed, IsGone) = (true, true);
        if (isAwake)
            Log.Guard(OnDestroy);
        foreach (var listener in Delegate.EnumerateInvocationList(Destroyed))
            Log.Guard(listener);
        Destroyed = null;
        if (lifetime != null)
            Log.Guard(lifetime.Cancel);
    }
}

public static class BehaviourExistence
{
    /// <summary>The one test for "is it still there": false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };
}
