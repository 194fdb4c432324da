namespace Brindlewick.Game.Merge.Logic.Mechanics;

/// <summary>What tutorials, hints and bubbles read about the open board. Built anew after every move.</summary>
public sealed class MergeGameState
{
    public Point? chestBeingOpened { get; set; }

    /// <summary>The item that the hint would drag.</summary>
    public Point? hintA { get; private set; }

    /// <summary>The item that the hint would drop it on.</summary>
    public Point? hintB { get; private set; }

    public Point? generatorPoint { get; set; }
    public bool hasPendingContent { get; set; }
    public MergeHintBuilder hintBuilder { get; } = new();

    /// <summary>The empty cells of all floors, as the last frame counted them.</summary>
    public int freeCells { get; set; }

    public void setHint((Point a, Point b)? hint)
    {
        hintA = hint?.a;
        hintB = hint?.b;
    }
}
