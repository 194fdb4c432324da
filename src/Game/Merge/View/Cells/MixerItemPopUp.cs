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

    private readonly ItemsRequirementHolder requirements = new();
    private readonly GameButton frame;

    public MixerItemPopUp()
    {
        // Over the rows below it too, and over clouds.
        Depth = (int)ZDepth.CloudsDepth;
        frame = Add(new GameButton(new Picture(Shapes.panel) { requirements }.Fill()) { Pivot = new(0.5f, 0), Y = 22 });
        frame.signalOnClick.AddListener(() => Active = false);
        Add(new Picture("board/marks/pointer", 56, 34) { Y = 10 });
    }

    /// <param name="cellCentre">The world position of the mixer's cell, which the mixer may still be flying to.</param>
    public void show(MergeCellContent mixer, Vector2 cellCentre)
    {
        Active = true;
        Y = CellContentRenderer.CELL / 2 + mixer.item.itemPopUpOffset;
        requirements.init(mixer.requiredItems, blockDuringTutorial: true);
        var cell = requirements.cell;
        frame.Size = new(mixer.requiredItems.Count * cell.X + OFFSET, cell.Y + OFFSET);
        var x = cellCentre.X * Stage.UnitsPerWorld;
        var reach = (Stage.Width - frame.Width) / 2 - SCREEN_MARGIN;
        frame.X = Math.Clamp(x, -reach, reach) - x;
    }
}
