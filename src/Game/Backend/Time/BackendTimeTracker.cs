namespace Brindlewick.Game.Backend.Time;

/// <summary>Tells the server's clock about pauses: last of all at a pause, first of all at a resume.</summary>
public sealed class BackendTimeTracker() : Node("BackendTimeTracker")
{
    protected override void Awake() => App.PauseChanged += onPauseChanged;

    protected override void OnDestroy() => App.PauseChanged -= onPauseChanged;

    private static void onPauseChanged(bool paused)
    {
        if (paused)
        {
            // The last chance to send what components saved as they paused, before the time turns invalid.
            ApiPendingActions.Instance.flush();
            BackendTimeManager.Instance.onGamePaused();
            GamePauseResume.onGamePause.emit();
        }
        else
        {
            BackendTimeManager.Instance.onGameResumed();
            GamePauseResume.onGameResume.emit();
        }
    }
}
