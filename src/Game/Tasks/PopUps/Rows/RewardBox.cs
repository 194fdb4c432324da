/*
 * Builds a present button with a check mark on its corner and passes clicks on with the box's own
 * index, so one listener can serve several boxes. The owner switches the mark through setDone and
 * starts the pulse through startAnimation.
 */
namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>The present of one rung of the day's videos.</summary>
public sealed class RewardBox : Stack
{
    private const float MAX_SCALE = 1.2f;
    private const float SCALE_DURATION = 1.1f;

    private readonly GameButton button;
    private readonly Picture checkMark = new(Icons.check, 52, 52);

    public RewardBox(int index, bool isGrand)
    {
        this.index = index;
        var present = new Picture(isGrand ? "tasks/present-grand" : "tasks/present", 108, 108)
        {
            checkMark.At(Align.BottomRight, 6),
        };
        button = Add(new GameButton(present).Named($"box-{index}"));
        button.signalOnClick.AddListener(() => onClick.Invoke(index));
    }

    public int index { get; }
    public Signal<int> onClick { get; } = new();

    public void setDone(bool value) => checkMark.Active = value;

    public void startAnimation()
    {
        // One round takes 1.1 + 1.1 + 1.5 = 3.7 seconds. It ends at scale 1, so the next round
        // starts without a jump.
        var pulse = UTweenAction
            .ScaleTo(SCALE_DURATION, MAX_SCALE)
            .then(UTweenAction.ScaleTo(SCALE_DURATION, 1))
            .then(UTweenAction.DelayTime(1.5f));
        this.getTweenManager().runAction(button, UTweenAction.RepeatForever(pulse));
    }
}
