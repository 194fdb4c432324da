using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters;

// The piece that the player is looking at: the one whose look is being chosen, or the one that a task has just placed
// or restored, which the player is given a few seconds to look at.
public sealed partial class WorldHerosController
{
    /// <summary>How long after a task's script, or a choice of a look, nobody stands over the piece that it showed.</summary>
    private const long SHOWN_PIECE_MILLISECONDS = 6000;

    /// <summary>
    /// How much of the view a picture of a flat piece may fill, across and up, to be kept clear: a floor, a wall or a
    /// carpet is stood on or before wherever one is in the room, and keeping off it would empty the view.
    /// </summary>
    private const float LARGEST_SHOWN_SHARE = 0.5f;

    /// <summary>
    /// How thin a piece is, in the map's measures, to lie flat on the ground or up a wall, as a floor, a carpet, a
    /// wallpaper or a fence does. One that stands up from the floor, as a sofa does, is kept clear at any size: seen
    /// close, as while a task's script plays, a sofa or a bed fills half the view across, and is no less looked at.
    /// </summary>
    private const float FLAT = 0.1f;

    /// <summary>How much of a picture of the shown piece one hides to step off it at the turn after the choice.</summary>
    private const float MUCH_OF_THE_SHOWN_PIECE = 0.5f;

    /// <summary>How many steps along its track one over the shown piece looks for a place off it.</summary>
    private const int SHOWN_PIECE_SEARCH_STEPS = 8;

    private SerGroup? shownPiece;
    private long shownPieceUntil;

    /// <summary>Whether the shown piece is the one whose look is being chosen, kept clear until the choice is made.</summary>
    private bool isShownPieceChosen;

    private readonly List<Rect> shownPieceBoxesOfTheTurn = [];

    /// <summary>
    /// Where the tray of a choice of a look begins from the bottom of the screen, in the interface's units: one that
    /// steps off the piece would be hidden beneath it.
    /// </summary>
    private Func<float>? trayOfTheChoice;

    /// <summary>Where those that stepped off the piece while its look was chosen stood before, by character.</summary>
    private readonly Dictionary<Hero3D, Vector3> placesLeftForTheShownPiece = [];

    /// <summary>Those whom the scene stood aside from one who stepped off the piece: the spot it put them at, and how.</summary>
    private readonly Dictionary<Hero3D, (GraphVertex Spot, WalkTargetAction Action)> sentAsideFromThoseSteppedOff = [];

    /// <summary>
    /// Keeps everybody from standing or busying themselves over the slot's pieces for a few seconds: those there step
    /// aside as from under a task's pin, and nobody chooses a place or an activity whose figure would cover them. Ends
    /// the wait of a choice of the slot's look, with the same few seconds to look at the look chosen.
    /// </summary>
    public void keepClearOfShownPiece(SerGroup slot) =>
        (shownPiece, shownPieceUntil, isShownPieceChosen, trayOfTheChoice) = (
            slot,
            TimeUtilsMS.DeviceNow + SHOWN_PIECE_MILLISECONDS,
            false,
            null
        );

    /// <summary>
    /// As <see cref="keepClearOfShownPiece"/>, for as long as the look of the slot is being chosen, each look that is
    /// tried on it in turn: the script that asks for the choice holds everyone still, and those it has left standing
    /// over the slot step off it meanwhile, to where the tray of the choice leaves them in sight.
    /// </summary>
    /// <param name="trayTop">The top of the tray, in the interface's units, as it stands at each turn.</param>
    public void keepClearWhileChosen(SerGroup slot, Func<float> trayTop)
    {
        (shownPiece, isShownPieceChosen, trayOfTheChoice) = (slot, true, trayTop);
        placesLeftForTheShownPiece.Clear();
        sentAsideFromThoseSteppedOff.Clear();
    }

    /// <summary>
    /// Where a script's walk to the vertex takes the character: where it stands, while the piece is kept clear, if it
    /// stepped off the piece from there while its look was chosen. A script turns one to the player by a walk to where
    /// it stood, and would otherwise bring it back over the piece as soon as the look is chosen. One that is still over
    /// the piece there, the look chosen before it had stepped off, steps off now: a player who takes the first look at
    /// once saw the heroine stay before Grandpa's new footstool, the armchair's arm at her shoulder. Otherwise one whose
    /// spot there would be in one standing still walks to the nearest where it is seen apart.
    /// </summary>
    /// <param name="isBesideTheWorker">Whether the vertex is the spot close beside the one at work, as a partner's.</param>
    public GraphPoint scriptedGoal(Hero3D hero, GraphVertex goal, bool isBesideTheWorker = false)
    {
        notePartner(hero, goal, isBesideTheWorker);
        if (!isShownPieceKeptClear)
            return new(spotClearOfThoseStanding(hero, goal, isBesideTheWorker) ?? goal);
        if (!isTurnedOff && spotApartFromThoseSteppedOff(hero, goal) is { } apart)
            return new(apart);
        if (hero.walkContorller.getMyGraphPoint() is not { } here)
            return new(goal);
        var standsThere =
            Vector3.Distance(hero.walkContorller.isoTr.Position, goal.position) < WalkRoute.REACHED_DISTANCE;
        if (placesLeftForTheShownPiece.TryGetValue(hero, out var left))
            return Vector3.Distance(left, goal.position) < WalkRoute.REACHED_DISTANCE
                ? stayOffThePiece(hero, here)
                : new(goal);
        if (
            isTurnedOff
            || !standsThere
            || !heroes.TryGetValue(hero.id, out var info)
            || !hidesMuchOfTheShownPiece(info)
        )
            return new(goal);
        if (placeOffTheShownPiece(info, nearBy: true) is not { } off)
            return new(goal);
        placesLeftForTheShownPiece.TryAdd(hero, hero.walkContorller.isoTr.Position);
        return off;
    }

    /// <summary>
    /// Where one that stepped off the piece, sent back to where it stood, stays: where it is, or, while it is still on
    /// its way off and would stop over much of another there, where it was going. The heroine, sent back to the wardrobe
    /// halfway to her place off it, stopped in front of Granny's skirt.
    /// </summary>
    private GraphPoint stayOffThePiece(Hero3D hero, GraphPoint here)
    {
        var walker = hero.walkContorller;
        if (
            !hero.isWalking()
            || walker.destinationOnTrack is not { } going
            || !heroes.TryGetValue(hero.id, out var info)
            || isClearOf(placesTakenBesides(info), walker.isoTr.Position, info)
        )
            return here;
        return going;
    }

    /// <summary>
    /// Those who stepped off the piece stand where the scene did not put them: one that it then sends to a spot in
    /// one of them stands, as one brought onto the map does, at the nearest where it is seen apart from everybody.
    /// Null where the spot is clear of them, or for one who stepped off itself. The cat's owner came to the log basket
    /// into the heroine, who had stepped off it to his spot, and covered her from the waist down.
    /// </summary>
    private GraphVertex? spotApartFromThoseSteppedOff(Hero3D hero, GraphVertex goal)
    {
        if (placesLeftForTheShownPiece.ContainsKey(hero))
            return null;
        var figure = (goal.position, hero.stature);
        if (
            placesLeftForTheShownPiece.Keys.All(other =>
                other == hero || isSeenApart((other.walkContorller.destination, other.stature), figure)
            )
        )
            return null;
        List<(Vector3, float)> placed =
        [
            .. heroes
                .Values.Where(other => other.hero != hero)
                .Select(other => (other.hero.walkContorller.destination, other.hero.stature)),
        ];
        return clearSpotNear(goal, hero, placed);
    }

    /// <summary>
    /// Where a script that puts the character at the vertex at once puts it: while the piece is kept clear, as
    /// <see cref="spotApartFromThoseSteppedOff"/> has it, and otherwise at the vertex. One that stepped off, put
    /// elsewhere, lets those stood aside from it go back to their own spots.
    /// </summary>
    public GraphVertex scriptedSpot(
        Hero3D hero,
        GraphVertex goal,
        WalkTargetAction action,
        bool isBesideTheWorker = false
    )
    {
        notePartner(hero, goal, isBesideTheWorker);
        if (!isShownPieceKeptClear || isTurnedOff)
            return goal;
        sentAsideFromThoseSteppedOff.Remove(hero);
        if (placesLeftForTheShownPiece.ContainsKey(hero))
            putBackThoseSentAside(hero, goal);
        if (spotApartFromThoseSteppedOff(hero, goal) is not { } apart)
            return goal;
        sentAsideFromThoseSteppedOff[hero] = (goal, action);
        return apart;
    }

    /// <summary>
    /// Puts those whom the scene stood aside from one that stepped off the piece back at their own spots, as it now
    /// sends that one to the vertex, where they are then seen apart from everybody. Lucas, stood aside from the heroine
    /// at the garden's dance, stayed aside once she had gone to her own place, just before the Neighbour's.
    /// </summary>
    private void putBackThoseSentAside(Hero3D leaving, GraphVertex goal)
    {
        foreach (var (hero, (spot, action)) in sentAsideFromThoseSteppedOff.ToList())
        {
            var figure = (spot.position, hero.stature);
            List<(Vector3, float)> others =
            [
                (goal.position, leaving.stature),
                .. heroes
                    .Values.Where(other => other.hero != hero && other.hero != leaving)
                    .Select(other => (other.hero.walkContorller.destination, other.hero.stature)),
            ];
            if (!others.TrueForAll(other => isSeenApart(other, figure)))
                continue;
            hero.walkContorller.walkToGraphVertexImmediate(spot, action);
            sentAsideFromThoseSteppedOff.Remove(hero);
        }
    }

    private bool isShownPieceKeptClear =>
        shownPiece != null && (isShownPieceChosen || TimeUtilsMS.DeviceNow < shownPieceUntil);

    /// <summary>The boxes of the shown piece's pictures as they are drawn now, in the units of the map's plane.</summary>
    private void addShownPieceBoxes(List<Rect> boxes)
    {
        if (shownPiece == null)
            return;
        if (!isShownPieceKeptClear)
        {
            shownPiece = null;
            placesLeftForTheShownPiece.Clear();
            sentAsideFromThoseSteppedOff.Clear();
            return;
        }
        var view = worldRenderer.input.getCameraSize();
        foreach (var piece in shownPiece.getAllObjects())
        {
            if (
                piece.node is { ActiveInHierarchy: true, WorldBox: var box }
                && !box.IsEmpty
                && (
                    !liesFlat(piece)
                    || (box.Width < LARGEST_SHOWN_SHARE * view.Width && box.Height < LARGEST_SHOWN_SHARE * view.Height)
                )
            )
                boxes.Add(box);
        }
    }

    /// <summary>The part of the view beneath the tray of the choice, in the units of the map's plane.</summary>
    private Rect beneathTheTray()
    {
        var (view, layer) = (worldRenderer.input.getCameraSize(), worldRenderer.layer);
        var top = trayOfTheChoice == null ? view.Bottom : layer.FromInterface(new(0, trayOfTheChoice())).Y;
        return new(view.Left, view.Bottom, view.Right, Math.Max(view.Bottom, top));
    }

    private static bool liesFlat(SerObject piece) =>
        Math.Min(piece.size.Y, Math.Min(piece.size.X, piece.size.Z)) < FLAT;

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
    /// Whether one standing where it is now hides much of one of the shown piece's pictures, as one before a footstool
    /// does: one who only stands before a part of a sofa or a bookcase, as one who has worked on it does, is left there
    /// for the lines that follow, and not walked across the faces of the others.
    /// </summary>
    private bool hidesMuchOfTheShownPiece(HeroInfo info)
    {
        if (shownPiece == null)
            return false;
        shownPieceBoxesOfTheTurn.Clear();
        addShownPieceBoxes(shownPieceBoxesOfTheTurn);
        var hero = info.hero;
        var figure = figureAt(hero.walkContorller.isoTr.Position, hero.stature);
        return shownPieceBoxesOfTheTurn.Exists(box =>
            overlap(figure, box) >= MUCH_OF_THE_SHOWN_PIECE * box.Width * box.Height
        );
    }

    /// <summary>
    /// The free place in view, within a few more steps than a step aside looks, whose way passes through others for
    /// the shortest while; one out of the view only where there is none in it, unless it is to stay in view.
    /// </summary>
    private GraphPoint? stepOffTheShownPiece(HeroInfo info, Func<GraphVertex, bool> isFree, bool staysInView = false)
    {
        var (walker, camera) = (info.hero.walkContorller, worldRenderer.input.getCameraSize());
        var places = walker.placesToStop(isFree, SHOWN_PIECE_SEARCH_STEPS);
        var inView = places.FindAll(vertex => isWhollyInView(camera, vertex.position, info.hero.stature));
        return (inView.Count > 0 || staysInView ? inView : places)
            .Select(vertex => new GraphPoint(vertex))
            .MinBy(point => secondsInOthers(info, point, false));
    }

    /// <summary>
    /// While a script holds everyone still for a choice of a look, those it has left standing over the slot, and not
    /// busy with what it bids them do, step off it once the view has come to rest on the slot: the look is judged
    /// there, and they would hide some of it for as long as the choice takes. They stay in view, as the script may
    /// have them speak once the look is chosen; where no place in view is free, they stay where they are.
    /// </summary>
    private void stepOffThePieceBeingChosen()
    {
        var input = worldRenderer.input;
        if (
            isTurnedOff
            || !isShownPieceChosen
            || !IsoInput.isRestingWhereSent(input.getCameraSize(), input.getCameraSizeAhead())
        )
            return;
        foreach (var info in heroes.Values)
        {
            var hero = info.hero;
            if (hero.isTemporaryHidden || hero.isWalking() || hero.isBusy() || !standsOverTheShownPiece(info))
                continue;
            if (placeOffTheShownPiece(info) is not { } goal)
                continue;
            info.lastWalkTime = lastSetOff = TimeUtilsMS.DeviceNow;
            placesLeftForTheShownPiece.TryAdd(hero, hero.walkContorller.isoTr.Position);
            hero.walkContorller.walkToPoint(
                goal,
                WalkTargetAction.RotateToCamera,
                _ => info.lastWalkTime = info.lastStirTime = TimeUtilsMS.DeviceNow
            );
        }
    }

    /// <summary>
    /// Where one over the shown piece steps off it to: a free place in view, seen apart from the others, clear of the
    /// pins and the tray of the choice, so that it may speak there; none where no place in view is free. Only clear of
    /// the others, as idlers keep, Friedrich stepped off the hall's clock to just before the heroine, his head at her
    /// knees, and spoke from there.
    /// </summary>
    /// <param name="nearBy">
    /// Within a few steps: one that turns to speak once the look is chosen, with no tray over the lower part of the
    /// view, would otherwise walk out of the living room to speak from the garden path.
    /// </param>
    private GraphPoint? placeOffTheShownPiece(HeroInfo info, bool nearBy = false)
    {
        using var held = holdTheTurn();
        var (taken, here) = (placesTakenBesides(info), info.hero.walkContorller.isoTr.Position);
        List<Rect> pins = [.. pinBoxes(), beneathTheTray()];
        return stepOffTheShownPiece(
            info,
            vertex =>
                (!nearBy || Vector3.Distance(vertex.position, here) < ROOM_TO_STEP_OFF)
                && isClearOf(taken, vertex.position, info)
                && isSeenApart(taken, vertex.position, info)
                && !isUnderAPin(pins, vertex.screenPosition, info.hero.stature),
            staysInView: true
        );
    }
}
