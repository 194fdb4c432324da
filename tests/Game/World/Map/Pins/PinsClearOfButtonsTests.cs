using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.World.Map.Pins;

/// <summary>Where a task pin is drawn while the view moves under it.</summary>
public class PinsClearOfButtonsTests
{
    /// <summary>
    /// A level-18 player's map glides, and zooms in and out, to views that show the task pin's place all over the
    /// screen: beside the columns, under the settings gear, over the bottom row and the play button. In no frame is
    /// the pin drawn over a button. Where its place came under one, the pin glided from beneath the button to beside it
    /// straight across its corner, and lay on the gear or the play button for a sixth of a second at a time, 318 frames in all.
    /// </summary>
    [Fact]
    public void APinIsNeverDrawnOverAButtonAsTheViewMoves() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Seed: 1));
            ScriptRunner.Run(game, "start events; story-until 20; set level 18; set energy 100; open-map; wait 3");
            var map = MapDriver.Map;
            var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
            var pin = Assert.Single(TaskPinViewer.shownPins);
            // Where the pin's place lies in the map's plane.
            var place =
                map.input.getCameraPosition().AsVector2()
                + map.input.convertMapToScreenCoordinates(pin) * map.input.getCameraZoom();
            var half = new Vector2(Stage.Width / Stage.Height, 1);
            List<string> over = [];
            foreach (var zoom in new[] { 0.5f, 1, 0 })
            {
                map.input.setZoomLevel(zoom, animate: true);
                for (var x = -4; x <= 4; x++)
                for (var y = -4; y <= 4; y++)
                {
                    // The camera where the place is seen at this point of the screen, once the zoom is reached.
                    var at = new Vector2(x * half.X, y * half.Y) / 4;
                    var centre = place - at * IsoInput.getCameraZoomForLevel(zoom);
                    map.input.setCameraPosition(new(centre, 0), animate: true);
                    for (var frame = 0; frame < 60; frame++)
                    {
                        game.Frames.Step();
                        var drawn = Rect.Between(
                            map.layer.ToInterface(pin.shownBox.Min),
                            map.layer.ToInterface(pin.shownBox.Max)
                        );
                        over.AddRange(
                            ((IPinObstacles)scene)
                                .pinObstacles.Where(button =>
                                    button.ActiveInHierarchy
                                    && button.Alpha > 0
                                    && button.Size.X > 0
                                    && button.WorldBox.Overlaps(drawn)
                                )
                                .Select(button => $"{button.Name} at zoom {zoom}, place at ({x}, {y})")
                        );
                    }
                }
            }
            Assert.True(over.Count == 0, $"{over.Count} frames: {string.Join("; ", over.Distinct().Take(10))}");
            Assert.Empty(game.Errors);
        });
}
