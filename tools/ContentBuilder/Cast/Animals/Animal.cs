/*
 * Turns a breed's shapes and a coat's colours into a Puppet, a tree of named parts with art on
 * numbered layers for the front and back views. ToPuppet hangs the parts, draws the tail, legs and
 * trunk, and then has AddHead draw the skull, the ears and one face for each mood. A face is put
 * together in Features, which uses Snout for dogs and Whiskered for the rest, and both of these
 * end in Mouth. As in SVG, negative y is up, and art is drawn around the joint of its own part. No
 * drawing is kept, so each call builds a new puppet.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.Animals;

/// <summary>A four-legged animal in one coat, about 190 tall and facing right. Its left legs are the nearer ones.</summary>
public sealed record Animal(Breed Breed, Coat Coat)
{
    // Seen from behind, the head is beyond the body. Clothes go just above the layer that they are worn on.
    public const int HeadBehind = 4;
    /// <summary>
    /// The tail at 14 and the far legs at 16 go below the trunk, and the near legs at 26 above it.
    /// The ruff takes 27 to cover the top of the near front leg.
    /// </summary>
    public const int Trunk = 20;
    public const int NearLegs = 26;
    public const int Head = 40;

    private static readonly Colour Lining = "#f9a9a0";
    private static readonly Colour Gullet = "#7d2622";
    private static readonly Colour Tongue = "#f7867f";
    private static readonly Colour DarkNose = "#452618";

    /// <summary>From the middle of the head to the space of the head's part.</summary>
    public static Art OnNeck(Art art) => art.At(2, -32);

    public Puppet ToPuppet()
    {
        var puppet = new Puppet();
        // The hips hang 3 to 11 below this origin, so the leg length plus 8 brings the feet close
        // to y = 0. With legs of 54 the body is at -62, and the near hind leg ends at -62 + 8 + 54
        // = 0. The far legs end 4 or 5 higher, which sets them back.
        puppet.Part("body", null, 0, -Breed.LegLength - 8);
        puppet.Part("tail", "body", -48, -12);
        puppet.Part("head", "body", 34, -24);
        puppet.Part("mouth", "head", 12, -6);
        puppet.Part("ground", null, 84);
        puppet.Draw("tail", Trunk - 6, Tail());
        AddLeg(puppet, "hind-r", (-20, 3), near: false);
        AddLeg(puppet, "front-r", (40, 4), near: false);
        AddLeg(puppet, "hind-l", (-36, 8), near: true);
        AddLeg(puppet, "front-l", (17, 11), near: true);
        var bib = Oval(48, 8, 20, 30).Fill(Coat.Pale);
        puppet.Draw("body", Trunk, Breed.Body.Cel(Coat.Fur, 5, [Coat.OnBody(), bib]), Puppet.Front);
        puppet.Draw("body", Trunk, Breed.Body.Cel(Coat.Fur, 5, Coat.OnBody()), Puppet.Back);
        if (Breed.Ruff || Breed.Pompoms)
            puppet.Draw("body", NearLegs + 1, Scallop(38, -6, 24, 24, 9).Cel(Coat.Pale, 3), Puppet.Front);
        AddHead(puppet);
        return puppet;
    }

    /// <summary>
    /// The tip turns pale only where the socks are pale too, which leaves out Points and Bandit
    /// with their dark tails. Its circle sits at -98 because a cat's tail rises past -100, while a
    /// dog's ends near -60 or lower.
    /// </summary>
    private Art Tail() =>
        Breed.Species == Species.Rabbit
            ? Breed.Tail.Cel(Coat.Pale, 3)
            :
            [
                Breed.Tail.Cel(
                    Coat.Tail,
                    3,
                    [
                        Coat.OnTail(),
                        When(
                            Coat.Socks == Coat.Pale,
                            Circle(-30, Breed.Species == Species.Cat ? -98 : -62, 22).Fill(Coat.Pale)
                        ),
                    ]
                ),
                When(Breed.Pompoms, Scallop(-24, -46, 15, 15, 8).Cel(Coat.Pale, 3)),
            ];

    private void AddLeg(Puppet puppet, string name, Point hip, bool near)
    {
        var (length, r) = (Breed.LegLength, Breed.Species == Species.Dog ? 11.0 : 10);
        // Only the near hind leg gets a haunch. For a dog its top is 11 + 9 = 20 to each side,
        // against 14 for the other legs.
        var isHaunch = near && hip.X < 0;
        var top = isHaunch ? r + 9 : r + 3;
        // Both hind feet of a rabbit reach 12 further forward than other paws.
        var toe = Breed.Species == Species.Rabbit && hip.X < 0 ? 20 : 8;
        var sides =
            $"M{-top} 0C{-top} {length * .4} {1 - r} {length * .55} {1 - r} {length - 8}Q{-r} {length} 0 {length}H{r + toe - 8}"
            + $"C{r + toe} {length} {r + toe - 1} {length - 13} {r - 2} {length - 15}C{r - 1} {length * .5} {top} {length * .35} {top} 0";
        // The arc closes the fill with a half circle above the hip, so that leg and body overlap.
        // Only the open sides are stroked later, which keeps a line from crossing the joint.
        var whole = Trace(sides + $"A{top} {top} 0 0 0 {-top} 0Z");
        Colour Toned(Colour c) => near ? c : c.Shade(.7);
        Art art =
        [
            whole.Fill(Toned(Coat.Fur)),
            whole.Clip([
                Oval(4, length, 32, 19).Fill(Toned(Coat.Socks)),
                Trace($"M{top} 12Q{r - 2} {length - 24} {r - 2} {length - 14}").Stroke(Coat.Fur.Shade(), 5, .5),
            ]),
            Trace(sides + (isHaunch ? $"Q{top} -12 6 -17" : "")).Stroke(Coat.Fur.Edge(), OutlineWidth),
            Trace($"M{toe - 6} {length}v-6M{r + toe - 9} {length}v-6").Stroke(Coat.Fur.Edge(), 1.4),
            When(Breed.Pompoms, Scallop(0, length - 22, 13, 8, 7).Cel(Toned(Coat.Pale), 2)),
        ];
        puppet.Part(name, "body", hip.X, hip.Y);
        puppet.Draw(name, near ? NearLegs : Trunk - 4, art);
    }

    private void AddHead(Puppet puppet)
    {
        var hangs = Breed.InnerEar.Data.Length == 0;
        // A hanging ear in the colour of the fur would be lost against the head, so it takes the
        // mark instead: a Beagle in a plain coat has ears in Coat.Mark. Pompoms come before both
        // rules.
        var earColour =
            Breed.Pompoms ? Coat.Pale
            : hangs && Coat.Ears == Coat.Fur ? Coat.Mark
            : Coat.Ears;
        foreach (var (name, side) in new[] { ("ear-l", -1), ("ear-r", 1) })
        {
            var ear = Breed.Ear.Cel(earColour, 3);
            // The root is measured from the middle of the head, so it needs nearly the same shift
            // as OnNeck gives. A cat's root of (28, -31) puts the ears at x = -25 and 31, y = -63.
            puppet.Part(name, "head", 3 + side * Breed.EarRoot.X, Breed.EarRoot.Y - 32);
            // Pricked ears stand behind the skull. Of two hanging ears, the nearer left one falls
            // over it and the right one behind it.
            puppet.Draw(
                name,
                hangs && side < 0 ? Head + 1 : Head - 1,
                Group(ear, Breed.InnerEar.Fill(Lining)).Mirrored(-side),
                Puppet.Front
            );
            // From behind, both hanging ears lie over the skull and close in on it, the left by 4
            // and the right by 20. The lining is left out, as it faces away.
            puppet.Draw(
                name,
                hangs ? HeadBehind + 1 : HeadBehind - 1,
                ear.Mirrored(-side).At(hangs ? -8 - 12 * side : -4, 0),
                Puppet.Back
            );
        }

        var muzzle = Trace(
            Breed.Species == Species.Dog
                ? "M10-4C-20 2-28 28-16 46H48C56 20 42 0 10-4Z"
                : "M7 0C-4 14-30 12-32 44H44C42 12 18 14 7 0Z"
        );
        var topknot = When(Breed.Pompoms, Scallop(3, -46, 30, 16, 9).Cel(Coat.Pale, 3));
        Art cheeks = [Oval(-30, 17, 14, 10).Halo(Berry, .35), Oval(43, 16, 11, 9).Halo(Berry, .35)];
        // Later art covers earlier art, so the pale muzzle lies over a blaze or mask. With Points
        // it would hide the dark muzzle that OnHead has just drawn.
        Art markings = [Coat.OnHead(), When(Coat.Marking != Marking.Points, muzzle.Fill(Coat.Pale)), cheeks];
        puppet.Draw("head", Head, OnNeck([Breed.Head.Cel(Coat.Fur, 4, markings), topknot]), Puppet.Front);
        // The other markings, such as a blaze or a mask, belong to the face and must not show on
        // the back of the head.
        var crown = When(Coat.Marking is Marking.Tabby or Marking.Patches or Marking.Stars, Coat.OnHead());
        var nape = Trace("M-14 14q3 9 0 16M-2 17q3 8 1 16").Stroke(Coat.Fur.Shade(1.2), 2);
        // The muzzle comes first, so that the skull covers all but its tip.
        puppet.Draw(
            "head",
            HeadBehind,
            OnNeck([AvertedMuzzle(), Breed.Head.Cel(Coat.Fur, 6, [crown, nape]), topknot]),
            Puppet.Back
        );
        foreach (var mood in Mood.All)
            puppet.Draw("head", Head + 2, OnNeck(Features(mood)), $"{Puppet.Front} {mood.Name}");
    }

    /// <summary>The tip of the face that shows past the cheek, and tells a turned head from a blank one.</summary>
    private Art AvertedMuzzle() =>
        Breed.Species == Species.Dog
            ? [Oval(52, 6, 26, 18).Cel(Coat.Pale, 3), Oval(73, -5, 8, 7).Fill(DarkNose)]
            :
            [
                Trace("M56-6L82-14M58 0L84 2M-46 6L-68 2").Stroke(Coat.Fur.Edge(), 1.2, .7),
                Oval(50, -6, 15, 12).Cel(Coat.Pale, 2),
                Circle(63, -12, 4).Inked(Tongue),
            ];

    /// <summary>
    /// Some moods are told apart by name here, so renaming one changes its face without any error.
    /// </summary>
    private Art Features(Mood mood)
    {
        var isDog = Breed.Species == Species.Dog;
        var lashes = Breed.Species == Species.Cat || Breed.Pompoms;
        // Shut eyes are only a line, which dark fur would swallow.
        var isDark = Coat.Fur.Brightness < .36 || Coat.Marking == Marking.Bandit;
        Colour? lash = isDark && mood.Shut != 0 ? Coat.Pale : (Colour?)null;
        // && binds first: a dog has brows in every mood, and the others only when the mood sets
        // the lids and is not "busy".
        var hasBrows = isDog || mood.Lids != default && mood.Name != "busy";
        Art Brow(double x, int side) =>
            When(hasBrows, mood.Brow(side).Stroke(isDark ? Coat.Pale : Coat.Fur.Edge(), 4.4, .8).At(x, -29, .6));
        // The eyes are centred on x = 6 and the right one is narrower, which turns the face to the
        // right.
        return
        [
            mood.Eye(Coat.Eyes, -1, lashes, lash).At(-17, -6, .96),
            mood.Eye(Coat.Eyes, 1, lashes, lash).Stretched(.92, 1).At(29, -6, .96),
            Brow(-17, -1),
            Brow(29, 1),
            isDog
                ? Snout(
                        mood.Name is "calm" or "blink" ? Lips.Grin
                        : mood.Name == "happy" ? Lips.Laugh
                        : mood.Lips
                    )
                    .At(11, 22)
                : Whiskered(mood.Lips).At(7, 20),
            When(mood.Name == "asleep", Trace("M62-50h12l-12 13h12M80-74h16l-16 17h16").Tube(Sky, 2.6)),
        ];
    }

    private Art Snout(Lips lips) =>
        [
            Mouth(lips, 1.35),
            Trace("M-11-16C-9-22 9-22 12-16C12-9 4-5 0-5C-4-5-11-9-11-16Z").Fill(DarkNose),
            Oval(-3, -16.5, 4, 2).Fill(White, .5),
        ];

    private Art Whiskered(Lips lips) =>
        [
            When(
                Breed.Species == Species.Rabbit && lips != Lips.Frown,
                Trace("M-5 2h10v9h-10ZM0 2v9").Edged(White, Coat.Pale.Edge(), 1.3)
            ),
            Mouth(lips, .9),
            Trace("M-6.5-9H6.5Q4-2 0-2Q-4-2-6.5-9Z").Inked(Breed.Species == Species.Raccoon ? DarkNose : "#ee7878"),
            Trace("M-34-2L-66-2M-33 4L-60 12M32-2L60-3M31 4L56 11")
                .Stroke(Coat.Fur.Brightness < .36 ? Coat.Pale : Coat.Fur.Edge(), 1.2, .7),
        ];

    private Art Mouth(Lips lips, double size)
    {
        var line = Coat.Pale.Outline.Mix(DarkNose, .5);
        // This is a control point, which the curve does not reach: the mouth opens down to 15.75
        // for a laugh and 11.25 for a grin. The small tongue is sized from it and ends just
        // inside, at 15.2 and 10.64.
        var depth = lips == Lips.Laugh ? 20 : 14;
        // The pattern covers both lips before && applies, so only dogs pant. Their tongue reaches
        // about 18, past the edge of the mouth.
        var isPanting = Breed.Species == Species.Dog && lips is Lips.Grin or Lips.Laugh;
        Art open = lips switch
        {
            Lips.Grin or Lips.Laugh =>
            [
                Trace($"M-10 3Q-4 5 0 0Q4 5 10 3C8 {depth} -8 {depth} -10 3Z").Edged(Gullet, line, 1.2),
                isPanting
                    ? Trace("M-5 7Q0 4 5 7C8 22-7 22-5 7ZM0 7v6").Edged(Tongue, Tongue.Outline, 1.1)
                    : Oval(0, depth * .56, 4.6, depth * .2).Fill(Tongue),
            ],
            Lips.Oh => Oval(0, 8, 4.4, 5.4).Edged(Gullet, line, 1.2),
            _ => [],
        };
        var lip = lips is Lips.Frown or Lips.Wobble ? "M0-4V1M-8 7Q0-3 8 7" : "M0-4V-1C0 6-10 7-13 1M0-1C0 6 10 7 13 1";
        return Group(open, Trace(lip).Stroke(line, 2 / size)).At(0, 0, size);
    }
}
