using Brindlewick.Engine.Drawing;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.World.Map;

[Collection(nameof(MapLayerTests))]
public sealed class MapLayerTests
{
    /// <summary>
    /// A speech bubble stays readable: the prize balloon that drifts over the map and the task pins that stand on it are
    /// drawn beneath the bubble and its tail, wherever they come to be.
    /// </summary>
    [Fact]
    public void ASpeechBubbleIsDrawnOverThePrizeBalloon() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            // A first launch sends no balloon; the map sends its own course from the second on.
            map.spawnController.init(start: new(-1000, 0), end: new(1000, 0), speed: 100, minY: -300, maxY: 400);
            map.spawnController.launchFlyingBonusForced();
            var balloon = map.spawnController.Children.OfType<FlyingBonusWidget>().Single();
            CharacterCommands.Hero("Hero").showDialogNearMe(ShortPhrasesHolder.Hero_Book, null);
            game.Wait(1);
            var bubble = map.floatingDialogViewer;
            Assert.True(bubble.isShown, "The heroine says nothing.");
            balloon.WorldPosition = bubble.LocalToWorld(bubble.bubbleBox.Center);

            var drawn = new DrawList();
            drawn.Collect(Stage.Root, Matrix3x2.Identity);
            var order = Enumerable.Range(0, drawn.Count).Select(index => drawn[index].Widget).ToList();
            var firstOfBubble = order.FindIndex(widget => widget.IsInside(bubble));
            Assert.NotEmpty(TaskPinViewer.shownPins);
            foreach (
                var (name, thing) in TaskPinViewer
                    .shownPins.Select(pin => ("a task pin", (Node)pin))
                    .Append(("the balloon", balloon))
            )
            {
                var lastOfThing = order.FindLastIndex(widget => widget.IsInside(thing));
                Assert.True(lastOfThing >= 0, $"{name} is not drawn.");
                Assert.True(
                    firstOfBubble > lastOfThing,
                    $"The bubble starts at {firstOfBubble} of the drawing, {name} ends at {lastOfThing}."
                );
            }
        });
}
