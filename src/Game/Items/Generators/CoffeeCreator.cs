/*
 * Defines the coffee creator group: three plain levels, then three machines that yield coffee and
 * desserts.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class CoffeeCreator
{
    /// <summary>
    /// Both ids must match the target groups letter for letter, including the spelling of the
    /// second.
    /// </summary>
    private const string COFFEE = "coffee-item";
    private const string DESSERTS = "coffee-desert-item";

    /// <summary>
    /// Desserts keep a weight of 10 on each machine, so the coffee weights share the other 90, as
    /// in 75 + 10 + 5.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("coffee-creator", "Coffee Creator")
        {
            items =
            [
                plainLevel("Coffee Server", rarity: 19.75f),
                plainLevel("Full Coffee Server"),
                plainLevel("Small Coffee Machine"),
                generatorLevel("Espresso Coffee Machine", 27, time(1, 20), odds(COFFEE, 90), odds(DESSERTS, 10)),
                generatorLevel("Capsule Coffee Machine",  30, time(1, 00), odds(COFFEE, 80, 10), odds(DESSERTS, 10)),
                generatorLevel("Deluxe Coffee Machine",   30, time(0, 40), odds(COFFEE, 75, 10, 5), odds(DESSERTS, 10)),
            ],
        };
}
