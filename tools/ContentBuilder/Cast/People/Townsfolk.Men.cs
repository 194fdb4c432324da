/*
 * Yields the men as complete Person records, one at a time as the caller asks for them. Their
 * colours, faces and hats are settled at that moment, while the Over functions run later, once for
 * each view, when ToPuppet calls them. Inside Over the order is that of dressing: a later piece
 * lies on top.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.People;

public static partial class Townsfolk
{
    private static IEnumerable<Person> Men()
    {
        // Sleeves is null, so the gingham runs over shirt and sleeves; the navy legs differ from
        // the shirt and stay plain.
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
        // Replacing the whole Outfit also drops ShortSleeves, so the arms are covered here. The
        // tunic is a second trunk with an ease of 2, drawn over the shirt.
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
        // A coat covers only the trunk; giving Sleeves the same wine colour supplies its arms.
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
        // The sash goes over the coat and the badge over the sash. The star is scaled about its
        // own origin first, and Badge then moves it to 8, -54.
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
        // With no Sleeves the arms keep the shirt's chalk, so this coat looks like a waistcoat.
        yield return new(
            "Lucas",
            Figure.Lean,
            new(Fair, Teal, Jaw.Soft),
            Hair.Floppy("#e6b24f"),
            new(Chalk, "#4d4763", Leather) { Over = t => [t.Coat("#4d4763", -62), t.Scarf(Sky)] }
        );
    }
}
