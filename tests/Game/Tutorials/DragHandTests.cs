using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Tests.Game.Tutorials;

public class DragHandTests
{
    private readonly VirtualStage stage = new();

    /// <summary>
    /// The hand shows a drag at 800 units a second, never quicker than 0.9 s a run, and jumps straight back to where the
    /// drag starts to show it again.
    /// </summary>
    [Theory]
    [InlineData(400, 0.9)]
    [InlineData(1600, 2.0)]
    public void TheHandCrossesAtItsPaceAndJumpsBackToTheStart(float distance, double runSeconds)
    {
        var arrow = Stage.Root.Add(new TutorialArrow());
        Vector2 from = new(10, 20),
            to = from + new Vector2(distance, 0);
        Tutorial.showTutorialArrowPressAndMove(arrow, from, to);

        stage.Run(runSeconds / 2);
        Assert.Equal(from.X + distance / 2, arrow.Position.X, distance / 40);
        stage.Run(runSeconds / 2 - 0.05);
        Assert.True(arrow.Position.X > to.X - distance / 15, $"at {arrow.Position.X} short of the end");
        stage.Run(0.1);
        Assert.True(arrow.Position.X < from.X + distance / 10, $"at {arrow.Position.X}, not back at the start");
    }
}
