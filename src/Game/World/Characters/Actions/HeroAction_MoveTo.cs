using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Actions;

public sealed class HeroAction_MoveTo : IHeroAction
{
    private readonly SerObject? target;

    /// <summary>How many steps along the track from a walk's end a vertex clear of the furniture is looked for.</summary>
    private const int CLEAR_SEARCH_STEPS = 2;

    /// <summary>How much farther from the goal than the walk's own end, in metres, a clear end may lie: a step.</summary>
    private const float STEP_ASIDE = 0.6f;

    /// <summary>How far from a seat, in metres, one who gets up from it may step to stand clear of it.</summary>
    internal const float ROOM_TO_STAND_UP = 1.6f;

    /// <summary>
    /// How far from a seat by the view's edge one who gets up from it may step to stand clear of it and seen whole,
    /// where no such spot lies nearer, and how many steps along the track from the seat that spot is looked for.
    /// </summary>
    internal const float ROOM_TO_STAND_UP_IN_VIEW = 2.6f;

    internal const int STAND_UP_IN_VIEW_STEPS = 8;

    /// <summary>How near to a plant over the floor, in metres, one who waters it stands where it can.</summary>
    internal const float WATERING_REACH = 1;

    /// <summary>How far from a plant one stands at most, where it is crowded by furniture all round: the can reaches.</summary>
    internal const float LONGEST_WATERING_REACH = 1.5f;

    /// <summary>
    /// How far from a plant's foot, over the floor, one stands who is taken to be at the plant too: one who waters it,
    /// or stands where one who does would be drawn in it.
    /// </summary>
    private const float BESIDE_THE_PLANT = 2 * LONGEST_WATERING_REACH;

    /// <summary>How many steps along the track from the vertex nearest to a plant a spot to water it from is looked for.</summary>
    private const int WATERING_SEARCH_STEPS = 4;

    /// <summary>How far from a plant's foot, in metres, the track is looked for, as it is from any map object.</summary>
    private const float FOOT_SEARCH_DISTANCE = 5;

    /// <summary>How much higher or lower than a plant's foot, in metres, one stands on the same floor: a step.</summary>
    private const float HIGHEST_STEP = 0.2f;

    /// <summary>
    /// How far back from the vertex, in metres, along the link that leads most nearly away from the bed, one who waters
    /// a plant stands: the grid's points by a bed are set just off its edging, and there the heels, drawn well up the
    /// screen from where one stands, still touch its pebbles.
    /// </summary>
    private const float STAND_BACK = 0.15f;

    /// <summary>How much of a link's length one who stands back goes along it at most: one stays nearer to the vertex than to the other end.</summary>
    private const float STAND_BACK_SHARE = 0.45f;

    /// <summary>How far within the can's reach, in metres, one who stands back stays, so that rounding keeps one within it.</summary>
    private const float REACH_SPARE = 0.01f;

    /// <summary>How much farther from the bed one who stands back gets, at least, for each metre along the link.</summary>
    private const float STRAIGHT_AWAY = 0.5f;

    /// <summary>How much farther off than the nearest plant, in metres, another is taken to edge the same strip of grass.</summary>
    private const float SAME_BED = 0.3f;

    /// <summary>
    /// Where the water from the can is drawn falling, beside the feet of somebody else who waters, in metres of the
    /// screen for a figure of the usual stature: past the spout, to the side the figure faces, and up the screen about as
    /// far as the knees, whether the figure is seen from the front or from behind. One who chooses where to water from
    /// goes by the spray that its own figure is drawn with, see <see cref="HeroAnimator.spray"/>.
    /// </summary>
    internal static readonly Vector2 POUR = new(0.7f, 0.3f);

    /// <summary>How near to a vertex walked past only, in metres, one who waters stands in what is there too.</summary>
    private const float HARD_BY = 0.3f;

    /// <summary>How far past a plant's box over the floor, in metres, the water may fall and still fall on its bed.</summary>
    internal const float POUR_MARGIN = 0.15f;

    private readonly Vector3 point;
    private readonly WalkTargetAction action;
    private readonly float distanceToPoint;
    private readonly bool animated = true;
    private bool endsClearOfTheFurniture;
    private bool endsInASeat;

    public override bool beginsByMoving => true;

    /// <summary>The plant whose watering spot is chosen as the walk starts, among those nobody else has taken.</summary>
    private SerObject? plantToWater;

    /// <summary>To the point of the graph that is nearest to a map object.</summary>
    public HeroAction_MoveTo(SerObject target, WalkTargetAction action, bool animated = true) =>
        (this.target, this.action, this.animated) = (target, action, animated);

    /// <summary>To a point that may lie off the graph.</summary>
    public HeroAction_MoveTo(Vector3 point, WalkTargetAction action, float distanceToPoint = 0) =>
        (this.point, this.action, this.distanceToPoint) = (point, action, distanceToPoint);

    /// <summary>
    /// To a seat off the track, as a bench or a chair, facing as one sits there: round to the seat's front along the
    /// track, whichever side one comes from, then turned, a step back onto it.
    /// </summary>
    public static HeroAction_MoveTo toSeat(Vector3 seat, WalkTargetAction facing) =>
        new(seat, facing) { endsInASeat = true };

    /// <summary>
    /// Where the walk would end hard by the furniture, in a piece or just behind it, it ends instead at the vertex
    /// nearest to the goal where one stands clear of it, if there is one within reach. One that the player sends to
    /// the fountain or a plant would otherwise stop behind the basin, or with its feet drawn in the bed or a bench.
    /// </summary>
    public HeroAction_MoveTo clearOfTheFurniture()
    {
        endsClearOfTheFurniture = true;
        return this;
    }

    /// <summary>
    /// To the spot from which the plant is watered: see <see cref="wateringSpot"/>, among those where nobody else stands
    /// or is going to, chosen as the walk starts. Where the plant has spots but others have taken them all, the walk
    /// fails where it begins, and the one sent does something else: two would water it standing in one another. Where the
    /// plant has none, the walk goes as near to it as the track leads, and ends clear of the furniture where that is
    /// within a step.
    /// </summary>
    public static HeroAction_MoveTo toWater(SerObject plant) =>
        new HeroAction_MoveTo(plant, WalkTargetAction.FaceTarget) { plantToWater = plant }.clearOfTheFurniture();

    /// <summary>
    /// The vertex nearest to a plant, a few steps along the track from the one nearest to it or to its foot, where one
    /// who waters it is seen whole: clear of the furniture and of a border's edging, where one would be seen standing in
    /// the bed, not behind the plant, but before or beside it, and on the plant's own floor where it can. Within a
    /// metre of its foot over the floor where there is such a vertex, else within a metre and a half; null where there
    /// is none. Besides others, it is one within that reach where one is seen apart from the others at the plant, where
    /// they stand or where their walks end: their figures' boxes on the screen do not overlap, or the can of one is
    /// drawn in the other's shoulder; and apart from those farther off too where it can, else clear of them. Null where
    /// they have taken every one. One stands a little back from the vertex chosen, as <see cref="wateringPlace"/> says.
    /// </summary>
    internal static GraphPoint? wateringSpot(Hero3D hero, SerObject plant, bool besidesOthers = false)
    {
        var walker = hero.walkContorller;
        if (walker.getNearestPointCoordinates(plant) is not { } nearest || hero.parent?.world.graph is not { } graph)
            return null;
        var (track, spray) = (walker.heroTrack, hero.animator.spray);
        // A bed under a low wall may lie nearer, as the crow flies, to the room above the wall than to the lawn before
        // it: the track is searched from the point nearest to the plant's foot too.
        var foot = plant.position with
        {
            Y = plant.position.Y - plant.size.Y / 2,
        };
        var seen = graph.verticesWithinSteps(nearest, WATERING_SEARCH_STEPS, track);
        if (graph.getNearestPoint(foot, track, FOOT_SEARCH_DISTANCE) is { } nearTheFoot)
            seen.UnionWith(graph.verticesWithinSteps(nearTheFoot, WATERING_SEARCH_STEPS, track));
        // And every spot on its floor within the can's reach: the nearest point of the track may lie in a pocket walked
        // past only, between the bed and the kennel, or on the floor above a low wall behind the bed, from which the
        // spots before the bed lie more steps along the track than are searched.
        seen.UnionWith(
            graph.verticesWithin(
                foot,
                LONGEST_WATERING_REACH + new Vector2(plant.size.X, plant.size.Z).Length() / 2,
                track,
                vertex =>
                    MathF.Abs(vertex.position.Y - foot.Y) <= HIGHEST_STEP
                    && overTheFloor(vertex.position, plant) <= LONGEST_WATERING_REACH
            )
        );
        float Over(GraphVertex vertex) => overTheFloor(vertex.position, plant);
        List<GraphVertex> open =
        [
            .. seen.Where(vertex =>
                !walker.isPassedOnlyByMe(vertex, toWater: true)
                && graph.isVertexActive(vertex, track)
                && !isBehind(vertex.position, plant)
                && !isHardByAPassedVertex(graph, vertex)
            ),
        ];
        // From the floor the plant stands on where it can: from the room above a low wall, the can would water the
        // bed before the wall over its top.
        var onItsFloor = open.FindAll(vertex => MathF.Abs(vertex.position.Y - foot.Y) <= HIGHEST_STEP);
        if (onItsFloor.Exists(vertex => Over(vertex) <= LONGEST_WATERING_REACH))
            open = onItsFloor;
        // The reach is the plant's: a spot within a metre that another has taken leaves the next one within a metre,
        // or none, not one farther off, from which the can would water the grass before the plant.
        var reach = open.Exists(vertex => Over(vertex) <= WATERING_REACH) ? WATERING_REACH : LONGEST_WATERING_REACH;
        var taken = besidesOthers
            ? graph
                .crowd.others(walker)
                // Only one at work holds a spot: one sent by a tap or a script, or idly watering the plant or another
                // within the can's reach. One idling on a walk or an activity of its own steps aside where she is
                // sent, however near the plant it stands or walks past.
                .Where(other =>
                    hero.isMadeWayForBy?.Invoke(other) != true
                    || (
                        overTheFloor(other.destination, plant) <= LONGEST_WATERING_REACH
                        && hero.isAtWorkBy?.Invoke(other) == true
                    )
                )
                .Select(other => (other.destination, other.stature))
                .ToList()
            : [];
        var around = plantsAround(hero.parent.world, plant);
        // Not so far back that the water, which poured onto the plant from the vertex, falls short of it.
        var places = open.ToDictionary(
            vertex => vertex,
            vertex =>
                wateringPlace(graph, vertex, around, track) is var back
                && !poursOnto(back.point, plant, spray)
                && poursOnto(vertex.position, plant, spray)
                    ? new GraphPoint(vertex)
                    : back
        );
        bool isApart((Vector3, float) other, GraphVertex vertex) =>
            isApartWatering(other, (places[vertex].point, hero.stature), plant);
        // Those at the plant, as two that one tap sends there, are kept apart; one farther off, whose box on the screen
        // a figure standing behind it reaches, only clear, as idlers keep from one another where a room is full. The
        // can is held over nobody's shoes, however far back they stand: one up the screen behind the plant has feet
        // drawn at the height of the spout.
        var atThePlant = taken.FindAll(other => overTheFloor(other.Item1, plant) <= BESIDE_THE_PLANT);
        bool IsClear(Vector3 place) =>
            WorldHerosController.isClearOf(taken, (place, hero.stature))
            && !taken.Exists(other => canReachesInto((place, hero.stature), other, plant));
        var within = open.FindAll(vertex => Over(vertex) <= reach);
        GraphVertex? Nearest(List<GraphVertex> spots) =>
            spots.Where(vertex => taken.TrueForAll(other => isApart(other, vertex))).MinBy(Over)
            ?? spots
                .Where(vertex =>
                    atThePlant.TrueForAll(other => isApart(other, vertex)) && IsClear(places[vertex].point)
                )
                .MinBy(Over);
        // From where the can, held out to one side, pours onto the plant, where there is such a spot: the water is
        // drawn up the screen from the feet, and from the side of a bed that lies up the screen it falls on the grass.
        var chosen = Nearest(within.FindAll(vertex => poursOnto(places[vertex].point, plant, spray)));
        if (chosen != null)
            return places[chosen];
        // Where no vertex is such a spot, the place along a link between two of them from which it is: the water
        // falls a fixed way off the feet, and a pot plant beside the way, or a bush between two vertices, is watered
        // from between them, not from the vertex beside it onto the floor.
        var along = linkPlacesPouringOnto(
                graph,
                within,
                other => graph.isVertexActive(other, track) && !walker.isPassedOnlyByMe(other),
                other => graph.isVertexActive(other, track),
                // Nor hard by any vertex walked past only, linked to it or not: one would be seen in what is there.
                place =>
                    !walker.isWhereNoneMayStop(place)
                    && graph.verticesWithin(place, HARD_BY, track, walker.isPassedOnlyByMe).Count == 0,
                plant,
                spray,
                reach
            )
            .Where(place =>
                taken.TrueForAll(other => isApartWatering(other, (place.point, hero.stature), plant))
                || (
                    atThePlant.TrueForAll(other => isApartWatering(other, (place.point, hero.stature), plant))
                    && IsClear(place.point)
                )
            )
            .MinBy(place => overTheFloor(place.point, plant));
        if (along != null)
            return along;
        chosen = Nearest(within);
        return chosen == null ? null : places[chosen];
    }

    /// <summary>
    /// The places along the links between two of the vertices, on the same floor, within the reach of the plant and
    /// not behind it, from which the can pours onto it: for each side the can is held out to, the point of each link
    /// nearest to where the water would fall on the plant's middle.
    /// </summary>
    private static IEnumerable<GraphPoint> linkPlacesPouringOnto(
        Graph graph,
        List<GraphVertex> vertices,
        Func<GraphVertex, bool> mayStopAt,
        Func<GraphVertex, bool> isOnTheTrack,
        Func<Vector3, bool> mayStandAt,
        SerObject plant,
        Vector2 spray,
        float reach
    )
    {
        var ends = vertices.ToHashSet();
        foreach (var a in vertices)
        {
            foreach (var b in a.connections.Keys.Select(graph.getVertex).OfType<GraphVertex>())
            {
                // Each link once, and one that leads out of reach as well as one between two spots within it; one
                // towards a vertex walked past only no farther than a short step, before one is seen in what is there.
                if (
                    (ends.Contains(b) && a.ID > b.ID)
                    || !isOnTheTrack(b)
                    || MathF.Abs(a.position.Y - b.position.Y) > HIGHEST_STEP
                )
                    continue;
                var length = Vector3.Distance(a.position, b.position);
                var end = mayStopAt(b)
                    ? b.position
                    : Vector3.Lerp(a.position, b.position, MathF.Min(1, HARD_BY / MathF.Max(length, 0.01f)));
                foreach (var toTheRight in new[] { true, false })
                {
                    var aim = plant.position - pourPoint(Vector3.Zero, toTheRight, spray);
                    var point = nearestAlong(a.position, end, aim);
                    if (
                        overTheFloor(point, plant) <= reach
                        && !isBehind(point, plant)
                        && overTheFloor(pourPoint(point, toTheRight, spray), plant) <= POUR_MARGIN
                        && mayStandAt(point)
                    )
                        yield return new GraphPoint(a, b, point);
                }
            }
        }
    }

    /// <summary>The point of the segment nearest to the aim over the floor.</summary>
    private static Vector3 nearestAlong(Vector3 a, Vector3 b, Vector3 aim)
    {
        var (way, to) = (new Vector2(b.X - a.X, b.Z - a.Z), new Vector2(aim.X - a.X, aim.Z - a.Z));
        var share = way.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(to, way) / way.LengthSquared(), 0, 1);
        return Vector3.Lerp(a, b, share);
    }

    /// <summary>
    /// How far past where the water falls, in the units of the map's plane, the can's spout and the spray are drawn,
    /// with a gap so that the can does not touch the other.
    /// </summary>
    private const float CAN_ROOM = 0.2f;

    /// <summary>How high up the figure, for its stature, the can is held: at the hip.</summary>
    private const float CAN_HEIGHT = 0.8f;

    /// <summary>
    /// Whether two who water the plant are seen apart, as <see cref="WorldHerosController.isSeenApart"/> says, and
    /// neither's can, held out towards the plant, nor the water falling from it, is drawn in the other's figure: the
    /// can reaches past the hands of one standing, and from a spot whose box clears the other's Granny was seen
    /// pouring onto the heroine's hip. A pet carries no can: one lying on the carpet behind the spot kept Granny from
    /// the bedroom's plant.
    /// </summary>
    internal static bool isApartWatering(
        (Vector3 Place, float Stature) other,
        (Vector3 Place, float Stature) figure,
        SerObject plant
    ) =>
        WorldHerosController.isSeenApart(other, figure)
        && (other.Stature < WorldHerosController.SHORTER || !canReachesInto(other, figure, plant))
        && !canReachesInto(figure, other, plant);

    /// <summary>Whether the can of one who waters the plant, and its water, are drawn in the figure of the other.</summary>
    private static bool canReachesInto(
        (Vector3 Place, float Stature) waterer,
        (Vector3 Place, float Stature) other,
        SerObject plant
    )
    {
        var can = canBox(waterer.Place, waterer.Stature, plant);
        var at = Isometric.IsoToScreen(other.Place);
        var half = MathF.Max(
            WorldHerosController.ELBOW_ROOM.X / 2,
            FIGURE_HEIGHT * other.Stature * WorldHerosController.REACH
        );
        var (oLeft, oRight, oBottom, oTop) = (at.X - half, at.X + half, at.Y, at.Y + FIGURE_HEIGHT * other.Stature);
        return can.Left < oRight && oLeft < can.Right && can.Bottom < oTop && oBottom < can.Top;
    }

    /// <summary>
    /// Where the can of one who waters the plant from the place, and its water, are drawn, in the units of the map's
    /// plane: from the hand to a hand's breadth past where the water falls, and from the floor it falls on up to the hip.
    /// </summary>
    internal static Rect canBox(Vector3 place, float stature, SerObject plant)
    {
        var feet = Isometric.IsoToScreen(place);
        var pour = Isometric.IsoToScreen(nearerPourPoint(place, plant, POUR * stature));
        var (left, right) = (MathF.Min(feet.X, pour.X), MathF.Max(feet.X, pour.X));
        (left, right) = pour.X < feet.X ? (left - CAN_ROOM, right) : (left, right + CAN_ROOM);
        return new(left, MathF.Min(feet.Y, pour.Y), right, feet.Y + CAN_HEIGHT * stature);
    }

    /// <summary>A grown-up's height on the screen for its stature, in the units of the map's plane.</summary>
    private const float FIGURE_HEIGHT = 1.5f;

    /// <summary>
    /// Where on the floor the water from the can is seen to fall, for one who stands at the place holding it out to the
    /// right of the screen, or to the left.
    /// </summary>
    internal static Vector3 pourPoint(Vector3 place, bool toTheRight, Vector2 spray) =>
        floorSeenAt(place, spray with { X = (toTheRight ? 1 : -1) * spray.X });

    /// <summary>
    /// The point of the floor that one standing at the place sees drawn that far off the feet on the screen, in the
    /// units of the map's plane, up the screen being up.
    /// </summary>
    internal static Vector3 floorSeenAt(Vector3 place, Vector2 offset)
    {
        var (x, z) = (Isometric.IsoToScreen(Vector3.UnitX), Isometric.IsoToScreen(Vector3.UnitZ));
        var det = x.X * z.Y - z.X * x.Y;
        return place + new Vector3((offset.X * z.Y - z.X * offset.Y) / det, 0, (x.X * offset.Y - offset.X * x.Y) / det);
    }

    /// <summary>Where the water falls from the side of the two that is nearer to the plant.</summary>
    internal static Vector3 nearerPourPoint(Vector3 place, SerObject plant, Vector2 spray) =>
        new[] { pourPoint(place, true, spray), pourPoint(place, false, spray) }.MinBy(pour =>
            overTheFloor(pour, plant)
        );

    /// <summary>Whether one who stands at the place can pour onto the plant, from one side or the other.</summary>
    internal static bool poursOnto(Vector3 place, SerObject plant, Vector2 spray) =>
        overTheFloor(nearerPourPoint(place, plant, spray), plant) <= POUR_MARGIN;

    /// <summary>
    /// Whether a vertex walked past only lies so near the vertex, as where the grid's points were moved apart off a
    /// border's edging, that one who stands there stands as much by what is there: in a bush's foot, or the kennel.
    /// </summary>
    private static bool isHardByAPassedVertex(Graph graph, GraphVertex vertex) =>
        vertex
            .connections.Keys.Select(graph.getVertex)
            .OfType<GraphVertex>()
            .Any(other =>
                WalkController.isPassedOnly(other) && Vector3.Distance(other.position, vertex.position) < HARD_BY
            );

    /// <summary>
    /// The plant and the others on its floor near enough to it to share its bed or to edge the same strip of lawn: one
    /// who waters it stands back from them all.
    /// </summary>
    internal static List<SerObject> plantsAround(SerWorld world, SerObject plant)
    {
        var foot = plant.position.Y - plant.size.Y / 2;
        return
        [
            plant,
            .. world
                .root.getAllObjects()
                .Where(other =>
                    other != plant
                    && isPlant(Hero3D.getClickActionType(other))
                    && MathF.Abs(other.position.Y - other.size.Y / 2 - foot) <= HIGHEST_STEP
                    && overTheFloor(other.position, plant) <= BESIDE_THE_PLANT
                ),
        ];
    }

    /// <summary>
    /// Where one who waters the first of the plants from the vertex stands: a little back from it along the link that
    /// leads most nearly straight away from them all, on the same floor, so that a strip of grass shows between the
    /// shoes and the bed's pebbles; no farther than the can reaches, nor so far along the link that one stands nearer
    /// to its other end. At the vertex itself where no link leads away from them.
    /// </summary>
    internal static GraphPoint wateringPlace(
        Graph graph,
        GraphVertex vertex,
        IReadOnlyList<SerObject> plants,
        TrackHeroType track
    )
    {
        // Within the reach the vertex keeps: a metre where it is that near, as the nearer spots are preferred.
        var over = overTheFloor(vertex.position, plants[0]);
        var room = MathF.Min(
            STAND_BACK,
            (over <= WATERING_REACH ? WATERING_REACH : LONGEST_WATERING_REACH) - over - REACH_SPARE
        );
        // The bed one stands by is that of the plants nearest to the vertex; another farther off across the lawn
        // does not bound the grass before it.
        var nearest = plants.Min(plant => overTheFloor(vertex.position, plant));
        List<SerObject> near = [.. plants.Where(plant => overTheFloor(vertex.position, plant) <= nearest + SAME_BED)];
        if (room <= 0)
            return new(vertex);
        // How straight away from the nearest of them a link leads: the least distance gained over the floor from any,
        // per metre along it.
        float Away(GraphVertex other) =>
            near.Min(plant => overTheFloor(other.position, plant) - overTheFloor(vertex.position, plant))
            / MathF.Max(0.01f, Vector3.Distance(other.position, vertex.position));
        var back = vertex
            .connections.Keys.Select(graph.getVertex)
            .OfType<GraphVertex>()
            // Not toward a vertex that is walked past only, as one hard by the kennel or before a swing's frame: part
            // of the way there one is already seen in what is there.
            .Where(other =>
                graph.isVertexActive(other, track)
                && MathF.Abs(other.position.Y - vertex.position.Y) <= HIGHEST_STEP
                && !WalkController.isPassedOnly(other)
            )
            .MaxBy(Away);
        if (back == null || Away(back) < STRAIGHT_AWAY)
            return new(vertex);
        var length = Vector3.Distance(back.position, vertex.position);
        var step = MathF.Min(room, STAND_BACK_SHARE * length);
        return new(vertex, back, Vector3.Lerp(vertex.position, back.position, step / length));
    }

    /// <summary>
    /// Where one who uses a map object of the kind stands to use it: a plant's watering spot, the one apart from the
    /// others that the walk takes, or the nearest where they have taken every one; else the point nearest to it.
    /// </summary>
    internal static GraphPoint? spotFor(Hero3D hero, SerObject obj, ClickActionCategory kind) =>
        (isPlant(kind) ? wateringSpot(hero, obj, besidesOthers: true) ?? wateringSpot(hero, obj) : null)
        ?? hero.walkContorller.getNearestPointCoordinates(obj);

    /// <summary>
    /// Whether the plant has spots to water it from, and others stand at or are going to every one: the walk there
    /// would fail where it begins, so one who would go leaves the plant to them.
    /// </summary>
    internal static bool isLeftToOthers(Hero3D hero, SerObject plant, ClickActionCategory kind) =>
        isPlant(kind) && wateringSpot(hero, plant, besidesOthers: true) == null && wateringSpot(hero, plant) != null;

    private static bool isPlant(ClickActionCategory kind) =>
        kind is ClickActionCategory.Bush or ClickActionCategory.Flowers;

    /// <summary>How far a place lies from the foot of a map object, over the floor: a long bed is reached at its end.</summary>
    internal static float overTheFloor(Vector3 place, SerObject obj)
    {
        var (gap, half) = (place - obj.position, obj.size / 2);
        return new Vector2(MathF.Max(0, MathF.Abs(gap.X) - half.X), MathF.Max(0, MathF.Abs(gap.Z) - half.Z)).Length();
    }

    /// <summary>
    /// Whether a map object would be drawn across one who stood at the place: the place lies farther back than the
    /// object's middle, and within its breadth on the screen, as widened by half a figure.
    /// </summary>
    private static bool isBehind(Vector3 place, SerObject obj)
    {
        var figure = Isometric.IsoToScreen(place);
        var (middle, half) = (obj.position with { Y = place.Y }, obj.size / 2);
        var across = new[] { new Vector3(half.X, 0, half.Z), new Vector3(half.X, 0, -half.Z) }
            .Select(corner => MathF.Abs(Isometric.IsoToScreen(middle + corner).X - Isometric.IsoToScreen(middle).X))
            .Max();
        var thing = Isometric.IsoToScreen(middle);
        return figure.Y > thing.Y && MathF.Abs(figure.X - thing.X) < across + WorldHerosController.ELBOW_ROOM.X / 2;
    }

    protected override void onActionStart()
    {
        if (plantToWater != null && wateringSpot(targetHero, plantToWater, besidesOthers: true) is { } free)
            walker.walkToPoint(free, action, onWalkEnded);
        else if (plantToWater != null && wateringSpot(targetHero, plantToWater) != null)
            finish(Result.Failed);
        else if (endsClearOfTheFurniture && animated && clearEnd() is { } clear)
            walker.walkToPoint(clear, action, onWalkEnded);
        else if (endsInASeat)
            walker.walkToSeat(point, action, onWalkEnded);
        else if (target == null)
        {
            walker.walkStrictToPoint(point, distanceToPoint, action, onWalkEnded);
        }
        else if (animated)
        {
            walker.walkTo(target, action, onWalkEnded);
        }
        else
        {
            walker.walkToImmediate(target, action);
            finish(Result.Success);
        }
    }

    protected override void onActionCancel()
    {
        walker.cancelCurrentWalking();
        finish(Result.Canceled);
    }

    private GraphPoint? clearEnd()
    {
        var end =
            target == null ? walker.strictWalkEnd(point, distanceToPoint) : walker.getNearestPointCoordinates(target);
        var goal = target?.position ?? point;
        return end == null
            ? null
            : clearSpotNear(targetHero, end, goal, Vector3.Distance(end.point, goal) + STEP_ASIDE);
    }

    /// <summary>
    /// Null where the end is clear; else the vertex nearest to the goal, a step or two along the track from the end,
    /// where one stands clear of the furniture. Along the track, so that it lies on the same side of a wall or a bed
    /// as the goal; and within reach of the goal, or one waters a plant or talks about a thing from afar.
    /// </summary>
    internal static GraphPoint? clearSpotNear(Hero3D hero, GraphPoint end, Vector3 goal, float reach)
    {
        var nearest =
            Vector3.Distance(end.a.position, end.point) <= Vector3.Distance(end.b.position, end.point) ? end.a : end.b;
        if (!nearest.isCramped)
            return null;
        var clear = clearVerticesNear(hero, end, CLEAR_SEARCH_STEPS)
            .Select(each => each.vertex)
            .Where(vertex => Vector3.Distance(vertex.position, goal) <= reach)
            .MinBy(vertex => Vector3.Distance(vertex.position, goal));
        return clear == null ? null : new(clear);
    }

    /// <summary>
    /// The open vertices of the hero's track, up to that many steps along it from the point, where one stands clear of
    /// the furniture, each with the steps that lead there.
    /// </summary>
    internal static List<(GraphVertex vertex, int steps)> clearVerticesNear(Hero3D hero, GraphPoint end, int steps)
    {
        if (hero.parent?.world.graph is not { } graph)
            return [];
        var track = hero.walkContorller.heroTrack;
        HashSet<GraphVertex> seen = [end.a, end.b];
        List<GraphVertex> front = [end.a, end.b];
        List<(GraphVertex vertex, int steps)> clear = [];
        for (var step = 0; front.Count > 0; step++)
        {
            clear.AddRange(
                front
                    .Where(vertex => !vertex.isCramped && graph.isVertexActive(vertex, track))
                    .Select(vertex => (vertex, step))
            );
            if (step == steps)
                break;
            front =
            [
                .. front
                    .SelectMany(vertex => vertex.connections.Keys)
                    .Select(graph.getVertex)
                    .OfType<GraphVertex>()
                    .Where(vertex => graph.isVertexActive(vertex, track) && seen.Add(vertex)),
            ];
        }
        return clear;
    }

    private void onWalkEnded(bool success) => finishWith(success);
}

public sealed class HeroAction_ReturnToTrack : IHeroAction
{
    public override bool beginsByMoving => true;

    /// <summary>Whether it has yet to set off.</summary>
    public override bool endsBySteppingOff => !isUnderWay;

    private bool isUnderWay;

    /// <summary>
    /// The spot beside the seat that one sitting off its track, or on its way to sit, steps off to when it gets up,
    /// where that spot is free and in sight then. The others keep clear of it meanwhile: taken, it would have to step
    /// off farther, as round a table.
    /// </summary>
    public static Vector3? spotToStepOffTo(Hero3D hero) =>
        hero.walkContorller.destinationOnTrack is { } nearest
            ? spotBeside(hero, nearest, hero.walkContorller.destination).point
            : null;

    private static GraphPoint spotBeside(Hero3D hero, GraphPoint nearest, Vector3 seat) =>
        HeroAction_MoveTo.clearSpotNear(hero, nearest, seat, HeroAction_MoveTo.ROOM_TO_STAND_UP) ?? nearest;

    protected override void onActionStart()
    {
        isUnderWay = true;
        if (walker.getMyGraphPoint() is { } nearest)
            walker.walkToPoint(stepOff(nearest), WalkTargetAction.Auto, finishWith);
        else
            finish(Result.Failed);
    }

    /// <summary>
    /// One who gets up from a seat steps off beside it, not into the seat's back or legs, nor onto a spot where
    /// somebody else stands or is going to: the two would be drawn in one another. Where the spot beside it lies out
    /// of sight, as beside a seat by the view's edge or under the buttons over the map, or is taken, to the free one
    /// where it is seen whole that the shortest walk reaches, a little farther off if need be; failing that, to the
    /// nearest free one out of sight, from which the idle walks soon bring it into view; to the spot beside the seat
    /// only where every other is taken.
    /// </summary>
    private GraphPoint stepOff(GraphPoint nearest)
    {
        var (hero, seat) = (targetHero, walker.isoTr.Position);
        var taken = hero.parent?.world.graph is { } graph
            ? graph.crowd.others(walker).Select(other => (other.destination, other.stature)).ToList()
            : [];
        bool isFree(Vector3 place) =>
            WorldHerosController.isClearOf(taken, (place, hero.stature)) && !walker.isWhereNoneMayStop(place);
        var (camera, covered) = (hero.parent?.input.getCameraSize(), walker.unseenPlaces?.Invoke());
        bool isSeen(Vector3 place) =>
            (camera is not { } view || WorldHerosController.isWhollyInView(view, place, hero.stature))
            && covered?.Invoke(place) != true;
        var beside = spotBeside(hero, nearest, seat);
        if (isFree(beside.point) && isSeen(beside.point))
            return beside;
        float away(GraphVertex vertex) => Vector3.Distance(vertex.position, seat);
        var free = HeroAction_MoveTo
            .clearVerticesNear(hero, nearest, HeroAction_MoveTo.STAND_UP_IN_VIEW_STEPS)
            .Where(each =>
                away(each.vertex) <= HeroAction_MoveTo.ROOM_TO_STAND_UP_IN_VIEW
                && !walker.isPassedOnlyByMe(each.vertex)
                && isFree(each.vertex.position)
            )
            // Out of sight, the fewest steps first: a spot near as the crow flies may lie round the seat's far side.
            .OrderBy(each => each.steps)
            .ThenBy(each => away(each.vertex))
            .ToList();
        bool isNear(GraphVertex vertex) => away(vertex) <= HeroAction_MoveTo.ROOM_TO_STAND_UP;
        // Of the spots in sight, the one reached soonest: neither the steps along the track nor the distance tells how
        // far one walks, for the way round the back of a table, a seat's arms or another who stands by goes about them.
        var chosen =
            free.Select(each => each.vertex)
                .Where(vertex => isSeen(vertex.position))
                .Select(vertex => (vertex, way: wayTo(vertex)))
                .Where(each => each.way < float.PositiveInfinity)
                .OrderBy(each => each.way)
                .Select(each => each.vertex)
                .FirstOrDefault()
            ?? (
                isFree(beside.point)
                    ? null
                    : free.Select(each => each.vertex).FirstOrDefault(isNear) ?? free.FirstOrDefault().vertex
            );
        return chosen == null ? beside : new(chosen);
    }

    /// <summary>
    /// How long one walks from where it stands to the vertex, along the way that a walk there takes round the furniture
    /// and the others; endless where there is no way.
    /// </summary>
    private float wayTo(GraphVertex vertex) =>
        walker.forecastSteeredWalkTo(new(vertex)) is { } walk ? walk.arrival : float.PositiveInfinity;

    protected override void onActionCancel()
    {
        walker.cancelCurrentWalking();
        finish(Result.Canceled);
    }
}
