/*
 * Runs iterators over many frames on behalf of a host behaviour. Start lists a routine in the
 * shared Running list and steps it at once; StepAll steps the listed ones once a frame, then drops
 * those whose Finished has completed. Nested iterators stack up, and only the top one advances.
 */
using System.Collections;

namespace Brindlewick.Engine.Nodes;

/// <summary>An iterator that is stepped once a frame, after the updates.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> stack = new();
    private readonly TaskCompletionSource finished = new();
    private readonly Behaviour host;
    private readonly int generation;
    private Task? awaited;
    private int steppedInFrame;

    private Routine(Behaviour host, IEnumerator steps)
    {
        this.host = host;
        generation = host.Generation;
        stack.Push(steps);
    }

    /// <summary>Completes however the routine ends.</summary>
    public Task Finished => finished.Task;

    /// <summary>
    /// Once the host's Generation has moved on, the next step completes the routine without
    /// advancing its iterators.
    /// </summary>
    private bool IsAlive => !Finished.IsCompleted && host.Generation == generation && !host.IsDestroyed;

    public void Stop() => finished.TrySetResult();

    internal static Routine Start(Behaviour host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.Host.ActiveInHierarchy)
        {
            Running.Add(routine);
            routine.Step();
        }
        else
        {
            routine.Stop();
        }
        return routine;
    }

    internal static void Reset() => Running.Clear();

    internal static void StepAll()
    {
        // Indexed because a step may start routines, which append to the list; a foreach would
        // throw.
        for (var i = 0; i < Running.Count; i++)
        {
            // A routine started in frame 10 has had its step, so it resumes in frame 11.
            if (Running[i].steppedInFrame != Clock.Frame)
                Running[i].Step();
        }
        Running.RemoveAll(static routine => routine.Finished.IsCompleted);
    }

    private void Step()
    {
        steppedInFrame = Clock.Frame;
        try
        {
            while (IsAlive && stack.TryPeek(out var top))
            {
                if (awaited is { IsCompleted: false })
                    return;
                // A failed task is only logged and the iterator goes on, whereas an exception from
                // MoveNext ends the whole stack.
                if (awaited?.Exception is { } failure)
                    Log.Exception(failure);
                awaited = null;
                // Nested iterators and completed tasks continue within this frame; yielding null
                // waits for the next.
                if (!top.MoveNext())
                    stack.Pop();
                else if (top.Current is IEnumerator nested)
                    stack.Push(nested);
                else if ((awaited = top.Current as Task ?? (top.Current as Routine)?.Finished) == null)
                    return;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        Stop();
    }
}
