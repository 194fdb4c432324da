using System.Xml;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Butterflies;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Characters;

/// <summary>The characters of one view of the map: it creates, places, hides and removes them.</summary>
public sealed partial class WorldHerosController(WorldRenderer worldRenderer)
{
    public const string mainHeroId = "Hero";

    /// <summary>How many vertices in view are tried for one that the view that comes back leaves cut or covered.</summary>
    private const int IN_SIGHT_SEARCH = 800;

    private readonly OrderedDictionary<string, HeroInfo> heroes = [];
    private readonly Dictionary<string, Hero3D> customHeroes = [];
    private WorldButterflies? _worldButterflies;

    public enum MapInitMode
    {
        Async = 0,

        /// <summary>A map that a tool draws at once.</summary>
        DebugSync = 1,
    }

    public Hero3D? mainHero { get; private set; }

    /// <summary>
    /// Whether no map has been opened since the game started: those left out of the first view that a player sees at
    /// a launch set off into it at once, see <see cref="spawn"/>. Coming back from the board, they set off in turn.
    /// </summary>
    internal static bool isFirstView { get; set; } = true;

    /// <summary>
    /// Reads the heroine, the butterflies and how people and butterflies move on a worker while the game loads: every
    /// map shows them, and building the map would otherwise parse them on the main thread.
    /// </summary>
    public static Task readAhead() =>
        Workers.Run(() =>
        {
            try
            {
                var heroine = HeroModel.person(mainHeroId);
                foreach (var skin in ButterflyController.skins.Prepend(heroine.skin))
                    HeroModel.getSkin(skin);
                MotionBook.Get(heroine.motions);
                MotionBook.Get(ButterflyController.model.motions);
            }
            catch (Exception failure) when (failure is IOException or FormatException or XmlException)
            {
                // The map reads them again, and reports what is wrong where it happens.
            }
        });

    public WorldRenderer getWorldRenderer() => worldRenderer;

    public Graph getGraph() => worldRenderer.world.graph;

    /// <summary>Puts the characters where the story has left them, and the camera on the heroine.</summary>
    public void initMainHero(MapInitMode mode, Vector3? overrideCameraPosition)
    {
        Vector3? cameraPosition = null;
        // The camera is put where it will be first, so that nobody comes on cut by the view's edge.
        if (
            worldRenderer.world.heroSpawningPoints.TryGetValue(mainHeroId, out var heroineTrack)
            && getGraph().getVertexByTrackId(heroineTrack) is { } first
        )
        {
            var isShown = worldRenderer.worldState.isHeroAllowed(mainHeroId) && mode == MapInitMode.Async;
            worldRenderer.input.setCameraPosition(
                (isShown ? overrideCameraPosition : null) ?? first.screenPosition,
                animate: false
            );
        }
        foreach (var (heroId, trackId) in worldRenderer.world.heroSpawningPoints)
        {
            var vertex = getGraph().getVertexByTrackId(trackId);
            var hero = worldRenderer.worldState.isHeroAllowed(heroId)
                ? spawn(
                    heroId,
                    trackId,
                    vertex,
                    intoView: mode == MapInitMode.Async && isFirstView && heroId != mainHeroId
                )
                : null;
            if (heroId != mainHeroId)
                continue;
            mainHero = hero;
            if (hero != null)
                (hero.isMadeWayForBy, hero.isAtWorkBy) = (makesWayForTheHeroine, isIdlyAtWork);
            var wanted = hero != null && mode == MapInitMode.Async ? overrideCameraPosition : null;
            cameraPosition = wanted ?? vertex?.screenPosition;
        }
        if (cameraPosition is { } position)
            worldRenderer.input.setCameraPosition(position, animate: false);
        isFirstView &= mode != MapInitMode.Async;
        _worldButterflies = new(this);
    }

    /// <summary>Brings the character into the view if it is not there yet; null when there is no such character.</summary>
    public Hero3D? getHero(string id)
    {
        if (heroes.TryGetValue(id, out var info))
            return info.hero;
        if (createHeroById(id) is not { } hero)
            return null;
        // Its first idle deed is a walk, some three seconds from now. Those that come on together set off one after
        // another: their spawning points lie close, and they would walk the same way in single file, one in the other.
        var setOff = TimeUtilsMS.DeviceNow + 1000 + heroes.Count * SET_OFF_INTERVAL;
        var added = heroes[id] = new(hero)
        {
            lastActionTime = setOff + 1,
            lastWalkTime = setOff,
            lastStirTime = setOff,
        };
        hero.walkContorller.heldOutPlaces = () => heldOutPlaces(added);
        makeTappable(added);
        return hero;
    }

    /// <summary>Told of each idle activity of its own that a character takes up.</summary>
    internal event Action<Hero3D, string>? idleActivityStarted;

    /// <summary>The idle activities of its own that the character would take up where it stands, in the view as it is.</summary>
    internal IReadOnlyList<string> activitiesWhereItStands(Hero3D hero) =>
        heroes.TryGetValue(hero.id, out var info) ? seenWholeActivities(info) : [];

    /// <summary>
    /// Whether the character, standing at the place, would be in nobody's way there: clear of the others' figures and
    /// of what they hold out aside.
    /// </summary>
    internal bool standsClearAt(Hero3D hero, Vector3 place) =>
        heroes.TryGetValue(hero.id, out var info) && !standsWhereAnotherIs(info, place);

    public Hero3D? getVisibleHero(string id) =>
        heroes.GetValueOrDefault(id)?.hero is { isTemporaryHidden: false } hero ? hero : null;

    /// <summary>Those that are hidden for the moment are among them.</summary>
    public List<Hero3D> getVisibleHeroes() => [.. heroes.Values.Select(info => info.hero)];

    /// <summary>As <see cref="getVisibleHeroes()"/>, into a list that the caller keeps, for what asks in every frame.</summary>
    public void getVisibleHeroes(List<Hero3D> into)
    {
        into.Clear();
        foreach (var info in heroes.Values)
            into.Add(info.hero);
    }

    /// <summary>A character for the caller alone to direct: it neither idles nor hears taps.</summary>
    /// <summary>
    /// Whether the walker is one that steps aside from the heroine's errand where it stands in it: one idling, not one
    /// a tap has sent somewhere too, nor one playing a script's part.
    /// </summary>
    private bool makesWayForTheHeroine(WalkController walker)
    {
        foreach (var info in heroes.Values)
        {
            if (info.hero.walkContorller == walker)
                return !info.isReacting && !info.hero.isShouldBeIdle() && (!info.hero.isBusy() || info.isIdling);
        }
        return false;
    }

    /// <summary>Whether the walker is one idling at a map object, as watering a plant, rather than on a walk or an activity of its own.</summary>
    private bool isIdlyAtWork(WalkController walker)
    {
        foreach (var info in heroes.Values)
        {
            if (info.hero.walkContorller == walker)
                return info.isIdling && info.isAtAnObject && info.hero.isBusy();
        }
        return false;
    }

    public Hero3D? getCustomControlledHero(string id) =>
        customHeroes.GetValueOrDefault(id) ?? (createHeroById(id) is { } hero ? customHeroes[id] = hero : null);

    public void hideHero(string id)
    {
        if (!heroes.Remove(id, out var info))
            return;
        if (mainHero == info.hero)
            mainHero = null;
        info.hero.Destroy();
        info.hero.cancelActiveAction();
    }

    /// <summary>
    /// Each that knows what to do with the object sets about it. The heroine goes where the player has sent her, the
    /// view turning to her where she would be cut or covered there; the
    /// others only where they would be seen whole, as for an idle activity, and they break it off, as that, when the view
    /// leaves them cut or beneath the buttons; nor where their way there would lead through somebody, the heroine on
    /// her way there too, or beneath the buttons. Where nobody else would answer the tap, those left out go all the
    /// same, and the view turns to where they will be: a tap is never left unanswered.
    /// </summary>
    public void onObjectClick(SerObject obj, ClickActionCategory category)
    {
        var leftOut = new List<HeroInfo>();
        var isAnswered = false;
        // The heroine first: the others' ways are judged with hers, as she sets off.
        foreach (var info in heroes.Values.OrderBy(info => info.hero == mainHero ? 0 : 1).ToList())
        {
            var hero = info.hero;
            var answers = hero.getReactionsAbleToPerform(obj, category).Count > 0;
            if (hero == mainHero)
            {
                isAnswered |= answers;
                // She goes wherever she is sent; where she would stand cut by the edge or beneath the buttons, or
                // would pass beneath them on her way, the view turns to show her there: at once where she would be
                // under them before a glide had moved them off her way.
                var underTheButtons = answers ? whenBeneathTheButtonsOnTheWay(info, obj, category) : null;
                if (answers && (!isSeenWholeUsing(hero, obj, category) || underTheButtons != null))
                    showWhereItIsUsed(hero, obj, category, atOnce: underTheButtons < SHOWN_AT_ONCE_WITHIN);
                hero.onWorldObjectClick(obj, category);
            }
            else if (!isSeenWholeUsing(hero, obj, category) || walksThereIllSeen(info, obj, category))
                leftOut.Add(info);
            else
            {
                isAnswered |= answers;
                react(info);
            }
        }
        if (!isAnswered && leftOut.Count > 0)
        {
            showWhereItIsUsed(leftOut[0].hero, obj, category);
            leftOut.ForEach(react);
        }
        // Where nobody can take it on now, as a plant whose every watering spot a pet or a guest holds, the heroine,
        // who would otherwise see to it, turns to it where she stands and says something about it. Out of the view,
        // her remark would go unseen, and the tap seem unheard: the view comes to her first.
        if (
            !isAnswered
            && !leftOut.Exists(info => info.hero.getReactionsAbleToPerform(obj, category).Count > 0)
            && mainHero is { } heroine
            && heroine.canReactToAction(category)
            && heroine.getDialogBatch(category) is { } remark
        )
        {
            void sayIt()
            {
                // A script or a story dialogue may have taken her over while the view came to her.
                if (animations_allowed && !heroine.isTemporaryHidden && !heroine.isShouldBeIdle())
                    heroine.runHeroAction(
                        new HeroAction_List(new HeroAction_RotateTo(obj.position), new HeroAction_DialogBatch(remark))
                    );
            }
            var (place, stature) = (heroine.walkContorller.isoTr.Position, heroine.stature);
            var feet = Isometric.IsoToScreen(place);
            if (
                isWhollyInView(worldRenderer.input.getCameraSizeAhead(), place, stature)
                && !isUnderAPin(buttonBoxes(), feet, stature)
            )
                sayIt();
            else
            {
                // She turns from what she was doing at once, and speaks once the view has her.
                heroine.cancelActiveAction();
                worldRenderer.input.setCameraPosition(
                    new Vector3(feet.X, feet.Y + 0.75f * stature, 0),
                    animate: true,
                    callback: sayIt
                );
            }
        }

        void react(HeroInfo info)
        {
            // The view it is sent in is the one the camera is heading for, where the view turns to show it.
            (info.isReacting, info.viewOfTheReaction) = (true, worldRenderer.input.getCameraSizeAhead());
            info.hero.onWorldObjectClick(obj, category, _ => info.isReacting = false);
        }
    }

    /// <summary>Where the view was to come to rest when the family was last hidden.</summary>
    private Rect viewWhenHidden;

    public void hideAllHeroes()
    {
        viewWhenHidden = worldRenderer.input.getCameraSizeAhead();
        foreach (var info in heroes.Values)
        {
            if (!info.hero.isTemporaryHidden)
                info.placeWhenHidden = info.hero.walkContorller.isoTr.Position;
            info.hero.hideTemporary();
        }
    }

    /// <summary>
    /// Those that were hidden come back where they were, unless a script has since put somebody there, or the view that
    /// the map comes back to would leave them cut by its edge, beneath the buttons or beneath a task pin: then at the
    /// nearest spot of their track that is free and seen whole, failing that at the nearest from which they hide nobody.
    /// One that comes back to the very view in which it was hidden, and stands where it stood, stays there whatever
    /// covers it: the picture that stood in for the map showed it there, and the map as it was would show it no better.
    /// </summary>
    public void showAllHeroes()
    {
        var back = heroes.Values.Where(info => info.hero.isTemporaryHidden).ToList();
        var placed = heroes
            .Values.Except(back)
            .Select(info => (info.hero.walkContorller.destination, info.hero.stature))
            .ToList();
        // Those whom a script has put on the map meanwhile.
        List<(Vector3, float)> putMeanwhile = [.. placed];
        // The view that the camera glides back to, after a script's zoom or a chooser's framing.
        var view = worldRenderer.input.getCameraSizeAhead();
        var isViewAsItWas = isSameView(view, viewWhenHidden);
        // What is drawn over them as the map shows: the buttons, and the pins where they stand, with no room kept above
        // them for a walk. Where a room in view leaves no place clear of the pins, one clear of the buttons will do.
        List<Rect> buttons = [.. buttonBoxes()];
        var covers = withPinsAsShown(buttons);
        foreach (var info in back)
        {
            var hero = info.hero;
            hero.cancelTemporaryHidden();
            var walker = hero.walkContorller;
            var isWhereItWas = isViewAsItWas && Vector3.Distance(walker.isoTr.Position, info.placeWhenHidden) < 0.01f;
            var isMoved = isWhereItWas
                ? !isClearOf(putMeanwhile, (walker.destination, hero.stature))
                : isSeenInPart(view, covers, walker.isoTr.Position, hero.stature)
                    || !placed.TrueForAll(other => isSeenApart(other, (walker.destination, hero.stature)));
            if (isMoved)
                putSeenWhole(hero, placed, view, covers, buttons, mayStandBeyondTheView: true);
            placed.Add((walker.destination, hero.stature));
        }
    }

    /// <summary>
    /// Puts those who stand, or are bound, beneath the scene's buttons and counters or beneath a task's pin at the
    /// nearest spot of their track that is free and seen whole in the view about to be shown, as the map comes back
    /// from hiding them does. The family is placed as soon as the map is drawn, and the scene lays out its offers' and
    /// events' buttons down its columns only after that, over where some of them may stand; a pin over somebody rises
    /// off them as the map shows, and they then step aside from under it, as often as not beneath a column beside it.
    /// Asked for before the map is first seen, so that nobody is seen moved.
    /// </summary>
    public void placeClearOfTheButtons()
    {
        var view = worldRenderer.input.getCameraSizeAhead();
        List<Rect> buttons = [.. buttonBoxes()];
        var covers = withPinsAsShown(buttons);
        if (covers.Count == 0)
            return;
        foreach (var info in heroes.Values)
        {
            var (hero, walker) = (info.hero, info.hero.walkContorller);
            if (
                hero.isTemporaryHidden
                || !(
                    isBeneath(covers, view, walker.isoTr.Position, hero.stature)
                    || isBeneath(covers, view, walker.destination, hero.stature)
                )
            )
                continue;
            var placed = heroes
                .Values.Where(other => other != info && !other.hero.isTemporaryHidden)
                .Select(other => (other.hero.walkContorller.destination, other.hero.stature))
                .ToList();
            putSeenWhole(hero, placed, view, covers, buttons);
        }
    }

    /// <summary>The buttons, and the boxes of this map's pins as they are drawn, with no room kept above them for a walk.</summary>
    private List<Rect> withPinsAsShown(List<Rect> buttons)
    {
        List<Rect> covers = [.. buttons];
        foreach (var pin in TaskPinViewer.shownPins)
        {
            if (pin.ActiveInHierarchy && pin.GetInParents<WorldLayer>() == worldRenderer.layer)
                covers.Add(pin.buttonBox);
        }
        return covers;
    }

    /// <summary>Whether a figure standing at the place would be seen in the view with some of it hidden by what covers the map.</summary>
    private static bool isBeneath(List<Rect> covers, Rect view, Vector3 place, float stature)
    {
        var figure = figureAt(place, stature);
        return figure.Overlaps(view) && covers.Exists(figure.Overlaps);
    }

    /// <summary>
    /// Puts the character, with no walk, at the nearest spot of its track where it is seen whole in the view and apart
    /// from those placed, clear of what covers the map there, failing that clear of the buttons alone, failing that at
    /// the nearest from which it hides nobody.
    /// </summary>
    /// <param name="mayStandBeyondTheView">
    /// Whether, where no spot in the view leaves it apart from everybody, it stands apart beyond the view before it
    /// stands in it before somebody: one coming back onto the map is on its way from elsewhere, and walks into the view
    /// later, where its walks find room. Grandpa, back from a scene in a kitchen corner too full for him, stood with
    /// his cap at the heroine's shoes.
    /// </param>
    private void putSeenWhole(
        Hero3D hero,
        List<(Vector3, float)> placed,
        Rect view,
        List<Rect> covers,
        List<Rect> buttons,
        bool mayStandBeyondTheView = false
    )
    {
        var walker = hero.walkContorller;
        walker.cancelCurrentWalking();
        if (walker.getMyGraphPoint() is not { a: var a, b: var b } here)
            return;
        var start = Vector3.Distance(a.position, here.point) <= Vector3.Distance(b.position, here.point) ? a : b;
        var spot = spotSeenWholeNear(start, hero, placed, view, covers, out var clearOfCovers);
        GraphVertex? clearOfButtons = null;
        GraphVertex? clear = null;
        if (spot == null && (clearOfCovers == null || mayStandBeyondTheView))
            spot = spotSeenWholeNear(start, hero, placed, view, buttons, out clearOfButtons);
        if (spot == null && mayStandBeyondTheView)
            spot = spotApartNear(start, hero, placed, out clear);
        spot ??= clearOfCovers ?? clearOfButtons ?? clear ?? clearSpotNear(start, hero, placed);
        walker.appearAtThePosition(spot, WalkTargetAction.RotateToCamera);
    }

    /// <summary>Whether two views show the same, give or take what the camera's float arithmetic leaves over.</summary>
    internal static bool isSameView(Rect a, Rect b) =>
        Vector2.Distance(a.Min, b.Min) < 0.001f * a.Width && Vector2.Distance(a.Max, b.Max) < 0.001f * a.Width;

    /// <summary>Whether some of a figure standing at the place is seen in the view, and some is cut by its edge or hidden by what lies over the map.</summary>
    internal static bool isSeenInPart(Rect view, List<Rect> covers, Vector3 place, float stature)
    {
        var figure = figureAt(place, stature);
        return figure.Overlaps(view) && (!isWithin(view, figure) || covers.Exists(figure.Overlaps));
    }

    /// <summary>The nearest vertex of the character's track where it is seen whole in the view and apart from those placed; null if none is near.</summary>
    /// <param name="clear">The nearest such vertex where it only stands clear of them, for a view too full.</param>
    private GraphVertex? spotSeenWholeNear(
        GraphVertex start,
        Hero3D hero,
        List<(Vector3, float)> placed,
        Rect view,
        List<Rect> covers,
        out GraphVertex? clear
    )
    {
        var (graph, track) = (getGraph(), hero.walkContorller.heroTrack);
        HashSet<GraphVertex> seen = [start];
        Queue<GraphVertex> front = new([start]);
        clear = null;
        // The search keeps to the view, where the track is dense: those beyond its edge would use up its count.
        while (front.TryDequeue(out var vertex) && seen.Count < IN_SIGHT_SEARCH)
        {
            if (
                !hero.walkContorller.isPassedOnlyByMe(vertex)
                && isWhollyInView(view, vertex.position, hero.stature)
                && !isUnderAPin(covers, vertex.screenPosition, hero.stature)
                && standsApartOrClear(placed, vertex, hero, ref clear)
            )
                return vertex;
            foreach (var next in vertex.connections.Keys.Select(id => graph?.getVertex(id)))
            {
                if (
                    next != null
                    && graph?.isVertexActive(next, track) == true
                    && figureAt(next.position, hero.stature).Overlaps(view)
                    && seen.Add(next)
                )
                    front.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>
    /// Whether one standing at the vertex is seen apart from all those placed, as idle walks choose their goals, and
    /// out of the reach of anybody's greeting; the first vertex where it only stands clear of them is kept meanwhile,
    /// for a room too full for that. One just clear may stand right before another, its head over the other's legs.
    /// </summary>
    private bool standsApartOrClear(
        List<(Vector3, float)> placed,
        GraphVertex vertex,
        Hero3D hero,
        ref GraphVertex? clear
    )
    {
        var figure = (vertex.position, hero.stature);
        if (placed.TrueForAll(other => isSeenApart(other, figure)) && isClearOfGreetings(vertex.position, hero))
            return true;
        if (clear == null && isClearOf(placed, figure))
            clear = vertex;
        return false;
    }

    /// <summary>
    /// Whether one standing at the place keeps out of the spread arms of anybody greeting the player as the map opens,
    /// and, greeting so itself, has nobody within them: a wave that reaches into a shoulder or a head of hair looks
    /// like a blow. Pets pass beneath the arms.
    /// </summary>
    private bool isClearOfGreetings(Vector3 place, Hero3D hero)
    {
        if (hero.stature < SHORTER)
            return true;
        foreach (var other in heroes.Values)
        {
            var person = other.hero;
            if (
                person == hero
                || person.isTemporaryHidden
                || person.stature < SHORTER
                || (hero.greetingReach == null && person.greetingReach == null)
            )
                continue;
            var theirs = figureAt(person.walkContorller.destination, person.stature, person.greetingReach);
            if (figureAt(place, hero.stature, hero.greetingReach).Overlaps(theirs))
                return false;
        }
        return true;
    }

    public void destroy()
    {
        stop();
        mainHero = null;
        foreach (var hero in customHeroes.Values.Concat(getVisibleHeroes()))
            hero.Destroy();
        heroes.Clear();
        _worldButterflies?.destroyButterflies();
    }

    /// <param name="intoView">
    /// Whether a grown-up that comes on out of the game's first view, cut by its edge or hidden by a button, sets off
    /// into it at once: a player opening the map would otherwise see the heroine alone for the many seconds until the
    /// others' turns to set off had come, one after another, and they had walked in from the rooms beyond. Pets, which
    /// roam the house and garden, keep their turns.
    /// </param>
    private Hero3D? spawn(string heroId, string trackId, GraphVertex? vertex, bool intoView = false)
    {
        if (vertex == null)
        {
            Log.Warning("GraphId is missing can't create hero=" + trackId);
            return null;
        }
        var placed = heroes
            .Values.Select(info => (info.hero.walkContorller.isoTr.Position, info.hero.stature))
            .ToList();
        if (getHero(heroId) is not { } hero)
            return null;
        var spot = clearSpotNear(vertex, hero, placed);
        hero.walkContorller.appearAtThePosition(spot, WalkTargetAction.RotateToCamera);
        var camera = worldRenderer.input.getCameraSize();
        if (
            intoView
            && hero.stature >= SHORTER
            && heroes.TryGetValue(heroId, out var added)
            && (!isWhollyInView(camera, spot.position, hero.stature) || unseenPlaces(hero.stature)(spot.position))
        )
        {
            // Its walk is due at the first turn, and no idle activity before it.
            var due = TimeUtilsMS.DeviceNow - PAUSE_BEFORE_WALK - 1;
            (added.lastWalkTime, added.lastStirTime, added.lastActionTime) = (due, due, due + 1);
        }
        return hero;
    }

    /// <summary>
    /// The spawning vertex, or where two places of the story lie close together, the nearest vertex of the same
    /// track where the character is seen apart from everybody placed before it, failing that the nearest from which it
    /// hides nobody, that is not hard by the furniture, and where it is cut neither by the view's edge nor by the
    /// buttons over the map.
    /// </summary>
    private GraphVertex clearSpotNear(GraphVertex start, Hero3D hero, List<(Vector3, float)> placed) =>
        spotApartNear(start, hero, placed, out var clear) ?? clear ?? start;

    /// <summary>
    /// As <see cref="clearSpotNear"/>, the nearest vertex where the character is seen apart from everybody placed, in
    /// the view or beyond it; null if none is near.
    /// </summary>
    /// <param name="clear">The nearest where it only hides nobody.</param>
    private GraphVertex? spotApartNear(
        GraphVertex start,
        Hero3D hero,
        List<(Vector3, float)> placed,
        out GraphVertex? clear
    )
    {
        var (graph, track) = (getGraph(), hero.walkContorller.heroTrack);
        var unseen = unseenPlaces(hero.stature);
        HashSet<GraphVertex> seen = [start];
        Queue<GraphVertex> front = new([start]);
        clear = null;
        while (front.TryDequeue(out var vertex) && seen.Count < SPAWN_SEARCH)
        {
            if (
                !hero.walkContorller.isPassedOnlyByMe(vertex)
                && !unseen(vertex.position)
                && standsApartOrClear(placed, vertex, hero, ref clear)
            )
                return vertex;
            foreach (var next in vertex.connections.Keys.Select(id => graph?.getVertex(id)))
            {
                if (next != null && graph?.isVertexActive(next, track) == true && seen.Add(next))
                    front.Enqueue(next);
            }
        }
        return null;
    }

    private Hero3D? createHeroById(string id)
    {
        if (MapConfig.Instance.heroes.getValue(id) is not { } hero)
            return null;
        hero.parent = worldRenderer;
        hero.walkContorller.setGraph(getGraph());
        hero.walkContorller.setWorldTaskController(worldRenderer.mainTasksController);
        hero.walkContorller.input = worldRenderer.input;
        hero.walkContorller.unseenPlaces = () => unseenPlaces(hero.stature);
        worldRenderer.layer.Add(hero).init(id);
        return hero;
    }

    /// <summary>The times are in milliseconds of the device's clock.</summary>
    private sealed class HeroInfo(Hero3D hero)
    {
        public Hero3D hero { get; } = hero;
        public long lastActionTime { get; set; }
        public long lastWalkTime { get; set; }

        /// <summary>When it last set off, arrived, or began or ended an activity: a turn at which it stays is no walk.</summary>
        public long lastStirTime { get; set; }

        /// <summary>The walk of its own that the planning has sent it on, to no activity, from which it may turn; null when it is on none.</summary>
        public object? ownWalk { get; set; }

        /// <summary>Whether what it is doing is one of its idle activities, which it may break off to make way.</summary>
        public bool isIdling { get; set; }

        /// <summary>Whether the idle activity it has taken up is at a map object, as watering a plant is.</summary>
        public bool isAtAnObject { get; set; }

        /// <summary>The idle activity drawn for it that did not fit where it stood, kept for the next places; null when none is.</summary>
        public string? activityDrawn { get; set; }

        /// <summary>At how many places it has stood for the activity drawn.</summary>
        public int placesStoodFor { get; set; }

        /// <summary>Since when it has stood for the activity drawn, and where; 0 when it does not.</summary>
        public long standsForItSince { get; set; }

        public Vector3 placeStoodFor { get; set; }

        /// <summary>Whether what it is doing is what a tap on a map object sent it to, which it breaks off when left unseen.</summary>
        public bool isReacting { get; set; }

        /// <summary>
        /// The view in which it was sent: a seat at its edge, in view, may leave a figure drawn in it cut all the same,
        /// and it gets up only when the view has moved.
        /// </summary>
        public Rect viewOfTheReaction { get; set; }

        /// <summary>How far aside the idle activity that it has taken up reaches, where farther than its hands.</summary>
        public float? reach { get; set; }

        /// <summary>Where it stood when last judged hard by the furniture or not, and what was found.</summary>
        public Vector3 placeLastJudged { get; set; } = new(float.NaN);

        /// <summary>Where it stood when it was last hidden behind a pop-up's picture or a script's scene.</summary>
        public Vector3 placeWhenHidden { get; set; } = new(float.NaN);

        public bool isHardByTheFurniture { get; set; }

        /// <summary>Where it sat, or was going to, when the spot it is to step off to was last judged, and that spot.</summary>
        public Vector3 seatLastJudged { get; set; } = new(float.NaN);

        public Vector3? spotToStepOffTo { get; set; }

        /// <summary>Since when it has stood cut by the view's edge or beneath the buttons in a view at rest; 0 if it does not.</summary>
        public long unseenSince { get; set; }

        /// <summary>Since when it has been wholly beyond a view at rest, standing or walking; 0 if it has not.</summary>
        public long beyondSince { get; set; }

        /// <summary>The way in it has asked others to step off, while it is beyond the view; null once it has come in.</summary>
        public WayIn? wayInAsked { get; set; }

        /// <summary>How many times it has asked for a way in since it was last in the view.</summary>
        public int timesAskedForAWayIn { get; set; }

        /// <summary>
        /// Whether it left the view to make way or to come out from under the buttons, not on a walk of its own, and has
        /// not stood in it since.
        /// </summary>
        public bool isPushedOut { get; set; }

        /// <summary>Since when it has stood over some of the figure of a person standing still; 0 if it has not.</summary>
        public long coversSince { get; set; }

        /// <summary>Since when some of its figure has been hidden by one standing before it; 0 if it has not.</summary>
        public long hiddenSince { get; set; }

        /// <summary>How many times running it has looked for a place apart from others and found none whose way passes nobody.</summary>
        public int triesToUncoverFailed { get; set; }
    }
}
