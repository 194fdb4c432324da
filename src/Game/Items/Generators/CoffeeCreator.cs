using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class CoffeeCreator
{
    private const string Coffee = "coffee-item";
    private const string Desserts = "coffee-desert-item";

    public static MergeItemGroup itemGroup =>
        new("coffee-creator", "Coffee Creator")
        {
            items =
            [
                plainLevel("Coffee Server", rarity: 19.75f),
                plainLevel("Full Coffee Server"),
                plainLevel("Small Coffee Machine"),
                generatorLevel("Espresso Coffee Machine", 27, time(1, 20), odds(Coffee, 90), odds(Desserts, 10)),
                generatorLevel("Capsule Coffee Machine",  30, time(1, 00), odds(Coffee, 80, 10), odds(Desserts, 10)),
                generatorLevel("Deluxe Coffee Machine",   30, time(0, 40), odds(Coffee, 75, 10, 5), odds(Desserts, 10)),
            ],
        };
}
