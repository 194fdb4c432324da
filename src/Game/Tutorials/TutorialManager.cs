using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Tutorials;

/// <summary>Knows which tutorials the player has finished, and which blocking one is running.</summary>
public sealed partial class TutorialManager : AsyncManager<TutorialManager>
{
    /// <summary>Where older versions kept the finished set, on the device.</summary>
    public const string KEY = "tutorial-manager.all-status";

    public readonly BehaviorSubject<bool> tutorialActive = new(false);

    private string? activeId;

    /// <summary>The id of the running blocking tutorial. A re-login ends it, as it takes the tutorial's scene away.</summary>
    public static string? activeTutorial => Instance.activeId;

    /// <summary>Changes when an id leaves the finished set, so that the handles ask again.</summary>
    public Guid revision { get; private set; }

    public AllTutorialStatuses statuses => LocalApi.player.tutorialStatuses;

    public override IEnumerator init()
    {
        var legacy = new JsonResource.Result<AllTutorialStatuses>();
        yield return SecuredKeyValue.readAsync(KEY, legacy);
        if (legacy.value is not { } stored)
            yield break;
        save(stored);
        SecuredKeyValue.writeAsyncLater<AllTutorialStatuses>(KEY, null);
    }

    public bool isTutorialActive() => activeId != null;

    public bool isFinishedTutorial(string tutorialId) => statuses.finishedTutorials.Contains(tutorialId);

    public bool isAnotherTutorialActive(string newTutorialId)
    {
        if (activeId == null || activeId == newTutorialId)
            return false;
        Log.Warning($"Can't start tutorial {newTutorialId} because {activeId} is active");
        return true;
    }

    public void setActiveTutorial(string? tutorialId)
    {
        activeId = tutorialId;
        tutorialActive.setValue(tutorialId != null);
    }

    public void stopActiveTutorial() => setActiveTutorial(null);

    public void cancelTutorial(string id)
    {
        if (activeId == id)
            stopActiveTutorial();
    }

    public void markAsFinished(string tutorialId)
    {
        if (statuses.finishedTutorials.Add(tutorialId))
        {
            AnalyticsManager.Instance.logTutorial(tutorialId);
            save(statuses);
        }
        cancelTutorial(tutorialId);
    }

    public void resetTutorials()
    {
        revision = Guid.NewGuid();
        save(new AllTutorialStatuses());
    }

    public void resetTutorial(string id)
    {
        if (!statuses.finishedTutorials.Remove(id))
            return;
        revision = Guid.NewGuid();
        save(statuses);
    }

    private static void save(AllTutorialStatuses all) =>
        ApiPendingActions.Instance.addAction(new TutorialStatusSaveAction { tutorialStatuses = all });
}
