/*
 * Runs the pass's main screen. createPopUp opens it and init connects the buttons, the timer and
 * the close signal; claims, the ticket purchase, the how-to-play page and the end of the season
 * all leave through leaveFor, which hides the pop-up before it starts the next flow. Progress
 * lives in BattlePassManager, not here, so a reopened pop-up shows the current state.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.Events.BattlePass.Widgets;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Events.BattlePass.PopUps;

/// <summary>
/// The ladder of stages with their two prizes. It hides for every detour and is built anew afterwards; the
/// continuation travels along, and runs when the player finally closes it.
/// </summary>
public sealed partial class BattlePassMainPopUp(IBattlePassEvent activeEvent, CallbackVoid continuation) : PopUp
{
    private const float SCROLL_STRENGTH = 8;

    private static BattlePassManager manager => BattlePassManager.Instance;

    public override bool doNotStartOnInvalidTime => true;

    public static void createPopUp(GameScene parent, IBattlePassEvent pass, CallbackVoid continuation) =>
        openPopUp(
            parent,
            "BattlePassMainPopUp",
            () => new BattlePassMainPopUp(pass, continuation),
            popUp => popUp.init(),
            onRefused: continuation
        );

    protected override void onPopUpFullyVisible()
    {
        // The tutorial comes first: once it has started, the ladder isn't scrolled under it.
        if (manager.canShowTutorial() && Tutorial_BattlePass.tryToStart(this))
            return;
        if (selectRowToCenterScroll() is { } centerRow)
            scroll.smoothCenterOn(centerRow, SCROLL_STRENGTH);
    }

    private void init()
    {
        title = activeEvent.battlePassDisplayName;
        signalOnClose.AddListener(() => continuation());
        infoButton.signalOnClick.AddListener(() =>
            leaveFor(() => activeEvent.showBattlePassHowToPlay(reopenMainPopUp))
        );
        initPurchaseButton();
        // Both tracks get the same claim and video listeners. Only Gold items also react to a tap
        // on the item itself, which offers the ticket and does nothing once the Gold track is
        // active.
        foreach (var item in prizesRows.SelectMany(row => new[] { row.passFreeItem, row.passRoyaleItem }))
        {
            item.rewardButton.signalOnClick.AddListener(() => claim(item));
            item.rewardedVideoButton.signalOnClick.AddListener(() => skipByVideo(() => claim(item)).Forget());
            if (item.isRoyal)
                item.rowItemButton.signalOnClick.AddListener(onGoldenTicketButtonClicked);
        }
        grandPrize.claimButton.signalOnClick.AddListener(claimGrandPrize);
        grandPrize.rvButton.signalOnClick.AddListener(() => skipByVideo(claimGrandPrize).Forget());
        // When time runs out the continuation goes to the route and isn't run here. If the player
        // is already on a detour, leaveFor ignores the signal.
        timer.signalOnTimeUp.AddListener(() =>
            leaveFor(() => activeEvent.startBattlePassRoute(MergeBattlePassRoutePlacement.OnTimeUp, continuation))
        );
        manager.onPopUpShown();
    }

    protected override void Start() => timer.startTimer(manager.getEnd());

    /// <summary>
    /// Sets the button and the mark once, as opposites. They needn't be updated later, because
    /// buying the ticket leaves this pop-up.
    /// </summary>
    private void initPurchaseButton()
    {
        goldenTicketButton.buttonText = $"{activeEvent.getPriceText()}\n{Translation._("Activate")}";
        goldenTicketButton.signalOnClick.AddListener(onGoldenTicketButtonClicked);
        goldenTicketButton.Active = !manager.isRoyalActive();
        goldenTicketActiveMark.Active = manager.isRoyalActive();
    }

    /// <summary>The first prize that waits, or else the place that the player has reached; none at the very top.</summary>
    private Widget? selectRowToCenterScroll()
    {
        int ready = prizesRows.FindIndex(row => manager.hasReadyPrize(row.stage));
        int stage = ready >= 0 ? ready : manager.getCurrentStage();
        // The target is the row after the chosen stage. With 36 rows, a prize waiting at stage 10
        // centres row 11, while stage 35 asks for row 36, which doesn't exist, and so falls back
        // to the grand prize. Stage 0 needs no scrolling and gives null.
        return stage == 0 ? null : prizesRows.ElementAtOrDefault<Widget>(stage + 1) ?? grandPrize;
    }

    private void claim(BattlePassMainPopUpOneRowItem item) =>
        leaveFor(() =>
        {
            // Marked as taken before the route starts, and only if leaveFor lets the claim
            // through, so a second tap doesn't give the prize again. The route reopens the ladder
            // when it is done.
            item.setState(BattlePassState.Taken);
            BattlePassGiftRoute.givePrize(item.gift, item.stage, item.isRoyal, reopenMainPopUp);
        });

    private void claimGrandPrize()
    {
        // With no grand prize to give, the pop-up stays open and nothing happens.
        if (manager.getRandomGrandPrize() is { } gift)
            leaveFor(() => BattlePassGiftRoute.giveGrandPrize(gift, reopenMainPopUp));
    }

    /// <summary>
    /// Finishes the next stage in return for a video, then collects its prize. Nothing changes if
    /// the pop-up is already hiding or the video isn't completed.
    /// </summary>
    private async Task skipByVideo(Action collectReward)
    {
        const string placement = ProgressiveVideoManager.BATTLE_PASS_STAGE_SKIP;
        var referer = GameRewardedVideo.createReferer(VideoAdReferrer.BattlePass, placement, 1, new InGameEventInfo());
        if (hideStarted || !await GameRewardedVideo.Viewer.showVideoAsync(referer))
            return;
        ProgressiveVideoManager.Instance.updateRewardedVideoStatus(placement);
        // The stage has to be finished before the prize is collected. collectReward goes through
        // leaveFor, which does nothing if the pop-up disappeared while the video ran.
        manager.finishNextStage();
        collectReward();
    }

    private void onGoldenTicketButtonClicked()
    {
        // The ticket route receives the continuation itself rather than reopenMainPopUp, so from
        // here on that route is responsible for running it.
        if (!manager.isRoyalActive())
            leaveFor(() => BattlePassRoyaleTicketRoute.startRoute(parentScene, continuation, inBattlePass: true));
    }

    /// <summary>
    /// The single way out to another flow. The check lets only the first request through, for
    /// example when two buttons are tapped in quick succession or the timer ends during a claim.
    /// </summary>
    private void leaveFor(Action detour)
    {
        if (hideStarted || !this.Exists())
            return;
        hide();
        detour();
    }

    /// <summary>
    /// Hands the same continuation to the new pop-up instead of running it, so it is still pending
    /// after any number of detours.
    /// </summary>
    private void reopenMainPopUp() => BattlePassRoute.reopenMainPopUp(continuation);
}
