using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

/// <summary>Everybody in the story. A name with a dash is a further outfit of the person before the dash.</summary>
public static class Townsfolk
{
    private static readonly Colour Fair = "#ffd0a6";
    private static readonly Colour Tanned = "#f2b888";
    private static readonly Colour Bronze = "#d69a68";
    private static readonly Colour Dark = "#b0744a";
    private static readonly Colour Snow = "#ece7ee";
    private static readonly Colour Raven = "#3d3048";
    private static readonly Colour Auburn = "#b5532a";
    private static readonly Colour Chestnut = "#7d4a2b";
    private static readonly Colour Hazel = "#94602c";
    private static readonly Colour Green = "#3f9a5c";
    private static readonly Colour Blue = "#4d8fd0";
    private static readonly Colour Denim = "#3f93d2";
    private static readonly Colour Tweed = "#8a6248";
    private static readonly Colour Leather = "#7a3f26";
    private static readonly Colour Violet = "#a877cf";
    private static readonly Colour Wine = "#b23a55";
    private static readonly Colour Pink = "#f77fa6";

    public static IEnumerable<Person> All() => [.. Alice(), .. Grandparents(), .. Men(), .. Women()];

    private static IEnumerable<Person> Alice()
    {
        var face = new Face(Fair, Green, Jaw.Soft)
        {
            Lashes = true,
            Freckles = true,
            Earring = Gold,
        };
        var working = new Outfit("#fff1dc", Denim, Berry)
        {
            Pattern = Stripes(Berry),
            ShortSleeves = true,
            TurnUps = "#bfe3f5",
            Over = t => t.Dungarees(Denim),
            Hat = Hats.Headscarf(Gold),
        };
        var alice = new Person("Hero", Figure.Slim, face, Hair.Ponytail(Auburn), working);
        yield return alice;
        yield return alice with
        {
            Name = "Hero-wet",
            Hair = Hair.Ponytail(Auburn.Shade(1.3)),
            Outfit = working with
            {
                Top = "#d5e2e6",
                Trousers = Navy,
                Over = t => [t.Dungarees(Navy), Drop(-18, -20), Drop(22, -50, .8), Drop(12, 2)],
                Hat = [Hats.Headscarf(Brass, droop: 55), Drop(-44, -40), Drop(76, -4), Drop(-78, 44), Drop(8, -56, .8)],
            },
        };
        yield return alice with
        {
            Name = "Hero-pyjamas",
            Outfit = new(Mint, Mint, Rose)
            {
                Pattern = Dots(White),
                TurnUps = Chalk,
                Over = t =>
                    [t.Trunk(-4, 2).Cel(Mint, 6, Dots(White)), t.RoundCollar(Chalk), t.Buttons(3, -76, -10, Rose)],
                Hat = Hats.SleepMask(Rose),
            },
        };
        yield return alice with
        {
            Name = "Hero-pink",
            Outfit = new(Pink, null, Wine)
            {
                ShortSleeves = true,
                Skirt = t => t.Skirt(Pink, 62, Dots(White)),
                Over = t => [t.Belt(Chalk), t.Beads(Chalk)],
                Hat = Hats.Sprig(Chalk),
            },
        };
    }

    private static IEnumerable<Person> Grandparents()
    {
        var granny = new Person(
            "Granny",
            Figure.Plump,
            new(Fair, Blue, Jaw.Round)
            {
                Lashes = true,
                Old = true,
                Earring = Chalk,
                Worn = Face.Spectacles("#a3402f"),
            },
            Hair.Bun(Snow),
            new(Violet, null, "#8d4a63")
            {
                Skirt = t => [t.Skirt(Teal, 54, Dots(Cream)), t.Pinny(Cream)],
                Over = t => [t.Coat(Violet, -90, -18), t.RoundCollar(Cream), t.Brooch(Berry)],
            }
        );
        yield return granny;
        yield return granny with
        {
            Name = "Granny-red",
            Outfit = new(Berry, null, Raven)
            {
                Skirt = t => t.Skirt(Berry, 60, Dots(Gold, 24, 2)),
                Over = t => [t.Belt(Wine), t.Beads(Chalk, 26)],
            },
        };
        yield return new(
            "Grandpa",
            Figure.Stout,
            new(Fair, Hazel, Jaw.Round) { Old = true, Worn = Face.Moustache("#faf6fa") },
            Hair.Balding(Snow),
            new("#fbeccd", Tweed, Leather)
            {
                Over = t =>
                    [
                        t.Coat("#5f9e45", -66),
                        t.BowTie(Berry),
                        t.Badge(Trace("M0 0Q12 20 26 4").Stroke(Gold, 2.4), 10, -41),
                    ],
                Hat = Hats.FlatCap("#a8794a"),
            }
        );
    }

    private static IEnumerable<Person> Men()
    {
        yield return new(
            "Neighbour",
            Figure.Broad,
            new(Tanned, Blue, Jaw.Square),
            Hair.Quiff("#96602f"),
            new(Berry, Navy, Oak)
            {
                Pattern = Gingham(Soot),
                ShortSleeves = true,
                TurnUps = Steel,
                Over = t => [t.Belt(Leather), t.Buttons(3, -80, -40, Cream), t.ShirtCollar(Berry)],
            }
        );
        var jacob = new Person(
            "Jacob",
            Figure.Broad,
            new(Dark, Chestnut, Jaw.Square),
            Hair.Woolly(Raven),
            new(Orange, Iron, Chalk)
            {
                ShortSleeves = true,
                Over = t => [t.Apron(Teal, Stripes(Chalk, 14, 2.5)), t.Neckerchief(Cream)],
            }
        );
        yield return jacob;
        yield return jacob with
        {
            Name = "Jacob-tunic",
            Outfit = new(Chalk, Iron, Raven)
            {
                Over = t =>
                    [
                        t.Trunk(0, 2).Cel(Chalk, 7),
                        t.Buttons(-10, -76, -20, Iron),
                        t.Buttons(17, -76, -20, Iron),
                        t.Neckerchief(Berry),
                    ],
                Hat = Hats.Toque(),
            },
        };
        yield return new(
            "Friedrich",
            Figure.Lean with
            {
                Legs = 140,
            },
            new(Fair, Iron, Jaw.Square)
            {
                Old = true,
                Beard = Face.FullBeard("#d5d0da"),
                Worn = [Face.Moustache(Snow), Face.Spectacles(Walnut)],
            },
            Hair.Quiff("#d5d0da"),
            new(Cream, Iron, Leather)
            {
                Sleeves = Wine,
                Over = t => [t.Coat(Wine, -52, 2, lapels: true), t.BowTie(Gold)],
            }
        );
        yield return new(
            "GardenWorker",
            Figure.Broad,
            new(Tanned, Green, Jaw.Square) { Freckles = true, Beard = Face.FullBeard("#d9772f") },
            Hair.Woolly("#d9772f"),
            new(Gold, Fern, Walnut)
            {
                ShortSleeves = true,
                Over = t => t.Dungarees(Fern),
                Hat = Hats.Brimmed(Straw, Fern, 84),
            }
        );
        yield return new(
            "Mayor",
            Figure.Stout,
            new(Fair, Blue, Jaw.Round) { Old = true, Worn = Face.Moustache(Chestnut, curled: true) },
            Hair.Balding(Chestnut),
            new(Chalk, Iron, Raven)
            {
                Sleeves = Navy,
                Over = t =>
                    [
                        t.Coat(Navy, -56, 0, lapels: true),
                        t.Sash(Berry, Gold),
                        t.Badge(Star.Soft(Gold).At(0, 0, 1.2), 8, -54),
                        t.BowTie(Raven),
                    ],
                Hat = Hats.TopHat("#4d4763", Berry),
            }
        );
        yield return new(
            "Lucas",
            Figure.Lean,
            new(Fair, Teal, Jaw.Soft),
            Hair.Floppy("#e6b24f"),
            new(Chalk, "#4d4763", Leather) { Over = t => [t.Coat("#4d4763", -62), t.Scarf(Sky)] }
        );
    }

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

    private static Art PawPrint(Colour c) =>
        [Oval(0, 6, 10, 8).Fill(c), Each(Arc(0, 2, 14, 14, 200, 340, 3), toe => Oval(toe.X, toe.Y, 3.8, 4.8).Fill(c))];
}
