namespace Brindlewick.Game.World.Map.Camera;

public sealed partial class IsoInput
{
    /// <summary>
    /// How far, as a share of the view across and up or down, the view may come to rest off where the player's drag or
    /// pinch left it, to show the faces beneath the buttons: a column's width and a face's across, the top counters'
    /// height and a face's up or down.
    /// </summary>
    private static readonly Vector2 SETTLING_REACH = new(0.3f, 0.15f);

    private readonly Dictionary<object, Action<List<Rect>>> faces = [];
    private readonly List<Rect> facesNow = [];

    /// <summary>
    /// Set while the player drags, pinches or wheels the map, until the view has come to rest after it and at the zoom
    /// asked for.
    /// </summary>
    private bool isSettlingTheirMove;

    /// <summary>Set while the view glides the little way out from under the buttons, until it is there.</summary>
    private bool isGlidingClear;

    /// <summary>
    /// A notch of the wheel is settled as a pinch is, once the zoom it asked for is reached, and keeps the point it
    /// zoomed about in the view and clear of the buttons. The notch has stopped any glide where it was: the player is
    /// still choosing the view, and what the new zoom leaves beneath the buttons is worked out again once it is reached.
    /// </summary>
    private void wheelZoomed(Vector2 pointed)
    {
        (isGlidingClear, isSettlingTheirMove, wheelPointed) = (false, true, pointed);
    }

    /// <summary>The point of the map that the last notch of the wheel zoomed about, until its view has settled.</summary>
    private Vector2? wheelPointed;

    /// <summary>
    /// Keeps where a face is seen, in the units of the map's plane, as the owner adds it to a list, with where it will be
    /// seen once its walk is done, and nothing while it is not on the map: the view that the player's drag leaves shows
    /// it beneath none of the scene's buttons and counters, now or where it is going.
    /// </summary>
    public void keepFaceClear(object owner, Action<List<Rect>> face) => faces[owner] = face;

    public void forgetFace(object owner) => faces.Remove(owner);

    /// <summary>
    /// As a view that the player has dragged, pinched or wheeled glides to rest, where it would leave a face beneath the buttons
    /// or counters fixed over the map, it glides on the little way that brings that face out from under them, into the
    /// view or beyond its edge, at once rather than after the seconds that the walk out would take. It moves only once
    /// the glide is nearly done, never while a finger holds the map, and no further than past a column: the player chose
    /// the view. A face that no move so short can clear is left to walk out.
    /// </summary>
    private void settleTheirMove()
    {
        isGlidingClear &= !hasArrivedAt(nextCameraPosition);
        if (lastGesture is Gesture.Drag or Gesture.Zoom)
        {
            (isSettlingTheirMove, isGlidingClear, wheelPointed) = (true, false, null);
            return;
        }
        if (!isSettlingTheirMove || lastGesture == Gesture.MouseDown)
            return;
        if (follow.Exists() || isShowingAWay)
        {
            (isSettlingTheirMove, wheelPointed) = (false, null);
            return;
        }
        if (!hasArrivedAt(nextCameraPosition) || (temporaryZoomLevel ?? nextZoomLevel) != zoomLevel)
            return;
        var pointed = wheelPointed;
        (isSettlingTheirMove, wheelPointed) = (false, null);
        if (clearOfFaces(position, [], pointed) is { } clear)
            isGlidingClear = !setCameraPositionNoCallback(clear, animate: true);
    }

    /// <summary>
    /// Where the view, standing at a centre, is moved the little way that brings the faces out from under the buttons,
    /// as a settle does; null where it is not moved.
    /// </summary>
    /// <param name="kept">What must stay as the centre shows it, whole and clear where it is so, as a face must.</param>
    /// <param name="pointed">A point of the map that the move must leave in the view, see <see cref="ClearSight.clearOfCovers"/>.</param>
    private Vector2? clearOfFaces(Vector2 at, IReadOnlyList<Rect> kept, Vector2? pointed)
    {
        facesNow.Clear();
        foreach (var face in faces.Values)
            face(facesNow);
        facesNow.AddRange(kept);
        var (view, covers) = (wholeView(), buttonsOver(camera.CameraSize));
        var reach = view.Size * SETTLING_REACH;
        return ClearSight.clearOfCovers(facesNow, at, view, covers, CLEARANCE, reach, fixStrictly, pointed);
    }
}
