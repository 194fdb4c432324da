using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters;

// The piece that a task has just placed or restored, which the player is given a few seconds to look at.
public sealed partial class WorldHerosController
{
    /// <summary>How long after a task's script has ended nobody stands over the piece that it showed.</summary>
    private const long SHOWN_PIECE_MILLISECONDS = 6000;

    /// <summary>
    /// How much of the view a picture of the piece may fill, across and up, to be kept clear: a floor, a wall or a
    /// carpet is stood on or before wherever one is in the room, and keeping off it would empty the view.
    /// </summary>
    private const float LARGEST_SHOWN_SHARE = 0.5f;

    /// <summary>How many steps along its track one over the shown piece looks for a place off it.</summary>
    private const int SHOWN_PIECE_SEARCH_STEPS = 8;

    private SerGroup? shownPiece;
    private long shownPieceUntil;
    private readonly List<Rect> shownPieceBoxesOfTheTurn = [];

    /// <summary>
    /// Keeps everybody from standing or busying themselves over the slot's pieces for a few seconds: those there step
    /// aside as from under a task's pin, and nobody chooses a place or an activity whose figure would cover them.
    /// </summary>
    public void keepClearOfShownPiece(SerGroup slot) =>
        (shownPiece, shownPieceUntil) = (slot, TimeUtilsMS.DeviceNow + SHOWN_PIECE_MILLISECONDS);

    /// <summary>The boxes of the shown piece's pictures as they are drawn now, in the units of the map's plane.</summary>
    private void addShownPieceBoxes(List<Rect> boxes)
    {
        if (shownPiece == null)
            return;
        if (TimeUtilsMS.DeviceNow >= shownPieceUntil)
        {
            shownPiece = null;
            return;
        }
        var view = worldRenderer.input.getCameraSize();
        foreach (var piece in shownPiece.getAllObjects())
        {
            if (
                piece.node is { ActiveInHierarchy: true, WorldBox: var box }
                && !box.IsEmpty
                && box.Width < LARGEST_SHOWN_SHARE * view.Width
                && box.Height < LARGEST_SHOWN_SHARE * view.Height
            )
                boxes.Add(box);
        }
    }

    /// <summary>Whether one standing where it is now hides some of the shown piece, as one under a pin is.</summary>
    private bool standsOverTheShownPiece(HeroInfo info)
    {
        if (shownPiece == null)
            return false;
        shownPieceBoxesOfTheTurn.Clear();
        addShownPieceBoxes(shownPieceBoxesOfTheTurn);
        var place = Isometric.IsoToScreen(info.hero.walkContorller.isoTr.Position);
        return isUnderAPin(shownPieceBoxesOfTheTurn, place, info.hero.stature);
    }

    /// <summary>
    /// The free place in view, within a few more steps than a step aside looks, whose way passes through others for
    /// the shortest while; one out of the view only where there is none in it.
    /// </summary>
    private GraphPoint? stepOffTheShownPiece(HeroInfo info, Func<GraphVertex, bool> isFree)
    {
        var (walker, camera) = (info.hero.walkContorller, worldRenderer.input.getCameraSize());
        var places = walker.placesToStop(isFree, SHOWN_PIECE_SEARCH_STEPS);
        var inView = places.FindAll(vertex => isWhollyInView(camera, vertex.position, info.hero.stature));
        return (inView.Count > 0 ? inView : places)
            .Select(vertex => new GraphPoint(vertex))
            .MinBy(point => secondsInOthers(info, point, false));
    }
}
