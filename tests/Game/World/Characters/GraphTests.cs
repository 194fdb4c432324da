using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Characters.Walking.Authoring;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Tests.Game.World.Characters;

public class GraphTests
{
    private const TrackHeroType Kind = TrackHeroType.Other;

    /// <summary>1-2-3-4 in a row along x, and a detour 2-5-4.</summary>
    public static Graph Ladder()
    {
        var graph = new Graph();
        Vector3[] places = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(2, 0, 2)];
        var vertices = Array.ConvertAll(places, graph.createVertex);
        foreach (var (a, b) in new[] { (1, 2), (2, 3), (3, 4), (2, 5), (5, 4) })
            graph.connectVertex(vertices[a - 1], vertices[b - 1]);
        return graph;
    }

    [Theory]
    // How high above a standing person's feet, on the screen, another stops behind, by stature: a person behind may
    // show from the shoulders up, a pet only wholly above the head.
    [InlineData(1f, 1.1f, true)]
    [InlineData(.48f, 1.1f, false)]
    [InlineData(.48f, .9f, false)]
    [InlineData(.48f, 1.6f, true)]
    public void APetStopsBehindAPersonOnlyWhereItIsSeenAboveTheHead(float stature, float above, bool isClear)
    {
        var person = new Vector3(2, 0, 3);
        var screen = Isometric.IsoToScreen(person);
        var behind = Isometric.ScreenToIso(screen with { Y = screen.Y + above });

        Assert.Equal(isClear, WorldHerosController.isClearOf((person, 1), (behind, stature)));
        Assert.Equal(isClear, WorldHerosController.isClearOf((behind, stature), (person, 1)));
    }

    [Theory]
    // Where on the screen, beside or above a standing person's feet, another stands seen apart from them: whichever of
    // them is in front, a person behind showing from the shoulders up is still seen in the other. Side by side, their
    // hands may meet. A pet is kept as far as a walker is. Feet that meet the head in front, as a pet's just above
    // it, seem to stand on it: they are seen apart with a gap between, or beside it.
    [InlineData(1f, 0, 1.1f, false)]
    [InlineData(1f, 0, 1.6f, false)]
    [InlineData(1f, 0, 1.8f, true)]
    [InlineData(1f, .4f, 1.6f, true)]
    [InlineData(1f, .3f, 1.2f, false)]
    [InlineData(1f, .7f, 0, false)]
    [InlineData(1f, .8f, .4f, true)]
    [InlineData(.48f, 0, 1.1f, false)]
    [InlineData(.48f, 0, 1.6f, false)]
    [InlineData(.48f, 0, 1.8f, true)]
    [InlineData(.48f, .65f, 0, true)]
    public void PeopleStandSeenApartOnlyWhereTheirDrawingsDoNotOverlap(
        float stature,
        float across,
        float above,
        bool isApart
    )
    {
        var person = new Vector3(2, 0, 3);
        var screen = Isometric.IsoToScreen(person);
        var other = Isometric.ScreenToIso(screen + new Vector3(across, above, 0));

        Assert.Equal(isApart, WorldHerosController.isSeenApart((person, 1), (other, stature)));
        Assert.Equal(isApart, WorldHerosController.isSeenApart((other, stature), (person, 1)));
    }

    [Theory]
    // Where a head meets feet on the screen, the second figure standing across and above the first's feet: a person's
    // head at the shoes of one behind, a pet perched on a head, or a pet's head at a person's shoes. Deeper, one stands
    // over the other's legs, which the share it hides judges; half a figure aside, the head is beside the feet.
    [InlineData(1f, 1f, 0, 1.55f, true)]
    [InlineData(1f, 1f, .2f, 1.4f, true)]
    [InlineData(1f, 1f, 0, 1.8f, false)]
    [InlineData(1f, 1f, 0, 1.1f, false)]
    [InlineData(1f, 1f, .4f, 1.5f, false)]
    [InlineData(1f, .48f, 0, 1.55f, true)]
    [InlineData(.48f, 1f, 0, .75f, true)]
    [InlineData(.48f, 1f, 0, .4f, false)]
    [InlineData(.48f, .48f, 0, .75f, false)]
    public void AHeadMeetsTheFeetOfOneJustBehindIt(float front, float behind, float across, float above, bool meets)
    {
        var feet = new Vector3(2, 0, 3);
        var screen = Isometric.IsoToScreen(feet);
        var other = Isometric.ScreenToIso(screen + new Vector3(across, above, 0));

        Assert.Equal(meets, WorldHerosController.isHeadAtTheFeet((feet, front), (other, behind)));
        Assert.Equal(meets, WorldHerosController.isHeadAtTheFeet((other, behind), (feet, front)));
    }

    [Fact]
    public void TheShortestOpenWayIsFound()
    {
        var graph = Ladder();
        var vertices = graph.getAllVertex();
        IEnumerable<int>? Way(int day) =>
            graph.buildTrace(new(vertices[1]), new(vertices[4]), day, Kind)?.track.Select(vertex => vertex.ID);

        Assert.Equal([4, 3, 2, 1], Way(1));
        (vertices[3].minDay, vertices[3].maxDay) = (3, 5);
        Assert.Equal([4, 5, 2, 1], Way(2));
        Assert.Equal([4, 3, 2, 1], Way(5));
        vertices[5].isOnActiveWalkingPath = true;
        Assert.Null(Way(6));
        graph.releaseTrack();
        Assert.Equal([4, 5, 2, 1], Way(6));
    }

    [Fact]
    public void APointAtTheEndOfTheWalkersOwnEdgeCanBeReached()
    {
        var graph = Ladder();
        var vertices = graph.getAllVertex();
        var start = new GraphPoint(vertices[1], vertices[2], new(0.5f, 0, 0));
        Assert.Equal([], graph.buildTrace(start, new(vertices[2]), 1, Kind)?.track);
        Assert.Equal(
            [vertices[2]],
            graph.buildTrace(start, new(vertices[2], vertices[3], vertices[2].position), 1, Kind)?.track
        );
    }

    [Fact]
    public void TheNearestPointLiesOnAnEdgeOfTheWalkersOwnKind()
    {
        var graph = Ladder();
        Assert.Equal(new Vector3(0.25f, 0, 0), graph.getNearestPoint(new(0.25f, 0, -1), Kind, 5)?.point);
        Assert.Null(graph.getNearestPoint(new(-5, 0, 0), Kind, 5));
        Assert.Null(graph.getNearestPoint(Vector3.Zero, TrackHeroType.Granny, 5));
    }

    /// <summary>
    /// The search by squares finds what looking through every vertex does, on a lattice where many points are as near
    /// as one another, with vertices of other kinds and days among them, and after a vertex is added or moved.
    /// </summary>
    [Fact]
    public void TheNearestPointBySquaresIsTheOneFoundByLookingThroughEveryVertex()
    {
        var graph = new Graph { currentDay = 2 };
        var random = new Random(7);
        var lattice = new GraphVertex[24, 24];
        for (var x = 0; x < 24; x++)
        {
            for (var z = 0; z < 24; z++)
            {
                var made = lattice[x, z] = graph.createVertex(new(x * 0.75f, (x + z) % 3 * 0.1f, z * 0.75f));
                made.heroId = (x * 7 + z) % 11 == 0 ? (int)TrackHeroType.Granny : (int)Kind;
                made.minDay = (x + 3 * z) % 13 == 0 ? 5 : 0;
                if (x > 0)
                    graph.connectVertex(lattice[x - 1, z], made);
                if (z > 0 && (x + z) % 4 != 0)
                    graph.connectVertex(lattice[x, z - 1], made);
            }
        }
        List<Vector3> places = [new(-3, 0, -3), new(40, 0, 9), new(8.625f, 0, 8.625f)];
        for (var i = 0; i < 150; i++)
            places.Add(new(random.NextSingle() * 22 - 2, random.NextSingle(), random.NextSingle() * 22 - 2));
        for (var i = 0; i < 60; i++)
        {
            // On a vertex, and halfway between two: as near to several edges as to one.
            var (x, z) = (random.Next(24), random.Next(24));
            places.Add(lattice[x, z].position);
            places.Add(lattice[x, z].position + new Vector3(0.375f, 0, 0.375f));
        }
        void Compare(string when)
        {
            foreach (var place in places)
            {
                foreach (var distance in new[] { 0.4f, 1, 5, 60 })
                {
                    foreach (var kind in new[] { Kind, TrackHeroType.Granny })
                    {
                        var (found, scanned) = (
                            graph.getNearestPoint(place, kind, distance),
                            graph.scanNearestPoint(place, kind, distance)
                        );
                        var label = $"{when}: {place} within {distance} for {kind}";
                        Assert.True(found?.a == scanned?.a && found?.b == scanned?.b, label);
                        Assert.True(found?.point == scanned?.point, label);
                    }
                }
            }
        }

        Compare("as made");
        var added = graph.createVertex(new(30, 0, 30));
        graph.connectVertex(added, lattice[23, 23]);
        places.Add(new(29, 0, 29));
        Compare("with a vertex added");
        lattice[5, 5].position = new(-6, 0, -6);
        lattice[6, 6].position = new(10, 0, 25);
        places.Add(new(-5.5f, 0, -5.5f));
        Compare("with vertices moved");
    }

    /// <summary>Held answers are kept for their own place, kind and day only, and forgotten when the hold ends.</summary>
    [Fact]
    public void AHeldNearestPointIsTheSameAnswerOnlyForTheSameQuestion()
    {
        var graph = Ladder();
        var detour = graph.getVertex(5)!;
        detour.minDay = 3;
        // Only the detour's vertex lies within reach of this place.
        var byTheDetour = new Vector3(2, 0, 4);
        GraphPoint? Ask(Vector3 place, int day)
        {
            graph.currentDay = day;
            return graph.getNearestPoint(place, Kind, 3);
        }

        using (graph.holdNearestPoints())
        {
            Assert.Null(Ask(byTheDetour, 1));
            Assert.Equal(detour.position, Ask(byTheDetour, 3)?.point);
            Assert.Null(Ask(byTheDetour, 1));
            Assert.Equal(Vector3.Zero, Ask(new(0, 0, -0.5f), 3)?.point);
            Assert.Equal(new Vector3(3, 0, 0), Ask(new(3, 0, -0.5f), 3)?.point);
            Assert.Null(graph.getNearestPoint(Vector3.Zero, TrackHeroType.Granny, 3));
            using (graph.holdNearestPoints())
                Assert.Equal(detour.position, Ask(byTheDetour, 3)?.point);
            // An inner hold that ends leaves the outer one's answers.
            detour.isOnActiveWalkingPath = true;
            Assert.Equal(detour.position, Ask(byTheDetour, 3)?.point);
        }

        Assert.Null(Ask(byTheDetour, 3));
        detour.isOnActiveWalkingPath = false;
        Assert.Equal(detour.position, Ask(byTheDetour, 3)?.point);
    }

    [Fact]
    public void TheStoredFormIsReadBackAndBadRowsArePassedOver()
    {
        var graph = new JSONObject(
            """
            {"a": [{"i": 7, "p": {"x": 1, "y": 0, "z": 2}, "md": 3, "h": 1, "c": [[3, 1.5], [99, 1]]}, {"i": 3, "p": {}, "vsp": true}],
             "ti": [["door", 7], ["lost", 8], ["short"]]}
            """
        ).read<Graph>();
        var copy = new JSONObject(graph.toJSON().ToString()).read<Graph>();
        Assert.Equal(["door"], copy.getTrackIdsForType(TrackHeroType.MainHero));
        Assert.Equal(
            (3, 1.5f, true),
            (copy.getVertex(7)?.minDay, copy.getVertex(7)?.connections[3], copy.getVertex(3)?.visitorStopPoint)
        );

        var lists = new JSONObject("""{"points": [[300007, [4, 5]], [100002, []], [9]]}""").read<GraphAccessibility>();
        lists = new JSONObject(lists.toJSON().ToString()).read<GraphAccessibility>();
        Assert.Equal([4, 5], lists.getPointsBetweenVertecies(7, 3));
        Assert.Null(lists.getPointsBetweenVertecies(1, 2));
    }

    [Fact]
    public void MarkersMakeAnEdgeOnlyWhenLinkedBothWays()
    {
        var parent = new Node();
        var markers = Enumerable.Range(0, 4).Select(_ => parent.Add(new Node()).AddComponent<TrackPoint>()).ToList();
        TrackPoint.connect(markers[0], markers[1]);
        markers[2].neighboors.Add(markers[0]);
        markers[3].trackId = "alone";

        var graph = GraphBuilder.readGraph(parent);
        Assert.Equal([1, 1, 0], graph.getAllVertex().Values.Select(vertex => vertex.connections.Count));
        Assert.Null(graph.getVertexByTrackId("alone"));
    }
}
