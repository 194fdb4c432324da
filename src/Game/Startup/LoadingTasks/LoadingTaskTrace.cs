/*
 * Records the start and end of one task and nests its children's traces, so that a run prints as
 * an indented tree. The runner creates a trace just before the task and calls finish after its
 * children; until then the end values print as 0.
 */
namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>When one task of a run began and ended, in milliseconds, frames and percent.</summary>
public class LoadingTaskTrace(string taskId, int percentsStart)
{
    private readonly List<LoadingTaskTrace> childTasks = [];
    private readonly int frameStart = Clock.Frame;
    private int frameEnd;
    private long finished;
    private int percentsEnd;

    /// <summary>
    /// Settable because a delayed task learns its name only by running.
    /// </summary>
    public string taskId { get; set; } = taskId;

    public long started { get; init; }

    public void Append(LoadingTaskTrace trace) => childTasks.Add(trace);

    public void finish(long finishTime, int percents) =>
        (finished, frameEnd, percentsEnd) = (finishTime, Clock.Frame, percents);

    public string toStringTrace(string indent = "") =>
        $"{indent} ({started}ms-{finished}ms/F{frameStart}-F{frameEnd}) {taskId} "
        + $"[F{frameEnd - frameStart}/{finished - started}ms/{percentsStart}%-{percentsEnd}%]\n"
        + string.Concat(childTasks.Select(child => child.toStringTrace(indent + "  |-")));
}
