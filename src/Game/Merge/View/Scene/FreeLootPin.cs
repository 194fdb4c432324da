/*
 * Decides when the free item mark on the store's button is visible. Start subscribes to free loot
 * updates and remembers the next reset time, and Update watches the clock until that time comes.
 * Both end in updateFreeLootPin, which works out the visibility anew from the offer and the
 * store's session flags.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Store;
using Brindlewick.Game.Store.FreeLoot;

namespace Brindlewick.Game.Merge.View.Scene;

/// <summary>A present on the store's button while a free item waits there and the store has not been opened for it.</summary>
public sealed class FreeLootPin : Widget
{
    private const int MIN_LEVEL = 5;

    private readonly Picture pin = new Picture("board/marks/free", 64, 64).Hidden();
    private BackendTime resetTime;
    private bool afterTimer;

    private static DailyRewardedVideoManager freeLoot => DailyRewardedVideoManager.Instance;

    protected override void Build() => Add(pin);

    protected override void Start()
    {
        // The level is read only here, so reaching level 5 while this widget lives does not bring
        // up the pin.
        if (LevelManager.Instance.currentLevel < MIN_LEVEL)
            return;
        var signal = freeLoot.onFreeLootUpdated;
        signal.AddListener(updateFreeLootPin);
        Destroyed += () => signal.RemoveListener(updateFreeLootPin);
        resetTime = freeLoot.getTimeToResetOffers();
        updateFreeLootPin();
    }

    protected override void Update()
    {
        if (
            !resetTime.isTimeSet
            || !BackendTime.isTimeValid
            || ApiAuth.isGameLoadingInProcess
            || BackendTime.Now < resetTime
        )
            return;
        // Lets the pin show right after the reset, even if the offer does not report itself
        // available yet.
        afterTimer = true;
        GameStoreRoute.wasStoreOpenDuringFreeLootSession = false;
        resetTime = freeLoot.getTimeToResetOffers();
        updateFreeLootPin();
    }

    private void updateFreeLootPin()
    {
        pin.Active =
            freeLoot.isFeatureEnabled
            && freeLoot.getOfferByIndex(0) is { isFree: true } offer
            && (offer.isOfferAvailable || afterTimer)
            && !GameStoreRoute.isStorePopUpOpened
            && !GameStoreRoute.wasStoreOpenDuringFreeLootSession;
        // The allowance lasts only while the pin stays visible. Once a refresh hides it,
        // isOfferAvailable must be true for it to return.
        afterTimer &= pin.Active;
    }
}
