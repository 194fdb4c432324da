/*
 * Drives the strip of pets in the animal selection scene: with pets unlocked up to LastPet, it
 * measures how the strip's ends cut the cells, drags it leftwards to its end and measures again.
 */
using Brindlewick.Game.World.Pets;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World;

[Collection(nameof(PetStripTests))]
public sealed class PetStripTests
{
    private const int LastPet = 8;

    [Fact]
    public void TheStripCutsAPetOnlyThroughItsMiddleAndADragMovesItOn() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            PetCommands.Unlock(LastPet);
            SelectAnimalScene.openSelectAnimalScene();
            game.Driver.Wait(3);
            var strip = (ScrollView)Named("strip");
            // With no range every pet would fit, and neither the drags nor the cuts would be put
            // to the test.
            Assert.True(strip.Range > 0);
            AssertCuts();

            var middle = GameDriver.CenterOf(strip);
            game.Driver.Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0));
            game.Driver.Wait(2);
            Assert.True(strip.Offset > 0);

            // A drag that moves nothing fails the assertion inside, so a stuck strip cannot keep
            // this loop running. The end counts as reached within one unit of the range.
            while (strip.Offset < strip.Range - 1)
            {
                var before = strip.Offset;
                game.Driver.Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0));
                game.Driver.Wait(2);
                Assert.True(strip.Offset > before);
            }
            AssertCuts();

            // Each pet shows whole, or half of it at an end: never a tail alone.
            void AssertCuts()
            {
                var view = strip.WorldBox;
                foreach (var cell in strip.Content.Children.OfType<Widget>())
                {
                    var box = cell.WorldBox;
                    // The overlap of cell and view, as a share of the cell: one from 900 to 1100
                    // in a view ending at 1000 shows 100 / 200 = 0.5. A cell wholly outside gives
                    // a negative overlap, raised to 0.
                    var shown =
                        Math.Max(0, Math.Min(box.Right, view.Right) - Math.Max(box.Left, view.Left)) / box.Width;
                    Assert.True(
                        shown is < 0.01f or > 0.99f or (> 0.4f and < 0.6f),
                        $"a pet shows {shown:P0} of itself"
                    );
                }
            }
        });

    private static Widget Named(string name) => Stage.Root.GetInChildren<Widget>().First(widget => widget.Name == name);
}
