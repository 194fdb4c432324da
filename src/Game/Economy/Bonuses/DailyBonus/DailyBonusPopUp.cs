using Brindlewick.Game.Analytics;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>One spin of the wheel. Its prize is drawn when it opens; once paid for, the only way out is to take it.</summary>
public sealed partial class DailyBonusPopUp : PopUp
{
    /// <param name="wonSector">Where a spin that has been made already stopped: its prize is shown, waiting.</param>
    public sealed record Params(DailyBonusMode mode, int spinsUsed, int? wonSector = null)
    {
        public bool isPremium => mode == DailyBonusMode.Crystals;

        public int multiplier => isPremium ? 3 : 1;
    }

    private enum PopUpZoneState
    {
        Start,
        OnlyWheel,
        Prize,
    }

    public readonly Params args;

    /// <summary>This pop-up is done with, and the next spin may be offered.</summary>
    public readonly SignalVoid signalGetRewardClick = new();
    public readonly SignalVoid onFreeSpinClick = new();
    public readonly SignalVoid onGetVideoClick = new();
    public readonly SignalVoid onBuyForCrystalsClick = new();

    private readonly DailyBonusGift? dailyBonusGift;
    private bool isBlocked;
    private bool isSpinSaved;
    private bool isRewardTaken;
    private bool isPrizeShown;

    private DailyBonusPopUp(Params args, int sector)
    {
        this.args = args;
        dailyBonusGift = manager.getSectorGift(sector, args.multiplier);
        wheel = new Wheel(args) { category = sector };
    }

    public override bool needsTopPanel => args.isPremium;

    private static DailyBonusManager manager => DailyBonusManager.Instance;

    /// <param name="sector">Where the wheel is to stop, in place of a draw.</param>
    public static void createPopUp(
        GameScene parent,
        Params args,
        Callback<DailyBonusPopUp> callback,
        CallbackVoid? onRefused = null,
        int? sector = null
    ) =>
        openPopUp(
            parent,
            "DailyBonusPopUp",
            () => new DailyBonusPopUp(args, sector ?? args.wonSector ?? manager.getDailyBonusSector()),
            popUp =>
            {
                callback(popUp);
                popUp.init();
            },
            onRefused
        );

    public override bool tryToClose() => !isBlocked;

    /// <summary>The back key leaves a spin only once it has stopped: then it takes the prize, as "collect" does.</summary>
    public override void androidBackButtonClose()
    {
        if (isPrizeShown)
            onGetRewardClick();
        else
            base.androidBackButtonClose();
    }

    /// <summary>Starts the spin, which has been paid for.</summary>
    public void onStartClick(AnalyticsManager.PurchaseType purchaseType)
    {
        if (!this.Exists() || wheel.isStarted)
            return;
        TutorialManager.Instance.TutorialDailyBonus.markAsFinished();
        saveSpin();
        blockPopUp();
        popUpZoneStateLayout.setState(PopUpZoneState.OnlyWheel);
        wheel.startWheelAnimation();
        if (dailyBonusGift != null)
            AnalyticsManager.Instance.logDailyBonusSpin(purchaseType, dailyBonusGift.type);
    }

    /// <summary>The spin is paid for: from now on its prize waits for the player, even over a restart.</summary>
    public void saveSpin()
    {
        if (isSpinSaved || dailyBonusGift == null)
            return;
        isSpinSaved = true;
        manager.saveSpin(wheel.category, args.multiplier);
    }

    public void makeWayForNext()
    {
        if (!this.Exists() || hideStarted)
            return;
        signalGetRewardClick.Invoke();
        hide();
    }

    private void init()
    {
        SoundManager.playEffect(Sounds.Get("ui/pop-up-open"));
        popUpZoneStateLayout.setState(PopUpZoneState.Start);
        gainBonusLayout.setState(args.mode);
        closeButton.signalOnClick.AddListener(hideInitiated);
        startButton.signalOnClick.AddListener(onSpinnerClick);
        wheel.signalOnWheelClick.AddListener(onSpinnerClick);
        wheel.signalOnWheelEnd.AddListener(onWheelEnd);
        getVideoBtn.signalOnClick.AddListener(() => requestPayment(onGetVideoClick));
        buyForCrystalsBtn.signalOnClick.AddListener(() => requestPayment(onBuyForCrystalsClick));
        rewardButton.signalOnClick.AddListener(onGetRewardClick);
        wheel.setClickable(args.mode != DailyBonusMode.NotAvailable);
        if (args.wonSector != null)
        {
            showWaitingPrize();
            return;
        }
        if (!args.isPremium)
            return;
        buyForCrystalsBtn.setCoinsQuantity(manager.getSpinPrice(args.spinsUsed));
        timerScript.signalOnTimeUp.AddListener(makeWayForNext);
        timerScript.startTimer(manager.dailyBonusTimeUsage + TimeUtilsMS.days(1));
    }

    private void onSpinnerClick()
    {
        if (args.mode == DailyBonusMode.Simple)
            requestPayment(onFreeSpinClick);
    }

    private void requestPayment(SignalVoid request)
    {
        if (isBlocked || hideStarted)
            return;
        blockPopUp();
        request.Invoke();
    }

    private void blockPopUp()
    {
        (isBlocked, closeButton.Active) = (true, false);
        // The countdown's end must not take away a spin that has been paid for.
        timerScript.stopTimer();
    }

    private void showWaitingPrize()
    {
        isSpinSaved = true;
        blockPopUp();
        wheel.showStopped();
        onWheelEnd();
    }

    private void onWheelEnd()
    {
        wheel.hideWheel();
        popUpZoneStateLayout.setState(PopUpZoneState.Prize);
        isPrizeShown = true;
        if (dailyBonusGift != null)
            prizeHolder.show(dailyBonusGift);
    }

    private void onGetRewardClick()
    {
        if (isRewardTaken)
            return;
        (isRewardTaken, rewardButton.Active) = (true, false);
        if (dailyBonusGift != null)
            manager.giveDailyBonusReward(dailyBonusGift.gift);
        if (parentScene is IScenePrizeDestinations scene)
            prizeHolder.flyHome(scene, this);
        EachSecond.waitSecondsInObject(this, 1, makeWayForNext);
    }
}
