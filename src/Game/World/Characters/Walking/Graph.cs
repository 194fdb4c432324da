/*
 * Stores the vertices by ID and the named track starts, and builds, loads and saves them. The
 * searches in the other parts of the class read the same dictionary and ask isVertexActive which
 * vertices count, so their answers depend on currentDay and on which vertices are taken by a walk.
 * Whatever puts vertices in must call noteVertexSet, or the filing by squares may go stale.
 */
namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>The points of the map between which characters may walk.</summary>
public sealed partial class Graph : JSONSupport
{
    public delegate TraverseMode CanUseVertex(GraphVertex vertex);

    private readonly Dictionary<int, GraphVertex> vertex = [];
    private readonly Dictionary<string, GraphVertex> trackIds = [];
    private int nextId = 1;

    /// <summary>
    /// A filter's verdict in traverseGraph: PutToResult collects the vertex but goes no further,
    /// InvestigateNeighboors passes through without collecting, and None does neither.
    /// </summary>
    public enum TraverseMode
    {
        PutToResultAndInvestigateNeighboors = 0,
        PutToResult = 1,
        InvestigateNeighboors = 2,
        None = 3,
    }

    /// <summary>Those who walk on this graph now.</summary>
    public WalkCrowd crowd { get; } = new();

    /// <summary>The task day by which vertices come and go.</summary>
    public int currentDay { get; set; }

    public GraphVertex? getVertex(int id) => vertex.GetValueOrDefault(id);

    public IReadOnlyDictionary<int, GraphVertex> getAllVertex() => vertex;

    public GraphVertex? getVertexByTrackId(string? trackId) =>
        trackId == null ? null : trackIds.GetValueOrDefault(trackId);

    /// <summary>
    /// An existing name is moved to the new vertex.
    /// </summary>
    public void setTrackId(string trackId, GraphVertex start) => trackIds[trackId] = start;

    public List<string> getTrackIdsForType(TrackHeroType type) =>
        [.. trackIds.Where(track => track.Value.heroId == (int)type).Select(track => track.Key)];

    public GraphVertex createVertex(Vector3 position)
    {
        var created = new GraphVertex { ID = nextId++, position = position };
        noteVertexSet();
        return vertex[created.ID] = created;
    }

    public void connectVertex(GraphVertex a, GraphVertex b)
    {
        // Both directions get the same straight length, which GraphAStar takes as the cost of the
        // step. A vertex is not joined to itself.
        if (a != b)
            a.connections[b.ID] = b.connections[a.ID] = Vector3.Distance(a.position, b.position);
    }

    /// <summary>
    /// Both days are inclusive and 0 leaves that side open: with minDay 3 and maxDay 0, a vertex is
    /// inactive on day 2 and active from day 3 on. One marked as on a walking path is hidden from
    /// every hero type.
    /// </summary>
    public bool isVertexActive(GraphVertex candidate, TrackHeroType heroType) =>
        candidate.heroId == (int)heroType
        && !candidate.isOnActiveWalkingPath
        && (candidate.minDay == 0 || currentDay >= candidate.minDay)
        && (candidate.maxDay == 0 || candidate.maxDay >= currentDay);

    /// <summary>
    /// Frees every vertex, whichever walk had marked it.
    /// </summary>
    public void releaseTrack()
    {
        foreach (var each in vertex.Values)
            each.isOnActiveWalkingPath = false;
    }

    /// <summary>
    /// Adds to what the graph already holds: entries with the same ID or name are replaced, the
    /// rest stay.
    /// </summary>
    public override void fromJSON(JSONObject obj)
    {
        foreach (var read in obj.readArray<GraphVertex>("a"))
            vertex[read.ID] = read;
        // A vertex replaced under its old ID leaves the count unchanged, so the count alone would
        // not show that the filing is out of date.
        noteVertexSet();
        foreach (var pair in readPairs(obj, "ti"))
        {
            // Names are stored with vertex IDs, so the vertices must be read first; a row whose ID
            // finds no vertex is dropped.
            if (pair.getString(0) is { } trackId && getVertex(pair.getInt(1)) is { } start)
                trackIds[trackId] = start;
        }
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("a", vertex.Values)
            .set("ti", JSONArray.toArrayDictionary(trackIds.Select(t => KeyValuePair.Create(t.Key, t.Value.ID))));

    /// <summary>The rows of an array of arrays that have two elements or more.</summary>
    internal static IEnumerable<JSONArray> readPairs(JSONObject obj, string key) =>
        JSONArray
            .readAny(obj.getArray(key), (rows, i) => rows.getArray(i))
            .OfType<JSONArray>()
            .Where(row => row.Count >= 2);
}
