using Brindlewick.Game.Merge.View.Effects;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>Shows a dialogue as a bubble that follows a character over the map, each phrase for as long as it takes to read.</summary>
public sealed partial class FloatingDialogViewer : Panel
{
    public const float SMOOTH_HIDING_DURATION = 0.2f;

    private const float START_DELAY = 0.1f;
    private const float SECONDS_PER_LETTER = 0.1f;

    /// <summary>Half a person's height in map units: a character's origin is between its feet.</summary>
    private const float SPEAKER_MIDDLE = 0.75f;

    /// <summary>Map units from a grown-up's feet to the face.</summary>
    private const float FACE = 1.2f;

    /// <summary>How long the bubble takes to come and go as its speaker comes onto the screen and leaves it.</summary>
    private const float APPEARING = 0.1f;

    /// <summary>
    /// How far the zone may move a shown bubble in a frame, as the map brings its speaker to the edge: farther, as when
    /// a longer phrase grows it past the zone, it shows anew where it is held rather than leap there.
    /// </summary>
    private const float MOST_HELD_STEP = 24;

    private const float COLUMN_GAP = 16;

    /// <summary>How far inside the zone a speaker that the map is moved to show comes to stand.</summary>
    private const float VIEW_MARGIN = 40;

    /// <summary>How fast a bubble that must make way for a face or a button glides to its new place, in units a second.</summary>
    private const float GLIDE_SPEED = 1500;

    /// <summary>A short glide takes about this long, a long one goes at the glide's speed.</summary>
    private const float GLIDE_TIME = 0.15f;

    /// <summary>As long as the chat's beat, so that the back key is answered alike in both; a bubble swells less, being larger.</summary>
    private const float BEAT_SECONDS = 0.6f;
    private const float BEAT_SCALE = 1.08f;

    /// <summary>
    /// How long, in seconds, a bubble stays over someone who has come under it before it makes way: one who passes by
    /// is soon gone again.
    /// </summary>
    private const float PASSING = 1;

    /// <summary>
    /// How long, in seconds, a bubble read over or beside its speaker's head waits unseen for room there again before
    /// it shows under her feet: long enough for most who pass to walk on, short enough that the remark is not lost.
    /// </summary>
    private const float WAITS_OFF_HER_FEET = 0.5f;

    /// <summary>The box round a speaker's middle that a bubble leaves free, on the screen at the usual zoom.</summary>
    private static readonly Vector2 SPEAKER_FIGURE = new(140, 330);

    /// <summary>How far a grown-up's mouth is above the middle of the figure, on the screen at the usual zoom.</summary>
    private const float MOUTH_ABOVE_MIDDLE = 65;

    /// <summary>The parts of a figure that make its face, and those that make its head and trunk.</summary>
    private static readonly string[] HEAD = ["head", "hair", "ear-l", "ear-r", "mouth"],
        TRUNK = [.. HEAD, "chest", "torso", "hips"];

    /// <summary>
    /// The order in which the sides and tiers are searched: over the shoulders before below, on the same terms, and
    /// a tail that ends at the head before one that ends short; below off the others' trunks before below over them.
    /// Before any place below, one a little higher over her head, above a face or a pin that stands over it, and then
    /// one higher still, over both where they stand one above the other: a tail that comes down farther to her head
    /// points at her more plainly than one that rises from her feet, and a bubble below her reads as said by whatever
    /// stands there. Where no place close over her head is left, one beside her head, level with it, its short tail
    /// pointing in at her, before any farther up: it stands by her own face, where one high over a face or a pin may
    /// be read as said by whoever stands under it, and among a crowd it is so much nearer her than one under her feet,
    /// whose long tail climbs her whole figure past the others' legs and a pet at her side. Where none of those leaves
    /// every face in sight, one close over or beside her head over a pet's face, see the mayCoverAPet of
    /// <see cref="placeBubble"/>. Below only where the room over and beside her head is gone, as right under the
    /// counters. Just before below, where a task pin stands over or beside her head, one beside her head over her
    /// shoulders, level with it: its short tail leans in at her head from the bubble's lower corner, where one under
    /// her feet would climb her whole figure.
    /// </summary>
    private static readonly (Side Side, int Tiers, bool Reaching, Reach Reach, bool OverAPet)[] searchOrder =
    [
        (Side.Above, 1, true, Reach.Near, false),
        (Side.Above, 2, true, Reach.Near, false),
        (Side.Beside, 2, false, Reach.Near, false),
        (Side.Above, 2, true, Reach.Higher, false),
        (Side.Above, 2, true, Reach.Highest, false),
        (Side.Above, 2, true, Reach.Near, true),
        (Side.Beside, 2, false, Reach.Near, true),
        (Side.Level, 2, false, Reach.Near, false),
        (Side.Below, 1, true, Reach.Near, false),
        (Side.Above, 1, false, Reach.Near, false),
        (Side.Above, 2, false, Reach.Near, false),
        (Side.Below, 1, false, Reach.Near, false),
        (Side.Below, 2, true, Reach.Near, false),
        (Side.Below, 2, false, Reach.Near, false),
    ];

    /// <summary>
    /// Where a search takes its places: over the speaker's shoulders; beside her head, off to her left or right, see
    /// <see cref="isBesideTheHead"/>; beside her head over her shoulders, level with it, see
    /// <see cref="isLevelWithTheHead"/>; or anywhere, under her feet too.
    /// </summary>
    private enum Side
    {
        Above,
        Beside,
        Level,
        Below,
    }

    /// <summary>
    /// The order in which a bubble that has shown for its phrase searches its side: off the others' trunks before over
    /// them, a tail that ends at the head before one that ends short. Higher still over her head it only keeps the
    /// place it has: one that hopped from one place high up to another as its speaker walked on would be left far
    /// behind her in its glides, its tail cut short in the air.
    /// </summary>
    private static readonly (int Tiers, bool Reaching, Reach Reach)[] keptSideOrder =
    [
        (1, true, Reach.Near),
        (2, true, Reach.Near),
        (2, true, Reach.Higher),
        (2, true, Reach.Highest),
        (1, false, Reach.Near),
        (2, false, Reach.Near),
    ];

    /// <summary>How far over its speaker's head a bubble may stand: where the first places are, a little higher, or higher still.</summary>
    private enum Reach
    {
        Near,
        Higher,
        Highest,
    }

    /// <summary>How much farther from its speaker than the first places a bubble may stand a little higher over her head.</summary>
    private const float HIGHER = 1.6f;

    /// <summary>
    /// How long, at the usual zoom, the tail of a bubble that stands a little higher may come down to its speaker's
    /// head: shorter than one rising from under her feet beside her body.
    /// </summary>
    private const float HIGHER_TAIL = 280;

    /// <summary>
    /// How much farther from its speaker than the first places, and with how long a tail at the usual zoom, a bubble may
    /// stand higher still over her head: over a task pin and a face behind her that leave no room between them.
    /// </summary>
    private const float HIGHEST = 2,
        HIGHEST_TAIL = 420;

    /// <summary>By how many units a bubble straight over its speaker's head is raised at a time to thread its tail between two faces.</summary>
    private const float THREADING_STEP = 16;

    /// <summary>How near its speaker's head, at the usual zoom, a bubble stands close over it: about as near as the head is high.</summary>
    private const float NEAR_THE_HEAD = 160;

    /// <summary>By how many units the places tried close over a speaker's head stand apart, across and up.</summary>
    private const float CLOSE_STEP = 24;

    /// <summary>How many of the places tried among a crowd a search keeps in mind as out at every tier, on the stack.</summary>
    private const int MOST_PLACES_REMEMBERED = 1024;

    /// <summary>How much farther off, and with how much longer a tail, a bubble keeps the place it has than it would take one.</summary>
    private const float KEPT_SLACK = 1.15f;

    /// <summary>Carries the one delayed step that may be planned, so that it can be called off.</summary>
    private readonly Node timer = new();
    private int activePhrase;
    private CallbackSuccess? dialogCallback;
    private IsoTransform? followTransform;
    private bool isHiding;

    /// <summary>Set as a dialogue starts, until the map has once been at rest to be looked at.</summary>
    private bool isLookingForSpeaker;
    private Vector2? lastCameraPosition;

    /// <summary>The map's zoom in the last frame the bubble was placed in, to tell a frame of a zoom.</summary>
    private float? lastCameraZoom;

    /// <summary>
    /// The size of the bubble for its phrase in narrower lines, where the phrase fits them and the bubble has not taken
    /// that shape: a bubble that finds no room over or beside its speaker may find it in that shape.
    /// </summary>
    private Vector2? narrowSize;

    /// <summary>
    /// The size of the bubble for its phrase in lines a little narrower than its usual ones, tried before the narrow
    /// ones, where the phrase fits them and the bubble has not taken that shape; none where that is no narrower.
    /// </summary>
    private Vector2? slimSize;

    /// <summary>
    /// Of <see cref="narrowSize"/> and <see cref="slimSize"/>, those that run to more lines than
    /// <see cref="MOST_LINES"/> and than the usual shape: taken only where no other shape finds a place.
    /// </summary>
    private (Vector2? Narrow, Vector2? Slim) squeezedShapes;

    private bool squeezes(Vector2? shape) =>
        shape != null && (shape == squeezedShapes.Narrow || shape == squeezedShapes.Slim);

    /// <summary>
    /// The bubble's size for its phrase in fewer, wider lines, which may stand under the counters where the room over
    /// its speaker's head is too short for the usual ones; none where it has no fewer lines or has taken that shape.
    /// </summary>
    private Vector2? widerSize;

    /// <summary>
    /// Whether the bubble, having shown, is fading out beside its speaker: it keeps its place from her and its tail
    /// until it is gone.
    /// </summary>
    private bool isFadingOut;

    /// <summary>Where the bubble stands from its speaker's middle, once it has been placed for the running dialogue.</summary>
    private Vector2? placedOffset;

    /// <summary>Where on the map the speaker's middle last stood while the running dialogue followed her.</summary>
    private Vector2? speakerLastOnMap;

    /// <summary>
    /// Where the bubble glides to, from its speaker's middle, while it is on its way. It holds to that place rather than
    /// to where it has come on its way: kept where it stood at each moment, it would stop half way as soon as that was
    /// free, and slide back and forth as a face or a pin beside it stirred.
    /// </summary>
    private Vector2? glideGoal;

    /// <summary>
    /// Where the bubble, from its speaker's middle, was going when it faded out rather than glide over a pin or its
    /// speaker: it shows again there. Placed anew from nothing, it could stand where a shown one would not stay, and
    /// fade to cross again, on and on, never seen.
    /// </summary>
    private Vector2? crossingTo;

    /// <summary>Since when the bubble, where it stands, has covered someone else's head or trunk.</summary>
    private float? overABodySince;

    /// <summary>Whether the bubble has shown for the running phrase: from then on it keeps its side of the speaker.</summary>
    private bool isSideHeld;

    /// <summary>
    /// Whether the bubble first showed for the running phrase over its speaker's shoulders; none before it has shown.
    /// </summary>
    private bool? firstShownAbove;

    /// <summary>
    /// Whether the bubble showed for the running phrase over a pet's face, having found no other place close to its
    /// speaker: it may stay there, where one that showed clear of the pets makes way for one that comes under it.
    /// </summary>
    private bool showedOverAPet;

    /// <summary>
    /// Since when the bubble, read over or beside its speaker's head for the phrase, has found its only place under her
    /// feet.
    /// </summary>
    private float? keptOffHerFeetSince;

    /// <summary>Since when the bubble, first shown over its speaker's shoulders for the phrase, has stood below them.</summary>
    private float? drivenDownSince;

    /// <summary>The frame in which the bubble was last placed.</summary>
    private int placedInFrame = -1;

    /// <summary>What the bubble is placed among, found anew in each frame into the same lists.</summary>
    private readonly List<Rect> pinsOfTheFrame = [];

    /// <summary>The bands of the pins' drawings in the map's units, found anew in each frame.</summary>
    private readonly List<Rect> pinOutlineOfTheFrame = [];

    private readonly List<Rect>[] partsOfTheFrame =
    [
        [],
        [],
        [],
        [],
    ];
    private readonly List<Hero3D> heroesOfTheFrame = [];

    /// <summary>The point of the tail as drawn in the frame, from the bubble's centre.</summary>
    private Vector2 tailPointOfTheFrame;

    /// <summary>The middle of the tail's foot on the bubble's edge in the frame, from the bubble's centre.</summary>
    private Vector2 tailFootOfTheFrame;

    /// <summary>The speaker's head as drawn in the frame, from the viewer's centre; empty where it has no such parts.</summary>
    private Rect ownHeadOfTheFrame;

    public FloatingDialogViewer()
    {
        (Active, Alpha) = (false, 0);
        Add(timer);
        layout();
        skipButton.signalOnClick.AddListener(onSkip);
        // The bubble stands over the map, often in the middle of the screen: a press on it that moves off drags the
        // map beneath, as one beside it does, and only a tap reads on.
        skipButton.Pressed += () => skipButton.DragTaker = input;
    }

    public SignalVoid signalOnDialogStarted { get; } = new();
    public SignalVoid signalOnDialogFinished { get; } = new();
    public SerDialog? activeDialog { get; private set; }
    public bool isShown { get; private set; }

    /// <summary>
    /// Columns of buttons at the screen's sides: a bubble keeps off each button they hold, also while the column steps
    /// aside for its speaker.
    /// </summary>
    public List<Widget> keepClearOf { get; } = [];

    /// <summary>
    /// The buttons and counters fixed to the screen, each with what it holds (badges, arrows): a bubble stands clear
    /// of those that show, as it does of the task pins.
    /// </summary>
    public List<Widget> keepOffOf { get; } = [];

    /// <summary>Whom the running dialogue follows.</summary>
    public Node? activeSpeaker => followTransform.Exists() ? followTransform.Node : null;

    /// <summary>Where the bubble is, from the viewer's centre; empty while none shows.</summary>
    public Rect bubbleBox => isShown ? skipButton.BoxIn(this) : default;

    /// <summary>What the bubble says; empty while none shows.</summary>
    public string bubbleText => isShown ? dialogTextLabel.text : "";

    /// <summary>How many lines the bubble's text runs to; none while no bubble shows.</summary>
    public int bubbleLines => isShown ? dialogTextLabel.LineCount : 0;

    /// <summary>Where the tail is, beside the bubble, from the viewer's centre; empty while none shows.</summary>
    public Rect tailBox => isShown ? tail.BoxIn(this) : default;

    /// <summary>Where the tail's point is drawn, from the viewer's centre; naught while no bubble shows.</summary>
    public Vector2 tailTip => isShown ? skipButton.Position + tailPointOfTheFrame : default;

    /// <summary>Where the middle of the tail's foot is, on the bubble's edge, from the viewer's centre; naught while no bubble shows.</summary>
    public Vector2 tailFoot => isShown ? skipButton.Position + tailFootOfTheFrame : default;

    /// <summary>How much of the bubble shows through its fades.</summary>
    public float bubbleOpacity => isShown ? Alpha * skipButton.Alpha : 0;

    /// <summary>
    /// The speaker's middle, from the viewer's centre, while a dialogue follows its speaker; the bubble itself shows
    /// only while the speaker is on the screen.
    /// </summary>
    public Vector2? speakerPoint { get; private set; }

    /// <summary>Whether the bubble is on its way from a place that it had to leave to a new one beside its speaker.</summary>
    public bool isGliding { get; private set; }

    /// <summary>The map that the speakers stand on: the open one, unless another is given.</summary>
    public IsoInput? input
    {
        get => field ?? IsoInput.currentInput;
        set;
    }

    private UTweenManager tween => this.getTweenManager();

    /// <summary>
    /// The centre of a bubble that stands off from its speaker diagonally up towards the middle of the zone, and inside
    /// it: up and to the right of a speaker on the left, up and to the left of one on the right; below her shoulders
    /// only where no place over them is left, see the tiers in the body. Its tail points at the speaker's mouth, and
    /// a place from which it would not plainly point at the speaker's head, but aside at the floor or between two
    /// people, is passed over; the bubble never lies over its speaker. Where that
    /// covers one of the boxes to be kept in sight or another character, it stands off to another side, just over
    /// the head or under the feet, beside the head, or else beyond the box that it would cover, as long as it stays
    /// beside its speaker. Where no such place leaves the other characters whole in sight,
    /// the first that leaves the boxes themselves, though not the margins round them, and the heads and trunks of the
    /// others; then the first that leaves at least their faces, over their legs or the floor; where none does, none:
    /// the remark waits rather than stand far from whoever says it. A bubble already shown <paramref name="keep"/>
    /// from its speaker stays there while that is beside the speaker and leaves the others whole in sight; over
    /// someone's legs or trunk only while <paramref name="mayStayOverABody"/>, or while no place beside the speaker
    /// leaves them free either. A place from which the tail cannot reach its speaker is taken only where none can.
    /// </summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="margin">How far the boxes to be kept in sight reach beyond what they hold.</param>
    /// <param name="scale">
    /// How many times its size at the usual zoom the speaker shows on the screen. The map's camera never comes near
    /// enough for <paramref name="zoom"/> to move the bubble, and a bubble that stood off by the same distance at every
    /// zoom would float high over a speaker seen from afar and crowd the head of one seen close up.
    /// </param>
    /// <param name="bodies">The heads and trunks of the other characters, which a bubble leaves free wherever it can.</param>
    /// <param name="mayStayOverABody">
    /// Someone has only just come under the bubble <paramref name="keep"/>: one who walks by leaves again at once, and a
    /// bubble that made way for each would never be still.
    /// </param>
    /// <param name="ownHead">The speaker's head as it is drawn, hair and hat included; where empty, a grown-up's.</param>
    /// <param name="keepSide">
    /// The bubble <paramref name="keep"/> has already shown for the phrase: it stays over its speaker's shoulders, or
    /// below them, wherever a place on that side leaves the others' faces free, however someone walks by. A bubble that
    /// jumped over her head and back for each passer-by would be read twice.
    /// </param>
    /// <param name="animals">
    /// The pets' whole figures. A bubble leaves them whole in sight where it can, as it does the others' legs, but
    /// stands over its speaker's shoulders over a pet rather than below her: pets lie about at her feet and run all
    /// over the floor, and one that sat behind her would otherwise send every remark down to her shoes.
    /// </param>
    /// <param name="backOver">
    /// The bubble <paramref name="keep"/> first showed for the phrase over its speaker's shoulders, and a face has since
    /// driven it below them: it goes back over them as soon as a place there leaves the faces free.
    /// </param>
    /// <param name="buttonsFrom">
    /// Where the screen's buttons and counters begin among <paramref name="keepInSight"/>, after the task pins: a long
    /// tail's whole drawing keeps off those.
    /// </param>
    /// <param name="mayCoverAPet">
    /// Where no place close over or beside her head, nor any higher, leaves every face in sight, one there may cover a
    /// pet's face before any under her feet is taken: a bubble that has shown clear of a pet makes way for one that
    /// comes under it, as for a person.
    /// </param>
    public static Vector2? placeBubble(
        Vector2 speaker,
        Vector2 size,
        Rect zone,
        float zoom,
        IReadOnlyList<Rect>? keepInSight = null,
        IReadOnlyList<Rect>? faces = null,
        IReadOnlyList<Rect>? figures = null,
        Vector2? keep = null,
        Vector2 margin = default,
        float scale = 1,
        IReadOnlyList<Rect>? bodies = null,
        bool mayStayOverABody = false,
        Rect ownHead = default,
        bool keepSide = false,
        IReadOnlyList<Rect>? animals = null,
        bool backOver = false,
        int buttonsFrom = int.MaxValue,
        bool mayCoverAPet = false
    )
    {
        float k = Math.Max(1 / zoom, 0.3f) * scale;
        // Up, whatever the speaker's height in the zone: from under her, the tail has to rise past her body to her
        // head, and a bubble there reads as said by whatever stands below.
        var inward = new Vector2(speaker.X > zone.Center.X ? -1 : 1, 1);
        Vector2 inZone(Vector2 place) => Vector2.Min(Vector2.Max(place, zone.Min + size / 2), zone.Max - size / 2);
        var figure = figureOf(speaker, scale, ownHead);
        Vector2 unheld(Vector2 direction) =>
            speaker
            + new Vector2(0, 100 * k)
            + Vector2.Normalize(direction) * new Vector2(400 * k + size.X / 2, 1000 * k + size.Y);
        Vector2 standOff(Vector2 direction) => inZone(unheld(direction));

        var first = standOff(inward);
        IReadOnlyList<Rect> pins = keepInSight ?? [],
            others = faces ?? [],
            wholes = figures ?? [],
            trunks = bodies ?? [],
            pets = animals ?? [];
        var mouth = mouthOf(speaker, scale, ownHead);
        // The head that a tail must end at, as a tail from above or beside it is aimed: the drawn head, or a
        // grown-up's about the top of the figure.
        var ownHeadBox = headBoxOf(speaker, scale, ownHead);
        var (headHalf, shoulders) = (ownHeadBox.Width / 2, ownHeadBox.Bottom);
        // Beside someone who stands by her, head by head, it stands off to her other side first: from over the gap
        // between them its tail runs down between the two heads, and reads as the other one's.
        if (neighbourSide(others, pets, ownHeadBox, figure.Width) is { } theirs)
        {
            inward.X = -theirs;
            first = standOff(inward);
        }
        // Whether places are taken only where the bubble stands over its speaker's shoulders, above or beside the
        // head; only where no such place is left is one lower taken.
        var overTheShoulders = true;
        // Whether places are taken only where the bubble stands below her shoulders.
        var underTheShoulders = false;
        // Whether places are taken only where the bubble stands beside her head, see isBesideTheHead: not lower, where
        // its tail would climb past her body.
        var besideTheHead = false;
        // Whether places are taken only where the bubble stands over her shoulders beside her head, level with it, see
        // isLevelWithTheHead.
        var levelWithTheHead = false;
        // Whether a place may cover a pet's face, see mayHide.
        var petsMayHide = false;
        // With no one else to leave in sight, the bubble stands where it first would, unless that is over its speaker,
        // below her shoulders or where its tail would end off her head.
        if (pins.Count + others.Count + wholes.Count + trunks.Count + pets.Count == 0)
        {
            var alone = keep is { } offset ? inZone(speaker + offset) : first;
            if (
                !Rect.Around(alone, size).Overlaps(figure)
                && isOverTheShoulders(alone)
                && endsAtItsSpeaker(alone, 0, 0)
            )
                return alone;
        }
        bool isOverTheShoulders(Vector2 place) => place.Y - size.Y / 2 >= shoulders;
        // Beside the speaker is as far as a bubble above or below would first stand, had the zone not held it.
        float gapTo(Vector2 place) =>
            Vector2.Distance(speaker, Vector2.Clamp(speaker, place - size / 2, place + size / 2));
        var nearest = Math.Max(gapTo(unheld(inward)), gapTo(unheld(inward * new Vector2(1, -1)))) * 1.25f;
        var most = nearest;
        // How long a tail may come down to her head from a place higher over it than the first places; any where none.
        float? longestTail = null;
        // Each tier leaves less in sight than the one before: the boxes with their margins and the others' whole
        // figures; the bare boxes and the others' heads and trunks; the bare boxes and the others' faces. The bubble is
        // placed anew in every frame while the map moves beneath it, so nothing is allocated here.
        const int FacesOnly = 2;
        static float distance(Vector2 point, Rect box) =>
            Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));
        // The head that the tail must plainly point at, with half a figure's room at either side: a tail leans only so far, and one
        // from a bubble far to a side of its speaker points at the floor beside them, or between two people.
        var drawn = headOf(figure, mouth);
        var head = drawn with { Left = drawn.Left - figure.Width / 2, Right = drawn.Right + figure.Width / 2 };
        // Whether a place is taken only where its tail, as drawn, ends at the speaker.
        var reaching = true;
        // A tail whose point comes nearer someone else's face than the speaker reads as that one speaking: a bubble
        // held far to a side leans its tail across whoever stands between.
        // The aside is how far to a side of the mouth a tail from above comes down, see threadingAside.
        bool pointsAtItsSpeaker(Vector2 place, int tier, float aside)
        {
            // The tail as drawn, rising beside the head from below or coming down to it from above, ends at its speaker:
            // a tail that leans as far as it may and still ends well off the figure points at whatever stands there.
            if (reaching && !endsAtItsSpeaker(place, tier, aside))
                return false;
            // Judged as drawn: a tail that reaches on down to the head, or up beside it, ends there, however near
            // someone else the usual length would end.
            var (foot, lean, length) =
                longTail(place, size, speaker, mouth, scale, ownHead, aside) != null
                    ? tailAt(place, size, speaker, mouth, scale, ownHead, aside)
                    : tailPlace(mouth - place, size);
            var drop = foot.Y > 0 ? length : -length;
            var point = place + foot + new Vector2(lean, drop);
            // Among others, the tail's line followed on to the height of the head comes to the head, unless its
            // point is already beside it; alone, the speaker is plainly the one it points at.
            var onward = (Math.Clamp(point.Y, head.Bottom, head.Top) - point.Y) / drop;
            if (others.Count > 0 && onward > 0)
            {
                var aim = point + new Vector2(lean, drop) * onward;
                var near = distance(aim, head);
                for (var i = 0; near > 0 && i < others.Count; i++)
                {
                    if (!mayHide(i, tier) && distance(aim, others[i]) <= near)
                        return false;
                }
            }
            var own = distance(point, figure);
            for (var i = 0; i < others.Count; i++)
            {
                if (!mayHide(i, tier) && distance(point, others[i]) < own)
                    return false;
            }
            // Where the others are left whole in sight, nor is it about as near someone else who stands apart, as a
            // tail at the floor between two people's feet is, or a pet; one who stands over the speaker's own figure
            // is told apart by the face alone.
            for (var i = 0; tier == 0 && i < wholes.Count + pets.Count; i++)
            {
                var whole = i < wholes.Count ? wholes[i] : pets[i - wholes.Count];
                if (!whole.Overlaps(figure) && distance(point, whole) < own + TAIL_SIZE / 2)
                    return false;
            }
            return true;
        }
        bool endsAtItsSpeaker(Vector2 place, int tier, float aside)
        {
            var end = tailEnd(place, size, speaker, mouth, scale, ownHead, aside);
            var own = distance(end, figure);
            // At the head itself: from above over it or at its side, from below beside it.
            if (distance(end, ownHeadBox) > HEAD_REACH * scale)
                return false;
            for (var i = 0; i < others.Count; i++)
            {
                if (!mayHide(i, tier) && distance(end, others[i]) < own)
                    return false;
            }
            for (var i = 0; tier == 0 && i < wholes.Count + pets.Count; i++)
            {
                var whole = i < wholes.Count ? wholes[i] : pets[i - wholes.Count];
                if (!whole.Overlaps(figure) && distance(end, whole) < own)
                    return false;
            }
            return true;
        }
        // Last, straight over her head, as low as its tail comes down between the faces over it and the bubble stands
        // clear of them: where two faces stand close over her head, the tail threads the gap only from high enough up
        // that its slant has narrowed there. Found once, for every pass.
        Vector2? threadingPlace = null;
        Vector2 threadedOverTheHead()
        {
            var lowest = inZone(new(speaker.X, figure.Top + COLUMN_GAP + DialogShapes.TAIL_DROP + size.Y / 2));
            for (var place = lowest; tailLength(place) <= HIGHEST_TAIL * scale; place.Y += THREADING_STEP * scale)
            {
                if (
                    !overlapsAny(others, Rect.Around(place, size).Grow(COLUMN_GAP))
                    && threadingAside(place, size, speaker, mouth, scale, ownHead, others) != null
                )
                    return place;
                if (inZone(place + new Vector2(0, THREADING_STEP * scale)).Y <= place.Y)
                    break;
            }
            return lowest;
        }
        // A bubble level with someone else's face, nearer that face than its speaker's head, reads as said by that one,
        // whatever its tail points at: the eye goes from a face to the words beside it first. Pets do not talk, and
        // words beside a pet's head are not taken for its own. Level with the eyes and the mouth, the middle half of the
        // face, is enough: a bubble whose edge stops just under the middle of a face still stands beside it, however
        // long a tail it sends up to its speaker.
        bool isBesideAnotherHead(Rect bubble)
        {
            var own = apartFromTheHead(bubble.Center);
            for (var i = 0; i < others.Count; i++)
            {
                var face = others[i];
                var eyesToMouth = face.Height / 4;
                if (
                    face.Center.Y + eyesToMouth >= bubble.Bottom
                    && face.Center.Y - eyesToMouth <= bubble.Top
                    && distance(face.Center, bubble) < Math.Min(own, NEAR_THE_HEAD * scale)
                    && !containsAny(pets, face.Center)
                )
                    return true;
            }
            return false;
        }
        // Where no place close over or beside her head leaves every face in sight, nor any higher over it, one there
        // may cover a pet's face, and its tail may end nearer a pet than her figure, before any under her feet: pets do
        // not talk, and lie and sit about her, often right by her head, and a remark under her feet, its long tail
        // climbing past the others' legs, reads as said by whoever stands there.
        bool mayHide(int face, int tier) => petsMayHide && tier == FacesOnly && containsAny(pets, others[face].Center);
        bool coversAFace(Rect box, int tier)
        {
            for (var i = 0; i < others.Count; i++)
            {
                if (others[i].Overlaps(box) && !mayHide(i, tier))
                    return true;
            }
            return false;
        }
        bool isShortTailBeside(Vector2 place, Rect foot)
        {
            if (
                longTail(place, size, speaker, mouth, scale, ownHead) != null
                || coversAFace(foot.Grow(COLUMN_GAP), FacesOnly)
            )
                return false;
            var end = tailEnd(place, size, speaker, mouth, scale, ownHead);
            // Level with her head, the tail comes down from the bubble's lower corner: ending under her chin, it would
            // point at her shoulder.
            return distance(end, ownHeadBox) <= BESIDE_REACH * scale
                && (!levelWithTheHead || end.Y >= ownHeadBox.Bottom);
        }
        // The boxes to leave in sight, with their margins where the tier keeps them.
        bool coversABox(Rect box, int tier)
        {
            for (var i = 0; i < pins.Count; i++)
            {
                var pin = tier == 0 ? pins[i] : Rect.Between(pins[i].Min + margin, pins[i].Max - margin);
                if ((tier == 0 || !pin.IsEmpty) && box.Overlaps(pin))
                    return true;
            }
            return false;
        }
        // Whether the last place found not clear would be found so at every tier: by its box alone, by a face, or by
        // a box bare of its margin, which the box with its margin covers too.
        var isOutAtEveryTier = false;
        bool isClear(Vector2 place, int tier)
        {
            isOutAtEveryTier = true;
            var bubble = Rect.Around(place, size);
            // The bubble is placed anew in every frame while the map moves, trying hundreds of places among a crowd:
            // the tests of its box alone, which most places fail, come before the tail is followed between the faces.
            if (
                overTheShoulders && !isOverTheShoulders(place)
                || underTheShoulders && isOverTheShoulders(place)
                || besideTheHead
                    && !(
                        levelWithTheHead
                            ? isLevelWithTheHead(place, size, speaker, scale, ownHead)
                            : isBesideTheHead(place, size, speaker, scale, ownHead)
                    )
                || bubble.Overlaps(figure)
                || gapTo(place) > most * slack(place)
                || longestTail is { } longest && tailLength(place) > longest * scale * slack(place)
            )
                return false;
            // Nor does it come right up to a face, where the chin or the brim of a hat would seem to be under it. Most
            // places among a crowd fail here or on a box, by the bubble alone: its tail is found only for the rest.
            if (coversAFace(bubble.Grow(COLUMN_GAP), tier) || isBesideAnotherHead(bubble))
                return false;
            isOutAtEveryTier = tier > 0;
            if (coversABox(bubble, tier))
                return false;
            // The tail hangs out of the bubble towards the speaker, and must not reach over a box or a face either;
            // each by its own box, so that what stands beside the tail, under the bubble's far corner, stays free.
            var foot = Rect.Around(place + tailPlace(mouth - place, size).foot, new(TAIL_SIZE));
            if (coversABox(foot, tier))
                return false;
            isOutAtEveryTier = false;
            // Beside her head, its tail is the short one, which points in at her head from close by and passes no face.
            if (besideTheHead && !isShortTailBeside(place, foot))
                return false;
            // Its tail is judged by its slant as drawn: one may come down between two faces over her head, moving
            // along her head to thread the gap, or pass beside one, where the box it is drawn in would touch them.
            if (
                threadingAside(place, size, speaker, mouth, scale, ownHead, others, pins, margin, buttonsFrom)
                    is not { } aside
                || !pointsAtItsSpeaker(place, tier, aside)
            )
                return false;
            bool covers(IReadOnlyList<Rect> boxes, float gap = 0) =>
                overlapsAny(boxes, bubble.Grow(gap)) || overlapsAny(boxes, foot.Grow(gap));
            return (tier > 0 || !covers(wholes) && !covers(pets))
                && (tier == FacesOnly || !covers(trunks))
                && risesClear(place, tier, aside);
        }
        // From below, the tail rises beside the speaker to her head; where that would cross a pin, a face or, but
        // where the bubble may lie over a trunk itself, someone's trunk, it would keep the usual length and end at the
        // speaker's shoes: such a place is passed over for one beside or above.
        bool risesClear(Vector2 place, int tier, float aside) =>
            longTail(place, size, speaker, mouth, scale, ownHead, aside) is not { } rise
            || !isRiseBlocked(rise, pins, margin, others, trunks, withTrunks: tier < FacesOnly, buttonsFrom);
        var nearTheHead = Math.Max(NEAR_THE_HEAD * scale, apartFromTheHead(unheld(inward)));
        var kept = keep is { } stay ? inZone(speaker + stay) : (Vector2?)null;
        var holdingSide = false;
        // Whether the search only keeps the place the bubble has, see keptSideOrder.
        var keptOnly = false;
        // A bubble that has shown for the phrase keeps to its side first, over anyone's legs or trunk rather than flip.
        // One that a face drove down from over her head goes back as soon as there is room there again: someone who
        // walks off only frees room, and a bubble left under her feet with nobody over her reads as said below.
        if (keepSide && kept is { } shown)
        {
            // Level with her head by a pin, it keeps beside her head while it can, and else goes over it rather than
            // below; elsewhere it keeps its side as one over her shoulders does.
            if (isLevelWithTheHead(shown, size, speaker, scale, ownHead) && isAPinByTheHead())
            {
                (besideTheHead, levelWithTheHead, holdingSide) = (true, true, true);
                facing(false);
                reachUp(Reach.Near);
                if (search(2, false) is { } level)
                    return level;
                (besideTheHead, levelWithTheHead, holdingSide) = (false, false, false);
            }
            var above = isOverTheShoulders(shown);
            var byTheHead = !above && isBesideTheHead(shown, size, speaker, scale, ownHead);
            if (backOver && !above && searchSide(true, back: true) is { } back)
                return back;
            // Beside her head, its side is beside her head: below her shoulders, but not yet under her feet.
            besideTheHead = byTheHead;
            if (searchSide(above, back: false) is { } sameSide)
                return sameSide;
            (underTheShoulders, holdingSide, keptOnly, besideTheHead) = (false, false, false, false);
        }
        // Over the shoulders first, over a bystander's legs or trunk too where that leaves every face whole, rather than
        // below the speaker: a bubble under her reads as said by whatever stands there. Below only where nothing over
        // the shoulders leaves the faces free, as right under the counters or a task pin. A place whose tail ends at
        // her head comes before one whose tail ends short, which points at her shoulder, at the floor or at no one.
        foreach (var (side, tiers, reachingOnly, reach, overAPet) in searchOrder)
        {
            if (overAPet && !mayCoverAPet || side == Side.Level && !isAPinByTheHead())
                continue;
            petsMayHide = overAPet;
            facing(side == Side.Above);
            (besideTheHead, levelWithTheHead) = (side is Side.Beside or Side.Level, side == Side.Level);
            reachUp(reach);
            if (search(tiers, reachingOnly) is { } found)
                return found;
        }
        return null;

        // Where its tail ends at her head, a little higher over her head too, over a face that has come in behind her;
        // only then one whose tail ends short of it, at her shoulder or beside her. Going back to a side, it takes any
        // place there, higher still too: it has none there to keep.
        Vector2? searchSide(bool above, bool back)
        {
            (underTheShoulders, holdingSide) = (!above, true);
            foreach (var (tiers, reachingOnly, reach) in keptSideOrder)
            {
                if (reach != Reach.Near && !above)
                    continue;
                facing(above);
                reachUp(reach);
                keptOnly = !back && reach == Reach.Highest;
                if (search(tiers, reachingOnly) is { } found)
                    return found;
            }
            return null;
        }

        void reachUp(Reach reach) =>
            (most, longestTail) = reach switch
            {
                Reach.Higher => (nearest * HIGHER, HIGHER_TAIL),
                Reach.Highest => (nearest * HIGHEST, HIGHEST_TAIL),
                _ => (nearest, (float?)null),
            };

        // Below, the bubble stands off towards the middle of the zone, as a speaker high in it leaves the most room
        // under her.
        void facing(bool above)
        {
            (overTheShoulders, inward.Y) = (above, above || speaker.Y <= zone.Center.Y ? 1 : -1);
            first = standOff(inward);
        }

        // The places that leave at most so much in sight, see the tiers above, and whose tails reach the speaker or,
        // where not only those, end short.
        Vector2? search(int tiers, bool reachingOnly)
        {
            // Level with her head, its tail is the short one, which leans in at her head and is never one reaching down
            // to it: a place kept there is judged as such places are found.
            reaching = !levelWithTheHead;
            var keptReaches = kept is { } at && isClear(at, FacesOnly);
            // A bubble keeps its place while it leaves everyone whole in sight, and for a moment over one who has just
            // come under it; over someone's legs only where no place beside the speaker leaves them free. Once it has
            // shown for its phrase, it stays wherever it leaves the faces, the pins and the buttons free and its tail
            // still ends at her: one that made way for each passer-by's legs or trunk would be read on the move.
            if (kept is { } here && keptReaches && (mayStayOverABody || keepSide || isClear(here, 0)))
                return here;
            if (keptOnly)
                return kept is { } high && keptReaches && isClear(high, 1) ? high : null;
            reaching = false;
            if (levelWithTheHead)
                return levelBesideTheHead(tiers);
            var isKeptClear = kept is { } near && isClear(near, FacesOnly);
            var (half, gap) = (size / 2, COLUMN_GAP);
            Vector2 side(int turn) =>
                turn switch
                {
                    0 => inward,
                    1 => inward * new Vector2(1, -1),
                    2 => inward * new Vector2(-1, 1),
                    _ => -inward,
                };
            Rect boxAt(int i) =>
                i < pins.Count ? pins[i]
                : (i -= pins.Count) < others.Count ? others[i]
                : (i -= others.Count) < wholes.Count ? wholes[i]
                : (i -= wholes.Count) < trunks.Count ? trunks[i]
                : pets[i - trunks.Count];
            // Off to each side in turn; just over the head or under the feet, the tail's foot over the speaker; up beside
            // the head, as low as the tail can still come down to the side of it; beside the head, its bottom level with
            // the mouth; then beyond each of the boxes, below, above, left and right of it, and left and right of it
            // just over the head; then over the head, to each side, beyond each box; straight over it, threading the
            // faces; last beside the head, to each side, as low as it is still beside it.
            Vector2 placeAt(int index)
            {
                if (index < 4)
                    return standOff(side(index));
                if (index < 8)
                {
                    var (x, y) = (side(index - 4).X, side(index - 4).Y);
                    var rise = gap + DialogShapes.TAIL_DROP + half.Y;
                    return inZone(
                        new(
                            speaker.X + x * Math.Max(0, half.X - TAIL_INSET),
                            y > 0 ? figure.Top + rise : figure.Bottom - rise
                        )
                    );
                }
                if (index < 10)
                {
                    // The tail's foot stands in from the bubble's near corner; to come down to the side of the head it
                    // slants no more than the usual tail, and ends half way down the head.
                    var across = gap + TAIL_INSET + figure.Width / 2 - headHalf;
                    var bottom = Math.Max(
                        figure.Top + TAIL_GAP + DialogShapes.TAIL_DROP + 1,
                        (ownHeadBox.Bottom + ownHeadBox.Top) / 2
                            + across * DialogShapes.TAIL_DROP / DialogShapes.TAIL_MOST_LEAN
                    );
                    return inZone(
                        new(
                            side(index - 8).X > 0 ? figure.Right + gap + half.X : figure.Left - gap - half.X,
                            bottom + half.Y
                        )
                    );
                }
                if (index < 12)
                    return inZone(
                        new(
                            side(index - 10).X > 0 ? figure.Right + gap + half.X : figure.Left - gap - half.X,
                            mouth.Y + half.Y
                        )
                    );
                var boxes = pins.Count + others.Count + wholes.Count + trunks.Count + pets.Count;
                if (index == 12 + 9 * boxes)
                    return threadingPlace ??= threadedOverTheHead();
                // Beside the head as low as it still is beside it, under a face or a pet that stands close by her head.
                if (index > 12 + 9 * boxes)
                    return inZone(
                        new(
                            side(2 * (index - 13 - 9 * boxes)).X > 0
                                ? figure.Right + gap + half.X
                                : figure.Left - gap - half.X,
                            (mouth.Y + ownHeadBox.Top) / 2 - half.Y
                        )
                    );
                if (index >= 12 + 6 * boxes)
                {
                    // Over the speaker's head, to each side as for the places just over it, or straight over it, raised
                    // over a box or, below her, lowered under it: between two people, the room over her head is above
                    // the nearer one's, and straight over her a tail comes down beside a pin that stands over her.
                    var (of, turn) = Math.DivRem(index - 12 - 6 * boxes, 3);
                    var raised = boxAt(of);
                    var x =
                        turn switch
                        {
                            0 => inward.X,
                            1 => -inward.X,
                            _ => 0,
                        } * Math.Max(0, half.X - TAIL_INSET);
                    return inZone(
                        new(speaker.X + x, overTheShoulders ? raised.Top + gap + half.Y : raised.Bottom - gap - half.Y)
                    );
                }
                var box = boxAt((index - 12) / 6);
                // Beside a box also just over the speaker's head, where the first place may be far up.
                var overHead = figure.Top + gap + DialogShapes.TAIL_DROP + half.Y;
                return inZone(
                    ((index - 12) % 6) switch
                    {
                        0 => first with { Y = box.Bottom - gap - half.Y },
                        1 => first with { Y = box.Top + gap + half.Y },
                        2 => first with { X = box.Left - gap - half.X },
                        3 => first with { X = box.Right + gap + half.X },
                        4 => new(box.Left - gap - half.X, overHead),
                        _ => new(box.Right + gap + half.X, overHead),
                    }
                );
            }
            var places = 15 + 9 * (pins.Count + others.Count + wholes.Count + trunks.Count + pets.Count);
            // A place whose tail ends at the speaker comes first: one that leaves the others whole in sight, then their
            // heads and trunks, where a place that the bubble already has keeps it, then the one over the least of a
            // trunk. One whose tail ends short is taken only where no place beside the speaker lets the tail reach her.
            // A place far up that leaves the others' legs in sight gives way to one close over her head over them.
            Vector2? fartherUp = null;
            // The same places are tried at every tier: most among a crowd fail at the first by what no tier lets by, and
            // are not tried again.
            Span<bool> outAtEveryTier = stackalloc bool[Math.Min(places, MOST_PLACES_REMEMBERED)];
            for (var step = 0; step < 6; step++)
            {
                var tier = step % 3;
                reaching = step < 3;
                if (tier > tiers || reaching != reachingOnly)
                    continue;
                if (step == 1 && kept is { } reached && keptReaches && isClear(reached, tier))
                    return reached;
                if (step == 3 && kept is { } held && isKeptClear && (mayStayOverABody || isClear(held, FacesOnly - 1)))
                    return held;
                Vector2? fewest = null,
                    overAPet = null,
                    shortest = null,
                    farther = null;
                var (least, shortestTail) = (float.MaxValue, float.MaxValue);
                for (var index = 0; index < places; index++)
                {
                    if (index < outAtEveryTier.Length && outAtEveryTier[index])
                        continue;
                    var place = placeAt(index);
                    if (!isClear(place, tier))
                    {
                        if (index < outAtEveryTier.Length)
                            outAtEveryTier[index] = isOutAtEveryTier;
                        continue;
                    }
                    // Over someone's legs, the first place that leaves the pets whole in sight, else the first over one.
                    if (tier == 1 && overlapsAny(pets, withTail(place, mouth, size)))
                        overAPet ??= place;
                    // Higher over her head, the place whose tail comes down to her the shortest way: the first of
                    // them may stand far up over a face beside her, where another stands just over the face behind.
                    else if (tier < FacesOnly && longestTail != null)
                    {
                        if (tailLength(place) < shortestTail)
                            (shortest, shortestTail) = (place, tailLength(place));
                        continue;
                    }
                    // The first place close over her head; one farther up only where no place close over it is
                    // clear, the rows just over her head tried as well: the places beside the boxes stand level with
                    // the first place, which among a crowd may be far up.
                    else if (tier < FacesOnly)
                    {
                        if (!overTheShoulders || isNearTheHead(place))
                            return place;
                        farther ??= place;
                        continue;
                    }
                    // Where every place lies over someone's trunk, the one that covers least of them: a bubble's edge
                    // over a shoulder rather than its middle over a chest; of those that cover as much, to the unit,
                    // the first close over her head.
                    var covered = trunksUnder(place);
                    var (isNearer, isFarther) = (
                        isCloserOverTheHead(place, fewest),
                        fewest is { } sofar && isCloserOverTheHead(sofar, place)
                    );
                    if (
                        isNearer ? covered <= least + 1
                        : isFarther ? covered < least - 1
                        : covered < least
                    )
                        (fewest, least) = (place, covered);
                }
                // The rows just over her head are tried where the places about the boxes found nothing as well: among a
                // crowd every one of those may stand over a face or a pin, where a bubble close over her head, over
                // someone's trunk, still leaves each face free, and the next search would send it under her feet.
                if (
                    tier == FacesOnly
                    && overTheShoulders
                    && (fewest is not { } farFewest || !isNearTheHead(farFewest))
                    && closeOverTheHead(tier) is { } closer
                    && (fewest == null || trunksUnder(closer) <= least)
                )
                    (fewest, least) = (closer, trunksUnder(closer));
                if (overTheShoulders && tier < FacesOnly && longestTail == null && closeOverTheHead(tier) is { } close)
                    return close;
                if (farther is { } up && tier < Math.Min(tiers, FacesOnly - 1))
                {
                    fartherUp ??= up;
                    continue;
                }
                var closeOverAPet = overAPet is { } pet && isNearTheHead(pet) ? pet : (Vector2?)null;
                if ((closeOverAPet ?? fartherUp ?? farther ?? shortest ?? overAPet) is { } clearOfPets)
                    return clearOfPets;
                // A place that frees no more than half of what the bubble covers is no better than the one it has: one
                // that hopped to each place a little freer as people move would never be still.
                if (fewest is { } freest)
                    return
                        kept is { } stays && (reaching ? keptReaches : isKeptClear) && trunksUnder(stays) <= 2 * least
                        ? stays
                        : freest;
            }
            return tiers == FacesOnly && !reachingOnly && kept is { } last && isKeptClear ? last : null;
        }

        // The place the bubble has is kept a little beyond the bounds of a new one: its speaker bends and turns under
        // it as she talks, and a bubble at the bound would leave for another side at the first nod.
        // Holding its side, it takes any place there as it would keep its own, before it goes over to the other.
        float slack(Vector2 place) => holdingSide || isKept(place) ? KEPT_SLACK : 1;
        bool isKept(Vector2 place) => kept is { } at && Vector2.DistanceSquared(at, place) < 1;

        float tailLength(Vector2 place) => tailLengthAt(place, size, speaker, mouth, scale, ownHead);

        // Close over her head: the bubble's edge no farther from her head than the head is high, about, or than the
        // first place over her would stand, had the zone not held it.
        bool isNearTheHead(Vector2 place) => apartFromTheHead(place) <= nearTheHead;
        float apartFromTheHead(Vector2 place)
        {
            var bubble = Rect.Around(place, size);
            return Vector2
                .Max(Vector2.Zero, Vector2.Max(bubble.Min - ownHeadBox.Max, ownHeadBox.Min - bubble.Max))
                .Length();
        }

        // Whether a place stands close over her head where the other does not.
        bool isCloserOverTheHead(Vector2 place, Vector2? than) =>
            overTheShoulders && than is { } other && isNearTheHead(place) && !isNearTheHead(other);

        // The rows just over her head, lowest first, each from straight over her out to either side in turn, the
        // side towards the middle of the zone first: the first clear place there, off the pets where the others' legs
        // may be covered.
        Vector2? closeOverTheHead(int tier)
        {
            var (half, step) = (size / 2, CLOSE_STEP);
            var lowest = figure.Top + COLUMN_GAP + DialogShapes.TAIL_DROP + half.Y;
            var across = half.X + headHalf + figure.Width / 2;
            for (var row = 0; lowest + row * step - half.Y <= ownHeadBox.Top + nearTheHead; row++)
            {
                for (var out_ = 0f; out_ <= across; out_ += step)
                {
                    foreach (var way in (ReadOnlySpan<float>)[inward.X, -inward.X])
                    {
                        var place = inZone(new(speaker.X + way * out_, lowest + row * step));
                        if (
                            isNearTheHead(place)
                            && isClear(place, tier)
                            && !(tier == 1 && overlapsAny(pets, withTail(place, mouth, size)))
                        )
                            return place;
                        if (out_ == 0)
                            break;
                    }
                }
            }
            return null;
        }

        // Beside her head over her shoulders, from as high as its tail still ends level with her head down to as low as
        // it still ends over her chin, each side in turn, the side away from someone beside her first; leaving everyone
        // whole in sight first, then less. Such a place stands close to the pins over her head and to a pet at her side:
        // it keeps the whole room round each pin and button, and off the pets, at every tier, as a pin that bobs or a
        // pet that looks up would come over it the next moment. The bubble already shown there keeps its place while
        // it is clear.
        Vector2? levelBesideTheHead(int tiers)
        {
            var (half, gap) = (size / 2, COLUMN_GAP);
            var lowest = ownHeadBox.Bottom + DialogShapes.TAIL_DROP;
            for (var tier = 0; tier <= tiers; tier++)
            {
                if (kept is { } here && isClear(here, tier))
                    return here;
                for (var bottom = ownHeadBox.Top + DialogShapes.TAIL_DROP - 1; bottom >= lowest; bottom -= CLOSE_STEP)
                {
                    foreach (var way in (ReadOnlySpan<float>)[inward.X, -inward.X])
                    {
                        var place = inZone(
                            new(way > 0 ? figure.Right + gap + half.X : figure.Left - gap - half.X, bottom + half.Y)
                        );
                        if (
                            isClear(place, tier)
                            && !overlapsAny(pets, withTail(place, mouth, size))
                            && !coversABox(Rect.Around(place, size), 0)
                        )
                            return place;
                    }
                }
            }
            return null;
        }

        // Whether a task pin stands over her head or beside it, in the room where a bubble close over her head would
        // stand.
        bool isAPinByTheHead()
        {
            var room = Rect.Between(
                new(ownHeadBox.Left - figure.Width, ownHeadBox.Bottom),
                new(ownHeadBox.Right + figure.Width, ownHeadBox.Top + nearTheHead)
            );
            for (var i = 0; i < Math.Min(buttonsFrom, pins.Count); i++)
            {
                if (pins[i].Overlaps(room))
                    return true;
            }
            return false;
        }

        float trunksUnder(Vector2 place)
        {
            var reach = withTail(place, mouth, size);
            var area = 0f;
            for (var i = 0; i < trunks.Count; i++)
            {
                var under = reach.Intersect(trunks[i]);
                area += under.IsEmpty ? 0 : under.Width * under.Height;
            }
            return area;
        }
    }

    /// <summary>
    /// The side, -1 for the left and 1 for the right, of the nearest person whose face stands by the speaker's head,
    /// about level with it and no farther off than two figures' widths; none where nobody does. The pets do not talk.
    /// </summary>
    private static int? neighbourSide(IReadOnlyList<Rect> faces, IReadOnlyList<Rect> pets, Rect head, float figureWidth)
    {
        var (side, nearest) = ((int?)null, float.MaxValue);
        for (var i = 0; i < faces.Count; i++)
        {
            var face = faces[i];
            var across = face.Center.X - head.Center.X;
            if (
                Math.Abs(face.Center.Y - head.Center.Y) <= head.Height
                && Math.Abs(across) <= 2 * figureWidth
                && Math.Abs(across) < nearest
                && !containsAny(pets, face.Center)
            )
                (side, nearest) = (Math.Sign(across), Math.Abs(across));
        }
        return side == 0 ? null : side;
    }

    /// <summary>Whether a bubble at a place stands over its speaker's shoulders, as the places are searched.</summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    private static bool isAboveItsSpeaker(Vector2 place, Vector2 size, Vector2 speaker, float scale, Rect ownHead) =>
        place.Y - size.Y / 2 >= headBoxOf(speaker, scale, ownHead).Bottom;

    /// <summary>
    /// Whether a bubble at a place stands beside its speaker's head: below her shoulders, but with its top as high as
    /// half way from her mouth up to the top of her head, so that its short tail points in at her head. One lower stands
    /// by her body or under her feet.
    /// </summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    private static bool isBesideTheHead(Vector2 place, Vector2 size, Vector2 speaker, float scale, Rect ownHead)
    {
        var head = headBoxOf(speaker, scale, ownHead);
        return place.Y - size.Y / 2 < head.Bottom
            && place.Y + size.Y / 2 >= (mouthOf(speaker, scale, ownHead).Y + head.Top) / 2;
    }

    /// <summary>
    /// Whether a bubble at a place stands beside its speaker's head over her shoulders, level with her head: its bottom
    /// over her shoulders and less than a tail's drop over the top of her head, and wholly to a side of the head, so
    /// that its short tail, leaning in from the bubble's lower corner, ends beside her head.
    /// </summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    private static bool isLevelWithTheHead(Vector2 place, Vector2 size, Vector2 speaker, float scale, Rect ownHead)
    {
        var head = headBoxOf(speaker, scale, ownHead);
        var bubble = Rect.Around(place, size);
        return bubble.Bottom >= head.Bottom
            && bubble.Bottom < head.Top + DialogShapes.TAIL_DROP
            && (bubble.Right <= head.Left || bubble.Left >= head.Right);
    }

    /// <summary>
    /// The box that a bubble leaves free round its speaker: a grown-up's figure about its middle, with the head as it
    /// is drawn.
    /// </summary>
    private static Rect figureOf(Vector2 speaker, float scale, Rect head)
    {
        var figure = Rect.Around(speaker, SPEAKER_FIGURE * scale);
        return head.IsEmpty ? figure : figure.Union(head);
    }

    /// <summary>The speaker's head in the box that a bubble leaves free round them: from just under the mouth up.</summary>
    private static Rect headOf(Rect figure, Vector2 mouth) =>
        figure with
        {
            Bottom = Math.Min(mouth.Y - (figure.Top - mouth.Y) / 4, figure.Top),
        };

    /// <summary>Where a speaker's tail points: the mouth, a fifth of the head up from the chin, or a grown-up's.</summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    public static Vector2 mouthOf(Vector2 speaker, float scale, Rect head) =>
        head.IsEmpty
            ? speaker + new Vector2(0, MOUTH_ABOVE_MIDDLE * scale)
            : new(head.Center.X, head.Bottom + head.Height / 5);

    /// <summary>
    /// Whether a long tail, rising from below beside its speaker's head or coming down to the head, would cross a pin or
    /// a button, bare of the room kept round it, a face, or where asked, someone's trunk: against pins and faces the
    /// slant itself, which may pass beside a pin's point or between two faces where the box it is drawn in would touch
    /// them.
    /// </summary>
    private static bool isRiseBlocked(
        (Rect NearFoot, Rect NearPoint, Vector2 Foot, Vector2 Point, Rect Drawn) rise,
        IReadOnlyList<Rect> pins,
        Vector2 room,
        IReadOnlyList<Rect> faces,
        IReadOnlyList<Rect> trunks,
        bool withTrunks,
        int buttonsFrom = int.MaxValue
    )
    {
        for (var i = 0; i < pins.Count; i++)
        {
            var bare = Rect.Between(pins[i].Min + room, pins[i].Max - room);
            if (bare.IsEmpty)
                continue;
            // A button stands square at the screen's edge, and the tail's whole drawing keeps off it: the slant alone
            // may pass so close to a button's corner that the tail seems to rest on it.
            if (slantOverlaps(rise.Foot, rise.Point, bare) || i >= buttonsFrom && rise.Drawn.Overlaps(bare))
                return true;
        }
        return slantOverlapsAny(faces, rise.Foot, rise.Point)
            || withTrunks && (overlapsAny(trunks, rise.NearFoot) || overlapsAny(trunks, rise.NearPoint));
    }

    private static bool slantOverlapsAny(IReadOnlyList<Rect> boxes, Vector2 foot, Vector2 point)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (slantOverlaps(foot, point, boxes[i]))
                return true;
        }
        return false;
    }

    private static bool containsAny(IReadOnlyList<Rect> boxes, Vector2 point)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Contains(point))
                return true;
        }
        return false;
    }

    private static bool overlapsAny(IReadOnlyList<Rect> boxes, Rect box)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a bubble or its tail of the usual length lies over any of the boxes, each by its own box: what stands
    /// beside the tail, under the bubble's far corner, is left in sight.
    /// </summary>
    /// <param name="mouth">Where the tail points.</param>
    private static bool coversAny(
        IReadOnlyList<Rect> boxes,
        Vector2 place,
        Vector2 mouth,
        Vector2 size,
        float gap = 0
    ) =>
        overlapsAny(boxes, Rect.Around(place, size).Grow(gap))
        || overlapsAny(boxes, Rect.Around(place + tailPlace(mouth - place, size).foot, new(TAIL_SIZE)).Grow(gap));

    /// <summary>The box of a bubble and of its tail of the usual length, which hangs out of it towards the speaker.</summary>
    /// <param name="mouth">Where the tail points.</param>
    private static Rect withTail(Vector2 place, Vector2 mouth, Vector2 size) =>
        Rect.Around(place, size).Union(Rect.Around(place + tailPlace(mouth - place, size).foot, new(TAIL_SIZE)));

    /// <param name="callback">False when another dialogue takes over while this one runs; true however else it ends.</param>
    /// <param name="inPassing">A remark that a character makes of its own, which the player has not waited for.</param>
    public void startDialog(SerDialog dialog, IsoTransform? follow, CallbackSuccess? callback, bool inPassing = false)
    {
        Active = true;
        bool wasRunning = activeDialog != null;
        activeDialog = null;
        answer(!wasRunning);

        // A fade or a timer left over from the last dialogue would end this one.
        tween.stopAllActions(this);
        (activeDialog, dialogCallback, followTransform, isInPassing) = (dialog, callback, follow, inPassing);
        (activePhrase, isShown, isHiding, Alpha, skipButton.Alpha) = (0, true, false, 0, 0);
        (isLookingForSpeaker, lastCameraPosition, placedOffset, isGliding, glideGoal) = (true, null, null, false, null);
        (overABodySince, isSideHeld, isFadingOut, firstShownAbove, drivenDownSince) = (null, false, false, null, null);
        (crossingTo, missedSearch, speakerLastOnMap, lastCameraZoom) = (null, null, null, null);
        signalOnDialogStarted.Invoke();
        dialogTextLabel.text = "";
        plan(
            START_DELAY,
            () =>
            {
                tween.runAction(this, UTweenAction.FadeToWidget(SMOOTH_HIDING_DURATION, 1));
                showNextPhrase();
            }
        );
    }

    /// <summary>
    /// A remark cut short, as by a tap that sends the speaker elsewhere, fades out with its words: cleared first, it
    /// left an empty bubble on the map for the length of the fade.
    /// </summary>
    public void stopDialogs(float hideDuration)
    {
        activeDialog = null;
        if (isShown)
            hide(hideDuration);
        else
            dialogTextLabel.text = "";
    }

    /// <summary>
    /// The back key does not cut a remark short, so it is answered by a beat of the bubble, which a tap reads on.
    /// Nothing is answered while no bubble shows.
    /// </summary>
    /// <returns>Whether a bubble showed and took the key.</returns>
    public bool answerBack()
    {
        if (bubbleOpacity <= 0 || isHiding)
            return false;
        tween.answerBeat(skipButton, BEAT_SCALE, BEAT_SECONDS);
        return true;
    }

    /// <summary>Whether the running dialogue is a remark in passing, see <see cref="startDialog"/>.</summary>
    private bool isInPassing;

    /// <summary>
    /// A tap on a remark in passing that lies over something on the map that answers taps, as a bench, is that
    /// thing's: the player taps what they see beneath it, and would otherwise only read on while nobody goes there.
    /// </summary>
    public void onSkip()
    {
        if (isInPassing && input?.tapThrough() == true)
            return;
        if (activePhrase > 0 && !isHiding)
            showNextPhrase();
    }

    protected override void LateUpdate() => updatePosition();

    private void showNextPhrase()
    {
        if (activeDialog?.phrases.ElementAtOrDefault(activePhrase) is not { } phrase)
        {
            hide(SMOOTH_HIDING_DURATION);
            return;
        }
        activePhrase++;
        var parsed = new MDialogPhraseParser(phrase, MDialogPhraseParser.Mode.LabelCodes);
        var (text, letters) = (parsed.getFullPhrase(), parsed.getLength());
        // A sentence that goes on into the next phrase of the same speaker is shown whole, in one bubble, so that no
        // bubble starts in the middle of a sentence.
        while (
            endsMidSentence(phrase)
            && activeDialog?.phrases.ElementAtOrDefault(activePhrase) is { } next
            && next.hero == phrase.hero
        )
        {
            activePhrase++;
            var rest = new MDialogPhraseParser(next, MDialogPhraseParser.Mode.LabelCodes);
            var restText = rest.getFullPhrase();
            bool needsNoSpace = text.EndsWith(' ') || restText.StartsWith(' ') || !isSpacedScript(restText);
            (text, letters, phrase) = (text + (needsNoSpace ? "" : " ") + restText, letters + rest.getLength(), next);
        }
        dialogTextLabel.text = text;
        (isSideHeld, firstShownAbove, drivenDownSince, crossingTo, keptOffHerFeetSince) = (
            false,
            null,
            null,
            null,
            null
        );
        var (narrow, slim, wider) = (sizeFor(NARROW_TEXT_WIDTH), sizeFor(SLIM_TEXT_WIDTH), sizeFor(WIDE_TEXT_WIDTH));
        var (resized, _, usualLines) = sizeFor(TEXT_WIDTH);
        narrowSize = narrow.Fits && narrow.Size.X < resized.X ? narrow.Size : null;
        slimSize = slim.Fits && slim.Size.X < resized.X && slim.Size != narrowSize ? slim.Size : null;
        widerSize = wider.Fits && wider.Size.Y < resized.Y ? wider.Size : null;
        var mostLines = Math.Max(MOST_LINES, usualLines);
        squeezedShapes = (
            narrowSize != null && narrow.Lines > mostLines ? narrowSize : null,
            slimSize != null && slim.Lines > mostLines ? slimSize : null
        );
        if (placedOffset is { } offset)
            placedOffset = keepingTheNearSide(offset, dialogBackground.Size, resized);
        (dialogBackground.Size, glideGoal) = (resized, null);
        plan(letters * SECONDS_PER_LETTER, showNextPhrase);
        updatePosition();
    }

    /// <summary>
    /// Where a bubble that shows stands once a new phrase has resized it: the side that faces its speaker stays where
    /// it was, with the tail, and the bubble grows or shrinks away from the speaker. Resized about its centre, a bubble
    /// that shrinks would draw its side and tail back from the speaker, and only glide near again afterwards.
    /// </summary>
    /// <param name="offset">The bubble's centre from its speaker's middle.</param>
    public static Vector2 keepingTheNearSide(Vector2 offset, Vector2 size, Vector2 resized)
    {
        var (half, newHalf) = (size / 2, resized / 2);
        return new(along(offset.X, half.X, newHalf.X), along(offset.Y, half.Y, newHalf.Y));

        // The speaker stands at nought: beyond the bubble's low side, beyond its high side, or between the two.
        static float along(float centre, float half, float newHalf) =>
            centre - half > 0 ? centre - half + newHalf
            : centre + half < 0 ? centre + half - newHalf
            : Math.Clamp(centre, -newHalf, newHalf);
    }

    /// <summary>Whether a phrase stops where its sentence goes on: it ends in a letter, a digit or a comma.</summary>
    public static bool endsMidSentence(SerDialogPhrase phrase) =>
        phrase.getTranslatedText().TrimEnd() is { Length: > 0 } text
        && (char.IsLetterOrDigit(text[^1]) || text[^1] == ',');

    /// <summary>Scripts such as Chinese and Japanese run their words together, without spaces.</summary>
    private static bool isSpacedScript(string text) =>
        text.TrimStart() is not { Length: > 0 } start || start[0] < '\u2E80';

    private void plan(float seconds, CallbackVoid step)
    {
        tween.stopAllActions(timer);
        tween.runAction(timer, UTweenAction.DelayTime(seconds).then(UTweenAction.CallFunc(step)));
    }

    private void hide(float seconds)
    {
        isHiding = true;
        tween.stopAllActions(timer);
        tween.stopAllActions(this);
        tween.runAction(this, UTweenAction.FadeToWidget(seconds, 0).then(UTweenAction.CallFunc(onHidden)));
    }

    private void onHidden()
    {
        signalOnDialogFinished.Invoke();
        (isShown, isHiding, activeDialog, followTransform) = (false, false, null, null);
        dialogTextLabel.text = "";
        answer(true);
    }

    private void answer(bool success)
    {
        var callback = dialogCallback;
        dialogCallback = null;
        callback?.Invoke(success);
    }

    private void updatePosition()
    {
        // A new phrase places its bubble at once, and the frame's own update follows: the glide and the fade go on
        // by one frame's time in each frame, however often it is placed.
        var elapsed = placedInFrame == Clock.Frame ? 0 : Clock.Delta;
        placedInFrame = Clock.Frame;
        speakerPoint = null;
        if (!isShown)
        {
            Active = false;
            return;
        }
        var speaker = followTransform.Exists() ? followTransform.Node : null;
        var map = input;
        // Whether the map has stood still since the last frame, before this frame's look at it.
        var isMapAtRest = map != null && lastCameraPosition == map.getCameraPosition().AsVector2();
        if (speaker != null && map != null && isSeen(speaker, map))
            bringIntoView(map, speaker);
        else if (!isHiding)
            hide(SMOOTH_HIDING_DURATION);
        // A bubble that fades goes on following its speaker, rather than standing where the speaker has left; one whose
        // speaker has gone from the map fades where she last stood, moving with the map, rather than hang over
        // whatever the map brings under it.
        if (map == null)
            return;
        if (speaker == null)
        {
            if (speakerLastOnMap is { } gone && placedOffset is { } left)
                (skipButton.Position, skipButton.InputEnabled) = (
                    WorldToLocal(map.camera.ToInterface(gone)) + left,
                    false
                );
            return;
        }
        var onMap = speaker.WorldPosition + new Vector2(0, SPEAKER_MIDDLE);
        speakerLastOnMap = onMap;
        var middle = WorldToLocal(map.camera.ToInterface(onMap));
        speakerPoint = middle;
        var zone = bubbleZone;
        var pins = pinsOn(map);
        var (faces, bodies, figures, animals) = partsBeside(speaker, map);
        var ownHead = ownHeadOfTheFrame;
        var taskPins = pins.Count;
        addButtonsShown(pins);
        var room = new Vector2(COLUMN_GAP, COLUMN_GAP + DialogShapes.TAIL_DROP);
        var scale = IsoInput.getCameraZoomForLevel(map.getMinZoomLevel()) / map.getCameraZoom();
        var isZooming = lastCameraZoom is { } zoomBefore && zoomBefore != map.getCameraZoom();
        lastCameraZoom = map.getCameraZoom();
        var mouth = mouthOf(middle, scale, ownHead);
        // Before its first phrase the bubble is unseen and still of the last dialogue's size: no place is kept from then.
        bool wasShowing = bubbleOpacity > 0 && placedOffset != null;
        // A bubble that fades out fades where it stood beside its speaker, moving with the map, with its tail as it was
        // drawn: one that went on to a new place while it faded would be left behind, its tail stretched back to her.
        if (wasShowing && (isHiding || isFadingOut) && placedOffset is { } heldAt)
        {
            // It fades where it stands, even one caught on its way to a new place: that one is still counted as
            // on its way, being neither where it was placed nor where it was going. It moves on with a map that moves;
            // its speaker walking on under a still map does not carry it over the screen's edge, to be cut off there.
            skipButton.Position = isMapAtRest ? inZone(middle + heldAt, zone, dialogBackground.Size) : middle + heldAt;
            skipButton.InputEnabled = false;
            // Its speaker walks on under it, and may carry it against a pin or someone else's face, or someone may walk
            // in under it: there it is gone at once, rather than fade over a pin or a face.
            if (isUnderATaskPin(pins, taskPins, room) || isOverAFace(faces))
                skipButton.Alpha = 0;
            else if (isFadingOut)
                skipButton.Alpha = Math.Max(0, skipButton.Alpha - elapsed / APPEARING);
            isFadingOut &= skipButton.Alpha > 0;
            return;
        }
        // Its tail rising from below beside the head is as much of it as the tail of the usual length; one who has come
        // under it with the legs only is let by for as long as one under it with the trunk.
        var isOverABody =
            wasShowing
            && placedOffset is { } shownAt
            && (
                overlapsAny(figures, withTail(middle + shownAt, mouth, dialogBackground.Size))
                || overlapsAny(animals, withTail(middle + shownAt, mouth, dialogBackground.Size))
                || longTail(middle + shownAt, dialogBackground.Size, middle, mouth, scale, ownHead) is { } risen
                    && (overlapsAny(figures, risen.NearFoot) || overlapsAny(figures, risen.NearPoint))
            );
        overABodySince = isOverABody ? overABodySince ?? Clock.Time : null;
        var mayStay = Clock.Time - overABodySince < PASSING;
        // Driven down from over her head, it goes back once it has stood below for as long as one who passes takes to
        // go by: a face that bobs at the edge of the room over her does not send it to and fro.
        var isDrivenDown =
            wasShowing
            && isSideHeld
            && firstShownAbove == true
            && placedOffset is { } standing
            && !isAboveItsSpeaker(middle + standing, dialogBackground.Size, middle, scale, ownHead);
        drivenDownSince = isDrivenDown ? drivenDownSince ?? Clock.Time : null;
        var goesBackOver = Clock.Time - drivenDownSince >= PASSING;
        // Hidden for a moment in its phrase, as while a pin swept over it, it shows again on the side it was read on,
        // where it stood if that is free again: placed anew, it could come back under her feet.
        var near = wasShowing ? (isGliding ? glideGoal : null) ?? placedOffset : crossingTo ?? heldHidden();
        var keepSide = (wasShowing || near != null) && isSideHeld;
        var among = placedAmong(
            middle,
            dialogBackground.Size,
            zone,
            map.getCameraZoom(),
            scale,
            ownHead,
            (near, mayStay, keepSide, goesBackOver, wasShowing && isSideHeld ? placedOffset : null),
            (narrowSize, widerSize, slimSize),
            pins,
            taskPins,
            faces,
            figures,
            bodies,
            animals
        );
        // One that found no place waits for room before it looks again.
        var waits = waitsForRoom(among);
        // Hidden for a moment in its phrase, it is no new bubble: it covers a pet's face only where it showed over one.
        var mayCoverAPet = !wasShowing && (crossingTo != null || heldHidden() == null) || showedOverAPet;
        var place = waits
            ? null
            : placeBubble(
                middle,
                dialogBackground.Size,
                zone,
                map.getCameraZoom(),
                pins,
                faces,
                figures,
                near,
                room,
                scale,
                bodies,
                mayStayOverABody: mayStay,
                ownHead,
                keepSide: keepSide,
                animals: animals,
                backOver: goesBackOver,
                buttonsFrom: taskPins,
                mayCoverAPet: mayCoverAPet
            );
        // Gone back over her head, it is placed there as it was before it was driven down.
        var isGoingBack =
            goesBackOver
            && place is { } backAt
            && isAboveItsSpeaker(backAt, dialogBackground.Size, middle, scale, ownHead);
        // Among others, a bubble in long lines may find room over its speaker's head, or off the others' heads and
        // trunks, only in a narrower shape, and under the counters only in fewer, wider lines; it keeps that shape for
        // the rest of its phrase.
        // Squeezed into more short lines than the usual shape, it reads word by word: that shape is taken only where no
        // other finds a place. One that has shown and faded, to cross over or while something stood over it, shows
        // again in the shape it finds, as it was placed before: one that crossed over to the other side would fade to
        // cross and come back again.
        var mayBeSqueezed = crossingTo != null || isSideHeld && skipButton.Alpha <= 0;
        var (narrowFirst, slimFirst) = (
            !mayBeSqueezed && squeezes(narrowSize) ? null : narrowSize,
            !mayBeSqueezed && squeezes(slimSize) ? null : slimSize
        );
        // Once seen, the bubble keeps the shape it showed in: one whose lines were wrapped anew while it was read would
        // have to be read again. Where no place in that shape is left, it fades, to show again in the shape it finds.
        var (shaped, reshaped) =
            waits ? (null, null)
            : wasShowing ? (place, null)
            : shapedAs(narrowFirst, slimFirst);
        bool? shownAbove =
            wasShowing && isSideHeld && !isGoingBack && placedOffset is { } side
                ? isAboveItsSpeaker(middle + side, dialogBackground.Size, middle, scale, ownHead)
                : null;
        if (
            !waits
            && !wasShowing
            && (narrowFirst != narrowSize || slimFirst != slimSize)
            && (
                shaped is not { } first
                || shownAbove is { } above
                    && isAboveItsSpeaker(first, reshaped ?? dialogBackground.Size, middle, scale, ownHead) != above
            )
        )
            (shaped, reshaped) = shapedAs(narrowSize, slimSize);
        // Beside her head is a side of its own while the map zooms: from there, one that went under her feet would be
        // read again as much as one that went over her head.
        Side sideOf(Vector2 at, Vector2 of) =>
            isAboveItsSpeaker(at, of, middle, scale, ownHead) ? Side.Above
            : isBesideTheHead(at, of, middle, scale, ownHead) ? Side.Beside
            : Side.Below;
        (Vector2? Place, Vector2? Shape) shapedAs(Vector2? narrow, Vector2? slim) =>
            placeInShape(
                place,
                dialogBackground.Size,
                narrow,
                wasShowing && isSideHeld && !isGoingBack ? middle + placedOffset : null,
                mayStay,
                middle,
                zone,
                map.getCameraZoom(),
                pins,
                faces,
                figures,
                room,
                scale,
                bodies,
                ownHead,
                animals,
                widerSize,
                slim,
                taskPins,
                mayCoverAPet
            );
        if (!waits)
            searched(shaped, among);
        place = shaped;
        if (!wasShowing)
            showedOverAPet =
                shaped is { } showing && coversAPet(Rect.Around(showing, reshaped ?? dialogBackground.Size));
        bool coversAPet(Rect bubble)
        {
            for (var i = 0; i < faces.Count; i++)
            {
                if (faces[i].Overlaps(bubble) && containsAny(animals, faces[i].Center))
                    return true;
            }
            return false;
        }
        // While the map zooms, the room about the speaker changes in every frame, and a side left without a place for a
        // frame or two has one again as the zoom settles: a bubble that has shown for its phrase does not cross over to
        // the speaker's other side meanwhile, where it would be read again, but stays where it stands, or, unseen, waits
        // on its side. Once the zoom has settled, a side that still has no room is left as it is at rest.
        if (
            isZooming
            && isSideHeld
            && placedOffset is { } sideShown
            && place is { } elsewhere
            && sideOf(elsewhere, reshaped ?? dialogBackground.Size) != sideOf(middle + sideShown, dialogBackground.Size)
        )
            (place, reshaped) = (wasShowing ? middle + sideShown : null, null);
        // Read over or beside her head, a remark does not go on under her feet, where it would be read again, as said by
        // whoever stands below: it stays where it stands while that still leaves every face, pin and button free, over
        // someone's trunk only while they have just come under it, and where it cannot, it waits unseen for a moment
        // for room on its own side, as one who passes walks on.
        bool isUnderHerFeet(Vector2 at, Vector2 of) => sideOf(at, of) == Side.Below && at.Y + of.Y / 2 < mouth.Y;
        var goesUnderHerFeet =
            isSideHeld
            && placedOffset is { } standsAt
            && place is { } lower
            && !isUnderHerFeet(middle + standsAt, dialogBackground.Size)
            && isUnderHerFeet(lower, reshaped ?? dialogBackground.Size);
        keptOffHerFeetSince = goesUnderHerFeet ? keptOffHerFeetSince ?? Clock.Time : null;
        if (goesUnderHerFeet && placedOffset is { } stays)
        {
            var isFree =
                wasShowing
                && !isOverAFace(faces)
                && (!isOverABody || mayStay)
                && !coversABareBox(pins, Rect.Around(middle + stays, dialogBackground.Size), room);
            if (isFree)
                (place, reshaped) = (middle + stays, null);
            else if (Clock.Time - keptOffHerFeetSince < WAITS_OFF_HER_FEET)
                (place, reshaped) = (null, null);
        }
        if (reshaped is { } shape)
        {
            if (placedOffset is { } offset)
                placedOffset = keepingTheNearSide(offset, dialogBackground.Size, shape);
            dialogTextLabel.MaxWidth =
                shape == slimSize ? SLIM_TEXT_WIDTH
                : shape == narrowSize ? NARROW_TEXT_WIDTH
                : WIDE_TEXT_WIDTH;
            // The phrase's other shapes stay at hand: pushed later against the screen's edge, as by a drag of the
            // map, a bubble in fewer, wider lines may find room by her head only in narrower ones, and with none to
            // take it would find no place at all.
            Vector2? other(Vector2? of) => of == shape ? null : of;
            (dialogBackground.Size, narrowSize, slimSize, widerSize, glideGoal) = (
                shape,
                other(narrowSize),
                other(slimSize),
                other(widerSize),
                null
            );
            squeezedShapes = (other(squeezedShapes.Narrow), other(squeezedShapes.Slim));
        }
        // A bubble whose way to its new place leads over a task pin or over its own speaker fades out, and shows
        // again there, rather than glide over them: one that slid across its speaker's face would hide it, its tail
        // pointing into it.
        var isCrossing =
            place is { } to
            && wasShowing
            && placedOffset is { } from
            && (
                crossesAny(pins, taskPins, middle + from, to, dialogBackground.Size)
                || sweepsOver(figureOf(middle, scale, ownHead), middle + from, to, dialogBackground.Size)
            );
        if (isCrossing)
            crossingTo = place - middle;
        if (place is { } goal && !isCrossing)
            placedOffset = glide(wasShowing ? placedOffset : null, goal - middle, elapsed);
        else
            isGliding = false;
        glideGoal = isGliding ? place - middle : null;
        // The bubble follows its speaker at the offset it has, and fades where no place beside the speaker is free. It
        // keeps inside the zone meanwhile: in a glide, or while the map brings its speaker into view, the offset it
        // had would carry it over the screen's edge, its corners cut off.
        var isHeldAside = false;
        if (placedOffset is { } following)
        {
            var held = inZone(middle + following, zone, dialogBackground.Size) - middle;
            // Where the zone has too little room beside her, as for a phrase that grows the bubble under the counters,
            // holding it inside would push it down onto her own head, or make it leap aside in a frame: there it hides
            // at once, to show again in the place found for it, rather than cover the face that says it or jump.
            var heldBy = Vector2.Distance(held, following);
            isHeldAside =
                heldBy > 0
                && (
                    heldBy > MOST_HELD_STEP
                    || Rect.Around(middle + held, dialogBackground.Size).Overlaps(headBoxOf(middle, scale, ownHead))
                );
            placedOffset = held;
        }
        skipButton.Position = middle + (placedOffset ?? Vector2.Zero);
        // A bubble below its speaker sends the tail on up beside the body to the head, and one over her shoulders
        // down to her head, where that crosses no pin, button or face: with the usual length, the one from below
        // would point at the speaker's shoes and the other end in the air.
        // One coming straight down threads the gap between two faces over her head that its place was chosen for.
        var aside =
            threadingAside(
                skipButton.Position,
                dialogBackground.Size,
                middle,
                mouth,
                scale,
                ownHead,
                faces,
                pins,
                room,
                taskPins
            ) ?? 0;
        var rising = longTail(skipButton.Position, dialogBackground.Size, middle, mouth, scale, ownHead, aside);
        // Crossing someone's trunk, it still ends at her: cut back, it would end in the air or at her shoes.
        if (rising is { } reach && isRiseBlocked(reach, pins, room, faces, bodies, withTrunks: false))
            rising = null;
        pointTailAt(middle, mouth, scale, rising != null, ownHead, aside);
        // A pin that a flung map carries against a bubble held in the zone comes faster than the bubble can glide out
        // of its way: the bubble hides until it has.
        var isUnderPin = isUnderATaskPin(pins, taskPins, room);
        // A tail that does not reach its speaker, as when a face or a pin comes into the way of a long one rising to her
        // and it is cut back, or when the map is dragged and she is carried into a corner with no room beside her, would
        // be read as somebody else's: the bubble is gone at once, to show again where its tail reaches her.
        var isTailShort = !figureOf(middle, scale, ownHead)
            .Grow(TAIL_SIZE)
            .Contains(skipButton.Position + tailPointOfTheFrame);
        if (isUnderPin || isHeldAside || isTailShort)
            skipButton.Alpha = 0;
        // The bubble shows only while the one it points at is on the screen to be seen saying it, and not before its
        // first phrase: until then it has the size of the last dialogue's, and its place would be judged by that.
        var shows =
            activePhrase > 0
            && place != null
            && !isCrossing
            && !isUnderPin
            && !isHeldAside
            && !isTailShort
            && isOnScreen(speaker, map, middle);
        skipButton.InputEnabled = shows;
        // One that begins to fade where a face has come under it, as when a longer phrase grows it over someone walking
        // by, is gone at once, as one already fading is: it would fade over that face.
        if (!shows && wasShowing && isOverAFace(faces))
            skipButton.Alpha = 0;
        skipButton.Alpha = Math.Clamp(skipButton.Alpha + (shows ? 1 : -1) * elapsed / APPEARING, 0, 1);
        isSideHeld |= shows && skipButton.Alpha > 0;
        if (shows)
            crossingTo = null;
        if (isSideHeld && firstShownAbove == null)
            firstShownAbove = isAboveItsSpeaker(skipButton.Position, dialogBackground.Size, middle, scale, ownHead);
        isFadingOut = !shows && wasShowing && skipButton.Alpha > 0;
    }

    /// <summary>Whether a box lies over one of the pins or buttons, bare of the room kept round each.</summary>
    private static bool coversABareBox(List<Rect> boxes, Rect box, Vector2 room)
    {
        foreach (var kept in boxes)
        {
            var bare = Rect.Between(kept.Min + room, kept.Max - room);
            if (!bare.IsEmpty && bare.Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>Where a bubble hidden after it had shown for its phrase stood, from its speaker's middle.</summary>
    private Vector2? heldHidden() => isSideHeld && activePhrase > 0 ? placedOffset : null;

    /// <summary>Whether the bubble where it stands lies over one of the faces.</summary>
    private bool isOverAFace(List<Rect> faces) =>
        overlapsAny(faces, Rect.Around(skipButton.Position, dialogBackground.Size));

    /// <summary>Where a bubble of the size stands at the place, or as near it as it stands whole inside the zone.</summary>
    private static Vector2 inZone(Vector2 place, Rect zone, Vector2 size) =>
        Vector2.Clamp(place, zone.Min + size / 2, Vector2.Max(zone.Min + size / 2, zone.Max - size / 2));

    /// <summary>
    /// Whether the bubble where it stands, or its tail as drawn, lies over one of the first pins, bare of the room kept
    /// round it.
    /// </summary>
    private bool isUnderATaskPin(List<Rect> pins, int taskPins, Vector2 room)
    {
        // A beat swells the bubble for a moment about its centre: whether it is under a pin goes by its resting size.
        var beat = skipButton.Scale.X > 0 ? skipButton.Scale.X : 1;
        // The tail's foot, where it leaves the bubble, as far as a tail of the usual length reaches; a long tail is
        // judged by its slant, which may pass beside a pin's point where the box it is drawn in would touch it.
        var foot = Rect.Around(skipButton.Position + tailFootOfTheFrame * beat, new Vector2(TAIL_SIZE) * beat);
        var swollen = skipButton.BoxIn(this).Union(foot);
        var shown = Rect.Around(
            skipButton.Position + (swollen.Center - skipButton.Position) / beat,
            swollen.Size / beat
        );
        var (tailFrom, tailTo) = (skipButton.Position + tailFootOfTheFrame, skipButton.Position + tailPointOfTheFrame);
        for (var i = 0; i < taskPins; i++)
        {
            var bare = Rect.Between(pins[i].Min + room, pins[i].Max - room);
            if (shown.Overlaps(bare) || !bare.IsEmpty && slantOverlaps(tailFrom, tailTo, bare))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a bubble, with its tail, would pass over any of the first pins on its way between two places. One that
    /// already stands where it goes passes over nothing: its place was chosen clear of the pins.
    /// </summary>
    /// <param name="pins">Each with the room left round it for a tail; the bubble's own tail is counted instead.</param>
    private static bool crossesAny(List<Rect> pins, int count, Vector2 from, Vector2 to, Vector2 size)
    {
        if (Vector2.Distance(from, to) <= 0.5f)
            return false;
        // The tail of the usual length: a long tail is drawn only at the bubble's resting place, and kept off the
        // pins there. Counted at the drawn length, it would reach over pins far from the way.
        var reach = new Vector2(0, TAIL_SIZE / 2);
        var way = Rect.Around(from, size + 2 * reach).Union(Rect.Around(to, size + 2 * reach));
        var room = new Vector2(COLUMN_GAP, COLUMN_GAP + DialogShapes.TAIL_DROP);
        for (var i = 0; i < count; i++)
        {
            if (Rect.Between(pins[i].Min + room, pins[i].Max - room) is { IsEmpty: false } bare && way.Overlaps(bare))
                return true;
        }
        return false;
    }

    /// <summary>Whether a box of this size, moved straight between two centres, passes over the given box.</summary>
    private static bool sweepsOver(Rect box, Vector2 from, Vector2 to, Vector2 size)
    {
        var (low, high, way) = (box.Min - size / 2, box.Max + size / 2, to - from);
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step, least, most) =
                axis == 0 ? (from.X, way.X, low.X, high.X) : (from.Y, way.Y, low.Y, high.Y);
            if (Math.Abs(step) < 1e-3f)
            {
                if (start <= least || start >= most)
                    return false;
                continue;
            }
            var (a, b) = ((least - start) / step, (most - start) / step);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            if (enter >= leave)
                return false;
        }
        return true;
    }

    /// <summary>A bubble that shows moves to a new place in a glide, never at one step.</summary>
    private Vector2 glide(Vector2? from, Vector2 to, float elapsed)
    {
        if (from is not { } at)
        {
            isGliding = false;
            return to;
        }
        var way = to - at;
        var length = way.Length();
        var step = Math.Min(length, Math.Min(GLIDE_SPEED * elapsed, Math.Max(length * elapsed / GLIDE_TIME, 1)));
        isGliding = length - step > 0.5f;
        // The last fraction of a pixel is taken at once: a bubble left short of its place by it would stand over the
        // edge of the counters' row or a button that the place keeps clear of.
        return isGliding ? at + way * (step / length) : to;
    }

    /// <summary>
    /// Whether the speaker's middle and face are on the screen, the face below the counters and not behind a piece of
    /// furniture drawn in front of the speaker.
    /// </summary>
    private bool isOnScreen(Node speaker, IsoInput map, Vector2 middle)
    {
        var stature = (speaker as Hero3D)?.stature ?? 1;
        var faceOnMap = speaker.WorldPosition + new Vector2(0, FACE * stature);
        var face = WorldToLocal(map.camera.ToInterface(faceOnMap));
        var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
        return speaker.ActiveInHierarchy
            && screen.Contains(middle)
            && (screen with { Top = screen.Top - TopPanel.HEIGHT }).Contains(face)
            && !SceneryCover.isHidden(speaker, faceOnMap, map.camera);
    }

    /// <summary>
    /// Once a dialogue has begun and the map is at rest, moves the map so that a speaker who stands under the counters
    /// or the buttons, or at a side of the screen, comes out into the zone; unless the player is handling the map or a
    /// script is directing it.
    /// </summary>
    private void bringIntoView(IsoInput map, Node speaker)
    {
        var camera = map.getCameraPosition().AsVector2();
        bool isAtRest = lastCameraPosition == camera && map.isAtRest;
        lastCameraPosition = camera;
        if (!isLookingForSpeaker)
            return;
        if (map.ignoreInput || map.lastGesture != IsoInput.Gesture.None)
        {
            isLookingForSpeaker = false;
            return;
        }
        if (!isAtRest)
            return;
        isLookingForSpeaker = false;
        var height = 2 * SPEAKER_MIDDLE * ((speaker as Hero3D)?.stature ?? 1);
        var feet = WorldToLocal(map.camera.ToInterface(speaker.WorldPosition));
        var head = WorldToLocal(map.camera.ToInterface(speaker.WorldPosition + new Vector2(0, height)));
        var room = dialogAllowedZone.Grow(-VIEW_MARGIN);
        var shift = new Vector2(
            beyond(feet.X, feet.X, room.Left, room.Right),
            beyond(feet.Y, head.Y, room.Bottom, room.Top)
        );
        var perUnit = (head.Y - feet.Y) / height;
        if (shift != Vector2.Zero && perUnit > 0)
            map.setCameraPosition(new(camera + shift / perUnit, 0), animate: true);

        static float beyond(float low, float high, float least, float most) =>
            low < least ? low - least
            : high > most ? high - most
            : 0;
    }

    /// <summary>
    /// The boxes of the task pins that show on the map, from the viewer's centre, with room for the tail: each pin by
    /// the bands of its drawing, its round head and its narrowing point, so that a tail may pass beside the point.
    /// </summary>
    private List<Rect> pinsOn(IsoInput map)
    {
        var boxes = pinsOfTheFrame;
        boxes.Clear();
        var outline = pinOutlineOfTheFrame;
        outline.Clear();
        // By index, as the children in shownBox.
        for (var i = 0; i < TaskPinViewer.shownPins.Count; i++)
        {
            var pin = TaskPinViewer.shownPins[i];
            if (pin.ActiveInHierarchy && pin.GetInParents<WorldLayer>() == map.camera)
                addOutlineAtRest(pin, outline);
        }
        // The tail hangs out above or below the bubble, and must not reach over the pin either.
        var room = new Vector2(COLUMN_GAP, COLUMN_GAP + DialogShapes.TAIL_DROP);
        foreach (var band in outline)
        {
            var (low, high) = (map.camera.ToInterface(band.Min), map.camera.ToInterface(band.Max));
            var seen = Rect.Between(WorldToLocal(low), WorldToLocal(high));
            boxes.Add(Rect.Between(seen.Min - room, seen.Max + room));
        }
        return boxes;
    }

    /// <summary>
    /// Adds a pin's drawing as it stands now and, while it still grows into place about its point, also as it will stand:
    /// a bubble placed beside the small pin would be covered by it a moment later, and then have to go elsewhere.
    /// </summary>
    private static void addOutlineAtRest(TaskPinViewer pin, List<Rect> outline)
    {
        var from = outline.Count;
        pin.addOutline(outline);
        var grown = Math.Min(pin.Scale.X, pin.Scale.Y);
        // Not yet grown at all, its drawing has no size to grow from: it is judged from the next frame on.
        if (grown >= 1 || grown <= MIN_GROWN)
            return;
        var point = pin.WorldPosition;
        for (int i = from, count = outline.Count; i < count; i++)
        {
            var band = outline[i];
            outline.Add(Rect.Between(point + (band.Min - point) / grown, point + (band.Max - point) / grown));
        }
    }

    /// <summary>How far a pin must have grown into place before its drawing tells where it will stand.</summary>
    private const float MIN_GROWN = 0.01f;

    /// <summary>
    /// Adds the boxes of the buttons and counters that show, with room for the tail, from the viewer's centre; a
    /// button's badge or arrow that stands out of it counts as part of it.
    /// </summary>
    private void addButtonsShown(List<Rect> boxes)
    {
        var reach = new Vector2(COLUMN_GAP, COLUMN_GAP + DialogShapes.TAIL_DROP);
        foreach (var widget in keepOffOf)
        {
            if (widget.ActiveInHierarchy && isSeen(widget))
                add(shownBox(widget));
        }
        // A column counts by the buttons it holds, each on its own: one that holds a single button at the top leaves
        // the room beside it free below. A column that steps aside for the speaker still holds their places.
        foreach (var column in keepClearOf)
        {
            if (!column.ActiveInHierarchy || column.Parent is not { } holder || !isSeen(holder))
                continue;
            // By index: the children come as a read-only list, whose enumerator would be allocated for every column.
            for (var i = 0; i < column.Children.Count; i++)
            {
                if (column.Children[i] is Widget button && button.Active && button.Alpha > 0)
                    add(shownBox(button));
            }
        }

        void add(Rect box)
        {
            if (!box.IsEmpty)
                boxes.Add(Rect.Between(box.Min - reach, box.Max + reach));
        }
    }

    /// <summary>The box of a widget and of everything that shows inside it or out of it, from the viewer's centre.</summary>
    private Rect shownBox(Widget widget)
    {
        var box = widget.Size.X > 0 && widget.Size.Y > 0 ? widget.BoxIn(this) : default;
        // By index: the children come as a read-only list, whose enumerator would be allocated for every widget.
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget inner || !inner.Active || inner.Alpha <= 0)
                continue;
            var part = shownBox(inner);
            if (!part.IsEmpty)
                box = box.IsEmpty ? part : box.Union(part);
        }
        return box;
    }

    /// <summary>
    /// The other characters on the map, from the viewer's centre, as their figures are drawn in the pose that each has
    /// now: their faces, the head with its hair; their heads and trunks, from the hips up; and their whole figures;
    /// the pets' whole figures apart, their faces among the others'. The speaker's own head goes to <see cref="ownHeadOfTheFrame"/>.
    /// </summary>
    private (List<Rect> Faces, List<Rect> Bodies, List<Rect> Figures, List<Rect> Animals) partsBeside(
        Node speaker,
        IsoInput map
    )
    {
        var (faces, bodies, figures, animals) = (
            partsOfTheFrame[(int)Part.Face],
            partsOfTheFrame[(int)Part.Body],
            partsOfTheFrame[(int)Part.Whole],
            partsOfTheFrame[(int)Part.Animal]
        );
        faces.Clear();
        bodies.Clear();
        figures.Clear();
        animals.Clear();
        ownHeadOfTheFrame = default;
        if (speaker is not Hero3D { parent: { } world })
            return (faces, bodies, figures, animals);
        world.heroesController.getVisibleHeroes(heroesOfTheFrame);
        // The viewer's matrix is the same for every box of the frame: it is inverted once, not for each corner.
        var fromWorld = Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : default;
        foreach (var hero in heroesOfTheFrame)
        {
            if (!hero.ActiveInHierarchy)
                continue;
            var clip = hero.animator.clip;
            if (hero == speaker)
            {
                var head = clip.BoxesOf(HEAD, TRUNK).Inner;
                ownHeadOfTheFrame = head.IsEmpty ? default : seen(clip.WorldMatrix, head, map, fromWorld);
                continue;
            }
            // One pass over the figure's layers for all three, in the pose worked out once for the frame.
            var (face, body, whole) = clip.BoxesOf(HEAD, TRUNK);
            var toWorld = clip.WorldMatrix;
            if (hero.walkContorller.isAnimal)
            {
                animals.Add(
                    whole.IsEmpty ? shareOfFigure(hero, map, Part.Whole) : seen(toWorld, whole, map, fromWorld)
                );
                // A pet's face is kept in sight as a person's is, wherever the pet stands: a bubble may lie over its
                // back or legs, never over its head with the ears.
                if (!face.IsEmpty)
                    faces.Add(seen(toWorld, face, map, fromWorld));
                continue;
            }
            faces.Add(face.IsEmpty ? shareOfFigure(hero, map, Part.Face) : seen(toWorld, face, map, fromWorld));
            bodies.Add(body.IsEmpty ? shareOfFigure(hero, map, Part.Body) : seen(toWorld, body, map, fromWorld));
            figures.Add(whole.IsEmpty ? shareOfFigure(hero, map, Part.Whole) : seen(toWorld, whole, map, fromWorld));
        }
        return (faces, bodies, figures, animals);
    }

    /// <summary>
    /// The faces of the people on a drawn map, pets apart, found as for a bubble's speaker, in the units of a node laid
    /// over the map: what else is laid over it keeps off the same faces as the bubbles do.
    /// </summary>
    /// <param name="heroes">A list that the caller keeps for the people, since this is asked in every frame.</param>
    /// <param name="petsHeads">Where asked, the pets' heads with their ears, found as the faces are.</param>
    internal static void facesOn(
        WorldRenderer world,
        Node over,
        List<Hero3D> heroes,
        List<Rect> faces,
        List<Rect>? petsHeads = null
    )
    {
        faces.Clear();
        heroes.Clear();
        petsHeads?.Clear();
        if (!world.drawn)
            return;
        world.heroesController.getVisibleHeroes(heroes);
        var map = world.input;
        var fromWorld = Matrix3x2.Invert(over.WorldMatrix, out var inverse) ? inverse : default;
        foreach (var hero in heroes)
        {
            if (!hero.ActiveInHierarchy)
                continue;
            var clip = hero.animator.clip;
            if (hero.walkContorller.isAnimal)
            {
                if (petsHeads != null && clip.BoxesOf(HEAD, TRUNK).Inner is { IsEmpty: false } head)
                    petsHeads.Add(seen(clip.WorldMatrix, head, map, fromWorld));
                continue;
            }
            var face = clip.BoxesOf(HEAD, TRUNK).Inner;
            faces.Add(
                face.IsEmpty
                    ? shareOfFigure(hero, map, Part.Face, fromWorld)
                    : seen(clip.WorldMatrix, face, map, fromWorld)
            );
        }
    }

    /// <summary>A box in a figure's own space as it shows on the screen, from the viewer's centre.</summary>
    /// <param name="toWorld">The figure's world matrix.</param>
    /// <param name="fromWorld">The inverse of the viewer's world matrix; all naught where it has none.</param>
    private static Rect seen(in Matrix3x2 toWorld, Rect box, IsoInput map, in Matrix3x2 fromWorld)
    {
        var (figure, viewer, camera) = (toWorld, fromWorld, map.camera);
        Vector2 corner(float x, float y) =>
            Vector2.Transform(camera.ToInterface(Vector2.Transform(new(x, y), figure)), viewer);
        var (low, high) = (corner(box.Left, box.Bottom), corner(box.Right, box.Top));
        return Rect.Between(low, high).Union(Rect.Between(corner(box.Left, box.Top), corner(box.Right, box.Bottom)));
    }

    /// <summary>For a figure without the usual parts: the top third as wide as a head, from the hips up, or the whole.</summary>
    private Rect shareOfFigure(Hero3D hero, IsoInput map, Part part) =>
        shareOfFigure(hero, map, part, Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : default);

    /// <summary>As the other, in the units of any node.</summary>
    /// <param name="fromWorld">The inverse of the world matrix of the node whose units the box is in.</param>
    private static Rect shareOfFigure(Hero3D hero, IsoInput map, Part part, in Matrix3x2 fromWorld)
    {
        var height = 2 * SPEAKER_MIDDLE * hero.stature;
        var (low, high) = part switch
        {
            Part.Face => (new Vector2(-0.15f, 0.68f), new Vector2(0.15f, 1.02f)),
            Part.Body => (new Vector2(-0.2f, 0.45f), new Vector2(0.2f, 1.02f)),
            _ => (new Vector2(-0.2f, 0), new Vector2(0.2f, 1.02f)),
        };
        (low, high) = (hero.WorldPosition + low * height, hero.WorldPosition + high * height);
        return Rect.Between(
            Vector2.Transform(map.camera.ToInterface(low), fromWorld),
            Vector2.Transform(map.camera.ToInterface(high), fromWorld)
        );
    }

    private enum Part
    {
        Face,
        Body,
        Whole,
        Animal,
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

    private static bool isSeen(Node speaker, IsoInput map) =>
        speaker.ActiveInHierarchy
        && map.getCameraSize().Grow(SPEAKER_MIDDLE).Contains(speaker.WorldPosition + new Vector2(0, SPEAKER_MIDDLE));
}
