/*
 * Defines the cast as Person records and the colours they share. All runs the iterators for each
 * group to the end and joins them in a fixed order, making new records on every call; no garment
 * is cut until ToPuppet is called. A further outfit is a copy made by a with expression, which
 * keeps the figure, face and hair unless it names them.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

/// <summary>Everybody in the story. A name with a dash is a further outfit of the person before the dash.</summary>
public static partial class Townsfolk
{
    /// <summary>
    /// Colours used but not declared in this class come from Inking; one declared here wins over an
    /// imported one of the same name.
    /// </summary>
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
        // Denim is given twice because the dungarees end at the hips and the legs take their
        // colour from Trousers.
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
        // Built on the working outfit, so stripes, short sleeves and turn-ups stay. Over is
        // replaced as a whole and has to put the dungarees back, now in navy. The drops are not
        // tied to a view, so they show from behind as well.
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
        // Trousers equals Top, which is what gives the legs the dots; a different shade would
        // leave them plain. The jacket repeats the dots because it covers the shirt.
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
        // A new Outfit takes nothing from the working one. Pattern is empty, so the dots are on
        // the skirt alone.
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
        // The pinny belongs to Skirt, a layer below the torso, so the coat's hem falls over its
        // waist. Opening only to -90 keeps the coat closed almost to the neck, and its violet
        // equals the shirt's, so the sleeves match.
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
        // Sleeves is null, so the arms stay in the shirt's colour beside the green coat. The
        // badge's gold curve starts at 10, -41.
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
}
