/*
 * Turns the TrackPoint markers below a node into a Graph in two passes: the first makes the
 * vertices and names the track starts, the second joins them, since an edge needs the vertices of
 * both its ends.
 */
namespace Brindlewick.Game.World.Characters.Walking.Authoring;

public static class GraphBuilder
{
    /// <summary>A graph of the linked markers below a node.</summary>
    public static Graph readGraph(Node parent)
    {
        var graph = new Graph();
        Dictionary<TrackPoint, GraphVertex> vertices = [];
        foreach (var marker in parent.GetInChildren<TrackPoint>().Where(marker => marker.neighboors.Count > 0))
        {
            var vertex = vertices[marker] = graph.createVertex(marker.getIsoPosition());
            (vertex.minDay, vertex.maxDay, vertex.heroId) = (marker.minDay, marker.maxDay, (int)marker.trackHero);
            if (string.IsNullOrEmpty(marker.trackId))
                continue;
            // A repeated ID is only logged; setTrackId then overwrites, so the marker read last
            // keeps the name.
            if (graph.getVertexByTrackId(marker.trackId) != null)
                Log.Error($"Track ID duplicated: {marker.trackId}");
            graph.setTrackId(marker.trackId, vertex);
        }
        foreach (var (marker, vertex) in vertices)
        {
            foreach (var neighbour in marker.neighboors.Where(other => TrackPoint.isConnected(marker, other)))
            {
                // A neighbour outside this parent has no vertex and is skipped. Each link is met
                // from both ends, and the second time merely stores the same length again.
                if (vertices.TryGetValue(neighbour, out var other))
                    graph.connectVertex(vertex, other);
            }
        }
        return graph;
    }
}
