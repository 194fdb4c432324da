/*
 * Draws one milestone's crystals as a button and hands them over once the manager allows it. A
 * press and the bar's collectPrizes both go through applyReward, which books the milestone, tells
 * onCollect and then flies the crystals. The look does not follow the manager by itself: update
 * must be called after a change.
 */
using Brindlewick.Game.UI.Assets;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>The crystals of one milestone. They pulse while they can be taken.</summary>
public sealed class TileTrialsPrize : GameButton
{
    public readonly SignalVoid onCollect = new();

    private readonly TileTrialsMilestone milestone;
    private readonly AnimationPulseBigSmall animationPulse = new();
    private readonly Picture shiningAnimation = new Picture(Icons.rays, 190).With(rays =>
        rays.AddComponent(new RotateForever { seconds = 12 })
    );
    private readonly Picture checkMark = new(Icons.check, 56);
    private readonly Picture rewardIcon;

    public TileTrialsPrize(TileTrialsMilestone milestone)
        : base(new Picture("events/tile-trials/milestone", 128, 156))
    {
        (this.milestone, Name) = (milestone, $"milestone-{milestone.index}");
        // Icon names count from 1, so milestone 0 uses "crystals-1".
        rewardIcon = new(GlobalIconStorage.coinsStorage.getIcon($"crystals-{milestone.index + 1}"), 124, 124);
        rewardIcon.AddComponent(animationPulse);
        look.Add([
            shiningAnimation.At(Align.Center, y: -12),
            rewardIcon.At(Align.Center, y: 6),
            Theme.amount(size: 38).With(label => label.text = $"x{milestone.quantity}").At(Align.Bottom, y: -2),
            checkMark.On(Align.Right, -12, 26),
        ]);
        signalOnClick.AddListener(() => onPrizeClick().Forget());
    }

    public bool canCollect => manager.canCollectMilestone(milestone);

    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    public void update()
    {
        checkMark.Active = manager.isMilestoneCollected(milestone);
        shiningAnimation.Active = canCollect;
        if (canCollect)
            animationPulse.setMaxScale(1.15f);
        else
            animationPulse.stopAnimation();
    }

    /// <summary>Ends when the crystals have landed, or at once when they cannot be taken.</summary>
    public async Task applyReward()
    {
        // collectPrizes calls this on every prize, so those not reached or already taken must drop
        // out here.
        if (!canCollect)
            return;
        // Booked before the flight, so listeners of onCollect already see the milestone as
        // collected and the bar refreshes while the crystals are still in the air.
        manager.collectMilestone(milestone);
        onCollect.Invoke();
        if (IScenePrizeDestinations.active is { } scene)
            await scene.flyAnimationViewer.startAnimationAsync(
                milestone.quantity,
                scene.topPanelPrizeDestinations.crystals,
                rewardIcon
            );
    }

    private async Task onPrizeClick()
    {
        await applyReward();
        // The bar destroys its prizes when a set is laid out anew, which can happen during the
        // flight; a prize that is gone must not try to finish the set.
        if (this.Exists())
            manager.tryToFinishTileSet();
    }
}
