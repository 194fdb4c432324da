/*
 * Holds the outlines and proportions that set one kind of animal apart, with no colours, which
 * come from Coat. Animal joins the two, placing each shape by EarRoot and LegLength and choosing
 * details by Species, Ruff and Pompoms. Some breeds are copies of another made by a with
 * expression, so a change to Cat or Beagle also reaches the breeds built on it, wherever they do
 * not replace the value. Static members are set in the order they are written, so shared shapes
 * must stay above the breeds that use them, and Cat and Beagle above their copies.
 */
namespace Brindlewick.ContentBuilder.Cast.Animals;

/// <summary>
/// Several breeds share a species: Longhair counts as a Cat, and Retriever, Poodle and Spitz as
/// Dogs. Animal picks paws, muzzle, nose and mouth by it, so a new species falls into the whiskered
/// branch unless a case is added there.
/// </summary>
public enum Species
{
    Cat,
    Dog,
    Rabbit,
    Raccoon,
}

/// <summary>The shapes of one kind of four-legged animal. Ears and tail are drawn from where they are fixed.</summary>
/// <param name="Head">About 100 wide, around the origin.</param>
/// <param name="Ear">The left one.</param>
/// <param name="InnerEar">Empty for an ear that hangs.</param>
public sealed record Breed(Species Species, Shape Head, Shape Ear, Shape InnerEar, Point EarRoot, Shape Tail)
{
    private static readonly Shape CatHead = Trace(
        "M-50-7C-50-36-26-46 0-46C29-46 52-34 52-7L59 5L52 7L55 17C43 36 22 40 2 40C-19 40-43 36-55 17L-50 7L-58 4Z"
    );
    private static readonly Shape DogHead = Trace(
        "M-47-6C-49-36-24-48 2-48C30-48 49-34 49-6C58 22 38 41 8 41C-22 41-47 26-47-6Z"
    );
    /// <summary>
    /// The base reaches below the root at the origin, so that the skull, drawn over pricked ears,
    /// hides where they begin.
    /// </summary>
    private static readonly Shape PrickedEar = Trace("M-20 10C-26-10-24-29-18-38C-2-34 12-19 18-5Z");
    private static readonly Shape PrickedLining = Trace("M-13 0Q-18-14-14-26Q-2-19 5-7Z");
    /// <summary>
    /// Animal.AddHead takes a lining without path data as the sign of a hanging ear, and changes
    /// its layers and colour accordingly. It must stay empty.
    /// </summary>
    private static readonly Shape Hanging = Trace("");
    private static readonly Shape Plume = Trace(
        "M8 10C-30 12-56-14-52-48C-50-70-38-84-22-88C-24-76-12-70-10-54C-8-36-12-22 10-10Z"
    );

    public static Breed Cat { get; } =
        new(
            Species.Cat,
            CatHead,
            PrickedEar,
            PrickedLining,
            (28, -31),
            Trace("M7 7C-31 5-45-26-36-57C-31-71-33-78-40-85C-47-100-26-109-17-93C-7-74-19-57-18-40C-17-21-7-14 10-12Z")
        );

    public static Breed Longhair { get; } =
        Cat with
        {
            Head = Trace(
                "M-50-10C-48-38-24-46-8-46L-2-53L2-46L10-51L12-45C34-44 52-32 52-10L63 0L56 5L64 15L54 18L56 28L44 29C32 40 16 42 2 42C-14 42-30 40-42 30L-55 29L-53 19L-64 15L-55 5L-62-1Z"
            ),
            Tail = Plume,
            Ruff = true,
        };

    public static Breed Beagle { get; } =
        new(
            Species.Dog,
            DogHead,
            Trace("M8-6C-10-12-30 10-32 38C-32 60-8 64-3 44C2 30 0 14 8-6Z"),
            Hanging,
            (36, -36),
            Trace("M6 10C-22 6-36-22-25-56C-13-48-14-20 10-8Z")
        );

    public static Breed Retriever { get; } =
        Beagle with
        {
            Ear = Trace("M10-6C-10-14-30 4-32 26Q-40 38-30 44Q-30 56-18 52Q-8 58-4 44C2 30 0 12 10-6Z"),
            Tail = Trace("M8 10Q-10 16-20 6Q-36 8-38-8Q-52-12-46-28Q-54-42-40-62C-30-40-14-18 10-10Z"),
            Ruff = true,
        };

    public static Breed Poodle { get; } =
        Beagle with
        {
            Ear = Scallop(-16, 30, 17, 30, 9),
            Tail = Trace("M6 8C-14 2-24-14-26-36L-18-38C-14-20-6-12 10-6Z"),
            Pompoms = true,
        };

    /// <summary>
    /// Built afresh and not from Beagle, since it shares only the head: with a lining, its ears are
    /// drawn as pricked ones.
    /// </summary>
    public static Breed Spitz { get; } =
        new(
            Species.Dog,
            DogHead,
            PrickedEar,
            PrickedLining,
            (27, -33),
            Trace("M6 10C-30 8-40-34-16-48C4-58 22-40 12-26C6-20-2-22-4-26C-8-18 0-12 10-10Z")
        );

    /// <summary>
    /// Legs of 36 in place of 54 bring the whole animal 18 lower, which makes up for part of the
    /// height of the ears.
    /// </summary>
    public static Breed Rabbit { get; } =
        new(
            Species.Rabbit,
            Trace("M-44-10C-44-36-22-46 2-46C28-46 47-34 47-10C62 14 48 41 4 41C-40 41-58 16-44-10Z"),
            Trace("M-10 8C-28-20-30-62-14-76C6-68 16-26 12 4Z"),
            Trace("M-3-4C-16-24-19-50-13-62C-2-52 5-26 4-6Z"),
            (17, -38),
            Scallop(-12, 2, 15, 15, 7)
        )
        {
            Body = Trace("M-56 4C-56-32-24-40 4-34C34-40 58-24 56 4C54 30 30 34 2 34C-30 34-56 32-56 4Z"),
            LegLength = 36,
        };

    public static Breed Raccoon { get; } =
        new(
            Species.Raccoon,
            CatHead,
            Trace("M-18 10C-30-10-24-28-14-28C0-28 12-18 16-5Z"),
            Trace("M-12 0Q-19-12-13-19Q-2-17 4-7Z"),
            (30, -31),
            Plume
        );

    public Shape Body { get; init; } =
        Trace("M-57-2C-57-31-25-31 4-29C35-39 59-25 57 2C55 29 33 33 4 30C-29 30-57 27-57-2Z");

    /// <summary>
    /// Measured from hip to sole. It also sets how high the body hangs, so a change moves
    /// everything above the legs.
    /// </summary>
    public double LegLength { get; init; } = 54;

    /// <summary>Long fur on the chest.</summary>
    public bool Ruff { get; init; }

    /// <summary>
    /// Affects more than the pompoms on chest, tail, legs and crown: the ears turn pale and the
    /// eyes get lashes.
    /// </summary>
    public bool Pompoms { get; init; }
}
