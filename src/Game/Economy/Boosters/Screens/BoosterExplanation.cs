/*
 * Builds its whole content in the constructor: the booster's icon, a card with a before and after
 * picture, and the description from BoosterManager. Breakdown gets the split example, and any
 * other booster gets the charged generator.
 */
namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>What a booster does, as a before and after picture and in words.</summary>
public sealed class BoosterExplanation : Column
{
    public BoosterExplanation(Booster booster)
        : base(gap: 24)
    {
        var manager = BoosterManager.Instance;
        var isSplit = booster == Booster.Breakdown;
        // The pictures must agree with the after side: one level 3 tool becomes three of level 2,
        // while the generator stays the same and gains its badges.
        var before = new Picture(isSplit ? "items/tool/3" : "items/toolbox-creator/4", 170);
        Add(Theme.showcase(new Picture(manager.getSpriteByBooster(booster), 230), size: 270));
        Add(
            new Picture(Shapes.lightCard)
            {
                new Row(gap: 20) { before, new Picture(Icons.arrow, 90), isSplit ? pieces() : charged() },
            }
                .Padded(20)
                .FillWidth()
        );
        Add(Theme.body().With(label => label.text = manager.getBoosterDescription(booster).description));
        FillsWidth = true;
    }

    private static Widget pieces() =>
        new Row(gap: -20) { Enumerable.Range(0, 3).Select(_ => new Picture("items/tool/2", 130)) };

    /// <summary>
    /// The badge takes its number from the constant, now "x2", so the picture follows a change of
    /// the multiplier.
    /// </summary>
    private static Widget charged() =>
        new Picture("items/toolbox-creator/4", 170)
        {
            new Picture(Icons.energy, 80).On(Align.TopRight, -16, -30),
            Theme
                .amount(size: 60)
                .With(label => label.text = $"x{BoosterManager.BoosterSuperchargerMultiplicator}")
                .On(Align.BottomRight, 0, 30),
        };
}
