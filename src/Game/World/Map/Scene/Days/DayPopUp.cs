namespace Brindlewick.Game.World.Map.Scene.Days;

/// <summary>A pop-up that marks the turn of a task day. Its parts grow in one after another.</summary>
public abstract class DayPopUp : PopUp
{
    protected UTweenManager tween => this.getTweenManager();

    protected void growIn(Node part, float delay, float seconds)
    {
        part.Scale = Vector2.Zero;
        tween.runAction(
            part,
            UTweenAction.DelayTime(delay).then(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(seconds, 1)))
        );
    }

    protected void showTitle(Node titleItem) => growIn(titleItem, delay: 0.1f, seconds: 1.4f);
}
