using System.Text.Json.Nodes;
using Brindlewick.ContentBuilder;
using Brindlewick.ContentBuilder.Sources;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.ContentBuilder;

/// <summary>Builds a one-room house from sources written on the spot.</summary>
public sealed class SourceTests : IDisposable
{
    private const string Den = """
        look 11 berry teal gold oak cream pine plain camel
        look 12 navy gold gold oak cream pine stripes square
        look 13 teal gold gold oak cream pine dots shell
        look 15 plum gold gold oak cream pine sprigs carved
        camera 0,0 500x500
        walkway 0,0 500x500x0
        place middle 300,300
        slot 1 litter plain
            litter 200,200 100x100 gone
        slot 2 sofa variants=11,12,13,15
            sofa 100,10 226x92x120

        """;

    private const string Opening = """
        spawn Hero den-middle
        task 1 Sweep
            needs gloves:1
            finish

        """;

    private const string SecondTask = "task 2 Mend\n needs tool:2 x3\n";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AScriptBecomesStepsWhoseTracksAndDialoguesExist()
    {
        var built = Build(
            "",
            SecondTask
                + " Granny stands\n Hero walks\n Hero does WorkHands\n Hero: Shall we?\n Granny (happy): Do.\n finish\n Hero says: There."
        );
        JsonNode Resource(string name) => JsonNode.Parse(built.Files[$"{name}.json"]) ?? new JsonObject();
        var book = new SerAllTasks();
        book.fromJSON(new JSONObject(built.Files["tasks.json"]));
        var mend = book.tasks[2];
        var tracks = Resource("world")["graph"]?["ti"]?.AsArray().Select(track => (string?)track?[0]).ToList() ?? [];
        var dialogues =
            Resource("dialogs")["d"]
                ?.AsArray()
                .ToDictionary(dialogue => $"{dialogue?["i"]}", dialogue => dialogue?["p"]?.AsArray().Count)
            ?? [];

        Assert.Equal(
            "MoveTo MoveTo CameraFollowHero MoveTo RotateTo HeroAction MoveTo BigDialog ChangeStateChoose Delay SmallDialog",
            string.Join(' ', mend.actions.Select(step => step.type))
        );
        Assert.All(
            mend.actions.Where(step => step.type == TaskActionType.MoveTo),
            step => Assert.Contains(step.trackId, tracks)
        );
        Assert.Equal([2, 1], new[] { mend.actions[7], mend.actions[10] }.Select(step => dialogues[step.dialogId]));
        Assert.Equal([1], mend.dependencies);
        Assert.Equal(3, mend.activeOldFreeDecorsCount);
        Assert.Equal([15], mend.paidDecorOrder);
    }

    /// <summary>The walking graph's points, in centimetres across (A) and along (B) the den, with their track and mark.</summary>
    private static List<(double A, double B, int Kind, bool IsCramped, bool IsOnAnEdging)> GroundOf(BuiltFiles built) =>
        (JsonNode.Parse(built.Files["world.json"])?["graph"]?["a"]?.AsArray() ?? [])
            .Select(vertex =>
                (
                    A: -100 * (double)(vertex?["p"]?["z"] ?? 0),
                    B: -100 * (double)(vertex?["p"]?["x"] ?? 0),
                    Kind: (int)(vertex?["h"] ?? -1),
                    IsCramped: (bool?)vertex?["cr"] == true,
                    IsOnAnEdging: (bool?)vertex?["ed"] == true
                )
            )
            .ToList();

    [Fact]
    public void WalkersGoRoundTheBedsOfFlowersAndTheBorders()
    {
        // Across the den's walkway: a bed of flowers and, beyond a gap, a flat edged border.
        var built = Build("slot 3 beds plain\n flowers 250,0 50x200x40\n border 250,310 50x190", "");
        var ground = GroundOf(built);

        Assert.Contains(ground, point => point is { A: > 250 and < 300, B: > 200 and < 310 });
        Assert.DoesNotContain(ground, point => point is { A: > 240 and < 310, B: < 210 or > 300 });
        // A pet, longer than a person is broad, passes the gap but does not stop in it, nor beside either bed; people
        // stop in it, but do not linger where their shoes would be drawn on the border's edging.
        var byTheBeds = ground.FindAll(point => point is { A: > 190 and < 360, B: > 150 and < 360 });
        Assert.All(byTheBeds.FindAll(point => point.Kind == 0), point => Assert.True(point.IsCramped));
        Assert.Contains(byTheBeds, point => point is { Kind: > 0, IsCramped: false, A: > 250 and < 300 });
        Assert.All(
            byTheBeds.FindAll(point => point is { A: > 220 and < 330, B: > 280 }),
            point => Assert.True(point.IsCramped || point.IsOnAnEdging, $"{point}")
        );
        Assert.Contains(ground, point => point is { Kind: 0, IsCramped: false });
    }

    [Fact]
    public void NobodyStopsOnTheEdgeOfTheFloorOverACutAwayWall()
    {
        var ground = GroundOf(Build("fixed\n low-wall 0,480,-36 500x20x60", ""));

        // The last row before the wall is only walked along; the one before it is a step inside.
        Assert.Contains(ground, point => point is { B: > 400 and < 480 });
        Assert.All(ground.FindAll(point => point is { B: > 400 and < 480 }), point => Assert.True(point.IsCramped));
        Assert.Contains(ground, point => point is { B: > 360 and < 400, A: > 350, IsCramped: false });
    }

    [Fact]
    public void NobodyStopsHardByTheFurnitureUnlessWorkingAtIt()
    {
        // The den's middle lies just before a stack of crates.
        var built = Build(
            "slot 3 crates plain\n crates 240,180 116x66x90",
            SecondTask + " Hero walks den-crates\n finish"
        );
        var graph = JsonNode.Parse(built.Files["world.json"])?["graph"];
        var vertices = (graph?["a"]?.AsArray() ?? []).ToDictionary(
            vertex => (int)(vertex?["i"] ?? 0),
            vertex =>
                (
                    A: -100 * (double)(vertex?["p"]?["z"] ?? 0),
                    B: -100 * (double)(vertex?["p"]?["x"] ?? 0),
                    IsCramped: (bool?)vertex?["cr"] == true
                )
        );
        var tracks = (graph?["ti"]?.AsArray() ?? []).ToDictionary(
            track => (string?)track?[0] ?? "",
            track => vertices[(int)(track?[1] ?? 0)]
        );

        Assert.Contains(vertices.Values, vertex => vertex is { IsCramped: true, A: > 240 and < 356, B: > 246 });
        // Just behind them, as just behind the sofa, the crates are drawn across one's body; a step farther back
        // one is seen over them.
        Assert.Contains(vertices.Values, vertex => vertex is { IsCramped: true, A: < 100, B: < 102 });
        Assert.Contains(
            vertices.Values,
            vertex => vertex is { IsCramped: true, A: > 185 and < 240, B: > 180 and < 246 }
        );
        Assert.DoesNotContain(vertices.Values, vertex => vertex is { IsCramped: true, A: > 100 and < 185 });
        var arrival = (string?)JsonNode.Parse(built.Files["tasks.json"])?["d"]?[0]?["sp"]?[0]?["i"] ?? "";
        Assert.False(tracks[arrival].IsCramped);
        Assert.True(tracks["Hero/den-crates/0"] is { B: < 330, IsCramped: true });
    }

    [Fact]
    public void WhoWorksAtABedStandsByItAndNotInTheChestAtItsFoot()
    {
        var built = Build(
            "slot 3 bed plain\n bed 330,0 160x250x146\nslot 4 chest plain\n blanket-chest 350,258 120x48x56",
            SecondTask + " Hero walks den-bed\n finish"
        );
        var graph = JsonNode.Parse(built.Files["world.json"])?["graph"];
        var ground = GroundOf(built);
        var id = (int)(
            (graph?["ti"]?.AsArray() ?? []).Single(track => (string?)track?[0] == "Hero/den-bed/0")?[1] ?? 0
        );
        var (a, b) = (ground[id - 1].A, ground[id - 1].B);

        // Right before the chest one's feet are drawn over its foot; the worker keeps a step off it, by the bed.
        var fromTheChest = Math.Max(Math.Max(350 - a, a - 470), Math.Max(258 - b, b - 306));
        Assert.True(fromTheChest > 45, $"{a},{b}");
        Assert.True(Math.Max(Math.Max(330 - a, a - 490), b - 250) < 150, $"{a},{b}");
    }

    [Fact]
    public void WhoWorksAtAnArmchairStandsByItAndNotBehindAnotherSlotsPlant()
    {
        // The nearest spot before the armchair's front lies a step behind a dead potted plant of another slot; the
        // pouf that the armchair's task brings stands where one would work otherwise, and beyond the plant's column
        // lies only the armchair's front corner.
        var built = Build(
            "slot 3 armchair plain\n sofa 60,280 118x92x112 turned before=dust-sheet\n pouf 196,318 46x46x29 new"
                + "\nslot 4 plants plain\n potted-plant 250,436 40x40x100",
            SecondTask + " Hero walks den-armchair\n finish"
        );
        var graph = JsonNode.Parse(built.Files["world.json"])?["graph"];
        var ground = GroundOf(built);
        var id = (int)(
            (graph?["ti"]?.AsArray() ?? []).Single(track => (string?)track?[0] == "Hero/den-armchair/0")?[1] ?? 0
        );
        var (a, b) = (ground[id - 1].A, ground[id - 1].B);

        // Past the armchair's front corner its arm is seen round the worker's legs and hands, and she seems to stand
        // in it: she keeps before its front, within its breadth, though the plant's leaves come before her shoes there.
        Assert.InRange(b, 280, 398);
        // The worker still stands at the armchair, before its front, though beside the pouf and not squeezed between
        // the two, hard by the pouf and within two steps of the armchair.
        var fromTheArmchair = Math.Max(Math.Max(60 - a, a - 152), Math.Max(280 - b, b - 398));
        var fromThePouf = Math.Max(Math.Max(196 - a, a - 242), Math.Max(318 - b, b - 364));
        Assert.InRange(fromTheArmchair, 0, 150);
        Assert.False(fromThePouf < 55 && fromTheArmchair < 110, $"{a},{b} between the armchair and the pouf");
        Assert.True(a > 152, $"{a},{b}");
    }

    [Fact]
    public void NobodyStopsWhereTheBackOfABenchIsDrawnAcrossTheirLegs()
    {
        // The bench's back rises half as high again as its seat and arms.
        var ground = GroundOf(Build("slot 3 bench plain\n bench 160,290 160x56x60", ""));
        var behind = ground.FindAll(point => point is { A: > 160 and < 245, B: < 290 });

        // Over a step straight behind it on the screen, its back still lies across a person's shins, a guest's as well
        // as one of the family's, while a pet's feet are hidden by it and the pet seems to stand on it; two steps
        // behind, one is seen over it.
        Assert.Contains(behind, point => point is { Kind: 0, B: > 210 and < 245 });
        Assert.All(behind.FindAll(point => point.B > 210), point => Assert.True(point.IsCramped, $"{point}"));
        Assert.Contains(behind, point => point is { Kind: > 0, B: > 150 and < 190, IsCramped: false });
    }

    [Theory]
    // A tall potted plant, or a post as thin as a lamp's, and a low pouf stand in the den's open floor.
    [InlineData("potted-plant 230,230 44x44x116")]
    [InlineData("lamp-post 250,250 26x26x210")]
    public void PeopleDoNotStopWhereAPottedPlantBeforeThemCoversTheirLegs(string slender)
    {
        var built = Build($"slot 3 plants plain\n {slender}\n pouf 100,350 46x46x30", "");
        var ground = GroundOf(built);
        bool StopsAt((double A, double B, int Kind, bool IsCramped, bool IsOnAnEdging) point) =>
            point.Kind > 0 && !point.IsCramped;

        // A step or two behind the plant its leaves would lie over one's legs; a pet, lower than the leaves, may stop
        // there, as may anybody farther back.
        var behind = ground
            .Where(point => point is { A: >= 100 and < 200, B: >= 100 and < 200 })
            .GroupBy(point => (point.A, point.B))
            .ToList();
        Assert.Contains(
            behind,
            place => place.Any(point => point is { Kind: 0, IsCramped: false }) && !place.Any(StopsAt)
        );
        Assert.Contains(behind, place => place.Any(StopsAt));
        // A low piece hides no legs: nowhere else are people kept from stopping where pets stop, but past the sofa's
        // end, where its arm is seen round a person's legs and hands.
        Assert.All(
            ground
                .GroupBy(point => (point.A, point.B))
                .Where(place => place.Any(point => point is { Kind: 0, IsCramped: false }) && !place.Any(StopsAt)),
            place =>
                Assert.True(
                    place.Key is { A: > 100 and < 230, B: > 100 and < 230 } or { A: > 326 and < 436, B: < 212 },
                    $"{place.Key}"
                )
        );
    }

    [Fact]
    public void PeopleDoNotStopWhereALeaningLampsHeadComesDownOverTheirLegs()
    {
        // The old lamp post leans back, and its head hangs over the floor two and three steps behind its foot, where
        // the litter's sweeper would stand.
        var built = Build(
            "slot 3 lamps plain\n lamp-post 330,330 26x26x210\nslot 4 dust plain\n litter 80,0 200x110 gone",
            SecondTask + " Hero walks den-dust\n finish"
        );
        var ground = GroundOf(built);
        bool IsMarked(double a, double b) =>
            ground.Exists(point =>
                point is { Kind: 1, IsCramped: true } && Math.Abs(point.A - a) + Math.Abs(point.B - b) < 1
            );
        var id = (int)(
            (JsonNode.Parse(built.Files["world.json"])?["graph"]?["ti"]?.AsArray() ?? [])
                .Single(track => (string?)track?[0] == "Hero/den-dust/0")
                ?[1]
            ?? 0
        );
        var sweeper = ground[id - 1];

        Assert.True(IsMarked(165, 165) && IsMarked(220, 220));
        // Farther back, one's feet show above its head.
        Assert.False(IsMarked(110, 110));
        // Beside those, its head is drawn over one's hand and waist, and nobody stops there either; the sweeper keeps
        // a step off.
        Assert.True(IsMarked(220, 165));
        Assert.False(sweeper.IsCramped, $"{sweeper}");
        Assert.InRange(Math.Max(Math.Abs(sweeper.A - 220), Math.Abs(sweeper.B - 165)), 1, 2 * 55);
    }

    [Fact]
    public void PeopleDoNotStopWhereADressFormsShouldersComeDownOverTheirShoes()
    {
        var ground = GroundOf(Build("slot 3 form plain\n dress-form 330,330 50x50x150", ""));
        bool IsMarked(double a, double b) =>
            ground.Exists(point =>
                point is { Kind: 1, IsCramped: true } && Math.Abs(point.A - a) + Math.Abs(point.B - b) < 1
            );

        // Two steps straight behind it, its shoulders are drawn over one's shoes and shins; a step farther back, one
        // is seen whole above them.
        Assert.True(IsMarked(220, 220));
        Assert.False(IsMarked(165, 165));
    }

    /// <summary>
    /// The form stands 5 cm off the grid, as the one in the grandparents' bedroom does. Its skirt hangs broad over a pole
    /// that is slender at the foot.
    /// </summary>
    [Fact]
    public void NeitherPeopleNorPetsStopWhereADressFormsSkirtIsDrawnAcrossThem()
    {
        var built = Build("slot 3 form plain\n dress-form 335,330 50x50x150", "");
        var ground = GroundOf(built);
        var keptOffByPets = (JsonNode.Parse(built.Files["world.json"])?["graph"]?["a"]?.AsArray() ?? [])
            .Where(vertex => (bool?)vertex?["pc"] == true)
            .Select(vertex =>
                (A: -100 * (double)(vertex?["p"]?["z"] ?? 0), B: -100 * (double)(vertex?["p"]?["x"] ?? 0))
            )
            .ToList();
        bool IsNear((double A, double B) point, double a, double b) =>
            Math.Abs(point.A - a) + Math.Abs(point.B - b) < 1;
        bool StopsAt(int kind, double a, double b) =>
            ground.Exists(point => point.Kind == kind && !point.IsCramped && IsNear((point.A, point.B), a, b))
            && !(kind == 0 && keptOffByPets.Exists(point => IsNear(point, a, b)));

        // A step behind it on either side, its skirt is drawn over one's hand and trousers.
        Assert.All(new[] { 1, 2, 3 }, kind => Assert.False(StopsAt(kind, 330, 275) || StopsAt(kind, 275, 330)));
        // Two steps behind and one aside, it is drawn over a dog's legs and chest, though the dog is far from it.
        Assert.False(StopsAt(0, 220, 275));
        // Farther back, everybody is seen above it or beside it.
        Assert.All(new[] { 0, 1, 2, 3 }, kind => Assert.True(StopsAt(kind, 165, 165) && StopsAt(kind, 165, 275)));
    }

    [Theory]
    [InlineData("use=flowers", true)]
    [InlineData("", false)]
    public void WhoWatersAPlantDoesNotStandWhereAPoleIsDrawnOverTheCan(string use, bool isMarked)
    {
        // A step aside from the lamp's pole, which passes a figure there at arm's length, by a pot of flowers.
        var ground = GroundOf(
            Build($"slot 3 lamps plain\n lamp-post 250,250 26x26x210\n flowers 40,260 46x46x40 {use}", "")
        );
        var beside = ground.FindAll(point => point is { Kind: > 0, A: > 109 and < 111, B: > 164 and < 166 });

        // One who waters the flowers holds the can out towards them, across the pole; with nothing to water there,
        // one passes the time beside the pole, as before.
        Assert.Equal(3, beside.Count);
        Assert.All(beside, point => Assert.Equal(isMarked, point.IsCramped));
    }

    [Theory]
    [InlineData("slot 3 harp plain\n harp 0,0 10x10", "", "den.room(13): error: nothing draws a 'harp'")]
    [InlineData("slot 3 pouf variants=11,16\n pouf 0,300 46x46x30", "", "a variant has no look")]
    [InlineData("slot 2 pouf plain\n pouf 0,300 46x46x30", "", "shares its name or its task")]
    [InlineData("slot 3 pouf plain\n pouf 900,900 46x46x30", "", "nobody can walk up to den-pouf")]
    [InlineData("dark-until 2", "", "still dark on day 1")]
    [InlineData("", "task 9 Dream\n finish", "den.story(5): error: no room has a slot for task 9")]
    [InlineData("", SecondTask, "exactly one 'finish'")]
    [InlineData("", SecondTask + " after 2\n finish", "written before it")]
    [InlineData("", SecondTask + " Hero does Sweeping\n finish", "Hero must first stand or walk")]
    [InlineData("", SecondTask + " Hero walks attic\n finish", "no place 'attic'")]
    [InlineData("", SecondTask + " Hero stands\n night\n Hero says: Boo\n finish", "the curtain would cover")]
    [InlineData("", "scene hello\n finish", "a scene finishes no task")]
    public void AFaultySourceIsReported(string room, string story, string message) =>
        Assert.Contains(message, Assert.Throws<SourceException>(() => Build(room, story)).Message);

    /// <summary>
    /// A guest shares the pets' track but stands as tall as one of the family: before the sofa's end the sofa's arm is
    /// seen round a guest's legs, while a pet is seen below it. Past crates that reach from the back wall nearly to the cut-away wall, the
    /// nook beyond is reached only along the wall's foot, where a pet's paws are drawn on its coping.
    /// </summary>
    [Theory]
    [InlineData(
        "Friedrich",
        "by-the-sofa",
        "den.story(6): error: Friedrich is sent to den-by-the-sofa/0, where a guest"
    )]
    [InlineData("DogRaphael", "by-the-sofa", null)]
    [InlineData(
        "DogRaphael",
        "nook",
        "den.story(6): error: DogRaphael is sent to den-nook/0, which is reached only over"
    )]
    [InlineData(
        "Friedrich",
        "nook",
        "den.story(6): error: Friedrich is sent to den-nook/0, which is reached only over"
    )]
    [InlineData("Granny", "nook", null)]
    public void NoScriptSendsAGuestIntoASeatNorAnyoneOnThePetsTrackOverAWall(string who, string place, string? fault)
    {
        const string Room = """
            place by-the-sofa 330,165
            place nook 490,200
            fixed
                low-wall 0,480,-36 500x20x60
            slot 3 crates plain
                crates 400,0 50x400x90
            """;
        BuiltFiles Visit() => Build(Room, $"scene visit\n {who} stands den-{place}\n");

        if (fault is null)
            Visit();
        else
            Assert.Contains(fault, Assert.Throws<SourceException>(Visit).Message);
    }

    /// <summary>
    /// One who works at a task from beside it, from a place of its own or an onlooker's spot, and not from the worker's
    /// spot, turns to it for the work only when told to face it, and goes on facing it for the work.
    /// </summary>
    [Theory]
    [InlineData("den-middle", " Granny faces\n", "den-middle/0", Facing)]
    [InlineData("den-middle", "", "den-middle/0", "MoveTo CameraFollowHero MoveTo HeroAction ChangeStateChoose")]
    [InlineData("aside", " Granny faces\n", "den-sofa/1", Facing)]
    [InlineData("", "", "den-sofa/0", Facing)]
    public void WhoWorksFromBesideTheWorkFacesItWhenTold(string where, string faces, string spot, string steps)
    {
        var book = new SerAllTasks();
        var built = Build("", SecondTask + $" Granny walks {where}\n{faces} Granny does WorkHands\n finish");
        book.fromJSON(new JSONObject(built.Files["tasks.json"]));
        var actions = book.tasks[2].actions;

        Assert.Equal(steps + " Delay", string.Join(' ', actions.Select(step => step.type)));
        Assert.Equal($"Granny/{spot}", actions[2].trackId);
    }

    /// <summary>
    /// A partner told to stand close stands a step from the worker, beside her across the screen and neither before nor
    /// behind her, as for a dance; one who looks on stands a figure's breadth off. In a scene there is nobody at work to
    /// stand close to.
    /// </summary>
    [Fact]
    public void APartnerStandsCloseBesideTheWorkerAndAnOnlookerStandsClear()
    {
        Dictionary<string, (double A, double B)> SpotsOf(string story)
        {
            var graph = JsonNode.Parse(Build("", story).Files["world.json"])?["graph"];
            var ground = (graph?["a"]?.AsArray() ?? []).ToDictionary(
                vertex => (int)(vertex?["i"] ?? 0),
                vertex => (-100 * (double)(vertex?["p"]?["z"] ?? 0), -100 * (double)(vertex?["p"]?["x"] ?? 0))
            );
            return (graph?["ti"]?.AsArray() ?? []).ToDictionary(
                track => (string?)track?[0] ?? "",
                track => ground[(int)(track?[1] ?? 0)]
            );
        }
        static double Across((double A, double B) one, (double A, double B) other) =>
            Math.Abs(one.A - one.B - other.A + other.B);
        const string Work = " Hero walks\n Hero does WorkHands\n finish\n";

        var close = SpotsOf(SecondTask + " Granny stands close\n" + Work);
        var apart = SpotsOf(SecondTask + " Granny stands\n" + Work);

        var (worker, partner) = (close["Hero/den-sofa/0"], close["Granny/den-sofa/beside-1"]);
        Assert.InRange(Math.Sqrt(Math.Pow(worker.A - partner.A, 2) + Math.Pow(worker.B - partner.B, 2)), 50, 80);
        Assert.InRange(Across(worker, partner), 50, 60);
        Assert.True(Across(apart["Hero/den-sofa/0"], apart["Granny/den-sofa/1"]) >= 100);
        Assert.Contains(
            "cannot stand close",
            Assert.Throws<SourceException>(() => Build("", "scene visit\n Granny stands den-middle close\n")).Message
        );
    }

    /// <summary>Turned to the work for it, and back to the player when it is done.</summary>
    private const string Facing = "MoveTo CameraFollowHero MoveTo RotateTo HeroAction ChangeStateChoose MoveTo";

    [Theory]
    [InlineData("", false)]
    [InlineData(" after 3\n", true)]
    public void ANewerTaskWrittenBeforeAnOlderOneIsPointedOut(string after, bool isMeant)
    {
        const string Pouf = "task 3 Pouf\n needs tool:1\n finish\n";
        var warnings = Build("slot 3 pouf plain\n pouf 0,300 46x46x30", Pouf + SecondTask + after + " finish").Warnings;

        if (isMeant)
            Assert.Empty(warnings);
        else
            Assert.Contains("den.story(8): warning: task 2 now comes after task 3,", Assert.Single(warnings));
    }

    private BuiltFiles Build(string room, string story)
    {
        File.WriteAllText(Path.Combine(folder.Info.CreateSubdirectory("house").FullName, "den.room"), Den + room);
        File.WriteAllText(Path.Combine(folder.Info.CreateSubdirectory("story").FullName, "den.story"), Opening + story);
        File.WriteAllText(Path.Combine(folder.Info.CreateSubdirectory("pets").FullName, "animals.pets"), "");
        folder.Info.CreateSubdirectory("episodes");
        return ContentBuild.Run(folder.FullName);
    }
}
