using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>What a mixer still needs, in a speech bubble over its cell. A tap on the bubble closes it.</summary>
public sealed class MixerItemPopUp : Node
{
    private const float SCREEN_MARGIN = 12;

    /// <summary>The frame's rim: so much wider and higher than its row of requirements.</summary>
    private const float OFFSET = 50;

    /// <summary>Above its item's own overlays, and so far above the item that it covers the rows that it reaches.</summary>
    public const int DEPTH_OFFSET = 50;

    private readonly ItemsRequirementHolder requirements = new();
    private readonly GameButton frame;
    private readonly Picture pointer;

    public MixerItemPopUp()
    {
        frame = Add(new GameButton(new Picture(Shapes.panel) { requirements }.Fill()) { Pivot = new(0.5f, 0), Y = 22 });
        frame.signalOnClick.AddListener(() => Active = false);
        pointer = Add(new Picture("board/marks/pointer", 56, 34) { Y = 10 });
        setDepth(0);
    }

    public ItemsRequirementHolder requirementsHolder => requirements;

    /// <param name="basicDepth">Counted from the item's view, which holds its row's depth.</param>
    public void setDepth(int basicDepth)
    {
        Depth = basicDepth + DEPTH_OFFSET;
        (frame.Depth, pointer.Depth) = (1, 2);
        // The viewers count from the pop-up itself, not from the frame that holds them.
        requirements.Depth = -1;
        requirements.updateDepth(0);
    }

    /// <param name="cellCentre">The world position of the mixer's cell, which the mixer may still be flying to.</param>
    public void show(MergeCellContent mixer, Vector2 cellCentre)
    {
        Active = true;
        Y = CellContentRenderer.CELL / 2 + mixer.item.itemPopUpOffset;
        requirements.init(mixer.requiredItems, depth: 0);
        var cell = requirements.cell;
        frame.Size = new(mixer.requiredItems.Count * cell.X + OFFSET, cell.Y + OFFSET);
        var x = cellCentre.X * Stage.UnitsPerWorld;
        var reach = (Stage.Width - frame.Width) / 2 - SCREEN_MARGIN;
        frame.X = Math.Clamp(x, -reach, reach) - x;
    }
}
