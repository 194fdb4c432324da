namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>One node of a loading tree. Build trees with <see cref="LoadingTaskV2"/>, anew for each run.</summary>
public interface ILoadingTaskV2
{
    /// <summary>The name in traces.</summary>
    string taskId { get; }

    LoadingTaskExecutionMode mode => LoadingTaskExecutionMode.Sequential;

    Task execute(ILoadingTaskContext context);

    /// <summary>Asked after <see cref="execute"/>, so a task may make its children while it runs.</summary>
    IEnumerable<ChildLoadingTaskV2> getChildTasks() => [];
}

/// <summary>How a parent runs a child.</summary>
public enum LoadingTaskExecutionMode
{
    /// <summary>Waits for it before the next child begins.</summary>
    Sequential = 0,

    /// <summary>Goes on at once, and waits for it after the last child.</summary>
    Parallel = 1,

    /// <summary>Never waits for it; only the end of the whole run does.</summary>
    Fork = 2,
}

/// <summary>A child with its fraction of the parent's share of the progress.</summary>
public readonly record struct ChildLoadingTaskV2(ILoadingTaskV2 childTask, float taskPercents);

/// <summary>What a running task sees of its run.</summary>
public interface ILoadingTaskContext
{
    /// <summary>How much of the task's own work is done, from 0 to 1. Replaces the earlier report.</summary>
    void setProgress(float percents);

    void markAsDone(LoadingRequirement requirement);

    bool isDone(LoadingRequirement requirement);
}
