/*
 * Builds and updates what is seen of one item on the board. The constructor reads the merge rules
 * to choose the item's optional parts and its tile, then puts the view on its floor. Later updates
 * change the timer, the task and mixer marks and the pop-up, most of which are made only when
 * first needed. Drags and flights come back to setDepth, which keeps the parent panel, the depth
 * and the tile in step.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>
/// Tells the board's two idle timers apart; playIdleAnimation plays different effects for each.
/// </summary>
public enum IdleAnimationsType
{
    Normal,
    Frequent,
}

/// <summary>The view of one item instance: its picture, the marks and covers on it, and the tile under it.</summary>
public sealed partial class CellContentRenderer : Node
{
    /// <summary>The parts are laid out for a cell of this size, and scaled to the board's.</summary>
    public const float CELL = 144;

    private const float SCALE_IN_BUBBLE = 0.9f;

    private readonly IRenderingApi renderingApi;
    private readonly MergeCellContent content;

    // The tile stays on its cell while the body pulses; a bubble is on the body, and does not shrink with the item.
    private readonly Picture tile = new Picture(width: CELL, height: CELL).Hidden();
    private readonly Node body = new("Body");
    private readonly Node contentNode = new("Content");
    /// <summary>
    /// Chosen once, from the content's state at construction, and null for plain items and bubbles.
    /// A task's tile takes precedence over it.
    /// </summary>
    private readonly Sprite? ownTile;
    private Sprite? taskTile;
    private CellMark? taskMark;
    private CellMark? mixerMark;
    private MixerItemPopUp? itemPopUp;

    public CellContentRenderer(IRenderingApi renderingApi, MergeCellContent content, Point point)
    {
        this.renderingApi = renderingApi;
        this.content = content;
        var rules = renderingApi.mergeRules;
        // On a board with cells of 108 the view is scaled by 0.75, so its parts can keep the
        // measures of a 144 cell. Position is not affected and stays in board units.
        Scale = new(board.cellSize / CELL);
        Position = board.pointToPoint(point);
        Add(tile);
        Add(body).Add(contentNode);
        itemRenderer = contentNode.Add(new SimpleItemsRenderer(content, point, tween));

        if (rules.isProductionType(content.item))
            energyOverlayRenderer = contentNode.Add(new EnergyOverlayRenderer(content.item, tween));
        if (rules.isLockedChestType(content.item))
            closedChestRenderer = contentNode.Add(new ClosedChestRenderer(tween));

        // Bubbles must be tested first: they are blocking layers too, and would otherwise get a
        // web or hidden tile.
        if (rules.isBubbleContent(content))
        {
            body.Add(new BubbleRenderer(content.blockingLayers));
            // Set on the inner node because the animations set the body's scale and bring it back
            // to 1, which would undo the shrinking.
            contentNode.Scale = new(SCALE_IN_BUBBLE);
        }
        else if (content.blockingLayers != BlockingLayerType.None)
        {
            ownTile = Sprite.Get(rules.isHiddenItem(content) ? "board/cell/tile-hidden" : "board/cell/tile-web");
        }
        else if (rules.isGeneratorContent(content))
        {
            ownTile = Sprite.Get("board/cell/tile-generator");
        }
        setContentName(point);
        // Comes after the choice of ownTile, because setDepth copies it to the tile as it attaches
        // the view to its panel.
        setDepth(ZDepth.ItemsNormal, point);
    }

    public SimpleItemsRenderer itemRenderer { get; }
    public EnergyOverlayRenderer? energyOverlayRenderer { get; }
    public ClosedChestRenderer? closedChestRenderer { get; }
    public TimeConstraintRenderer? timeConstraintRenderer { get; private set; }
    public bool isItemPopUpActive => itemPopUp is { Active: true };

    private UTweenManager tween => renderingApi.tween;
    private TableRenderingInfo board => renderingApi.tableRenderingInfo;

    public void showTimer(TimeConstraintInfo? timer)
    {
        // A null timer creates nothing, but it is still passed on to a renderer that exists, so
        // that an earlier constraint is replaced.
        if (timer != null)
            timeConstraintRenderer ??= contentNode.Add(new TimeConstraintRenderer());
        timeConstraintRenderer?.setConstraint(timer);
    }

    /// <summary>Ticks the item while a task needs it; the tick grows once the task can be finished.</summary>
    public void updateTaskOverlay()
    {
        var rules = renderingApi.mergeRules;
        var itemId = content.item.serializeId;
        var state = rules.getItemRequirementState(itemId);
        taskTile = state switch
        {
            ItemRequirementState.HalfComplete => Sprite.Get("board/cell/tile-wanted"),
            ItemRequirementState.FullComplete => Sprite.Get("board/cell/tile-ready"),
            _ => null,
        };
        // Done before the early return below, so an item that is no longer needed gets its own
        // tile back.
        tile.Sprite = taskTile ?? ownTile;
        if (state == ItemRequirementState.NoNeeded || rules.getTaskController() is not { } tasks)
        {
            taskMark?.Active = false;
            return;
        }
        // The two marks share one corner, so the tick pushes the mixer's mark out. Nothing here
        // brings that mark back when the tick goes; updateMixerOverlay has to be called after this
        // method.
        mixerMark?.Active = false;
        taskMark ??= contentNode.Add(new CellMark());
        taskMark.show(TaskReadyIconController.getReadySprite(tasks, renderingApi.sceneTheme, itemId));
        taskMark.Scale = new(state == ItemRequirementState.HalfComplete ? 0.75f : 1);
    }

    /// <summary>Marks the item as food for a mixer, unless a task's tick has the place.</summary>
    public void updateMixerOverlay(MixerType type)
    {
        var sprite = type switch
        {
            MixerType.FlipCardEvent => "board/marks/mixer-flip-card",
            MixerType.JapanEvent => "board/marks/mixer-japan",
            MixerType.BuildToolsMixer => "board/marks/mixer-build-tools",
            _ => null,
        };
        if (sprite == null || taskMark is { Active: true })
            mixerMark?.Active = false;
        else
            (mixerMark ??= contentNode.Add(new CellMark())).show(Sprite.Get(sprite));
    }

    public void changePopUpState(Point point, bool canShow)
    {
        // The pop-up gets the centre of the given cell rather than the view's position, because
        // the view may still be in flight.
        if (canShow)
            (itemPopUp ??= Add(new MixerItemPopUp())).show(content, board.tablePointToRealWorldSpace(point));
        else
            itemPopUp?.Active = false;
    }

    public void playIdleAnimation(IdleAnimationsType type)
    {
        if (content.idleBehaviourInfo is not { } idle)
            return;
        // The frequent beat has just the shine of a pending item, and must not fall through to the
        // effects of the normal one.
        if (type == IdleAnimationsType.Frequent)
        {
            if (idle.isPendingItem)
                itemRenderer.showNearbyShine();
            return;
        }
        // These three checks are independent: a producer that is ready and needs energy plays its
        // sparks and its energy mark together.
        if (idle.canProduce)
        {
            energyOverlayRenderer?.playProduceAnimation();
            itemRenderer.playCanProduceAnimation();
        }
        if (idle.needsEnergy)
            energyOverlayRenderer?.playEnergyAnimation();
        if (idle.isMaxLevelConsumable)
            itemRenderer.playCanConsumeAnimation();
    }

    private void setContentName(Point point) => Name = $"CellContent_{point}";

    /// <summary>
    /// Also sets the tile, so any change of layer has to go through here. A flight hides the tile,
    /// and the call on landing with ItemsNormal shows it again.
    /// </summary>
    private void setDepth(ZDepth depth, Point point)
    {
        var panel = renderingApi.getPanel(depth, point);
        if (Parent == null)
            panel.Add(this);
        else if (Parent != panel)
            SetParent(panel);
        // Must be set before the tile's depth, which cancels it out: at 95 the tile gets -94, and
        // as that counts from this view, it ends at 1 in every row.
        Depth = renderingApi.getBaseDepth(depth, point);
        // Whatever its row, a tile lies at the very bottom, and only under an item that is at rest.
        tile.Depth = 1 - Depth;
        tile.Sprite = taskTile ?? ownTile;
        tile.Active = depth == ZDepth.ItemsNormal;
    }
}
