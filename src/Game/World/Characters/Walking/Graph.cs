namespace Brindlewick.Game.World.Characters.Walking;

// UNBUILT: characters
public sealed class Graph : JSONSupport
{
    public void releaseTrack() { }

    public GraphVertex? getVertexByTrackId(string trackId) => null;
}
