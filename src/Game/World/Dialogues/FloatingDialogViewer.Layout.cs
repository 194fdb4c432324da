using Brindlewick.Game.UI.Counters;

namespace Brindlewick.Game.World.Dialogues;

public sealed partial class FloatingDialogViewer
{
    /// <summary>The tail keeps this far from the bubble's round corners.</summary>
    private const float TAIL_INSET = 72;

    /// <summary>The lean of a tail goes by steps of this many units, so that a few drawings serve every speaker.</summary>
    private const int TAIL_LEAN_STEP = 4;

    /// <summary>How far a tail's outline stands out of its slant.</summary>
    private const float TAIL_OUTLINE = 3;

    /// <summary>The width and height of the tail's box, whose centre is on the bubble's edge.</summary>
    private const float TAIL_SIZE = 100;

    /// <summary>How far over the speaker's head a tail from above ends.</summary>
    private const float TAIL_GAP = 12;

    /// <summary>
    /// How far from its speaker's head a tail may end at most, at the usual zoom: one that ends farther off points at her
    /// shoulder or arm, at the floor, at a thing that stands there or at no one.
    /// </summary>
    private const float HEAD_REACH = TAIL_GAP + 8;

    /// <summary>
    /// How far from its speaker's head the short tail of a bubble beside her head may end at most, at the usual zoom: as
    /// far as it ends from her figure where the bubble stands just clear of it, the tail leaning in all it may from the
    /// bubble's corner, and as far again as a tail from above may end off her head. One that ends farther off points at
    /// the air beside her.
    /// </summary>
    private const float BESIDE_REACH = COLUMN_GAP + TAIL_INSET - DialogShapes.TAIL_MOST_LEAN + HEAD_REACH;

    private static readonly Vector2 bubblePadding = new(80, 60);

    /// <summary>
    /// How wide the lines of a bubble run; how wide in one that has no room beside its speaker at that, first a little
    /// narrower and then narrow, and in one that has too little room over her head for so many lines. Lines of two
    /// words or so read badly, and are taken only where the lines a little narrower find no room either.
    /// </summary>
    private const float TEXT_WIDTH = 560,
        SLIM_TEXT_WIDTH = 420,
        NARROW_TEXT_WIDTH = 300,
        WIDE_TEXT_WIDTH = 840;

    /// <summary>Where a speaker is brought into view: with room over her head under the counters, and over the buttons below.</summary>
    private static readonly Rect dialogAllowedZone = new Insets(24, 170, 24, 260).Inside(
        Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height))
    );

    /// <summary>
    /// Where a bubble may stand: below the row of the counters, which are kept in sight by their own boxes, and above the
    /// buttons. Held lower than the row, a speaker near the top of the screen would find no room over her head.
    /// </summary>
    private static readonly Rect bubbleZone = new Insets(24, TopPanel.HEIGHT, 24, 260).Inside(
        Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height))
    );

    private readonly GameButton skipButton = new GameButton().Named("speech-bubble");
    private readonly Picture dialogBackground = new(DialogShapes.bubble);
    private readonly Picture tail = new(DialogShapes.leaningTail(0), TAIL_SIZE);
    private readonly ZiduzLabel dialogTextLabel = Theme.body(size: 40, maxLines: 5, maxWidth: TEXT_WIDTH);

    private void layout() =>
        Add(
            skipButton.With(button => button.look.Add(dialogBackground.Holding(tail, dialogTextLabel.At(Align.Center))))
        );

    /// <summary>
    /// How many lines a bubble in another shape than its usual one may run to: more short lines read word by word, and
    /// are worse than a place a little farther off.
    /// </summary>
    private const int MOST_LINES = 3;

    /// <summary>
    /// The bubble's size for its text in lines of the given width, whether the text fits those unshrunk, and how many
    /// lines it runs to.
    /// </summary>
    private (Vector2 Size, bool Fits, int Lines) sizeFor(float width)
    {
        dialogTextLabel.MaxWidth = width;
        var size = dialogTextLabel.Size + bubblePadding;
        var fits = dialogTextLabel.FittedFontSize >= dialogTextLabel.FontSize;
        return (new(MathF.Round(size.X), MathF.Round(size.Y)), fits, dialogTextLabel.LineCount);
    }

    /// <summary>
    /// Where a bubble in long lines stands, or another shape of it in place of it: among others, the long lines may find
    /// no room over the speaker's head where narrower ones do, nor any off the others' heads and trunks; and under the
    /// counters, where the room over her head is too short for them, fewer and wider lines may still stand there. A
    /// bubble that has shown for its phrase keeps its shape, as it keeps its side, over anyone's legs or trunk if need
    /// be; only where no place on that side leaves the others' faces free does it change, and then only to stay on
    /// that side.
    /// </summary>
    /// <param name="wide">Where the long lines stand, see <see cref="placeBubble"/>.</param>
    /// <param name="narrowSize">The narrower shape, where the text fits it and it is narrower at all.</param>
    /// <param name="shownAt">Where the bubble has shown for the phrase; none before it has.</param>
    /// <param name="mayStay">Someone has only just come under the long lines and may walk on.</param>
    /// <param name="widerSize">The shape in fewer, wider lines, where the text fits it and it is lower at all.</param>
    /// <param name="slimSize">
    /// The shape in lines a little narrower than the long ones, tried before <paramref name="narrowSize"/>, where the text
    /// fits it and it is narrower than both.
    /// </param>
    /// <param name="mayCoverAPet">Where nothing closer is left, a place may cover a pet's face, see <see cref="placeBubble"/>.</param>
    /// <returns>The place, and the shape that the bubble takes for it where it is not the long lines'.</returns>
    internal static (Vector2? Place, Vector2? Shape) placeInShape(
        Vector2? wide,
        Vector2 size,
        Vector2? narrowSize,
        Vector2? shownAt,
        bool mayStay,
        Vector2 speaker,
        Rect zone,
        float zoom,
        IReadOnlyList<Rect> pins,
        IReadOnlyList<Rect> faces,
        IReadOnlyList<Rect> figures,
        Vector2 margin,
        float scale,
        IReadOnlyList<Rect> bodies,
        Rect ownHead,
        IReadOnlyList<Rect>? animals = null,
        Vector2? widerSize = null,
        Vector2? slimSize = null,
        int buttonsFrom = int.MaxValue,
        bool mayCoverAPet = false
    )
    {
        if (narrowSize == null && widerSize == null && slimSize == null)
            return (wide, null);
        var mouth = mouthOf(speaker, scale, ownHead);
        var shoulders = headBoxOf(speaker, scale, ownHead).Bottom;
        bool isAbove(Vector2 at, Vector2 of) => at.Y - of.Y / 2 >= shoulders;
        // Below her shoulders, beside her head rather than under her feet: see isBesideTheHead.
        bool isBeside(Vector2 at, Vector2 of) => !isAbove(at, of) && isBesideTheHead(at, of, speaker, scale, ownHead);
        bool isOverABody(Vector2 at, Vector2 of) => coversAny(bodies, at, mouth, of);
        // Where another shape of the bubble stands on its own, with no place of its own to keep.
        Vector2? placeFree(Vector2 shape) =>
            placeBubble(
                speaker,
                shape,
                zone,
                zoom,
                pins,
                faces,
                figures,
                null,
                margin,
                scale,
                bodies,
                ownHead: ownHead,
                animals: animals,
                buttonsFrom: buttonsFrom,
                mayCoverAPet: mayCoverAPet
            );
        var crowds = wide is { } over && !mayStay && isOverABody(over, size);
        var below = wide is { } under && !isAbove(under, size);
        // Shown, it has gone over to the other side only where a face came under it on its own.
        var sideLost = shownAt is { } shown && wide is { } now && isAbove(now, size) != isAbove(shown, size);
        // Over her head, the long lines may stand far up over a pin or a face where narrower ones stand close: the
        // first of those whose tail comes down to her the shorter way, plainly shorter, is taken, the lines a little
        // narrower before the narrow ones.
        if (wide is { } up && shownAt == null && !crowds && !below)
        {
            foreach (var other in (ReadOnlySpan<Vector2?>)[slimSize, narrowSize])
            {
                if (
                    other is { } slimmer
                    && placeFree(slimmer) is { } near
                    && isAbove(near, slimmer)
                    && tailLengthAt(near, slimmer, speaker, mouth, scale, ownHead) + TAIL_SIZE / 2 * scale
                        < tailLengthAt(up, size, speaker, mouth, scale, ownHead)
                )
                    return (near, slimmer);
            }
        }
        if (wide != null && (shownAt != null ? !sideLost : !crowds && !below))
            return (wide, null);
        (Vector2 Place, Vector2 Shape)? anywhere = null,
            besideIt = null;
        // Under her feet, a narrower shape beside her head is taken where none stands over it: its short tail points in
        // at her, where the long one climbs past her whole figure.
        var underHerFeet = shownAt == null && wide is { } low && !isAbove(low, size) && !isBeside(low, size);
        foreach (var other in (ReadOnlySpan<Vector2?>)[slimSize, narrowSize, widerSize])
        {
            if (other is not { } shape || placeFree(shape) is not { } slim)
                continue;
            if (underHerFeet && isBeside(slim, shape))
                besideIt ??= (slim, shape);
            // On the side it has shown on; before it has, over her shoulders.
            var onItsSide = shownAt is { } side ? isAbove(slim, shape) == isAbove(side, size) : isAbove(slim, shape);
            var takes = wide switch
            {
                // Where the long lines find no place at all, any; over her shoulders first.
                null => onItsSide,
                _ when shownAt != null => onItsSide,
                // Over the head rather than below, over someone's trunk too, as the long lines would be; over the
                // head off the others' heads and trunks where the long lines stand over one.
                _ => onItsSide && !(crowds && isOverABody(slim, shape)),
            };
            if (takes)
                return (slim, shape);
            if (wide == null)
                anywhere ??= (slim, shape);
        }
        return (besideIt ?? anywhere) is { } found ? (found.Place, found.Shape) : (wide, null);
    }

    /// <summary>
    /// Where the point of the tail is, from the bubble's centre, for a speaker seen from there: the tail keeps to
    /// the bubble's edge nearest the speaker, as far along it as the round corners let it come, and leans its point
    /// towards the speaker where it cannot stand over them.
    /// </summary>
    /// <remarks>A tail of the usual length: one from below may rise beside its speaker to her head, see <see cref="tailAt"/>.</remarks>
    public static Vector2 tailPoint(Vector2 speaker, Vector2 bubbleSize)
    {
        var (foot, lean, drop) = tailPlace(speaker, bubbleSize);
        return foot + new Vector2(lean, foot.Y > 0 ? drop : -drop);
    }

    /// <summary>
    /// Where the tail of a bubble below its speaker ends: at the side of the head that faces the bubble, level with the
    /// mouth. The mouth is far above, behind the speaker's own body, and a tail that pointed up at it from below would
    /// end at the shoes; one that stopped at the chest would point at whatever she holds there.
    /// </summary>
    /// <param name="mouth">Where a tail from above or beside points.</param>
    /// <param name="head">The speaker's head, see <see cref="headBoxOf"/>.</param>
    private static Vector2 besideTheHead(Vector2 mouth, Rect head, float bubbleX) =>
        new(bubbleX < head.Center.X ? head.Left : head.Right, mouth.Y);

    /// <summary>The head that a tail ends at: as it is drawn, or where empty, a grown-up's, from under the mouth up.</summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    private static Rect headBoxOf(Vector2 speaker, float scale, Rect ownHead) =>
        ownHead.IsEmpty
            ? Rect.Between(
                speaker + new Vector2(-SPEAKER_FIGURE.X * 0.3f, MOUTH_ABOVE_MIDDLE - 25) * scale,
                speaker + new Vector2(SPEAKER_FIGURE.X * 0.3f, SPEAKER_FIGURE.Y / 2) * scale
            )
            : ownHead;

    /// <param name="speaker">Where a tail from above or beside points, from the bubble's centre.</param>
    /// <param name="chest">
    /// Where a tail from below ends, beside the head, from the bubble's centre: see <see cref="besideTheHead"/>. Where none is given,
    /// the tail has the usual length.
    /// </param>
    /// <param name="crown">
    /// How high, from the bubble's centre, a tail from above comes down to at least: just over the speaker's head. A
    /// bubble that stands off diagonally above its speaker has its edge far over the head, and a tail of the usual
    /// length would end in the air above it. Where none is given, the tail has the usual length.
    /// </param>
    /// <param name="headHalf">Half the width of the speaker's head, about <paramref name="speaker"/>.</param>
    /// <param name="aside">
    /// How far to a side of the mouth a tail from above comes straight down, within the middle of her head, to thread a
    /// gap between two faces over it; see <see cref="threadingAside"/>.
    /// </param>
    /// <returns>
    /// The middle of the tail's foot on the bubble's edge, how far its point leans to the right, and how far out of
    /// the bubble the point reaches.
    /// </returns>
    private static (Vector2 foot, float lean, float drop) tailPlace(
        Vector2 speaker,
        Vector2 bubbleSize,
        Vector2? chest = null,
        float? crown = null,
        float headHalf = 0,
        float aside = 0
    )
    {
        var half = bubbleSize / 2;
        float reach = Math.Max(0, half.X - TAIL_INSET);
        // A bubble below its speaker sends its tail up beside the body, the foot clear of the figure as far as
        // the bubble reaches, the point beside the head; where that is so near that the usual tail reaches it, the
        // usual tail serves.
        if (speaker.Y > 0 && chest is { } side && side.Y - half.Y > DialogShapes.TAIL_DROP)
        {
            var outward = side.X < speaker.X ? -1 : 1;
            var up = new Vector2(Math.Clamp(side.X + outward * TAIL_SIZE / 4, -reach, reach), half.Y);
            var length = side.Y - half.Y;
            var farthest = DialogShapes.tailMostLean(length);
            return (up, Math.Clamp(side.X - up.X, -farthest, farthest), length);
        }
        var foot = new Vector2(Math.Clamp(speaker.X, -reach, reach), speaker.Y > 0 ? half.Y : -half.Y);
        var (across, beyond) = (speaker.X - foot.X, Math.Abs(speaker.Y) - half.Y);
        // From above, the tail goes on down until it is just over the head, its point over the side of the head that
        // faces the bubble. Where the bubble stands so far to a side that the tail, slanting no more than the usual
        // one, cannot come over the head, it goes on down to the side of the head, no lower than the mouth: aimed at
        // the mouth from afar, it would stop in the air beside the head.
        // One sent down beside the head, past a pin that stands on it, ends at the side of the head by the mouth.
        if (speaker.Y < 0 && crown is { } top && -half.Y - top > DialogShapes.TAIL_DROP)
        {
            var drop = Math.Min(-half.Y - top, beyond);
            var besideIt = Math.Abs(aside) > headHalf;
            foot.X = Math.Clamp(
                speaker.X + (besideIt ? aside : Math.Clamp(aside, -headHalf / 2, headHalf / 2)),
                -reach,
                reach
            );
            var over = Math.Clamp(foot.X, speaker.X - headHalf / 2, speaker.X + headHalf / 2) - foot.X;
            if (besideIt || Math.Abs(over) > DialogShapes.tailMostLean(drop))
            {
                over = Math.Clamp(foot.X, speaker.X - headHalf, speaker.X + headHalf) - foot.X;
                drop = Math.Max(
                    drop,
                    besideIt
                        ? beyond
                        : Math.Min(Math.Abs(over) * DialogShapes.TAIL_DROP / DialogShapes.TAIL_MOST_LEAN, beyond)
                );
            }
            drop = Math.Max(drop, DialogShapes.TAIL_DROP);
            var farthest = DialogShapes.tailMostLean(drop);
            return (foot, Math.Clamp(over, -farthest, farthest), drop);
        }
        // A speaker beside the bubble, rather than above or below it, gets the steepest lean.
        var most = DialogShapes.TAIL_MOST_LEAN;
        float lean =
            Math.Abs(across) < 0.5f ? 0
            : beyond < 1 ? Math.Sign(across) * most
            : across * DialogShapes.TAIL_DROP / beyond;
        return (foot, Math.Clamp(lean, -most, most), DialogShapes.TAIL_DROP);
    }

    /// <summary>
    /// The tail of a bubble standing at a place as it reaches its speaker, from the bubble's centre: rising to the
    /// side of the head from below, coming down to just over the head from above.
    /// </summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="mouth">Where the tail points from above or beside.</param>
    /// <param name="ownHead">The speaker's head as it is drawn; where empty, a grown-up's.</param>
    /// <param name="aside">How far to a side of the mouth a tail from above comes down, see <see cref="threadingAside"/>.</param>
    private static (Vector2 foot, float lean, float drop) tailAt(
        Vector2 place,
        Vector2 size,
        Vector2 speaker,
        Vector2 mouth,
        float scale,
        Rect ownHead,
        float aside = 0
    ) =>
        tailPlace(
            mouth - place,
            size,
            besideTheHead(mouth, headBoxOf(speaker, scale, ownHead), place.X) - place,
            figureOf(speaker, scale, ownHead).Top + TAIL_GAP - place.Y,
            headHalfOf(scale, ownHead),
            aside
        );

    private static float headHalfOf(float scale, Rect ownHead) =>
        ownHead.IsEmpty ? SPEAKER_FIGURE.X * scale * 0.3f : ownHead.Width / 2;

    /// <summary>
    /// How far to a side of the mouth the tail of a bubble standing at a place comes straight down to its speaker's
    /// head so as to cross none of the faces about it: none where it comes down at the mouth clear of them; else the
    /// middle of the nearest run of shifts that thread it between them, within the middle of her head, so that it keeps
    /// as far off both faces as the gap lets it; null where none does. Beyond half the head's width, the tail comes
    /// down beside the head rather than onto it, see <paramref name="pins"/>.
    /// </summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="mouth">Where the tail points from above or beside.</param>
    /// <param name="ownHead">The speaker's head as it is drawn; where empty, a grown-up's.</param>
    /// <param name="pins">
    /// The task pins, each with <paramref name="room"/> round it: where one stands on her head, so that no tail comes
    /// down to the head past it, the tail comes down beside the head instead, to the side of it by the mouth.
    /// </param>
    internal static float? threadingAside(
        Vector2 place,
        Vector2 size,
        Vector2 speaker,
        Vector2 mouth,
        float scale,
        Rect ownHead,
        IReadOnlyList<Rect> faces,
        IReadOnlyList<Rect>? pins = null,
        Vector2 room = default,
        int pinCount = 0
    )
    {
        IReadOnlyList<Rect> toPass = pins ?? [];
        var pinsToPass = Math.Min(pinCount, toPass.Count);
        bool threads(float aside, bool pastThePins = false)
        {
            var (foot, point) = tailSlantAt(place, size, speaker, mouth, scale, ownHead, aside);
            if (slantOverlapsAny(faces, foot, point))
                return false;
            for (var i = 0; pastThePins && i < pinsToPass; i++)
            {
                var bare = Rect.Between(toPass[i].Min + room, toPass[i].Max - room);
                if (!bare.IsEmpty && slantOverlaps(foot, point, bare))
                    return false;
            }
            return true;
        }
        var straight = threads(0);
        if (straight && (pinsToPass == 0 || threads(0, pastThePins: true)))
            return 0;
        // Only a long tail from above comes straight down, and only it may move along her head.
        if (place.Y <= mouth.Y || longTail(place, size, speaker, mouth, scale, ownHead) == null)
            return straight ? 0 : null;
        var half = headHalfOf(scale, ownHead);
        if (!straight)
        {
            var most = half / 2;
            for (var step = TAIL_LEAN_STEP; step <= most; step += TAIL_LEAN_STEP)
            {
                foreach (var way in (ReadOnlySpan<int>)[-1, 1])
                {
                    if (!threads(way * step))
                        continue;
                    var far = step;
                    while (far + TAIL_LEAN_STEP <= most && threads(way * (far + TAIL_LEAN_STEP)))
                        far += TAIL_LEAN_STEP;
                    return way * MathF.Round((step + far) / 2 / TAIL_LEAN_STEP) * TAIL_LEAN_STEP;
                }
            }
            return null;
        }
        // Straight down it would cross a pin on her head: beside the head, on the bubble's side of it first, its
        // foot just clear of the head or, where the pin reaches out beside it, a little farther out.
        var beside = MathF.Ceiling((half + TAIL_SIZE / 4 + TAIL_OUTLINE) / TAIL_LEAN_STEP) * TAIL_LEAN_STEP;
        var first = place.X < mouth.X ? -1 : 1;
        // The foot stays within the bubble's straight edge: one held back there would come down over the head again.
        var reach = Math.Max(0, size.X / 2 - TAIL_INSET);
        foreach (var way in (ReadOnlySpan<int>)[first, -first])
        {
            for (
                var out_ = beside;
                out_ <= beside + TAIL_SIZE / 4 && Math.Abs(mouth.X + way * out_ - place.X) <= reach;
                out_ += 2 * TAIL_LEAN_STEP
            )
            {
                if (threads(way * out_, pastThePins: true))
                    return way * out_;
            }
        }
        return 0;
    }

    /// <summary>How long the tail of a bubble standing at a place is, as it reaches its speaker.</summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="mouth">Where the tail points from above or beside.</param>
    /// <param name="ownHead">The speaker's head as it is drawn; where empty, a grown-up's.</param>
    internal static float tailLengthAt(
        Vector2 place,
        Vector2 size,
        Vector2 speaker,
        Vector2 mouth,
        float scale,
        Rect ownHead
    )
    {
        var (_, lean, drop) = tailAt(place, size, speaker, mouth, scale, ownHead);
        return MathF.Sqrt(lean * lean + drop * drop);
    }

    /// <summary>Where the tail of a bubble standing at a place ends, as it reaches its speaker.</summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="mouth">Where the tail points from above or beside.</param>
    /// <param name="ownHead">The speaker's head as it is drawn; where empty, a grown-up's.</param>
    internal static Vector2 tailEnd(
        Vector2 place,
        Vector2 size,
        Vector2 speaker,
        Vector2 mouth,
        float scale,
        Rect ownHead = default,
        float aside = 0
    )
    {
        var (foot, lean, drop) = tailAt(place, size, speaker, mouth, scale, ownHead, aside);
        return place + foot + new Vector2(lean, foot.Y > 0 ? drop : -drop);
    }

    /// <summary>
    /// Where a tail that reaches beyond the usual length, up beside its speaker's head or down to just over it, is
    /// drawn outside its bubble at a place; none where the tail has the usual length.
    /// </summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="mouth">Where the tail points from above or beside.</param>
    /// <param name="ownHead">The speaker's head as it is drawn; where empty, a grown-up's.</param>
    internal static (Rect NearFoot, Rect NearPoint, Vector2 Foot, Vector2 Point, Rect Drawn)? longTail(
        Vector2 place,
        Vector2 size,
        Vector2 speaker,
        Vector2 mouth,
        float scale,
        Rect ownHead = default,
        float aside = 0
    )
    {
        var (foot, leaning, reach) = tailAt(place, size, speaker, mouth, scale, ownHead, aside);
        if (reach <= DialogShapes.TAIL_DROP)
            return null;
        var at = place + foot;
        // Judged at the length and the lean it is drawn at: the steps can draw it a little longer than it reaches.
        var (lean, drop) = (drawnLean(leaning), drawnLength(reach));
        var out_ = (foot.Y > 0 ? 1 : -1) * (DialogShapes.tailBoxHeight(drop) - DialogShapes.TAIL_FOOT_DEPTH);
        // A tail that leans far is a slender slant: the half at the foot is as wide as the foot, as far as the middle
        // of the slant, and the half at the point is narrow about the slant's upper half.
        var middle = lean / 2;
        var nearFoot = Rect.Between(
            at + new Vector2(Math.Min(-TAIL_SIZE / 2, middle), 0),
            at + new Vector2(Math.Max(TAIL_SIZE / 2, middle), out_ / 2)
        );
        var nearPoint = Rect.Between(
            at + new Vector2(Math.Min(middle, lean) - TAIL_SIZE / 6, out_ / 2),
            at + new Vector2(Math.Max(middle, lean) + TAIL_SIZE / 6, out_)
        );
        // The whole box the tail is drawn in, as the tail itself is laid out beside its bubble.
        var (half, depth) = (
            TAIL_SIZE * DialogShapes.tailBoxWidth(lean) / 200,
            DialogShapes.TAIL_FOOT_DEPTH * TAIL_SIZE / 100
        );
        var drawn = Rect.Between(at + new Vector2(-half, foot.Y > 0 ? -depth : depth), at + new Vector2(half, out_));
        return (nearFoot, nearPoint, at, at + new Vector2(lean, foot.Y > 0 ? drop : -drop), drawn);
    }

    /// <summary>The tail of a bubble standing at a place, as it is drawn: the middle of its foot and its point.</summary>
    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="mouth">Where the tail points from above or beside.</param>
    /// <param name="ownHead">The speaker's head as it is drawn; where empty, a grown-up's.</param>
    internal static (Vector2 Foot, Vector2 Point) tailSlantAt(
        Vector2 place,
        Vector2 size,
        Vector2 speaker,
        Vector2 mouth,
        float scale,
        Rect ownHead = default,
        float aside = 0
    )
    {
        if (longTail(place, size, speaker, mouth, scale, ownHead, aside) is { } reaching)
            return (reaching.Foot, reaching.Point);
        var (foot, lean, drop) = tailPlace(mouth - place, size);
        var at = place + foot;
        return (at, at + new Vector2(drawnLean(lean), foot.Y > 0 ? drop : -drop));
    }

    /// <summary>
    /// Whether a tail, the slant from its foot on the bubble's edge to its point, with its outline, lies over a box:
    /// one that passes beside the box, however far it leans, leaves it free.
    /// </summary>
    /// <param name="foot">The middle of the tail's foot.</param>
    /// <param name="point">Where the tail's point is.</param>
    internal static bool slantOverlaps(Vector2 foot, Vector2 point, Rect box)
    {
        var grown = box.Grow(TAIL_OUTLINE);
        var halfFoot = new Vector2(TAIL_SIZE / 4, 0);
        ReadOnlySpan<Vector2> corners = [foot - halfFoot, foot + halfFoot, point];
        if (!Rect.Between(Vector2.Min(corners[0], point), Vector2.Max(corners[1], point)).Overlaps(grown))
            return false;
        // Apart along a side's normal, as two convex shapes that do not meet are along one of their sides.
        for (var i = 0; i < 3; i++)
        {
            var side = corners[(i + 1) % 3] - corners[i];
            var normal = new Vector2(-side.Y, side.X);
            var (least, most) = (float.MaxValue, float.MinValue);
            foreach (var corner in corners)
                (least, most) = (
                    Math.Min(least, Vector2.Dot(corner, normal)),
                    Math.Max(most, Vector2.Dot(corner, normal))
                );
            var (low, high) = (float.MaxValue, float.MinValue);
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [grown.Min, grown.Max, new(grown.Left, grown.Top), new(grown.Right, grown.Bottom)]
            )
                (low, high) = (Math.Min(low, Vector2.Dot(corner, normal)), Math.Max(high, Vector2.Dot(corner, normal)));
            if (high < least || low > most)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The length a tail is drawn at: a long tail goes by the same steps as the lean, so that a few drawings serve a
    /// speaker who moves about.
    /// </summary>
    private static float drawnLength(float drop) =>
        drop > DialogShapes.TAIL_DROP ? MathF.Round(drop / TAIL_LEAN_STEP) * TAIL_LEAN_STEP : drop;

    /// <summary>The lean a tail is drawn at, by the steps of its drawings.</summary>
    private static float drawnLean(float lean) => MathF.Round(lean / TAIL_LEAN_STEP) * TAIL_LEAN_STEP;

    /// <param name="speaker">The middle of the speaker's figure.</param>
    /// <param name="mouth">Where the tail points from above or beside.</param>
    /// <param name="reaches">
    /// Whether the tail goes on up beside the head from below, or down to just over the head from above, rather than keep
    /// the usual length.
    /// </param>
    /// <param name="ownHead">The speaker's head as it is drawn; where empty, a grown-up's.</param>
    /// <param name="aside">How far to a side of the mouth a tail from above comes down, see <see cref="threadingAside"/>.</param>
    private void pointTailAt(Vector2 speaker, Vector2 mouth, float scale, bool reaches, Rect ownHead, float aside)
    {
        var (at, size) = (skipButton.Position, dialogBackground.Size);
        var (foot, lean, drop) = reaches
            ? tailAt(at, size, speaker, mouth, scale, ownHead, aside)
            : tailPlace(mouth - at, size);
        tail.FlipY = foot.Y > 0;
        (tail.Position, tailFootOfTheFrame) = (foot, foot);
        var (length, drawnLean) = (drawnLength(drop), FloatingDialogViewer.drawnLean(lean));
        tailPointOfTheFrame = foot + new Vector2(drawnLean, tail.FlipY ? length : -length);
        var height = DialogShapes.tailBoxHeight(length);
        // The box holds the foot at the same depth from its end whatever its length: a longer one reaches out only.
        var depth = DialogShapes.TAIL_FOOT_DEPTH * TAIL_SIZE / 100 / height;
        var width = TAIL_SIZE * DialogShapes.tailBoxWidth(drawnLean) / 100;
        (tail.Size, tail.Pivot) = (new(width, height), new(0.5f, tail.FlipY ? depth : 1 - depth));
        tail.Sprite = DialogShapes.leaningTail((int)drawnLean);
    }
}
