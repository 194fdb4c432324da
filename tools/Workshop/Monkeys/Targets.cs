using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Workshop.Monkeys;

/// <summary>Chooses where to press. What has been pressed least is preferred, so that deep screens get their turn.</summary>
internal sealed class Targets(Random random)
{
    private const int MostTries = 12;

    private readonly Dictionary<(Type? Layer, Type Kind, string Name), int> presses = [];

    /// <summary>The system screen, pop-up or scene that is in front.</summary>
    public static Node? Front =>
        Pointer.Monopoly.Exists() ? Pointer.Monopoly : (Node?)GameScene.activeScene?.topPopUp ?? GameScene.activeScene;

    public static MergeGameRunner? Board => (Front as MergeLevelScene)?.manager;

    /// <summary>A little beyond the screen too: a wide window has margins.</summary>
    public Vector2 Anywhere() =>
        new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)
        * new Vector2(Stage.Width, Stage.Height)
        * 1.05f;

    /// <summary>The middle of a widget that a press would reach.</summary>
    public (Vector2 Point, string Name) AnyWidget()
    {
        var layer = Front?.GetType();
        var reachable = (random.Next(8) > 0 && Front is { } front ? front : Stage.Root)
            .GetInChildren<Widget>()
            .Where(widget => widget is { HasCollider: true, ColliderEnabled: true })
            .OrderBy(widget => random.NextDouble() * (1 + presses.GetValueOrDefault(KeyOf(widget))))
            .Where(widget =>
                Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height)).Contains(GameDriver.CenterOf(widget))
            )
            .Take(MostTries)
            .FirstOrDefault(widget => Pointer.HitTest(GameDriver.CenterOf(widget)) == widget);
        if (reachable == null)
            return (Anywhere(), "anywhere");
        presses[KeyOf(reachable)] = presses.GetValueOrDefault(KeyOf(reachable)) + 1;
        return (GameDriver.CenterOf(reachable), reachable.Name);

        (Type?, Type, string) KeyOf(Widget widget) => (layer, widget.GetType(), widget.Name);
    }

    /// <summary>A cell of the open board, as a rule one that holds something. Without a board, any widget.</summary>
    public (Vector2 Point, string Name) AnyCell()
    {
        if (Board is not { } board)
            return AnyWidget();
        var cells = CellsOf(board);
        var filled = cells.FindAll(cell => board.mergeRules.getFreeContent(cell) != null);
        return At(Any(filled.Count > 0 && random.Next(4) > 0 ? filled : cells));
    }

    /// <summary>Two cells with the same item, where there are such.</summary>
    public ((Vector2 Point, string Name) From, (Vector2 Point, string Name) To) AnyPair()
    {
        if (Board is not { } board)
            return (AnyWidget(), (Anywhere(), "anywhere"));
        var alike = CellsOf(board)
            .Where(cell => cell.content != null)
            .GroupBy(cell => cell.content?.item)
            .Select(group => group.ToList())
            .Where(group => group.Count > 1 && group.Exists(cell => board.mergeRules.getFreeContent(cell) != null))
            .ToList();
        if (alike.Count == 0)
            return (AnyCell(), AnyCell());
        var cells = Any(alike);
        var from = Any(cells.FindAll(cell => board.mergeRules.getFreeContent(cell) != null));
        return (At(from), At(Any(cells.FindAll(cell => cell != from))));
    }

    public T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private static List<MergeCell> CellsOf(MergeGameRunner board) =>
        [.. board.table.Where(cell => cell.coordinates.z == board.floorsLogic.currentFloor)];

    private static (Vector2, string) At(MergeCell cell) =>
        (
            BoardDriver.CenterOf(cell.coordinates.x, cell.coordinates.y),
            $"cell {cell.coordinates.x},{cell.coordinates.y} ({cell.content?.item.serializeId ?? "empty"})"
        );
}
