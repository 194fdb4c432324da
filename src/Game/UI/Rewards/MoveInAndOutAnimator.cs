namespace Brindlewick.Game.UI.Rewards;

/// <summary>A widget that stays off the screen until something is paid into it.</summary>
public interface IMoveInAndOutAnimation
{
    UTweenManager tween { get; }

    /// <summary>The widget that moves.</summary>
    Node tweenNode { get; }

    /// <summary>Its hidden place.</summary>
    Node flyFrom { get; }

    /// <summary>Its shown place.</summary>
    Node flyTo { get; }
    float animationDuration { get; }

    /// <summary>Seconds that it stays after the last piece.</summary>
    float animationDelay { get; }

    /// <summary>Pieces are flying into it.</summary>
    bool isAnimationActive { get; set; }
}

public interface IConsumableAnimation : IMoveInAndOutAnimation
{
    IConsumablePrizeDestination consumablePrizeDestination { get; }
}

public static class MoveInAndOutAnimator
{
    /// <summary>Also cuts short a stay or a move out, and goes on from wherever the widget is.</summary>
    public static Task startMoveInAnimation(IMoveInAndOutAnimation animatedObject)
    {
        var item = animatedObject.tweenNode;
        if (!item.Active)
            item.Position = animatedObject.flyFrom.Position;
        item.Active = true;
        animatedObject.tween.stopAllActions(item);
        return move(animatedObject, animatedObject.flyTo);
    }

    public static async Task startWaitAnimation(IMoveInAndOutAnimation animatedObject)
    {
        var stay = UTweenAction.DelayTime(animatedObject.animationDelay);
        // A new pass that cuts the stay short takes the widget out itself.
        if (await animatedObject.tween.runActionAsync(animatedObject.tweenNode, stay))
            await startMoveOutAnimation(animatedObject);
    }

    public static async Task startMoveOutAnimation(IMoveInAndOutAnimation animatedObject)
    {
        // A move out that a new pass has stopped must not hide the widget under that pass.
        if (!animatedObject.isAnimationActive && await move(animatedObject, animatedObject.flyFrom))
            animatedObject.tweenNode.Active = false;
    }

    private static Task<bool> move(IMoveInAndOutAnimation animatedObject, Node place) =>
        animatedObject.tween.runActionAsync(
            animatedObject.tweenNode,
            UTweenAction.MoveTo(animatedObject.animationDuration, place.Position)
        );
}
