/*
 * Shows one of two buttons on a cloud: the lock, with a level or "Tap" on it, or the crystal
 * price. The constructor picks the first state from the cloud's data, and markAsCanUnlock()
 * changes it once the cloud may be lifted. setCorrectState() decides which button shows, while
 * lockActive decides whether a tap on the lock raises signalOnLockClick or only a toast. The
 * crystal button has its own signal and does not look at lockActive.
 */
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>The badge on a cloud: the level that lifts it, or its price in crystals.</summary>
public sealed class CloudLock : Widget
{
    private readonly GameButton button;
    private readonly ZiduzButton unlockForCrystalsButton = Theme.crystalsButton(230, 104).Named("buyCloud");
    private readonly Picture lockPicture = new("board/marks/lock", 124, 124);
    private readonly ZiduzLabel experienceLevel = Theme.amount(size: 46);
    private readonly ZiduzLabel tapLabel = Theme.amount("Tap", 36).Hidden();
    private readonly Picture crystalIcon = new Picture(Icons.crystal, 72, 72).On(Align.TopRight, -10, -44);
    private bool lockActive;

    public CloudLock(TableCloudInfo cloud)
    {
        // The level and "Tap" labels share one spot, so only one of them may be active at a time.
        lockPicture.Add([experienceLevel.On(Align.Bottom, y: 40), tapLabel.On(Align.Bottom, y: 40), crystalIcon]);
        button = Add(new GameButton(new Stack { lockPicture }).Named("lock"));
        Add(unlockForCrystalsButton);

        experienceLevel.text = $"{cloud.level}";
        unlockForCrystalsButton.setCoinsQuantity(ExperienceLockManager.Instance.getUnlockPrice(cloud));
        lockActive = cloud.useCrystals;
        button.signalOnClick.AddListener(onLockClick);
        // Only a crystal cloud without a level requirement starts with the price. One with
        // useCrystals and level 5 starts with the lock, which already answers taps because
        // lockActive is true.
        setCorrectState(
            cloud is { useCrystals: true, level: <= 0 } ? CloudLockState.ForCrystals : CloudLockState.ForLevel
        );
    }

    public SignalVoid signalOnLockClick { get; } = new();
    public SignalVoid onUnlockForCrystalsClicked => unlockForCrystalsButton.signalOnClick;

    public void markAsCanUnlock(CloudLockState state)
    {
        lockActive = true;
        setCorrectState(state);
        if (state == CloudLockState.ForLevel)
        {
            (experienceLevel.Active, tapLabel.Active) = (false, true);
            lockPicture.GetOrAdd<AnimationPulseBigSmall>().setMaxScale(1.3f);
            return;
        }
        experienceLevel.setEffectColor(Hue.blue.outline);
        var wink = UTweenAction.DelayTime(5).then(UTweenAction.ScaleTo(0.4f, 1.4f)).then(Pulses.springBack(1.5f));
        // Replacing the icon's actions keeps repeated calls from stacking winks. One round takes
        // 6.9 seconds: 5 of waiting, 0.4 of growing and 1.5 of springing back.
        this.getTweenManager().replaceActions(crystalIcon, UTweenAction.RepeatForever(wink));
    }

    private void setCorrectState(CloudLockState state)
    {
        unlockForCrystalsButton.Active = state == CloudLockState.ForCrystals;
        button.Active = state != CloudLockState.ForCrystals;
        crystalIcon.Active = state == CloudLockState.ForLevelAndCrystals;
    }

    private void onLockClick()
    {
        if (lockActive)
            signalOnLockClick.Invoke();
        else
            GameScene.current.showToast(Translation._("You need more experience to remove the cloud"));
    }
}
