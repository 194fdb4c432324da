using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.World.Characters;

[Collection(nameof(HeroTests))]
public class StandingInFrontTests
{
    /// <summary>
    /// The finished house idling for three minutes, on four seeds: one standing before a person who stands still,
    /// over a tenth of that figure or more, as a guest over Granny's skirt, moves off within two seconds; it stood there
    /// for up to eighteen.
    /// </summary>
    [Fact]
    public void NobodyStandsLongBeforeAPersonStandingStill()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4], Watch);
        var report = string.Join("; ", runs.Select((run, index) => $"seed {index + 1}: {run}"));
        Assert.True(runs.All(run => run.Longest <= 8 && run.Errors == 0), report);
        // Passing in front, or stopping for a moment, happens; standing there is what is seen, in some five hundred
        // of these quarter seconds.
        Assert.True(runs.Sum(run => run.Covered) <= 4 * 20, report);
        // Not by sending them out of sight: about three in four are in view, pets roaming the garden among them.
        Assert.True(runs.All(run => run.InView >= 0.65f), report);
    }

    /// <summary>
    /// A returning player's kitchen, full of the family, the guests and the pets, for three minutes on four seeds: where
    /// one head meets the feet of somebody standing just behind, on the screen, or a pet stands just above a head, one
    /// seems to stand on the other, though their figures barely overlap. Granny's head stayed at a guest's shoes for
    /// half a minute and more, and a dog stood on the heroine's head for over a minute; now one of them walks off.
    /// </summary>
    [Fact]
    public void NobodyStandsLongOnAnotherOnesHead()
    {
        var runs = Isolated.SideBySide([1, 2, 3, 4], WatchHeads);
        var report = string.Join("; ", runs.Select((run, index) => $"seed {index + 1}: {run}"));
        Assert.True(runs.All(run => run.Longest <= 4 * 15 && run.Errors == 0), report);
        // Meeting so for a moment happens; it was seen in a third of these quarter seconds or more.
        Assert.True(runs.Sum(run => run.Covered) <= 4 * 720 / 16, report);
        // A dog come into view onto the neighbour's head stood there for ten seconds; and one kept waiting walked, at
        // each long wait, back to the place it had just walked off, its head at the same shoes eight times.
        Assert.True(runs.All(run => run.Perched <= 4 && run.Again <= 3), report);
    }

    /// <summary>
    /// Every scene of the story, played in turn: at each line and at its end nobody stands over much of another's
    /// figure or before a face, no walk passes before the face of one who stands by, and no pet stands at a person's
    /// shoes. A dozen scenes left one half behind another, as in a row of three at the kitchen's back counter, several
    /// walked one across a face on the way to the work, and dogs and the raccoon stood against somebody's legs. At the
    /// bread bin Granny stood half before the heroine: her spot, hard by the counter, was stood in for at the next
    /// vertex, a step beside the worker. Two are meant: Granny dances in Grandpa's arms, and the raccoon climbs out of
    /// the panel that he has just knocked on, the only clear spot by it.
    /// </summary>
    [Fact]
    public void TheScenesLeaveEveryFaceInSight() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var rehearsal = new Rehearsal(game);
            Assert.Empty(rehearsal.PlayNext(400));
            Assert.Equal(
                [
                    "task 25: Racoon presses against Grandpa's legs at task-25-2",
                    "task 515: Granny covers Grandpa at task-515-1",
                    "task 515: Granny covers Grandpa at the end",
                ],
                rehearsal.crowding
            );
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Scenes whose choice of a look a player takes some seconds over, in which those over the piece step off it: nobody
    /// then stands before more of another's figure than an idler may. Friedrich stepped off the hall's clock to just
    /// before the heroine, his head at her knees, and valued the clock from there; the heroine stepped off the log
    /// basket to where the cat's owner was then brought on, before her from the waist down. Sent back to the wardrobe
    /// three seconds into the choice, the heroine stopped halfway off it, in front of Granny's skirt. The lamps' task
    /// opens with the wardrobe's and is played first. At the golden wedding Lucas, stood aside from the heroine where
    /// she had stepped off the piece, stayed there once she had gone to dance, half behind the Neighbour. Grandpa, not
    /// in the bunting's scene, came back as it ended into a kitchen corner with no room for him, his cap at the
    /// heroine's shoes. At the wedding dress, after the screen and the plants, Shanti walked to the dress form's side
    /// behind the heroine, who stood looking on at it, hidden by her from the hips down.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 1)]
    [InlineData(424, 5, 1)]
    [InlineData(37, 3, 2)]
    [InlineData(707, 5, 1)]
    [InlineData(528, 5, 1)]
    [InlineData(59, 5, 3)]
    public void NobodyStepsOffAChosenPieceIntoAnother(int task, int seconds, int played) =>
        Isolated.Run(
            (task, seconds, played),
            static run =>
            {
                var (task, seconds, played) = run;
                using var game = GameDriver.OnTheMap();
                StoryDriver.FinishStoryUntil(task);
                game.OpenMap();
                game.Wait(2);
                var rehearsal = new Rehearsal(game, secondsToChoose: seconds);
                Assert.Empty(rehearsal.PlayNext(played));
                Assert.Empty(rehearsal.overlapping);
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>Samples every quarter of a second: how often a head meets the feet of one standing just behind it, and for how long on end.</summary>
    private static Watched WatchHeads(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        game.HoldBackEvents();
        game.LaunchPastIntro();
        StoryDriver.FinishStoryUntil(523);
        EconomyDriver.Set("level", 18);
        game.OpenMap();
        var controller = MapDriver.Map.heroesController;
        Dictionary<string, int> onEnd = [];
        Dictionary<string, int> meetings = [];
        var (covered, longest, who, perched) = (0, 0, "", 0);
        for (var sample = 0; sample < 720; sample++)
        {
            game.Frames.Step(5, 0.05f);
            var standing = controller
                .getVisibleHeroes()
                .Where(hero => !hero.isTemporaryHidden && !hero.isWalking())
                .ToList();
            HashSet<string> now = [];
            foreach (var front in standing)
            {
                foreach (var behind in standing.Where(hero => Feet(hero).Y > Feet(front).Y))
                {
                    var (feet, head) = (Feet(behind), Feet(front) + new Vector2(0, 1.5f * front.stature));
                    // A head half a figure aside is seen beside the feet; two pets are left to roam.
                    if (
                        Math.Abs(feet.X - head.X) >= 0.3f
                        || Math.Abs(feet.Y - head.Y) >= 0.25f
                        || (front.stature < 0.6f && behind.stature < 0.6f)
                    )
                        continue;
                    var pair = $"{behind.id} on {front.id}";
                    now.Add(pair);
                    onEnd[pair] = onEnd.GetValueOrDefault(pair) + 1;
                    if (onEnd[pair] == 1)
                        meetings[pair] = meetings.GetValueOrDefault(pair) + 1;
                    if (onEnd[pair] > longest)
                        (longest, who) = (onEnd[pair], $"{pair} until {sample / 4f}s");
                    if (behind.stature < 0.6f)
                        perched = Math.Max(perched, onEnd[pair]);
                }
            }
            if (now.Count > 0)
                covered++;
            foreach (var pair in onEnd.Keys.Except(now).ToList())
                onEnd.Remove(pair);
        }
        var again = meetings.Count > 0 ? meetings.Values.Max() : 0;
        return new(covered, longest, who, 1, game.Errors.Count, perched, again);
    }

    /// <param name="Perched">The longest on end, in quarter seconds, that a pet stood with its feet at a head.</param>
    /// <param name="Again">The most times that the same two met so.</param>
    public sealed record Watched(
        int Covered,
        int Longest,
        string Who,
        float InView,
        int Errors,
        int Perched = 0,
        int Again = 0
    )
    {
        public override string ToString() =>
            $"{Covered} of 720 covered, longest {Longest / 4f}s {Who}, {InView:P0} in view, {Errors} errors, "
            + $"a pet perched {Perched / 4f}s, two met {Again} times";
    }

    /// <summary>Samples every quarter of a second: how often one stands before a standing person, and for how long on end.</summary>
    private static Watched Watch(int seed)
    {
        using var game = new GameDriver(new(Seed: seed));
        game.LaunchPastIntro();
        IdleStory.OpenTheMapAt(game, 200);
        var controller = MapDriver.Map.heroesController;
        Dictionary<string, int> onEnd = [];
        var (covered, longest, who, inView, all) = (0, 0, "", 0, 0);
        for (var sample = 0; sample < 720; sample++)
        {
            game.Frames.Step(5, 0.05f);
            var shown = controller.getVisibleHeroes().Where(hero => !hero.isTemporaryHidden).ToList();
            HashSet<string> now = [];
            var view = MapDriver.Map.input.getCameraSize();
            (inView, all) = (inView + shown.Count(hero => Drawn(hero).Overlaps(view)), all + shown.Count);
            foreach (var behind in shown.Where(hero => hero.stature >= 0.6f && !hero.isWalking()))
            {
                var figure = Drawn(behind);
                foreach (var front in shown.Where(hero => hero != behind && Feet(hero).Y < Feet(behind).Y))
                {
                    if (Overlap(Drawn(front), figure) < 0.1f * figure.Width * figure.Height)
                        continue;
                    // Passing in front is no standing there.
                    if (front.isWalking())
                        continue;
                    var pair = $"{front.id} over {behind.id}";
                    now.Add(pair);
                    onEnd[pair] = onEnd.GetValueOrDefault(pair) + 1;
                    if (onEnd[pair] > longest)
                        (longest, who) = (onEnd[pair], $"{pair} until {sample / 4f}s");
                }
            }
            if (now.Count > 0)
                covered++;
            foreach (var pair in onEnd.Keys.Except(now).ToList())
                onEnd.Remove(pair);
        }
        return new(covered, longest, who, (float)inView / all, game.Errors.Count);
    }

    private static Vector2 Feet(Hero3D hero) => Isometric.IsoToScreen(hero.walkContorller.isoTr.Position).AsVector2();

    /// <summary>Where a figure is drawn, as the walk-view tests take it.</summary>
    private static Rect Drawn(Hero3D hero)
    {
        var feet = Feet(hero);
        var height = 1.5f * hero.stature;
        var halfWidth = Math.Max(0.3f, height * (hero.stature < 0.6f ? 0.5f : 0.25f));
        return new(feet.X - halfWidth, feet.Y, feet.X + halfWidth, feet.Y + height);
    }

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left))
        * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));
}
