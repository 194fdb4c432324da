using System.Runtime.InteropServices;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

public interface IFlyingBonusScene
{
    FlyingBonusSpawnController spawnController { get; }
}

/// <summary>Sends a prize across the map now and then, and pays it when the player taps it and watches a video.</summary>
public sealed class FlyingBonusSpawnController : Node
{
    private const string PLACEMENT = ProgressiveVideoManager.FLYING_BONUS_VIDEO;

    /// <summary>How many pairs of heights are drawn for a flight before it waits for a clearer map.</summary>
    private const int COURSE_TRIES = 40;

    /// <summary>
    /// How many seconds of its way ahead the balloon keeps off the people's faces as it flies: people walk about, and
    /// one farther along its way is seldom still there when it comes by.
    /// </summary>
    private const float FACES_AHEAD = 3;

    /// <summary>The room, in this node's units, that a way the balloon turns onto spares beyond what it keeps off.</summary>
    private const float TURNING_ROOM = 24;

    /// <summary>
    /// How fast, in this node's units a second, the balloon rises or sinks over or under a face: three times its pace
    /// across, as a gust lifts it, since a face that walks up to it must be left before it is reached.
    /// </summary>
    private const float LIFT_SPEED = 300;

    /// <summary>
    /// How many times as far up or down as along, at the most, the balloon climbs or sinks to a turn: one that plunged
    /// or shot straight up past a pin or a face would look like anything but a balloon, and be long in crossing.
    /// </summary>
    private const float STEEPEST_TURN = 3;

    private readonly FlyingBonusWidget savedBonusWidget = new FlyingBonusWidget().Hidden();
    private Course? course;
    private Vector2 currentStartPos;
    private Vector2 currentEndPos;

    /// <summary>
    /// Where the balloon turns on its way to the end, to climb or sink past a pin or a face that has come in so close
    /// ahead that no straight way to any height of the end passes it by; none on a straight way.
    /// </summary>
    private Vector2? currentTurn;
    private BackendTime lastUsageTime;
    private bool isVideoOn;

    /// <summary>What the flight under way calls when it ends, kept while the balloon is steered onto a new way.</summary>
    private Action? flightEnd;

    private bool isSteering;

    /// <summary>
    /// Round each task pin in view, where the balloon's position must not come for it to be drawn clear of the pin, in
    /// this node's units. Kept from frame to frame, since the way is looked over in every frame.
    /// </summary>
    private readonly List<Rect> pinKeepOuts = [];

    /// <summary>
    /// As <see cref="pinKeepOuts"/>, round the faces of the people in view: the balloon keeps off them where a way clear
    /// of the pins does, and passes over them only where none does.
    /// </summary>
    private readonly List<Rect> faceKeepOuts = [];

    /// <summary>
    /// Round the bubble that one of them speaks in, if one shows: kept off after the faces, as the bubble is drawn
    /// over the balloon and stays readable.
    /// </summary>
    private readonly List<Rect> bubbleKeepOuts = [];

    /// <summary>
    /// As <see cref="faceKeepOuts"/>, kept to the balloon as it is drawn in this frame: it rises or sinks past a face
    /// by this, and looks again in the next.
    /// </summary>
    private readonly List<Rect> facesAsDrawn = [];

    /// <summary>
    /// How fast each of <see cref="facesAsDrawn"/> moves across the screen, in this node's units a second, as the
    /// person walks: the balloon keeps off where a face will be as it passes, not only where it is now.
    /// </summary>
    private readonly List<Vector2> faceVelocities = [];

    /// <summary>
    /// Round the heads of the pets in view, which a player looks at as at a person's face; a pet's head weighs less than
    /// a face or a bubble, and the balloon keeps off one only where a way that keeps off those keeps off it as well.
    /// </summary>
    private readonly List<Rect> petKeepOuts = [];

    /// <summary>
    /// <see cref="facesAsDrawn"/> and then the pets' heads as the balloon is drawn, with the pace of each: the pets
    /// amble, and are taken as standing still.
    /// </summary>
    private readonly List<Rect> facesAndPetsAsDrawn = [];

    private readonly List<Vector2> facesAndPetsVelocities = [];

    private readonly List<Rect> petsHeads = [];

    /// <summary>Where each person's face was in the last frame, and how fast it was moving, to follow it by.</summary>
    private readonly Dictionary<Hero3D, (Vector2 at, Vector2 velocity)> faceTracks = [];

    private readonly List<Hero3D> trackedBefore = [];

    /// <summary>
    /// The columns of buttons at the screen's sides, whose buttons are drawn over the balloon: one that flew beneath
    /// them would be hidden there, and a tap meant for it would open whatever lies over it.
    /// </summary>
    private readonly List<Widget> buttonColumns = [];

    /// <summary>
    /// Whether the flight under way keeps off the buttons of <see cref="buttonColumns"/> as it does off the pins: it
    /// does where its heights leave a way past them as it sets off, as they mostly do. A column that reaches down past
    /// them all is passed beneath, rather than no balloon coming by at all.
    /// </summary>
    private bool keepsOffTheButtons;

    private readonly List<Rect> faces = [];
    private readonly List<Hero3D> people = [];
    private WorldRenderer? peopleMap;
    private FloatingDialogViewer? peopleBubble;

    private static FlyingBonusManager manager => FlyingBonusManager.Instance;

    private bool isBonusFlying => savedBonusWidget.Active;

    public void init(Vector2 start, Vector2 end, float speed, int minY, int maxY)
    {
        course = new(start.X, end.X, speed, minY, maxY);
        (flightStartX, flightEndX) = (start.X, end.X);
        Add(savedBonusWidget).signalOnBonusClick.AddListener(rewardId => onBonusClick(rewardId).Forget());
        EachSecond.subjectEachSecond.subscribe(this.getContext(), onEachSecond);
        TaskManager.Instance.taskAnimationStatus.subscribe(
            this.getContext(),
            isPlaying =>
            {
                if (isPlaying)
                    land();
            }
        );
    }

    /// <summary>
    /// The map whose people the balloon keeps off, with the bubble they speak in: a player looks at the heroine and at
    /// whoever speaks.
    /// </summary>
    public void keepOffThePeopleOf(WorldRenderer map, FloatingDialogViewer bubble) =>
        (peopleMap, peopleBubble) = (map, bubble);

    /// <summary>The columns of buttons at the screen's sides, which the balloon keeps from beneath.</summary>
    public void keepOffTheButtonsOf(params Widget[] columns) => buttonColumns.AddRange(columns);

    /// <summary>For the test panel: a flight at once, whatever the caps and pauses say, and over a pin if it must.</summary>
    public void launchFlyingBonusForced()
    {
        land();
        launchFlyingBonus(forced: true);
    }

    private void onEachSecond()
    {
        // The map outlives the start of a reload, when the managers are not built yet.
        if (ApiAuth.isGameLoadingInProcess || LoadGame.isTimeInvalid)
            return;
        ProgressiveVideoManager.Instance.updateTimer(PLACEMENT);
        // A scene that a lesson plays is no task's animation, yet puts the balloon out of reach just as well.
        if (TasksActionViewer.Instance?.isTaskRunning() == true)
            land();
        else if (
            manager.canWatchVideo()
            && !isBonusFlying
            && !isVideoOn
            && !TaskManager.Instance.taskAnimationStatus.value
            // Only over an idle map: one that set off behind a pop-up would be most of its way across when it closed.
            && GameScene.current?.hasOpenedPopUp != true
            && BackendTime.Now.timeSince(lastUsageTime) > manager.cooldownOnUncollected
        )
            launchFlyingBonus();
    }

    private void launchFlyingBonus(bool forced = false)
    {
        if (course == null)
            return;
        // How fast the faces went at the end of the last flight says nothing of how they go now.
        faceTracks.Clear();
        // A balloon over a task pin hides it, and takes the taps meant for it: while the pins leave no clear way
        // across, the flight waits, and is tried again in the next second. Over a face it hides whom the player looks
        // at, and is kept off the faces too wherever the pins leave a way for that, and off a bubble where they all do.
        // Its room is measured as it will set off, unlifted, and not as it rose or sank at the end of the last flight.
        savedBonusWidget.lift = 0;
        // The buttons at the screen's sides are kept off as the pins wherever that leaves a way, else by setting off
        // or landing beside a column that no height passes, and else not at all.
        keepsOffTheButtons = true;
        (flightStartX, flightEndX) = (course.startX, course.endX);
        findKeepOuts();
        var clear = clearCourse() ?? courseBesideTheButtons();
        if (clear == null && pinKeepOuts.Count > pinsAlone)
        {
            keepsOffTheButtons = false;
            pinKeepOuts.RemoveRange(pinsAlone, pinKeepOuts.Count - pinsAlone);
            clear = clearCourse();
        }
        if (clear is { } found)
            (currentStartPos, currentEndPos) = found;
        else if (forced)
            (currentStartPos, currentEndPos) = (course.pointAt(flightStartX), course.pointAt(flightEndX));
        else
            return;
        currentTurn = null;
        savedBonusWidget.initBonus(manager.currentRewardIndex);
        fly(
            from: currentStartPos,
            onEnd: () =>
            {
                lastUsageTime = BackendTime.Now;
                manager.generateNewGiftIndex();
            }
        );
    }

    /// <summary>
    /// A start and an end at random heights whose way runs clear of the pins, and of the faces and the bubble where the
    /// pins leave a way for that; of the pets' heads too, where that costs none of the others.
    /// </summary>
    private (Vector2 start, Vector2 end)? clearCourse() =>
        clearCourse(withFaces: true, bubbleKeepOuts, withPets: true)
        ?? clearCourse(withFaces: true, bubbleKeepOuts)
        ?? clearCourse(withFaces: true, withPets: true)
        ?? clearCourse(withFaces: true)
        ?? clearCourse(withFaces: false);

    /// <summary>
    /// Where a column of buttons reaches down past every height of the balloon's way, one that came in from beside
    /// the screen would be hidden beneath it for the first seconds it is in sight, and a tap on it there would open a
    /// button. It sets off instead from just past that column's inner side, faded in as if coming out from behind it,
    /// or for a column at its end lands just before it, faded out; a course clear of the pins from there, if any.
    /// </summary>
    private (Vector2 start, Vector2 end)? courseBesideTheButtons()
    {
        if (course == null || pinKeepOuts.Count == pinsAlone)
            return null;
        var onward = Math.Sign(course.endX - course.startX);
        var (past, before) = (course.startX, course.endX);
        for (var i = pinsAlone; i < pinKeepOuts.Count; i++)
        {
            var box = pinKeepOuts[i];
            // Its side towards the middle of the screen, with a little room to spare.
            var (after, ahead) = (
                (onward > 0 ? box.Right : box.Left) + onward * TURNING_ROOM,
                (onward > 0 ? box.Left : box.Right) - onward * TURNING_ROOM
            );
            if (Math.Abs(box.Center.X - course.startX) < Math.Abs(box.Center.X - course.endX))
                past = (after - past) * onward > 0 ? after : past;
            else
                before = (before - ahead) * onward > 0 ? ahead : before;
        }
        foreach (var (from, to) in ((float, float)[])[(past, course.endX), (course.startX, before), (past, before)])
        {
            if (from == course.startX && to == course.endX || onward * (to - from) <= 0)
                continue;
            (flightStartX, flightEndX) = (from, to);
            if (clearCourse() is { } found)
                return found;
        }
        (flightStartX, flightEndX) = (course.startX, course.endX);
        return null;
    }

    /// <summary>
    /// How clearly the balloon shows at a place of its way: where its flight sets off or lands beside a column of
    /// buttons rather than beside the screen, it fades in or out over its first or last stretch.
    /// </summary>
    private float shownAt(float x)
    {
        if (course == null)
            return 1;
        var fading = course.speed * FADING;
        var shown = 1f;
        if (flightStartX != course.startX)
            shown = Math.Min(shown, Math.Abs(x - flightStartX) / fading);
        if (flightEndX != course.endX)
            shown = Math.Min(shown, Math.Abs(flightEndX - x) / fading);
        return Math.Clamp(shown, 0, 1);
    }

    /// <summary>How many seconds the balloon takes to fade in or out beside a column of buttons.</summary>
    private const float FADING = 0.5f;

    /// <summary>Where the flight under way sets off and lands, across: the course's own, but beside a full column.</summary>
    private float flightStartX;

    private float flightEndX;

    /// <summary>
    /// A start and an end at random heights whose way runs clear of every task pin in view, and where asked of the faces
    /// and of the bubble, if one is found. Where random heights find no way past the pins alone, the heights just
    /// beside them, and its highest and lowest, are tried in pairs: a column of buttons down the side may leave it only
    /// a narrow band beneath, which random heights seldom hit. A way past the faces is not sought so, as one that
    /// grazes them is passed over as soon as they stir.
    /// </summary>
    private (Vector2 start, Vector2 end)? clearCourse(bool withFaces, List<Rect>? bubble = null, bool withPets = false)
    {
        if (course == null || withPets && petKeepOuts.Count == 0)
            return null;
        bool isFree(Vector2 start, Vector2 end) =>
            isClear(start, end, pinKeepOuts)
            && (!withFaces || isClear(start, end, faceKeepOuts))
            && (bubble == null || isClear(start, end, bubble))
            && (!withPets || isClear(start, end, petKeepOuts));
        for (var tries = 0; tries < COURSE_TRIES; tries++)
        {
            var (start, end) = (course.pointAt(flightStartX), course.pointAt(flightEndX));
            if (isFree(start, end))
                return (start, end);
        }
        if (withFaces)
            return null;
        fillBesideHeights(pinKeepOuts);
        Rng.Source.Shuffle(CollectionsMarshal.AsSpan(besideHeights));
        foreach (var from in besideHeights)
        {
            foreach (var to in besideHeights)
            {
                var (start, end) = (new Vector2(flightStartX, from), new Vector2(flightEndX, to));
                if (isFree(start, end))
                    return (start, end);
            }
        }
        return null;
    }

    /// <summary>The heights that a course or a way is tried at beside what it keeps off, where random ones find none.</summary>
    private readonly List<float> besideHeights = [];

    /// <summary>
    /// The map may be dragged or zoomed under a flying balloon, a pin stands aside for those beneath it, and people walk
    /// about: a pin that comes into the way ahead, or a face into the next few seconds of it, turns the balloon onto a
    /// way to another height of its end that passes them by. Where one has come in so close that no straight way
    /// passes it, the balloon first climbs or sinks past it and then flies on to the end. People walk at a balloon's
    /// pace and faster, and in a room full of them no way keeps off them all for long: on whatever way it takes, the
    /// balloon also rises or sinks over or under a face that comes near, as a balloon drifts in the air.
    /// </summary>
    protected override void Update()
    {
        if (course == null || !isBonusFlying || isVideoOn)
            return;
        savedBonusWidget.Alpha = shownAt(savedBonusWidget.Position.X);
        findKeepOuts();
        drift();
        var here = savedBonusWidget.Position;
        var ahead = FACES_AHEAD * course.speed;
        // Nothing turns it from a pin that has come onto it where it is, since no way from there passes by.
        var pinAhead = !isClear(here, currentTurn, currentEndPos, pinKeepOuts) && !isOn(here, pinKeepOuts);
        if (!pinAhead && onWhich(here, faceKeepOuts) is { } walkedUp)
        {
            makeOff(here, walkedUp);
            return;
        }
        var faceAhead =
            !pinAhead
            && (
                !isClear(here, currentTurn, currentEndPos, faceKeepOuts, within: ahead)
                || !isClear(here, currentTurn, currentEndPos, bubbleKeepOuts, within: ahead)
                    && !isOn(here, bubbleKeepOuts)
            );
        if (!pinAhead && !faceAhead)
        {
            // A pet's head in the way ahead turns it only onto a straight way that keeps off all of them, the faces and
            // the bubble as well: one that passed over a face instead would trade the person for the pet.
            if (
                petKeepOuts.Count > 0
                && !isClear(here, currentTurn, currentEndPos, petKeepOuts, within: ahead)
                && !isOn(here, petKeepOuts)
                && findWay(here, float.PositiveInfinity, bubbleKeepOuts, turning: false, withPets: true)
                    is var (_, onward)
            )
                steer(here, null, onward);
            return;
        }
        // Clear of the faces all the way if it can be, else for the next few seconds, and clear of the pins alone only
        // where one is in the way, as a face alone is no reason to take a way over a pin. A straight way wherever one
        // does, a turn only where none does, and a turn from a face only once the balloon is in sight: a steep turn is
        // slow across, and one beside the screen kept it long out of sight, where it rises and sinks past the faces
        // as well.
        var turnsFromFaces = pinAhead || isInSight(here);
        if (
            (
                findWay(here, ahead, turning: false)
                ?? (turnsFromFaces ? findWay(here, ahead, turning: true) : null)
                ?? (
                    pinAhead
                        ? findWay(here, null, null, turning: false) ?? findWay(here, null, null, turning: true)
                        : null
                )
            )
            is not var (turn, end)
        )
            return;
        steer(here, turn, end);
    }

    /// <summary>Whether the balloon's position, in this node's units, lies on the screen.</summary>
    private bool isInSight(Vector2 here) =>
        Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height)).Contains(LocalToWorld(here) * Stage.UnitsPerWorld);

    private void steer(Vector2 here, Vector2? turn, Vector2 end)
    {
        (currentTurn, currentEndPos) = (turn, end);
        isSteering = true;
        land();
        isSteering = false;
        fly(from: here, onEnd: flightEnd);
    }

    /// <summary>
    /// Rises or sinks the balloon, within its heights, to a lift from which the next few seconds of its way keep off
    /// the faces, and the bubble where they leave room, but never onto a pin; or holds it where that way is clear. Of
    /// those lifts, the nearest, so that it drifts no more than it must.
    /// </summary>
    private void drift()
    {
        if (course == null || peopleMap == null)
            return;
        var here = savedBonusWidget.Position;
        var to = currentTurn ?? currentEndPos;
        var length = Vector2.Distance(here, to);
        var pace = length < 1e-3f ? Vector2.Zero : (to - here) / length * course.speed;
        var (lowest, highest) = (
            course.minY - here.Y - savedBonusWidget.lift,
            course.maxY - here.Y - savedBonusWidget.lift
        );
        // In a crowded room no lift may keep off every face for long: then it keeps off them for as long as it can. A
        // bubble that shows over it, beside the face of the one who speaks, is left by a lift that keeps off the faces
        // for a second only, where none keeps off them for longer: the bubble hides the whole balloon.
        // At each step that looks the whole few seconds ahead the pets' heads are kept off too, where a lift does that
        // as well as all the step asks, and the step is taken without them where none does: a pet never costs a face
        // or the bubble. A lift past a pet in the last second before a face left the balloon over the faces beyond.
        var withPets = petKeepOuts.Count > 0;
        var rise =
            nearestDrift(here, pace, lowest, highest, FACES_AHEAD, bubbleKeepOuts, withPets)
            ?? nearestDrift(here, pace, lowest, highest, FACES_AHEAD, bubbleKeepOuts, withPets: false)
            ?? nearestDrift(here, pace, lowest, highest, FACES_AHEAD / 3, bubbleKeepOuts, withPets: false)
            ?? nearestDrift(here, pace, lowest, highest, FACES_AHEAD, null, withPets)
            ?? nearestDrift(here, pace, lowest, highest, FACES_AHEAD, null, withPets: false)
            ?? nearestDrift(here, pace, lowest, highest, FACES_AHEAD / 3, null, withPets: false)
            ?? nearestDrift(here, pace, lowest, highest, 0, null, withPets: false)
            ?? 0;
        var most = LIFT_SPEED * Clock.Delta;
        savedBonusWidget.lift += Math.Clamp(rise, -most, most);
    }

    /// <summary>As the other, off the faces, and the pets' heads where asked, followed at their pace.</summary>
    private float? nearestDrift(
        Vector2 here,
        Vector2 pace,
        float lowest,
        float highest,
        float seconds,
        List<Rect>? bubble,
        bool withPets
    ) =>
        withPets && petKeepOuts.Count == 0 ? null
        : withPets
            ? nearestDrift(here, pace, lowest, highest, seconds, facesAndPetsAsDrawn, facesAndPetsVelocities, bubble)
        : nearestDrift(here, pace, lowest, highest, seconds, facesAsDrawn, faceVelocities, bubble);

    /// <summary>
    /// The least rise, or sink where less than naught, between the bounds given, after which the balloon's way for the
    /// next few seconds keeps off the boxes, and all the rest of it off the pins; none where no such rise is found.
    /// Tried are holding, the top and the foot of its heights, and passing just over or under each box. A rise that
    /// brought a pin into the way further on would turn the balloon onto a climb or a plunge over it there.
    /// </summary>
    private float? nearestDrift(
        Vector2 here,
        Vector2 pace,
        float lowest,
        float highest,
        float seconds,
        List<Rect> boxes,
        List<Vector2>? velocities,
        List<Rect>? more = null
    )
    {
        float? best = null;
        void tryRise(float rise)
        {
            if (rise < lowest || rise > highest || best is { } found && Math.Abs(found) <= Math.Abs(rise))
                return;
            var (rising, lifted) = (Math.Min(Math.Abs(rise) / LIFT_SPEED, seconds), new Vector2(0, rise));
            var (risen, end) = (here + pace * rising + lifted, here + pace * seconds + lifted);
            // With no time ahead to look at, it is only to be out of the crowd somewhere near, by whatever way.
            if (
                seconds <= 0
                    ? !isOn(risen, pinKeepOuts) && !isOn(risen, boxes)
                    : isClear(here, risen, pinKeepOuts)
                        && isClear(risen, currentTurn + lifted, currentEndPos + lifted, pinKeepOuts)
                        && isClearLeaving(here, risen, end, boxes, velocities, rising, seconds)
                        && (more == null || isClearLeaving(here, risen, end, more))
            )
                best = rise;
        }
        tryRise(0);
        tryRise(lowest);
        tryRise(highest);
        void tryRound(List<Rect> near)
        {
            for (var i = 0; i < near.Count; i++)
            {
                tryRise(near[i].Top + TURNING_ROOM - here.Y);
                tryRise(near[i].Bottom - TURNING_ROOM - here.Y);
            }
        }
        tryRound(boxes);
        if (more != null)
            tryRound(more);
        return best;
    }

    /// <summary>
    /// Whether a way that rises or sinks from a point to a turn and runs on from there to an end keeps off the boxes,
    /// but for those it starts on, which it need only have left by the turn.
    /// </summary>
    private static bool isClearLeaving(Vector2 from, Vector2 turn, Vector2 end, List<Rect> boxes) =>
        isClearLeaving(from, turn, end, boxes, null, 0, 0);

    /// <summary>
    /// As the other, for boxes that move on at their own pace while the balloon rises for so many seconds, and flies on
    /// until so many have passed: seen from a box, the balloon's way is as straight as ever, only shifted back by how
    /// far the box has come.
    /// </summary>
    private static bool isClearLeaving(
        Vector2 from,
        Vector2 turn,
        Vector2 end,
        List<Rect> boxes,
        List<Vector2>? velocities,
        float rising,
        float seconds
    )
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            var velocity = velocities != null && i < velocities.Count ? velocities[i] : Vector2.Zero;
            var (turned, ended) = (
                turn - velocity * Math.Min(rising, FACE_FOLLOWED),
                end - velocity * Math.Min(seconds, FACE_FOLLOWED)
            );
            if (crosses(turned, ended, box) || !box.Contains(from) && crosses(from, turned, box))
                return false;
        }
        return true;
    }

    /// <summary>
    /// How many seconds ahead a face is taken to keep to its pace: people turn as they walk, and one followed further
    /// would be kept off where it never comes.
    /// </summary>
    private const float FACE_FOLLOWED = 1;

    /// <summary>
    /// Someone has walked up to the balloon, from behind or aside where its way ahead did not show them coming: it
    /// makes off from over their face by the shortest way out that keeps off the pins, where that is shorter by some
    /// room than the way it is on.
    /// </summary>
    private void makeOff(Vector2 here, Rect face)
    {
        if (course == null)
            return;
        var (best, soonest) = ((Vector2?)null, outOf(face, here, currentTurn ?? currentEndPos) - TURNING_ROOM);
        for (var tries = 0; tries < COURSE_TRIES; tries++)
        {
            var end = course.pointAt(flightEndX);
            var leaving = outOf(face, here, end);
            if (leaving < soonest && isClear(here, null, end, pinKeepOuts, TURNING_ROOM))
                (best, soonest) = (end, leaving);
        }
        if (best is { } away)
            steer(here, null, away);
    }

    /// <summary>How far a straight way from a point inside a box runs before it leaves it; its length where it does not.</summary>
    private static float outOf(Rect box, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        if (length < 1e-3f)
            return float.PositiveInfinity;
        var along = (to - from) / length;
        var across =
            along.X > 0 ? (box.Right - from.X) / along.X
            : along.X < 0 ? (box.Left - from.X) / along.X
            : float.PositiveInfinity;
        var up =
            along.Y > 0 ? (box.Top - from.Y) / along.Y
            : along.Y < 0 ? (box.Bottom - from.Y) / along.Y
            : float.PositiveInfinity;
        return Math.Min(length, Math.Min(across, up));
    }

    /// <summary>
    /// A way from here to a random height of the end that runs clear of the pins, with a little room to spare, and of
    /// the faces and the bubble: all of them all the way, else for as far ahead as given, else the faces alone for so
    /// far. A straight one, or where asked one that turns once on the first half of the way left. Of those found, the
    /// shortest, so that the balloon turns no more than it must; the room spared keeps a face that stirs beside the new
    /// way from turning it again at once.
    /// </summary>
    private (Vector2? turn, Vector2 end)? findWay(Vector2 here, float ahead, bool turning) =>
        findWay(here, float.PositiveInfinity, bubbleKeepOuts, turning)
        ?? findWay(here, ahead, bubbleKeepOuts, turning)
        ?? findWay(here, ahead, null, turning);

    /// <param name="ahead">How far along the way it must keep off the faces; null to pass over them.</param>
    /// <param name="bubble">The bubble's box to keep off as the faces, or none.</param>
    /// <param name="withPets">Whether it keeps off the pets' heads as the faces.</param>
    private (Vector2? turn, Vector2 end)? findWay(
        Vector2 here,
        float? ahead,
        List<Rect>? bubble,
        bool turning,
        bool withPets = false
    )
    {
        if (course == null || withPets && (petKeepOuts.Count == 0 || ahead == null))
            return null;
        bool isFree(Vector2? turn, Vector2 end) =>
            isClear(here, turn, end, pinKeepOuts, TURNING_ROOM)
            && (ahead is not { } reach || isClear(here, turn, end, faceKeepOuts, TURNING_ROOM, reach))
            && (bubble == null || ahead is not { } further || isClear(here, turn, end, bubble, TURNING_ROOM, further))
            && (
                !withPets
                || ahead is not { } petsReach
                || isClear(here, turn, end, petKeepOuts, TURNING_ROOM, petsReach)
            );
        (Vector2? turn, Vector2 end)? best = null;
        var shortest = float.PositiveInfinity;
        void consider(Vector2? turn, Vector2 end)
        {
            var length = turn is { } at
                ? Vector2.Distance(here, at) + Vector2.Distance(at, end)
                : Vector2.Distance(here, end);
            var isGentle = turn is not { } to || Math.Abs(to.Y - here.Y) <= STEEPEST_TURN * Math.Abs(to.X - here.X);
            if (length < shortest && isGentle && isFree(turn, end))
                (best, shortest) = ((turn, end), length);
        }
        for (var tries = 0; tries < COURSE_TRIES; tries++)
        {
            Vector2? turn = turning ? course.pointAt(here.X + (flightEndX - here.X) * Rng.Range(0f, 0.5f)) : null;
            consider(turn, course.pointAt(flightEndX));
        }
        if (best != null)
            return best;
        // The buttons down a side and a face before them may leave only a narrow band between, which random heights
        // seldom hit: the heights just beside what it keeps off are tried too.
        fillBesideHeights(
            pinKeepOuts,
            ahead != null ? faceKeepOuts : null,
            ahead != null ? bubble : null,
            withPets ? petKeepOuts : null
        );
        foreach (var to in besideHeights)
        {
            var end = new Vector2(flightEndX, to);
            if (!turning)
            {
                consider(null, end);
                continue;
            }
            foreach (var height in besideHeights)
            {
                for (var part = 1; part <= TURN_PLACES; part++)
                    consider(new(here.X + (flightEndX - here.X) * 0.5f * part / TURN_PLACES, height), end);
            }
        }
        return best;
    }

    /// <summary>At how many places along the first half of the way left a turn at a height beside a box is tried.</summary>
    private const int TURN_PLACES = 5;

    /// <summary>
    /// Fills <see cref="besideHeights"/> with the highest and lowest heights of the balloon's way and, within them, the
    /// heights just over and under each box given, with room to spare.
    /// </summary>
    private void fillBesideHeights(
        List<Rect> boxes,
        List<Rect>? more = null,
        List<Rect>? yetMore = null,
        List<Rect>? andMore = null
    )
    {
        if (course == null)
            return;
        besideHeights.Clear();
        besideHeights.AddRange([course.minY, course.maxY - 1]);
        void addBeside(List<Rect>? near)
        {
            for (var i = 0; near != null && i < near.Count; i++)
            {
                foreach (var height in (float[])[near[i].Bottom - 2 * TURNING_ROOM, near[i].Top + 2 * TURNING_ROOM])
                {
                    if (height >= course.minY && height < course.maxY)
                        besideHeights.Add(MathF.Round(height));
                }
            }
        }
        addBeside(boxes);
        addBeside(more);
        addBeside(yetMore);
        addBeside(andMore);
    }

    private void findKeepOuts()
    {
        pinKeepOuts.Clear();
        faceKeepOuts.Clear();
        facesAsDrawn.Clear();
        faceVelocities.Clear();
        bubbleKeepOuts.Clear();
        petKeepOuts.Clear();
        facesAndPetsAsDrawn.Clear();
        facesAndPetsVelocities.Clear();
        // By index, since this runs in every frame and an enumerator of the list would make garbage.
        for (var i = 0; i < TaskPinViewer.shownPins.Count; i++)
        {
            if (TaskPinViewer.shownPins[i].buttonBoxOverMap is { IsEmpty: false } box)
                pinKeepOuts.Add(keepOutRound(Rect.Between(WorldToLocal(box.Min), WorldToLocal(box.Max))));
        }
        pinsAlone = pinKeepOuts.Count;
        if (keepsOffTheButtons)
            addButtonsShown();
        if (peopleMap is not { } map)
            return;
        FloatingDialogViewer.facesOn(map, this, people, faces, petsHeads);
        followFaces();
        for (var i = 0; i < faces.Count; i++)
        {
            faceKeepOuts.Add(keepOutRound(faces[i]));
            facesAsDrawn.Add(keepOutRound(faces[i], savedBonusWidget.drawnReach));
        }
        facesAndPetsAsDrawn.AddRange(facesAsDrawn);
        facesAndPetsVelocities.AddRange(faceVelocities);
        for (var i = 0; i < petsHeads.Count; i++)
        {
            petKeepOuts.Add(keepOutRound(petsHeads[i]));
            facesAndPetsAsDrawn.Add(keepOutRound(petsHeads[i], savedBonusWidget.drawnReach));
            facesAndPetsVelocities.Add(Vector2.Zero);
        }
        if (peopleBubble is { bubbleOpacity: > 0, bubbleBox: { IsEmpty: false } bubble } viewer)
        {
            var (min, max) = (viewer.LocalToWorld(bubble.Min), viewer.LocalToWorld(bubble.Max));
            bubbleKeepOuts.Add(keepOutRound(Rect.Between(WorldToLocal(min), WorldToLocal(max))));
        }
    }

    /// <summary>How many of <see cref="pinKeepOuts"/> are round the pins, before those round the buttons.</summary>
    private int pinsAlone;

    /// <summary>
    /// Adds to <see cref="pinKeepOuts"/> the room round each button that shows in the columns: a column counts by its
    /// buttons each on its own, since one that holds a single button at the top leaves the room below it free.
    /// </summary>
    private void addButtonsShown()
    {
        // By index, since this runs in every frame and an enumerator of the lists would make garbage.
        for (var i = 0; i < buttonColumns.Count; i++)
        {
            var column = buttonColumns[i];
            if (!column.ActiveInHierarchy || !isSeen(column))
                continue;
            for (var j = 0; j < column.Children.Count; j++)
            {
                if (
                    column.Children[j] is Widget { Active: true, Alpha: > 0, Size: { X: > 0, Y: > 0 } } button
                    && button.BoxIn(this) is { IsEmpty: false } box
                )
                    pinKeepOuts.Add(keepOutRound(box));
            }
        }
    }

    private static bool isSeen(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Alpha <= 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Measures how fast each face found moves, smoothed over a few frames, since a face bobs as its person walks; one
    /// that has only just come into view, or jumped as its person was put somewhere else, is taken as standing still.
    /// </summary>
    private void followFaces()
    {
        var seconds = Clock.Delta;
        trackedBefore.Clear();
        trackedBefore.AddRange(faceTracks.Keys);
        // The people whose faces were found, in the order found: the pets have none.
        static bool hasFace(Hero3D person) => person.ActiveInHierarchy && !person.walkContorller.isAnimal;
        var withFaces = 0;
        for (var i = 0; i < people.Count; i++)
            withFaces += hasFace(people[i]) ? 1 : 0;
        // Where the faces cannot be told apart by person, none is followed, and the balloon takes them all as still.
        var face = withFaces == faces.Count ? 0 : faces.Count;
        for (var i = 0; i < people.Count && face < faces.Count; i++)
        {
            var person = people[i];
            if (!hasFace(person))
                continue;
            var at = faces[face++].Center;
            var velocity = Vector2.Zero;
            if (faceTracks.TryGetValue(person, out var track) && seconds > 0)
            {
                var moved = (at - track.at) / seconds;
                velocity =
                    moved.Length() > FASTEST_FACE ? Vector2.Zero : Vector2.Lerp(track.velocity, moved, FACE_SMOOTHING);
            }
            faceTracks[person] = (at, velocity);
            trackedBefore.Remove(person);
            faceVelocities.Add(velocity);
        }
        for (var i = 0; i < trackedBefore.Count; i++)
            faceTracks.Remove(trackedBefore[i]);
        while (faceVelocities.Count < faces.Count)
            faceVelocities.Add(Vector2.Zero);
    }

    /// <summary>How much of a face's newest move a frame takes into its pace, the rest being the pace so far.</summary>
    private const float FACE_SMOOTHING = 0.2f;

    /// <summary>A face that moves faster than this, in this node's units a second, has jumped, not walked.</summary>
    private const float FASTEST_FACE = 1500;

    /// <summary>Where the balloon's position must not come for it to be drawn clear of a box of this node's units.</summary>
    private Rect keepOutRound(Rect box) => keepOutRound(box, savedBonusWidget.reach);

    private static Rect keepOutRound(Rect box, Rect reach) =>
        new(box.Left - reach.Right, box.Bottom - reach.Top, box.Right - reach.Left, box.Top - reach.Bottom);

    private static bool isOn(Vector2 here, List<Rect> boxes) => onWhich(here, boxes) != null;

    private static Rect? onWhich(Vector2 here, List<Rect> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
            if (boxes[i].Contains(here))
                return boxes[i];
        return null;
    }

    /// <summary>
    /// Whether the way from a point, by a turn if it has one, to an end keeps off the boxes, with so much room to spare,
    /// for so far along it.
    /// </summary>
    private static bool isClear(
        Vector2 from,
        Vector2? turn,
        Vector2 end,
        List<Rect> boxes,
        float room = 0,
        float within = float.PositiveInfinity
    )
    {
        var next = turn ?? end;
        var first = Vector2.Distance(from, next);
        if (!isClear(from, within < first ? Vector2.Lerp(from, next, within / first) : next, boxes, room))
            return false;
        if (turn is not { } at || within <= first)
            return true;
        var (left, second) = (within - first, Vector2.Distance(at, end));
        return isClear(at, left < second ? Vector2.Lerp(at, end, left / second) : end, boxes, room);
    }

    private static bool isClear(Vector2 from, Vector2 to, List<Rect> boxes, float room = 0)
    {
        for (var i = 0; i < boxes.Count; i++)
            if (crosses(from, to, boxes[i].Grow(room)))
                return false;
        return true;
    }

    /// <summary>Whether the straight way between two points runs through the box.</summary>
    private static bool crosses(Vector2 from, Vector2 to, Rect box)
    {
        var (left, right) = from.X <= to.X ? (from, to) : (to, from);
        var (x0, x1) = (Math.Max(box.Left, left.X), Math.Min(box.Right, right.X));
        if (x0 > x1)
            return false;
        // A way straight up or down spans all its heights at its one x.
        var across = right.X - left.X;
        var (y0, y1) =
            across < 1e-3f
                ? (left.Y, right.Y)
                : (
                    left.Y + (right.Y - left.Y) * (x0 - left.X) / across,
                    left.Y + (right.Y - left.Y) * (x1 - left.X) / across
                );
        return Math.Max(y0, y1) >= box.Bottom && Math.Min(y0, y1) <= box.Top;
    }

    /// <param name="from">Where the balloon sets off: the start, or where it was stopped on its way to the end.</param>
    /// <param name="onEnd">Called when the flight ends, whether it arrives or is stopped.</param>
    private void fly(Vector2 from, Action? onEnd)
    {
        (savedBonusWidget.Position, savedBonusWidget.Active, flightEnd) = (from, true, onEnd);
        savedBonusWidget.Alpha = shownAt(from.X);
        flyOn(from);
    }

    /// <summary>On from where the balloon is to its turn, if it has one, and from there to the end.</summary>
    private void flyOn(Vector2 from)
    {
        if (course == null)
            return;
        var to = currentTurn ?? currentEndPos;
        var move = UTweenAction.MoveTo(Vector2.Distance(from, to) / course.speed, to);
        move.onEnd = arrived =>
        {
            if (isSteering)
                return;
            if (arrived && currentTurn is { } turn)
            {
                currentTurn = null;
                flyOn(turn);
                return;
            }
            savedBonusWidget.Active = false;
            var onEnd = flightEnd;
            flightEnd = null;
            onEnd?.Invoke();
        };
        this.getTweenManager().runAction(savedBonusWidget, move);
    }

    private void land() => this.getTweenManager().stopAllActions(savedBonusWidget);

    private async Task onBonusClick(int rewardId)
    {
        var (caughtAt, stoppedAt) = (LocalToWorld(savedBonusWidget.drawnPosition), savedBonusWidget.Position);
        this.burstSparkles(savedBonusWidget.drawnPosition, count: 10, speed: 500);
        SoundManager.playEffect(Sounds.Get("bonuses/pop"));
        land();
        isVideoOn = true;
        bool watched = await GameRewardedVideo.Viewer.showVideoAsync(manager.getVideoRefererById(rewardId));
        isVideoOn = false;
        // One whose video is cut short flies on from where it was caught, in sight, rather than from the far side.
        if (!watched)
        {
            if (this.Exists())
                fly(from: stoppedAt, onEnd: null);
            return;
        }
        // Paid before it flies, so that leaving the map meanwhile cannot lose it.
        ProgressiveVideoManager.Instance.updateRewardedVideoStatus(PLACEMENT);
        manager.collectGift(rewardId);
        showRewardAnimation(manager.getRewardById(rewardId).prize, caughtAt);
    }

    private static void showRewardAnimation(BonusGiftPrize prize, Vector2 origin)
    {
        if (
            IScenePrizeDestinations.active is { } scene
            && prize.counterIn(scene.topPanelPrizeDestinations) is { } counter
        )
            scene.flyAnimationViewer.startAnimation((int)prize.quantity, counter, new() { originPosition = origin });
    }

    private sealed record Course(float startX, float endX, float speed, int minY, int maxY)
    {
        public Vector2 pointAt(float x) => new(x, Rng.Range(minY, maxY));
    }
}
