/*
 * Shows or hides a pulsing pin in the chest's upper corner; it starts hidden, and togglePin
 * switches the picture and its endless pulse together.
 */
using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>The pin on a locked chest that could be opened now.</summary>
public sealed class ClosedChestRenderer : CellMark
{
    private readonly UTweenManager tween;

    public ClosedChestRenderer(UTweenManager tween)
        : base(isAtTop: true, depth: 1)
    {
        this.tween = tween;
        Sprite = Sprite.Get("board/marks/chest-pin");
        Active = false;
    }

    public void togglePin(bool isVisible)
    {
        // Repeating the current state changes nothing, so a pulse under way is not started over.
        if (isVisible == Active)
            return;
        Active = isVisible;
        tween.stopAllActions(this);
        if (isVisible)
            tween.runAction(this, UTweenAction.RepeatForever(Pulses.tripleBeat(1.2f).then(UTweenAction.DelayTime(2))));
    }
}
