using Brindlewick.Engine.Drawing;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Xunit.Abstractions;

namespace Brindlewick.Tests.Game.Economy.Bonuses;

[Collection(nameof(FlyingBonusTests))]
public sealed class FlyingBonusTests(ITestOutputHelper output)
{
    /// <summary>
    /// The family walks about the bedroom at the balloon's pace and faster, three or four of them at the heights it
    /// flies at, so that no way across keeps off them all: the balloon rises and sinks past the faces that come near.
    /// At times they stand so that no height of its band is clear, and it cannot help passing over one; it did so in
    /// about one frame of its flights in ten while it kept to its way, and does in one in twenty-four.
    /// </summary>
    [Fact]
    public void ThePrizeBalloonDriftsPastTheFacesOfPeopleWhoWalkAbout()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4, 5, 6, 7, 8], static seed => framesOverAFace(seed));
        foreach (var (seed, (over, shown)) in runs.Index())
            output.WriteLine($"Family {seed + 1}: over a face in {over} of {shown} frames.");
        var (allOver, allShown) = (runs.Sum(run => run.over), runs.Sum(run => run.shown));
        Assert.True(
            allOver * 16 < allShown,
            $"The balloon is over a face in {allOver} of the {allShown} frames of its flights."
        );
    }

    /// <summary>
    /// A balloon that has risen is drawn, and takes its taps, where it has risen to: a tap on its picture there gives
    /// its prize, and one where it would have been does not.
    /// </summary>
    [Fact]
    public void ARisenBalloonTakesTheTapsWhereItIsDrawn() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            map.spawnController.init(new(0, 0), new(10, 0), speed: 1, minY: 0, maxY: 1);
            map.spawnController.launchFlyingBonusForced();
            var balloon = map.spawnController.Children.OfType<FlyingBonusWidget>().Single();
            var button = balloon.GetInChildren<GameButton>().Single();
            var envelope = Assert.IsType<Picture>(button.look);
            game.Wait(0.1);
            var unrisen = envelope.LocalToWorld(envelope.Box.Center) * Stage.UnitsPerWorld;
            balloon.lift = 300;
            game.Frames.Step();
            var risen = envelope.LocalToWorld(envelope.Box.Center) * Stage.UnitsPerWorld;
            Assert.True(risen.Y - unrisen.Y > 200, $"The balloon is drawn at {risen}, not above {unrisen}.");
            Assert.Same(button, Pointer.HitTest(risen));
            Assert.False(Pointer.HitTest(unrisen)?.IsInside(balloon) ?? false, "The balloon takes a tap below it.");
        });

    /// <summary>Six flights across the bedroom at the map's own heights and pace, with the family walking about.</summary>
    private static (int over, int shown) framesOverAFace(int seed)
    {
        using var game = IdleStory.OnTheMapAt(31, seed);
        var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
        var controller = map.spawnController;
        controller.init(start: new(-1000, 0), end: new(1000, 0), speed: 100, minY: -300, maxY: 400);
        var balloon = controller.Children.OfType<FlyingBonusWidget>().Single();
        var envelope = Assert.IsType<Picture>(balloon.GetInChildren<GameButton>().Single().look);
        var (people, faces) = (new List<Hero3D>(), new List<Rect>());
        var (over, shown) = (0, 0);
        for (var flight = 0; flight < 6; flight++)
        {
            controller.launchFlyingBonusForced();
            for (var frame = 0; frame < 1500 && balloon.Active; frame++)
            {
                game.Frames.Step();
                FloatingDialogViewer.facesOn(map.worldRenderer, controller, people, faces);
                var drawn = envelope.BoxIn(controller);
                shown++;
                if (faces.Any(face => face.Overlaps(drawn)))
                    over++;
            }
        }
        return (over, shown);
    }
}
