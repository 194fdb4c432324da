namespace Brindlewick.Game.Platform.Ads;

/// <summary>The button of an offer paid by a video. Without a video it is faded, and a tap tells the player so.</summary>
public sealed class RewardedVideoButton : Widget
{
    private const float FADED = 0.7f;

    /// <summary>A tap while a video is ready and the offer is on. The owner starts the show.</summary>
    public readonly SignalVoid signalOnClick = new();
    public readonly BehaviorSubject<bool> isEnabled = new(true);
    public readonly GameButton button;

    public RewardedVideoButton(GameButton? button = null)
    {
        Add(this.button = button ?? Theme.videoButton());
        this.button.signalOnClick.AddListener(onClick);
    }

    public void setAvailability(bool isAvailable) => button.Alpha = isAvailable ? 1 : FADED;

    public void makeAvailableLayout() => setAvailability(true);

    public void makeDisabledLayout() => setAvailability(false);

    protected override void Start()
    {
        var canBeClicked = MergeBehaviorSubjects.merge(
            isEnabled,
            GameRewardedVideo.Manager.videoAvailability,
            (enabled, available) => enabled && available
        );
        canBeClicked.subscribe(this.getContext(), setAvailability);
    }

    private void onClick()
    {
        if (!GameRewardedVideo.Manager.isReadyToShow())
            GameRewardedVideo.Viewer.showNoVideoFillRateToast();
        else if (isEnabled.value)
            signalOnClick.Invoke();
    }
}
