using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Cells;

// How an item moves. The view itself is moved and its body is scaled; a new motion replaces the last of its kind.
public sealed partial class CellContentRenderer
{
    private const float SCALE_ON_DRAG = 1.3f;
    private const float SCALE_ON_DRAG_DURATION = 0.2f;
    private const float DESTROY_DURATION = 0.15f;
    private const float APPEAR_DURATION = 0.3f;
    private const float IDLE_FLYING_SPEED = 800;
    private const float MIN_FLY_DURATION = 0.4f;
    private const float NEW_ITEM_JUMP = 0.3f;
    private const float JUMP_DURATION = 0.15f;
    private const float MAX_JUMP_LEAN = 60;
    private const float REFUSE_ANGLE = 12;
    private const float REFUSE_SECONDS = 0.3f;

    private bool isDragged;

    /// <summary>A new product is still on its hop out of the producer.</summary>
    public bool isFlying { get; private set; }

    public void startItemDrag()
    {
        // A flight that is still under way would pull the item from under the pointer.
        tween.stopAllActions(this);
        (isDragged, isFlying) = (true, false);
        setDepth(ZDepth.DraggingDepth, default);
        scale(UTweenAction.ScaleTo(SCALE_ON_DRAG_DURATION, SCALE_ON_DRAG));
    }

    public void setDragPosition(Vector2 boardPoint) => Position = board.pointToPointFlexible(boardPoint);

    public void flyAndAttach(Point target)
    {
        isDragged = false;
        setContentName(target);
        showFlyAnimationSegment(target, Easing.EaseInOut, speed: 2);
    }

    /// <summary>Hops out of the producer, upwards and towards the target's side, then flies to the target.</summary>
    public void showProductionAnimation(Point from, Point target)
    {
        isFlying = true;
        setContentName(target);
        setDepth(ZDepth.FlyingDepth, target);
        var lean = MathF.Atan2(from.x - target.x, Math.Abs(target.y - from.y)) / Maths.RadiansPerDegree;
        var hop = Vector2.UnitY.Rotate(Math.Clamp(lean, -MAX_JUMP_LEAN, MAX_JUMP_LEAN)) * NEW_ITEM_JUMP;
        body.Scale = Vector2.Zero;
        scale(UTweenAction.ScaleTo(JUMP_DURATION, SCALE_ON_DRAG));
        move(
            UTweenAction.MoveTo(JUMP_DURATION, board.pointToPoint(from + hop)),
            () =>
            {
                var flight = showFlyAnimationSegment(target, Easing.EaseOut, speed: 1);
                Action closing =
                    content.blockingLayers == BlockingLayerType.BlockedVisible
                        ? itemRenderer.playDustAnimation
                        : itemRenderer.playJustProducedShine;
                tween.runAction(
                    contentNode,
                    UTweenAction.DelayTime(flight - MIN_FLY_DURATION).then(UTweenAction.CallFunc(() => closing()))
                );
            }
        );
    }

    public void showAppearAnimation()
    {
        body.Scale = Vector2.Zero;
        scale(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(APPEAR_DURATION, 1)));
    }

    public void showAsPending()
    {
        renderingApi.pendingContentPlace.Add(this);
        Position = Vector2.Zero;
        tile.Active = false;
        showAppearAnimation();
    }

    public void destroyAnimated(TableUICoordinates point, bool overUi)
    {
        itemPopUp?.Active = false;
        scale(UTweenAction.ScaleTo(DESTROY_DURATION, 0));
        // What was only on show at the pending button shrinks where it is.
        if (Parent == renderingApi.pendingContentPlace)
        {
            move(UTweenAction.DelayTime(DESTROY_DURATION), Destroy);
            return;
        }
        setDepth(overUi ? ZDepth.DraggingDepth : ZDepth.PreDestroy, point.toPoint());
        move(UTweenAction.MoveTo(DESTROY_DURATION, board.pointToPoint(point.vector2)), Destroy);
    }

    public void showMergeBurst()
    {
        itemRenderer.playJustMergedShine();
        var burst = Add(new EffectPlayer { Depth = (int)ZDepth.ItemsNormal });
        burst.play(BoardClips.merge, onEnd: burst.Destroy);
    }

    public void showHintAnimation()
    {
        if (isFlying || isDragged)
            return;
        var settle = UTweenAction.Ease(Easing.EaseInOut, UTweenAction.ScaleTo(0.5f, 1));
        scale(UTweenAction.Repeat(UTweenAction.ScaleTo(0.3f, 1.35f).then(settle), 2));
    }

    /// <summary>A shake of the head: this item may not be taken now.</summary>
    public void showRefusedAnimation()
    {
        if (isFlying || isDragged)
            return;
        var shake = UTweenAction
            .RotateTo(REFUSE_SECONDS / 4, REFUSE_ANGLE)
            .then(UTweenAction.RotateTo(REFUSE_SECONDS / 2, -REFUSE_ANGLE))
            .then(UTweenAction.RotateTo(REFUSE_SECONDS / 4, 0));
        tween.stopAllActionsByField(body, UTweenAction.Field.Rotation);
        body.Rotation = 0;
        tween.runAction(body, UTweenAction.Repeat(shake, 2));
    }

    public void showGeneratorAnimation() => scale(UTweenAction.ScaleTo(0.15f, 1.4f).then(Pulses.springBack(1)));

    public void showSelectedAnimation()
    {
        body.Scale = new(0.8f);
        scale(Pulses.springBack(0.8f));
    }

    /// <summary>Calls back when the effect ends, or the item goes before that.</summary>
    public void playBoosterAnimation(Booster booster, Action onFinish)
    {
        if (booster == Booster.Duplicate || IsDestroyed)
        {
            onFinish();
            return;
        }
        // A player of its own, so that no idle shine can take the effect over and lose the callback.
        var effect = Add(new EffectPlayer { Depth = (int)ZDepth.ItemsNormal });
        effect.Destroyed += onFinish;
        var clip = booster == Booster.Breakdown ? BoardClips.split : BoardClips.supercharger;
        effect.play(clip, speed: 1.4f, scale: 0.6f, onEnd: effect.Destroy);
    }

    /// <returns>How long the flight takes.</returns>
    private float showFlyAnimationSegment(Point target, EasingCurve curve, float speed)
    {
        isFlying = false;
        setDepth(ZDepth.FlyingDepth, target);
        var end = board.pointToPoint(target);
        var duration = Math.Max(Vector2.Distance(Position, end) / IDLE_FLYING_SPEED, MIN_FLY_DURATION) / speed;
        scale(UTweenAction.ScaleTo(SCALE_ON_DRAG_DURATION, 1));
        move(UTweenAction.Ease(curve, UTweenAction.MoveTo(duration, end)), () => setDepth(ZDepth.ItemsNormal, target));
        return duration;
    }

    private void scale(UTweenAction action)
    {
        tween.replaceActions(body, action);
        body.Rotation = 0;
    }

    private void move(UTweenAction action, CallbackVoid onArrival) =>
        tween.replaceActions(this, action.then(UTweenAction.CallFunc(onArrival)));
}
