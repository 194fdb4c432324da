namespace Brindlewick.Game.Merge.Model;

public interface ICell
{
    Point coordinates { get; set; }
}

/// <summary>A grid of cells, stored and enumerated floor by floor, then column by column, then row by row.</summary>
public class GenericTable<T> : IEnumerable<T>
    where T : class, ICell, new()
{
    public GenericTable() { }

    public GenericTable(int width, int height, int floors)
    {
        this.width = width;
        this.height = height;
        this.floors = floors;
        normalize();
    }

    public int width { get; set; }
    public int height { get; set; }
    public int floors { get; set; }

    protected List<T> cells { get; set; } = [];

    /// <summary>Gives every cell the coordinates of its place in the list and adds the missing ones. Never removes any.</summary>
    public void normalize()
    {
        for (var z = 0; z < floors; z++)
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            var index = getCellId(x, y, z);
            if (index >= cells.Count)
                cells.Add(new T());
            cells[index].coordinates = new Point(x, y, z);
        }
    }

    public int getCellId(int x, int y, int z) => y + x * height + z * width * height;

    /// <summary>The cell at that place, or null outside the grid.</summary>
    public T? getCell(int x, int y, int z) =>
        x < 0 || y < 0 || z < 0 || x >= width || y >= height || z >= floors ? null : cells[getCellId(x, y, z)];

    public T? getCell(Point point) => getCell(point.x, point.y, point.z);

    public bool isSameSize(MergeTable other) =>
        width == other.width && height == other.height && floors == other.floors;

    /// <summary>The up to eight cells around a point on its floor. Producers fill them in this order.</summary>
    public List<T> getDiagonalNeighbours(Point point)
    {
        var (x, y, z) = (point.x, point.y, point.z);
        var result = new List<T>(8);
        append(result, x - 1, y, z);
        append(result, x - 1, y + 1, z);
        append(result, x - 1, y - 1, z);
        append(result, x, y + 1, z);
        append(result, x, y - 1, z);
        append(result, x + 1, y, z);
        append(result, x + 1, y + 1, z);
        append(result, x + 1, y - 1, z);
        return result;
    }

    // A foreach over the table, which the board does in every frame, makes no garbage.
    public List<T>.Enumerator GetEnumerator() => cells.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void append(List<T> result, int x, int y, int z)
    {
        if (getCell(x, y, z) is { } cell)
            result.Add(cell);
    }
}
