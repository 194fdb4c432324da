using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Events.Tournaments.Tasks;

/// <param name="refreshId">Names both the rising price and the allowance of videos.</param>
public sealed record RefreshTaskPanelParams(string refreshId, RefererCategory refererCategory, int refreshBasePrice);

/// <summary>Swaps a tournament's task for another, for crystals or a video.</summary>
public sealed class RefreshTaskPanel : Row
{
    public readonly SignalVoid signalOnRefreshed = new();

    private readonly ZiduzButton buttonRefreshCrystals = Theme.crystalsButton(200, 80).Named("refresh-task");

    // As wide as its word beside the video's icon, never narrower than before: a long word for Free keeps its size.
    private readonly ZiduzButton buttonRefreshRewardedVideo = Theme
        .videoButton("Free", Widget.Auto, 80)
        .With(button => button.leastWidth = 220)
        .Named("refresh-task-video");
    private readonly TournamentTasksControllerBase tasksController;
    private readonly RefreshTaskPanelParams args;
    private bool isVideoButtonClicked;

    public RefreshTaskPanel(TournamentTasksControllerBase tasksController, RefreshTaskPanelParams args)
        : base(gap: 14)
    {
        (this.tasksController, this.args) = (tasksController, args);
        var refreshTitle = Theme.body("Change the task", 34, maxLines: 1).With(label => label.Align = Align.Left);
        Add([refreshTitle.FillWidth(), buttonRefreshRewardedVideo, buttonRefreshCrystals]);
        buttonRefreshCrystals.signalOnClick.AddListener(() => crystalsButtonClick().Forget());
        buttonRefreshRewardedVideo.signalOnClick.AddListener(() => rewardedVideoButtonClick().Forget());
    }

    private static ProgressivePricesManager prices => ProgressivePricesManager.Instance;
    private static ProgressiveVideoManager videos => ProgressiveVideoManager.Instance;

    private int price => prices.getProgressivePrice(args.refreshId, args.refreshBasePrice);
    private InGameEventInfo eventInfo => tasksController.manager.eventInfo;

    protected override void Start()
    {
        prices.updateProgressivePrices(args.refreshId);
        buttonRefreshCrystals.setCoinsQuantity(price);
        videos.updateTimer(args.refreshId);
        GameRewardedVideo.Manager.videoAvailability.subscribe(this.getContext(), offerVideo);
    }

    private void offerVideo(bool isAvailable)
    {
        if (!isVideoButtonClicked)
            buttonRefreshRewardedVideo.Active = isAvailable && videos.canWatchVideo(args.refreshId);
    }

    private async Task crystalsButtonClick()
    {
        int shownPrice = price;
        if (
            !await EnsureEnoughCrystalsRoute.ensureEnoughAsync(
                shownPrice,
                new PurchaseReferer(args.refererCategory, ""),
                eventInfo
            )
        )
            return;
        // The tournament may have ended while the list was open, and then there is nothing to pay for.
        if (tasksController.isExtraTaskActive)
        {
            CrystalsManager.Instance.subtractCrystals(args.refreshId, shownPrice, args.refererCategory, eventInfo);
            prices.buyProgressiveElement(args.refreshId);
            buttonRefreshCrystals.setCoinsQuantity(price);
        }
        refreshTask();
    }

    private async Task rewardedVideoButtonClick()
    {
        if (isVideoButtonClicked)
            return;
        isVideoButtonClicked = true;
        var referer = GameRewardedVideo.createReferer(
            VideoAdReferrer.WeekendTournamentTaskRefresh,
            args.refreshId,
            1,
            eventInfo
        );
        bool isWatched = await GameRewardedVideo.Viewer.showVideoAsync(referer);
        isVideoButtonClicked = false;
        if (!isWatched)
            return;
        videos.updateRewardedVideoStatus(args.refreshId);
        refreshTask();
        offerVideo(true);
    }

    private void refreshTask()
    {
        if (tasksController.isExtraTaskActive)
            tasksController.generateNewTask();
        if (this.Exists())
            signalOnRefreshed.Invoke();
    }
}
