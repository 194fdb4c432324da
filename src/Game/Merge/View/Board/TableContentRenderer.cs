/*
 * Makes the views of items, stairs and clouds and finds them again by the id of what they show.
 * The first rendering goes through the table's cells, lets the floors finish, and then places the
 * one selection frame. Item views place themselves on their floor as they are built, so the floors
 * must be able to supply panels by then. Idle beats from the board are passed on to the item views
 * registered here.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Cells;
using Brindlewick.Game.Merge.View.Floors;

namespace Brindlewick.Game.Merge.View.Board;

/// <summary>Keeps the views of everything that stands on an open board.</summary>
public sealed class TableContentRenderer(IRenderingApi renderingApi, IMergeTableController tableController)
{
    /// <summary>The frame reaches a little beyond its cell.</summary>
    private const float SELECTION_SIZE = 168f / 144;

    /// <summary>
    /// Keyed by the content's id and not by its cell, so an item keeps its entry when it moves.
    /// </summary>
    private readonly Dictionary<int, CellContentRenderer> contentRenderers = [];
    private readonly Dictionary<string, StairsRenderer> stairsRenderers = [];
    private readonly Dictionary<string, CloudRenderer> cloudRenderers = [];

    /// <summary>The selection frame.</summary>
    public Picture activeCellSprite { get; } = new Picture("board/cell/selection").Named("Selection").Hidden();

    public void renderInitialTable(MergeTable table)
    {
        foreach (var cell in table)
        {
            if (cell.content is { } content)
                createCellContentRenderer(content, cell.coordinates, cell);
        }
        renderingApi.afterItemsRendered();
        // The frame grows with the cells: for a cell of 72 it is 84 wide.
        activeCellSprite.Size = new(renderingApi.tableRenderingInfo.cellSize * SELECTION_SIZE);
        activeCellSprite.Depth = renderingApi.getBaseDepth(ZDepth.BelowNormal, default);
        renderingApi.getPanel(ZDepth.BelowNormal, default).Add(activeCellSprite);
    }

    /// <summary>
    /// Null content is logged as an error, while content that has no view gives null silently.
    /// </summary>
    public CellContentRenderer? getContentRenderer(MergeCellContent? content)
    {
        if (content != null)
            return contentRenderers.GetValueOrDefault(content.id);
        Log.Error("Empty content requested");
        return null;
    }

    /// <summary>
    /// Only forgets the view, which then gets no more idle beats. Taking it off the board is a
    /// separate step, such as its destroyAnimated.
    /// </summary>
    public void releaseContentRenderer(MergeCellContent content) => contentRenderers.Remove(content.id);

    /// <param name="cell">The cell that holds the content; none for the content on the pending button.</param>
    public CellContentRenderer createCellContentRenderer(MergeCellContent content, Point point, MergeCell? cell)
    {
        var view = contentRenderers[content.id] = new CellContentRenderer(renderingApi, content, point);
        // The task's tick goes first, because updateMixerOverlay gives way to a tick that is
        // already showing. Blocked items and content without a cell get neither mark here.
        if (cell != null && !renderingApi.mergeRules.isBlockedContent(cell))
        {
            view.updateTaskOverlay();
            view.updateMixerOverlay(tableController.getMixerTypeOfItem(content.item));
        }
        return view;
    }

    /// <summary>
    /// Returns the existing view if there is one, so a repeated call adds no second staircase.
    /// </summary>
    public StairsRenderer createStairsRenderer(TableStairsInfo stairs) =>
        getStairsRenderer(stairs) ?? (stairsRenderers[stairs.stairsId] = new StairsRenderer(renderingApi, stairs));

    public StairsRenderer? getStairsRenderer(TableStairsInfo stairs) =>
        stairsRenderers.GetValueOrDefault(stairs.stairsId);

    public CloudRenderer createCloudRenderer(TableCloudInfo cloud) =>
        getCloudRenderer(cloud) ?? (cloudRenderers[cloud.cloudId] = new CloudRenderer(renderingApi, cloud));

    public CloudRenderer? getCloudRenderer(TableCloudInfo cloud) => cloudRenderers.GetValueOrDefault(cloud.cloudId);

    public void destroyCloudRenderer(TableCloudInfo cloud)
    {
        // The entry goes before the animation starts, so a cloud that is vanishing can no longer
        // be looked up, and a second call does nothing.
        if (cloudRenderers.Remove(cloud.cloudId, out var view))
            view.runDestroyAnimation();
    }

    public void playIdleAnimations(IdleAnimationsType type)
    {
        // No view may be created inside this loop, since adding to the dictionary would break the
        // enumeration.
        foreach (var view in contentRenderers.Values)
            view.playIdleAnimation(type);
    }
}
