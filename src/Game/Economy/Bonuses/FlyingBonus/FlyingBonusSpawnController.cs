using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;
using Brindlewick.Game.World.Map.Pins;

namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

public interface IFlyingBonusScene
{
    FlyingBonusSpawnController spawnController { get; }
}

/// <summary>Sends a prize across the map now and then, and pays it when the player taps it and watches a video.</summary>
public sealed class FlyingBonusSpawnController : Node
{
    private const string PLACEMENT = ProgressiveVideoManager.FLYING_BONUS_VIDEO;

    /// <summary>How many pairs of heights are drawn for a flight before it waits for a clearer map.</summary>
    private const int COURSE_TRIES = 40;

    private readonly FlyingBonusWidget savedBonusWidget = new FlyingBonusWidget().Hidden();
    private Course? course;
    private Vector2 currentStartPos;
    private Vector2 currentEndPos;
    private BackendTime lastUsageTime;
    private bool isVideoOn;

    /// <summary>What the flight under way calls when it ends, kept while the balloon is steered onto a new way.</summary>
    private Action? flightEnd;

    private bool isSteering;

    /// <summary>
    /// Round each task pin in view, where the balloon's position must not come for it to be drawn clear of the pin, in
    /// this node's units. Kept from frame to frame, since the way is looked over in every frame.
    /// </summary>
    private readonly List<Rect> keepOuts = [];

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

    /// <summary>For the test panel: a flight at once, whatever the caps and pauses say, and over a pin if it must.</summary>
    public void launchFlyingBonusForced()
    {
        land();
        launchFlyingBonus(forced: true);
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

    private void launchFlyingBonus(bool forced = false)
    {
        if (course == null)
            return;
        // A balloon over a task pin hides it, and takes the taps meant for it: while the pins leave no clear way
        // across, the flight waits, and is tried again in the next second.
        if (clearCourse() is { } clear)
            (currentStartPos, currentEndPos) = clear;
        else if (forced)
            (currentStartPos, currentEndPos) = (course.pointAt(course.startX), course.pointAt(course.endX));
        else
            return;
        savedBonusWidget.initBonus(manager.currentRewardIndex);
        fly(
            from: currentStartPos,
            onEnd: () =>
            {
                lastUsageTime = BackendTime.Now;
                manager.generateNewGiftIndex();
            }
        );
    }

    /// <summary>A start and an end at random heights whose way runs clear of every task pin in view, if one is found.</summary>
    private (Vector2 start, Vector2 end)? clearCourse()
    {
        if (course == null)
            return null;
        findKeepOuts();
        for (var tries = 0; tries < COURSE_TRIES; tries++)
        {
            var (start, end) = (course.pointAt(course.startX), course.pointAt(course.endX));
            if (isClear(start, end))
                return (start, end);
        }
        return null;
    }

    /// <summary>
    /// The map may be dragged or zoomed under a flying balloon, and a pin stands aside for those beneath it: a pin that
    /// comes into the way ahead turns the balloon onto a way to another height of its end that passes it by.
    /// </summary>
    protected override void Update()
    {
        if (course == null || !isBonusFlying || isVideoOn)
            return;
        findKeepOuts();
        var here = savedBonusWidget.Position;
        if (keepOuts.Count == 0 || isClear(here, currentEndPos) || isOnAPin(here))
            return;
        for (var tries = 0; tries < COURSE_TRIES; tries++)
        {
            var end = course.pointAt(course.endX);
            if (!isClear(here, end))
                continue;
            currentEndPos = end;
            isSteering = true;
            land();
            isSteering = false;
            fly(from: here, onEnd: flightEnd);
            return;
        }
    }

    private void findKeepOuts()
    {
        keepOuts.Clear();
        var reach = savedBonusWidget.reach;
        // By index, since this runs in every frame and an enumerator of the list would make garbage.
        for (var i = 0; i < TaskPinViewer.shownPins.Count; i++)
        {
            if (TaskPinViewer.shownPins[i].buttonBoxOverMap is not { IsEmpty: false } box)
                continue;
            var (min, max) = (WorldToLocal(box.Min), WorldToLocal(box.Max));
            keepOuts.Add(new(min.X - reach.Right, min.Y - reach.Top, max.X - reach.Left, max.Y - reach.Bottom));
        }
    }

    /// <summary>Whether a pin has come onto the balloon where it is, which no way from there passes by.</summary>
    private bool isOnAPin(Vector2 here)
    {
        for (var i = 0; i < keepOuts.Count; i++)
            if (keepOuts[i].Contains(here))
                return true;
        return false;
    }

    private bool isClear(Vector2 from, Vector2 to)
    {
        for (var i = 0; i < keepOuts.Count; i++)
            if (crosses(from, to, keepOuts[i]))
                return false;
        return true;
    }

    /// <summary>Whether the straight way between two points runs through the box.</summary>
    private static bool crosses(Vector2 from, Vector2 to, Rect box)
    {
        var (left, right) = from.X <= to.X ? (from, to) : (to, from);
        var (x0, x1) = (Math.Max(box.Left, left.X), Math.Min(box.Right, right.X));
        if (x0 > x1)
            return false;
        // A way straight up or down spans all its heights at its one x.
        var across = right.X - left.X;
        var (y0, y1) =
            across < 1e-3f
                ? (left.Y, right.Y)
                : (
                    left.Y + (right.Y - left.Y) * (x0 - left.X) / across,
                    left.Y + (right.Y - left.Y) * (x1 - left.X) / across
                );
        return Math.Max(y0, y1) >= box.Bottom && Math.Min(y0, y1) <= box.Top;
    }

    /// <param name="from">Where the balloon sets off: the start, or where it was stopped on its way to the end.</param>
    /// <param name="onEnd">Called when the flight ends, whether it arrives or is stopped.</param>
    private void fly(Vector2 from, Action? onEnd)
    {
        if (course == null)
            return;
        (savedBonusWidget.Position, savedBonusWidget.Active, flightEnd) = (from, true, onEnd);
        var move = UTweenAction.MoveTo(Vector2.Distance(from, currentEndPos) / course.speed, currentEndPos);
        move.onEnd = _ =>
        {
            if (isSteering)
                return;
            savedBonusWidget.Active = false;
            flightEnd = null;
            onEnd?.Invoke();
        };
        this.getTweenManager().runAction(savedBonusWidget, move);
    }

    private void land() => this.getTweenManager().stopAllActions(savedBonusWidget);

    private async Task onBonusClick(int rewardId)
    {
        var (caughtAt, stoppedAt) = (savedBonusWidget.WorldPosition, savedBonusWidget.Position);
        this.burstSparkles(savedBonusWidget.Position, count: 10, speed: 500);
        SoundManager.playEffect(Sounds.Get("bonuses/pop"));
        land();
        isVideoOn = true;
        bool watched = await GameRewardedVideo.Viewer.showVideoAsync(manager.getVideoRefererById(rewardId));
        isVideoOn = false;
        // One whose video is cut short flies on from where it was caught, in sight, rather than from the far side.
        if (!watched)
        {
            if (this.Exists())
                fly(from: stoppedAt, onEnd: null);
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
