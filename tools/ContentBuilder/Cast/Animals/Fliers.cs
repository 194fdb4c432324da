/*
 * Builds the puppets of a parrot and a butterfly, which share no shapes with the four-legged
 * animals. Each method hangs the parts from a body raised above the ground and then draws them on
 * layers, where a higher number lies in front. The parrot has a front and a back view and a face
 * for each mood, while the butterfly has one drawing for everything.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.Animals;

public static class Fliers
{
    public static Puppet Parrot()
    {
        var puppet = new Puppet();
        // The feet reach 57 below the body's origin, so at -58 they end about 1 to 3 above the
        // ground line.
        puppet.Part("body", null, 0, -58);
        puppet.Part("tail", "body", -16, 20);
        puppet.Part("head", "body", 6, -30);
        puppet.Part("wing-l", "body", -14, -22);
        puppet.Part("wing-r", "body", 20, -24);
        var wing = Cel(
            "M6-6C-20-12-34 20-30 62C-4 56 18 24 6-6Z",
            Berry,
            3,
            [Scallop(-14, 44, 30, 24, 9).Inked(Gold), Scallop(-20, 58, 30, 22, 9).Inked(Sky)]
        );
        var foot = Trace("M0 30V54M-8 57L0 53L11 57").Tube(Brass, 4);
        puppet.Draw("tail", 1, [Leaflet.Soft(Sky, .6).At(0, 0, 3.1, 248), Leaflet.Soft(Berry, .6).At(0, 0, 2.5, 230)]);
        // The far wing is the near one mirrored and a little smaller, on a layer behind the body.
        puppet.Draw("wing-r", 2, wing.Mirrored().At(-6, 0, .9));
        puppet.Draw(
            "body",
            10,
            [foot.At(14, -2), foot.At(-8, 0), Oval(0, 0, 32, 42).Cel(Berry, 5, Oval(14, 10, 18, 28).Fill(Orange))]
        );
        puppet.Draw("wing-l", 12, wing);

        var skull = Oval(2, -30, 42, 39);
        // The crest is drawn before the skull, which hides its roots. Only the middle feather is
        // gold.
        var crest = Each(
            Spread(-50, 10, 3),
            (angle, i) => Leaflet.Soft(i == 1 ? Gold : Berry, 1.2).At(-2, -62, 1.5, angle)
        );
        puppet.Draw(
            "head",
            20,
            [crest, skull.Cel(Berry, 4, [Oval(-12, -30, 18, 21).Fill(Cream), Oval(29, -30, 16, 20).Fill(Cream)])],
            Puppet.Front
        );
        puppet.Draw("head", 20, [crest, skull.Cel(Berry)], Puppet.Back);
        foreach (var mood in Mood.All)
        {
            // An open mouth lowers the bottom half of the beak by 7. The top half is drawn after
            // it and covers most of it when shut: its lower edge is at 0 then, above the beak's
            // tip at 4, and at 7 when open.
            var gape = mood.Lips is Lips.Grin or Lips.Laugh or Lips.Oh ? 7 : 0;
            Art face =
            [
                mood.Eye(Teal, -1, lashes: false).At(-12, -31, .82),
                mood.Eye(Teal, 1, lashes: false).At(29, -31, .76),
                Oval(11, -9 + gape, 9, 9).Soft(Iron),
                Cel("M-2-20C0-34 24-34 26-16C26-8 20 0 14 4C14-8 4-10-2-20Z", Gold, 2),
            ];
            puppet.Draw("head", 22, face, $"{Puppet.Front} {mood.Name}");
        }
        return puppet;
    }

    public static Puppet Butterfly(Colour colour)
    {
        var puppet = new Puppet();
        puppet.Part("body", null, 0, -30);
        puppet.Part("wings", "body");
        // Only the right side is drawn, starting from x = 0, so that the halves meet at the body
        // once Paired adds the other. The shaded lower wing comes first and the upper one overlaps
        // it.
        Art wing =
        [
            Cel("M0 2C14-2 34 8 28 22C20 34 4 22 0 2Z", colour.Shade(.5), 2, Circle(19, 17, 4).Fill(Chalk)),
            Cel(
                "M0 0C6-24 30-38 40-28C46-14 28 4 0 4Z",
                colour,
                2,
                [Circle(28, -19, 6).Fill(Chalk), Circle(16, -7, 3).Fill(Chalk)]
            ),
        ];
        return puppet
            .Draw("wings", 1, wing.Paired())
            .Draw(
                "body",
                2,
                [
                    Trace("M0-12Q-2-24-9-28M0-12Q2-24 9-28").Stroke(Ink),
                    Oval(0, 3, 3.6, 14).Fill(Ink),
                    Circle(0, -12, 5).Fill(Ink),
                ]
            );
    }
}
