/*
 * Creates one FloorNode per floor of the table, hands its parts to the zones given, and moves the
 * nodes when the floor on view changes. initFloors() has to run first, and once: the other methods
 * work on the list it fills, where a node's index is its floor number.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Themes;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>Builds the floors and slides them: those above the one on view wait on the right, those below on the left.</summary>
public sealed class EachFloorRenderer(IRenderingApi renderingApi, Node inputZone, Node dragZone, Node backgroundPlace)
{
    private readonly List<FloorNode> floorNodes = [];
    private int currentFloor;

    public void initFloors(MergeTable table, BehaviorSubject<int> floorOnView)
    {
        currentFloor = floorOnView.value;
        for (var floor = 0; floor < table.floors; floor++)
        {
            var node = new FloorNode(
                floor,
                TableRenderer.createNormalTable(table, renderingApi.tableRenderingInfo),
                renderingApi
            );
            inputZone.Add(node.parentWidget);
            dragZone.Add(node.animationZone);
            backgroundPlace.Add(node.background);
            floorNodes.Add(node);
        }
        // The initial value is skipped because currentFloor already holds it, and
        // afterItemsRendered() puts the nodes in place.
        floorOnView.subscribe(renderingApi.subjectContext, changeFloor, skipInitial: true);
    }

    public FloorNode getFloorNode(int floor) => floorNodes[floor];

    public void applyTheme(MergeSceneTheme theme)
    {
        // A floor without a theme of its own takes the first, so floorThemes must not be empty.
        foreach (var (floor, node) in floorNodes.Index())
            node.applyTheme(theme.floorThemes.ElementAtOrDefault(floor) ?? theme.floorThemes[0], theme.frameOrnament);
    }

    public void afterItemsRendered()
    {
        foreach (var (floor, node) in floorNodes.Index())
            node.putOnSide(floor.CompareTo(currentFloor));
    }

    private void changeFloor(int floor)
    {
        BoardSounds.stairs.play();
        if (floor == currentFloor)
            return;
        // The sign gives the side: going from floor 0 to 1, 0.CompareTo(1) is -1 and floor 0
        // leaves to the left.
        floorNodes[currentFloor].slideToSide(currentFloor.CompareTo(floor));
        floorNodes[floor].slideToSide(0);
        currentFloor = floor;
    }
}
