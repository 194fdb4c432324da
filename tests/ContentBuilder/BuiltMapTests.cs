using System.Text.Json.Nodes;
using Brindlewick.ContentBuilder.House;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Rooms;

namespace Brindlewick.Tests.ContentBuilder;

/// <summary>The shipped map and book, as the game's own readers see them.</summary>
public class BuiltMapTests
{
    private static readonly SerWorld World = JsonResource.readResourceFromFile<SerWorld>("built/world");
    private static readonly SerAllTasks Tasks = JsonResource.readResourceFromFile<SerAllTasks>("built/tasks");

    /// <summary>The house's rooms as their sources lay them out.</summary>
    internal static readonly List<Room> Rooms =
    [
        .. Directory.EnumerateFiles(Content.PathOf("house"), "*.room").Select(RoomReader.Read),
    ];

    /// <summary>The pebble edgings of the borders.</summary>
    private static List<Block> Edgings() =>
        [
            .. Rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Name is "border")
                .Select(piece => piece.Block),
        ];

    /// <summary>What the borders' pictures paint, pebbles and earth, on the map's picture.</summary>
    internal static readonly List<PictureMask> BorderPictures =
    [
        .. from room in Rooms
        from piece in room.Pieces
        where piece.Kind.Name is "border"
        select new PictureMask([piece.InPlace(piece.Kind.Draw(piece.Order(room.FirstLook)))]),
    ];

    /// <summary>
    /// Whether one standing at the vertex is drawn with a shoe on a border's picture, or nearer to it than the margin
    /// of grass. Side by side, as one reads facing the camera, the shoes cover 20 units of the map's picture to either
    /// side of where one stands and 34 up the screen to the tops of the heels; set apart, as one waters a bed with the
    /// back to the camera, 36 to either side and 22 up.
    /// </summary>
    private static bool ShoesAreOnABorder(Vector3 place, int margin = 0)
    {
        var feet = Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(
            -100 * place.Z,
            -100 * place.X,
            100 * place.Y
        );
        (int Across, int Up)[] stances = [(20 + margin, 34 + margin), (36 + margin, 22 + margin)];
        return BorderPictures.Exists(picture =>
            stances.Any(stance =>
                Enumerable
                    .Range(-stance.Across, 2 * stance.Across + 1)
                    .Any(across =>
                        Enumerable.Range(0, stance.Up + 1).Any(up => picture.Covers(new(feet.X + across, feet.Y - up)))
                    )
            )
        );
    }

    /// <summary>
    /// Whether one who walks straight from the one place to the other is drawn, anywhere along the way, with the shoes
    /// side by side over a border's picture: 20 units of the map's picture to either side of the point walked along,
    /// and 34 up the screen to the heels.
    /// </summary>
    private static bool WalksOverABordersPicture(Vector3 from, Vector3 to)
    {
        var steps = (int)Math.Ceiling(Vector3.Distance(from, to) / 0.05f);
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => Vector3.Lerp(from, to, (float)step / steps))
            .Any(place =>
            {
                var feet = Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(
                    -100 * place.Z,
                    -100 * place.X,
                    100 * place.Y
                );
                return BorderPictures.Exists(picture =>
                    feet.X + 20 >= picture.Frame.Left
                    && feet.X - 20 < picture.Frame.Right
                    && feet.Y >= picture.Frame.Top
                    && feet.Y - 34 < picture.Frame.Bottom
                    && Enumerable
                        .Range(-10, 21)
                        .Any(across =>
                            Enumerable.Range(0, 18).Any(up => picture.Covers(new(feet.X + 2 * across, feet.Y - 2 * up)))
                        )
                );
            });
    }

    [Fact]
    public void EveryPictureThatTheMapOrAnEpisodeNamesExists()
    {
        var episodes = JsonResource
            .readResourceFromFile<RoomGameContent>("built/WorldGameContent")
            .episodesPackage.episodes;
        var objects = World.root.getAllObjects().ToList();
        string?[] sprites =
        [
            .. objects.Select(item => item.spriteName),
            .. objects.SelectMany(item => item.spriteAnimation?.sprites ?? []),
            .. World.stateGroups.Values.SelectMany(slot => slot.stateIcons.Values),
            .. episodes
                .SelectMany(episode => EpisodeInfo.create(episode).room.root.getAllObjects())
                .Select(item => item.spriteName),
        ];

        Assert.All(sprites.OfType<string>().Distinct(), id => Assert.True(Content.Exists($"built/map/{id}.svg"), id));
        Assert.All(Tasks.tasks.Values, task => Assert.True(Content.Exists($"built/tasks/{task.icon}.svg"), task.icon));
    }

    [Fact]
    public void EveryStateOfASlotLooksDifferentFromTheOthers() =>
        Assert.All(
            World.stateGroups.Values,
            slot =>
            {
                var looks = slot
                    .stateIcons.Keys.Append("default")
                    .Select(state => string.Join(',', ShownIn(slot, state).Select(item => item.spriteName)));
                Assert.True(looks.Distinct().Count() == slot.stateIcons.Count + 1, slot.statesGroupId);
                Assert.Distinct(slot.stateIcons.Values.Select(icon => Content.ReadText($"built/map/{icon}.svg")));
            }
        );

    [Theory]
    [InlineData("livingroom-floor", "livingroom-carpet")]
    [InlineData("livingroom-walls", "livingroom-windows")]
    [InlineData("livingroom-bookcase", "livingroom-sofa")]
    [InlineData("masterbedroom-bed", "masterbedroom-bedding")]
    [InlineData("masterbedroom-bedding", "masterbedroom-chest")]
    [InlineData("kitchen-stove", "kitchen-kettle")]
    [InlineData("kitchen-tablecloth", "kitchen-vase")]
    [InlineData("kitchen-table-island", "kitchen-scales")]
    public void TheGamesDepthRuleDrawsOneSlotBehindAnother(string back, string front)
    {
        static float Depth(string slotId)
        {
            var slot = World.stateGroups[slotId];
            var item = ShownIn(slot, slot.stateIcons.Keys.First()).First();
            return HeuristicSorting.getZCoordinate(item.sortingAnchor, item.size, item.position);
        }

        Assert.True(Depth(back) > Depth(front));
    }

    [Fact]
    public void CharactersCanReachSomethingOfEveryClickCategory()
    {
        var listed =
            Resource("world")["graphAccessibility"]
                ?["points"]?.AsArray()
                .SelectMany(edge => edge?[1]?.AsArray().GetValues<int>() ?? [])
                .ToHashSet()
            ?? [];
        var reachable = World
            .root.getAllObjects()
            .Select(item => item.clickAction)
            .OfType<SerObject.ClickAction>()
            .Where(click => listed.Contains(click.autoId));

        Assert.Equal(
            Enum.GetValues<ClickActionCategory>().Where(category => category != ClickActionCategory.None),
            reachable.Select(click => click.customAnimationAction).Distinct().Order()
        );
    }

    [Fact]
    public void NobodyIsBroughtOnWhereSomebodySitsOrTendsSomething()
    {
        // One who uses a thing sits on it, or stands on the walk nearest to it.
        var graph = World.graph;
        var uses = World
            .root.getAllObjects()
            .Where(item => item.clickAction is { customAnimationAction: not ClickActionCategory.None })
            .SelectMany(item =>
                new[] { item.position, graph.getNearestPoint(item.position, TrackHeroType.MainHero, 5)?.point }
            )
            .OfType<Vector3>()
            .Select(place => (place, 1f))
            .ToList();
        var spawns = Tasks.days.SelectMany(day => day.spawningPoints).ToList();

        Assert.Contains(spawns, spawn => spawn.trackId.Contains("garden-bench/", StringComparison.Ordinal));
        Assert.All(
            spawns,
            spawn =>
                Assert.True(
                    graph.getVertexByTrackId(spawn.trackId) is { } vertex
                        && WorldHerosController.isClearOf(uses, (vertex.position, 1)),
                    $"{spawn.heroId} at {spawn.trackId}"
                )
        );
    }

    [Fact]
    public void AtTheFireplaceTheWorkerStandsOffItsHearthAndNobodyHidesTheFire()
    {
        var objects = World.root.getAllObjects().ToList();
        var fireplace = objects.First(item => item.spriteName == "livingroom-fireplace-0-11");
        var fire = Isometric.IsoToScreen(
            objects.First(item => item.spriteName == "livingroom-fireplace-1-11").position
        );
        var spots = new[] { "Hero/livingroom-fireplace/0", "Grandpa/livingroom-fireplace/1" }
            .Select(track =>
                World.graph.getVertexByTrackId(track)?.position ?? throw new InvalidOperationException(track)
            )
            .ToList();

        // Close up, the heroine's feet are drawn on the hearth stone, between its columns.
        var front = fireplace.position.Z - fireplace.size.Z / 2;
        Assert.InRange(front - spots[0].Z, 0.6f, 1.2f);
        foreach (var feet in spots.Select(Isometric.IsoToScreen))
            Assert.False(new Rect(feet.X - 0.3f, feet.Y, feet.X + 0.3f, feet.Y + 1.5f).Contains(fire.AsVector2()));
    }

    [Fact]
    public void AtTheEndOfEveryScriptOnlyTheWorkerStandsHardByTheFurnitureAndNobodyInABed()
    {
        List<Block> beds =
        [
            .. Rooms
                .SelectMany(room => room.Pieces)
                .Where(piece => piece.Kind.Name is "flowers" or "border")
                .Select(piece => piece.Block),
        ];
        // A border's pebble edging is 16 cm broad, and one's shoes reach 20 cm from where one stands.
        var edgings = Edgings();
        var scripts = Tasks
            .tasks.Values.Select(task => ($"task {task.taskId}", task.actions))
            .Concat(Tasks.customTasks.Values.Select(scene => ($"scene {scene.customTaskId}", scene.actions)))
            .ToList();
        // Whoever walks up to a slot works at it, at its first spot, and may have to stand hard by the furniture.
        bool IsAtWork(string track) => track.Split('/') is [_, var place, "0"] && World.stateGroups.ContainsKey(place);
        List<string> misplaced = [];
        foreach (var (name, steps) in scripts)
        {
            Dictionary<string, string> last = [];
            foreach (var step in steps)
            {
                if (step.type == TaskActionType.MoveTo)
                    last[step.heroId] = step.trackId;
                else if (step.type == TaskActionType.HideHero)
                    last.Remove(step.heroId);
            }
            foreach (var (who, track) in last.Where(entry => !IsAtWork(entry.Value)))
            {
                var vertex = World.graph.getVertexByTrackId(track) ?? throw new InvalidOperationException(track);
                var ground = new Brindlewick.ContentBuilder.Drawing.Point(
                    -100 * vertex.position.Z,
                    -100 * vertex.position.X
                );
                if (
                    vertex.isCramped
                    || beds.Exists(bed => bed.DistanceTo(ground) == 0)
                    || edgings.Exists(edging => edging.DistanceTo(ground) < 16 + 20)
                    || ShoesAreOnABorder(vertex.position)
                )
                    misplaced.Add($"{name}: {who} at {track}");
            }
        }

        Assert.True(scripts.Count > 100, $"{scripts.Count} scripts");
        Assert.True(misplaced.Count == 0, string.Join("; ", misplaced));
    }

    /// <summary>
    /// Nobody who looks on in a scene, is sent somewhere by it or is brought onto the map stands where a border's
    /// picture is drawn across the figure from the shoes to the hips: its pebbles run into the legs, and one seems to stand on the edge of the bed
    /// though the shoes are on the grass before it. Granny, watching the heroine find the puppy on the front lawn, was
    /// seen standing on the stone edge of the bed by the house's corner. Only the worker at a slot stands so, and one
    /// on the way to a spot. At the lavender bed, whose front fills the scene's view, Grandpa goes round to its back.
    /// </summary>
    [Fact]
    public void NobodyLooksOnWithABedAcrossTheLegs()
    {
        var family = new[] { "Hero/", "Granny/", "Grandpa/" };
        var stops = Tasks
            .tasks.Values.SelectMany(task => task.actions)
            .Concat(Tasks.customTasks.Values.SelectMany(scene => scene.actions))
            .Where(step => step.type == TaskActionType.MoveTo)
            .Select(step => step.trackId)
            .Concat(Tasks.days.SelectMany(day => day.spawningPoints).Select(spawn => spawn.trackId))
            .Where(track =>
                family.Any(who => track.StartsWith(who, StringComparison.Ordinal))
                && !(track.Split('/') is [_, var place, "0"] && World.stateGroups.ContainsKey(place))
                && !track.Split('/')[^1].StartsWith("towards-", StringComparison.Ordinal)
            )
            .Distinct()
            .ToList();
        bool IsBedAcrossTheLegs(Vector3 place)
        {
            var feet = Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(
                -100 * place.Z,
                -100 * place.X,
                100 * place.Y
            );
            return BorderPictures.Exists(picture =>
                Enumerable
                    .Range(1, 16)
                    .Any(step =>
                        Enumerable
                            .Range(-4, 9)
                            .Any(across =>
                                picture.Covers(
                                    new(
                                        feet.X + 5 * across,
                                        feet.Y - Brindlewick.ContentBuilder.Drawing.Projection.Upright * 5 * step
                                    )
                                )
                            )
                    )
            );
        }
        List<string> wrong =
        [
            .. stops.Where(track =>
                IsBedAcrossTheLegs(
                    (World.graph.getVertexByTrackId(track) ?? throw new InvalidOperationException(track)).position
                )
            ),
        ];

        Assert.True(stops.Count > 100, $"{stops.Count} stops");
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    /// <summary>
    /// One who papers a wall, unboards a window or hangs a picture works above the furniture before it, and stands clear
    /// of it: hard by the sofa in the living room, the roller ran over the sofa and the feet stood in its arm. Only a
    /// canopy, hung over the head of a bed, is put up from beside the bed.
    /// </summary>
    [Fact]
    public void WhoWorksOnAWallStandsClearOfTheFurnitureBeforeIt()
    {
        HashSet<string> onTheWall =
        [
            .. Rooms
                .SelectMany(room => room.Slots)
                .Where(slot => slot.Pieces[0].Kind is { Layer: >= Layer.Wall and <= Layer.Hanging, Name: not "canopy" })
                .Select(slot => slot.Id),
        ];
        var workers = Tasks
            .tasks.Values.SelectMany(task => task.actions)
            .Where(step => step.type == TaskActionType.MoveTo)
            .Select(step => step.trackId)
            .Concat(Tasks.days.SelectMany(day => day.spawningPoints).Select(spawn => spawn.trackId))
            .Where(track => track.Split('/') is [_, var slot, "0"] && onTheWall.Contains(slot))
            .Distinct()
            .ToList();
        List<string> cramped =
        [
            .. workers.Where(track =>
                (World.graph.getVertexByTrackId(track) ?? throw new InvalidOperationException(track)).isCramped
            ),
        ];

        Assert.Contains("Hero/livingroom-walls/0", workers);
        Assert.True(workers.Count > 5, $"{workers.Count} workers");
        Assert.True(cramped.Count == 0, string.Join("; ", cramped));
    }

    /// <summary>
    /// Pets and guests share the walkers' first track. Where the pole of a dress form or a gazebo's post is drawn
    /// across a pet a step behind, neither stops; nor does a pet farther back, where the dress form's bust or the head
    /// of the lamp on the garden steps cuts it in two, though a guest, who stands above that, may. Behind the gazebo's
    /// peak, where the roof hides a guest from the neck down, neither stops, nor a little aside, where the eaves hide a
    /// guest's legs from the thighs down and the shoes, in any style the roof is mended in. Behind the old fruit tree, where its crown hides all but a dog's
    /// head or tail, or all but the cat's ears where the dog's back would still show, only a guest stops; where it is
    /// drawn over a guest's face as well, neither stops. Just behind the fountain, where the rim of its upper bowl is
    /// drawn over a pet's paws, only a guest stops; and only a guest where the dress form's skirt is drawn over a dog's
    /// legs and chest, two steps off.
    /// </summary>
    [Theory]
    [InlineData(1540, -385, true, true)]
    [InlineData(1595, -385, true, true)]
    [InlineData(1540, -330, true, true)]
    [InlineData(1485, -440, true, false)]
    [InlineData(440, 660, true, false)]
    [InlineData(1485, 935, true, true)]
    [InlineData(1430, 880, true, true)]
    [InlineData(1375, 825, true, true)]
    [InlineData(1100, 770, true, true)]
    [InlineData(1265, 825, true, true)]
    [InlineData(990, 715, true, false)]
    [InlineData(880, 1100, true, false)]
    [InlineData(1485, -385, true, false)]
    [InlineData(1210, 385, true, false)]
    [InlineData(1265, 385, true, false)]
    [InlineData(1320, 330, false, false)]
    [InlineData(990, 660, true, false)]
    [InlineData(1045, 660, true, false)]
    [InlineData(1485, 770, true, true)]
    [InlineData(1320, 770, true, true)]
    [InlineData(1375, 935, true, true)]
    public void APetStopsWhereNoOpenPieceIsDrawnAcrossIt(double a, double b, bool passedOnly, bool byGuestsToo)
    {
        var vertex = VertexAt(TrackHeroType.Other, a, b);

        Assert.Equal(passedOnly, vertex.isCramped || vertex.isCrampedForAnimals);
        Assert.Equal(byGuestsToo, vertex.isCramped);
    }

    /// <summary>
    /// Just behind the apple barrel in the kitchen, behind the garden's picket fence, and behind the foot of the rose
    /// arch, the top edge of what stands before a pet runs across its paws or right under them: the paws seem to rest
    /// on the barrel's rim, the pickets' points or the arch's rail, and the pet walks on by. A step back from the
    /// barrel, or aside from the arch, the edge runs lower and the pet is seen behind it. Beside the far side of the
    /// grandparents' bed a pet is nearer on the screen than the back corner by which the bed is drawn, and would be
    /// drawn over the bed that stands before it; a step farther along, it is clear of the bed.
    /// </summary>
    [Theory]
    [InlineData(55, 935, true)]
    [InlineData(55, 990, false)]
    [InlineData(220, 1595, true)]
    [InlineData(770, 1595, true)]
    [InlineData(1045, 1595, true)]
    [InlineData(660, 1595, true)]
    [InlineData(440, 1485, true)]
    [InlineData(605, 1485, true)]
    [InlineData(440, 1430, false)]
    [InlineData(660, 1540, false)]
    [InlineData(1320, -825, true)]
    [InlineData(1320, -770, false)]
    public void APetStopsWhereItStandsBehindWhatIsBeforeIt(double a, double b, bool passedOnly)
    {
        var vertex = VertexAt(TrackHeroType.Other, a, b);

        Assert.Equal(passedOnly, vertex.isCramped || vertex.isCrampedForAnimals);
    }

    /// <summary>
    /// Just behind the dress form in the grandparents' bedroom, to either side, its skirt is drawn over a person's hand
    /// and trousers, and the family walks on by, and so does a guest, as tall as one of the family; a step aside from
    /// there, one is seen beside it.
    /// </summary>
    [Theory]
    [InlineData(1595, -385, true)]
    [InlineData(1485, -385, true)]
    [InlineData(1485, -440, true)]
    [InlineData(1595, -440, false)]
    [InlineData(1430, -385, false)]
    public void NobodyStopsWhereTheDressFormIsDrawnAcrossThem(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.Other, TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, IsPassedByAPerson(VertexAt(track, a, b)))
        );

    /// <summary>
    /// The lamp post at the foot of the garden steps leans out over them, and its lantern is drawn at the shins of a
    /// guest who stops at their top, far though its foot is; the hall's potted plant has its leaves drawn at the shoes
    /// of one a step behind it. A guest, as tall as one of the family, walks on by there, as a pet does; a step back
    /// from the lantern, or aside from the plant, she is seen clear of it.
    /// </summary>
    [Theory]
    [InlineData(440, 605, true)]
    [InlineData(825, 55, true)]
    [InlineData(440, 550, false)]
    [InlineData(770, 0, false)]
    public void NoGuestStopsWhereALanternOrLeavesAreDrawnOverTheLegs(double a, double b, bool guestsWalkOn) =>
        Assert.Equal(guestsWalkOn, WalkController.isPassedOnlyBy(VertexAt(TrackHeroType.Other, a, b), isAnimal: false));

    /// <summary>
    /// The leaning lamp post's lantern is drawn over the shins of one of the family who stops at the top of the garden
    /// steps, as of a guest: all walk on by there, and stop a step back from it.
    /// </summary>
    [Theory]
    [InlineData(440, 605, true)]
    [InlineData(440, 550, false)]
    public void NobodyOfTheFamilyStopsUnderTheLeaningLantern(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, IsPassedByAPerson(VertexAt(track, a, b)))
        );

    /// <summary>
    /// Behind the kitchen's island, a step back from its far side, the counter is drawn over one's shoes only up to
    /// the soles: the shoes seem to rest on the back edge of its top, and nobody stops there. Beside its near end one is
    /// seen beside it, and stops.
    /// </summary>
    [Theory]
    [InlineData(-605, 770, true)]
    [InlineData(-550, 770, true)]
    [InlineData(-495, 770, true)]
    [InlineData(-440, 770, true)]
    [InlineData(-385, 770, true)]
    [InlineData(-330, 770, false)]
    [InlineData(-275, 770, false)]
    public void NobodyStopsWhereTheirShoesRestOnACountersEdge(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.Other, TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, IsPassedByAPerson(VertexAt(track, a, b)))
        );

    /// <summary>
    /// The broken swing in the garden is a tall open frame: just behind it its beam is drawn across the chest of one who
    /// stands there, or a leg of its frame across an arm, and nobody walks on by, guests no more than the family; so
    /// too behind the terrace's parasol, whose pole and canopy cross the body. Two and three steps behind, beyond the
    /// splayed legs, the beam is still drawn across the apron or the knees, and between the ropes the seat across the
    /// legs; just behind the end by the terrace, it crosses the shoes alone. Beside the swing's end by the doghouse,
    /// its splayed leg runs up past the arms, where an elbow raised to a phone is drawn into it, and a step farther
    /// along the end's foot stands by the shoes and its beam's end at the hand, as if one stood between its legs. A
    /// step aside from there, or one farther back, where the beam passes below the shoes, one is seen beside it or
    /// beyond it and stops. Behind the gazebo's peak its roof hides one from the neck down, and a little aside
    /// its eaves hide the legs from the thighs down and the shoes, so that one seems to stand on them or in the roof;
    /// right behind its tip, the tip rises between the shoes as if one stood on the point: the family walks on by. The
    /// roof is judged in every style it can be mended in: the rose one sags its eaves lower, over the thighs beside the
    /// finial, where the first style leaves them over the shoes alone. A step farther aside or back, the legs and shoes
    /// show below the eaves in every style.
    /// </summary>
    [Theory]
    [InlineData(1210, 495, true)]
    [InlineData(1320, 715, true)]
    [InlineData(1375, 880, true)]
    [InlineData(1485, 770, true)]
    [InlineData(1430, 880, true)]
    [InlineData(1540, 825, true)]
    [InlineData(1375, 825, true)]
    [InlineData(1375, 770, true)]
    [InlineData(1430, 770, true)]
    [InlineData(1320, 770, true)]
    [InlineData(1375, 935, true)]
    [InlineData(1320, 825, false)]
    [InlineData(1375, 715, false)]
    [InlineData(1210, 275, true)]
    [InlineData(1210, 440, true)]
    [InlineData(1265, 385, true)]
    [InlineData(1320, 385, true)]
    [InlineData(1430, 0, true)]
    [InlineData(1210, 385, true)]
    [InlineData(1265, 330, true)]
    [InlineData(1375, 385, true)]
    [InlineData(1320, 330, true)]
    [InlineData(1430, 385, false)]
    [InlineData(1485, 385, false)]
    public void NobodyStopsWhereATallOpenFrameIsDrawnAcrossThem(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.Other, TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, IsPassedByAPerson(VertexAt(track, a, b)))
        );

    /// <summary>
    /// Beside the right end of the swing's frame, and before it, its splayed legs are drawn to either side of one who
    /// walks there, their feet beside the shoes: she seems to walk between them, through the frame, in its old look
    /// as in its new. No step of any track runs there; a way round goes a step farther off.
    /// </summary>
    [Theory]
    [InlineData(1485, 605, 1530, 605)]
    [InlineData(1530, 605, 1540, 660)]
    [InlineData(1485, 660, 1530, 605)]
    [InlineData(1485, 605, 1540, 660)]
    [InlineData(1430, 660, 1485, 660)]
    [InlineData(1375, 605, 1430, 660)]
    public void NoStepRunsBetweenTheSwingsLegs(double a0, double b0, double a1, double b1) =>
        Assert.All(
            new[] { TrackHeroType.Other, TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track =>
                Assert.False(
                    VertexAt(track, a0, b0).connections.ContainsKey(VertexAt(track, a1, b1).ID),
                    $"{track} steps between the swing's legs"
                )
        );

    /// <summary>
    /// Whether a person walks past the vertex without stopping there: one of the family where it is cramped, and a
    /// guest, who walks the pets' track, also where a piece is seen round or across a person's figure.
    /// </summary>
    private static bool IsPassedByAPerson(GraphVertex vertex) =>
        vertex.isCramped || vertex.heroId == (int)TrackHeroType.Other && vertex.isCrampedForGuests;

    /// <summary>
    /// Behind the terrace's parasol, by the bed along the house's wall, the canopy hides the shoes of one who stands
    /// there, and the bed is drawn behind the legs: nothing shows the grass between the shoes and the edging, and one
    /// seems to stand in the bed. The family only waters it from there, and stops a step aside, where the shoes show.
    /// </summary>
    [Theory]
    [InlineData(1265, -84, true)]
    [InlineData(1320, -84, true)]
    [InlineData(1210, -88, false)]
    [InlineData(1375, -84, false)]
    public void NobodyLingersWhereThePatioBedIsDrawnBehindLegsWhoseShoesTheParasolHides(
        double a,
        double b,
        bool passedOnly
    ) =>
        Assert.All(
            new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, WalkController.isPassedOnly(VertexAt(track, a, b)))
        );

    /// <summary>
    /// Just behind the garden bench, at the front bed, the bench's top is drawn at the soles of one who stands there and
    /// the bed's pebbles run behind the knees: no grass shows between the two, and Granny, idling there, seemed to stand
    /// in the bed. So before the lavender, where the fence's top meets the soles. The family walks on by there, and
    /// stops a step aside, where the lawn shows before the shoes, or no piece comes up to them.
    /// </summary>
    [Theory]
    [InlineData(715, 774, true)]
    [InlineData(1815, 664, true)]
    [InlineData(660, 774, false)]
    [InlineData(715, 825, false)]
    [InlineData(786, 666, false)]
    [InlineData(1705, 664, false)]
    public void NobodyStopsBehindALowPieceWithTheBedAtTheKnees(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, WalkController.isPassedOnly(VertexAt(track, a, b)))
        );

    /// <summary>
    /// The boards nailed across the kitchen's doorway leave gaps between their posts and planks: just behind them, in
    /// the living room, a plank and a post are drawn across a person's legs, and one seems to stand in them. Nobody
    /// stops there; a step farther back, they are drawn below the shoes.
    /// </summary>
    [Theory]
    [InlineData(0, 550, true)]
    [InlineData(0, 495, false)]
    public void NobodyStopsWhereTheBoardsAcrossADoorwayAreDrawnOverThem(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, VertexAt(track, a, b).isCramped)
        );

    /// <summary>
    /// Two steps and more behind the old fruit tree by the garden bench, its crown is drawn over a person's legs. Where
    /// it hides them from the knees to the hands, or all but the shoes, or the shoes, the shins and the knees alike,
    /// one seems to stand in its leaves, hidden from the waist down, and nobody stops; where it hides no more than the
    /// shoes and the shins, or grazes the shins, one is seen behind it. Farther aside, where the crown is drawn over
    /// half the face, one peeps out of the leaves and nobody stops; a step nearer the trunk it hides an arm alone.
    /// </summary>
    [Theory]
    [InlineData(1265, 825, true)]
    [InlineData(1210, 770, false)]
    [InlineData(1045, 825, true)]
    [InlineData(1100, 880, true)]
    [InlineData(990, 715, true)]
    [InlineData(1100, 715, true)]
    [InlineData(990, 660, false)]
    [InlineData(1045, 880, false)]
    public void NobodyStopsWhereATreesCrownHidesTheirLegsOrFace(double a, double b, bool passedOnly)
    {
        var vertex = VertexAt(TrackHeroType.Granny, a, b);

        Assert.Equal(passedOnly, vertex.isCramped);
    }

    /// <summary>
    /// Just behind the fountain, the rim of its upper bowl or of its basin is drawn over the shoes of one who stands
    /// there, whose legs show above it: one seems to stand on the rim, and the family walks on by. A step aside, or
    /// farther back, the shoes are drawn clear of it.
    /// </summary>
    [Theory]
    [InlineData(880, 1045, true)]
    [InlineData(880, 1100, true)]
    [InlineData(935, 1045, false)]
    [InlineData(825, 1100, false)]
    public void NobodyStopsWithTheFountainsRimOverTheShoes(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, VertexAt(track, a, b).isCramped)
        );

    /// <summary>
    /// The footstool stands before Grandpa's armchair, less than a step from its front: the one who uncovers the
    /// armchair works before it from beside the footstool, and not squeezed between the two, hard by the footstool and
    /// within two steps of the armchair.
    /// </summary>
    [Fact]
    public void WhoUncoversTheArmchairStandsBesideTheFootstoolNotBetweenItAndTheArmchair()
    {
        var living = RoomReader.Read(Content.PathOf("house/livingroom.room"));
        var armchair = living.Pieces.Single(piece => piece.Use == Use.GrandpaChair).Block;
        var footstool = living.Pieces.Single(piece => piece.Kind.Name == "pouf").Block;
        var at =
            World.graph.getVertexByTrackId("Hero/livingroom-armchair/0")?.position
            ?? throw new InvalidOperationException("no worker's spot");
        var ground = new Brindlewick.ContentBuilder.Drawing.Point(-100 * at.Z, -100 * at.X);

        Assert.True(footstool.DistanceTo(ground) < 110, $"{ground} is far from the footstool");
        Assert.False(
            footstool.DistanceTo(ground) < 55 && armchair.DistanceTo(ground) < 110,
            $"{ground} lies between the armchair and the footstool"
        );
    }

    /// <summary>
    /// Ways across the lawn by the old fruit tree, whose crown hangs lower than a head and spreads far beyond the trunk
    /// that the walking graph keeps clear of, go round the crown, for the family and for the pets and guests alike.
    /// </summary>
    [Theory]
    [InlineData(1265, 770, 715, 990)]
    [InlineData(1320, 1045, 660, 770)]
    [InlineData(715, 990, 1320, 825)]
    public void AWayAcrossTheLawnGoesRoundTheTreesCrown(double a0, double b0, double a1, double b1)
    {
        var tree = RoomReader
            .Read(Content.PathOf("house/garden.room"))
            .Pieces.Single(piece => piece.Kind.Name == "fruit-tree")
            .Block;
        var graph = World.graph;
        foreach (var track in new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Other })
        {
            var from = graph.getNearestPoint(VertexAt(track, a0, b0).position, track, 0.1f);
            var to = graph.getNearestPoint(VertexAt(track, a1, b1).position, track, 0.1f);
            var way = graph.buildTrace(from, to, 1, track) ?? throw new InvalidOperationException($"{track}: no way");

            Assert.All(
                way.track,
                vertex =>
                {
                    var ground = new Brindlewick.ContentBuilder.Drawing.Point(
                        -100 * vertex.position.Z,
                        -100 * vertex.position.X
                    );
                    Assert.True(tree.DistanceTo(ground) > 60, $"{track} passes {ground} under the tree's crown");
                }
            );
        }
    }

    /// <summary>
    /// A pet that walks past the dress form in the grandparents' bedroom goes round it, not through the spots just behind
    /// it where its pole is drawn across the pet's body and its bust over the pet's head, nor through the spot a step
    /// farther back where the bust still covers a third of the pet, nor aslant from beside the dress form to behind it,
    /// a step that runs halfway along it straight behind the bust. The ways run from beside the dress form to behind it
    /// and across behind it, a straight walk along either row behind it among them.
    /// </summary>
    [Theory]
    [InlineData(1485, -330, 1650, -440)]
    [InlineData(1430, -385, 1705, -385)]
    [InlineData(1430, -440, 1705, -440)]
    [InlineData(1650, -385, 1485, -495)]
    [InlineData(1705, -330, 1430, -385)]
    public void APetsWayPastTheDressFormGoesRoundIt(double a0, double b0, double a1, double b1)
    {
        const TrackHeroType pets = TrackHeroType.Other;
        var graph = World.graph;
        var from = graph.getNearestPoint(VertexAt(pets, a0, b0).position, pets, 0.1f);
        var to = graph.getNearestPoint(VertexAt(pets, a1, b1).position, pets, 0.1f);
        var way = graph.buildTrace(from, to, 1, pets) ?? throw new InvalidOperationException("no way");
        HashSet<GraphVertex> behind =
        [
            VertexAt(pets, 1540, -385),
            VertexAt(pets, 1595, -385),
            VertexAt(pets, 1485, -440),
        ];
        HashSet<GraphVertex> aslant = [VertexAt(pets, 1485, -385), VertexAt(pets, 1540, -440)];

        Assert.DoesNotContain(way.track, behind.Contains);
        Assert.DoesNotContain(way.track.Zip(way.track.Skip(1)), step => aslant.SetEquals([step.First, step.Second]));
    }

    /// <summary>
    /// One walking along the garden bench's foot, 39 cm before its front, has the legs drawn level with its feet and is
    /// seen to walk through its end; close behind its back, the back is drawn across the legs. Ways past the bench, in
    /// front of it or behind it, keep a step farther off, for the family and for the pets and guests alike: no step
    /// of them runs between two vertices so near it.
    /// </summary>
    [Theory]
    [InlineData(715, 935, 1045, 935)]
    [InlineData(1045, 880, 715, 935)]
    [InlineData(660, 880, 1100, 935)]
    [InlineData(715, 770, 1045, 770)]
    public void AWayPastTheBenchRunsNeitherAlongItsFootNorCloseBehindItsBack(double a0, double b0, double a1, double b1)
    {
        var bench = RoomReader
            .Read(Content.PathOf("house/garden.room"))
            .Pieces.Single(piece => piece is { Kind.Name: "bench", Use: Use.BenchRight })
            .Block;
        bool IsHardBy(Vector3 position)
        {
            var ground = new Brindlewick.ContentBuilder.Drawing.Point(-100 * position.Z, -100 * position.X);
            return bench.DistanceTo(ground) < (ground.Y < bench.B0 ? 75 : 60);
        }
        foreach (var (track, along) in StepsOfTheWays(a0, b0, a1, b1, (one, next) => IsHardBy(one) && IsHardBy(next)))
            Assert.True(along.Count == 0, $"{track} walks along the bench from {string.Join("; ", along)}");
    }

    /// <summary>
    /// Within a metre behind the garden bench's back, the back is drawn through the body of one who walks there, at
    /// any cost of the way: no track has a vertex there, nor a step that crosses there, for anybody.
    /// </summary>
    [Fact]
    public void NoStepRunsCloseBehindTheGardenBenchsBack()
    {
        var bench = RoomReader
            .Read(Content.PathOf("house/garden.room"))
            .Pieces.Single(piece => piece is { Kind.Name: "bench", Use: Use.BenchRight })
            .Block;
        var vertices = World.graph.getAllVertex();
        List<string> behind =
        [
            .. from vertex in vertices.Values
            from link in vertex.connections
            let other = vertices[link.Key]
            from share in new[] { 0, .25f, .5f, .75f, 1 }
            let position = Vector3.Lerp(vertex.position, other.position, share)
            let a = -100 * position.Z
            let b = -100 * position.X
            where a >= bench.A0 && a <= bench.A1 && b < bench.B0 && b > bench.B0 - 100
            select $"{(TrackHeroType)vertex.heroId} at {a:0},{b:0}",
        ];
        Assert.True(behind.Count == 0, string.Join("; ", behind.Distinct()));
    }

    /// <summary>
    /// Just behind the garden table, its top is drawn across the legs of one who walks there: she seems to walk through
    /// it. A way across the terrace, between the table and the chairs, passes it by without running along behind it,
    /// for the family and for the pets and guests alike: no step of it runs between two such vertices.
    /// </summary>
    [Theory]
    [InlineData(1430, 0, 1430, 275)]
    [InlineData(1485, 0, 1430, 330)]
    [InlineData(1540, 0, 1375, 165)]
    public void AWayAcrossTheTerraceRunsNotBehindTheGardenTable(double a0, double b0, double a1, double b1)
    {
        var garden = Rooms.Single(room => room.Pieces.Any(piece => piece.Kind.Name == "parasol-table"));
        var table = garden.Pieces.Single(piece => piece.Kind.Name == "parasol-table");
        var depth = new DepthOrder([.. Rooms.SelectMany(room => room.Pieces)])[table];
        var picture = OldAndNew(garden, table);
        // The game draws the table over one whose feet lie deeper; 30 cm up is the shins.
        bool IsBehind(Vector3 position)
        {
            var (a, b, h) = (-100 * position.Z, -100 * position.X, 100 * position.Y);
            return depth < -DepthOrder.PerCentimetre * (a + b) - 1.5 * h / 100
                && picture.Covers(Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(a, b, h + 30));
        }
        foreach (var (track, along) in StepsOfTheWays(a0, b0, a1, b1, (one, next) => IsBehind(one) || IsBehind(next)))
            Assert.True(along.Count == 0, $"{track} walks behind the table from {string.Join("; ", along)}");
    }

    /// <summary>
    /// Two steps behind the terrace's garden chairs, the corner of a chair's back is drawn over the edge of a shoe of
    /// one who walks there: she seems to walk through it. A way across the terrace goes round the chairs' fronts, as
    /// round the table's, for the family and for the pets and guests alike: no step of it leads there or on from there.
    /// So too between the lawn by the swing and the terrace's far corner by the house, where the way behind the chairs
    /// is the short one.
    /// </summary>
    [Theory]
    [InlineData(1375, -55, 1375, 330)]
    [InlineData(1375, 440, 1375, 0)]
    [InlineData(1485, -55, 1210, 330)]
    [InlineData(1210, -55, 1210, 275)]
    [InlineData(1173, 348, 1210, -88)]
    [InlineData(1265, 275, 1210, -55)]
    public void AWayAcrossTheTerraceRunsNotBehindTheGardenChairs(double a0, double b0, double a1, double b1)
    {
        var garden = Rooms.Single(room => room.Pieces.Any(piece => piece.Kind.Name == "parasol-table"));
        var depths = new DepthOrder([.. Rooms.SelectMany(room => room.Pieces)]);
        var chairs = garden
            .Pieces.Where(piece => piece.Use is Use.GrandpaChair or Use.GrannyChair)
            .Select(chair => (Depth: depths[chair], Picture: OldAndNew(garden, chair)))
            .ToList();
        // The game draws a chair over one whose feet lie deeper; the shoes reach 20 units to either side.
        bool IsBehind(Vector3 position)
        {
            var (a, b, h) = (-100 * position.Z, -100 * position.X, 100 * position.Y);
            var shoes = Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(a, b, h + 5);
            return chairs.Exists(chair =>
                chair.Depth < -DepthOrder.PerCentimetre * (a + b) - 1.5 * h / 100
                && new[] { -20, -10, 0, 10, 20 }.Any(aside => chair.Picture.Covers(shoes with { X = shoes.X + aside }))
            );
        }

        Assert.Equal(2, chairs.Count);
        foreach (var (track, along) in StepsOfTheWays(a0, b0, a1, b1, (one, next) => IsBehind(one) || IsBehind(next)))
            Assert.True(along.Count == 0, $"{track} walks behind the chairs from {string.Join("; ", along)}");
    }

    /// <summary>
    /// For the family's, Granny's and the pets' and guests' tracks, the way each walks between two ground points, and
    /// where (as a,b in centimetres) each of its steps that the test picks begins.
    /// </summary>
    private static IEnumerable<(TrackHeroType track, List<string> steps)> StepsOfTheWays(
        double a0,
        double b0,
        double a1,
        double b1,
        Func<Vector3, Vector3, bool> picks
    )
    {
        var graph = World.graph;
        foreach (var track in new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Other })
        {
            var from = graph.getNearestPoint(VertexAt(track, a0, b0).position, track, 0.1f);
            var to = graph.getNearestPoint(VertexAt(track, a1, b1).position, track, 0.1f);
            var way = graph.buildTrace(from, to, 1, track) ?? throw new InvalidOperationException($"{track}: no way");
            yield return (
                track,
                way.track.Zip(way.track.Skip(1))
                    .Where(step => picks(step.First.position, step.Second.position))
                    .Select(step => $"{-100 * step.First.position.Z:0},{-100 * step.First.position.X:0}")
                    .ToList()
            );
        }
    }

    /// <summary>
    /// Where the end of the garden bench is drawn over a pet's feet, the pet, longer than it is tall, is seen to stand
    /// on the bench: no pet stops there, though a guest, seen above it, may. Two steps behind its back, and before its
    /// front, a pet is seen beside it.
    /// </summary>
    [Theory]
    [InlineData(715, 825, true)]
    [InlineData(935, 715, false)]
    [InlineData(660, 825, false)]
    public void NoPetStopsWhereTheBenchIsDrawnOverItsFeet(double a, double b, bool passedOnly)
    {
        var vertex = VertexAt(TrackHeroType.Other, a, b);

        Assert.Equal(passedOnly, vertex.isCramped || vertex.isCrampedForAnimals);
    }

    /// <summary>
    /// A worn carpet's front corner is torn off and its flap turned back over it. Until the carpet's own task replaces
    /// it, one who stops on the tear, or so near that a shoe is drawn on it, is seen to stand on it: every walker only
    /// walks across there. A step back from the corner, the carpet is whole underfoot.
    /// </summary>
    [Theory]
    [InlineData(440, 385, 4)]
    [InlineData(495, 330, 4)]
    [InlineData(385, 385, 4)]
    [InlineData(935, 55, 15)]
    [InlineData(330, 385, 0)]
    [InlineData(440, 275, 0)]
    public void NobodyStopsOnATornCarpetUntilItIsReplaced(double a, double b, int untilTask) =>
        Assert.All(
            Enum.GetValues<TrackHeroType>().Where(track => track != TrackHeroType.OrdersCar),
            track => Assert.Equal(untilTask, VertexAt(track, a, b).untilTask)
        );

    /// <summary>
    /// Just before a lamp post by the garden steps, a pet is drawn over the post's foot, and the pole seems to rise out
    /// of its head: no pet stops there, though a guest, whom the pole passes behind, may. A step to either side, the
    /// foot is seen beside the pet.
    /// </summary>
    [Theory]
    [InlineData(660, 880, true)]
    [InlineData(550, 165, true)]
    [InlineData(605, 880, false)]
    [InlineData(660, 825, false)]
    public void NoPetStopsBeforeALampPostsFoot(double a, double b, bool passedOnly)
    {
        var vertex = VertexAt(TrackHeroType.Other, a, b);

        Assert.Equal(passedOnly, vertex.isCramped || vertex.isCrampedForAnimals);
        Assert.False(vertex.isCramped);
    }

    /// <summary>
    /// Close behind a cut-away wall, a pet's paws are drawn on its coping, and it is seen walking on the wall: beside the
    /// garden steps, where the way cut the corner from the steps onto the terrace, and along the walls of the hall and
    /// the kitchen. Pets and guests are neither sent there nor walk there, though the family may pass; at the top of the
    /// steps, and a step farther in, the pets' way goes on.
    /// </summary>
    [Theory]
    [InlineData(495, 605, true)]
    [InlineData(1100, -165, true)]
    [InlineData(165, 770, true)]
    [InlineData(440, 605, false)]
    [InlineData(440, 550, false)]
    public void NoPetWalksOnTheTopOfAWall(double a, double b, bool onTheWall)
    {
        var pet = VertexAt(TrackHeroType.Other, a, b);

        Assert.Equal(onTheWall, pet.connections.Count == 0);
        Assert.NotEmpty(VertexAt(TrackHeroType.MainHero, a, b).connections);
        if (onTheWall)
            Assert.True(pet.isCramped);
    }

    /// <summary>The pets' way up the garden steps comes onto the terrace at their top, off the wall beside them.</summary>
    [Fact]
    public void APetComesUpTheGardenStepsOntoTheTerrace() =>
        Assert.Contains(
            VertexAt(TrackHeroType.Other, 440, 660).ID,
            VertexAt(TrackHeroType.Other, 440, 605).connections.Keys
        );

    /// <summary>
    /// At the top of the garden steps, the lantern of the lamp post below is drawn over a pet's legs and chest; just
    /// behind the boards across the kitchen's doorway, or the bedroom's in the hall, their posts and planks cross its
    /// body. No pet stops there, though a guest, seen above them, may. A step aside, the pet is seen clear of them.
    /// </summary>
    [Theory]
    [InlineData(440, 605, true)]
    [InlineData(0, 550, true)]
    [InlineData(1100, -275, true)]
    [InlineData(385, 550, false)]
    [InlineData(440, 550, false)]
    public void NoPetStopsWhereALanternOrBoardsAreDrawnAcrossIt(double a, double b, bool passedOnly)
    {
        var vertex = VertexAt(TrackHeroType.Other, a, b);

        Assert.Equal(passedOnly, vertex.isCramped || vertex.isCrampedForAnimals);
        Assert.False(vertex.isCramped);
    }

    /// <summary>
    /// The backs of the terrace's garden chairs rise well above their seats: a step or so behind them they are drawn
    /// over the shoes and shins of a person, and over a pet's paws, who would seem to stand in the chair; two steps
    /// behind one, the corner of its back is drawn over the edge of a shoe. Drawn over a chair, or over the end of the
    /// bench by the pond, beside its front, one has an arm of it round the legs and stands between its arms. Nobody
    /// stops there, though one may walk by; past the chairs' ends, and before their fronts, one does.
    /// </summary>
    [Theory]
    [InlineData(TrackHeroType.Grandpa, 1210, 55, true)]
    [InlineData(TrackHeroType.MainHero, 1210, 165, true)]
    [InlineData(TrackHeroType.Other, 1210, 110, true)]
    [InlineData(TrackHeroType.Granny, 1265, 0, true)]
    [InlineData(TrackHeroType.Granny, 1430, 330, true)]
    [InlineData(TrackHeroType.Grandpa, 1430, 275, true)]
    [InlineData(TrackHeroType.MainHero, 1045, 1595, true)]
    [InlineData(TrackHeroType.Grandpa, 1210, 220, false)]
    [InlineData(TrackHeroType.Granny, 1485, 0, false)]
    [InlineData(TrackHeroType.Granny, 1320, 0, false)]
    [InlineData(TrackHeroType.Granny, 1485, 330, false)]
    public void NobodyStopsBehindAGardenChairsBackOrBetweenItsArms(
        TrackHeroType track,
        double a,
        double b,
        bool passedOnly
    )
    {
        var vertex = VertexAt(track, a, b);

        Assert.Equal(passedOnly, vertex.isCramped || track == TrackHeroType.Other && vertex.isCrampedForAnimals);
        Assert.NotEmpty(vertex.connections);
    }

    /// <summary>
    /// A guest shares the pets' track, but stands as tall as one of the family: where a seat's back or arm is drawn over
    /// one, as behind a garden chair, the bench by the pond or a sofa, a guest stopping there would stand in the seat,
    /// and a pet, which the seat is drawn over too, would stand on it. Nobody on that track stops there.
    /// </summary>
    [Theory]
    [InlineData(1210, 55)]
    [InlineData(1210, 165)]
    [InlineData(880, 1430)]
    [InlineData(0, 385)]
    public void NoGuestStopsWhereASeatIsDrawnAcrossThem(double a, double b) =>
        Assert.True(VertexAt(TrackHeroType.Other, a, b).isCramped);

    /// <summary>
    /// Beside the end of a sofa, a couple of steps off it, its arm is drawn behind the head and shoulders of one who
    /// stands there: the head rests on the arm, and one seems pressed against the sofa, though the shoes are well before
    /// it. Granny, looking on as the living room's walls were papered, and the heroine, watching its windows unboarded,
    /// stood so. No scene leaves anybody who looks on there.
    /// </summary>
    [Fact]
    public void NoScenePressesAnOnlookerAgainstASofasArm()
    {
        var sofas = (
            from room in Rooms
            from piece in room.Pieces
            where piece is { Kind.Name: "sofa", Gone: false }
            select (piece, new PictureMask([piece.InPlace(piece.Kind.Draw(piece.Order(room.FirstLook)))]))
        ).ToList();
        bool IsPressed(Vector3 place)
        {
            var (a, b, h) = (-100 * place.Z, -100 * place.X, 100 * place.Y);
            var feet = Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(a, b, h);
            var body = new Block(a - 20, b - 20, h, a + 20, b + 20, h + 150);
            var head = (
                from across in new[] { -15, -10, -5, 0, 5, 10, 15 }
                from up in new[] { 120, 125, 130, 135, 140, 145, 150 }
                select new Brindlewick.ContentBuilder.Drawing.Point(
                    feet.X + across,
                    feet.Y - Brindlewick.ContentBuilder.Drawing.Projection.Upright * up
                )
            ).ToList();
            return sofas.Exists(sofa =>
            {
                var box = sofa.piece.Block;
                var (along, start, end, before) = sofa.piece.Turned
                    ? (b, box.B0, box.B1, a - box.A1)
                    : (a, box.A0, box.A1, b - box.B1);
                return Math.Max(start - along, along - end) >= 27
                    && before <= 82
                    && box.DistanceTo(new(a, b)) < 165
                    && box.IsBehind(body)
                    && head.Count(sofa.Item2.Covers) > head.Count / 4;
            });
        }
        var onlookers = Tasks
            .tasks.Values.SelectMany(task => task.actions)
            .Concat(Tasks.customTasks.Values.SelectMany(scene => scene.actions))
            .Where(step => step.type == TaskActionType.MoveTo)
            .Select(step => step.trackId)
            .Where(track =>
                !(track.Split('/') is [_, var place, "0"] && World.stateGroups.ContainsKey(place))
                && !track.Split('/')[^1].StartsWith("towards-", StringComparison.Ordinal)
            )
            .Distinct()
            .ToList();

        List<string> pressed =
        [
            .. onlookers.Where(track =>
                IsPressed(
                    (World.graph.getVertexByTrackId(track) ?? throw new InvalidOperationException(track)).position
                )
            ),
        ];

        Assert.True(onlookers.Count > 100, $"{onlookers.Count} spots");
        Assert.True(pressed.Count == 0, string.Join("; ", pressed));
    }

    /// <summary>
    /// Just behind the kitchen's tea trolley, by its handle, the trolley is drawn across the shins of a guest, who
    /// stands as tall as one of the family: she seems pressed into it, and guests walk on by there as the family does.
    /// A step aside, clear of it, a guest stops again.
    /// </summary>
    [Theory]
    [InlineData(-55, 770, true)]
    [InlineData(-110, 770, true)]
    [InlineData(0, 770, false)]
    public void NoGuestStopsPressedAgainstTheTeaTrolley(double a, double b, bool guestsWalkOn) =>
        Assert.Equal(guestsWalkOn, WalkController.isPassedOnlyBy(VertexAt(TrackHeroType.Other, a, b), isAnimal: false));

    /// <summary>
    /// The tea trolley's handle reaches out past its box: behind that end of it, a step aside from the trolley, the
    /// handle is drawn across the ankles of one who stops there, the legs above it in sight, and she seems pressed into
    /// it. Nobody of the family stops there, nor does a guest, and the one who writes up the menu on the chalkboard
    /// above stands elsewhere; a step farther back, clear of the handle, they stop again.
    /// </summary>
    [Theory]
    [InlineData(-165, 770, true)]
    [InlineData(-220, 770, false)]
    public void NobodyStopsWithTheTeaTrolleysHandleAcrossTheAnkles(double a, double b, bool walksOn)
    {
        foreach (var track in new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa })
            Assert.Equal(walksOn, VertexAt(track, a, b).isCramped);
        var guests = VertexAt(TrackHeroType.Other, a, b);
        Assert.Equal(walksOn, WalkController.isPassedOnlyBy(guests, isAnimal: false));
        var chalkboard = World.graph.getVertexByTrackId("Granny/kitchen-chalkboard/0");
        Assert.NotEqual(VertexAt(TrackHeroType.Granny, -165, 770), chalkboard);
    }

    /// <summary>
    /// Just behind the kitchen's potted tree, and a step aside behind it, its crown is drawn across the shins of a
    /// guest, who stands as tall as one of the family, or right beside her shoes: she seems pressed against it, and
    /// guests walk on by there as the family does; so too a step off the living room's sofa, where the potted plant's
    /// leaves reach her shoes. A pet there is only hidden, and is judged for that on its own. A step farther aside
    /// behind the tree, and before it, a guest stops.
    /// </summary>
    [Theory]
    [InlineData(-165, 1155, true)]
    [InlineData(-165, 1210, true)]
    [InlineData(-110, 1155, true)]
    [InlineData(-110, 1210, true)]
    [InlineData(440, 220, true)]
    [InlineData(-55, 1155, false)]
    [InlineData(55, 1265, false)]
    public void NoGuestStopsPressedAgainstAPottedPlant(double a, double b, bool guestsWalkOn) =>
        Assert.Equal(guestsWalkOn, WalkController.isPassedOnlyBy(VertexAt(TrackHeroType.Other, a, b), isAnimal: false));

    /// <summary>
    /// The family walks on by where a guest does, a step behind a potted plant whose leaves reach the shoes, the
    /// living room's by the sofa and the hall's, which nobody waters. A step aside of them, they stop.
    /// </summary>
    [Theory]
    [InlineData(440, 220, true)]
    [InlineData(825, 55, true)]
    [InlineData(440, 275, false)]
    [InlineData(770, 0, false)]
    public void NobodyOfTheFamilyStopsPressedAgainstAPlantsLeaves(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track => Assert.Equal(passedOnly, WalkController.isPassedOnly(VertexAt(track, a, b)))
        );

    /// <summary>
    /// Drawn over a seat beside its front, or between its arms, a guest on the pets' track has an arm seen round the
    /// legs, as one of the family would: by the terrace's garden chairs, the swing bench by the pond, the living room's
    /// sofa and the kitchen table's chairs. Guests walk on by there, while a pet, seen below the arm, may still stop,
    /// unless something else before it stands in its way: by the swing bench the fence's pickets, and by the sofa the
    /// potted plant's leaves, run right under its paws. Before a chair's front a guest stops as well.
    /// </summary>
    [Theory]
    [InlineData(1430, 275, true, true)]
    [InlineData(1045, 1595, true, false)]
    [InlineData(440, 165, true, false)]
    [InlineData(-220, 1430, true, true)]
    [InlineData(1485, 330, false, true)]
    public void NoGuestStopsBetweenTheArmsOfASeat(double a, double b, bool guestsWalkOn, bool petsStop)
    {
        var vertex = VertexAt(TrackHeroType.Other, a, b);

        Assert.Equal(guestsWalkOn, vertex.isCrampedForGuests);
        Assert.False(vertex.isCramped);
        Assert.Equal(!petsStop, vertex.isCrampedForAnimals);
        Assert.Equal(guestsWalkOn, WalkController.isPassedOnlyBy(vertex, isAnimal: false));
        Assert.Equal(!petsStop, WalkController.isPassedOnlyBy(vertex, isAnimal: true));
    }

    /// <summary>
    /// No pet stops behind a tree whose lowest leaves are drawn over its body: the old fruit tree by the garden bench
    /// left the dog only its legs below the leaves and its tail beside them. The middle of a pet, above its legs and
    /// without its head and tail, is 25 to 60 cm up and 25 units of the map's picture to either side of its feet; a
    /// third of it may be hidden, as the lowest leaves pass before its back. Beside the tree, pets still stop.
    /// </summary>
    [Fact]
    public void NoPetStopsWithItsBodyInATreesLeaves()
    {
        var depths = new DepthOrder([.. Rooms.SelectMany(room => room.Pieces)]);
        var trees = (
            from room in Rooms
            from piece in room.Pieces
            where piece.Kind.Name.EndsWith("tree", StringComparison.Ordinal) && !piece.Gone
            select (Piece: piece, Depth: depths[piece], Picture: OldAndNew(room, piece))
        ).ToList();
        var stops = World
            .graph.getAllVertex()
            .Values.Where(vertex =>
                vertex.heroId == (int)TrackHeroType.Other && !WalkController.isPassedOnlyBy(vertex, isAnimal: true)
            )
            .ToList();
        List<string> hidden = [];
        var beside = 0;
        foreach (var vertex in stops)
        {
            var (a, b, h) = (-100 * vertex.position.Z, -100 * vertex.position.X, 100 * vertex.position.Y);
            var feet = Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(a, b, h);
            var body = (
                from up in Enumerable.Range(5, 8)
                from across in Enumerable.Range(-5, 11)
                select new Brindlewick.ContentBuilder.Drawing.Point(
                    feet.X + 5 * across,
                    feet.Y - Brindlewick.ContentBuilder.Drawing.Projection.Upright * 5 * up
                )
            ).ToList();
            foreach (var tree in trees.Where(tree => tree.Piece.Block.DistanceTo(new(a, b)) < 400))
            {
                beside++;
                if (
                    tree.Depth < -DepthOrder.PerCentimetre * (a + b) - 1.5 * h / 100
                    && body.Count(tree.Picture.Covers) * 3 > body.Count
                )
                    hidden.Add($"{a:0},{b:0} behind the {tree.Piece.Kind.Name}");
            }
        }

        Assert.NotEmpty(trees);
        Assert.True(beside > 20, $"{beside} stops beside a tree");
        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
    }

    /// <summary>
    /// The flowers in the bed behind the kennel are watered from a spot laid a little along the bed past its back
    /// corner, where the can still pours onto them: just at the corner the kennel's roof is drawn over one. There one
    /// of the family may stop.
    /// </summary>
    [Theory]
    [InlineData(960, 356, false)]
    [InlineData(970, 356, true)]
    public void TheFlowersBehindTheKennelAreWateredFromClearOfItsRoof(double a, double b, bool isLaid)
    {
        var tracks = new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa };
        var found = tracks.Select(track => TryVertexAt(track, a, b)).ToList();
        Assert.All(found, vertex => Assert.Equal(isLaid, vertex is not null));
        Assert.All(found.OfType<GraphVertex>(), vertex => Assert.False(WalkController.isPassedOnly(vertex)));
    }

    /// <summary>
    /// One who waters a plant stops at a vertex where one may stand, a few steps along the track from the one nearest
    /// to it and within the can's reach of its foot. Every plant has such a spot, and none lies on the pebble edging of a
    /// border, 16 cm broad, within the 20 cm that one's shoes reach: from there one is seen standing in the bed. Nor,
    /// where one stands back from it to water, are the shoes as drawn over the pebbles; and from the nearest, where
    /// one waters it alone, a strip of grass a few units of the picture broad shows between.
    /// </summary>
    [Fact]
    public void EveryPlantIsWateredFromOffTheEdgingOfItsBed()
    {
        const int SearchSteps = 4;
        const int GrassBetween = 2;
        var edgings = Edgings();
        var plants = World
            .root.getAllObjects()
            .Where(item =>
                item.clickAction is { customAnimationAction: ClickActionCategory.Bush or ClickActionCategory.Flowers }
            )
            .ToList();
        List<string> wrong = [];
        foreach (var plant in plants)
        {
            foreach (var track in new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa })
            {
                var graph = World.graph;
                var near = graph.getNearestPoint(plant.position, track, 5);
                var spots = near is null
                    ? []
                    : graph
                        .verticesWithinSteps(near, SearchSteps, track)
                        .Where(vertex =>
                            !vertex.isCramped
                            && !vertex.isOnAnEdging
                            && graph.isVertexActive(vertex, track)
                            && HeroAction_MoveTo.overTheFloor(vertex.position, plant)
                                <= HeroAction_MoveTo.LONGEST_WATERING_REACH
                        )
                        .ToList();
                var name = $"{plant.spriteName} for {track}";
                if (spots.Count == 0)
                    wrong.Add($"{name}: nowhere to stand");
                // The nearest is where one waters it alone; the others, where others stand nearer.
                var nearest = spots.MinBy(spot => HeroAction_MoveTo.overTheFloor(spot.position, plant));
                foreach (var spot in spots)
                {
                    var ground = new Brindlewick.ContentBuilder.Drawing.Point(
                        -100 * spot.position.Z,
                        -100 * spot.position.X
                    );
                    var stands = HeroAction_MoveTo
                        .wateringPlace(graph, spot, HeroAction_MoveTo.plantsAround(World, plant), track)
                        .point;
                    if (
                        edgings.Exists(edging => edging.DistanceTo(ground) < 16 + 20)
                        || ShoesAreOnABorder(stands, spot == nearest ? GrassBetween : 0)
                    )
                        wrong.Add($"{name}: on the edging at {-100 * stands.Z:0},{-100 * stands.X:0}");
                }
            }
        }

        // Nor where one may stop by a bed to do anything else, as to read after watering it.
        foreach (
            var vertex in World
                .graph.getAllVertex()
                .Values.Where(vertex =>
                    vertex.heroId
                        is (int)TrackHeroType.MainHero
                            or (int)TrackHeroType.Granny
                            or (int)TrackHeroType.Grandpa
                    && !vertex.isCramped
                    && !vertex.isOnAnEdging
                    && ShoesAreOnABorder(vertex.position)
                )
        )
            wrong.Add(
                $"{(TrackHeroType)vertex.heroId} stops on the edging at {-100 * vertex.position.Z:0},{-100 * vertex.position.X:0}"
            );

        Assert.True(plants.Count > 20, $"{plants.Count} plants");
        Assert.True(wrong.Count == 0, string.Join("; ", wrong.Distinct()));
    }

    /// <summary>
    /// Just behind the kennel, in the corner where the long bed meets the one under the wall, the kennel's roof hides
    /// the shoes and shins of one who stands there, facing the wall, while the bed is drawn behind the legs; turned to
    /// the side to water, the soles meet its ridge. One seems to stand in the bed or on the roof, and the heroine sent
    /// to water the tulips was seen there with the roof over her lower legs. The family only walks through there, and
    /// waters the plants in that corner from beside the kennel; a step farther along the bed, clear of the roof, one
    /// stops again.
    /// </summary>
    [Theory]
    [InlineData(786, 352, true)]
    [InlineData(786, 385, true)]
    [InlineData(786, 440, false)]
    [InlineData(786, 495, false)]
    public void NobodyStopsBehindTheKennelWithTheBedAtTheLegs(double a, double b, bool passedOnly) =>
        Assert.All(
            new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa },
            track =>
            {
                var vertex = VertexAt(track, a, b);
                Assert.NotEmpty(vertex.connections);
                Assert.Equal(passedOnly, WalkController.isPassedOnly(vertex));
                Assert.Equal(passedOnly, WalkController.isPassedOnly(vertex, toWater: true));
            }
        );

    /// <summary>
    /// One who walks by a border keeps the shoes off its pebble edging, 16 cm broad about the bed's outline, its round
    /// ends included: every link of every track passes the border that far off, so that nobody is seen walking through
    /// the bed on the way past it. The shoes reach 20 cm about the point walked along; one who walks up or down the
    /// screen, away from the camera or towards it, is drawn with them over more ground: up to 36 cm across the screen
    /// either way, and up to 42 cm behind the point walked along and 14 cm before it, the heels lifted up the screen.
    /// </summary>
    [Fact]
    public void NoWalkPassesOverTheEdgingOfABorder()
    {
        const double HalfTheEdging = 8;
        const double Shoes = 20;
        const double Across = 36;
        const double Behind = 42;
        const double Before = 14;
        var edgings = Edgings();
        var vertices = World.graph.getAllVertex();
        static Brindlewick.ContentBuilder.Drawing.Point Ground(GraphVertex vertex) =>
            new(-100 * vertex.position.Z, -100 * vertex.position.X);
        // Across the screen is along a and against b; up it, against both.
        List<(double A, double B)> shoes =
        [
            .. from across in Enumerable.Range(-18, 37).Select(step => step * 2.0)
            from behind in Enumerable.Range(-7, 29).Select(step => step * 2.0)
            where
                Math.Pow(across / Across, 2) + Math.Pow((behind - (Behind - Before) / 2) / ((Behind + Before) / 2), 2)
                <= 1
            select ((across - behind) / Math.Sqrt(2), (-across - behind) / Math.Sqrt(2)),
        ];
        double NearestShoe(Brindlewick.ContentBuilder.Drawing.Point point) =>
            edgings
                .Where(edging => edging.DistanceTo(point) < HalfTheEdging + Across + Behind)
                .Select(edging => shoes.Min(shoe => edging.DistanceTo(new(point.X + shoe.A, point.Y + shoe.B))))
                .DefaultIfEmpty(double.MaxValue)
                .Min();
        List<string> crossing =
        [
            .. from vertex in vertices.Values
            from id in vertex.connections.Keys
            where id > vertex.ID && vertices.ContainsKey(id)
            let start = Ground(vertex)
            let end = Ground(vertices[id])
            let upTheScreen = Math.Abs((end.X - start.X) - (end.Y - start.Y)) < .5 * start.DistanceTo(end)
            let along = Enumerable.Range(0, 21).Select(step => start.Towards(end, step / 20.0)).ToList()
            let nearest = Math.Min(
                along.Min(point => edgings.Min(edging => edging.DistanceTo(point))) - Shoes,
                upTheScreen ? along.Min(NearestShoe) : double.MaxValue
            )
            where nearest < HalfTheEdging
            select $"{(TrackHeroType)vertex.heroId} {start.X:0},{start.Y:0}-{end.X:0},{end.Y:0} ({nearest:0})",
        ];
        // Nor, anywhere along the way, are the shoes drawn over what the bed's picture paints: side by side they
        // cover 20 units of the map's picture to either side of the point walked along, and 34 up to the heels.
        crossing.AddRange(
            from vertex in vertices.Values
            from id in vertex.connections.Keys
            where id > vertex.ID && vertices.ContainsKey(id)
            let other = vertices[id]
            where WalksOverABordersPicture(vertex.position, other.position)
            select $"{(TrackHeroType)vertex.heroId} {Ground(vertex).X:0},{Ground(vertex).Y:0}-{Ground(other).X:0},{Ground(other).Y:0} over the picture"
        );

        Assert.True(crossing.Count == 0, $"{crossing.Count} links: {string.Join("; ", crossing)}");
    }

    /// <summary>
    /// One who sits down walks the track to the point of it nearest to the seat, then straight on into the seat. That
    /// point lies before the seat's front, within its breadth: from behind, or past an arm, the walk ends standing
    /// behind the back or in the frame, and crosses it on the way in. Each seat is tried at the points where the
    /// family sits on it, a little forward or back.
    /// </summary>
    [Fact]
    public void EverySeatIsWalkedUpToFromItsFront()
    {
        var seats = Rooms
            .SelectMany(room => room.Pieces)
            .Where(piece =>
                piece is { Use: Use.BenchLeft or Use.BenchRight or Use.GrandpaChair or Use.GrannyChair, Gone: false }
            )
            .ToList();
        List<string> wrong = [];
        foreach (var seat in seats)
        {
            var block = seat.Block;
            foreach (var forward in seat.Use == Use.GrandpaChair ? new[] { -10.0, 0, 10 } : [0, 10])
            {
                var (a, b) = seat.Turned ? (block.A + forward, block.B) : (block.A, block.B + forward);
                var position = new Vector3((float)(-b / 100), (float)(block.H / 100), (float)(-a / 100));
                foreach (var track in new[] { TrackHeroType.MainHero, TrackHeroType.Granny, TrackHeroType.Grandpa })
                {
                    var end = World.graph.getNearestPoint(position, track, 5)?.point;
                    var (endA, endB) = end is { } at ? (-100 * at.Z, -100 * at.X) : (double.NaN, double.NaN);
                    var isBefore = seat.Turned
                        ? endA >= block.A1 && endB >= block.B0 && endB <= block.B1
                        : endB >= block.B1 && endA >= block.A0 && endA <= block.A1;
                    if (!isBefore)
                        wrong.Add($"{seat.Kind.Name} at {block.A0},{block.B0} for {track}: {endA:0},{endB:0}");
                }
            }
        }

        Assert.Equal(6, seats.Count);
        Assert.True(wrong.Count == 0, string.Join("; ", wrong.Distinct()));
    }

    /// <summary>
    /// One who mends or places a piece stops at the task's spot and works there while the scene watches. No seat, low
    /// table or dresser lower than a person, in either of its looks, is drawn over the worker's shoes, shins or knees there, as a garden
    /// chair's back is a step behind it; nor is one drawn under a worker beside it or before its corner, its arm seen
    /// round the legs and hands, as the new armchair's was. Before a seat's front one is seen to stand before it.
    /// </summary>
    [Fact]
    public void NoWorkerStandsInASeatOrBehindItsBack()
    {
        var depths = new DepthOrder([.. Rooms.SelectMany(room => room.Pieces)]);
        var low = (
            from room in Rooms
            from piece in room.Pieces
            where
                piece is { Kind.Layer: Layer.Solid, Gone: false }
                && piece.Kind.Name is "bench" or "chair" or "stool" or "sofa" or "pouf" or "round-table" or "dresser"
                && piece.Block.H1 - piece.Block.H0 < 150
            let looks = new[]
            {
                piece.Kind.Draw(piece.Order(room.FirstLook)),
                piece.Before?.Draw(piece.Order(room.FirstLook, shabby: true)) ?? [],
            }
            select (
                Piece: piece,
                Mask: new PictureMask([.. looks.Where(art => !art.IsEmpty).Select(piece.InPlace)]),
                Depth: depths[piece]
            )
        ).ToList();
        var graph = Resource("world")["graph"]!;
        var points = graph["a"]!.AsArray().ToDictionary(vertex => (int)vertex!["i"]!, vertex => vertex!["p"]!);
        var ids = graph["ti"]!.AsArray().ToDictionary(track => (string)track![0]!, track => (int)track![1]!);
        HashSet<string> slots = [.. Rooms.SelectMany(room => room.Slots).Select(slot => slot.Id)];
        var workers = Tasks
            .tasks.Values.SelectMany(task => task.actions)
            .Where(step => step.type == TaskActionType.MoveTo)
            .Select(step => step.trackId)
            .Concat(Tasks.days.SelectMany(day => day.spawningPoints).Select(spawn => spawn.trackId))
            .Where(track => track.Split('/') is [_, var slot, "0"] && slots.Contains(slot))
            .Distinct()
            .ToList();
        List<string> wrong = [];
        foreach (var track in workers)
        {
            var at = points[ids[track]];
            var (a, b, h) = (-100 * (double)at["z"]!, -100 * (double)at["x"]!, 100 * (double)at["y"]!);
            var feet = -DepthOrder.PerCentimetre * (a + b) - 1.5 * h / 100;
            bool IsCovered(PictureMask mask, double[] heights, double[] across) =>
                heights.Any(height =>
                    across.Any(aside =>
                    {
                        var point = Brindlewick.ContentBuilder.Drawing.Projection.ToScreen(a, b, h + height);
                        return mask.Covers(point with { X = point.X + aside });
                    })
                );
            foreach (var (piece, mask, depth) in low)
            {
                var block = piece.Block;
                var isBeforeTheFront = piece.Turned
                    ? a >= block.A1 && b >= block.B0 && b <= block.B1
                    : b >= block.B1 && a >= block.A0 && a <= block.A1;
                if (depth < feet && IsCovered(mask, [5, 20, 45], [-10, 0, 10]))
                    wrong.Add($"{track} at {a:0},{b:0} behind the {piece.Kind.Name}");
                else if (
                    depth >= feet
                    && piece.Kind.Name is not ("round-table" or "pouf" or "stool")
                    && !isBeforeTheFront
                    && block.DistanceTo(new(a, b)) < 110
                    && IsCovered(mask, [20, 45, 80], [-20, -10, 0, 10, 20])
                )
                    wrong.Add($"{track} at {a:0},{b:0} beside the {piece.Kind.Name}");
            }
        }

        // By the head of the grandparents' bed, every spot in the scene's frame lies behind Granny's armchair.
        string[] known =
        [
            "Hero/masterbedroom-bedside-tables/0 at 1595,-880 behind the sofa",
            "Grandpa/masterbedroom-bedside-lamps/0 at 1595,-880 behind the sofa",
            "Hero/masterbedroom-canopy/0 at 1595,-880 behind the sofa",
        ];
        wrong.RemoveAll(known.Contains);

        Assert.Contains("Hero/livingroom-armchair/0", workers);
        Assert.True(workers.Count > 50, $"{workers.Count} workers");
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {workers.Count}: {string.Join("; ", wrong)}");
    }

    /// <summary>The room offers name these tasks, and set one variant on all of them.</summary>
    [Theory]
    [InlineData(
        "masterbedroom",
        "11,12,13,15,16",
        "21,22,25,26,27,30,31,32,36,37,40,42,44,45,47,48,49,50,55,56,57,58,59,60,61,67,68"
    )]
    [InlineData(
        "kitchen",
        "11,12,13,15",
        "354,355,356,357,358,360,370,371,380,382,388,396,397,399,400,412,413,414,415,417,418,423,424,434,435,439,445,"
            + "446,452,474,477,479,480,482,483,484,486,499,500,509,510,511,512,527,515,516,517,518,519,520,521,522,523,528"
    )]
    public void AnOfferRoomHasASlotWithEveryVariantForEachTaskOfItsOffer(string room, string variants, string tasks)
    {
        const int TaskWithoutFifthVariant = 30;
        var slots = RoomReader.Read(Content.PathOf($"house/{room}.room")).Slots;

        Assert.Equal(tasks, string.Join(',', slots.Select(slot => slot.Task)));
        Assert.All(
            slots.Where(slot => slot.Task != TaskWithoutFifthVariant),
            slot => Assert.Equal(variants, string.Join(',', slot.Variants))
        );
    }

    /// <summary>
    /// The track's vertex at a point of the map's plan, in centimetres along its two axes, or a few centimetres off it,
    /// where the grid's point is moved clear of a border.
    /// </summary>
    /// <summary>What a piece paints on the map's picture in the room's first look and, shabby, before its task.</summary>
    private static PictureMask OldAndNew(Room room, Piece piece) =>
        new([
            .. new[]
            {
                piece.Kind.Draw(piece.Order(room.FirstLook)),
                piece.Before?.Draw(piece.Order(room.FirstLook, shabby: true)) ?? [],
            }
                .Where(art => !art.IsEmpty)
                .Select(piece.InPlace),
        ]);

    private static GraphVertex VertexAt(TrackHeroType track, double a, double b) =>
        TryVertexAt(track, a, b) ?? throw new InvalidOperationException($"no vertex at {a},{b}");

    private static GraphVertex? TryVertexAt(TrackHeroType track, double a, double b) =>
        World
            .graph.getAllVertex()
            .Values.SingleOrDefault(vertex =>
                vertex.heroId == (int)track
                && Math.Abs(vertex.position.X + b / 100) < .05f
                && Math.Abs(vertex.position.Z + a / 100) < .05f
            );

    private static JsonNode Resource(string name) =>
        JsonNode.Parse(Content.ReadText($"built/{name}.json")) ?? new JsonObject();

    private static IEnumerable<SerObject> ShownIn(SerGroup slot, string state) =>
        slot
            .childGroups.Where(group => group.visibleInStates?.Contains(state) == true)
            .SelectMany(group => group.childObjects);
}
