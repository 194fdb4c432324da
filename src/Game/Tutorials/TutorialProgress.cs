using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Tutorials;

/// <summary>The handle of one tutorial. A blocking one keeps every other blocking one from starting while it runs.</summary>
public sealed class TutorialProgress(string tutorialId, bool isBlockingTutorial = true)
{
    private bool isFinishedCache;
    private Guid lastRead;

    public string tutorialId { get; } = tutorialId;

    /// <summary>A step number for the tutorial's own use. It is never saved.</summary>
    public int progressId { get; set; }

    public BackendTime startTime { get; private set; } = BackendTime.Unknown;

    public bool isActive => TutorialManager.activeTutorial == tutorialId;

    public bool canStart => !isFinished && !(isBlockingTutorial && registry.isAnotherTutorialActive(tutorialId));

    public bool isFinished
    {
        get
        {
            if (!isFinishedCache || lastRead != registry.revision)
                (lastRead, isFinishedCache) = (registry.revision, registry.isFinishedTutorial(tutorialId));
            return isFinishedCache;
        }
    }

    private static TutorialManager registry => TutorialManager.Instance;

    /// <summary>The caller has checked <see cref="canStart"/>.</summary>
    public void markAsStarted()
    {
        if (isBlockingTutorial)
            registry.setActiveTutorial(tutorialId);
        startTime = BackendTime.Now;
        AnalyticsManager.Instance.logTutorialStart(this);
    }

    public void markAsFinished()
    {
        registry.markAsFinished(tutorialId);
        AnalyticsManager.Instance.logTutorialFinish(this);
    }

    public void cancelStart() => registry.cancelTutorial(tutorialId);

    /// <summary>Leaves the tutorial as if it had never begun, so that it comes again when it is next due.</summary>
    public void giveBack()
    {
        progressId = 0;
        cancelStart();
    }
}
