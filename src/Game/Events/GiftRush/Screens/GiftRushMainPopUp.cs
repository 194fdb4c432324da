/*
 * Shows up to three untaken offers and animates the ladder as they are taken. A row's click goes
 * out through onCollectRewardButtonClick, and the route grants the gift and moves the manager's
 * step. The manager's subjects then come back here, where afterFlyingGifts sends the gifts flying
 * and either moveRowsUp or closeEmptyLadder rearranges the rows. The order of giftRows is the
 * order on screen, so index 0 is the offer to take now.
 */
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.GiftRush.Screens;

/// <summary>The next three offers of the ladder. When the first is taken, the others move up.</summary>
public sealed partial class GiftRushMainPopUp : PopUp
{
    public const string POP_UP_NAME = "GiftRushMainPopUp";

    public readonly Signal<int> onCollectRewardButtonClick = new();
    public readonly SignalVoid signalOnTimeUp = new();

    private bool isAnimationNow;

    public override bool needsTopPanel => true;

    private static GiftRushEventManager rush => GiftRushEventManager.Instance;

    private static TutorialProgress lesson => TutorialManager.Instance.TutorialGiftRush;

    public void init()
    {
        eventTimer.startTimer(rush.getEventEndTime());
        eventTimer.signalOnTimeUp.AddListener(signalOnTimeUp);
        initRows();
        foreach (var (place, row) in giftRows.Index())
        {
            row.Position = positionOf(place);
            row.onButtonClick.AddListener(onCollectRewardClick);
        }
        rush.onCurrentStepChanged.subscribe(context, () => afterFlyingGifts(moveRowsUp).Forget());
        rush.onEventFinished.subscribe(context, () => afterFlyingGifts(closeEmptyLadder).Forget());
    }

    protected override void onPopUpFullyVisible()
    {
        // The lesson points at the first offer, so it runs only on the level map, before any step
        // is taken.
        if (parentScene is ChooseLevelScene && rush.isCurrentIndex(0) && lesson is { canStart: true, progressId: 0 })
            new Tutorial_GiftRush(this, giftRows[0]).startTutorial();
    }

    private void initRows()
    {
        var indexes = rush.getListOfAvailableIndexes();
        foreach (var (place, row) in giftRows.Index())
        {
            // Near the end fewer than three offers remain, and the spare rows are switched off.
            row.Active = place < indexes.Count;
            if (row.Active)
                row.init(indexes[place]);
        }
    }

    private void onCollectRewardClick(int index)
    {
        // Clicks are dropped while rows move, since a row may still show an offer that has been
        // taken.
        if (!isAnimationNow && !hideStarted)
            onCollectRewardButtonClick.Invoke(index);
    }

    private async Task afterFlyingGifts(Func<Task> rearrange)
    {
        // Set before the first wait, so clicks are blocked from the moment the step changes.
        isAnimationNow = true;

        // A purchase shows its result window first.
        await Wait.Until(() => !isRequestPending && parentScene.topPopUp == this, Lifetime);
        if (IScenePrizeDestinations.active is { } scene)
        {
            var taken = giftRows[0];
            // The top row still shows the taken offer here, because initRows has not run again.
            // Bought gifts fly without counting in.
            await Task.WhenAll(
                taken.getListOfActiveGifts().ConvertAll(gift => gift.flyTo(scene, this, countsIn: !taken.isBought))
            );
        }
        Lifetime.ThrowIfCancellationRequested();
        await rearrange();
        isAnimationNow = false;
    }

    private async Task moveRowsUp()
    {
        var (taken, next, last) = (giftRows[0], giftRows[1], giftRows[2]);
        // The next row loses its padlock while the taken one shrinks, and only then slides into
        // the free place.
        await Task.WhenAll(taken.changeRowScale(0), next.unlockRow());
        await next.moveUp(positionOf(0));
        Lifetime.ThrowIfCancellationRequested();

        // The row that was taken comes back from below with the next offer.
        giftRows.Remove(taken);
        // Turns the order A, B, C into B, C, A, so that initRows gives the next offer to the row
        // that was just emptied.
        giftRows.Add(taken);
        // Starts at -423, below the last place at -282, and slides up from there.
        taken.Position = positionOf(2) * 1.5f;
        initRows();
        await Task.WhenAll(last.moveUp(positionOf(1)), taken.moveUp(positionOf(2)), taken.changeRowScale(1));
    }

    private async Task closeEmptyLadder()
    {
        await giftRows[0].changeRowScale(0);
        // The pop-up may have been closed by other means while the row was shrinking.
        if (this.Exists())
            hide();
    }
}
