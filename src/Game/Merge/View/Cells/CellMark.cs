namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>A small round sign in a right-hand corner of a cell.</summary>
public class CellMark : Picture
{
    private const float SIZE = 56;
    private const float OFFSET = 44;

    public CellMark(bool isAtTop = false, int depth = 40)
        : base(width: SIZE, height: SIZE)
    {
        Position = new(OFFSET, isAtTop ? OFFSET : -OFFSET);
        Depth = depth;
    }

    public void show(Sprite sprite) => (Sprite, Active) = (sprite, true);
}
