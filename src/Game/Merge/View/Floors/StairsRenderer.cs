/*
 * Draws one flight of stairs over its area of cells and puts it on a board panel, all from the
 * constructor. A tap is passed on through signalOnClick with the direction of the stairs, and
 * setTransitionStatus swaps the sprite within the look chosen at the start, so changing the floor
 * is left to the listener.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>A flight of stairs. It shows whether a dragged item can cross, and a tap asks for the other floor.</summary>
public sealed class StairsRenderer
{
    private readonly StairsLook look;
    private readonly Picture picture;

    public StairsRenderer(IRenderingApi renderingApi, TableStairsInfo stairs)
    {
        var board = renderingApi.tableRenderingInfo;
        var theme = renderingApi.sceneTheme;
        look = stairs.floorDirection == FloorDirection.Up ? theme.stairsUp : theme.stairsDown;
        // The size counts cells: stairs of 2 by 3 on a board with a cellSize of 100 get a picture
        // of 200 by 300.
        picture = new Picture(look.normal, stairs.size.width * board.cellSize, stairs.size.height * board.cellSize)
        {
            Fit = Fit.Stretch,
        };
        widget = new GameButton { picture }.Named(stairs.stairsId);
        widget.Position = board.getAreaCenter(stairs.position, stairs.size);
        widget.Depth = renderingApi.getBaseDepth(ZDepth.BelowNormal, stairs.position);
        widget.signalOnClick.AddListener(() => signalOnClick.Invoke(stairs.floorDirection));
        renderingApi.getPanel(ZDepth.BelowNormal, stairs.position).Add(widget);
    }

    public GameButton widget { get; }
    public Signal<FloorDirection> signalOnClick { get; } = new();

    /// <summary>
    /// The sprite stays until the next call, so a mark left by a drag goes only when some other
    /// status is passed.
    /// </summary>
    public void setTransitionStatus(TransitionStatus status) =>
        picture.Sprite = status switch
        {
            TransitionStatus.Allowed => look.active,
            TransitionStatus.Restricted => look.blocked,
            _ => look.normal,
        };
}
