/*
 * Yields the women as complete Person records, some on a standard figure and some on one adjusted
 * with new measures. Where Trousers is null the legs are bare and Skirt supplies the garment.
 * Person draws Skirt below the shirt and Over above it, calling both once per view, so a piece's
 * place in one or the other decides what it can cover.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

public static partial class Townsfolk
{
    private static IEnumerable<Person> Women()
    {
        yield return new(
            "Lin",
            Figure.Petite,
            new("#fcd5a8", Chestnut, Jaw.Soft) { Lashes = true },
            Hair.Bob(Raven),
            new(Cream, Navy, Gold)
            {
                ShortSleeves = true,
                TurnUps = Cream,
                Over = t => [t.Apron(Leaf), t.Badge(Blossom(Chalk)), t.RoundCollar(Chalk)],
                Hat = Hats.Sprig(Rose),
            }
        );
        // A hip of 42 gives the skirt a hem half-width of 58. Sleeves repeats the coat's gold, as
        // the coat has no arms of its own.
        yield return new(
            "Marie",
            Figure.Plump with
            {
                Waist = 36,
                Hip = 42,
                Legs = 124,
            },
            new(Dark, Hazel, Jaw.Round)
            {
                Lashes = true,
                Old = true,
                Earring = Gold,
                Lipstick = Wine,
            },
            Hair.Curls("#d9d4e6"),
            new(Cream, null, Wine)
            {
                Sleeves = Gold,
                Skirt = t => t.Skirt(Navy, 58, Gingham(White)),
                Over = t => [t.Coat(Gold, -60, -16), t.Beads(Berry)],
                Hat = Hats.Beret(Berry),
            }
        );
        // The gold border has fixed coordinates made for a length of 100: its middle is at 102, 8
        // above the hem's 110. Changing the length means moving the border too.
        yield return new(
            "Shanti",
            Figure.Slim with
            {
                Legs = 138,
            },
            new(Bronze, Chestnut, Jaw.Soft)
            {
                Lashes = true,
                Earring = Gold,
                Lipstick = "#cf4a55",
                Worn = Circle(8, -16, 3.2).Fill(Wine),
            },
            Hair.Braid(Raven),
            new(Teal, null, Gold)
            {
                ShortSleeves = true,
                Skirt = t => t.Skirt("#e0478a", 100, [Dots(Gold, 22, 2), Trace("M-60 92Q0 112 60 92").Stroke(Gold, 9)]),
                Over = t => [t.Beads(Gold, 16), t.Sash("#e0478a", Gold, 24)],
            }
        );
        // The extra trunk repeats the shirt's rose to match the sleeves, and hangs over the
        // skirt's waist. Its hem at -14 is .65 of the way to the hip: 44 + .65 * 4 + 2 = 48.6.
        yield return new(
            "CatOwner",
            Figure.Plump,
            new(Fair, Green, Jaw.Round)
            {
                Lashes = true,
                Old = true,
                Earring = Teal,
                Lipstick = Berry,
                Worn = Face.Spectacles(Plum, winged: true),
            },
            Hair.Curls("#e58a5e", 1.08),
            new(Rose, null, Plum)
            {
                Skirt = t => t.Skirt(Plum, 56),
                Over = t => [t.Trunk(-14, 2).Cel(Rose, 7), t.RoundCollar(Chalk), t.Badge(PawPrint(Chalk), 3, -52)],
            }
        );
        // All four measures are replaced, so a change to Figure.Slim does not reach this one.
        yield return new(
            "Mom",
            Figure.Slim with
            {
                Shoulder = 35,
                Waist = 31,
                Hip = 39,
                Legs = 142,
            },
            new(Fair, Green, Jaw.Soft)
            {
                Lashes = true,
                Earring = Chalk,
                Lipstick = "#dd5f5a",
            },
            Hair.Waves("#8f4426", 70),
            new(Chalk, "#6b5a86", Leather)
            {
                Sleeves = Teal,
                Over = t => [t.Coat(Teal, -50, -4, lapels: true), t.Neckerchief(Orange)],
            }
        );
        // Shirt and skirt look like one dress because lilac and the dots are given to both. Sprig
        // already sits at -46, -54; the extra shift puts it at -38, -68, over the hat.
        yield return new(
            "GardenStylist",
            Figure.Slim,
            new(Tanned, Blue, Jaw.Soft)
            {
                Lashes = true,
                Earring = Sky,
                Lipstick = "#e8607a",
            },
            Hair.Waves("#f2c45c", 100),
            new(Lilac, null, Cream)
            {
                ShortSleeves = true,
                Pattern = Dots(White, 20, 3),
                Skirt = t => t.Skirt(Lilac, 78, Dots(White, 20, 3)),
                Over = t => [t.Belt(Fern), t.RoundCollar(Chalk)],
                Hat = [Hats.Brimmed(Cream, Pink, 100), Hats.Sprig(Pink).At(8, -14)],
            }
        );
    }

    /// <summary>
    /// Drawn about its own origin, for Badge to place. As y grows downwards, 200 to 340 degrees
    /// runs over the top of the pad.
    /// </summary>
    private static Art PawPrint(Colour c) =>
        [Oval(0, 6, 10, 8).Fill(c), Each(Arc(0, 2, 14, 14, 200, 340, 3), toe => Oval(toe.X, toe.Y, 3.8, 4.8).Fill(c))];
}
