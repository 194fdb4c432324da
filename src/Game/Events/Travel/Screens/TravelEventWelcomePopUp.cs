/*
 * Shows a trip in one of five layouts and reports the player's choice through signals. createPopUp
 * opens it, runs init and hands it to the caller, who listens to the signals and acts on them.
 * Most buttons go through closeWith, which hides the pop-up and sends one answer. Finished layouts
 * go through givePrizeAndClose, where the answer waits for the prize animation.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Events.Travel.Screens;

public enum MergeEventLayout
{
    EventDescription = 0,
    EventFinished = 1,
    EventFinishedNoPrize = 2,
    EventFinishedBuyOut = 3,
    EventWaitingMode = 4,
}

/// <summary>A trip as it is seen from outside its board: coming, running, or over. It changes nothing itself.</summary>
public sealed partial class TravelEventWelcomePopUp(IMergeGameEvent currentEvent, TravelLook look)
    : PopUp,
        ITravelWorldPopUp
{
    /// <summary>
    /// Read once, when the pop-up is made. A status that changes while it is open does not change
    /// the layout.
    /// </summary>
    private readonly MergeEventLayout state = stateOf(currentEvent);
    private readonly List<MergeItemQuantity> prizes = currentEvent.getStatus()?.prizesWon ?? [];
    /// <summary>
    /// Set once and not cleared: it blocks clicks and a second flight until the pop-up is gone.
    /// </summary>
    private bool animationStarted;

    public SignalVoid signalOnPlay { get; } = new();
    public SignalVoid signalOnExtend { get; } = new();
    public SignalVoid signalOnFinishEvent { get; } = new();
    public SignalVoid signalOnInfo { get; } = new();
    public SignalVoid signalOnBuyStartEvent { get; } = new();

    public override bool doNotStartOnInvalidTime => true;
    /// <summary>
    /// The two layouts that sell something for crystals.
    /// </summary>
    public override bool needsTopPanel =>
        state is MergeEventLayout.EventFinishedBuyOut or MergeEventLayout.EventWaitingMode;

    public static void createPopUp(
        IMergeGameEvent gameEvent,
        WelcomePopUpLayout popUpTheme,
        Action<ITravelWorldPopUp> callback,
        CallbackVoid onRefused
    ) =>
        openPopUp(
            GameScene.current,
            "TravelEventWelcomePopUp",
            () => new TravelEventWelcomePopUp(gameEvent, TravelLook.of(popUpTheme)),
            popUp =>
            {
                // Comes before the callback, so the caller receives a pop-up with its prices,
                // buttons and timer set.
                popUp.init();
                callback(popUp);
            },
            onRefused
        );

    public override bool canAcceptClicks() => base.canAcceptClicks() && !animationStarted;

    /// <summary>There is no way out of a finished event but through its prizes.</summary>
    public override bool tryToClose()
    {
        if (state is not (MergeEventLayout.EventFinished or MergeEventLayout.EventFinishedNoPrize))
            return true;
        // False keeps the pop-up open for now; it closes itself when the prizes have landed.
        givePrizeAndClose();
        return false;
    }

    /// <summary>
    /// The order decides. An active event that can be extended gets the offer, whatever prizes it
    /// holds. One that can be neither extended nor played on is finished: with 2 prizes it becomes
    /// EventFinished, with 0 EventFinishedNoPrize. A missing or inactive status means waiting.
    /// </summary>
    private static MergeEventLayout stateOf(IMergeGameEvent gameEvent) =>
        gameEvent.getStatus() is not { isActive: true } status ? MergeEventLayout.EventWaitingMode
        : gameEvent.extendableExtension is { canExtend: true } ? MergeEventLayout.EventFinishedBuyOut
        : gameEvent.canContinuePlaying() ? MergeEventLayout.EventDescription
        : status.prizesWon.Count > 0 ? MergeEventLayout.EventFinished
        : MergeEventLayout.EventFinishedNoPrize;

    private void init()
    {
        title = currentEvent.eventDisplayName;
        applyTheme(look.theme);
        prizesList.init(prizes, look.theme);
        // The 0 for an event without an extension is not seen, since this button belongs to the
        // buyout layout.
        buyButton.setCoinsQuantity(currentEvent.extendableExtension?.price ?? 0);
        buyStartEventButton.setCoinsQuantity(currentEvent.startEventCrystalsPrice);

        answerWith(playButton, signalOnPlay);
        answerWith(infoButton, signalOnInfo);
        answerWith(buyButton, signalOnExtend);
        answerWith(buyStartEventButton, signalOnBuyStartEvent);
        finishButton.signalOnClick.AddListener(givePrizeAndClose);

        if (state == MergeEventLayout.EventWaitingMode)
        {
            // Once the wait is over the early start has nothing left to sell, so the pop-up goes
            // away.
            timer.signalOnTimeUp.AddListener(hide);
            timer.startTimer(MergeEventsManager.Instance.getTimeToNextEvent(currentEvent.eventId));
        }
        else
            timer.startTimer(currentEvent.getEventEndTime());
    }

    private void answerWith(GameButton button, SignalVoid answer) =>
        button.signalOnClick.AddListener(() => closeWith(answer));

    private void closeWith(SignalVoid answer)
    {
        // Only the first answer counts; a second click during the hiding is dropped.
        if (hideStarted)
            return;
        hide();
        answer.Invoke();
    }

    /// <summary>
    /// Reached from the finish button and from tryToClose, so both ways out pay alike.
    /// </summary>
    private void givePrizeAndClose()
    {
        if (animationStarted)
            return;
        animationStarted = true;
        // A scene that is no ITaskPopUpScene gives a null destination.
        MergeItemPrizeViewer.showItemsFlyAnimation(
            animationPanel,
            prizesList.prizeViewers,
            prizes,
            () => closeWith(signalOnFinishEvent),
            (parentScene as ITaskPopUpScene)?.taskPrizeDestination
        );
    }

    /// <summary>
    /// Lifts the flying prizes above the pop-up: at depth 10 the panel gets 12.
    /// </summary>
    protected override void Start() => animationPanel.PanelDepth = myDepth + 2;
}
