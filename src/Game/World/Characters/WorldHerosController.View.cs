using System.Diagnostics.CodeAnalysis;
using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Characters;

// The part of the map that the camera shows, which is where the characters keep.
public sealed partial class WorldHerosController
{
    public static Rect changeRectSize(Rect rect, float factor) => Rect.Around(rect.Center, rect.Size * factor);

    /// <summary>Whether any of a figure whose feet are seen at the point lies within the rectangle, if only the top of its head.</summary>
    internal static bool isFigureWithFeetAtIn(Rect rect, Vector3 feet, float stature) =>
        figureWithFeetAt(feet, stature).Overlaps(rect);

    /// <summary>Where a figure whose feet are seen at the point is drawn, in the units of the map's plane.</summary>
    internal static Rect figureSeenAt(Vector3 feet, float stature) => figureWithFeetAt(feet, stature);

    public static bool canUseObjectForActions([NotNullWhen(true)] SerObject? obj) =>
        obj
            is {
                is_black: false,
                clickAction: not null,
                objectTransform: { IsDestroyed: false, Enabled: true, Node.ActiveInHierarchy: true },
            };

    public static GraphPoint? getNextWalkDestination(IReadOnlyList<GraphVertex> vertices) =>
        vertices.Count == 0 ? null : new(URandom.getArrayRandomElement(vertices));

    /// <summary>
    /// How much of the view's height, from its bottom, the map's row of buttons covers (with the hint above the play
    /// button); a figure whose feet stand there is hidden behind them.
    /// </summary>
    private const float BUTTON_ROW_SHARE = 0.2f;

    /// <summary>
    /// How many seconds into the walk to where it uses the map object one sent there now would first be seen beneath
    /// the buttons; null where it never would, or where it is not known where it would stand.
    /// </summary>
    private float? whenBeneathTheButtonsOnTheWay(HeroInfo info, SerObject obj, ClickActionCategory category)
    {
        var hero = info.hero;
        if (!hero.canReactToAction(category) || HeroAction_MoveTo.spotFor(hero, obj, category) is not { } spot)
            return null;
        using var held = holdTheTurn();
        return whenBeneathTheButtons(info, spot);
    }

    public Rect getCameraSizeForActions() => changeRectSize(worldRenderer.input.getCameraSize(), 0.9f);

    /// <summary>Where in view a character may go on its own: anywhere but behind the row of buttons at the bottom.</summary>
    public static Rect idleArea(Rect camera)
    {
        var view = changeRectSize(camera, 0.9f);
        return view with { Bottom = Math.Max(view.Bottom, camera.Bottom + camera.Height * BUTTON_ROW_SHARE) };
    }

    /// <summary>
    /// Tells the map's tiles where each character stands, drawn or not: from its feet up to its height, and as wide,
    /// which leaves room for its arms.
    /// </summary>
    public void noteFigures(IsoBacking backing)
    {
        foreach (var info in heroes.Values)
        {
            var hero = info.hero;
            if (hero.isTemporaryHidden || !hero.ActiveInHierarchy)
                continue;
            var feet = Isometric.IsoToScreen(hero.walkContorller.isoTr.Position);
            var height = FIGURE_HEIGHT * hero.stature;
            backing.noteFigure(hero, new Rect(feet.X - height / 2, feet.Y, feet.X + height / 2, feet.Y + height));
        }
    }

    /// <summary>The vertices in view that are linked to the point, which may itself be out of view.</summary>
    public List<GraphVertex> getVisibleGraphVertices(GraphPoint? from, TrackHeroType track)
    {
        if (from == null)
            return [];
        var entrances = getGraph().traverseGraph([from.a, from.b], track, graphFilterFindVisiblePoints());
        return getGraph().traverseGraph(entrances, track, graphFilterExpandVisiblePoints());
    }

    public Dictionary<ClickActionCategory, List<SerObject>> getVisibleActionObjects(Hero3D hero)
    {
        var walker = hero.walkContorller;
        var vertices = getVisibleGraphVertices(walker.getMyGraphPoint(), walker.heroTrack);
        return Graph
            .convertGraphVerticesIntoConnectedPoints(vertices)
            .SelectMany(edge =>
                worldRenderer.world.graphAccessibility.getPointsBetweenVertecies(edge.a.ID, edge.b.ID) ?? []
            )
            .Distinct()
            .Select(worldRenderer.getDrawnClickActionObject)
            .OfType<SerObject>()
            .Where(canUseObjectForActions)
            .GroupBy(Hero3D.getClickActionType)
            .ToDictionary(kind => kind.Key, kind => kind.ToList());
    }

    public List<SerObject> getButterfliesActionObjects()
    {
        var view = getCameraSizeForActions();
        return
        [
            .. worldRenderer.drawnClickActionObjects.Values.Where(obj =>
                Hero3D.getClickActionType(obj) is ClickActionCategory.Bush or ClickActionCategory.Flowers
                && canUseObjectForActions(obj)
                && view.Contains(obj.screenPosition.AsVector2())
            ),
        ];
    }

    private Graph.CanUseVertex graphFilterFindVisiblePoints() =>
        filterByView(Graph.TraverseMode.PutToResult, Graph.TraverseMode.InvestigateNeighboors);

    private Graph.CanUseVertex graphFilterExpandVisiblePoints() =>
        filterByView(Graph.TraverseMode.PutToResultAndInvestigateNeighboors, Graph.TraverseMode.None);

    private Graph.CanUseVertex filterByView(Graph.TraverseMode inside, Graph.TraverseMode outside)
    {
        var view = idleArea(worldRenderer.input.getCameraSize());
        return vertex => view.Contains(vertex.screenPosition.AsVector2()) ? inside : outside;
    }
}
