/*
 * Plays the gain of one level as a moving bar, a growing plant and a gift that flies off and
 * opens. A caller starts with init, which sets the state before the gain and stores the next level
 * and the due gift. Both update and launchGiftAnimation read those stored values, so they must
 * come after it. The bar is transparent until show fades it in, and two signals tell the caller
 * how far the gift's flight has come.
 */
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Merge.View.Effects;
using static Brindlewick.Game.Events.GrowUp.GrowUpEventGift;
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.Events.GrowUp;

/// <summary>The levels gained in the event, as a growing plant and a bar with the gifts. No screen shows it at present.</summary>
public sealed partial class GrowUpEventBar : Stack
{
    /// <summary>Where a gift flies to open. The points are in the parent's space.</summary>
    /// <param name="maxPos">The control point of the flight's curve.</param>
    public sealed record GiftParams(Node parent, int giftDepth, Vector2 targetPos, int size, Vector2 maxPos);

    public const float HIDE_DURATION = 0.1f;
    public const float SHOW_DURATION = 0.5f;
    public const float UPDATE_PROGRESS_BAR_DURATION = 1;

    private const float DIVISION_NUMBER_TO_MOVE_UP = 0.5f;
    private const float PLANT_FADE_DURATION = 0.5f;
    private const float PULSE_DURATION = 0.4f;
    private const float NEARLY = 0.8f;
    /// <summary>
    /// The number of the last plant picture, and the cap on the level that the bar starts from. It
    /// matches the last entry of giftsBarLevels, and the two must change together for the bar to be
    /// able to start full.
    /// </summary>
    private const int LAST_PLANT_LEVEL = 12;

    public readonly SignalVoid signalNearlyEndAnimation = new();
    public readonly SignalVoid signalEndAnimation = new();

    private int barLevelToUpdate;
    private int giftNumber = -1;
    private bool showStarted;
    private bool hideStarted;

    /// <summary>It is unseen until <see cref="show"/>.</summary>
    public GrowUpEventBar()
    {
        Alpha = 0;
        Add(button = new GameButton(layout()));
    }

    public static float GiftAnimationDuration => GiftClips.openings[0].duration;

    public SignalVoid signalOnClick => button.signalOnClick;

    private static GrowUpEventManager manager => GrowUpEventManager.Instance;
    private static float maxDivisionNumber => manager.giftsBarLevels[^1];
    private UTweenManager tween => this.getTweenManager();

    /// <param name="level">The player's level before the one that <see cref="update"/> adds.</param>
    /// <param name="dueGift">The index of the gift that is to fly; -1 for none.</param>
    public void init(int level, int dueGift)
    {
        // If the event started at level 40 and the player was at 45, gained is 5: the bar starts
        // at 5 / 12, and update moves it to 6 / 12.
        var gained = level - manager.nextLevelGrowUpEventStart;
        // A level below the start counts as 0 and one far past it as 12. Only the starting view is
        // clamped; barLevelToUpdate keeps the plain count.
        var barLevel = Math.Clamp(gained, 0, LAST_PLANT_LEVEL);
        (giftNumber, barLevelToUpdate) = (dueGift, gained + 1);
        progressRunner.Value = barLevel / maxDivisionNumber;
        foreach (var (gift, giftLevel) in gifts.Zip(manager.giftsBarLevels))
        {
            // The tick also needs the bar to have reached the gift's level, so that no gift is
            // ticked ahead of the progress shown.
            var isReceived = manager.hasBeenGiftReceived(giftLevel) && barLevel >= giftLevel;
            gift.eventGiftStateLayout.setState(isReceived ? EventGiftState.Received : EventGiftState.ToReceive);
        }
        showPlant(barLevel);
        backwardTimer.startTimer(manager.growUpEventEnd);
    }

    /// <summary>Moves on by one level: the bar overshoots and settles, and the plant grows.</summary>
    public void update(float barDuration)
    {
        // With 6 as the new level of 12, the bar runs to 6.5 / 12 in the first 70% of the time,
        // then falls back to 6 / 12 in the other 30%.
        var overshoot = ProgressTo(
            0.7f * barDuration,
            (barLevelToUpdate + DIVISION_NUMBER_TO_MOVE_UP) / maxDivisionNumber
        );
        var settle = ProgressTo(0.3f * barDuration, barLevelToUpdate / maxDivisionNumber);
        tween.runAction(progressRunner, Ease(Easing.EaseOut, overshoot).then(Ease(Easing.EaseIn, settle)));
        // The picture is swapped while the plant is fully faded out, so the change is not seen.
        // The two fades take their own fixed time, whatever barDuration is.
        tween.runAction(
            plant,
            FadeToWidget(PLANT_FADE_DURATION, 0)
                .then(CallFunc(() => showPlant(barLevelToUpdate)))
                .then(FadeToWidget(PLANT_FADE_DURATION, 1))
        );
    }

    public void show(float duration) => fadeOnce(ref showStarted, duration, 1);

    public void hide(float duration) => fadeOnce(ref hideStarted, duration, 0);

    /// <summary>A copy of the due gift flies to its target, and opens there.</summary>
    public void launchGiftAnimation(GiftParams giftParams, float duration)
    {
        // An index of -1 finds no gift, and then neither signal is raised. A caller that waits for
        // signalEndAnimation must therefore know that a gift is due.
        if (gifts.ElementAtOrDefault(giftNumber) is not { } gift)
            return;
        // With a duration of 1, the first signal comes at 0.8, shortly before the copy lands. The
        // second comes at 1 plus 0.8 of the opening's length, while the end of the effect may
        // still be playing.
        tween.delayTime(NEARLY * duration, signalNearlyEndAnimation.Invoke);
        tween.delayTime(NEARLY * GiftAnimationDuration + duration, signalEndAnimation.Invoke);
        fly(gift, giftParams, duration);
        gift.eventGiftStateLayout.setState(EventGiftState.Received);
        tween.runAction(
            gift,
            Ease(Easing.EaseOut, ScaleTo(PULSE_DURATION, 1.5f)).then(Ease(Easing.EaseOut, ScaleTo(PULSE_DURATION, 1)))
        );
    }

    private void fly(GrowUpEventGift gift, GiftParams flight, float duration)
    {
        // The copy gets a layer of its own in the target's parent, so that it can be drawn at the
        // given depth and move in the space of the flight's points. PositionOf translates the
        // gift's place in the bar into that space.
        var layer = flight.parent.Add(new Panel { PanelDepth = flight.giftDepth });
        var copy = layer.Add(new GrowUpEventGift(GiftClips.boxes[giftNumber]) { Position = layer.PositionOf(gift) });
        var opening = GiftClips.openings[giftNumber];
        var flightTween = layer.getTweenManager();
        flightTween.runAction(copy, MoveToBezier(duration, flight.maxPos, flight.targetPos));
        // A target size of 240 and a copy 120 wide give a scale of 2. Scaling takes as long as the
        // move, so the copy has arrived when open replaces it.
        flightTween.runAction(copy, ScaleTo(duration, flight.size / copy.Width).then(CallFunc(open)));

        void open()
        {
            copy.Destroy();
            // The effect takes the copy's place at the target, and destroys the whole layer when
            // it ends, so nothing is left in the parent.
            layer
                .Add(new EffectPlayer { Position = flight.targetPos })
                .play(opening, scale: flight.size / GiftClips.SIZE, onEnd: layer.Destroy);
        }
    }

    /// <summary>
    /// The level is clamped here too, because update passes an unclamped one and there are pictures
    /// only for the range 0 to 12.
    /// </summary>
    private void showPlant(int level) =>
        plant.Sprite = Sprite.Get($"events/grow-up/plant-{Math.Clamp(level, 0, LAST_PLANT_LEVEL)}");

    /// <summary>
    /// The flag belongs to the caller's direction and is never reset, so a bar can be shown once
    /// and hidden once. Stopping the running actions first lets a hide take over from a show that
    /// is still fading in.
    /// </summary>
    private void fadeOnce(ref bool started, float duration, float alpha)
    {
        if (started)
            return;
        started = true;
        tween.stopAllActions(this);
        tween.runAction(this, FadeToWidget(duration, alpha));
    }
}
