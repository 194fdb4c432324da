using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>How much of the set has been collected, with a prize hanging under each milestone.</summary>
public sealed class TileTrialsProgressBar : Widget
{
    private const float HEIGHT = 196;

    /// <summary>Leaves room for the last prize, which is centred on the bar's end.</summary>
    private const float END_MARGIN = 64;

    /// <summary>A prize has been taken.</summary>
    public readonly SignalVoid onCollect = new();

    private readonly ProgressBar progressBar;
    private List<TileTrialsPrize> crystalsViewers = [];

    public TileTrialsProgressBar(float width)
        : base(width, HEIGHT) => progressBar = Add(Theme.bar(Hue.gold, width - 2 * END_MARGIN, 52).At(Align.Top));

    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    /// <summary>Hangs up the prizes of the current set.</summary>
    public void init()
    {
        crystalsViewers.ForEach(prize => prize.Destroy());
        crystalsViewers = manager.getStageMilestones().ConvertAll(initCrystalsPrize);
        updateProgressBar();
    }

    public void updateProgressBar()
    {
        // The lesson moves the bar itself, once it has come to explaining it.
        if (!TutorialManager.Instance.TutorialTileTrials.isActive)
            progressBar.Value = manager.currentTasksProgress;
        crystalsViewers.ForEach(prize => prize.update());
    }

    /// <summary>Takes every prize that has been reached. They fly together.</summary>
    public Task collectPrizes() => Task.WhenAll(crystalsViewers.ConvertAll(prize => prize.applyReward()));

    public TileTrialsPrize getProgressBarPrizeForTutorial() => crystalsViewers[0];

    public void showEventProgressAnimationForTutorial()
    {
        progressBar.Value = 0;
        this.getTweenManager()
            .runAction(progressBar, WidgetTween.ProgressBarTo.createAction(0.25f, manager.currentTasksProgress));
    }

    private TileTrialsPrize initCrystalsPrize(TileTrialsMilestone milestone)
    {
        var prize = new TileTrialsPrize(milestone).At(
            Align.Bottom,
            x: (milestone.coefficient - 0.5f) * progressBar.Width
        );
        prize.onCollect.AddListener(updateProgressBar);
        prize.onCollect.AddListener(onCollect);
        return Add(prize);
    }
}
