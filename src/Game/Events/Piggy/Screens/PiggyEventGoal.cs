/*
 * Draws a button with a picture and a crystal amount in one of two looks: cream while still to
 * achieve, green with a check once achieved. The parts of both looks are registered with
 * eventGoalStateLayout, and changeGoalState chooses between them.
 */
namespace Brindlewick.Game.Events.Piggy.Screens;

public enum EventGoalState
{
    ToAchieve = 1,
    Achieved = 2,
}

/// <summary>A mark on the bank's bar: what is reached there, and at how many crystals.</summary>
public sealed class PiggyEventGoal : GameButton
{
    public const float SIZE = 116;

    public readonly Picture itemSprite;

    private readonly StateLayout eventGoalStateLayout = new();

    /// <summary>
    /// No state is chosen here, so whoever makes a goal must call changeGoalState next, as
    /// PiggyEventBar does for prizes and limits alike.
    /// </summary>
    public PiggyEventGoal(Sprite? sprite, int crystals)
        : base(new Stack(SIZE, SIZE)) =>
        look.Add([
            eventGoalStateLayout.only(
                new Picture(Shapes.button(Hue.cream, radius: 34), SIZE, SIZE),
                EventGoalState.ToAchieve
            ),
            eventGoalStateLayout.only(
                new Picture(Shapes.button(Hue.green, radius: 34), SIZE, SIZE),
                EventGoalState.Achieved
            ),
            itemSprite = new Picture(sprite, SIZE - 30, SIZE - 30).At(Align.Top, y: 2),
            Theme
                .amount(size: 36)
                .With(label => label.text = NumbersFormat.formatLongNumber(crystals))
                .On(Align.Bottom, y: 12),
            eventGoalStateLayout.only(
                new Picture(Icons.check, 50).On(Align.TopRight, -10, -10),
                EventGoalState.Achieved
            ),
        ]);

    /// <summary>
    /// For the limits below the bar, claimed stands for an amount that has been reached.
    /// </summary>
    public void changeGoalState(bool claimed) =>
        eventGoalStateLayout.setState(claimed ? EventGoalState.Achieved : EventGoalState.ToAchieve);
}
