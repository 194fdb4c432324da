/*
 * Turns a figure, a face, hair and an outfit into a jointed puppet. ToPuppet declares the joints
 * from the hips outwards and hangs art on them for the front and the back view, with an order
 * number that decides what covers what. Garments come in as functions, called once per view with a
 * Tailor that knows the figure and the side seen. Bust works on a finished puppet and frames it
 * for one mood.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

/// <param name="Top">The colour of the shirt, and of the sleeves unless they have their own.</param>
/// <param name="Trousers">Null leaves the legs bare.</param>
public sealed record Outfit(Colour Top, Colour? Trousers, Colour Shoes)
{
    /// <summary>
    /// Covers the shirt, the sleeves if Sleeves is null, and the legs only if Trousers equals Top.
    /// Skirts and the garments in Over need their own pattern.
    /// </summary>
    public Art Pattern { get; init; } = [];
    public Colour? Sleeves { get; init; }
    public bool ShortSleeves { get; init; }
    public Colour? TurnUps { get; init; }
    public Func<Tailor, Art> Skirt { get; init; } = _ => [];

    /// <summary>All that is worn over the shirt.</summary>
    public Func<Tailor, Art> Over { get; init; } = _ => [];
    public Art Hat { get; init; } = [];
}

/// <summary>One person in one outfit, about 400 tall. Left and right are those of the picture.</summary>
public sealed record Person(string Name, Figure Figure, Face Face, Hair Hair, Outfit Outfit)
{
    private const double HeadScale = .88;
    private const double HeadLift = 53;
    /// <summary>
    /// Both the elbow's position and the length of the upper arm use this, so they stay joined when
    /// it changes.
    /// </summary>
    private const double UpperArm = 44;

    // Seen from the front the arms lie over everything; from behind, under it.
    private const int ArmsBehind = 6;
    private const int HairBehind = 10;
    /// <summary>
    /// The legs take 20 to 27, the trunk 30 and 31, the head 40 to 42. A new layer has to fit in
    /// its gap, or it covers the next group.
    /// </summary>
    private const int Legs = 20;
    private const int Trunk = 30;
    private const int Head = 40;
    private const int Arms = 50;
    private const int Hands = 70;

    /// <summary>
    /// The origin is on the ground, so the hips sit at -Legs. AddArm declares the hands, which is
    /// why the props are attached after the loop.
    /// </summary>
    public Puppet ToPuppet()
    {
        var puppet = new Puppet();
        puppet.Part("hips", null, 0, -Figure.Legs);
        puppet.Part("skirt", "hips");
        puppet.Part("torso", "hips");
        puppet.Part("chest", "torso", 0, -92);
        puppet.Part("head", "chest", 0, -20);
        puppet.Part("hair", "head", -43, -104);
        foreach (var (side, sign) in new[] { ("r", 1), ("l", -1) })
        {
            AddLeg(puppet, side, sign);
            AddArm(puppet, side, sign);
        }
        puppet.Part("prop", "hand-r");
        puppet.Part("prop-l", "hand-l");
        puppet.Part("spill", "prop");
        AddTrunk(puppet, Puppet.Front);
        AddTrunk(puppet, Puppet.Back);
        AddHead(puppet);
        return puppet;
    }

    /// <summary>Head and shoulders in a square of this side.</summary>
    public static Art Bust(Puppet puppet, Mood mood, double side)
    {
        const double Zoom = 2.4;
        var tilt = mood.Name switch
        {
            "happy" or "laughing" => -4,
            "thinking" => -7,
            "sad" or "worried" => 5,
            _ => 0,
        };
        var still = puppet.Still(
            mood.Name,
            new()
            {
                ["head"] = tilt,
                ["hair"] = -14,
                ["arm-l"] = 9,
                ["arm-r"] = -9,
            }
        );
        // Measured without mood or pose, so one puppet is framed at the same height in every mood.
        // The higher of two lines wins: 6 above the drawing or 140 above the head joint.
        var top = Math.Min(puppet.Still("", []).Bounds.Top - 6, puppet.PlaceOf("head").Y - 140);
        // Side only centres the bust, 8 to the right of the middle; the zoom is fixed and nothing
        // is cut off here. A side of 400 gives 208.
        return still.At(0, -top).At(side / 2 + 8, 0, Zoom);
    }

    private static Art OnNeck(Art art) => art.At(-3, -HeadLift, HeadScale);

    /// <param name="capped">False leaves the top without an outline, where it lies over the limb above.</param>
    private Art Limb(double top, double bottom, double length, Colour? cloth, bool capped, Art? pattern = null)
    {
        var colour = cloth ?? Face.Skin;
        // Runs down the left, round the bottom and up the right, leaving the top open. Both ends
        // are half circles about the joints, so a bent knee or elbow shows no gap.
        var sides =
            $"M{-top} 0C{-top - 1} {length * .4} {-bottom} {length * .7} {-bottom} {length}"
            + $"A{bottom} {bottom} 0 0 0 {bottom} {length}C{bottom} {length * .7} {top + 1} {length * .4} {top} 0";
        var whole = Trace(sides + $"A{top} {top} 0 0 0 {-top} 0Z");
        return
        [
            whole.Fill(Paint.Across(colour.Lit(.6), colour, colour, colour.Shade(.8))),
            whole.Clip(pattern ?? []),
            (capped ? whole : Trace(sides)).Stroke(cloth?.Edge() ?? Face.Edge, OutlineWidth),
        ];
    }

    private void AddLeg(Puppet puppet, string side, int sign)
    {
        // The 26 is left for the foot. With Legs at 146 the thigh is 62.4 and the shin 57.6, which
        // brings the sole back to the ground.
        var (thigh, cloth) = ((Figure.Legs - 26) * .52, Outfit.Trousers);
        var shin = Figure.Legs - 26 - thigh;
        // Trouser legs are placed so that their outer edge meets the hip: Hip 36 gives a
        // half-width of 19.08 and a joint at 16.92. Bare legs have the same thickness on every
        // figure.
        var width = cloth == null ? 14 : Figure.Hip * .53;
        var (knee, ankle) = cloth == null ? (11.5, 9.5) : (width * .77, width * .68);
        puppet.Part($"leg-{side}", "hips", sign * (cloth == null ? Figure.Hip * .42 : Figure.Hip - width));
        puppet.Part($"shin-{side}", $"leg-{side}", 0, thigh);
        puppet.Part($"foot-{side}", $"shin-{side}", 0, shin);

        // The left leg starts 4 higher and so lies wholly over the right one. Within a leg, a
        // trouser shin goes over the shoe (+3 against +2) and a bare one under it (+1).
        var order = Legs + (sign < 0 ? 4 : 0);
        var pattern = cloth == Outfit.Top ? Outfit.Pattern : [];
        var shoe = Shoe().Stretched(Figure.Hip > 40 && cloth != null ? 1.12 : .96, 1);
        puppet.Draw($"leg-{side}", order, Limb(width, knee, thigh, cloth, capped: true, pattern));
        puppet.Draw($"foot-{side}", order + 2, shoe, Puppet.Front);
        puppet.Draw($"foot-{side}", order + 2, shoe.At(0, 0, 1, -16), Puppet.Back);
        puppet.Draw(
            $"shin-{side}",
            order + (cloth == null ? 1 : 3),
            [
                Limb(knee, ankle, shin - (cloth == null ? 4 : 22), cloth, capped: false, pattern),
                cloth is { } c
                    ? Rect(-ankle - 2.5, shin - 19, 2 * ankle + 5, 14, 5)
                        .Edged(Paint.Soft(Outfit.TurnUps ?? c), c.Edge(), OutlineWidth)
                    : [],
            ]
        );
    }

    private Art Shoe() =>
        [
            Cel("M-13-6C-16 4-17 12-16 20Q4 25 27 21C33 8 20 4 12 1L12-6Z", Outfit.Shoes, 3),
            Trace("M-17 18Q4 23 29 18Q30 25 24 26Q4 29-14 25Q-18 24-17 18Z").Edged(Stone, Outfit.Shoes.Edge(), 2),
            Trace("M13 8Q20 9 23 12").Stroke(Outfit.Shoes.Lit(2), 2.6),
        ];

    private void AddArm(Puppet puppet, string side, int sign)
    {
        // The chest joint is 92 above the hips, so 4 below it the arm pivots at -88, the height at
        // which Tailor.Trunk reaches its full shoulder width.
        puppet.Part($"arm-{side}", "chest", sign * Figure.Shoulder, 4);
        puppet.Part($"forearm-{side}", $"arm-{side}", 0, UpperArm);
        puppet.Part($"hand-{side}", $"forearm-{side}", 0, 50);

        var (cloth, width) = (Outfit.Sleeves ?? Outfit.Top, Figure.Shoulder > 38 ? 14 : 12.5);
        var pattern = Outfit.Sleeves == null ? Outfit.Pattern : [];
        Art Cuff(double y, double half) =>
            Rect(-half, y, 2 * half, 10, 4).Edged(Paint.Soft(cloth.Lit(.5)), cloth.Edge(), 2);
        // Hand is drawn with the thumb to the right; mirroring it for the right arm turns both
        // thumbs towards the body. The scale follows the arm: a width of 14 gives 1.12.
        var hand = Hand().Mirrored(-sign).At(0, -11, width / 12.5);
        Art upper = Outfit.ShortSleeves
            ?
            [
                Limb(width - 2.5, width - 3.5, UpperArm, null, true),
                Limb(width + .5, width, 18, cloth, true, pattern),
                Cuff(23, width + 2),
            ]
            : Limb(width, width - 1.5, UpperArm, cloth, true, pattern);
        Art lower = Outfit.ShortSleeves
            ? Limb(width - 3.5, width - 5, 38, null, false)
            : [Limb(width - 1.5, width - 3, 26, cloth, false, pattern), Cuff(29, width - 1.5)];
        puppet.Draw($"arm-{side}", Arms, upper, Puppet.Front).Draw($"arm-{side}", ArmsBehind, upper, Puppet.Back);
        puppet
            .Draw($"forearm-{side}", Arms + 1, lower, Puppet.Front)
            .Draw($"forearm-{side}", ArmsBehind + 1, lower, Puppet.Back);
        puppet.Draw($"hand-{side}", Hands, hand, Puppet.Front).Draw($"hand-{side}", ArmsBehind + 2, hand, Puppet.Back);
        if (sign < 0)
            return;
        // It hides behind the palm until a pose pushes it out.
        puppet.Part("finger", "hand-r");
        puppet.Draw("finger", Hands - 1, Rect(-7, -12, 7.5, 24, 3.5).Edged(Face.Skin, Face.Edge, 2), Puppet.Front);
    }

    private Art Hand() =>
        [
            Trace(
                    "M-7.5-2C-10 5-13 12-13 20C-13 25-7 26-6 22C-6 30 1 30 1.5 24C3 29 9 27 9 22L9 14C15 20 20 15 16 10C13 5 9 2 7.5-2"
                )
                .Edged(Paint.Soft(Face.Skin), Face.Edge, 2),
            Trace("M-5.5 16l-.5 6M1.5 17v7").Stroke(Face.Edge, 1.4),
        ];

    private void AddTrunk(Puppet puppet, string view)
    {
        var tailor = new Tailor(Figure, fromBehind: view == Puppet.Back);
        // This is the control point of the curve, not its lowest point: -88 dips to -97, and -100
        // to -103.
        var neckline = view == Puppet.Back ? -100 : -88;
        var neck = Trace($"M-10-130V-112Q-11-108-15-106Q1 {neckline} 16-106Q12-108 11-112V-130Z");
        puppet.Draw("skirt", Trunk, Outfit.Skirt(tailor), view);
        // Listed from the bottom up: the seat goes under the shirt, and Over comes after the neck
        // so that collars and beads lie across it.
        puppet.Draw(
            "torso",
            Trunk + 1,
            [
                Outfit.Trousers is { } trousers ? tailor.Seat(trousers) : [],
                tailor.Trunk(-30).Cel(Outfit.Top, 5, Outfit.Pattern),
                neck.Edged(Paint.Downwards(Face.Shaded.Shade(.4), Face.Shaded, Face.Skin), Face.Edge, 2),
                Outfit.Over(tailor),
            ],
            view
        );
    }

    private void AddHead(Puppet puppet)
    {
        var tail = Hair.Tail.At(0, 0, HeadScale);
        // Seen from the front the tail hangs behind the whole body; from behind it lies just over
        // the skull.
        puppet.Draw("hair", HairBehind, tail, Puppet.Front).Draw("hair", Head + 1, tail.At(32, 14), Puppet.Back);
        puppet.Draw("head", HairBehind, OnNeck(Hair.Lengths), Puppet.Front);
        var fringe = Hair.Fringe.Cel(Hair.Colour, 4, Hair.Strands);
        puppet.Draw(
            "head",
            Head,
            OnNeck([Hair.Mass, Face.Bare(Hair.Fringe), fringe, Face.Ear(-59), Hair.Locks, Outfit.Hat]),
            Puppet.Front
        );
        Art skull =
        [
            Face.Ear(62, -1),
            Face.Ear(-60),
            Face.Outline.Edged(Paint.Soft(Face.Skin), Face.Edge, OutlineWidth),
        ];
        puppet.Draw("head", Head, OnNeck([skull, Hair.FromBehind, Outfit.Hat]), Puppet.Back);
        // One face per mood, filed under the front view's name, a space and the mood's name; Bust
        // hands the same mood name to Still. The back view gets none.
        foreach (var mood in Mood.All)
            puppet.Draw("head", Head + 2, OnNeck(Face.Features(mood, Hair.Colour)), $"{Puppet.Front} {mood.Name}");
    }
}
