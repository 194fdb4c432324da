namespace Brindlewick.Game.Store.Widgets;

/// <summary>
/// The board's tray of waiting rewards, shown over the store where the store covers it or the button that leads to it,
/// so that a bought item is seen to land in it rather than on the store's awning. It is no widget, so that the
/// pop-up's layout leaves it where it is put.
/// </summary>
public sealed class TrayStandIn : Node
{
    private const float POP_SECONDS = 0.2f;
    private const float STAY_SECONDS = 0.35f;

    public TrayStandIn()
    {
        Add(new Picture(Shapes.panel, 150, 146) { Name = "tray-stand-in" });
        Add(new Picture("board/icons/reward-tray", 96, 96) { Y = 10 });
        Scale = Vector2.Zero;
    }

    /// <summary>Comes up where the tray is, before the item is on its way.</summary>
    public void appear(Vector2 worldPosition)
    {
        WorldPosition = worldPosition;
        this.getTweenManager()
            .runAction(this, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(POP_SECONDS, 1)));
    }

    /// <summary>Takes the item with a bounce, stays a moment, and goes.</summary>
    public void receive() =>
        this.getTweenManager()
            .runAction(
                this,
                UTweenAction
                    .Ease(Easing.EaseOut, UTweenAction.ScaleTo(POP_SECONDS / 2, 1.15f))
                    .then(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(POP_SECONDS / 2, 1)))
                    .then(UTweenAction.DelayTime(STAY_SECONDS))
                    .then(UTweenAction.Ease(Easing.EaseIn, UTweenAction.ScaleTo(POP_SECONDS, 0)))
                    .then(UTweenAction.CallFunc(Destroy))
            );
}
