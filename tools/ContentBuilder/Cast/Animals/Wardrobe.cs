/*
 * Draws an animal's clothes as a Puppet of their own, which CastWriter lays over the animal's
 * puppet for its pictures. The garment methods add drawings to one shared puppet and return the
 * same wardrobe, so calls chain and garments pile up until ToPuppet hands the result over.
 * Neckwear goes through AtNeck and hats through OnHead, which choose the layer and treat the front
 * and back views apart. Layers are offsets from the numbers in Animal, so that clothes slot in
 * between the animal's own parts.
 */
using Brindlewick.ContentBuilder.Cast.People;
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.Animals;

/// <summary>What a pet can wear, cut to its breed.</summary>
public sealed class Wardrobe(Breed breed)
{
    private readonly Puppet cloth = new();

    /// <summary>
    /// Hands out the live puppet, not a copy, so a garment added afterwards shows up in it too.
    /// </summary>
    public Puppet ToPuppet() => cloth;

    public Wardrobe Collar(Colour c) =>
        AtNeck(
            c,
            [
                Trace("M8-16Q32 4 56-12").Tube(c, 6),
                Circle(38, 3, 6.5).Soft(Gold),
                Trace("M35 4h6").Stroke(Brass.Shade(), 1.6),
            ]
        );

    public Wardrobe Bandana(Colour c) =>
        AtNeck(c, Cel("M4-24Q34-6 60-20Q58 4 42 22Q12 4 4-24Z", c, 3, Dots(Cream, 14, 2.2)));

    public Wardrobe BowTie(Colour c) =>
        AtNeck(Chalk, [Trace("M8-16Q32 4 56-12").Tube(Chalk, 5), Bow(c).At(39, -2, 1.05)]);

    public Wardrobe Pearls() =>
        AtNeck(Chalk, Each(Arc(33, -18, 26, 21, 10, 170, 8), p => Circle(p.X, p.Y, 4.6).Soft(Chalk, 1.2)));

    public Wardrobe Scarf(Colour c) =>
        AtNeck(c, [Cel("M34-6L52-8L56 34L38 36Z", c, 3, Stripes(Cream, 12, 4)), Trace("M8-18Q32 4 56-12").Tube(c, 13)]);

    public Wardrobe Garland(Colour c) =>
        AtNeck(c, Each(Arc(33, -18, 27, 20, 10, 170, 4), (p, i) => Blossom(i % 2 == 0 ? c : Chalk, 10).At(p.X, p.Y)));

    public Wardrobe Jumper(Colour c, Art pattern)
    {
        // The jumper covers only the part of the breed's body to the right of this curve. The
        // lighter hem drawn with it follows nearly the same line, so the two must move together.
        var knit = Trace("M-22-60Q-8-10-20 60H90V-60Z");
        cloth.Draw(
            "body",
            Animal.Trunk + 1,
            [knit.Clip(breed.Body.Cel(c, 5, pattern)), breed.Body.Clip(Trace("M-20-44Q-10-6-18 40").Tube(c.Lit(), 6))]
        );
        // The sleeve of front-r takes a shaded tone and a layer below the trunk, as it belongs to
        // the leg on the far side.
        foreach (
            var (leg, order, tone) in new[]
            {
                ("front-l", Animal.NearLegs + 1, c),
                ("front-r", Animal.Trunk - 3, c.Shade(.7)),
            }
        )
        {
            // Left open at the top so that no outline cuts the sleeve off from the shoulder. The
            // fill closes it with an arc of radius 15 over a gap of 30, a half circle that rises
            // to y -17.
            const string Sides = "M-15-2L-13 18H14L15-2";
            var sleeve = Trace(Sides + "A15 15 0 0 0-15-2Z");
            cloth.Draw(
                leg,
                order,
                [
                    sleeve.Fill(tone),
                    sleeve.Clip(pattern.At(-17, -11)),
                    Trace(Sides).Stroke(c.Edge(), OutlineWidth),
                    Rect(-14.5, 15, 30, 8, 3).Inked(tone.Lit(), 2),
                ]
            );
        }
        return AtNeck(c, Trace("M8-17Q32 3 56-12").Tube(c.Lit(), 8));
    }

    public Wardrobe Cape(Colour c, Colour hem)
    {
        // The hem retraces the left and lower edges of this path. Cel clips it to the cape, so
        // about 6 of its 12 units of width show.
        var cape = Trace("M30-36C0-42-36-40-56-22C-54-4-46 8-36 16Q-22 8-10 14Q10 4 20-8Z");
        cloth.Draw(
            "body",
            Animal.NearLegs + 2,
            cape.Cel(
                c,
                4,
                [Trace("M-58-22C-54-4-46 8-36 16Q-22 8-10 14Q10 4 20-8").Stroke(hem, 12), Star.Soft(Gold).At(-20, -15)]
            )
        );
        return AtNeck(c, [Trace("M8-16Q32 4 56-12").Tube(c, 7), Circle(38, -2, 6).Soft(Gold)]);
    }

    public Wardrobe Tutu(Colour c)
    {
        cloth.Draw(
            "body",
            Animal.NearLegs + 2,
            [
                Scallop(-20, -2, 20, 42, 12).Cel(c, 3),
                Scallop(-11, -2, 13, 37, 11).Cel(c.Lit(1.4), 2),
                Trace("M-4-31Q6-2-4 29").Tube(c.Shade(), 5),
            ]
        );
        return this;
    }

    public Wardrobe Ribbon(Colour c) => OnHead(Bow(c).At(20, -44, 1.25, 16));

    public Wardrobe Wreath(Colour c) =>
        OnHead(
            Each(
                Arc(3, -24, 38, 19, 200, 340, 4),
                (p, i) => Group(Leaflet.Soft(Leaf).At(0, 0, .7, 70), Blossom(i % 2 == 0 ? c : Chalk, 11)).At(p.X, p.Y)
            )
        );

    public Wardrobe Crown() =>
        OnHead(
            Group(
                    Cel("M-20 0L-25-28L-11-16L0-33L11-16L25-28L20 0Q0 6-20 0Z", Gold, 3),
                    Trace("M-25-29h.1M0-34h.1M25-29h.1").Tube(Chalk, 5),
                    Diamond(0, -8, 5, 6).Inked(Berry)
                )
                .At(4, -42)
        );

    public Wardrobe TopHat(Colour band) => OnHead(Hats.TopHat("#4d4763", band).At(4, -14, .5, 8));

    public Wardrobe SunHat(Colour band) => OnHead(Hats.Brimmed(Straw, band, 100).At(3, -14, .52));

    public Wardrobe Beret(Colour c) => OnHead(Hats.Beret(c).At(8, -6, .6));

    public Wardrobe Cap(Colour c) => OnHead(Hats.FlatCap(c).At(3, -14, .56));

    /// <summary>
    /// Painted upwards: the brim hides the crown's lower edge, and the bobble at (3, -73) covers
    /// the crown's top, which peaks near (3, -68.5).
    /// </summary>
    public Wardrobe BobbleHat(Colour c) =>
        OnHead([
            Cel("M-28-40C-28-78 34-78 34-40Z", c, 4, Dots(Cream, 13, 2)),
            Trace("M-27-39Q3-47 33-39").Tube(Cream, 9),
            Scallop(3, -73, 8, 8, 7).Cel(Cream, 2),
        ]);

    public Wardrobe WizardHat(Colour c) =>
        OnHead([
            Oval(3, -43, 42, 9).Cel(c, 2),
            Cel(
                "M-22-45Q-8-76 18-98Q16-70 28-45Q3-37-22-45Z",
                c,
                4,
                [Star.Fill(Gold).At(3, -58, .8), Star.Fill(Gold).At(12, -78, .4)]
            ),
        ]);

    public Wardrobe Spectacles(Colour frame)
    {
        // One layer below the hats of OnHead, so a brim overlaps the frame, and only in the front
        // view.
        cloth.Draw("head", Animal.Head + 3, Animal.OnNeck(Face.Spectacles(frame).At(0, -12, .85)), Puppet.Front);
        return this;
    }

    /// <param name="band">All that shows of it from behind.</param>
    private Wardrobe AtNeck(Colour band, Art art)
    {
        // From behind, a plain band stands in for the whole piece. Both views use the layer above
        // the cape, tutu and sleeves.
        cloth.Draw("body", Animal.NearLegs + 3, Trace("M10-32Q38-42 55-19").Tube(band, 7), Puppet.Back);
        cloth.Draw("body", Animal.NearLegs + 3, art.At(0, 3), Puppet.Front);
        return this;
    }

    private Wardrobe OnHead(Art art)
    {
        // Negative y is up, so a breed with pompoms wears its hat 10 higher: a ribbon set at y -44
        // lands at -54 before OnNeck places it.
        var hat = Animal.OnNeck(art.At(0, breed.Pompoms ? -10 : 0));
        cloth.Draw("head", Animal.Head + 4, hat, Puppet.Front).Draw("head", Animal.HeadBehind + 2, hat, Puppet.Back);
        return this;
    }
}
