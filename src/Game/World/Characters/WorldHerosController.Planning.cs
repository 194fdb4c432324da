using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters;

// The characters' idle life: by turns each walks somewhere in view and busies itself there.
public sealed partial class WorldHerosController
{
    private const float STEP_SECONDS = 0.3f;

    /// <summary>
    /// How far apart on the screen two figures stand to be seen both: side by side a figure's width, one behind the
    /// other enough that the one behind shows above the other's shoulders.
    /// </summary>
    internal static readonly Vector2 ELBOW_ROOM = new(0.6f, 1);

    /// <summary>How tall, for the one in front, one behind is at most to be taken for a pet rather than a person.</summary>
    internal const float SHORTER = 0.6f;

    /// <summary>A grown-up's height on the screen, in the units of the map's plane.</summary>
    private const float FIGURE_HEIGHT = 1.5f;

    /// <summary>
    /// How far, on the screen, the feet of one behind are kept from the top of the head of one in front, above it or
    /// below it, in the units of the map's plane: the shoes and the shadow are drawn below the feet, the hair and a bow
    /// above the head, and one whose feet meet the other's head seems to stand on it, a pet perched there.
    /// </summary>
    private const float HEAD_GAP = 0.25f;

    /// <summary>
    /// How much of a tall grown-up's height a pin rises by, above its own, to leave a head beneath it in sight: the
    /// head with its hair, a gap on either side, and a little for one taller than most.
    /// </summary>
    private const float HEAD_ROOM = 0.8f;

    /// <summary>
    /// How far to either side of its feet a person's drawing reaches, for its height: the hands at its sides or on its
    /// hips, and the hair, a ponytail or a bow. Cut by the view's edge or hidden by a button, even a hand is missed.
    /// </summary>
    internal const float REACH = 0.25f;

    /// <summary>As <see cref="REACH"/>, for a pet seen from the side: as long, with its tail, as it is tall.</summary>
    private const float PET_REACH = 0.5f;

    private const long PAUSE_BEFORE_ACTIVITY = 1500;
    private const long PAUSE_BEFORE_WALK = 2000;

    /// <summary>How many goals a walk may try for one whose way passes nobody.</summary>
    private const int ROUTE_TRIES = 12;

    /// <summary>How long one may wait for a way that passes nobody before it busies itself where it is.</summary>
    private const long LONGEST_WAIT = 8000;

    /// <summary>How long one stands for an idle activity drawn for it that does not fit where it stands: about as long as one lasts.</summary>
    private const long STANDING_FOR_AN_ACTIVITY = 5000;

    /// <summary>At how many places one stands for an idle activity drawn for it before it takes up one that fits.</summary>
    private const int PLACES_FOR_AN_ACTIVITY = 3;

    /// <summary>How long one left where none may stop waits for a way aside that passes nobody before it takes any.</summary>
    private const long WAIT_TO_BRUSH_BY = 8000;

    /// <summary>How long one left unseen waits for a way into sight that passes nobody before it takes any.</summary>
    private const long WAIT_UNSEEN = 2000;

    /// <summary>How long a pet left beneath the buttons waits for a way out that passes nobody before it takes any.</summary>
    private const long PET_WAIT_BENEATH = 500;

    /// <summary>
    /// How long one kept beyond a still view, while a place in view is free, waits for a way there that passes nobody
    /// before it takes the way that passes others for the shortest while.
    /// </summary>
    private const long WAIT_BEYOND_THE_VIEW = 20000;

    /// <summary>
    /// How many steps along its track one left unseen looks for a place where it is seen whole, or not at all: where the
    /// view shows only a corner of a room, beneath the buttons, the nearest may lie further than a step aside.
    /// </summary>
    private const int STEPS_INTO_SIGHT = 12;

    /// <summary>How far from a place where none may stop the steps that lead off it reach: four spacings of the graph.</summary>
    private const float ROOM_TO_STEP_OFF = 2.2f;

    /// <summary>
    /// How long on end, in seconds, an idle walk may be seen cut by the view's edge: walking in across it, or out, takes
    /// about so long, even for a slow pet.
    /// </summary>
    private const float LONGEST_CUT = 1.5f;

    /// <summary>
    /// For how long on end, in seconds, a pet's walk out of the view may be foreseen cut by its edge before it scampers
    /// across: short of <see cref="LONGEST_CUT"/>, as a walk steering round the others is seen cut longer than foreseen.
    /// </summary>
    private const float SLOW_ACROSS_THE_EDGE = 1.3f;

    /// <summary>
    /// How long on end, in seconds, an idle walk that has been seen whole on its way had best pass beneath the buttons:
    /// a hand or a shoulder brushing a button's corner as it turns, not a head hidden for a few steps. A walk that would
    /// pass beneath them longer is taken only where no other is clear.
    /// </summary>
    private const float LONGEST_BENEATH = 0.3f;

    /// <summary>
    /// How long on end, in seconds, one of the family coming back into the view may be seen cut or beneath the buttons
    /// where every way in passes beneath a column along the edge: a few steps out from behind it.
    /// </summary>
    private const float LONGEST_PASS_BENEATH = 3;

    /// <summary>How much of a grown-up's figure, from the top, is its head and shoulders: what a walk beneath the buttons hides first.</summary>
    private const float FACE_SHARE = 1 / 3f;

    /// <summary>How finely, in seconds, a walk is followed ahead for those it would meet.</summary>
    private const float FORECAST_STEP = 0.1f;

    /// <summary>How many times its walking speed a pet scampers out from under the buttons.</summary>
    private const float SCAMPER = 2;

    /// <summary>
    /// How much taller a walker is taken to be when its walk is foreseen: no walk keeps to its forecast to the step,
    /// and passing close behind somebody looks much like passing through them.
    /// </summary>
    private const float FORECAST_MARGIN = 1.1f;

    /// <summary>How far from its start a walker is still taken to be stepping away from those beside it.</summary>
    private const float ROOM_TO_LEAVE = 1.2f;

    /// <summary>How long after one another the characters that come on together take their first walks.</summary>
    private const long SET_OFF_INTERVAL = 2500;

    /// <summary>How long after one another any two set off on idle walks.</summary>
    private const long WALK_SPACING = 1200;

    /// <summary>
    /// Within how many seconds of her spot one whom the view turns to show there is put in view at once rather than
    /// glided to: about as long as the view's glide takes.
    /// </summary>
    private const float SHOWN_AT_ONCE_WITHIN = 1f;

    /// <summary>
    /// How much room, in the screen's units, a short remark takes over its speaker's head: a bubble of two or three
    /// narrow lines, and its tail. The screen's units, as the bubble keeps its size whatever the zoom.
    /// </summary>
    private static readonly Vector2 ROOM_TO_SPEAK = new(400, 200);

    /// <summary>How far, in the screen's units, a bubble leaning to one side of its speaker's head still reaches past it.</summary>
    private const float SPEAKER_OVERHANG = 90;

    /// <summary>How far up a person's figure, for its height, its trunk starts: the hips.</summary>
    private const float TRUNK_FROM = 0.45f;

    /// <summary>How many vertices round a spawning point may be tried for one that nobody else stands in.</summary>
    private const int SPAWN_SEARCH = 200;

    /// <summary>
    /// How long one may stand before a person standing still, over some of that figure, before it goes where it hides
    /// nobody: passing in front, or stopping there for a moment, is natural; standing over somebody's legs is not.
    /// </summary>
    private const long COVERING_PATIENCE = 1000;

    /// <summary>How many looks in a row for a place apart, with no way there that passes nobody, before one takes the way that passes others for the shortest while.</summary>
    private const int UNCOVER_TRIES = 2;

    /// <summary>How much of a person's figure one drawn before it is to hide for it to be seen as standing over it.</summary>
    private const float COVERED_SHARE = 0.1f;

    private bool animations_allowed = true;
    private bool isStopped;

    /// <summary>When the last idle walk began, in milliseconds of the device's clock.</summary>
    private long lastSetOff;

    /// <summary>
    /// The view at the last planning step, whether it had stayed where it was since the one before, and whether it had
    /// moved since then; before the first step it has done neither.
    /// </summary>
    private Rect viewAtLastStep;

    private bool isViewSettled;
    private bool isViewMoving;

    /// <summary>Whether the view, at the last planning step, had moved since the one before and stood still by then.</summary>
    private bool hasViewJustStopped;

    /// <summary>
    /// Where the scene's buttons and counters lay on the screen at the last planning step, and whether they had moved
    /// or grown since the one before: a sticker joins a column when its event starts, which may be just after the map
    /// has come into sight, over somebody's way.
    /// </summary>
    private List<Rect> buttonsAtLastStep = [];

    private List<Rect> buttonsThisStep = [];
    private bool haveButtonsJustMoved;

    /// <summary>The view in the last frame that the planning watched, in the one before it, and which frame that was.</summary>
    private Rect viewThisFrame;

    private Rect viewFrameBefore;
    private int frameWatched = -1;

    /// <summary>
    /// Whether the view, at the last planning step, had come back into sight after steps at which nobody was planned
    /// for, as while a pop-up covered the map, and was not gliding: wherever it was moved meanwhile, it is at rest there.
    /// </summary>
    private bool isViewBackAtRest;

    /// <summary>How many planning steps have come, and at which of them everyone was last planned for.</summary>
    private int planningStep;

    private int stepLastPlanned;
    private bool isTurnHeld;
    private List<(WalkForecast way, float stature)>? waysOfTheTurn;
    private readonly List<Rect> pinBoxesOfTheTurn = [];
    private readonly List<Rect> buttonBoxesOfTheTurn = [];

    /// <summary>While it is set, nobody on any map is given anything to do.</summary>
    public static bool isTurnedOff { get; set; }

    public void init() => plan().Forget();

    public void stop() => isStopped = true;

    public void pauseHeroesAnimations()
    {
        animations_allowed = false;
        mainHero?.cancelActiveAction();
    }

    public void resumeHeroesAnimations() => animations_allowed = true;

    public void refreshHeroAction(Hero3D hero)
    {
        if (heroes.TryGetValue(hero.id, out var info))
            planHeroAction(info);
    }

    private async Task plan()
    {
        while (!isStopped && worldRenderer.Exists())
        {
            // A view that the player has just let go of is planned for as soon as it stands still: one it leaves
            // beneath the buttons sets off out from under them then, not up to a second or so later.
            await untilStepOrRest();
            if (!hasViewComeToRest())
            {
                runStep(() => _worldButterflies?.giveDirectionsToButterflies());
                await untilStepOrRest();
            }
            planningStep++;
            if (animations_allowed)
                runStep(planEveryone);
            else
                runStep(stepOffThePieceBeingChosen);
        }
    }

    /// <summary>Half a planning step, or less where the view comes to rest after moving meanwhile.</summary>
    private Task untilStepOrRest()
    {
        var (due, frame) = (Clock.PreciseTime + STEP_SECONDS, Clock.Frame);
        return Wait.Until(() =>
        {
            watchTheView();
            return Clock.Frame > frame && (Clock.PreciseTime >= due || hasViewComeToRest());
        });
    }

    /// <summary>Notes the view once a frame, for <see cref="isViewStill"/>.</summary>
    private void watchTheView()
    {
        if (Clock.Frame == frameWatched || !worldRenderer.Exists())
            return;
        (frameWatched, viewFrameBefore, viewThisFrame) = (
            Clock.Frame,
            viewThisFrame,
            worldRenderer.input.getCameraSize()
        );
    }

    /// <summary>
    /// Whether the view stands still with nothing about to move it, and stood so in the frame before: a view that a
    /// script moves by a jump in every frame is moving, though no glide is under way.
    /// </summary>
    private bool isViewStill() => worldRenderer.input.isAtRest && viewThisFrame == viewFrameBefore;

    /// <summary>Whether the view has moved since the last planning step and now stands still, on a map being played.</summary>
    private bool hasViewComeToRest() =>
        animations_allowed
        && !isStopped
        && viewAtLastStep != default
        && worldRenderer is { IsDestroyed: false, ActiveInHierarchy: true }
        && worldRenderer.input.getCameraSize() != viewAtLastStep
        && isViewStill();

    /// <summary>
    /// The one that has stood longest since its last walk comes first, so that each has its turn to set off: walks are
    /// spaced, and one whose ways are often barred would otherwise seldom be asked while the way is open.
    /// </summary>
    private void planEveryone()
    {
        // A view that has moved since the last step, and stands still now with nothing about to move it, is settled
        // already: its edges and the buttons over it stay where they are.
        var camera = worldRenderer.input.getCameraSize();
        var hasMoved = viewAtLastStep != default && camera != viewAtLastStep;
        var isAtRest = isViewStill() && camera == viewThisFrame;
        // The first view of the map, still as it comes into sight, is as settled as one that a drag has left: those
        // whom it shows beneath the buttons set off out from under them at once, not a step later.
        var isFirstAtRest = viewAtLastStep == default && isAtRest;
        (isViewSettled, isViewMoving, hasViewJustStopped, viewAtLastStep) = (
            camera == viewAtLastStep || (hasMoved && isAtRest) || isFirstAtRest,
            hasMoved && !isAtRest,
            (hasMoved || isFirstAtRest) && isAtRest,
            camera
        );
        haveButtonsJustMoved = haveTheButtonsMoved() && isViewSettled;
        isViewBackAtRest =
            stepLastPlanned != 0
            && planningStep - stepLastPlanned > 1
            && IsoInput.isRestingWhereSent(camera, worldRenderer.input.getCameraSizeAhead());
        stepLastPlanned = planningStep;
        foreach (var info in heroes.Values.OrderBy(info => info.lastWalkTime).ToList())
            planHeroAction(info);
    }

    /// <summary>Notes where the scene's buttons and counters lie on the screen, and answers whether they lay elsewhere at the last step.</summary>
    private bool haveTheButtonsMoved()
    {
        buttonsThisStep.Clear();
        foreach (var buttons in worldRenderer.layer.GetInParents<IScreenButtons>()?.screenButtons ?? [])
        {
            if (buttons.ActiveInHierarchy && buttons.Size.X > 0 && buttons.Size.Y > 0)
                buttonsThisStep.Add(buttons.WorldBox);
        }
        var haveMoved = buttonsAtLastStep.Count > 0 && !buttonsThisStep.SequenceEqual(buttonsAtLastStep);
        (buttonsAtLastStep, buttonsThisStep) = (buttonsThisStep, buttonsAtLastStep);
        return haveMoved;
    }

    private void runStep(Action step)
    {
        if (!isStopped && worldRenderer is { IsDestroyed: false, ActiveInHierarchy: true })
            Log.Guard(step);
    }

    private void planHeroAction(HeroInfo info)
    {
        var (hero, now) = (info.hero, TimeUtilsMS.DeviceNow);
        var neverRests = hero.whenToWalk == WalkMode.WalkAllTheTime;
        if (isTurnedOff || hero.isTemporaryHidden)
            return;
        if (hero.isWalking())
        {
            walkOnOnceOutFromUnder(info);
            if ((isViewSettled || isViewBackAtRest) && hero.isBusy() && info.isIdling && headsWhereItIsUnseen(info))
                breakOffOnTheWay(info);
            else if ((hasViewJustStopped || isViewBackAtRest || haveButtonsJustMoved) && info.ownWalk != null)
                turnOutFromUnderTheButtons(info);
            return;
        }
        // One that stands where another has come to sit or stand since, as the heroine does at a tapped bench, or
        // where a task's pin has come to since, makes way at once, breaking off an idle activity for it; so does one
        // that stands on the way the player has sent the heroine, which she could only go through, as on the narrow
        // garden steps. So does one left hard by the furniture, or on a border's edging, when what it did there is done.
        var place = hero.walkContorller.isoTr.Position;
        var isInTheWay =
            (!hero.isBusy() || info.isIdling)
            && (
                standsWhereAnotherIs(info, place)
                || isUnderAPin(pinBoxes(withButtons: false), Isometric.IsoToScreen(place), hero.stature)
                || standsOnTheHeroinesErrand(info, place)
                || (mayStepOffAWayIn(info) && liesOnAWayIn(info, place))
            );
        isInTheWay |= !hero.isBusy() && standsHardByTheFurniture(info);
        // One that idles cut by the view's edge, as where it came on or where the view has been moved to, walks into
        // the view at once, as long as a way there is clear; not while the view is still moving, when the edge is
        // somewhere else at the next step, and all would set off at once for where it was. Nor does it take up
        // anything meanwhile where it stands cut, which would keep it there once the view has stopped. One beneath the
        // buttons and counters fixed over the map is as one cut by the edge: they stay put on the screen as the view
        // moves beneath them. One whose idle activity the view has been moved away from breaks it off once the view
        // has stopped, as one in the way does: an activity may last many seconds, a head hidden all the while.
        // What an idle activity holds out aside, as a broom, is as much of it as its hands. One that a tap has sent to
        // a map object is as one idling: it was sent there by a view that has since moved.
        var reach = hero.isBusy() && info.isIdling ? info.reach : null;
        var camera = worldRenderer.input.getCameraSize();
        var isReactingHere = hero.isBusy() && !info.isIdling && info.isReacting;
        var isCutNow =
            (!hero.isBusy() || info.isIdling || info.isReacting)
            && (
                (
                    isCutByTheView(camera, place, hero.stature, reach)
                    && !(isReactingHere && isTheSameView(camera, info.viewOfTheReaction))
                ) || isUnderAPin(buttonBoxes(), Isometric.IsoToScreen(place), hero.stature, reach)
            );
        var isCut = isCutNow && isViewSettled;
        info.coversSince =
            !hidesSomebodyStanding(info, place, behindAny: false) ? 0
            : info.coversSince == 0 ? now
            : info.coversSince;
        info.hiddenSince =
            !hidesSomebodyStanding(info, place, behindAny: true) ? 0
            : info.hiddenSince == 0 ? now
            : info.hiddenSince;
        info.beyondSince =
            !isViewSettled || figureAt(place, hero.stature).Overlaps(camera) ? 0
            : info.beyondSince == 0 ? now
            : info.beyondSince;
        if (info.beyondSince == 0)
            (info.wayInAsked, info.timesAskedForAWayIn) = (null, 0);
        info.isPushedOut &= info.beyondSince != 0 || hero.isWalking();
        info.unseenSince =
            !isCut ? 0
            : info.unseenSince == 0 ? now
            : info.unseenSince;
        // One that has stood over somebody's figure for a while goes where it hides nobody, by a way that passes
        // nobody, breaking off an idle activity for it; where there is no such place for now, it looks again after the
        // same while, and stays meanwhile. One whose figure another stands over goes so itself where the other has
        // found no such place for some while, as in a room so full that only the one behind has a way out.
        if (
            (
                (info.coversSince != 0 && now - info.coversSince > COVERING_PATIENCE)
                || (info.hiddenSince != 0 && now - info.hiddenSince > 3 * COVERING_PATIENCE)
            )
            && !isInTheWay
            && !isCut
            && !isViewMoving
            && (!hero.isBusy() || info.isIdling)
        )
        {
            (info.coversSince, info.hiddenSince) = (now, now);
            if (uncoverSomebody(info))
                return;
        }
        if ((isInTheWay || isCut) && hero.isBusy())
            hero.cancelActiveAction();
        if (hero.isBusy() && !neverRests)
            return;
        // While the view moves, none is given an idle activity or walk of its own: both are chosen among what is in
        // view, which is somewhere else by the next step; they are given them at the first step once it has stopped.
        // One in the way still makes way.
        if (isViewMoving && !isInTheWay && !neverRests)
            return;
        // One standing for an activity that did not fit here stands on, as it would go on with the activity.
        if (!isInTheWay && !isCut && !neverRests && standsOnForTheActivityDrawn(info, isCutNow))
            return;
        var isActivityDue =
            info.lastActionTime < info.lastWalkTime && now - info.lastActionTime > PAUSE_BEFORE_ACTIVITY;
        // One whose walks have all been barred for a while finds itself something to do where it is.
        var isWaitingLong = now - Math.Max(info.lastActionTime, info.lastWalkTime) > LONGEST_WAIT;
        if ((isActivityDue || isWaitingLong) && !isInTheWay && !isCutNow && !hero.isBusy() && planHeroActivity(info))
            return;
        // One kept waiting long that found nothing to do where it stands, as a guest with no idle activities of its
        // own, goes further off if need be rather than stand there for good.
        var isStuck = !hero.isBusy() && now - Math.Max(info.lastActionTime, info.lastStirTime) > LONGEST_WAIT;
        // One of the family kept beyond the view looks for its way back at every turn, not after a pause between walks.
        if (
            neverRests
            || isInTheWay
            || isCut
            || isFamilyKeptBeyond(info)
            || now - info.lastWalkTime > PAUSE_BEFORE_WALK
        )
            planHeroWalk(info, isInTheWay, isCut, isStuck);
    }

    /// <summary>Whether the figure would be seen cut where its walk ends, by the view's edge or by the buttons, in the view as it is now.</summary>
    private bool headsWhereItIsUnseen(HeroInfo info)
    {
        var (goal, stature) = (info.hero.walkContorller.destination, info.hero.stature);
        return isCutByTheView(worldRenderer.input.getCameraSize(), goal, stature)
            || isUnderAPin(buttonBoxes(), Isometric.IsoToScreen(goal), stature);
    }

    /// <summary>
    /// One on its way to a map object to busy itself there chose the spot in the view as it was then. Where the view
    /// has been moved since, or a button has joined a column while a pop-up covered the map, so that the spot now lies
    /// beneath the buttons or across the view's edge, it breaks off on the way rather than arrive there and stand unseen
    /// until a way out is clear. Stopped between two places where one may stop, it steps on to the nearest that is seen
    /// whole and free, by a way that passes nobody; where there is none, it steps clear as after any walk broken off.
    /// </summary>
    private void breakOffOnTheWay(HeroInfo info)
    {
        var (hero, camera) = (info.hero, worldRenderer.input.getCameraSize());
        var walker = hero.walkContorller;
        hero.cancelActiveAction();
        if (!walker.mustStepClear)
            return;
        List<Rect> covers = [.. buttonBoxes()];
        var taken = placesTakenBesides(info);
        if (
            walker.nearestPlaceToStop(vertex =>
                isWhollyInView(camera, vertex.position, hero.stature)
                && !isUnderAPin(covers, vertex.screenPosition, hero.stature)
                && isClearOf(taken, vertex.position, info)
                && keepsClearOfEveryone(info, new(vertex))
            )
            is not { } stop
        )
            return;
        info.lastWalkTime = lastSetOff = TimeUtilsMS.DeviceNow;
        (info.unseenSince, info.lastStirTime) = (0, info.lastWalkTime);
        walker.walkToPoint(
            new(stop),
            WalkTargetAction.RotateToCamera,
            _ => info.lastWalkTime = info.lastStirTime = TimeUtilsMS.DeviceNow
        );
    }

    /// <param name="makesWay">It stands in the way of somebody, or of a pin.</param>
    /// <param name="isUnseen">It stands cut by the view's edge, or beneath the buttons, in a view that has stopped.</param>
    /// <param name="isStuck">It has had no walk nor anything to do for long.</param>
    private void planHeroWalk(HeroInfo info, bool makesWay, bool isUnseen, bool isStuck)
    {
        var hurries = makesWay || isUnseen || isFamilyKeptBeyond(info);
        // When the view moves, all would set off for it at once, and walk in single file. One that must make way does
        // not wait its turn: among many idlers, turns would keep it standing where it is in the way for long.
        if (!hurries && TimeUtilsMS.DeviceNow - lastSetOff < WALK_SPACING)
            return;
        if (findWalkGoal(info, makesWay, isUnseen, isStuck, out var stays) is not { } goal)
            return;
        info.lastWalkTime = lastSetOff = TimeUtilsMS.DeviceNow;
        if (stays)
            return;
        (info.unseenSince, info.lastStirTime) = (0, info.lastWalkTime);
        info.isPushedOut |= (makesWay || isUnseen) && isBeyond(goal, info.hero.stature);
        walkOnItsOwn(info, goal);
        scamperOutOfTheView(info, goal);
    }

    /// <summary>Sends the character on a walk of its own, one that it may turn from as the view moves.</summary>
    private void walkOnItsOwn(HeroInfo info, GraphPoint goal)
    {
        var walker = info.hero.walkContorller;
        // The walk it is on is ended as this one begins, and says so: only this one's end may clear the mark.
        var walk = info.ownWalk = new object();
        walker.walkToPoint(
            goal,
            WalkTargetAction.RotateToCamera,
            _ =>
            {
                info.lastWalkTime = info.lastStirTime = TimeUtilsMS.DeviceNow;
                if (info.ownWalk != walk)
                    return;
                info.ownWalk = null;
                if (walker.getWalkingSpeed() == SCAMPER * walker.walkingSpeed)
                    walker.setTemporarySpeed(-1);
            }
        );
        scamperOutFromUnder(info);
    }

    /// <summary>
    /// A pet that sets off from beneath the buttons, or that the view leaves beneath them on its way, scampers out from
    /// under them: at its slow walk, the soonest way out along the top counters or the bottom row would keep it hidden
    /// beneath them for seconds. A walk that only passes beneath them, in a view that stays, keeps its pace.
    /// </summary>
    private void scamperOutFromUnder(HeroInfo info)
    {
        var walker = info.hero.walkContorller;
        if (walker.isAnimal && walker.getWalkingSpeed() == walker.walkingSpeed && isBeneathTheButtons(info))
            walker.setTemporarySpeed(SCAMPER * walker.walkingSpeed);
    }

    /// <summary>
    /// A pet that sets off out of the view, as a step off another's way in, scampers across its edge: at its slow walk,
    /// a way out along the edge keeps it cut by the edge for seconds. Beyond it, it walks on at its own pace.
    /// </summary>
    private void scamperOutOfTheView(HeroInfo info, GraphPoint goal)
    {
        var walker = info.hero.walkContorller;
        if (
            walker.isAnimal
            && walker.getWalkingSpeed() == walker.walkingSpeed
            && isBeyond(goal, info.hero.stature)
            && cutOnTheWay(info) > SLOW_ACROSS_THE_EDGE
        )
            walker.setTemporarySpeed(SCAMPER * walker.walkingSpeed);
    }

    /// <summary>For how long on end the rest of the walk under way is seen cut by the view's edge, or beneath the buttons, once seen.</summary>
    private float cutOnTheWay(HeroInfo info) =>
        sightOf(info.hero.walkContorller.forecast(), info.hero.stature).cutOnceSeen;

    /// <summary>A pet that has scampered out from under the buttons, or across the view's edge, walks on at its own pace.</summary>
    private void walkOnOnceOutFromUnder(HeroInfo info)
    {
        var walker = info.hero.walkContorller;
        if (
            walker.getWalkingSpeed() == SCAMPER * walker.walkingSpeed
            && !isBeneathTheButtons(info)
            && !isCutByTheView(worldRenderer.input.getCameraSize(), walker.isoTr.Position, info.hero.stature)
            && cutOnTheWay(info) == 0
        )
            walker.setTemporarySpeed(-1);
    }

    /// <summary>
    /// For one on a walk of its own when the view stops, or comes back into sight: where the rest of its way would be
    /// seen beneath the buttons or counters fixed over the map for more than a hand brushing them, or it would stop
    /// cut by the view's edge or beneath them, or it is beneath them now and the way on would keep it there longer
    /// than a step, it turns to the free place nearby, in view or out of it, whose way passes nobody and brings it out
    /// from under them soonest. The goal was chosen in the view as it was; walking on, it would be seen hidden by a
    /// button for seconds, every step of them.
    /// </summary>
    private void turnOutFromUnderTheButtons(HeroInfo info)
    {
        var (hero, walker) = (info.hero, info.hero.walkContorller);
        var buttons = buttonBoxes();
        if (buttons.Count == 0)
            return;
        scamperOutFromUnder(info);
        var onTheWay = sightOf(walker.forecast(), hero.stature);
        var isBeneath = isUnderAPin(buttons, Isometric.IsoToScreen(walker.isoTr.Position), hero.stature);
        var endsUnseen = headsWhereItIsUnseen(info);
        if (onTheWay.beneath <= LONGEST_BENEATH && !endsUnseen && !(isBeneath && onTheWay.seenAfter > LONGEST_BENEATH))
            return;
        // A way on that ends where it stands unseen brings it out from under them never, not once it arrives: any
        // way out is sooner. Taken as the time of its arrival, the heroine walked on along the bottom row to its far
        // end, stood there hidden, and came back along it.
        var seenAfter = endsUnseen ? float.PositiveInfinity : onTheWay.seenAfter;
        GraphPoint? goal;
        using (holdTheTurn())
        {
            var places = placesSeenWholeOrNot(info, placesTakenBesides(info), pinBoxes());
            goal = soonestOutFromUnder(info, places, before: seenAfter);
        }
        if (goal == null)
            return;
        info.lastWalkTime = lastSetOff = TimeUtilsMS.DeviceNow;
        (info.unseenSince, info.lastStirTime) = (0, info.lastWalkTime);
        info.isPushedOut |= isBeyond(goal, hero.stature);
        walkOnItsOwn(info, goal);
    }

    /// <summary>
    /// Of the nearest places, in view or out of it, the one whose way passes nobody, keeps out from under the buttons
    /// once it is seen, and leaves the walker neither cut nor beneath them soonest, if sooner than the time given; a
    /// place in view before one beyond it as soon.
    /// </summary>
    private GraphPoint? soonestOutFromUnder(
        HeroInfo info,
        List<(GraphPoint point, bool inView)> places,
        float before = float.PositiveInfinity
    ) =>
        places
            .Take(ROUTE_TRIES)
            .Select(place => (place.point, place.inView, sight: sightOfTheWalk(info, place.point)))
            .Where(way =>
                way.sight.seenAfter < before
                && way.sight.beneath <= LONGEST_BENEATH
                && way.sight.cutOnceSeen <= LONGEST_CUT
            )
            .OrderBy(way => way.sight.seenAfter)
            .ThenBy(way => way.inView ? 0 : 1)
            .Select(way => way.point)
            .FirstOrDefault(point => keepsClearOfEveryone(info, point));

    /// <summary>
    /// A free vertex in view whose way passes nobody, if there is one; the turn is held while they are tried. Where the
    /// one drawn is its own place, it stays. One that must make way, or stands unseen, and finds none steps aside; one
    /// stuck where it is goes further off.
    /// </summary>
    private GraphPoint? findWalkGoal(HeroInfo info, bool makesWay, bool isUnseen, bool isStuck, out bool stays)
    {
        using var held = holdTheTurn();
        var walker = info.hero.walkContorller;
        var inView = getVisibleGraphVertices(walker.getMyGraphPoint(), walker.heroTrack);
        var taken = placesTakenBesides(info);
        var pins = pinBoxes();
        var hemmed = placesToStepOffBesides(info);
        var camera = worldRenderer.input.getCameraSize();
        var free = inView.FindAll(vertex =>
            !walker.isPassedOnlyByMe(vertex)
            && isWhollyInView(camera, vertex.position, info.hero.stature)
            && isClearOf(taken, vertex.position, info)
            && !hemmed.Exists(place => Vector3.Distance(place, vertex.position) < ROOM_TO_STEP_OFF)
            && !isUnderAPin(pins, vertex.screenPosition, info.hero.stature)
            && !liesOnAWayIn(info, vertex.position)
        );
        // Its own place is no walk. Drawn among the others it stands for staying a while longer, as often as any one
        // goal is drawn: walking at every turn, they would walk through one another the more. One that must make way,
        // or has no other place to go, does not stay for the pause but looks again at the next turn; nor does one that
        // has stayed so for long with nothing to do.
        var here = walker.isoTr.Position;
        var own = free.Find(vertex => Vector3.Distance(vertex.position, here) < WalkRoute.REACHED_DISTANCE);
        if (own != null && (makesWay || isStuck || free.Count == 1))
            free.Remove(own);
        // The free places in view, for one stuck beyond the view, kept before the tries below strike them out.
        List<GraphVertex> freeInView = [.. free];
        // Where it would be seen apart from everyone, if a way there is clear; failing that, where it only stands
        // close to somebody, as a view that shows many in one room may leave no other place.
        var apart = free.FindAll(vertex => isSeenApart(taken, vertex.position, info));
        // Nearest first, for one unseen that finds no way out which passes nobody and keeps off the edge.
        var ways = isUnseen ? free.OrderBy(vertex => Vector3.Distance(vertex.position, here)).ToList() : [];
        // One that makes way, as from under a pin that has come over it, and has drawn a place where it would only
        // stand clear, right before somebody else, takes the nearest where it is seen apart instead, if a way there is
        // clear.
        // A walk of its own goes where it is seen apart, failing that where it hides nobody, nor is hidden, more than a
        // hand's worth: one merely clear of the others may stand right before somebody, its head over their legs, for
        // as long as both idle there.
        // One that stands unseen comes into sight by the way that brings it there soonest.
        // Of the places where it is seen apart, one that leaves room for the heroine's remarks comes first: under a
        // pin, or with a face just over her head, they stand far above her or below her feet.
        var drawn =
            isUnseen ? quickestIntoSight(info, free, here) ?? chooseWalkGoal(info, free)
            : makesWay ? chooseWalkGoal(info, free)
            : chooseRoomyWalkGoal(info, apart, taken)
                ?? chooseWalkGoal(info, apart)
                ?? chooseWalkGoal(info, free.FindAll(vertex => hidesNobody(taken, vertex.position, info)))
                ?? (mayComeInBesideAMeeting(info) ? comeIntoView(info, free, taken) : null);
        if (makesWay && drawn is { } step && !isSeenApart(taken, step.point, info))
            drawn = nearestWalkGoal(info, apart, here) ?? drawn;
        // One of the family beyond the view, as one that stepped out of it from under a pin that a grown column pushed
        // over it, comes back in once a place in view is free, even where every way in passes beneath the column along
        // that edge: it would otherwise pace unseen beyond the edge for half a minute, until it was let to pass others.
        if (drawn == null && !makesWay && info.beyondSince != 0 && info.hero.stature >= SHORTER)
            drawn = wayInPastTheButtons(info, freeInView, here);
        // Where every way back passes somebody, one of the family does not pace unseen beyond the edge for as long as a
        // guest would: after a moment it asks those standing on its way to step off it, comes in once they have, and
        // failing that takes the way that passes them the briefest. It stays where it is meanwhile, not to walk off
        // from the way it asked for.
        if (
            drawn == null
            && !makesWay
            && isFamilyKeptBeyond(info)
            && waysIntoView(info, taken, freeInView).FindAll(goal => isBriefPastTheButtons(info, goal))
                is [_, ..] waysBack
        )
        {
            stays = false;
            return wayBackPastOthers(info, waysBack);
        }
        // One that stands in somebody's way beneath the buttons, and finds no step aside, comes out from under them
        // as one that is only unseen does: the step aside looks for a free place a few steps off, seen or not, and
        // where none is it would stand there, hidden, until the view moved again.
        var goal =
            drawn
            ?? (makesWay && wayInStoodOn(info, here) is { } wayIn ? stepOffTheWayIn(info, wayIn) : null)
            ?? (makesWay ? stepAside(info, taken, pins) : null)
            ?? (
                isUnseen ? stepIntoSight(info, taken, pins, ways)
                : isStuck && !makesWay ? goFurtherOff(info, taken, pins, freeInView)
                : null
            );
        stays = goal != null && goal.a == own;
        return goal;
    }

    /// <summary>
    /// As <see cref="chooseWalkGoal"/>, among the places that leave room for the heroine's remarks, see
    /// <see cref="leavesRoomToSpeak"/>, and only by a way that keeps out from under the buttons: where none is, the other
    /// places are tried as ever.
    /// </summary>
    private GraphPoint? chooseRoomyWalkGoal(HeroInfo info, List<GraphVertex> places, List<(Vector3, float)> taken)
    {
        if (leavesRoomToSpeak(info, taken) is not { } roomy)
            return null;
        var goal = chooseWalkGoal(info, places.FindAll(vertex => roomy(vertex.position)));
        return goal != null && sightOfTheWalk(info, goal).beneath <= LONGEST_BENEATH ? goal : null;
    }

    /// <summary>
    /// Where one may stand, in the view as it is now, and leave room for the heroine's remarks, which she makes as she
    /// idles: for her, a place with room just over her head, see <see cref="hasRoomToSpeak"/>; for the other people,
    /// one with the face and trunk out of that room over her head where she stands or is going to. A task pin just over
    /// her head, or a face behind it, leaves her bubble no place but far above her or below her feet. None where she is
    /// not on this map, and none for a pet: kept out of her room too, the pets were left beneath the buttons and on
    /// others' heads for longer, and a bubble may stand over a pet behind her.
    /// </summary>
    private Predicate<Vector3>? leavesRoomToSpeak(HeroInfo info, List<(Vector3, float)> taken)
    {
        if (mainHero is not { } heroine || heroine.isTemporaryHidden || info.hero.walkContorller.isAnimal)
            return null;
        // One left cut by the view's edge or beneath the buttons, as after a drag, comes out by the free places first:
        // walking off to room for her remarks meanwhile, the others would stand in its ways out.
        foreach (var other in heroes.Values)
        {
            if (other != info && other.unseenSince != 0)
                return null;
        }
        var (camera, stature) = (worldRenderer.input.getCameraSize(), info.hero.stature);
        if (heroine == info.hero)
        {
            var covers = pinsAsDrawn();
            return place => hasRoomToSpeak(camera, covers, taken, place, stature);
        }
        var room = roomToSpeakOver(camera, heroine.walkContorller.destination, heroine.stature, 0.5f);
        return place => !faceAndTrunkAt((place, stature)).Overlaps(room);
    }

    /// <summary>
    /// Whether a person standing at the place leaves room just over its head for a short remark in narrow lines, with
    /// its tail: within the view, clear of the task pins and of the others' faces and trunks, straight over the head or
    /// leaning to either side of it. The buttons along the view's edges are left to the bubble, which keeps off them on
    /// its own: kept from them here too, she kept to the middle of the view, in the way of the prize balloon crossing it.
    /// </summary>
    private static bool hasRoomToSpeak(
        Rect camera,
        List<Rect> covers,
        List<(Vector3, float)> taken,
        Vector3 place,
        float stature
    )
    {
        foreach (var leaning in (ReadOnlySpan<float>)[0.5f, 0, 1])
        {
            var bubble = roomToSpeakOver(camera, place, stature, leaning);
            if (
                isWithin(camera, bubble)
                && !covers.Exists(bubble.Overlaps)
                && !taken.Exists(other => bubble.Overlaps(faceAndTrunkAt(other)))
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// The room that a short remark takes just over the head of a person standing at the place, in the units of the
    /// map's plane: straight over the head, or leaning from it to the right (none) or the left (one), its tail by the
    /// bubble's corner.
    /// </summary>
    private static Rect roomToSpeakOver(Rect camera, Vector3 place, float stature, float leaning)
    {
        var feet = Isometric.IsoToScreen(place);
        var (perPixel, crown) = (camera.Width / Stage.Width, feet.Y + FIGURE_HEIGHT * stature);
        var (room, overhang) = (ROOM_TO_SPEAK * perPixel, SPEAKER_OVERHANG * perPixel);
        var left = feet.X - overhang - leaning * (room.X - 2 * overhang);
        return new(left, crown, left + room.X, crown + room.Y);
    }

    /// <summary>
    /// What a remark keeps off of one standing at the place, in the units of the map's plane: a person's face and
    /// trunk, over which a bubble reads as theirs or hides them, and all of a pet, which is small.
    /// </summary>
    private static Rect faceAndTrunkAt((Vector3 Place, float Stature) figure)
    {
        var whole = figureAt(figure.Place, figure.Stature);
        return figure.Stature < SHORTER ? whole : whole with { Bottom = whole.Bottom + whole.Height * TRUNK_FROM };
    }

    /// <summary>The task pins as they are drawn, without the room they rise into, and the piece a task has just shown.</summary>
    private List<Rect> pinsAsDrawn()
    {
        List<Rect> boxes = [];
        addPinBoxes(boxes, withHeadRoom: false);
        return boxes;
    }

    /// <summary>
    /// For one beyond the view that finds no place in it where it meets nobody head to feet: one where it only does
    /// so, seen apart or hiding nobody otherwise. Kept out, it would come in at last by a way through others; come in,
    /// it walks off such a place as from any other where it stands over somebody.
    /// </summary>
    private GraphPoint? comeIntoView(HeroInfo info, List<GraphVertex> free, List<(Vector3, float)> taken)
    {
        var clear = free.FindAll(vertex => hidesNobody(taken, vertex.position, info, headToFeet: false));
        return chooseWalkGoal(
                info,
                clear.FindAll(vertex => isSeenApart(taken, vertex.position, info, headToFeet: false))
            ) ?? chooseWalkGoal(info, clear);
    }

    /// <summary>
    /// Whether one may come into the view to a place where it meets somebody head to feet, failing better: one beyond
    /// it, and not a pet. A pet come in so is seen perched on a head, or carrying somebody's shoes, until its way off
    /// clears, which took ten seconds and more; it roams out of sight as well as in it meanwhile.
    /// </summary>
    private static bool mayComeInBesideAMeeting(HeroInfo info) => info.beyondSince != 0 && info.hero.stature >= SHORTER;

    /// <summary>
    /// A goal whose way leads through nobody, standing or walking, and crosses the view's edge only for a moment;
    /// failing that, none for now: the walk waits for the way to clear, and one kept waiting long busies itself where
    /// it is meanwhile.
    /// </summary>
    /// <remarks>
    /// Of such ways, one that keeps out from under the buttons once it is in sight comes first, as the view's edge is
    /// kept off: only where the tries find none does a walk pass beneath them, the one that does so the shortest while.
    /// </remarks>
    private GraphPoint? chooseWalkGoal(HeroInfo info, List<GraphVertex> free)
    {
        var (beneath, least) = ((GraphPoint?)null, float.PositiveInfinity);
        for (var tries = 0; tries < ROUTE_TRIES && free.Count > 0; tries++)
        {
            var goal = URandom.getArrayRandomElement(free);
            free.Remove(goal);
            if (!walksInWell(info, new(goal)))
                continue;
            var under = sightOfTheWalk(info, new(goal)).beneath;
            if (under <= LONGEST_BENEATH)
                return new(goal);
            if (under < least)
                (beneath, least) = (new(goal), under);
        }
        return beneath;
    }

    /// <summary>
    /// For one left cut by the view's edge or beneath the buttons: of the nearest free places whose ways pass nobody,
    /// the one whose way brings it into sight soonest. A place drawn at random may lie across the room, by a way that
    /// goes on beneath the buttons for seconds where a few steps would have brought it out. A pet beneath the buttons
    /// takes a way out of the view instead where that brings it out from under them sooner: it walks slowly, and one on
    /// the lawn along the bottom row would walk beside the buttons, hidden, for seconds where a step down would have
    /// taken it out of the view. The people keep to the view, which would otherwise show too few of the family.
    /// </summary>
    private GraphPoint? quickestIntoSight(HeroInfo info, List<GraphVertex> free, Vector3 here)
    {
        var (best, soonest) = ((GraphPoint?)null, float.PositiveInfinity);
        foreach (var vertex in free.OrderBy(vertex => Vector3.Distance(vertex.position, here)).Take(ROUTE_TRIES))
        {
            var goal = new GraphPoint(vertex);
            var sight = sightOfTheWalk(info, goal);
            // Out from under the buttons it may be unseen for a while on its way, but not once it has come out.
            if (
                sight.cutOnceSeen <= LONGEST_CUT
                && sight.beneath <= LONGEST_BENEATH
                && sight.seenAfter < soonest
                && keepsClearOfEveryone(info, goal)
            )
                (best, soonest) = (goal, sight.seenAfter);
        }
        if (info.hero.stature >= SHORTER || !isBeneathTheButtons(info))
            return best;
        var places = placesSeenWholeOrNot(info, placesTakenBesides(info), pinBoxes());
        return soonestOutFromUnder(info, places, before: soonest) ?? best;
    }

    /// <summary>Whether some of the figure, where it stands, is hidden by the buttons or counters fixed over the map.</summary>
    private bool isBeneathTheButtons(HeroInfo info) =>
        isUnderAPin(buttonBoxes(), Isometric.IsoToScreen(info.hero.walkContorller.isoTr.Position), info.hero.stature);

    /// <summary>As <see cref="chooseWalkGoal"/>, the nearest places first.</summary>
    private GraphPoint? nearestWalkGoal(HeroInfo info, List<GraphVertex> free, Vector3 here)
    {
        foreach (var goal in free.OrderBy(vertex => Vector3.Distance(vertex.position, here)).Take(ROUTE_TRIES))
        {
            if (walksInWell(info, new(goal)))
                return new(goal);
        }
        return null;
    }

    /// <summary>
    /// Whether one standing at the place, and not on its way, hides a tenth or more of the figure of a person who stands
    /// still, or meets it head to feet (see <see cref="isHeadAtTheFeet"/>): as one drawn before it, or as one behind a
    /// person who stands there at the player's bidding, or busy with what a tap sent it to, and so does not make way
    /// itself.
    /// </summary>
    /// <param name="behindAny">Whether one behind any who stands in front of it counts: as one hidden, not hiding.</param>
    /// <param name="headToFeet">Whether meeting head to feet counts, as well as hiding a share of the figure.</param>
    private bool hidesSomebodyStanding(HeroInfo info, Vector3 place, bool behindAny, bool headToFeet = true)
    {
        var hero = info.hero;
        if (hero.isWalking() || (hero.isBusy() && !info.isIdling))
            return false;
        var mine = figureAt(place, hero.stature);
        foreach (var other in heroes.Values)
        {
            var person = other.hero;
            if (other == info || person.isWalking() || person.isTemporaryHidden)
                continue;
            var there = person.walkContorller.isoTr.Position;
            var isInFront = Isometric.IsoToScreen(place).Y < Isometric.IsoToScreen(there).Y;
            var (covered, stature) = isInFront
                ? (figureAt(there, person.stature), person.stature)
                : (mine, hero.stature);
            var isHeld = person.isBusy() && !other.isIdling;
            // A pet perched on a person's head is the one to move off it, as one hidden.
            var isOver =
                headToFeet && isHeadAtTheFeet((place, hero.stature), (there, person.stature))
                    ? stature >= SHORTER || behindAny
                    : stature >= SHORTER
                        && overlap(mine, figureAt(there, person.stature))
                            >= COVERED_SHARE * covered.Width * covered.Height;
            if (isOver && (behindAny ? !isInFront : isInFront || isHeld))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether one standing at the place would hide less than a tenth of the figure of any person standing or bound
    /// where the others are, or be hidden so by one: hands may meet, not one stand over another's legs, nor a head meet
    /// another's feet. Two pets are
    /// kept as <see cref="isClearOf(ValueTuple{Vector3, float}, ValueTuple{Vector3, float})"/> keeps them.
    /// </summary>
    /// <param name="headToFeet">Whether meeting head to feet counts, as well as hiding a share of the figure.</param>
    private static bool hidesNobody(List<(Vector3, float)> taken, Vector3 place, HeroInfo info, bool headToFeet = true)
    {
        var stature = info.hero.stature;
        var mine = figureAt(place, stature);
        foreach (var (there, other) in taken)
        {
            if (stature < SHORTER && other < SHORTER)
                continue;
            var theirs = figureAt(there, other);
            var isInFront = Isometric.IsoToScreen(place).Y < Isometric.IsoToScreen(there).Y;
            var (behind, behindStature) = isInFront ? (theirs, other) : (mine, stature);
            if (behindStature >= SHORTER && overlap(mine, theirs) >= COVERED_SHARE * behind.Width * behind.Height)
                return false;
            if (headToFeet && isHeadAtTheFeet((there, other), (place, stature)))
                return false;
        }
        return true;
    }

    private static float overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left))
        * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));

    /// <summary>
    /// For one that has stood over somebody's figure for a while: a walk to the nearest free place in view where it is
    /// seen apart from everybody standing or bound there, failing that where it hides nobody, and whose way passes
    /// nobody; failing both, to such a place out of the view. False where there is none.
    /// </summary>
    private bool uncoverSomebody(HeroInfo info)
    {
        var (hero, walker) = (info.hero, info.hero.walkContorller);
        GraphPoint? goal;
        using (holdTheTurn())
        {
            var taken = placesTakenBesides(info);
            var pins = pinBoxes();
            var hemmed = placesToStepOffBesides(info);
            var (camera, here) = (worldRenderer.input.getCameraSize(), walker.isoTr.Position);
            var apart = getVisibleGraphVertices(walker.getMyGraphPoint(), walker.heroTrack)
                .FindAll(vertex =>
                    !walker.isPassedOnlyByMe(vertex)
                    && Vector3.Distance(vertex.position, here) >= WalkRoute.REACHED_DISTANCE
                    && isWhollyInView(camera, vertex.position, hero.stature)
                    && !isUnderAPin(pins, vertex.screenPosition, hero.stature)
                    && !hemmed.Exists(place => Vector3.Distance(place, vertex.position) < ROOM_TO_STEP_OFF)
                    && isClearOf(taken, vertex.position, info)
                    && hidesNobody(taken, vertex.position, info, headToFeet: false)
                );
            // One that stands over a share of somebody's figure may go to where it only meets somebody head to feet,
            // failing better: that is the lesser fault, and a room may have no other place free in view.
            var hidesAShare =
                hidesSomebodyStanding(info, here, behindAny: false, headToFeet: false)
                || hidesSomebodyStanding(info, here, behindAny: true, headToFeet: false);
            // Failing one in view, a place out of it, from where it comes back once a place in view is free.
            goal =
                nearestWalkGoal(info, apart.FindAll(vertex => isSeenApart(taken, vertex.position, info)), here)
                ?? nearestWalkGoal(info, apart.FindAll(vertex => hidesNobody(taken, vertex.position, info)), here)
                ?? (hidesAShare ? nearestWalkGoal(info, apart, here) : null)
                ?? nearestClear(
                    info,
                    placesSeenWholeOrNot(info, taken, pins)
                        .FindAll(place => hidesNobody(taken, place.point.point, info)),
                    inView: false
                )
                ?? (info.triesToUncoverFailed >= UNCOVER_TRIES ? leastCrowdedWayApart(info, taken, apart) : null);
        }
        if (goal == null)
        {
            info.triesToUncoverFailed++;
            return false;
        }
        info.triesToUncoverFailed = 0;
        if (hero.isBusy())
            hero.cancelActiveAction();
        info.lastWalkTime = lastSetOff = TimeUtilsMS.DeviceNow;
        (info.unseenSince, info.lastStirTime, info.coversSince, info.hiddenSince) = (0, info.lastWalkTime, 0, 0);
        walker.walkToPoint(
            goal,
            WalkTargetAction.RotateToCamera,
            _ => info.lastWalkTime = info.lastStirTime = TimeUtilsMS.DeviceNow
        );
        return true;
    }

    /// <summary>
    /// For one that has looked again and again for a place apart whose way passes nobody, as in a room so full that
    /// every way out passes somebody: of the places in view where it would be seen apart, failing that where it hides
    /// nobody, the one whose way passes others for the shortest while. Brushing by for a moment is better than standing
    /// on somebody for as long as the room stays full.
    /// </summary>
    private GraphPoint? leastCrowdedWayApart(HeroInfo info, List<(Vector3, float)> taken, List<GraphVertex> apart)
    {
        var here = info.hero.walkContorller.isoTr.Position;
        GraphPoint? leastCrowded(IEnumerable<GraphVertex> places) =>
            places
                .OrderBy(vertex => Vector3.Distance(vertex.position, here))
                .Take(ROUTE_TRIES)
                .Select(vertex => new GraphPoint(vertex))
                .Select(point => (point, crowded: secondsInOthers(info, point, false)))
                .Where(way => float.IsFinite(way.crowded))
                .OrderBy(way => way.crowded)
                .Select(way => way.point)
                .FirstOrDefault();
        return leastCrowded(apart.Where(vertex => isSeenApart(taken, vertex.position, info)))
            ?? leastCrowded(apart.Where(vertex => hidesNobody(taken, vertex.position, info)));
    }

    /// <summary>Whether one of the height standing at the goal would be wholly beyond the view as it is now.</summary>
    private bool isBeyond(GraphPoint goal, float stature) =>
        !figureAt(goal.point, stature).Overlaps(worldRenderer.input.getCameraSize());

    /// <summary>
    /// Whether a walk in to the goal is seen cut, or beneath the buttons, no longer than a brief pass; cut by the view's
    /// edge alone, no longer than any walk in across it.
    /// </summary>
    private bool isBriefPastTheButtons(HeroInfo info, GraphPoint goal) =>
        sightOfTheWalk(info, goal) is var sight
        && sight.cut <= LONGEST_PASS_BENEATH
        && sight.cut - sight.beneath <= LONGEST_CUT;

    /// <summary>
    /// Of the nearest free places in view, the one whose way in passes nobody and is seen cut, or beneath the buttons,
    /// the shortest while, if that is no longer than a brief pass; cut by the view's edge alone, no longer than any
    /// walk in across it.
    /// </summary>
    private GraphPoint? wayInPastTheButtons(HeroInfo info, List<GraphVertex> free, Vector3 here) =>
        free.OrderBy(vertex => Vector3.Distance(vertex.position, here))
            .Take(ROUTE_TRIES)
            .Select(vertex => new GraphPoint(vertex))
            .Where(goal =>
                keepsClearOfEveryone(info, goal)
                && secondsInOthers(info, goal, true, steered: true) == 0
                && isBriefPastTheButtons(info, goal)
            )
            .Select(goal => (goal, sight: sightOfTheWalk(info, goal)))
            .OrderBy(way => way.sight.beneath)
            .ThenBy(way => way.sight.cut)
            .Select(way => (GraphPoint?)way.goal)
            .FirstOrDefault();

    /// <summary>
    /// For one that must make way, whose walks in view are all barred: a step aside to the nearest place where one may
    /// stop and that is free, where its way there passes nobody and keeps out from under the buttons, failing that by a
    /// way beneath them: a pin pushed over one beside a column would otherwise send it out of the view under the
    /// column, hidden for seconds on the way, where a step the other way was free. One left where none may stop takes
    /// the step even past somebody when no such way is found: brushing by for a moment is better than standing in a
    /// border or a piece of furniture for long.
    /// </summary>
    private GraphPoint? stepAside(HeroInfo info, List<(Vector3, float)> taken, List<Rect> pins)
    {
        var (walker, camera) = (info.hero.walkContorller, worldRenderer.input.getCameraSize());
        bool isFree(GraphVertex vertex) =>
            isClearOf(taken, vertex.position, info)
            && !isUnderAPin(pins, vertex.screenPosition, info.hero.stature)
            && !liesOnAWayIn(info, vertex.position);
        // A step aside is not to a place across the view's edge, where it would stand cut until it walks on into the
        // view or out of it; only the steps below, off the heroine's way, a piece being shown, the furniture or a pin,
        // which must be taken, may be.
        bool isFreeAndWhole(GraphVertex vertex) =>
            isFree(vertex) && !isCutByTheView(camera, vertex.position, info.hero.stature);
        // Where it is seen apart from everyone, if such a place is near; failing that, where it only stands clear. A
        // step that would pass beneath the buttons for more than a moment, as out across the view's edge under a
        // column, comes only after those that keep out from under them: it is taken where no other is clear.
        bool isApart(GraphVertex vertex) =>
            isFreeAndWhole(vertex)
            && isSeenApart(taken, vertex.position, info)
            && keepsClearOfEveryone(info, new(vertex));
        bool isClear(GraphVertex vertex) => isFreeAndWhole(vertex) && keepsClearOfEveryone(info, new(vertex));
        // Nor, before the others, one out of the view along its edge, seen cut by it all the way.
        bool staysInSight(GraphVertex vertex) =>
            sightOfTheWalk(info, new(vertex)) is var sight
            && sight.beneath <= LONGEST_BENEATH
            && sight.cutOnceSeen <= LONGEST_CUT;
        if (
            (
                walker.nearestPlaceToStop(vertex => isApart(vertex) && staysInSight(vertex))
                ?? walker.nearestPlaceToStop(vertex => isClear(vertex) && staysInSight(vertex))
            ) is
            { } seen
        )
            return new(seen);
        if ((walker.nearestPlaceToStop(isApart) ?? walker.nearestPlaceToStop(isClear)) is { } aside)
            return leastBeneath(info, new(aside), walker.placesToStop(isClear));
        // The heroine, sent on her way, would walk through it where it stands: it takes the step aside off her way that
        // passes through her, and others, for the shortest while, as a step down a narrow flight ahead of her.
        if (standsOnTheHeroinesErrand(info, walker.isoTr.Position))
            return walker
                .placesToStop(vertex => isFree(vertex) && !standsOnTheHeroinesErrand(info, vertex.position))
                .Select(vertex => new GraphPoint(vertex))
                .MinBy(point => secondsInOthers(info, point, false));
        // One over the piece that a task has just shown would hide it for all the seconds it is shown: it goes at
        // once, by the way that passes others for the shortest while, to a place further off if need be.
        if (standsOverTheShownPiece(info))
            return stepOffTheShownPiece(info, isFree);
        // Somebody in its way may go meanwhile: it waits a little for that before it brushes by them.
        var hasWaited = TimeUtilsMS.DeviceNow - Math.Max(info.lastActionTime, info.lastWalkTime) > WAIT_TO_BRUSH_BY;
        // Of the places aside, it takes the one whose way passes through others for the shortest while: one hard by the
        // furniture seems to stand in it, and one beneath a task's pin is hidden by it, for as long as it stays.
        var isUnderTheirPin = isUnderAPin(
            pinBoxes(withButtons: false),
            Isometric.IsoToScreen(walker.isoTr.Position),
            info.hero.stature
        );
        return hasWaited && (standsHardByTheFurniture(info) || isUnderTheirPin)
            ? walker
                .placesToStop(isFree)
                .Select(vertex => new GraphPoint(vertex))
                .MinBy(point => secondsInOthers(info, point, false))
            : null;
    }

    /// <summary>
    /// The step drawn, where its way keeps out from under the buttons, or passes beneath them no longer than the way to
    /// any of the nearest other places: the nearest step aside beside a column may lead under it for seconds, where a
    /// step the other way is as clear.
    /// </summary>
    private GraphPoint leastBeneath(HeroInfo info, GraphPoint drawn, List<GraphVertex> others)
    {
        var least = sightOfTheWalk(info, drawn).beneath;
        if (least <= LONGEST_BENEATH)
            return drawn;
        var here = info.hero.walkContorller.isoTr.Position;
        foreach (var vertex in others.OrderBy(vertex => Vector3.Distance(vertex.position, here)).Take(ROUTE_TRIES))
        {
            var beneath = sightOfTheWalk(info, new(vertex)).beneath;
            if (beneath < least)
                (drawn, least) = (new(vertex), beneath);
        }
        return drawn;
    }

    /// <summary>
    /// For one left cut by the view's edge or beneath the buttons, whose walks in view are all barred, as in a small
    /// room where the others and the buttons leave few places free: a step to the nearest free place where it is seen
    /// whole and whose way there passes nobody. Failing that, after a little wait for such a way to clear, where there
    /// is a place in view for it to lead to, a step out of the view, where it is no longer seen cut and from where it
    /// comes back once a place in view is free; or, as a last resort, the way that passes through others for the
    /// shortest while, to one of those places or, where none has a way, to one of the free places in view, nearest
    /// first: deep beneath the buttons, every way out may pass unseen for longer than a walk in view is let to.
    /// Beneath the buttons it would otherwise stand with its head hidden for as long as the room stays full.
    /// </summary>
    private GraphPoint? stepIntoSight(
        HeroInfo info,
        List<(Vector3, float)> taken,
        List<Rect> pins,
        List<GraphVertex> inView
    )
    {
        var places = placesSeenWholeOrNot(info, taken, pins);
        // A pet beneath the buttons takes the way that brings it out from under them soonest, into the view or out of
        // it, before one into the view that may lead along them for seconds, as in quickestIntoSight.
        var isBeneath = isBeneathTheButtons(info);
        var isPet = info.hero.stature < SHORTER;
        if (isBeneath && isPet && soonestOutFromUnder(info, places) is { } petsWayOut)
            return petsWayOut;
        // Of the nearest, the one whose way brings it into sight soonest, by a way that keeps out from under the
        // buttons before one that passes beneath them, and of those the one that does so the shortest while: come
        // from beside a column, the way that is seen soonest may lead up or down under it, its head hidden.
        var waysIn = places
            .Where(place => place.inView)
            .Take(ROUTE_TRIES)
            .Select(place => (place.point, sight: sightOfTheWalk(info, place.point)))
            .Where(way => float.IsFinite(way.sight.seenAfter))
            .ToList();
        if (
            waysIn
                .OrderBy(way => way.sight.beneath <= LONGEST_BENEATH ? 0 : way.sight.beneath)
                .ThenBy(way => way.sight.seenAfter)
                .Select(way => way.point)
                .FirstOrDefault(point => keepsClearOfEveryone(info, point)) is
            { } seen
        )
            return seen;
        // One beneath the buttons does not wait there, its head hidden, for a way into the view to clear: where a way
        // out of the view that passes nobody leaves it out from under them soonest, it takes that at once, and comes
        // back once a place in view is free. Walking up or down the screen is slow, and the nearest place beyond the
        // view may lie along them.
        if (isBeneath && !isPet && soonestOutFromUnder(info, places) is { } outFromUnder)
            return outFromUnder;
        // The wait is for a way to a place in view to clear; where there is no such place within reach, as where the
        // view shows only a corner of a room beneath the buttons, there is nothing to wait for. A pet beneath the
        // buttons waits only a moment: at its slow walk, a way out from under the top counters or the bottom row keeps
        // it hidden long enough as it is. So does a grown-up deep beneath them, whose every way into the view keeps it
        // hidden for longer than a walk in across the edge: Granny, left in a corner under the bottom row, stood there
        // for two seconds and then walked beneath it for four more.
        var isAnyInView = inView.Count > 0 || places.Exists(place => place.inView);
        var isDeepBeneath = isBeneath && !waysIn.Exists(way => way.sight.seenAfter <= LONGEST_CUT);
        var patience = isBeneath && (isPet || isDeepBeneath) ? PET_WAIT_BENEATH : WAIT_UNSEEN;
        if (isAnyInView && TimeUtilsMS.DeviceNow - info.unseenSince < patience)
            return null;
        // One beneath the buttons, with the open view a few steps off, does not walk on beneath them out of the view
        // to wait there: it comes out into the view, brushing by somebody if it must.
        if (!(isBeneath && isAnyInView) && nearestClear(info, places, inView: false) is { } away)
            return away;
        return leastCrowdedWay(info, [.. places.Take(ROUTE_TRIES).Select(place => place.point)])
            ?? leastCrowdedWay(info, [.. inView.Take(ROUTE_TRIES).Select(vertex => new GraphPoint(vertex))]);
    }

    /// <summary>
    /// Whether a walk to the goal, begun now along the way it would take, would be seen beneath the buttons or
    /// counters fixed over the map at some moment while in view: one going to busy itself at an object there would
    /// pass under the column at the side, its head hidden.
    /// </summary>
    private bool passesBeneathTheButtons(HeroInfo info, GraphPoint goal) => whenBeneathTheButtons(info, goal) != null;

    /// <summary>As <see cref="passesBeneathTheButtons"/>: how many seconds into the walk it first would be; null if never.</summary>
    private float? whenBeneathTheButtons(HeroInfo info, GraphPoint goal)
    {
        var (walker, stature) = (info.hero.walkContorller, info.hero.stature);
        if (walker.forecastSteeredWalkTo(goal) is not { } mine)
            return null;
        List<Rect> buttons = [.. buttonBoxes()];
        for (var time = 0f; time <= mine.arrival; time += FORECAST_STEP)
        {
            if (isUnderAPin(buttons, Isometric.IsoToScreen(mine.at(time)), stature))
                return time;
        }
        return null;
    }

    /// <summary>
    /// Whether one that a tap sends to the object, other than the heroine, would walk there through somebody standing
    /// or walking, or beneath the buttons: it leaves the object to the others, as one who would be cut there does.
    /// Where it is not known where it would stand, it goes.
    /// </summary>
    private bool walksThereIllSeen(HeroInfo info, SerObject obj, ClickActionCategory category)
    {
        var hero = info.hero;
        if (!hero.canReactToAction(category) || HeroAction_MoveTo.spotFor(hero, obj, category) is not { } spot)
            return false;
        using var held = holdTheTurn();
        return !keepsClearOfEveryone(info, spot) || passesBeneathTheButtons(info, spot);
    }

    /// <summary>
    /// Whether a walk to the goal would lead through somebody standing still, past the first steps that take it away
    /// from those it stands beside: there it would be seen walking through the other's figure.
    /// </summary>
    private bool passesThroughOneStanding(HeroInfo info, GraphPoint goal)
    {
        var (walker, stature) = (info.hero.walkContorller, info.hero.stature * FORECAST_MARGIN);
        if (walker.forecastWalkTo(goal) is not { } mine)
            return true;
        var standing = heroes
            .Values.Where(other => other != info && !other.hero.isTemporaryHidden && !other.hero.isWalking())
            .Select(other => (other.hero.walkContorller.isoTr.Position, other.hero.stature))
            .ToList();
        var start = walker.isoTr.Position;
        for (var time = 0f; time <= mine.arrival; time += FORECAST_STEP)
        {
            var here = mine.at(time);
            if (Vector3.Distance(here, start) >= ROOM_TO_LEAVE && !isClearOf(standing, (here, stature)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Of the goals, the one whose way passes through others, and stays unseen, for the shortest while together, where
    /// there is a way; of those as short, the first. One left beneath the buttons takes the way out that brings it
    /// into sight soonest, not one that goes on beneath them for seconds to brush by somebody a moment less; and a
    /// pass beneath them, its head hidden, counts again as much, as one out of the view past a column would take it
    /// for as long as a way off along the view's free edge.
    /// </summary>
    private GraphPoint? leastCrowdedWay(HeroInfo info, List<GraphPoint> goals) =>
        goals
            .Select(point =>
                (
                    point,
                    crowded: secondsInOthers(info, point, false)
                        + (sightOfTheWalk(info, point) is var sight ? sight.seenAfter + sight.beneath : 0)
                )
            )
            .Where(way => float.IsFinite(way.crowded))
            .OrderBy(way => way.crowded)
            .Select(way => way.point)
            .FirstOrDefault();

    /// <summary>
    /// For one that has stood long with no walk in view whose way passes nobody and nothing to do where it is, as a
    /// guest out of view while the view is full: the nearest free place further off where it is seen whole and whose way
    /// passes nobody; failing that, one out of the view whose way passes nobody, from where it comes back once a place
    /// in view is free. One kept beyond the view for long while a place in view is free, but every way there passes
    /// somebody, as where a room is full and those in it busy themselves where they stand, takes the way into view that
    /// passes others for the shortest while: pacing to and fro out of sight, it would wait for as long as they stay.
    /// </summary>
    private GraphPoint? goFurtherOff(
        HeroInfo info,
        List<(Vector3, float)> taken,
        List<Rect> pins,
        List<GraphVertex> freeInView
    )
    {
        // In view, only where one goes on its own: not behind the row of buttons along the bottom.
        var camera = worldRenderer.input.getCameraSize();
        var area = idleArea(camera);
        // Nor, in going further off of its own accord, to where it would stand right before somebody, or behind them.
        var places = placesSeenWholeOrNot(info, taken, pins)
            .FindAll(place => (!place.inView || area.Contains(Isometric.IsoToScreen(place.point.point).AsVector2())));
        // Nor by a way along the view's edge, cut by it for longer than a walk in across it, nor to where it would
        // stand over a share of somebody's figure, or be hidden so, nor meet somebody head to feet: it would walk off
        // such a place within a second or two, and at its next long wait walk there again. Only one beyond the view
        // comes in beside such a meeting, failing better, as by any walk of its own.
        GraphPoint? seenWell(bool headToFeet) =>
            places
                .Where(place => place.inView)
                .Where(place => hidesNobody(taken, place.point.point, info, headToFeet))
                .Take(ROUTE_TRIES)
                .Select(place => place.point)
                .FirstOrDefault(point => walksInWell(info, point));
        if (
            (seenWell(headToFeet: true) ?? (mayComeInBesideAMeeting(info) ? seenWell(headToFeet: false) : null)) is
            { } seen
        )
            return seen;
        var isBeyondTheView = info.beyondSince != 0 && TimeUtilsMS.DeviceNow - info.beyondSince > WAIT_BEYOND_THE_VIEW;
        if (!isBeyondTheView)
            return nearestClear(info, places, inView: false);
        var waysIn = waysIntoView(info, taken, freeInView);
        return waysIn.Count == 0 ? nearestClear(info, places, inView: false) : wayInPastOthers(info, waysIn);
    }

    /// <summary>
    /// Whether one of the family that left the view to make way, or to come out from under the buttons, has been kept
    /// beyond it for longer than a moment: it comes back by the way that passes others the briefest well before a
    /// guest would. One roaming the rooms beyond of its own accord keeps to the ways that pass nobody.
    /// </summary>
    private static bool isFamilyKeptBeyond(HeroInfo info) =>
        info.isPushedOut
        && info.hero.stature >= SHORTER
        && info.beyondSince != 0
        && TimeUtilsMS.DeviceNow - info.beyondSince > WAIT_UNSEEN;

    /// <summary>
    /// For one beyond the view, the ways to the nearest free places in it where one goes on its own, best first: of
    /// the ways to where it stands over nobody's figure, if any, those seen cut or beneath the buttons no longer than a
    /// brief pass, and of them the one that passes others for the shortest while, a way along the view's edge counted
    /// as passing them for longer; of those as short, one to where it hides nobody, nor meets anybody head to feet, and
    /// one through nobody standing. Come in behind somebody, it would stand hidden there until one of them made way.
    /// Come in up the lawn below the row of buttons along the bottom, it would walk with half its figure hidden by them
    /// for seconds, where a way in from the side is seen at once. Those standing about on it are asked to step off first.
    /// </summary>
    private List<GraphPoint> waysIntoView(HeroInfo info, List<(Vector3, float)> taken, List<GraphVertex> freeInView)
    {
        var area = idleArea(worldRenderer.input.getCameraSize());
        var here = info.hero.walkContorller.isoTr.Position;
        return freeInView
            .Where(vertex => area.Contains(vertex.screenPosition.AsVector2()))
            .OrderBy(vertex => Vector3.Distance(vertex.position, here))
            .Take(ROUTE_TRIES)
            .Select(vertex => new GraphPoint(vertex))
            .Select(goal =>
                (
                    goal,
                    crowded: secondsInOthers(info, goal, false) + (isCutLong(info, goal) ? LONGEST_CUT : 0),
                    rank: (hidesNobody(taken, goal.point, info) ? 0 : 2)
                        + (passesThroughOneStanding(info, goal) ? 1 : 0),
                    hidesAShare: !hidesNobody(taken, goal.point, info, headToFeet: false),
                    isLongUnseen: !isBriefPastTheButtons(info, goal)
                )
            )
            .Where(way => float.IsFinite(way.crowded))
            .OrderBy(way => way.hidesAShare)
            .ThenBy(way => way.isLongUnseen)
            .ThenBy(way => way.crowded)
            .ThenBy(way => way.rank)
            .Select(way => way.goal)
            .ToList();
    }

    /// <summary>
    /// The free places a dozen steps along its track, nearest first, where one is seen whole in the view or not at
    /// all: none cut by its edge, beneath the buttons or a pin, nor in anybody else.
    /// </summary>
    private List<(GraphPoint point, bool inView)> placesSeenWholeOrNot(
        HeroInfo info,
        List<(Vector3, float)> taken,
        List<Rect> pins
    )
    {
        var (walker, stature) = (info.hero.walkContorller, info.hero.stature);
        var (unseen, camera, here) = (
            unseenPlaces(stature),
            worldRenderer.input.getCameraSize(),
            walker.isoTr.Position
        );
        return
        [
            .. walker
                .placesToStop(
                    vertex =>
                        isClearOf(taken, vertex.position, info)
                        && !isUnderAPin(pins, vertex.screenPosition, stature)
                        && !unseen(vertex.position),
                    STEPS_INTO_SIGHT
                )
                .Select(vertex =>
                    (point: new GraphPoint(vertex), inView: isWhollyInView(camera, vertex.position, stature))
                )
                .OrderBy(place => Vector3.Distance(place.point.point, here)),
        ];
    }

    /// <summary>
    /// The nearest of the places, in view or out of it, whose way passes nobody, and of those first the nearest whose
    /// way keeps out from under the buttons: one that leaves the view beside a column would otherwise leave under it,
    /// its head hidden all the way, where the view's other edge was as near. Each way is foreseen through the others'
    /// ways: only the nearest few of each kind are tried at a turn.
    /// </summary>
    private GraphPoint? nearestClear(HeroInfo info, List<(GraphPoint point, bool inView)> places, bool inView)
    {
        var clear = places
            .Where(place => place.inView == inView)
            .Take(ROUTE_TRIES)
            .Select(place => place.point)
            .Where(point => keepsClearOfEveryone(info, point))
            .ToList();
        return clear.Find(point => sightOfTheWalk(info, point).beneath <= LONGEST_BENEATH) ?? clear.FirstOrDefault();
    }

    /// <summary>
    /// Whether a walk to the goal, begun now, passes through nobody: neither those who stand, nor those who walk, at
    /// the moments when each is there; and whether, once arrived, the walker stands in the way of nobody still walking.
    /// </summary>
    private bool keepsClearOfEveryone(HeroInfo info, GraphPoint goal) => secondsInOthers(info, goal, true) == 0;

    /// <summary>
    /// As <see cref="keepsClearOfEveryone"/>, and whether the walk is seen cut by the view's edge, or beneath the
    /// buttons, no longer on end than it takes to walk in across the edge: one coming into the view between somebody
    /// standing by its edge and a piece would otherwise walk along the edge, half of it beyond, for seconds. One that
    /// finds no such walk for long goes further off all the same.
    /// </summary>
    private bool walksInWell(HeroInfo info, GraphPoint goal)
    {
        // The walk takes its way round the others and the view's edge, which may differ from the shortest: that way
        // is judged too, as the one it will be seen on.
        return keepsClearOfEveryone(info, goal)
            && !isCutLong(info, goal)
            && secondsInOthers(info, goal, true, steered: true) == 0;
    }

    /// <summary>Whether a walk to the goal would be seen cut by the view's edge, or beneath the buttons, for longer on end than it takes to walk in across the edge.</summary>
    private bool isCutLong(HeroInfo info, GraphPoint goal) => sightOfTheWalk(info, goal).cut > LONGEST_CUT;

    /// <summary>How a walk to the goal, begun now, would be seen; one with no way there is never seen.</summary>
    private WalkSight sightOfTheWalk(HeroInfo info, GraphPoint goal) =>
        info.hero.walkContorller.forecastSteeredWalkTo(goal) is { } way
            ? sightOf(way, info.hero.stature)
            : WalkSight.never;

    /// <summary>How a walk on the way foreseen, by one of the height, would be seen in the view as it is now.</summary>
    private WalkSight sightOf(WalkForecast way, float stature)
    {
        var unseen = unseenPlaces(stature);
        List<Rect> buttons = [.. buttonBoxes()];
        var (cut, sight, hasBeenSeen) = (0f, new WalkSight(), false);
        var (beneath, faceBeneath, hasBeenOut, hasFaceBeenOut) = (0f, 0f, false, false);
        for (var time = 0f; time <= way.arrival; time += FORECAST_STEP)
        {
            var here = way.at(time);
            var isUnseen = unseen(here);
            cut = isUnseen ? cut + FORECAST_STEP : 0;
            hasBeenSeen |= !isUnseen;
            // Only the first steps of one that sets off from beneath them are its way out from under them, and only
            // while they hide what they hid at its start. One that sets off cut by the view's edge beside a column, or
            // with its feet beneath it, and walks in or out of the view under it, is seen with its head hidden all the
            // same: that is counted as any pass beneath them.
            var (figure, face) = (figureAt(here, stature), faceAt(here, stature));
            var (isUnder, isFaceUnder) = (buttons.Exists(figure.Overlaps), buttons.Exists(face.Overlaps));
            (hasBeenOut, hasFaceBeenOut) = (hasBeenOut || !isUnder, hasFaceBeenOut || !isFaceUnder);
            beneath = hasBeenOut && isUnder ? beneath + FORECAST_STEP : 0;
            faceBeneath = hasFaceBeenOut && isFaceUnder ? faceBeneath + FORECAST_STEP : 0;
            sight = sight with
            {
                cut = Math.Max(sight.cut, cut),
                cutOnceSeen = hasBeenSeen ? Math.Max(sight.cutOnceSeen, cut) : 0,
                beneath = Math.Max(sight.beneath, Math.Max(beneath, faceBeneath)),
                seenAfter = isUnseen ? time + FORECAST_STEP : sight.seenAfter,
            };
        }
        return sight;
    }

    /// <summary>
    /// For how long a walk to the goal, begun now, would be seen in others, as <see cref="keepsClearOfEveryone"/>
    /// judges it; infinite where there is no way there. Asked to, it stops at the first moment found.
    /// </summary>
    /// <param name="steered">Whether the way judged is the one the walk takes round the others, not the shortest.</param>
    private float secondsInOthers(HeroInfo info, GraphPoint goal, bool firstOnly, bool steered = false)
    {
        var (walker, stature) = (info.hero.walkContorller, info.hero.stature);
        if ((steered ? walker.forecastSteeredWalkTo(goal) : walker.forecastWalkTo(goal)) is not { } mine)
            return float.PositiveInfinity;
        var crowded = 0f;
        var others = waysOfOthers(info);
        var (start, until) = (
            walker.isoTr.Position,
            others.Select(other => other.way.arrival).Append(mine.arrival).Max()
        );
        var me = stature * FORECAST_MARGIN;
        for (var time = 0f; time <= until + FORECAST_STEP; time += FORECAST_STEP)
        {
            var here = mine.at(time);
            // One that it stands in already at its start is left behind at the first steps, as long as each step takes
            // it further from them; whom it stands clear of, it keeps clear of, and it never comes nearer to anyone.
            var leaving = Vector3.Distance(here, start) < ROOM_TO_LEAVE;
            foreach (var (way, otherStature) in others)
            {
                var there = way.at(time);
                if (isClearOf((there, otherStature), (here, me)))
                    continue;
                if (
                    !leaving
                    || time < way.arrival
                    || isClearOf((there, otherStature), (start, me))
                    || nearness(there, mine.at(time - FORECAST_STEP)) < nearness(there, here)
                )
                {
                    if (firstOnly)
                        return FORECAST_STEP;
                    crowded += FORECAST_STEP;
                    break;
                }
            }
        }
        return crowded;
    }

    /// <summary>How near two figures are seen to stand: the more, the more of one the other hides.</summary>
    private static float nearness(Vector3 a, Vector3 b)
    {
        var gap = Isometric.IsoToScreen(a) - Isometric.IsoToScreen(b);
        return -float.Hypot(gap.X / ELBOW_ROOM.X, gap.Y / ELBOW_ROOM.Y);
    }

    /// <summary>Where each of the others is going to be, and its height.</summary>
    private List<(WalkForecast way, float stature)> waysOfOthers(HeroInfo info)
    {
        if (waysOfTheTurn is { } held)
            return held;
        var ways = heroes
            .Values.Where(other => other != info && !other.hero.isTemporaryHidden)
            .Select(other => (way: other.hero.walkContorller.forecast(), other.hero.stature))
            .ToList();
        if (isTurnHeld)
            waysOfTheTurn = ways;
        return ways;
    }

    /// <summary>
    /// For the goals or the spots that one character's turn tries, one after another: nothing moves meanwhile, so the
    /// walker's place on the graph is found once for them all, and the others' ways are foreseen once.
    /// </summary>
    private TurnHold holdTheTurn()
    {
        isTurnHeld = true;
        return new(this, getGraph().holdNearestPoints());
    }

    private readonly struct TurnHold(WorldHerosController owner, Graph.NearestPointsHeld points) : IDisposable
    {
        public void Dispose()
        {
            points.Dispose();
            (owner.isTurnHeld, owner.waysOfTheTurn) = (false, null);
        }
    }

    /// <summary>
    /// Each kind of object in view is as likely to be chosen as each idle activity, whether or not what the activity
    /// holds out aside would be seen whole where it stands. One drawn where its broom or arm would be cut, or would pass
    /// over somebody, is not swapped there for one held close, as the book: swapped so, the book would be nearly all it
    /// ever did in company or near an edge. It stands for it instead, see <see cref="standsOnForTheActivityDrawn"/>, and
    /// keeps it for the next places it walks to; the heroine first steps aside to a place a step or two off with room
    /// for it where there is one. Only where it has found no room for it at a few places, or its walks are barred, does
    /// it take up one that fits.
    /// </summary>
    private bool planHeroActivity(HeroInfo info)
    {
        var (kinds, own) = (usableObjects(info), ownActivities(info));
        if (kinds.Count + own.Count == 0)
            return false;
        if (info.activityDrawn is not { } activity || !own.Contains(activity))
        {
            (info.activityDrawn, info.placesStoodFor) = (null, 0);
            var choice = Rng.Range(0, kinds.Count + own.Count);
            if (choice < kinds.Count)
                return reactToAKind(info, kinds[choice]);
            activity = own[choice - kinds.Count];
        }
        var fitting = seenWholeActivities(info);
        if (fitting.Contains(activity))
            return startActivity(info, activity);
        // One that has not moved since it stood for it, its walks barred, would only stand there again.
        var here = info.hero.walkContorller.isoTr.Position;
        if (info.placesStoodFor >= PLACES_FOR_AN_ACTIVITY || (info.placesStoodFor > 0 && here == info.placeStoodFor))
        {
            info.activityDrawn = null;
            return fitting.Count > 0 && startActivity(info, URandom.getArrayRandomElement(fitting));
        }
        var now = TimeUtilsMS.DeviceNow;
        (info.activityDrawn, info.placesStoodFor, info.lastActionTime) = (activity, info.placesStoodFor + 1, now);
        info.placeStoodFor = here;
        // Where a step or two aside leaves room for it, the heroine steps there and takes it up on arriving, rather
        // than stand. The step is no set-off that the others' walks are spaced from.
        if (info.hero == mainHero && roomNearbyFor(info, activity) is { } roomy)
        {
            info.lastWalkTime = now;
            (info.unseenSince, info.lastStirTime) = (0, now);
            walkOnItsOwn(info, roomy);
            return true;
        }
        info.standsForItSince = now;
        return true;
    }

    /// <summary>How far, at most, one steps aside to a place with room for the activity drawn, rather than stand for it.</summary>
    private const float STEP_FOR_ROOM = 2f;

    /// <summary>
    /// A free place in view a step or two off where the activity drawn, which reaches out aside, would be seen whole
    /// and pass over nobody, and which the one to take it up reaches by a way that passes nobody and keeps out from
    /// under the buttons, standing there over nobody's figure nor on a way in that another waits for; null where there
    /// is none.
    /// </summary>
    private GraphPoint? roomNearbyFor(HeroInfo info, string activity)
    {
        // While another is still out of sight, on its way into the view or waiting for one, she keeps her place
        // rather than step across where it would come in.
        if (info.hero.reachOf(activity) is not { } reach || heroes.Values.Any(isOutOfSightBesides))
            return null;
        var here = info.hero.walkContorller.isoTr.Position;
        using var held = holdTheTurn();
        var (taken, pins, camera) = (placesTakenBesides(info), pinBoxes(), worldRenderer.input.getCameraSize());
        return placesSeenWholeOrNot(info, taken, pins)
            .Where(place => place.inView && Vector3.Distance(place.point.point, here) <= STEP_FOR_ROOM)
            .Select(place => place.point)
            .Where(place =>
                place.point != here
                && hasRoomAt(info, camera, pins, place.point, reach)
                && hidesNobody(taken, place.point, info)
                && !liesOnAWayIn(info, place.point)
            )
            .Take(ROUTE_TRIES)
            .FirstOrDefault(place =>
                keepsClearOfEveryone(info, place) && sightOfTheWalk(info, place).beneath <= LONGEST_BENEATH
            );
    }

    /// <summary>Whether one of the others than the heroine is beyond the view, or unseen in it, on the map.</summary>
    private bool isOutOfSightBesides(HeroInfo other) =>
        other.hero != mainHero && !other.hero.isTemporaryHidden && (other.beyondSince != 0 || other.unseenSince != 0);

    /// <summary>
    /// Whether one stands, with nothing in hand, for the idle activity drawn for it that did not fit where it stands,
    /// for about as long as the activity would have lasted: its walks go on as they would have after it. It takes the
    /// activity up as soon as it fits, as when the one its broom would have swept over walks on. Anything else it is
    /// set to, a walk or a tap, ends the wait.
    /// </summary>
    private bool standsOnForTheActivityDrawn(HeroInfo info, bool isCutNow)
    {
        if (
            info.activityDrawn is not { } activity
            || info.standsForItSince == 0
            || info.lastActionTime != info.standsForItSince
            || info.lastWalkTime > info.standsForItSince
            || info.hero.walkContorller.isoTr.Position != info.placeStoodFor
        )
        {
            info.standsForItSince = 0;
            return false;
        }
        var now = TimeUtilsMS.DeviceNow;
        if (now - info.standsForItSince > STANDING_FOR_AN_ACTIVITY)
        {
            // Done standing, as when an activity ends.
            (info.standsForItSince, info.lastActionTime) = (0, now);
            return false;
        }
        if (!isCutNow && seenWholeActivities(info).Contains(activity))
            startActivity(info, activity);
        return true;
    }

    /// <summary>The character's own idle activities, wherever they would be seen: none for a person out of the view, see <see cref="seenWholeActivities"/>.</summary>
    private IReadOnlyList<string> ownActivities(HeroInfo info)
    {
        var hero = info.hero;
        return
            hero.walkContorller.isAnimal
            || isWhollyInView(worldRenderer.input.getCameraSize(), hero.walkContorller.isoTr.Position, hero.stature)
            ? hero.getSelfPerformingActions()
            : [];
    }

    private bool reactToAKind(HeroInfo info, (ClickActionCategory Key, List<SerObject> Value) kind)
    {
        beginActivity(info, null, isAtAnObject: true);
        info.hero.onWorldObjectClick(URandom.getArrayRandomElement(kind.Value), kind.Key, onActivityEnded(info));
        return true;
    }

    private bool startActivity(HeroInfo info, string activity)
    {
        beginActivity(info, info.hero.reachOf(activity), isAtAnObject: false);
        idleActivityStarted?.Invoke(info.hero, activity);
        info.hero.onSelfAction(activity, onActivityEnded(info));
        return true;
    }

    private static void beginActivity(HeroInfo info, float? reach, bool isAtAnObject)
    {
        (info.lastActionTime, info.isIdling, info.reach, info.isAtAnObject) = (
            TimeUtilsMS.DeviceNow,
            true,
            reach,
            isAtAnObject
        );
        (info.activityDrawn, info.placesStoodFor, info.standsForItSince) = (null, 0, 0);
    }

    private static CallbackSuccess onActivityEnded(HeroInfo info) =>
        _ => (info.lastActionTime, info.isIdling) = (TimeUtilsMS.DeviceNow, false);

    /// <summary>
    /// Whether the view is still the one a tap sent somebody in, which may be one the camera was only gliding to then:
    /// it comes to rest near where it was heading, not on it.
    /// </summary>
    internal static bool isTheSameView(Rect now, Rect sent) => IsoInput.isRestingWhereSent(now, sent);

    /// <summary>
    /// Moves the view, gently, to be centred on the figure of one using the map object: in its seat where it sits in
    /// one, else where it will stand. On its way there it is kept in sight and clear of the buttons, the view settling
    /// on the place as it arrives: the way may come in past a column of buttons at the view's edge.
    /// </summary>
    /// <param name="atOnce">Whether the view is put there with no glide, as where the walk there would be seen cut soon.</param>
    private void showWhereItIsUsed(Hero3D hero, SerObject obj, ClickActionCategory category, bool atOnce = false)
    {
        var spot = HeroAction_MoveTo.spotFor(hero, obj, category);
        var seat = hero.seatFor(obj, category);
        var place = seat ?? spot?.point;
        if (place is not { } feet)
            return;
        var seen = Isometric.IsoToScreen(feet);
        // One already at the spot, or a step from it, would set about the object there before a glide had brought her
        // in, and be seen at it cut by the edge: the view is put there at once.
        var isThereSoon =
            atOnce
            || spot != null
                && hero.walkContorller.forecastWalkTo(spot) is { } way
                && way.arrival < SHOWN_AT_ONCE_WITHIN;
        var walker = hero.walkContorller;
        Rect? onTheWay() =>
            hero.IsDestroyed || hero.isTemporaryHidden || !walker.isWalking()
                ? null
                : figureAt(walker.isoTr.Position, hero.stature);
        worldRenderer.input.showOnTheWay(
            onTheWay,
            figureAt(feet, hero.stature),
            new Vector2(seen.X, seen.Y + 0.75f * hero.stature),
            atOnce: isThereSoon,
            sitsThere: seat != null
        );
    }

    /// <summary>
    /// Whether one that uses the map object would be seen whole where it stands to use it, and in its seat where it
    /// sits in one, which may lie nearer the view's edge: in the view that the camera is heading for, and clear of the
    /// buttons, as the spots of <see cref="usableObjects"/> are. Where it stands to use it is known only for some.
    /// </summary>
    private bool isSeenWholeUsing(Hero3D hero, SerObject obj, ClickActionCategory category)
    {
        if (!hero.canReactToAction(category))
            return true;
        var (view, buttons) = (worldRenderer.input.getCameraSizeAhead(), buttonBoxes());
        bool isSeenWholeAt(Vector3 place) =>
            isWhollyInView(view, place, hero.stature)
            && !isUnderAPin(buttons, Isometric.IsoToScreen(place), hero.stature);
        return (HeroAction_MoveTo.spotFor(hero, obj, category) is not { } spot || isSeenWholeAt(spot.point))
            && (hero.seatFor(obj, category) is not { } seat || isSeenWholeAt(seat));
    }

    /// <summary>
    /// The character's own idle activities that would be seen whole where it stands: one that holds something out
    /// beyond its hands, as a broom, only where that too is in view, clear of the buttons and pins, and clear of the
    /// others, see <see cref="reachesNobody"/>. None for a person
    /// out of the view: busied there time and again, it would never be left with nothing to do, and so never go to a
    /// free place in view, as one with no activities of its own goes once it has stood idle for long. A pet, whose walks
    /// are its own, keeps its activities.
    /// </summary>
    private IReadOnlyList<string> seenWholeActivities(HeroInfo info)
    {
        var (hero, camera) = (info.hero, worldRenderer.input.getCameraSize());
        var place = hero.walkContorller.isoTr.Position;
        var activities = ownActivities(info);
        List<Rect>? covers = null;
        bool isSeenWhole(string activity) =>
            hero.reachOf(activity) is not { } reach || hasRoomAt(info, camera, covers ??= pinBoxes(), place, reach);
        foreach (var activity in activities)
        {
            if (!isSeenWhole(activity))
                return [.. activities.Where(isSeenWhole)];
        }
        return activities;
    }

    /// <summary>
    /// Whether an activity that reaches out so far aside would be seen whole at the place, in view and clear of the
    /// buttons and pins, and pass over nobody there.
    /// </summary>
    private bool hasRoomAt(HeroInfo info, Rect camera, List<Rect> covers, Vector3 place, float reach)
    {
        var stature = info.hero.stature;
        return isWhollyInView(camera, place, stature, reach)
            && !isUnderAPin(covers, Isometric.IsoToScreen(place), stature, reach)
            && reachesNobody(info, place, reach);
    }

    /// <summary>
    /// Whether what one holds out aside while it busies itself at the place, as a broom swept to and fro, would pass
    /// over nobody standing beside it, a pet included: swept behind a skirt and onto a pair of shoes, it looks as if it
    /// struck them. One walking by is past in a moment; one whose walk ends there, as those who come on as the map
    /// opens walk in to their places, is taken to stand there already.
    /// </summary>
    private bool reachesNobody(HeroInfo info, Vector3 place, float reach)
    {
        var held = figureAt(place, info.hero.stature, reach);
        foreach (var other in heroes.Values)
        {
            var hero = other.hero;
            if (
                other != info
                && !hero.isTemporaryHidden
                && held.Overlaps(figureAt(hero.walkContorller.destination, hero.stature))
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a figure would be seen in what another holds out where it stands busy, in the units of the map's plane:
    /// the can of one watering a plant, with the water falling from it. Standing there, or passing through, one would
    /// seem to be poured on. An idle activity's reach, as a broom's, is kept clear as it is taken up, see
    /// <see cref="reachesNobody"/>, and one who stands still there meanwhile may go on standing.
    /// </summary>
    private bool isInWhatOthersHoldOut(HeroInfo info, Rect figure)
    {
        foreach (var other in heroes.Values)
        {
            var hero = other.hero;
            if (other == info || hero.isTemporaryHidden || hero.isWalking())
                continue;
            if (
                hero.plantBeingWatered is { } plant
                && HeroAction_MoveTo.canBox(hero.walkContorller.isoTr.Position, hero.stature, plant).Overlaps(figure)
            )
                return true;
        }
        return false;
    }

    /// <summary>Where the character would be seen in what another holds out, as <see cref="isInWhatOthersHoldOut"/> says.</summary>
    private Predicate<Vector3> heldOutPlaces(HeroInfo info)
    {
        var stature = info.hero.stature;
        return place => isInWhatOthersHoldOut(info, figureAt(place, stature));
    }

    /// <summary>The objects in view that the character may use now, by kind; the turn is held while they are tried.</summary>
    private List<(ClickActionCategory Key, List<SerObject> Value)> usableObjects(HeroInfo info)
    {
        using var held = holdTheTurn();
        var hero = info.hero;
        // Only an object it can do something with now: not one out of its reach, nor one left to others, as a plant
        // whose every watering spot somebody else has taken. An object beside which somebody else stands, or is going
        // to, is left to them. Nor is one used whose spot lies behind the buttons, under a task's pin or hard by the
        // furniture, where a walk's goal would not.
        // Nor one whose way there leads through somebody, standing or walking.
        var camera = worldRenderer.input.getCameraSize();
        var (taken, pins, area) = (placesTakenBesides(info), pinBoxes(), idleArea(camera));
        var usable = getVisibleActionObjects(hero)
            .Where(kind => hero.canReactToAction(kind.Key))
            .Select(kind =>
                (
                    kind.Key,
                    Value: kind.Value.FindAll(obj =>
                        hero.getReactionsAbleToPerform(obj, kind.Key).Count > 0
                        && (
                            HeroAction_MoveTo.spotFor(hero, obj, kind.Key) is not { } spot
                            || (
                                !isHardByTheFurniture(spot)
                                && !isHemmedIn(info, spot.point)
                                && isClearOf(taken, spot.point, info)
                                && hidesNobody(taken, spot.point, info)
                                && area.Contains(Isometric.IsoToScreen(spot.point).AsVector2())
                                && isWhollyInView(camera, spot.point, hero.stature)
                                && !isUnderAPin(pins, Isometric.IsoToScreen(spot.point), hero.stature)
                                && keepsClearOfEveryone(info, spot)
                                && !passesBeneathTheButtons(info, spot)
                            )
                        )
                    )
                )
            )
            .Where(kind => kind.Value.Count > 0)
            .ToList();
        // Of those, the ones whose spot leaves room for the heroine's remarks come first, as a walk's goal does: what
        // she says of an object, she says there.
        if (leavesRoomToSpeak(info, taken) is not { } roomy)
            return usable;
        var spoken = usable
            .Select(kind =>
                (
                    kind.Key,
                    Value: kind.Value.FindAll(obj =>
                        HeroAction_MoveTo.spotFor(hero, obj, kind.Key) is not { } spot || roomy(spot.point)
                    )
                )
            )
            .Where(kind => kind.Value.Count > 0)
            .ToList();
        return spoken.Count > 0 ? spoken : usable;
    }

    /// <summary>
    /// Whether the place is one where none may stop, as on a border's edging, with somebody else standing or going to
    /// stand within the steps that lead off it: once done there, the one there could only step off past them.
    /// </summary>
    private bool isHemmedIn(HeroInfo info, Vector3 place)
    {
        if (!info.hero.walkContorller.isWhereNoneMayStop(place))
            return false;
        foreach (var other in heroes.Values)
        {
            if (other != info && Vector3.Distance(other.hero.walkContorller.destination, place) < ROOM_TO_STEP_OFF)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Where the others are, or are going to be, at places where none may stop, from which each will step off once
    /// done there: nobody goes to stand within the steps that lead off them.
    /// </summary>
    /// <remarks>
    /// Each one's place on the graph is a search through hundreds of vertices, and is looked for only where a vertex
    /// walked past only lies near enough: a planning turn would otherwise make one for everybody.
    /// </remarks>
    private List<Vector3> placesToStepOffBesides(HeroInfo info)
    {
        List<GraphVertex> passedOnly = [];
        foreach (var vertex in getGraph().getAllVertex().Values)
        {
            if (WalkController.isPassedOnly(vertex))
                passedOnly.Add(vertex);
        }
        List<Vector3> places = [];
        foreach (var other in heroes.Values)
        {
            var walker = other.hero.walkContorller;
            if (
                other != info
                && !other.hero.isTemporaryHidden
                && isNearAny(passedOnly, walker.destination)
                && walker.isWhereNoneMayStop(walker.destination)
            )
                places.Add(walker.destination);
        }
        return places;

        static bool isNearAny(List<GraphVertex> vertices, Vector3 place)
        {
            foreach (var vertex in vertices)
            {
                if (Vector3.Distance(vertex.position, place) < WalkController.PASS_THROUGH_REACH)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Whether the heroine is on her way where the player has sent her, and passes through one standing at the place
    /// further on: her way goes round those it can, and so she would be seen in this one. One beside her start she
    /// leaves behind at her first steps, as long as each of them takes her further from it.
    /// </summary>
    private bool standsOnTheHeroinesErrand(HeroInfo info, Vector3 place)
    {
        if (
            mainHero is not { } heroine
            || heroine == info.hero
            || !heroine.isWalking()
            || !heroine.isBusy()
            || !heroine.walkContorller.canCutCorners
            || !heroes.TryGetValue(mainHeroId, out var errand)
            || errand.isIdling
        )
            return false;
        var (way, start) = (heroine.walkContorller.forecast(), heroine.walkContorller.isoTr.Position);
        var figure = (place, info.hero.stature);
        var stature = heroine.stature * FORECAST_MARGIN;
        var before = start;
        for (var time = 0f; time <= way.arrival; time += FORECAST_STEP)
        {
            var there = way.at(time);
            if (
                !isClearOf((there, stature), figure)
                && (Vector3.Distance(there, start) >= ROOM_TO_LEAVE || nearness(place, there) > nearness(place, before))
            )
                return true;
            before = there;
        }
        return false;
    }

    /// <summary>The tracks of all walkers lie on one grid, so two of them could otherwise come to stand in one another.</summary>
    /// <remarks>
    /// The spot that one seated is to step off to counts as taken by it already: one standing there when it got up
    /// would send it the long way round a table, or out of sight.
    /// </remarks>
    private List<(Vector3, float)> placesTakenBesides(HeroInfo info)
    {
        List<(Vector3, float)> taken = [];
        foreach (var other in heroes.Values)
        {
            if (other == info)
                continue;
            taken.Add((other.hero.walkContorller.destination, other.hero.stature));
            if (spotToStepOffTo(other) is { } spot)
                taken.Add((spot, other.hero.stature));
        }
        return taken;
    }

    /// <summary>
    /// Where one sitting, or on its way to sit, is to step off its seat to when done; null for one that does not sit.
    /// Judged anew only when it has moved or set off elsewhere: the search for its place on the graph is too slow for
    /// every turn of everybody.
    /// </summary>
    private static Vector3? spotToStepOffTo(HeroInfo info)
    {
        var hero = info.hero;
        if (!hero.stepsOffWhenDone)
            return null;
        var seat = hero.walkContorller.destination;
        if (seat != info.seatLastJudged)
            (info.seatLastJudged, info.spotToStepOffTo) = (seat, HeroAction_ReturnToTrack.spotToStepOffTo(hero));
        return info.spotToStepOffTo;
    }

    /// <summary>As <see cref="placesTakenBesides"/> and <see cref="isClearOf(List{ValueTuple{Vector3, float}}, Vector3, HeroInfo)"/>, asked of everyone standing still in each turn, and so with no list made.</summary>
    /// <remarks>One seated, or on its way to sit, is not in the way of the spot that another seated beside it is to step off to.</remarks>
    private bool standsWhereAnotherIs(HeroInfo info, Vector3 place)
    {
        if (isInWhatOthersHoldOut(info, figureAt(place, info.hero.stature)))
            return true;
        var figure = (place, info.hero.stature);
        var isSeated = info.hero.stepsOffWhenDone;
        foreach (var other in heroes.Values)
        {
            if (other == info)
                continue;
            if (!isClearOf((other.hero.walkContorller.destination, other.hero.stature), figure))
                return true;
            if (!isSeated && spotToStepOffTo(other) is { } spot && !isClearOf((spot, other.hero.stature), figure))
                return true;
        }
        return false;
    }

    /// <summary>Whether one standing at the place is clear of the figures at the others, and of what they hold out.</summary>
    private bool isClearOf(List<(Vector3, float)> taken, Vector3 place, HeroInfo info) =>
        isClearOf(taken, (place, info.hero.stature))
        && !isInWhatOthersHoldOut(info, figureAt(place, info.hero.stature));

    /// <summary>
    /// What is drawn over the characters of this map, in the units of the map's plane: its task pins, and the
    /// scene's buttons and counters fixed on the screen, along its top, down its sides and along its bottom. The piece
    /// that a task has just shown is kept clear as a pin is, for a few seconds.
    /// </summary>
    /// <remarks>
    /// Filled anew at each call, into one list that the planning's turn reuses, as everyone standing still asks for it
    /// in every turn.
    /// </remarks>
    private List<Rect> pinBoxes(bool withButtons = true)
    {
        pinBoxesOfTheTurn.Clear();
        addPinBoxes(pinBoxesOfTheTurn, withHeadRoom: true);
        if (withButtons)
            pinBoxesOfTheTurn.AddRange(buttonBoxes());
        return pinBoxesOfTheTurn;
    }

    /// <summary>The task pins of this map and the piece a task has just shown, each pin with the room it rises into or as drawn.</summary>
    private void addPinBoxes(List<Rect> boxes, bool withHeadRoom)
    {
        var layer = worldRenderer.layer;
        foreach (var pin in TaskPinViewer.shownPins)
        {
            if (pin.ActiveInHierarchy && pin.GetInParents<WorldLayer>() == layer)
                boxes.Add(withHeadRoom ? WorldHerosController.withHeadRoom(pin.buttonBox) : pin.buttonBox);
        }
        addShownPieceBoxes(boxes);
    }

    /// <summary>The scene's buttons and counters fixed on the screen, in the units of the map's plane, as <see cref="pinBoxes"/>.</summary>
    private List<Rect> buttonBoxes()
    {
        var layer = worldRenderer.layer;
        buttonBoxesOfTheTurn.Clear();
        foreach (var buttons in layer.GetInParents<IScreenButtons>()?.screenButtons ?? [])
        {
            if (buttons.ActiveInHierarchy && buttons.Size.X > 0 && buttons.Size.Y > 0)
                buttonBoxesOfTheTurn.Add(onMap(layer, buttons));
        }
        return buttonBoxesOfTheTurn;
    }

    /// <summary>
    /// Where, in the view as it is now, a walker of the height would be seen cut: by the view's edge, or beneath the
    /// scene's buttons and counters. Task pins are left out: a walk passes beneath one in a moment.
    /// </summary>
    private Predicate<Vector3> unseenPlaces(float stature)
    {
        var camera = worldRenderer.input.getCameraSize();
        List<Rect> covers = [.. buttonBoxes()];
        return place =>
            isCutByTheView(camera, place, stature)
            || (figureAt(place, stature) is var figure && covers.Exists(figure.Overlaps));
    }

    /// <summary>The head and shoulders of a grown-up's figure standing at the place; all of a pet, which is small.</summary>
    private static Rect faceAt(Vector3 place, float stature)
    {
        var figure = figureAt(place, stature);
        return stature < SHORTER ? figure : figure with { Bottom = figure.Top - figure.Height * FACE_SHARE };
    }

    /// <summary>
    /// Where a widget of the interface lies over the map, in the units of the map's plane. The map's layer measures in
    /// its own units and the interface in the screen's, so the box goes through the camera; a pin, which stands in the
    /// layer, is measured in the map's units already.
    /// </summary>
    private static Rect onMap(WorldLayer layer, Widget buttons) =>
        Rect.Between(layer.FromInterface(buttons.WorldBox.Min), layer.FromInterface(buttons.WorldBox.Max));

    /// <summary>Found again only where it has moved since it was last asked.</summary>
    private static bool standsHardByTheFurniture(HeroInfo info)
    {
        var place = info.hero.walkContorller.isoTr.Position;
        if (place != info.placeLastJudged)
        {
            info.placeLastJudged = place;
            info.isHardByTheFurniture = info.hero.walkContorller.standsWhereNoneMayStop();
        }
        return info.isHardByTheFurniture;
    }

    /// <summary>Whether the point is a vertex where one seems to stand in the furniture, or in a plant before it.</summary>
    private static bool isHardByTheFurniture(GraphPoint at) => isHardBy(at.a, at.point) || isHardBy(at.b, at.point);

    private static bool isHardBy(GraphVertex vertex, Vector3 point) =>
        vertex.isCramped && Vector3.Distance(vertex.position, point) < 0.01f;

    /// <summary>
    /// A pin's box with the room above it into which the pin rises over the head of one who walks beneath: one who
    /// stood there would be hidden by it all the while the other passes.
    /// </summary>
    private static Rect withHeadRoom(Rect pin) => pin with { Top = pin.Top + pin.Height + HEAD_ROOM * FIGURE_HEIGHT };

    /// <summary>
    /// Whether a pin, or a button, which is drawn over the characters, would hide some of a figure standing there: a
    /// pet as wide as it is seen, as where the view's edge or the buttons cut it.
    /// </summary>
    private static bool isUnderAPin(List<Rect> pins, Vector3 feet, float stature, float? reach = null)
    {
        var figure = figureWithFeetAt(feet, stature, reach);
        foreach (var pin in pins)
        {
            if (figure.Overlaps(pin))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Where a figure standing at the place is seen, in the units of the map's plane: a person as wide as its hands and
    /// hair reach, a pet, which is seen from the side as often as not, as long as it is tall.
    /// </summary>
    /// <param name="reach">How far aside it reaches for its height, where what it does reaches farther, as <see cref="Hero3D.reachOf"/>.</param>
    private static Rect figureAt(Vector3 place, float stature, float? reach = null) =>
        figureWithFeetAt(Isometric.IsoToScreen(place), stature, reach);

    /// <summary>As <see cref="figureAt"/>, from where its feet are seen.</summary>
    private static Rect figureWithFeetAt(Vector3 feet, float stature, float? reach = null)
    {
        var height = FIGURE_HEIGHT * stature;
        var halfWidth = Math.Max(ELBOW_ROOM.X / 2, height * (reach ?? (stature < SHORTER ? PET_REACH : REACH)));
        return new(feet.X - halfWidth, feet.Y, feet.X + halfWidth, feet.Y + height);
    }

    /// <summary>Whether a figure standing at the place is seen whole in the view, its hands, hair and tail too.</summary>
    internal static bool isWhollyInView(Rect camera, Vector3 place, float stature, float? reach = null) =>
        isWithin(camera, figureAt(place, stature, reach));

    /// <summary>Whether some of a figure standing at the place is seen in the view, and some not, if only a hand.</summary>
    private static bool isCutByTheView(Rect camera, Vector3 place, float stature, float? reach = null)
    {
        var figure = figureAt(place, stature, reach);
        return figure.Overlaps(camera) && !isWithin(camera, figure);
    }

    private static bool isWithin(Rect camera, Rect figure) =>
        figure.Left >= camera.Left
        && figure.Right <= camera.Right
        && figure.Bottom >= camera.Bottom
        && figure.Top <= camera.Top;

    /// <summary>Whether a figure standing at a place hides, or is hidden by, none of the figures at the others.</summary>
    internal static bool isClearOf(
        IEnumerable<(Vector3 Place, float Stature)> taken,
        (Vector3 Place, float Stature) figure
    )
    {
        return taken.All(other => isClearOf(other, figure));
    }

    internal static bool isClearOf((Vector3 Place, float Stature) other, (Vector3 Place, float Stature) figure)
    {
        var gap = Isometric.IsoToScreen(other.Place) - Isometric.IsoToScreen(figure.Place);
        // The one lower on the screen stands in front, and hides as much of the other as it is tall.
        var (inFront, behind) = gap.Y < 0 ? (other.Stature, figure.Stature) : (figure.Stature, other.Stature);
        // One much shorter, as a pet behind a person, shows whole above the other's head, or seems perched on it.
        var room = behind < SHORTER * inFront ? FIGURE_HEIGHT * inFront : ELBOW_ROOM.Y * inFront;
        return MathF.Abs(gap.X) >= ELBOW_ROOM.X || MathF.Abs(gap.Y) >= room;
    }

    /// <summary>
    /// Whether a person standing at a place is seen apart from the people standing at the others, as a player sees
    /// them: their boxes on the screen, each as wide as its hands and hair reach and as tall as it is, do not overlap,
    /// whichever stands in front. Their hands may meet at the sides, which the boxes allow for; one behind another
    /// with its legs hidden by them is seen in them as much as one beside them whose arm is. A pet, small and seldom
    /// still for long, is kept from the others as <see cref="isClearOf(ValueTuple{Vector3, float}, ValueTuple{Vector3, float})"/> keeps it;
    /// <see cref="hidesNobody"/> keeps it from standing over a person's shoes.
    /// </summary>
    internal static bool isSeenApart(
        (Vector3 Place, float Stature) other,
        (Vector3 Place, float Stature) figure,
        bool headToFeet = true
    )
    {
        if (headToFeet && isHeadAtTheFeet(other, figure))
            return false;
        if (other.Stature < SHORTER || figure.Stature < SHORTER)
            return isClearOf(other, figure);
        var (one, another) = (figureAt(other.Place, other.Stature), figureAt(figure.Place, figure.Stature));
        return one.Right <= another.Left
            || another.Right <= one.Left
            || one.Top <= another.Bottom
            || another.Top <= one.Bottom;
    }

    /// <summary>
    /// Whether the top of the head of one of the two meets the feet of the other, standing behind it on the screen, as
    /// <see cref="HEAD_GAP"/> has it: their boxes barely overlap, if at all, yet one seems to stand on the other's head,
    /// or a pet in front to carry somebody's shoes. Two pets are left to <see cref="isClearOf(ValueTuple{Vector3, float}, ValueTuple{Vector3, float})"/>.
    /// </summary>
    internal static bool isHeadAtTheFeet((Vector3 Place, float Stature) one, (Vector3 Place, float Stature) other)
    {
        if (one.Stature < SHORTER && other.Stature < SHORTER)
            return false;
        var (a, b) = (Isometric.IsoToScreen(one.Place), Isometric.IsoToScreen(other.Place));
        var (front, behind, frontStature) = a.Y < b.Y ? (a, b, one.Stature) : (b, a, other.Stature);
        // Half a figure's width aside, a head is seen beside the feet rather than under them.
        return MathF.Abs(behind.X - front.X) < ELBOW_ROOM.X / 2
            && MathF.Abs(behind.Y - (front.Y + FIGURE_HEIGHT * frontStature)) < HEAD_GAP;
    }

    /// <param name="headToFeet">Whether meeting head to feet counts, as well as the figures' overlap.</param>
    private static bool isSeenApart(List<(Vector3, float)> taken, Vector3 place, HeroInfo info, bool headToFeet = true)
    {
        var figure = (place, info.hero.stature);
        return taken.TrueForAll(other => isSeenApart(other, figure, headToFeet));
    }
}
