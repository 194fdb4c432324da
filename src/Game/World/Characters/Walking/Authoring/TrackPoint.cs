/*
 * Holds what a marker gives its vertex, and its links to other markers. A link counts only when
 * each of the two lists the other, so connect and disconnect change both lists together.
 */
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking.Authoring;

/// <summary>A marker from which <see cref="GraphBuilder"/> makes a vertex. Its node also has an iso transform.</summary>
public sealed class TrackPoint : Component
{
    public TrackHeroType trackHero { get; set; } = TrackHeroType.MainHero;
    public List<TrackPoint> neighboors { get; } = [];
    /// <summary>
    /// For both bounds, 0 means no limit once Graph.isVertexActive reads them from the vertex.
    /// </summary>
    public int minDay { get; set; }
    public int maxDay { get; set; }

    /// <summary>Names the track that starts here.</summary>
    public string? trackId { get; set; }

    public static bool isValid(TrackPoint a, TrackPoint b) => a != b && a.Exists() && b.Exists();

    public static bool isConnected(TrackPoint a, TrackPoint b) =>
        isValid(a, b) && a.neighboors.Contains(b) && b.neighboors.Contains(a);

    public static void connect(TrackPoint a, TrackPoint b)
    {
        if (!isValid(a, b) || isConnected(a, b))
            return;
        a.neighboors.Add(b);
        b.neighboors.Add(a);
    }

    public static void disconnect(TrackPoint a, TrackPoint b)
    {
        if (!isValid(a, b))
            return;
        // RemoveAll also clears repeated entries and a link that only one side lists.
        a.neighboors.RemoveAll(other => other == b);
        b.neighboors.RemoveAll(other => other == a);
    }

    public bool hasNeighboorsConnect() => neighboors.Exists(other => isConnected(this, other));

    /// <summary>
    /// Reading the position adds an IsoTransform to a node that has none.
    /// </summary>
    public Vector3 getIsoPosition() => Node.GetOrAdd<IsoTransform>().Position;

    /// <summary>
    /// Clears the marker's picture at the start; a node that is not a Picture is left alone.
    /// </summary>
    protected override void Start() => (Node as Picture)?.Sprite = null;
}
