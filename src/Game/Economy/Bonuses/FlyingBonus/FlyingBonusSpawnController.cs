using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

public interface IFlyingBonusScene
{
    FlyingBonusSpawnController spawnController { get; }
}

/// <summary>Sends a prize across the map now and then, and pays it when the player taps it and watches a video.</summary>
public sealed class FlyingBonusSpawnController : Node
{
    private const string PLACEMENT = ProgressiveVideoManager.FLYING_BONUS_VIDEO;

    private readonly FlyingBonusWidget savedBonusWidget = new FlyingBonusWidget().Hidden();
    private Course? course;
    private Vector2 currentStartPos;
    private Vector2 currentEndPos;
    private BackendTime lastUsageTime;
    private bool isVideoOn;

    private static FlyingBonusManager manager => FlyingBonusManager.Instance;

    private bool isBonusFlying => savedBonusWidget.Active;

    public void init(Vector2 start, Vector2 end, float speed, int minY, int maxY)
    {
        course = new(start.X, end.X, speed, minY, maxY);
        Add(savedBonusWidget).signalOnBonusClick.AddListener(rewardId => onBonusClick(rewardId).Forget());
        EachSecond.subjectEachSecond.subscribe(this.getContext(), onEachSecond);
        TaskManager.Instance.taskAnimationStatus.subscribe(
            this.getContext(),
            isPlaying =>
            {
                if (isPlaying)
                    land();
            }
        );
    }

    /// <summary>For the test panel: a flight at once, whatever the caps and pauses say.</summary>
    public void launchFlyingBonusForced()
    {
        land();
        launchFlyingBonus();
    }

    private void onEachSecond()
    {
        // The map outlives the start of a reload, when the managers are not built yet.
        if (ApiAuth.isGameLoadingInProcess || LoadGame.isTimeInvalid)
            return;
        ProgressiveVideoManager.Instance.updateTimer(PLACEMENT);
        // A scene that a lesson plays is no task's animation, yet puts the balloon out of reach just as well.
        if (TasksActionViewer.Instance?.isTaskRunning() == true)
            land();
        else if (
            manager.canWatchVideo()
            && !isBonusFlying
            && !isVideoOn
            && !TaskManager.Instance.taskAnimationStatus.value
            && BackendTime.Now.timeSince(lastUsageTime) > manager.cooldownOnUncollected
        )
            launchFlyingBonus();
    }

    private void launchFlyingBonus()
    {
        if (course == null)
            return;
        (currentStartPos, currentEndPos) = (course.pointAt(course.startX), course.pointAt(course.endX));
        savedBonusWidget.initBonus(manager.currentRewardIndex);
        fly(onEnd: () =>
        {
            lastUsageTime = BackendTime.Now;
            manager.generateNewGiftIndex();
        });
    }

    /// <param name="onEnd">Called when the flight ends, whether it arrives or is stopped.</param>
    private void fly(Action? onEnd)
    {
        if (course == null)
            return;
        (savedBonusWidget.Position, savedBonusWidget.Active) = (currentStartPos, true);
        var move = UTweenAction.MoveTo(Vector2.Distance(currentStartPos, currentEndPos) / course.speed, currentEndPos);
        move.onEnd = _ =>
        {
            savedBonusWidget.Active = false;
            onEnd?.Invoke();
        };
        this.getTweenManager().runAction(savedBonusWidget, move);
    }

    private void land() => this.getTweenManager().stopAllActions(savedBonusWidget);

    private async Task onBonusClick(int rewardId)
    {
        var caughtAt = savedBonusWidget.WorldPosition;
        this.burstSparkles(savedBonusWidget.Position, count: 10, speed: 500);
        SoundManager.playEffect(Sounds.Get("bonuses/pop"));
        land();
        isVideoOn = true;
        bool watched = await GameRewardedVideo.Viewer.showVideoAsync(manager.getVideoRefererById(rewardId));
        isVideoOn = false;
        if (!watched)
        {
            if (this.Exists())
                fly(onEnd: null);
            return;
        }
        // Paid before it flies, so that leaving the map meanwhile cannot lose it.
        ProgressiveVideoManager.Instance.updateRewardedVideoStatus(PLACEMENT);
        manager.collectGift(rewardId);
        showRewardAnimation(manager.getRewardById(rewardId).prize, caughtAt);
    }

    private static void showRewardAnimation(BonusGiftPrize prize, Vector2 origin)
    {
        if (
            IScenePrizeDestinations.active is { } scene
            && prize.counterIn(scene.topPanelPrizeDestinations) is { } counter
        )
            scene.flyAnimationViewer.startAnimation((int)prize.quantity, counter, new() { originPosition = origin });
    }

    private sealed record Course(float startX, float endX, float speed, int minY, int maxY)
    {
        public Vector2 pointAt(float x) => new(x, Rng.Range(minY, maxY));
    }
}
