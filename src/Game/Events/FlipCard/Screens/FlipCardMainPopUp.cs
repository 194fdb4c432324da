/*
 * Runs one opening of the pairs game. The manager keeps the cards, tokens and finished sets; this
 * class passes clicks to it and animates the outcome, so a card is open in the manager before it
 * turns on screen. Clicks on cards and gifts are ignored while a counted animation runs. When the
 * manager reports a changed set, or a ready gift is tapped, showPrize switches to the prize view
 * and stores in collect what taking the prize does. Leaving for another screen hides the pop-up
 * and then emits a signal for its owner to act on.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.FlipCard.Screens;

public enum FlipCardPopUpState
{
    MainPopUp,
    Reward,
    GiftReward,
}

/// <summary>The game of pairs. Each opening finishes one set at most: collecting a prize closes it, and its route opens the next.</summary>
public sealed partial class FlipCardMainPopUp : PopUp
{
    /// <summary>The number of finished sets that the bar showed last in this process.</summary>
    private static int? closedBoardsPastValue;

    public readonly SignalVoid onVideoButtonClick = new();
    public readonly SignalVoid onCrystalsButtonClick = new();

    // The pop-up has begun to hide when it emits one of these.
    public readonly SignalVoid onInfoButtonClick = new();
    public readonly SignalVoid onTicketLableClick = new();
    public readonly SignalVoid onGetRewardButtonClick = new();
    public readonly Signal<int> onGetGiftRewardClick = new();

    private readonly RewardedVideoButton video;
    /// <summary>
    /// Read at construction and kept, so that the prize shown is this set's, whatever the manager
    /// holds once the set has changed.
    /// </summary>
    private readonly MergeItemQuantity savedItemQuantity = manager.getCardSetReward();
    /// <summary>
    /// Completes when the pop-up is fully visible; the preview and the hat's flight wait for it.
    /// </summary>
    private readonly TaskCallback inView = new();

    /// <summary>Counted, because the preview of a set and the flight to the gifts overlap.</summary>
    private int runningAnimations;

    /// <summary>What the collect button does, while a prize is shown.</summary>
    private Action? collect;

    /// <summary>
    /// Assigned here because a field initializer cannot use videoButton, another instance field.
    /// </summary>
    public FlipCardMainPopUp() => video = new(videoButton);

    public override bool needsTopPanel => true;

    public bool animationFinished => runningAnimations == 0 && !hideStarted;

    private static FlipCardEventManager manager => FlipCardEventManager.Instance;

    /// <param name="isEventStarted">The set is new, and is shown face up before it is shuffled.</param>
    public void init(bool isEventStarted)
    {
        manager.updateTimer();
        stateLayout.setState(FlipCardPopUpState.MainPopUp);
        eventTimer.signalOnTimeUp.AddListener(hideInitiated);
        eventTimer.signalOnTimerUpdate.AddListener(() => manager.updateTimer());
        eventTimer.startTimer(manager.getEventEndTime());

        updateSetProgress();
        setPrizeButton.setItem(savedItemQuantity.item);
        setPrizeIcon.Sprite = BonusGiftPrize.of(savedItemQuantity).sprite;
        initTickets();
        gate(infoButton.signalOnClick, () => leaveFor(onInfoButtonClick.Invoke));
        gate(rewardButton.signalOnClick, () => collect?.Invoke());
        cardTable.onCardClick.AddListener(onCardClick);
        giftsBar.onGiftClick.AddListener(onClosedBoardGiftClick);
        // Subscribed before tryToFinishSet is called below, so that a set finished there still
        // shows its prize.
        manager.onCardSetChanged.subscribe(context, onCardSetChanged);

        if (isEventStarted)
            holdGate(cardTable.previewNewSet(inView.Wait()));
        holdGate(showClosedBoards());
        // The pop-up may have been closed while the last card was turning.
        manager.tryToFinishSet();
    }

    /// <summary>Every way of closing it takes the prize that is shown.</summary>
    public override void hideInitiated()
    {
        // While a prize is flying off, the call does nothing, which keeps the prize from being
        // collected twice.
        if (collect == null)
            base.hideInitiated();
        else if (animationFinished)
            collect();
    }

    protected override void onPopUpFullyVisible() => inView.CallCallback();

    private static void play(string sound) => SoundManager.playEffect(Sounds.Get(sound));

    private static string getLabel(int tickets) => $"{Translation._("Get")} {tickets}";

    /// <summary>
    /// The check is made at each click, and a click that comes too early is dropped, not queued.
    /// </summary>
    private void gate(SignalVoid click, Action action) =>
        click.AddListener(() =>
        {
            if (animationFinished)
                action();
        });

    /// <summary>
    /// The task has already begun when it is passed in. With two overlapping animations the count
    /// goes to 2, and clicks work again only when both have ended.
    /// </summary>
    private void holdGate(Task animation)
    {
        runningAnimations++;
        animation.Callback(() => runningAnimations--);
    }

    /// <summary>
    /// Once hiding has begun a further call does nothing, so two quick taps open one next screen,
    /// not two.
    /// </summary>
    private void leaveFor(Action next)
    {
        if (hideStarted)
            return;
        hide();
        next();
    }

    private void initTickets()
    {
        manager.ticketsCount.subscribe(context, count => ticketsLabel.text = $"{count}");
        // Not gated, so the player can leave while a card is turning; turnCard allows for that.
        ticketsButton.signalOnClick.AddListener(() => leaveFor(onTicketLableClick.Invoke));

        videoButton.buttonText = getLabel(FlipCardEventManager.ticketsForVideo);
        gate(video.signalOnClick, onVideoButtonClick.Invoke);
        manager.onVideoReady.subscribe(context, showVideoButton);

        crystalsButton.buttonText = getLabel(FlipCardEventManager.ticketsForCrystals);
        crystalsButton.setCoinsQuantity(FlipCardEventManager.ticketsPriceForCrystals);
        gate(crystalsButton.signalOnClick, onCrystalsButtonClick.Invoke);
    }

    private void showVideoButton(bool isReady)
    {
        (video.Active, greyVideoButton.Active) = (isReady, !isReady);
        // The grey button shows the remaining wait, or "Ad" when the wait is over but no video is
        // ready.
        var next = manager.getTimeTillNewRewardedVideo();
        if (next > BackendTime.Now)
            videoTimer.startTimer(next);
        else
        {
            videoTimer.stopTimer();
            videoTimer.timerLabel.text = Translation._("Ad");
        }
    }

    private void updateSetProgress()
    {
        var (opened, all) = (manager.getOpenedCardsCount(), manager.getElementsCountForCurrentSetType());
        // The cast avoids whole-number division, and an empty set gives 0/1 where 0/0 would be
        // NaN.
        setProgress.Value = (float)opened / Math.Max(all, 1);
        setProgressLabel.text = $"{opened}/{all}";
    }

    private async Task showClosedBoards()
    {
        int closedBoards = manager.closedBoards.value;
        // The first opening in a process has no past value and takes the current count, so no hat
        // flies.
        int shown = closedBoardsPastValue ?? closedBoards;
        // Stored before the first wait, so a pop-up closed half-way does not replay the flight
        // next time.
        closedBoardsPastValue = closedBoards;
        // If 2 sets were shown and 3 are finished, the bar stands at 2 until the hat lands. With a
        // maximum of 9, going from 9 to 10 flies nothing, as the bar is full already.
        if (shown < Math.Min(closedBoards, FlipCardGiftsBar.maximum))
        {
            giftsBar.show(shown);
            await inView.Wait();
            await fly(FlipCardLook.hat, setProgress, giftsBar.hatIcon, size: 120);
        }
        giftsBar.show(closedBoards);
    }

    private void onCardClick(int index)
    {
        if (!animationFinished)
            return;
        // This both asks and acts: on true the card is open in the manager and only the animation
        // is left. A refusal for a card that is not open leads to the tickets screen.
        if (manager.tryToOpenCard(index))
            holdGate(turnCard(index));
        else if (manager.isCardOpened(index))
            play("ui/click");
        else
        {
            play("board/blocked");
            this.getTweenManager().runAction(ticketsIcon, pulse(1.1f).then(pulse(1.05f)));
            leaveFor(onTicketLableClick.Invoke);
        }

        static UTweenAction pulse(float scale) => UTweenAction.ScaleTo(0.2f, scale).then(UTweenAction.ScaleTo(0.2f, 1));
    }

    /// <summary>Only for show: a pair's item is in the board's queue already.</summary>
    private async Task turnCard(int index)
    {
        var card = cardTable.flipCardItems[index];
        updateSetProgress();
        play("events/card-turn");
        await card.showOpenCardAnimation();
        // The pop-up may have begun to hide during the wait. A card that earns no reward also ends
        // here, so only a won pair goes on to tryToFinishSet.
        if (hideStarted || !manager.isEarnedReward(index))
            return;

        var pair = await cardTable.joinPair(card.rewardId);
        if (hideStarted)
            return;
        play("events/tile-collected");
        card.rewardIcon.burstSparkles(Vector2.Zero, count: 10, speed: 520);
        await fly(
            card.rewardIcon.Sprite,
            card.rewardIcon,
            IScenePrizeDestinations.active?.prizeMapDestination,
            size: 200
        );
        await Task.WhenAll(pair.Select(view => view.showHideAnimation()));
        if (!hideStarted)
            manager.tryToFinishSet();
    }

    /// <summary>
    /// With no destination, no active scene or a pop-up that is hiding, it completes at once, so
    /// callers can await it regardless.
    /// </summary>
    private Task fly(Sprite? picture, Node from, Node? to, int size) =>
        to == null || hideStarted || IScenePrizeDestinations.active is not { } scene
            ? Task.CompletedTask
            : scene.flyAnimationViewer.startItemsAnimationAsync(
                [picture],
                new()
                {
                    originPosition = [from.WorldPosition],
                    destinationPosition = to.WorldPosition,
                    size = size,
                    endScale = 0.6f,
                    parent = this,
                }
            );

    /// <summary>
    /// Wraps the one saved item in a BonusGift, the type that the prize view takes.
    /// </summary>
    private void onCardSetChanged() =>
        showPrize(
            FlipCardPopUpState.Reward,
            new BonusGift
            {
                mergeItems =
                [
                    new(
                        savedItemQuantity.mergeItemSerializationId,
                        savedItemQuantity.amount,
                        BonusGiftExtensions.MAIN_TABLE_ID
                    ),
                ],
            },
            () => holdGate(flyPrize())
        );

    /// <summary>
    /// TaskCallback turns the holder's callback into something to await. Hiding begins before this
    /// task ends and the count drops, which leaves no gap for a second tap on Collect.
    /// </summary>
    private async Task flyPrize()
    {
        var landed = new TaskCallback();
        prizeHolder.launchFlyAnimations(landed.CallCallback);
        await landed.Wait();
        leaveFor(onGetRewardButtonClick.Invoke);
    }

    /// <summary>
    /// Only shows the gift; its id goes out with the signal once the player collects it.
    /// </summary>
    private void onClosedBoardGiftClick(int id)
    {
        // A card that is still turning may finish the set, whose prize would take the gift's place.
        if (animationFinished)
            showPrize(
                FlipCardPopUpState.GiftReward,
                manager.closedBoardsGiftInfos[id].bonusGift,
                () => leaveFor(() => onGetGiftRewardClick.Invoke(id))
            );
    }

    private void showPrize(FlipCardPopUpState state, BonusGift prize, Action onCollect)
    {
        // From here hideInitiated collects instead of closing. Nothing sets collect back to null,
        // so the prize view lasts until the pop-up hides.
        collect = onCollect;
        prizeHolder.init(prize);
        stateLayout.setState(state);
        play("events/gift-unlocked");
    }
}
