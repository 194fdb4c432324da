/*
 * Lists the story's four-legged animals by pairing the shapes of a Breed with the colours of a
 * Coat. Pets can be dressed, so each has a choice of coats and of clothes, while Visitors are
 * finished Animals with a single look. The coats are shared: Snowy is worn by cats, a dog and a
 * rabbit, so changing its colours changes all of them. Static members are set in the order they
 * are written, so the colours must stay above the coats, and the coats above the two lists, or the
 * lists would be filled with null coats.
 */
using static Brindlewick.ContentBuilder.Cast.Inking;

namespace Brindlewick.ContentBuilder.Cast.Animals;

/// <summary>An animal that the player may dress. The first coat and the first cloth are those it comes in.</summary>
public sealed record Pet(string Name, Breed Breed, Coat[] Coats, Func<Wardrobe, Wardrobe>[] Clothes);

/// <summary>Every four-legged animal in the story.</summary>
public static class Menagerie
{
    /// <summary>
    /// The four colours here are used only for eyes, as the last value of a coat. A few coats take
    /// Teal or Plum for the eyes instead, which are also colours of clothes.
    /// </summary>
    private static readonly Colour Lime = "#66ad3a";
    private static readonly Colour Amber = "#e0a020";
    private static readonly Colour Nut = "#8a5220";
    private static readonly Colour Azure = "#4d9fe0";

    // csharpier-ignore-start
    private static readonly Coat
        Ginger    = new("#f7a03c", Cream,     "#d16e22", Marking.Tabby,   Lime),
        Silver    = new("#b9b4cc", Chalk,     "#837c9e", Marking.Tabby,   Lime),
        Peach     = new("#ffcf9e", Chalk,     "#f2a672", Marking.Tabby,   Azure),
        Snowy     = new("#f7f4fa", White,     "#ded6ea", Marking.Plain,   Azure),
        Tuxedo    = new("#524a60", Chalk,     "#3d3648", Marking.Plain,   Amber),
        Calico    = new("#fff6e8", White,     "#77625c", Marking.Patches, Lime),
        Siamese   = new("#f5e3c6", Cream,     "#8a634e", Marking.Points,  Azure),
        Leopard   = new("#f2c261", Cream,     "#96602f", Marking.Spots,   Lime),
        Midnight  = new("#6c6fc4", "#dcdcff", Glow,      Marking.Stars,   Amber),
        Candy     = new("#ffb8d0", Chalk,     "#f284ac", Marking.Tabby,   Teal),
        Minty     = new("#a6e3cf", Chalk,     Chalk,     Marking.Stars,   Plum),
        Tricolour = new("#d9954e", Cream,     "#7d4524", Marking.Saddle,  Nut),
        Golden    = new("#f0bb62", "#ffe9bd", "#d9953c", Marking.Plain,   Nut),
        Chocolate = new("#96603f", "#e8c39a", "#6e4029", Marking.Plain,   Amber),
        Dalmatian = new("#fbf7f2", White,     "#5c5266", Marking.Spots,   Nut),
        Husky     = new("#9ba6bd", Chalk,     "#636e8a", Marking.Saddle,  Azure),
        Fox       = new("#ea8a3c", Chalk,     "#d9742c", Marking.Saddle,  Nut),
        Apricot   = new("#fbd5b5", "#fff0e0", "#f2b98e", Marking.Plain,   Nut),
        Lavender  = new("#cdb8f2", "#f3ecff", "#a98fdc", Marking.Plain,   Teal),
        Fawn      = new("#dcb48a", Chalk,     "#b98a5e", Marking.Saddle,  Nut),
        Bandit    = new("#a8a2ad", Chalk,     "#554c5e", Marking.Bandit,  Amber);

    /// <summary>
    /// Each pet has five coats and six sets of clothes, which makes 5 * 6 = 30 looks for one pet
    /// and 240 for all eight. The order within both arrays matters, since the first entry is what
    /// the pet comes in: put a new one after it. Clothes are functions and not finished drawings,
    /// so nothing is made until one is called with a Wardrobe, and each garment in a chain is added
    /// to the result of the one before.
    /// </summary>
    public static IReadOnlyList<Pet> Pets { get; } =
    [
        new("CatOrchid", Breed.Cat, [Silver, Tuxedo, Calico, Siamese, Midnight],
        [
            w => w.Collar(Plum),
            w => w.BowTie(Berry),
            w => w.Wreath(Lilac).Garland(Lilac),
            w => w.Jumper(Teal, Stripes(Cream)),
            w => w.Scarf(Berry).Beret(Berry),
            w => w.Cape(Plum, Chalk).Crown(),
        ]),
        new("CatPeach", Breed.Cat, [Peach, Calico, Snowy, Leopard, Candy],
        [
            w => w.Collar(Rose),
            w => w.Ribbon(Berry).Collar(Berry),
            w => w.Bandana(Sky).SunHat(Sky),
            w => w.Jumper(Lilac, Dots(White)),
            w => w.Tutu(Rose).Pearls().Ribbon(Rose),
            w => w.Cape(Navy, Gold).WizardHat(Navy),
        ]),
        new("CatGinger", Breed.Cat, [Ginger, Silver, Tuxedo, Leopard, Minty],
        [
            w => w.Collar(Teal),
            w => w.Bandana(Fern),
            w => w.Spectacles(Navy).BowTie(Navy),
            w => w.Jumper(Chalk, Stripes(Navy)).Beret(Navy),
            w => w.Scarf(Fern).BobbleHat(Fern),
            w => w.Cape(Berry, Chalk).Crown(),
        ]),
        new("CatCloud", Breed.Longhair, [Snowy, Siamese, Ginger, Lavender, Midnight],
        [
            w => w.Collar(Sky),
            w => w.Pearls().Ribbon(Sky),
            w => w.Garland(Rose).Wreath(Rose),
            w => w.Scarf(Sky).BobbleHat(Sky),
            w => w.Cape(Plum, Gold).WizardHat(Plum),
            w => w.Tutu(Lilac).Pearls().Crown(),
        ]),
        new("DogRaphael", Breed.Beagle, [Tricolour, Chocolate, Dalmatian, Husky, Midnight],
        [
            w => w.Collar(Berry),
            w => w.Bandana(Berry),
            w => w.Jumper(Fern, Gingham(Cream)).Cap(Oak),
            w => w.Scarf(Sky).BobbleHat(Sky),
            w => w.BowTie(Berry).TopHat(Berry),
            w => w.Cape(Berry, Gold).Crown(),
        ]),
        new("DogMartha", Breed.Retriever, [Golden, Chocolate, Fox, Dalmatian, Minty],
        [
            w => w.Collar(Teal),
            w => w.Bandana(Sky),
            w => w.Garland(Berry).SunHat(Berry),
            w => w.Jumper(Berry, Dots(Cream)),
            w => w.Spectacles(Plum).Scarf(Plum),
            w => w.Cape(Teal, Chalk).Crown(),
        ]),
        new("DogVivienne", Breed.Poodle, [Apricot, Snowy, Chocolate, Lavender, Candy],
        [
            w => w.Collar(Plum),
            w => w.Pearls().Ribbon(Berry),
            w => w.Jumper(Chalk, Stripes(Berry)).Beret(Berry),
            w => w.Garland(Lilac).SunHat(Plum),
            w => w.Tutu(Rose).Ribbon(Rose).Collar(Rose),
            w => w.Cape(Plum, Chalk).Crown(),
        ]),
        new("RabbitBattlePass", Breed.Rabbit, [Fawn, Snowy, Dalmatian, Siamese, Minty],
        [
            w => w.Collar(Leaf),
            w => w.Bandana(Orange),
            w => w.Wreath(Gold).Garland(Gold),
            w => w.Jumper(Sky, Dots(White)),
            w => w.Spectacles(Brass).BowTie(Plum),
            w => w.Cape(Berry, Gold).TopHat(Berry),
        ]),
    ];

    /// <summary>Those that have one look only.</summary>
    public static IReadOnlyList<(string Name, Animal Animal)> Visitors { get; } =
    [
        ("DogArchie", new(Breed.Spitz,    Fox)),
        ("DogCookie", new(Breed.Beagle,   Dalmatian with { Fur = Cream, Mark = "#a8703f" })),
        ("KittyMimi", new(Breed.Cat,      Calico)),
        ("CatZiduz",  new(Breed.Longhair, Tuxedo)),
        ("Racoon",    new(Breed.Raccoon,  Bandit)),
    ];
    // csharpier-ignore-end
}
