namespace Brindlewick.Game.World.Characters.Walking;

// Every character asks for the point of the graph nearest to it, or to a map object, several times in each turn of the
// planning, and a map has thousands of vertices. They are filed by squares of the floor, so that a search looks
// through those squares only that lie within its distance.
public sealed partial class Graph
{
    /// <summary>The side of a square, in units of the floor.</summary>
    private const float SQUARE_SIDE = 2;

    /// <summary>A search that would look through more squares than this looks through every vertex instead.</summary>
    private const int MOST_SQUARES = 256;

    /// <summary>How many squares a filing may have at most.</summary>
    private const int MOST_FILED = 1 << 20;

    /// <summary>How many times any vertex has been placed: a vertex knows nothing of its graph, so all graphs hear of it.</summary>
    private static int placings;

    private int vertexSets;
    private Nearness? nearness;

    internal static void notePlacing() => Interlocked.Increment(ref placings);

    private void noteVertexSet() => vertexSets++;

    /// <summary>The filing of the vertices as they are now; null where a search should look through them all.</summary>
    private Nearness? nearnessFor(Vector3 position, float searchDistance)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Z) || !float.IsFinite(searchDistance))
            return null;
        var near = nearness;
        var placed = Volatile.Read(ref placings);
        if (near == null || near.placings != placed || near.vertexSets != vertexSets || near.count != vertex.Count)
            nearness = near = new Nearness(vertex.Values, vertex.Count, placed, vertexSets);
        return near.isUsable && near.squaresAcross(searchDistance) <= MOST_SQUARES ? near : null;
    }

    /// <summary>The vertices by square, each square's in the order in which the graph holds them.</summary>
    private sealed class Nearness
    {
        private readonly float left;
        private readonly float bottom;
        private readonly int rows;

        public Nearness(IEnumerable<GraphVertex> all, int count, int placings, int vertexSets)
        {
            (this.count, this.placings, this.vertexSets) = (count, placings, vertexSets);
            var (listed, order) = (new GraphVertex[count], 0);
            var (minX, minZ, maxX, maxZ) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            foreach (var each in all)
            {
                listed[order++] = each;
                var at = each.position;
                (minX, minZ, maxX, maxZ) = (
                    MathF.Min(minX, at.X),
                    MathF.Min(minZ, at.Z),
                    MathF.Max(maxX, at.X),
                    MathF.Max(maxZ, at.Z)
                );
            }
            (left, bottom) = (minX, minZ);
            var (across, along) = (
                Math.Floor((maxX - (double)minX) / SQUARE_SIDE) + 1,
                Math.Floor((maxZ - (double)minZ) / SQUARE_SIDE) + 1
            );
            // Vertices strewn far and wide, or none at all, are looked through one by one.
            isUsable = count > 0 && across * along <= MOST_FILED;
            (columns, rows) = isUsable ? ((int)across, (int)along) : (1, 1);
            starts = new int[columns * rows + 1];
            var squares = new int[count];
            for (var i = 0; i < count; i++)
            {
                squares[i] = squareOf(listed[i].position);
                starts[squares[i] + 1]++;
            }
            for (var square = 0; square < columns * rows; square++)
                starts[square + 1] += starts[square];
            (vertices, orders) = (new GraphVertex[count], new int[count]);
            var filled = (int[])starts.Clone();
            for (var i = 0; i < count; i++)
            {
                var place = filled[squares[i]]++;
                (vertices[place], orders[place]) = (listed[i], i);
            }
        }

        public int count { get; }
        public bool isUsable { get; }
        public int placings { get; }
        public int vertexSets { get; }
        public int columns { get; }

        /// <summary>Where each square's vertices begin in <see cref="vertices"/>, and the last ends.</summary>
        public int[] starts { get; }
        public GraphVertex[] vertices { get; }

        /// <summary>Each vertex's place in the order of the graph.</summary>
        public int[] orders { get; }

        public int squaresAcross(float distance) =>
            (int)Math.Min(int.MaxValue, MathF.Pow(2 * distance / SQUARE_SIDE + 2, 2));

        /// <summary>The squares, clamped to those filed, that hold every point within the distance over the floor.</summary>
        public (int left, int right, int bottom, int top) squaresAround(Vector3 position, float distance) =>
            (
                column(position.X - distance),
                column(position.X + distance),
                row(position.Z - distance),
                row(position.Z + distance)
            );

        private int squareOf(Vector3 at) => row(at.Z) * columns + column(at.X);

        private int column(float x) => Math.Clamp((int)MathF.Floor((x - left) / SQUARE_SIDE), 0, columns - 1);

        private int row(float z) => Math.Clamp((int)MathF.Floor((z - bottom) / SQUARE_SIDE), 0, rows - 1);
    }
}
