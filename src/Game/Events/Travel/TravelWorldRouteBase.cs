/*
 * Chooses what to show for a placement and leads the player on from there: to the board, through a
 * purchase, or back to the caller. start stores the callback, and complete hands control back
 * through it. showEventInfo is the hub, to which the rules page and a declined extension return.
 * Both purchases go through pay, which takes the crystals before anything is granted.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Travel;

/// <summary>What a trip shows on one occasion. A flow that goes to the board ends with its scene, and does not call back.</summary>
public abstract class TravelWorldRouteBase(IMergeGameEvent currentEvent)
{
    /// <summary>
    /// Holds the callback of the latest start until complete uses it up.
    /// </summary>
    private CallbackVoid? lastCallback;
    private bool isEventFinished;

    protected IMergeGameEvent currentEvent { get; } = currentEvent;

    public void start(MergeRoutePlacement placement, CallbackVoid callback)
    {
        lastCallback = callback;
        switch (placement)
        {
            // While the server's time is unknown, every event looks as if it were over.
            case MergeRoutePlacement.OnSceneOpen
            or MergeRoutePlacement.OnTimeUp when currentEvent.canContinuePlaying() || !BackendTime.isTimeValid:
                complete();
                break;
            case MergeRoutePlacement.OnStickerClick or MergeRoutePlacement.OnTaskPopUpClick:
                openEventScene();
                break;
            case MergeRoutePlacement.OnStickerClickWaitingMode:
                openMainPopUp(
                    popUp => popUp.signalOnBuyStartEvent.AddListener(() => purchaseEarlyStart().Forget()),
                    complete
                );
                break;
            // Also reached by OnSceneOpen and OnTimeUp once the trip is really over, which is how
            // the extension offer and the finish button come up.
            default:
                showEventInfo();
                break;
        }
    }

    protected abstract void openMainPopUp(Action<ITravelWorldPopUp> onOpened, CallbackVoid onRefused);

    private void showEventInfo() =>
        openMainPopUp(
            popUp =>
            {
                // While the offer stands, only buying and closing are wired. Play and finish get
                // their listeners when the pop-up opens again after the offer.
                if (currentEvent.extendableExtension is { canExtend: true } extension)
                {
                    popUp.signalOnExtend.AddListener(() => purchaseEventExtension(extension).Forget());
                    popUp.signalOnClose.AddListener(() => afterOffer(extension, isBought: false));
                    return;
                }
                popUp.signalOnPlay.AddListener(openEventScene);
                popUp.signalOnClose.AddListener(complete);
                popUp.signalOnFinishEvent.AddListener(finishEvent);
                // The callback is not used up here, because closing the rules leads back to this
                // pop-up.
                popUp.signalOnInfo.AddListener(() => currentEvent.showEventHowToPlay(showEventInfo));
            },
            onRefused: complete
        );

    private void openEventScene()
    {
        TravelWorldEventManager.Instance.playerDuringSession.setValue(true);
        currentEvent.getTasksController()?.openMergeLevelScene(currentEvent);
    }

    private void finishEvent()
    {
        // Repeated clicks on finish must not stop the event twice.
        if (isEventFinished)
            return;
        isEventFinished = true;
        // Stops the event first, so the caller's callback already finds it stopped.
        MergeEventsManager.Instance.stopEvent(currentEvent);
        complete();
    }

    private async Task purchaseEventExtension(IExtendableEvent extension)
    {
        // In another extension mode nothing is charged and the offer counts as not bought.
        bool isBought =
            extension.extensionMode == ExtensionMode.Crystals
            && await pay(extension.price, RefererCategory.EventExtend);
        if (isBought)
            extension.extend();
        afterOffer(extension, isBought);
    }

    private void afterOffer(IExtendableEvent extension, bool isBought)
    {
        // Must be set before showEventInfo runs: canExtend would otherwise still be true and the
        // same offer would open again. A payment that falls through uses the offer up too.
        extension.isBuyoutShown = true;
        if (isBought)
            openEventScene();
        else
            showEventInfo();
    }

    private async Task purchaseEarlyStart()
    {
        // If startNewEvent returns null, no launch animation is played.
        if (await pay(currentEvent.startEventCrystalsPrice, RefererCategory.StartEventForCrystals))
            MergeEventsManager
                .Instance.startNewEvent(currentEvent.eventId)
                ?.startEventLaunchAnimation(isFirstLaunch: false, () => { });
    }

    private async Task<bool> pay(int crystals, RefererCategory category)
    {
        var (id, info) = (currentEvent.eventId, currentEvent.eventInfo);
        bool isEnough = await EnsureEnoughCrystalsRoute.ensureEnoughAsync(
            crystals,
            new PurchaseReferer(category, id),
            info
        );
        // The check above only reports whether the crystals suffice; they are taken here, and only
        // then does the caller hear true.
        if (isEnough)
            CrystalsManager.Instance.subtractCrystals(id, crystals, category, info);
        return isEnough;
    }

    /// <summary>
    /// Takes the callback and clears it in one step, so it runs at most once per start, even when
    /// finishing and closing both end here.
    /// </summary>
    private void complete() => Interlocked.Exchange(ref lastCallback, null)?.Invoke();
}
