/*
 * Drives the energy pop-up: it reacts to energy changes, prices and clicks, and reports the
 * player's choice through signals without changing the energy itself. Start() wires the buttons,
 * the timers and the energy subscriptions, which lead to refreshMode(), setCorrectPrice() and
 * setVideoButton(). A paid or free refill raises a signal, then flies energy to the counter and
 * hides the pop-up. A video click hides it first and then signals. The animationStarted flag ties
 * these paths together: once set, it blocks clicks and freezes the mode and the price.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Store;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Economy.Energy;

/// <summary>Offers energy for crystals or for a video. <see cref="EnergyRoute"/> does the buying.</summary>
public sealed partial class EnergyPopUp(bool isTutorial) : PopUp
{
    private const float NOT_ACTIVE_ALPHA = 0.7f;

    /// <summary>
    /// Chosen in refreshMode(), where Tutorial wins over Unlimited, and Unlimited over Full. A
    /// player in the tutorial with a full tank is therefore still in Tutorial.
    /// </summary>
    public enum Mode
    {
        Full,
        NotFull,
        Unlimited,
        Tutorial,
    }

    /// <summary>
    /// Chosen in setVideoButton(). Full covers unlimited energy too.
    /// </summary>
    public enum WatchVideoMode
    {
        Button,
        Timer,
        Full,
    }

    /// <summary>
    /// Also raised when the crystals are too few, so a listener must check the balance before it
    /// charges anything.
    /// </summary>
    public readonly SignalVoid signalRefillEnergyClick = new();
    public readonly SignalVoid signalRefillForFreeEnergyClick = new();
    public readonly SignalVoid signalRefillRewardedVideo = new();
    /// <summary>
    /// EnergyRoute starts the flight of video energy on this signal, so that the energy flies into
    /// a pop-up already on screen.
    /// </summary>
    public readonly SignalVoid signalOnFullyVisible = new();

    /// <summary>
    /// Set once and not reset, so a pop-up that has begun its flight can only finish it and hide.
    /// </summary>
    private bool animationStarted;

    public override bool preventQuickClose => true;

    private static EnergyManager energy => EnergyManager.Instance;

    private bool isBusy => hideStarted || !canAcceptClicks();

    public static void createPopUp(
        GameScene parent,
        bool isTutorial,
        Callback<EnergyPopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "EnergyPopUp", () => new EnergyPopUp(isTutorial), callback, onRefused);

    public override bool canAcceptClicks() => base.canAcceptClicks() && !animationStarted;

    /// <summary>
    /// The callback hangs on the whole flight task, which ends by calling hide().
    /// </summary>
    public void launchFlyAnimationVideo(int energyAmount, CallbackVoid callback) =>
        launchFlyAnimation(videoIcon, energyAmount).Callback(callback);

    protected override void Start()
    {
        refillButton.signalOnClick.AddListener(onRefillClick);
        freeRefillButton.signalOnClick.AddListener(onRefillClick);
        watchVideoButton.signalOnClick.AddListener(onVideoClick);
        freeRefillButton.setCoinsQuantity(0);
        energyForCrystals.text = $"+{energy.maxEnergy.value}";

        // Before the price is shown, because this may start the sale.
        energySaleEventUI.tryActivateEventUI();
        energySaleEventUI.timer.signalOnTimeUp.AddListener(setCorrectPrice);
        // Start() does not call refreshMode() or setCorrectPrice() itself, so the first mode and
        // price rest on these subscriptions as much as later changes do.
        energy.isEnergyFull.subscribe(context, refreshMode);
        energy.isUnlimitedEnergySubject.subscribe(context, refreshMode);
        energy.currentRefillPriceStep.subscribe(context, setCorrectPrice);
        energyForVideoTimer.signalOnTimeUp.AddListener(setVideoButton);
        energyForVideoTimer.startTimer(energy.getTimeToNextEnergyForVideo());
    }

    protected override void onPopUpFullyVisible()
    {
        if (isTutorial)
            MergeTutorial_FreeEnergy.startTutorial(this, callback: null);
        signalOnFullyVisible.Invoke();
    }

    /// <summary>
    /// A refill moves the price step while its energy is still flying. The check keeps the price
    /// the player accepted on the button.
    /// </summary>
    private void setCorrectPrice()
    {
        if (!animationStarted)
            refillButton.setCoinsQuantity(energy.getCorrectRefillPrice());
    }

    private void refreshMode()
    {
        // The refill itself fills the tank; the offer stays as it was while its energy flies.
        if (animationStarted)
            return;

        var mode =
            isTutorial ? Mode.Tutorial
            : energy.isUnlimitedEnergy() ? Mode.Unlimited
            : energy.isEnergyFull.value ? Mode.Full
            : Mode.NotFull;
        stateLayout.setState(mode);
        // Full and Unlimited leave nothing to refill, so the card is dimmed to 0.7 and its button
        // disabled.
        var canRefill = mode is Mode.NotFull or Mode.Tutorial;
        energyForCrystalsContainer.Alpha = canRefill ? 1 : NOT_ACTIVE_ALPHA;
        refillButton.isEnabled = canRefill;
        refillButton.applyBackgroundStyle(
            canRefill ? ZiduzButton.Background.PrimaryColor : ZiduzButton.Background.DisabledColor
        );
        setVideoButton();
    }

    /// <summary>
    /// Runs from refreshMode() and when the video timer ends. A full or unlimited tank comes first.
    /// Otherwise a chain step above 0 offers the button at once, and step 0 waits for the due time.
    /// With the next video due in five minutes, step 0 shows the timer and step 1 the button.
    /// </summary>
    private void setVideoButton()
    {
        var isInChain = energy.getCorrectVideoRefillStep() > 0;
        var mode =
            energy.isEnergyFull.value || energy.isUnlimitedEnergy() ? WatchVideoMode.Full
            : isInChain || energy.getTimeToNextEnergyForVideo() <= BackendTime.BackendNow ? WatchVideoMode.Button
            : WatchVideoMode.Timer;
        buyButtonLayout.setState(mode);
        energyForVideoContainer.Alpha = mode == WatchVideoMode.Button ? 1 : NOT_ACTIVE_ALPHA;
        energyForVideo.text = $"+{energy.getEnergyForVideo()}";
        // Icon and amount follow the chain even when the button itself is disabled.
        videoIcon.Sprite = Sprite.Get(isInChain ? "economy/energy-video-more" : "economy/energy-video");
    }

    private void onRefillClick()
    {
        if (isBusy)
            return;
        // The tutorial skips this check because its refill costs nothing.
        if (!isTutorial && !CrystalsManager.Instance.isEnoughCrystals(energy.getCorrectRefillPrice()))
        {
            // The store takes over.
            signalRefillEnergyClick.Invoke();
            hide();
            return;
        }

        // Must come before the signals: their listeners refill the energy, and the resulting
        // refreshMode() would otherwise grey out the offer in mid-flight.
        animationStarted = true;
        if (isTutorial)
        {
            signalRefillForFreeEnergyClick.Invoke();
            TutorialManager.Instance.TutorialFreeEnergy.markAsFinished();
        }
        else
        {
            signalRefillEnergyClick.Invoke();
        }

        launchFlyAnimation(refillIcon, energy.maxEnergy.value).Forget();
    }

    private void onVideoClick()
    {
        if (isBusy)
            return;
        hide();
        signalRefillRewardedVideo.Invoke();
    }

    private async Task launchFlyAnimation(Node origin, int amount)
    {
        // Needed for the video flight, which does not pass through onRefillClick(). It takes
        // effect before the first await, so clicks are blocked as soon as this method is called.
        animationStarted = true;
        // With no active scene to fly in, the pop-up skips the animation and just hides.
        if (IScenePrizeDestinations.active is { } scene)
        {
            var options = new SceneAnimationViewerParams
            {
                originPosition = origin.WorldPosition,
                animationSpeed = FLY_SPEED,
            };
            await scene.flyAnimationViewer.startAnimationAsync(amount, energyCounter.prizeDestination, options);
        }

        hide();
    }
}
