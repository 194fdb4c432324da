/*
 * Lays out one tile per task and keeps track of the selected one. A click on an unselected tile
 * selects it, and a second click collects it. init builds new tiles, while updateTiles keeps them
 * and only swaps their tasks.
 */
namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>The tiles of a set, as large as their number allows.</summary>
public sealed class TileTrialsSet(float width, float height) : Picture(Shapes.card, width, height)
{
    private const float GAP = 16;
    private const float LARGEST_TILE = 310;

    /// <summary>Also emitted when the selected tile may have changed its contents.</summary>
    public readonly Signal<TileTrialsTask> onTileTrialSelected = new();

    private List<TileTrial> allTiles = [];

    public void init(TileTrialsTask? selectedTask, List<TileTrialsTask> tasks)
    {
        int columns = tasks.Count switch
        {
            <= 4 => 2,
            <= 9 => 3,
            _ => 4,
        };
        // Rounds up: 5 tasks in 3 columns give (5 + 2) / 3 = 2 rows. An empty set still counts as
        // one row.
        int rows = Math.Max(1, (tasks.Count + columns - 1) / columns);
        // The tighter direction decides. At 908 by 720, 9 tiles get min(292, 229.3) - 16 = 213.3,
        // while 4 tiles would get 328 and are held to 310.
        float size = Math.Min(LARGEST_TILE, Math.Min((Width - 2 * GAP) / columns, (Height - 2 * GAP) / rows) - GAP);

        DestroyChildren();
        allTiles = [.. tasks.Select((task, index) => new TileTrial(task, size).Named($"tile-{index}"))];
        Add(new Grid(columns, GAP) { allTiles });
        foreach (var tile in allTiles)
            tile.signalOnClick.AddListener(() => onTileClick(tile));
        if (allTiles.Find(tile => tile.savedTask == selectedTask) is { } first)
            select(first);
    }

    /// <summary>
    /// An index out of range gives the first tile, so the set must not be empty.
    /// </summary>
    public TileTrial getTileByIndex(int index) => allTiles.ElementAtOrDefault(index) ?? allTiles[0];

    /// <summary>The selection keeps its place: energy that refills by itself must not swap the task under a finger.</summary>
    public void updateTiles(List<TileTrialsTask> tasks)
    {
        foreach (var (tile, task) in allTiles.Zip(tasks))
            tile.setTask(task);
        // Selecting it again emits the signal, which refreshes the task zone with the new
        // contents.
        if (allTiles.Find(tile => tile.isSelected) is { } selected)
            select(selected);
    }

    public void collectTask(TileTrialsTask task) => allTiles.Find(tile => tile.savedTask == task)?.collectTile();

    private void onTileClick(TileTrial tile)
    {
        if (tile.isSelected)
            tile.collectTile();
        else
            select(tile);
    }

    private void select(TileTrial chosen)
    {
        foreach (var tile in allTiles)
            tile.isSelected = tile == chosen;
        onTileTrialSelected.Invoke(chosen.savedTask);
    }
}
