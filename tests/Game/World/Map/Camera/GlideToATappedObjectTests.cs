using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Engine.Widgets;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Xunit.Abstractions;

namespace Brindlewick.Tests.Game.World.Map.Camera;

/// <summary>How the view moves to show the heroine at a map object that the player has tapped.</summary>
public class GlideToATappedObjectTests(ITestOutputHelper output)
{
    /// <summary>
    /// A level-18 player taps a bench, the fountain or a flower bed from views that show it at an edge, in a corner or
    /// beneath the buttons, with the heroine close by. The view glides there, setting off from rest and slowing to a
    /// stop, and never jumps: its move from one frame to the next differs from the last frame's by a few pixels at
    /// most; where it shows her, she walks. Where she was a second from her spot, the view was put there at once, 300
    /// to 700 pixels in one frame.
    /// </summary>
    [Theory]
    [InlineData(ClickActionCategory.Bench_Right)]
    [InlineData(ClickActionCategory.Fountain)]
    [InlineData(ClickActionCategory.Flowers)]
    public void TheViewGlidesToWhatWasTappedWithoutAJump(ClickActionCategory kind) =>
        Isolated.Run(
            kind,
            static kind =>
            {
                using var game = new GameDriver(new(Seed: 1));
                ScriptRunner.Run(game, "start events; story-until 20; set level 18; set energy 100; open-map; wait 3");
                var map = MapDriver.Map;
                var heroine = map.heroesController.mainHero ?? throw new InvalidOperationException("No heroine.");
                var obj = map.drawnClickActionObjects.Values.First(each =>
                    Hero3D.getClickActionType(each) == kind && WorldHerosController.canUseObjectForActions(each)
                );
                List<string> jolts = [];
                var moved = 0;
                foreach (var (x, y) in new[] { (0.4f, 0.4f), (-0.35f, -0.4f), (0f, 0.42f), (0f, 0.8f), (0.8f, 0.5f) })
                {
                    var view = map.input.getCameraSize();
                    var at = obj.screenPosition.AsVector2() + new Vector2(x * view.Width, y * view.Height);
                    map.input.setCameraPosition(new(at, 0), animate: false);
                    game.Wait(2);
                    obj.objectTransform?.handleClick();
                    var (last, step, worst) = (map.input.getCameraPosition().AsVector2(), 0f, 0f);
                    for (var frame = 0; frame < 60 * 3; frame++)
                    {
                        var was = heroine.walkContorller.isoTr.Position;
                        game.Frames.Step();
                        // Where the view shows her, she walks, as she jumps ahead only where it does not.
                        var (seen, after) = (map.input.getCameraSize(), heroine.walkContorller.isoTr.Position);
                        var isSeen =
                            seen.Contains(Isometric.IsoToScreen(was).AsVector2())
                            || seen.Contains(Isometric.IsoToScreen(after).AsVector2());
                        if (Vector3.Distance(was, after) > 0.2f && isSeen)
                            jolts.Add($"from ({x}, {y}): she jumped in sight at frame {frame}");
                        var now = map.input.getCameraPosition().AsVector2();
                        // In the pixels of a 540 x 960 window.
                        var pixels = Vector2.Distance(now, last) * 480 / map.input.getCameraZoom();
                        (worst, step, last) = (Math.Max(worst, Math.Abs(pixels - step)), pixels, now);
                        moved += pixels > 0 ? 1 : 0;
                    }
                    if (worst > 20)
                        jolts.Add($"from ({x}, {y}): {worst:F0} pixels");
                    heroine.cancelActiveAction();
                    game.Wait(1);
                }
                Assert.True(moved > 60, $"The view moved in {moved} frames only.");
                Assert.True(jolts.Count == 0, string.Join("; ", jolts));
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// A level-18 player taps each object that the family uses, on two seeds, from views that show it off to a side,
    /// above or below. Where the view glides to show the heroine on her way to what she uses, it never keeps her face beneath the
    /// buttons or counters for over a second: it trailed her by what she walks in a glide's smoothing time, and so held
    /// her beneath the column that it had framed her just clear of, for three seconds. Where it glides, the view it
    /// comes to rest in leaves nobody standing with a face beneath them: it settled where the walk's place was clear,
    /// and left Grandpa's face under the right column, as after a drag it would not.
    /// A returning player, the left column as tall as four event buttons make it, taps the flower beds from views of
    /// the heroine in the hall, and she walks out through the living room and round to a bed: the view follows her
    /// and turns back across at most four times, with her face beneath the buttons for a few frames at most. It took,
    /// of the places that showed her, the one nearest where it would end, and two that lay nearly as near, one with
    /// her below the column and one beside it, took turns: it turned back nine to eleven times, and let her pass
    /// beneath the column for up to twenty-five frames. Tapped from the view of the hall that she stands in, each bed
    /// is reached with the view swinging back by over a tenth of the screen at most four times, and with her never out
    /// of the view once it has shown her, see <see cref="WatchTheWalkFromTheHall"/>.
    /// </summary>
    [Fact]
    public void AGlideToShowTheWayLeavesNoFaceBeneathTheButtons()
    {
        var runs = Isolated.SideBySide([1, 2], WatchTaps);
        var walks = Isolated.SideBySide([10, 11, 12, 13, 20, 21, 22, 23], WatchTheWalkToTheBeds);
        var fromTheHall = Isolated
            .SideBySide([10, 11, 12, 13, 14, 15, 18, 20, 21], WatchTheWalkFromTheHall)
            .Concat(Isolated.SideBySide([22, 23, 24, 25, 28], WatchTheWalkFromTheHall))
            .Concat(Isolated.SideBySide([118, 128], WatchTheWalkFromTheHall))
            .ToList();
        var all = runs.Concat(walks).Concat(fromTheHall).ToList();
        var report = string.Join("; ", all.SelectMany(run => run));
        output.WriteLine(report);
        Assert.True(all.All(run => run.Count == 0), report);
    }

    /// <summary>Where the view stands about the heroine as the beds are tapped, as shares of the view.</summary>
    private static readonly (float X, float Y)[] ViewsOfHer = [(0, 0), (0.3f, -0.3f), (-0.2f, -0.3f), (0.3f, 0.1f)];

    /// <summary>The heroine's walk to the beds, on a seed (the key's tens) from one of <see cref="ViewsOfHer"/>.</summary>
    private static List<string> WatchTheWalkToTheBeds(int key)
    {
        var (seed, (x, y)) = (key / 10, ViewsOfHer[key % 10]);
        using var game = new GameDriver(new(Seed: seed));
        var (map, scene, heroine, beds) = OnTheMapBesideTheColumn(game);
        var input = map.input;
        var view = input.getCameraSize();
        var her = Isometric.IsoToScreen(heroine.walkContorller.isoTr.Position).AsVector2();
        input.setCameraPosition(new(her + new Vector2(x * view.Width, y * view.Height), 0), animate: false);
        game.Wait(2);
        var (turns, _, beneath, _) = WatchTheWalk(game, map, scene, heroine, beds[0]);
        return FaultsOf(game, seed, $"beds from ({x}, {y}): the view turned back {turns} times", turns, beneath);
    }

    /// <summary>The walk's faults: the view turning back over four times, her face beneath for over eight frames, errors.</summary>
    private static List<string> FaultsOf(GameDriver game, int seed, string seen, int turns, int beneath)
    {
        List<string> faults = [];
        if (turns > 4 || beneath > 8)
            faults.Add($"seed {seed}, {seen}, her face beneath {beneath} frames");
        if (game.Errors.Count > 0)
            faults.Add($"seed {seed}: {game.Errors.Count} errors");
        return faults;
    }

    /// <summary>
    /// The heroine's walk from the hall, where the view shows her by the stairs, round through the garden to one of
    /// the beds (the key's units), on a seed (its tens). The view went with her, then off to wait at the bed while her
    /// way bent out of that view, then back to her as she came into the garden and on with her: it swung back over a
    /// tenth of the screen five times, and let her face pass beneath the column for up to seventeen frames. On her way
    /// to the second bed, while she was still in the hall, the view took turns at either side of those standing by
    /// there: each move off them was kept as the walk's framing and moved on again, until the view swung back across,
    /// five times, with her face beneath the column for twenty frames. Tapped from the view that shows her, the view
    /// went off to wait at the bed as she set off, and she was out of it for 16 to 48 frames until she came near the
    /// bed and it turned back to her: once it has shown her, she is never out of it. The bed in view below the hall
    /// (the units' 8) is watched too, also with the left column as short as the game builds it (a key over 100): the
    /// view showed her walk out of the hall, went down to wait at the bed while her way led away from it through the
    /// house, and came back for her in the garden.
    /// </summary>
    private static List<string> WatchTheWalkFromTheHall(int key)
    {
        var (seed, index) = (key % 100 / 10, key % 10);
        using var game = new GameDriver(new(Seed: seed));
        var (map, scene, heroine, beds) = OnTheMapBesideTheColumn(game, isColumnTall: key < 100);
        if (index >= beds.Count)
            return [];
        game.Wait(2);
        var (_, swings, beneath, lost) = WatchTheWalk(game, map, scene, heroine, beds[index]);
        var faults = FaultsOf(
            game,
            seed,
            $"bed {index} from the hall: the view swung back {swings} times",
            swings,
            beneath
        );
        if (lost > 0)
            faults.Add(
                $"seed {seed}, bed {index} from the hall: she was out of the view for {lost} frames after it showed her"
            );
        return faults;
    }

    /// <summary>On the map, with the left column of buttons as tall as it stands in a window, and the beds she tends.</summary>
    private static (
        WorldRenderer Map,
        ChooseLevelScene Scene,
        Hero3D Heroine,
        List<SerObject> Beds
    ) OnTheMapBesideTheColumn(GameDriver game, bool isColumnTall = true)
    {
        var (map, scene, heroine, _) = OnTheMap(game);
        if (isColumnTall)
            scene.GetInChildren<Column>().Single(column => column.Name == "left-buttons").Add(new Widget(170, 700));
        game.Frames.Step(30);
        var beds = map.drawnClickActionObjects.Values.Where(obj =>
            Hero3D.getClickActionType(obj) == ClickActionCategory.Flowers
            && WorldHerosController.canUseObjectForActions(obj)
        );
        return (map, scene, heroine, [.. beds]);
    }

    /// <summary>
    /// Taps the bed and watches the walk there for fourteen seconds: how often the view turned back across, how often
    /// by over a tenth of the screen, for how many frames her face lay beneath the buttons while she walked or the
    /// view moved, and for how many she was out of the view once it had shown her.
    /// </summary>
    private static (int Turns, int Swings, int Beneath, int Lost) WatchTheWalk(
        GameDriver game,
        WorldRenderer map,
        ChooseLevelScene scene,
        Hero3D heroine,
        SerObject bed
    )
    {
        var input = map.input;
        bed.objectTransform?.handleClick();
        var (last, lastStep, turns, beneath) = (input.getCameraPosition().AsVector2(), 0f, 0, 0);
        var (swings, heading, farthest) = (0, 0, last.X);
        var (wasSeen, lost) = (false, 0);
        for (var frame = 0; frame < 60 * 14; frame++)
        {
            game.Frames.Step();
            var now = input.getCameraPosition().AsVector2();
            // In the pixels of a 540 x 960 window; under half a pixel, the view only stands on a whole one.
            var pixels = 480 / input.getCameraZoom();
            var step = (now.X - last.X) * pixels;
            if (Math.Abs(step) > 0.5f)
                (turns, lastStep) = (turns + (lastStep != 0 && Math.Sign(step) != Math.Sign(lastStep) ? 1 : 0), step);
            last = now;
            // A swing: back by over a tenth of the screen from the farthest the view went in the way it was going.
            var back = (now.X - farthest) * pixels;
            if (heading == 0 || Math.Sign(back) == heading)
                (heading, farthest) =
                    Math.Abs(back) > 54 || heading != 0 ? (Math.Sign(back), now.X) : (heading, farthest);
            else if (Math.Abs(back) > 54)
                (swings, heading, farthest) = (swings + 1, -heading, now.X);
            var isSeen = input.getCameraSize().Overlaps(WalkViewTests.Drawn(heroine));
            lost += wasSeen && !isSeen ? 1 : 0;
            wasSeen |= isSeen;
            var isBeneath = FacesClearOfTheColumnsTests
                .Covers(map, scene)
                .Exists(FacesClearOfTheColumnsTests.Face(heroine).Overlaps);
            beneath += isBeneath && (heroine.walkContorller.isWalking() || !input.isAtRest) ? 1 : 0;
        }
        return (turns, swings, beneath, lost);
    }

    /// <summary>
    /// A level-18 player taps Granny's and Grandpa's tea chairs and the cat's bowl, on two seeds, from views that show
    /// each off to a side, above or below: the view shows the walk of the one sent there, and those who stand by as it
    /// does. None of them is kept with a face beneath the buttons or counters for over a second of it, as the glide
    /// set off by the tap comes to rest: the view framed the walker alone, and after four of the thirty taps left the
    /// heroine or Grandpa, standing by, with a face beneath the counters or the bottom row for up to two seconds.
    /// </summary>
    [Fact]
    public void AShownWalkOfAnotherLeavesNoOneStandingByBeneathTheButtons()
    {
        var runs = Isolated.SideBySide([1, 2], WatchThoseStandingBy);
        var report = string.Join("; ", runs.SelectMany(run => run));
        output.WriteLine(report);
        Assert.True(runs.All(run => run.Count == 0), report);
    }

    /// <summary>Each time that one standing by rests with a face beneath the buttons for over a second of a shown walk.</summary>
    private static List<string> WatchThoseStandingBy(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        var (map, scene, heroine, family) = OnTheMap(game);
        ClickActionCategory[] shown =
        [
            ClickActionCategory.ChairForGrannyTeaing,
            ClickActionCategory.ChairForGrandpaTeaing,
            ClickActionCategory.CatOrchidFoodBowl,
        ];
        List<string> faults = [];
        var watched = 0;
        foreach (var obj in map.drawnClickActionObjects.Values.Where(WorldHerosController.canUseObjectForActions))
        {
            if (!shown.Contains(Hero3D.getClickActionType(obj)))
                continue;
            foreach (var (x, y) in new[] { (0.3f, 0.3f), (-0.3f, -0.3f), (0.35f, -0.2f), (-0.3f, 0.25f), (0f, 0.35f) })
            {
                var from = TapFrom(game, obj, x, y);
                Dictionary<Hero3D, int> runs = [];
                var (restedFor, worst, who) = (0, 0, "");
                for (var frame = 0; frame < 60 * 12 && restedFor < 30; frame++)
                {
                    game.Frames.Step();
                    var covers = FacesClearOfTheColumnsTests.Covers(map, scene);
                    restedFor = map.input.isAtRest ? restedFor + 1 : 0;
                    watched += restedFor == 0 ? 1 : 0;
                    foreach (var hero in family)
                    {
                        var isBeneath =
                            hero is { ActiveInHierarchy: true, isTemporaryHidden: false }
                            && !hero.walkContorller.isWalking()
                            && covers.Exists(FacesClearOfTheColumnsTests.Face(hero).Overlaps);
                        runs[hero] = isBeneath ? runs.GetValueOrDefault(hero) + 1 : 0;
                        if (runs[hero] > worst)
                            (worst, who) = (runs[hero], hero.id);
                    }
                }
                // In frames of a sixtieth of a second, and a few for a glide to come to rest.
                if (worst > 66)
                    faults.Add($"seed {seed}, {Hero3D.getClickActionType(obj)} from ({x}, {y}): {who} {worst} frames");
                heroine.cancelActiveAction();
                game.Wait(1);
            }
        }
        if (watched < 60 * 10)
            faults.Add($"seed {seed}: a walk was shown for {watched} frames only");
        if (game.Errors.Count > 0)
            faults.Add($"seed {seed}: {game.Errors.Count} errors");
        return faults;
    }

    /// <summary>A level-18 player's map, with the family: the heroine, Granny and Grandpa.</summary>
    private static (WorldRenderer Map, ChooseLevelScene Scene, Hero3D Heroine, List<Hero3D> Family) OnTheMap(
        GameDriver game
    )
    {
        ScriptRunner.Run(game, "start events; story-until 20; set level 18; set energy 100; open-map; wait 3");
        var map = MapDriver.Map;
        var scene = Assert.IsType<ChooseLevelScene>(GameScene.current);
        var heroine = map.heroesController.mainHero ?? throw new InvalidOperationException("No heroine.");
        return (map, scene, heroine, map.heroesController.getVisibleHeroes().FindAll(hero => hero.stature >= 0.6f));
    }

    /// <summary>Taps the object from a view that shows it that far off, as shares of the view; gives where the view stood.</summary>
    private static Vector2 TapFrom(GameDriver game, SerObject obj, float x, float y)
    {
        var input = MapDriver.Map.input;
        var view = input.getCameraSize();
        var from = obj.screenPosition.AsVector2() + new Vector2(x * view.Width, y * view.Height);
        input.setCameraPosition(new(from, 0), animate: false);
        game.Wait(2);
        obj.objectTransform?.handleClick();
        // The borders may have held the view short of where it was put: a view that they held there has not glided.
        return input.getCameraPosition().AsVector2();
    }

    /// <summary>What went wrong after each tap: the heroine held beneath the buttons, or faces left beneath them at rest.</summary>
    private static List<string> WatchTaps(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        var (map, scene, heroine, family) = OnTheMap(game);
        List<string> faults = [];
        foreach (var obj in map.drawnClickActionObjects.Values.Where(WorldHerosController.canUseObjectForActions))
        {
            foreach (var (x, y) in new[] { (0.3f, 0.3f), (-0.3f, -0.3f), (0.35f, -0.2f) })
            {
                var from = TapFrom(game, obj, x, y);
                var (run, longest, restedFor) = (0, 0, 0);
                for (var frame = 0; frame < 60 * 12 && restedFor < 30; frame++)
                {
                    game.Frames.Step();
                    var covers = FacesClearOfTheColumnsTests.Covers(map, scene);
                    restedFor = map.input.isAtRest ? restedFor + 1 : 0;
                    run =
                        restedFor == 0
                        && heroine.ActiveInHierarchy
                        && covers.Exists(FacesClearOfTheColumnsTests.Face(heroine).Overlaps)
                            ? run + 1
                            : 0;
                    longest = Math.Max(longest, run);
                }
                var kind = $"{Hero3D.getClickActionType(obj)} from ({x}, {y})";
                // A tea chair sends its owner and the cat's bowl the cat, whose walk the view shows, while she may stand
                // anywhere.
                var isHers =
                    Hero3D.getClickActionType(obj)
                    is not (
                        ClickActionCategory.ChairForGrandpaTeaing
                        or ClickActionCategory.ChairForGrannyTeaing
                        or ClickActionCategory.CatOrchidFoodBowl
                    );
                if (isHers && longest > 60)
                    faults.Add($"seed {seed}, {kind}: she was beneath the buttons for {longest} frames");
                var hasGlided = Vector2.Distance(from, map.input.getCameraPosition().AsVector2()) > 0.5f;
                var beneath = family.Where(hero =>
                    hero.ActiveInHierarchy
                    && !hero.isTemporaryHidden
                    && !hero.walkContorller.isWalking()
                    && FacesClearOfTheColumnsTests
                        .Covers(map, scene)
                        .Exists(FacesClearOfTheColumnsTests.Face(hero).Overlaps)
                );
                if (hasGlided && beneath.Any())
                    faults.Add(
                        $"seed {seed}, {kind}: {string.Join(", ", beneath.Select(hero => hero.id))} left beneath"
                    );
                heroine.cancelActiveAction();
                game.Wait(1);
            }
        }
        if (game.Errors.Count > 0)
            faults.Add($"seed {seed}: {game.Errors.Count} errors");
        return faults;
    }
}
