using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.Actions;

public sealed class HeroAction_MoveTo : IHeroAction
{
    private readonly SerObject? target;
    private readonly Vector3 point;
    private readonly WalkTargetAction action;
    private readonly float distanceToPoint;
    private readonly bool animated = true;
    private Vector3? finalPosition;

    /// <summary>To the point of the graph that is nearest to a map object.</summary>
    public HeroAction_MoveTo(SerObject target, WalkTargetAction action, bool animated = true) =>
        (this.target, this.action, this.animated) = (target, action, animated);

    /// <summary>To a point that may lie off the graph.</summary>
    public HeroAction_MoveTo(Vector3 point, WalkTargetAction action, float distanceToPoint = 0) =>
        (this.point, this.action, this.distanceToPoint) = (point, action, distanceToPoint);

    /// <summary>Where exactly the character is put when it has arrived.</summary>
    public HeroAction_MoveTo setFinalPosition(Vector3 position)
    {
        finalPosition = position;
        return this;
    }

    protected override void onActionStart()
    {
        if (target == null)
        {
            walker.walkStrictToPoint(point, distanceToPoint, action, onWalkEnded);
        }
        else if (animated)
        {
            walker.walkTo(target, action, onWalkEnded);
        }
        else
        {
            walker.walkToImmediate(target, action);
            finish(Result.Success);
        }
    }

    protected override void onActionCancel()
    {
        walker.cancelCurrentWalking();
        finish(Result.Canceled);
    }

    private void onWalkEnded(bool success)
    {
        if (success && finalPosition is { } position)
            walker.isoTr.Position = position;
        finishWith(success);
    }
}

public sealed class HeroAction_ReturnToTrack : IHeroAction
{
    protected override void onActionStart()
    {
        if (walker.getMyGraphPoint() is { } nearest)
            walker.walkToPoint(nearest, WalkTargetAction.Auto, finishWith);
        else
            finish(Result.Failed);
    }

    protected override void onActionCancel()
    {
        walker.cancelCurrentWalking();
        finish(Result.Canceled);
    }
}
