using System.Numerics;
using Brindlewick.Engine.Drawing;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Game.World.Characters;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brindlewick.Tests.Game.Economy.Bonuses;

[Collection(nameof(FlyingBonusTests))]
public sealed class FlyingBonusTests(ITestOutputHelper output)
{
    /// <summary>
    /// The family walks about the bedroom at the balloon's pace and faster, three or four of them at the heights it
    /// flies at, so that no way across keeps off them all: the balloon rises and sinks past the faces that come near.
    /// At times they stand so that no height of its band is clear, and it cannot help passing over one; it did so in
    /// about one frame of its flights in ten while it kept to its way, in about one in twenty-two while it took the
    /// faces for standing still, and does in about one in thirty-six now that it follows them as they walk. A bubble
    /// that one of them speaks in is drawn over it: it keeps from beneath one in all but about one frame in twenty of
    /// those the bubble shows, and in one in ten where it took no heed of the bubble.
    /// </summary>
    [Fact]
    public void ThePrizeBalloonDriftsPastTheFacesOfPeopleWhoWalkAbout()
    {
        var runs = families.Value;
        foreach (var (seed, run) in runs.Index())
            output.WriteLine(
                $"Family {seed + 1}: over a face in {run.over} of {run.shown} frames,"
                    + $" under a bubble in {run.underBubble} of {run.withBubble},"
                    + $" over a pet's head in {run.overPet} of {run.withPet}."
            );
        var (allOver, allShown) = (runs.Sum(run => run.over), runs.Sum(run => run.shown));
        Assert.True(
            allOver * 20 < allShown,
            $"The balloon is over a face in {allOver} of the {allShown} frames of its flights."
        );
        var (allUnder, allWithBubble) = (runs.Sum(run => run.underBubble), runs.Sum(run => run.withBubble));
        Assert.True(
            allUnder * 14 < allWithBubble,
            $"The balloon is beneath a bubble in {allUnder} of the {allWithBubble} frames that one shows."
        );
    }

    /// <summary>
    /// The pets wander the garden and the house at the balloon's heights, and one over a dog's or a cat's head hides
    /// whom the player looks at there, as over a person's face. Where it can pass them by without going over a face or
    /// beneath a bubble it does: in the garden it was over a pet's head in one in six of the frames of its flights, and
    /// is in about one in twelve, no more often over a face.
    /// </summary>
    [Fact]
    public void ThePrizeBalloonKeepsOffThePetsHeadsWhereItCan()
    {
        var runs = withPets.Value;
        foreach (var (index, run) in runs.Index())
            output.WriteLine(
                $"Run {index + 1}: over a pet's head in {run.overPet} of {run.withPet} frames with a pet in view,"
                    + $" over a face in {run.over} of {run.shown}, under a bubble in {run.underBubble} of"
                    + $" {run.withBubble}, in sight after {run.slowestIntoSight / 60f:F1} s at the latest,"
                    + $" for {run.shortestInSight / 60f:F1} s at the least."
            );
        // In the garden the family comes by now and then; in the living room it stands about the cat, whose head the
        // balloon then passes over rather than a face.
        var garden = runs.Take(runs.Length / 2).ToList();
        var (overPet, withPet) = (garden.Sum(run => run.overPet), garden.Sum(run => run.withPet));
        Assert.True(withPet > 0, "No pet was in view.");
        Assert.True(
            overPet * 10 < withPet,
            $"In the garden the balloon is over a pet's head in {overPet} of the {withPet} frames."
        );
        var (over, shown) = (runs.Sum(run => run.over), runs.Sum(run => run.shown));
        Assert.True(over * 20 < shown, $"The balloon is over a face in {over} of the {shown} frames.");
    }

    /// <summary>
    /// However it rises, sinks and turns past the pins and the faces, the balloon comes onto the screen about when a
    /// straight flight would, some four and a half seconds after it sets off, and stays in sight for most of the
    /// eleven that such a flight spends crossing it. One that was turned onto climbs and plunges while still beside
    /// the screen came into sight up to eight seconds late, and in a room with a pin at the middle of its heights was
    /// not seen at all in the ten seconds that a player's script waits for it.
    /// </summary>
    [Fact]
    public void ThePrizeBalloonCrossesTheScreenInSightAsItDriftsAndTurns()
    {
        var runs = families.Value;
        foreach (var (seed, run) in runs.Index())
            output.WriteLine(
                $"Family {seed + 1}: in sight after {run.slowestIntoSight / 60f:F1} s at the latest,"
                    + $" for {run.shortestInSight / 60f:F1} s at the least."
            );
        var (slowest, shortest) = (runs.Max(run => run.slowestIntoSight), runs.Min(run => run.shortestInSight));
        Assert.True(slowest < 6 * 60, $"A balloon came into sight {slowest / 60f:F1} s after it set off.");
        Assert.True(shortest > 8 * 60, $"A balloon was in sight for only {shortest / 60f:F1} s.");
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

    /// <summary>
    /// A press that comes down on the balloon as it is drawn, or a fingertip beside it, offers its video at once, though
    /// the balloon drifts up or away under the finger before it is lifted; one that it came down on was lost when the
    /// balloon had moved on from under the finger by then, and one at the edge of its picture went through to the map.
    /// One that comes down where the player saw it a moment before, as it sinks at its full pace, catches it too. A
    /// press well clear of it leaves it flying on its way.
    /// </summary>
    [Fact]
    public void APressOnTheDrawnBalloonOffersItsVideo() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            map.spawnController.init(new(-150, 0), new(150, 0), speed: 100, minY: 0, maxY: 1);
            var balloon = map.spawnController.Children.OfType<FlyingBonusWidget>().Single();
            var button = balloon.GetInChildren<GameButton>().Single();
            var envelope = Assert.IsType<Picture>(button.look);
            var basket = envelope.Children.OfType<Picture>().MinBy(picture => picture.LocalToWorld(Vector2.Zero).Y);
            Assert.NotNull(basket);
            Vector2 onScreen(Picture picture, Func<Rect, Vector2> at) =>
                picture.LocalToWorld(at(picture.Box)) * Stage.UnitsPerWorld;
            var presses = new (string where, Func<Vector2> at, Action whileHeld, bool takes)[]
            {
                (
                    "on its middle, as it rises under the finger",
                    () => onScreen(envelope, box => box.Center),
                    () => balloon.lift += 150,
                    true
                ),
                (
                    "on its middle, held as it flies on",
                    () => onScreen(envelope, box => box.Center),
                    () => game.Wait(0.6),
                    true
                ),
                (
                    "where the player saw its top as it sank a moment ago",
                    () =>
                    {
                        var seen = onScreen(envelope, box => new(box.Center.X, box.Top + 16));
                        for (var frame = 0; frame < 4; frame++)
                        {
                            balloon.lift -= 15;
                            game.Frames.Step();
                        }
                        return seen;
                    },
                    () => { },
                    true
                ),
                (
                    "a fingertip left of its envelope",
                    () => onScreen(envelope, box => new(box.Left - 16, box.Top - box.Height * 56 / 200)),
                    () => { },
                    true
                ),
                (
                    "a fingertip under its basket",
                    () => onScreen(basket, box => new(box.Center.X, box.Bottom - 16)),
                    () => { },
                    true
                ),
                (
                    "well clear of it",
                    () => onScreen(envelope, box => new(box.Left - 90, box.Center.Y)),
                    () => { },
                    false
                ),
            };
            var wrong = new List<string>();
            foreach (var (where, at, whileHeld, takes) in presses)
            {
                map.spawnController.launchFlyingBonusForced();
                game.Wait(1);
                var before = balloon.Position;
                Pointer.Press(at());
                game.Frames.Step();
                whileHeld();
                game.Frames.Step();
                Pointer.Release(Pointer.ScreenPosition);
                game.Frames.Step(2);
                var offered = GameRewardedVideo.Viewer.isVideoActive.value;
                if (offered != takes)
                    wrong.Add($"a press {where} {(offered ? "offers" : "does not offer")} the video");
                if (offered)
                {
                    game.Press(Key.Escape);
                    game.Wait(1);
                    Assert.False(GameRewardedVideo.Viewer.isVideoActive.value, "The video is not cut short.");
                    continue;
                }
                game.Wait(0.5);
                if (!balloon.Active || balloon.Position.X < before.X + 30)
                    wrong.Add($"a press {where} stops the balloon or puts it away");
            }
            Assert.True(wrong.Count == 0, string.Join("; ", wrong));
        });

    /// <summary>
    /// On the map's own course, a tap on the middle of the balloon's picture offers its video just after it comes into
    /// sight, at a quarter, half and three quarters of its way across, and just before it leaves; after a video cut
    /// short it flies on from where it was caught, and a tap there catches it again.
    /// </summary>
    [Fact]
    public void ATapOnTheBalloonsMiddleCatchesItAllTheWayAcross() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var (_, controller, balloon, button, envelope) = atTheMapsOwnCourse();
            controller.launchFlyingBonusForced();
            Vector2 middle() => envelope.LocalToWorld(envelope.Box.Center) * Stage.UnitsPerWorld;
            bool inSight() => Math.Abs(middle().X) < Stage.Width / 2 && Math.Abs(middle().Y) < Stage.Height / 2;
            var (frames, first, last) = (0, -1, -1);
            for (; balloon.Active && frames < 60 * 30; frames++)
            {
                game.Frames.Step();
                if (inSight())
                    (first, last) = (first < 0 ? frames : first, frames);
            }
            Assert.True(first >= 0, "The balloon never came into sight.");
            var (wrong, taps) = (new List<string>(), 0);
            foreach (var share in (float[])[0.02f, 0.25f, 0.5f, 0.75f, 0.97f])
            {
                controller.launchFlyingBonusForced();
                var at = first + (int)((last - first) * share);
                for (var frame = 0; frame < at && balloon.Active; frame++)
                    game.Frames.Step();
                if (!inSight())
                    continue;
                var aimed = middle();
                taps++;
                Pointer.Press(aimed);
                game.Frames.Step();
                Pointer.Release(aimed);
                game.Frames.Step(2);
                if (!GameRewardedVideo.Viewer.isVideoActive.value)
                {
                    wrong.Add($"a tap at {aimed} {share:P0} of its way across, in sight, is not taken");
                    continue;
                }
                game.Press(Key.Escape);
                game.Wait(1);
                Assert.True(balloon.Active, "A balloon whose video is cut short does not fly on.");
                if (!inSight())
                    continue;
                taps++;
                Pointer.Press(middle());
                game.Frames.Step();
                Pointer.Release(Pointer.ScreenPosition);
                game.Frames.Step(2);
                if (!GameRewardedVideo.Viewer.isVideoActive.value)
                    wrong.Add($"a tap on it as it flies on from {share:P0} of its way is not taken");
                game.Press(Key.Escape);
                game.Wait(1);
            }
            Assert.True(taps >= 8, $"Only {taps} taps came while the balloon was in sight.");
            Assert.True(wrong.Count == 0, string.Join("; ", wrong));
        });

    /// <summary>
    /// The buttons down the sides of the screen are drawn over the balloon, and with two offers running the left column
    /// reaches a third of the way down its heights: a balloon that came in beneath them was hidden there, and a tap
    /// on it opened an offer. It keeps from beneath them as from the pins, over eight flights at the map's own course.
    /// With five offers and events down the left column no height of its way passes it, and each flight came in
    /// beneath it for nearly four seconds: it sets off from beside the column instead, and still crosses the rest of
    /// the screen in sight.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePrizeBalloonKeepsFromBeneathTheButtonsAtTheSides(bool fullColumn) =>
        Isolated.Run(
            fullColumn,
            static fullColumn =>
            {
                using var game = new GameDriver(new(Seed: 1));
                if (fullColumn)
                {
                    ScriptRunner.Run(game, "start events; story-until 13; set level 18; set energy 100");
                    PiggyEventManager.Instance.startPiggyEvent();
                    GiftRushEventManager.Instance.forceStartEvent();
                    ScriptRunner.Run(game, "open-map");
                }
                else
                    game.LaunchPastIntro();
                string[] offers = fullColumn
                    ? ["RoyalBundleSale", "VipSale", "InteriorDecoratorSale"]
                    : ["RoyalBundleSale", "VipSale"];
                foreach (var offer in offers)
                    OfferCommands.Start(offer);
                game.Wait(1);
                var (_, controller, balloon, button, envelope) = atTheMapsOwnCourse();
                var buttons = GameDriver
                    .OnScreen.Where(widget => widget.Name is "left-buttons" or "right-buttons")
                    .SelectMany(column => column.Children.OfType<Widget>())
                    .Where(button => button.Active && button.Size.X > 0 && button.Size.Y > 0)
                    .ToList();
                var left = buttons.Where(button => button.BoxIn(controller).Center.X < 0).ToList();
                Assert.True(
                    fullColumn
                        ? left.Min(button => button.BoxIn(controller).Bottom) < -300 && left.Count >= 5
                        : buttons.Count >= 3,
                    $"The sides hold {string.Join(", ", buttons)}."
                );
                var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
                var wrong = new List<string>();
                for (var flight = 0; flight < 8; flight++)
                {
                    controller.launchFlyingBonusForced();
                    var (beneath, inSight) = (0, 0);
                    for (var frame = 0; frame < 1500 && balloon.Active; frame++)
                    {
                        game.Frames.Step();
                        var drawn = envelope.BoxIn(controller);
                        beneath += buttons.Any(button => button.BoxIn(controller).Overlaps(drawn)) ? 1 : 0;
                        inSight += screen.Contains(GameDriver.CenterOf(button)) && balloon.Alpha > 0.5f ? 1 : 0;
                    }
                    if (beneath > 0)
                        wrong.Add($"flight {flight + 1} beneath the buttons for {beneath / 60f:F1} s");
                    if (inSight < 7 * 60)
                        wrong.Add($"flight {flight + 1} in sight for only {inSight / 60f:F1} s");
                }
                Assert.True(wrong.Count == 0, string.Join(", ", wrong));
            }
        );

    /// <summary>
    /// Wherever the balloon is drawn, in a window of its usual size and in one twice as large, a press comes down on
    /// it: each pixel in and around its box that it changes, against the same frame drawn without it, is hit-tested
    /// where the window would send a press there. Its canopy's outline, drawn just past the shape that took the
    /// presses, let them through to the map and the pin beneath.
    /// </summary>
    [Fact]
    public void EveryPixelOfTheDrawnBalloonTakesAPress() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
            map.spawnController.init(new(0, 0), new(10, 0), speed: 1, minY: 0, maxY: 1);
            map.spawnController.launchFlyingBonusForced();
            game.Wait(0.1);
            var balloon = map.spawnController.Children.OfType<FlyingBonusWidget>().Single();
            var button = balloon.GetInChildren<GameButton>().Single();
            var wrong = new List<string>();
            foreach (var width in (int[])[540, 1080])
            {
                var height = width * 16 / 9;
                using var with = SKBitmap.FromImage(Renderer.Capture(Stage.Root, width));
                button.Alpha = 0;
                using var without = SKBitmap.FromImage(Renderer.Capture(Stage.Root, width));
                button.Alpha = 1;
                var toPixels = Renderer.View(width, height);
                Assert.True(Matrix3x2.Invert(toPixels, out var toDesign));
                var box = button.look.WorldBox;
                var (min, max) = (
                    Vector2.Transform(box.Min * Stage.UnitsPerWorld, toPixels),
                    Vector2.Transform(box.Max * Stage.UnitsPerWorld, toPixels)
                );
                var (drawn, missed) = (0, new List<Vector2>());
                // The map beside it may be drawn a pixel apart between two pictures; the balloon is looked at alone.
                for (var y = (int)Math.Min(min.Y, max.Y) - 8; y < Math.Max(min.Y, max.Y) + 8; y++)
                {
                    for (var x = (int)min.X - 8; x < max.X + 8; x++)
                    {
                        var (a, b) = (with.GetPixel(x, y), without.GetPixel(x, y));
                        // A pixel only tinted at the outline's soft edge is not one a player aims at.
                        if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 96)
                            continue;
                        drawn++;
                        if (Pointer.HitTest(Vector2.Transform(new(x + 0.5f, y + 0.5f), toDesign)) != button)
                            missed.Add(new(x, y));
                    }
                }
                Assert.True(drawn > width * 10, $"Only {drawn} pixels of the balloon are drawn {width} wide.");
                if (missed.Count > 0)
                    wrong.Add(
                        $"{missed.Count} of {drawn} pixels {width} wide, such as {string.Join(" ", missed.Take(6))}"
                    );
            }
            Assert.True(wrong.Count == 0, $"A press on the drawn balloon misses it: {string.Join("; ", wrong)}.");
        });

    /// <summary>The map's balloon, set to the course, heights and pace that the map gives it, and its parts.</summary>
    private static (
        ChooseLevelScene map,
        FlyingBonusSpawnController controller,
        FlyingBonusWidget balloon,
        GameButton button,
        Picture envelope
    ) atTheMapsOwnCourse()
    {
        var map = Assert.IsType<ChooseLevelScene>(GameScene.current);
        var controller = map.spawnController;
        controller.init(start: new(-1000, 0), end: new(1000, 0), speed: 100, minY: -300, maxY: 400);
        var balloon = controller.Children.OfType<FlyingBonusWidget>().Single();
        var button = balloon.GetInChildren<GameButton>().Single();
        return (map, controller, balloon, button, Assert.IsType<Picture>(button.look));
    }

    /// <summary>Eight families, each watched over six flights; shared by the tests, as they take a while.</summary>
    private static readonly Lazy<Flights[]> families = new(() =>
        Isolated.SideBySide([1, 2, 3, 4, 5, 6, 7, 8], static seed => watchFlights(seed))
    );

    /// <summary>
    /// The pets at level 18, each place watched over six flights with four seeds: the dog and the cat alone in the
    /// garden, and the cat among the family in the living room.
    /// </summary>
    private static readonly Lazy<Flights[]> withPets = new(() =>
        Isolated.SideBySide(
            from place in (string[])["garden", "living room"]
            from seed in (int[])[1, 2, 3, 4]
            select (place, seed),
            static run => watchFlights(run.seed, run.place)
        )
    );

    /// <summary>
    /// Frames over a face of the frames of the flights, of the slowest flight to come into sight and the shortest in
    /// sight, how many frames, and frames beneath a bubble of those that one shows in.
    /// </summary>
    private sealed record Flights(
        int over,
        int shown,
        int slowestIntoSight,
        int shortestInSight,
        int underBubble,
        int withBubble,
        int overPet = 0,
        int withPet = 0
    );

    /// <summary>
    /// Six flights at the map's own heights and pace: across the bedroom with the family walking about, or across a
    /// place of the map at level 18 with the pets in it.
    /// </summary>
    private static Flights watchFlights(int seed, string place = "bedroom")
    {
        using var game = place == "bedroom" ? IdleStory.OnTheMapAt(31, seed) : withThePets(seed, place);
        var (map, controller, balloon, button, envelope) = atTheMapsOwnCourse();
        var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
        var (people, faces, heads) = (new List<Hero3D>(), new List<Rect>(), new List<Rect>());
        var seen = Rect.Between(
            controller.WorldToLocal(-new Vector2(Stage.Width, Stage.Height) / 2 / Stage.UnitsPerWorld),
            controller.WorldToLocal(new Vector2(Stage.Width, Stage.Height) / 2 / Stage.UnitsPerWorld)
        );
        var (over, shown, slowestIntoSight, shortestInSight) = (0, 0, 0, int.MaxValue);
        var (underBubble, withBubble, overPet, withPet) = (0, 0, 0, 0);
        for (var flight = 0; flight < 6; flight++)
        {
            controller.launchFlyingBonusForced();
            var (intoSight, inSight) = ((int?)null, 0);
            for (var frame = 0; frame < 1500 && balloon.Active; frame++)
            {
                game.Frames.Step();
                FloatingDialogViewer.facesOn(map.worldRenderer, controller, people, faces);
                var drawn = envelope.BoxIn(controller);
                shown++;
                if (faces.Any(face => face.Overlaps(drawn)))
                    over++;
                // A pet's head counts where the player sees it, on the screen.
                petsHeadsOn(map, controller, heads);
                heads.RemoveAll(head => !head.Overlaps(seen));
                withPet += heads.Count > 0 ? 1 : 0;
                overPet += heads.Any(head => head.Overlaps(drawn)) ? 1 : 0;
                var bubble = map.floatingDialogViewer;
                if (bubble is { bubbleOpacity: > 0, bubbleBox: { IsEmpty: false } box })
                {
                    withBubble++;
                    var shownAt = Rect.Between(
                        controller.WorldToLocal(bubble.LocalToWorld(box.Min)),
                        controller.WorldToLocal(bubble.LocalToWorld(box.Max))
                    );
                    underBubble += shownAt.Overlaps(drawn) ? 1 : 0;
                }
                // As a player's script finds it: its middle on the screen.
                if (screen.Contains(GameDriver.CenterOf(button)))
                    (intoSight, inSight) = (intoSight ?? frame, inSight + 1);
            }
            (slowestIntoSight, shortestInSight) = (
                Math.Max(slowestIntoSight, intoSight ?? int.MaxValue),
                Math.Min(shortestInSight, inSight)
            );
        }
        return new(over, shown, slowestIntoSight, shortestInSight, underBubble, withBubble, overPet, withPet);
    }

    /// <summary>
    /// A player at level 18 who has the dog in the garden and the cat indoors, on the map: looking at the dog, or at
    /// the living room where the family and the cat are.
    /// </summary>
    private static GameDriver withThePets(int seed, string place)
    {
        var game = new GameDriver(new(Seed: seed));
        try
        {
            game.LaunchPastIntro();
            StoryDriver.FinishStoryUntil(13);
            EconomyDriver.Set("level", 18);
            game.OpenMap();
            game.Wait(2);
            if (place == "garden")
            {
                var dog = MapDriver.Map.heroesController.getHero("DogRaphael");
                Assert.NotNull(dog);
                MapDriver.Map.input.centerCameraOn(dog.walkContorller.isoTr, animated: false);
                game.Wait(1);
            }
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The heads of the pets in view, with their ears, as drawn, in the units of a node over the map.</summary>
    private static void petsHeadsOn(ChooseLevelScene map, Node over, List<Rect> heads)
    {
        heads.Clear();
        var camera = map.worldRenderer.input.camera;
        foreach (var pet in map.worldRenderer.heroesController.getVisibleHeroes())
        {
            if (!pet.ActiveInHierarchy || !pet.walkContorller.isAnimal)
                continue;
            var clip = pet.animator.clip;
            var box = clip.BoxOf("head", "ear-l", "ear-r");
            if (box.IsEmpty)
                continue;
            Vector2 seen(float x, float y) =>
                over.WorldToLocal(camera.ToInterface(Vector2.Transform(new(x, y), clip.WorldMatrix)));
            heads.Add(
                Rect.Between(seen(box.Left, box.Bottom), seen(box.Right, box.Top))
                    .Union(Rect.Between(seen(box.Left, box.Top), seen(box.Right, box.Bottom)))
            );
        }
    }
}
