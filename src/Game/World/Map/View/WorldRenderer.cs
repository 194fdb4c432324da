/*
 * Turns a copy of the map's model, with the states from finished tasks applied, into nodes under
 * one layer. Drawing keeps a fixed order: prepare the model, draw its groups, then finish the
 * baking, camera border and day; the paths that draw the whole map bring on the main hero after
 * that. An object of a baked group goes straight to the baker, and one drawn singly becomes a
 * MapPicture with its own components. The camera input, the baker and the characters share the
 * layer, while pins and arrows float in a scaled node above it. destroyWorld clears what a
 * finished drawing left, so that another can start.
 */
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Buildings;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Map.View;

/// <summary>Draws a copy of the map as somebody's finished tasks have left it, with its camera, pins and characters.</summary>
public sealed partial class WorldRenderer : GroupRenderer<SerWorld, SerGroup, SerObject>
{
    /// <summary>Above every sprite of the map, and below the scene's own interface.</summary>
    private const int WORLD_UI_DEPTH = 5000;

    /// <summary>Within the widgets over the map, the pins lie above the rest: editing arrows and bursts.</summary>
    private const int PINS_DEPTH = WORLD_UI_DEPTH / 2 + 1000;

    private readonly IsoBacking baker;
    private WorldHerosController? _heroesController;
    /// <summary>
    /// The day last passed on to the world and the input. At -1 no day has been passed on yet, so
    /// the first real one gets past the check in setDayId.
    /// </summary>
    private int day_id = -1;

    public WorldRenderer()
    {
        input = Add(new IsoInput(layer));
        Add(layer);
        baker = layer.Add(new IsoBacking { Depth = -1 });
        // The scale undoes PIXELS_PER_UNIT: a child placed at iconPosition * PIXELS_PER_UNIT lands
        // at iconPosition in the layer's own units.
        worldUIRoot = layer.Add(
            new Node("World UI") { Depth = WORLD_UI_DEPTH, Scale = new Vector2(1 / MapConfig.PIXELS_PER_UNIT) }
        );
        tasksPinRoot = worldUIRoot.Add(new Node("Tasks Pin Root") { Depth = PINS_DEPTH });
        baker.overlay = worldUIRoot;
        layer.WidgetDrawn = baker.noteDrawn;
        // Reads the field, not the heroesController property, so a search for figures does not
        // create the characters. Being read at each call, it also follows a controller that was
        // replaced after destroyHeroes.
        baker.findFigures = backing => _heroesController?.noteFigures(backing);
    }

    /// <summary>All that the map's camera sees; its children measure in the screen plane's units.</summary>
    public WorldLayer layer { get; } = new();
    public IsoInput input { get; }

    /// <summary>Holds the widgets that float over the map; its children measure in the pixels of the map's art.</summary>
    public Node worldUIRoot { get; }
    public Node tasksPinRoot { get; }
    public IWorldStateInfo worldState { get; set; } = new PlayersWorldStateInfo();

    public WorldTaskController mainTasksController
    {
        // Until a controller is set, the one of the current worldState answers. prepareToDrawWorld
        // sets it, and from then on a new worldState alone does not change the result.
        get => field ?? worldState.getMainTasksController();
        set;
    }

    /// <summary>The drawn objects that the characters visit by themselves, by their number.</summary>
    public Dictionary<int, SerObject> drawnClickActionObjects { get; } = [];
    public List<BuildingBase> renderedBuildings { get; } = [];
    public bool isDestroyed { get; private set; }

    /// <summary>Set while a tutorial on the map must not be interrupted by a level-up.</summary>
    public bool noLevelUp { get; set; }

    public WorldHerosController heroesController
    {
        get
        {
            // Created on first use. The field is assigned before init runs, so code that init
            // reaches gets this same instance from the property instead of creating a second one.
            if (_heroesController == null)
                (_heroesController = new WorldHerosController(this)).init();
            return _heroesController;
        }
    }

    protected override Node worldTransform => layer;

    public SerObject? getDrawnClickActionObject(int id) => drawnClickActionObjects.GetValueOrDefault(id);

    public ILoadingTaskV2 getDrawAllWorldLoadingTask(IWorldStateInfo newWorldState)
    {
        // Takes effect when the task is made, not when it runs; drawAllWorldAsync reads the
        // property later.
        worldState = newWorldState;
        return LoadingTaskV2.create(
            "WorldRenderer.DrawAll",
            (ILoadingTaskContext context) => drawAllWorldAsync(context.getPercentsCallback())
        );
    }

    private async Task drawAllWorldAsync(CallbackPercents percents)
    {
        await Wait.For(LoadingTimer.getPauseBreak());
        // Checked after the pause, since another drawing may have finished during it. Reporting
        // 100 lets the progress end even though nothing is drawn.
        if (drawn)
        {
            percents(100);
            return;
        }
        if (LoadGame.isTimeInvalid)
            return;
        // Drawing writes into the model, objectTransform for one, so it works on a clone of the
        // world that WorldHolder keeps.
        prepareToDrawWorld(
            WorldHolder.Instance.world.clone(),
            worldState.getMainTasksController(),
            worldState.getExtraCompletedTasks()
        );
        percents(5);

        await preloadSprites();
        await drawGroupAsync(world.root, LoadingTaskList.createModifiedPercent(percents, 5, 90));
        finishWorldDrawing();
        if (LoadGame.isTimeInvalid)
            return;

        await LoadingTimer.makeAPause();
        heroesController.initMainHero(
            WorldHerosController.MapInitMode.Async,
            worldState.config.mapInitialPosition?.Invoke(this)
        );
        // Subscribed only after the groups are drawn, because setActiveTasks asks their state
        // groups for the slots that hold the pins.
        mainTasksController.activeTasks.subscribe(this.getContext(), setActiveTasks);
        drawn = true;
        percents(100);
    }

    /// <summary>Draws the whole map at once, for the developer tools.</summary>
    public void drawAllWorldDebug(WorldTaskController tasks, IEnumerable<WorldTaskController> extraTasks)
    {
        if (drawn)
            return;
        // Runs the same steps without pauses or preloading. It does not subscribe to the active
        // tasks, so it sets up no task pins by itself.
        drawWorld(WorldHolder.Instance.world.clone(), tasks, extraTasks);
        heroesController.initMainHero(WorldHerosController.MapInitMode.DebugSync, null);
        drawn = true;
    }

    public void drawWorld(SerWorld newWorld, WorldTaskController tasks, IEnumerable<WorldTaskController> extraTasks)
    {
        isDestroyed = false;
        prepareToDrawWorld(newWorld, tasks, extraTasks);
        drawGroup(world.root);
        finishWorldDrawing();
    }

    private void prepareToDrawWorld(
        SerWorld newWorld,
        WorldTaskController tasks,
        IEnumerable<WorldTaskController> extraTasks
    )
    {
        mainTasksController = tasks;
        attach(newWorld);
        // The main controller's state is applied first and the extra ones follow in their given
        // order. This has to come before the groups are drawn, as they are drawn from the
        // resulting states.
        foreach (var controller in extraTasks.Prepend(tasks))
            world.applyWorldState(WorldHolder.getWorldState(controller));
        world.heroSpawningPoints = WorldHolder.Instance.getHeroSpawningPoints(tasks, worldState);
    }

    /// <summary>Parses the pictures that are about to be shown on workers, which is most of the cost of drawing.</summary>
    private Task preloadSprites()
    {
        // A name without a sprite in MapConfig drops out at OfType, so a missing picture does not
        // stop the preloading.
        var sprites = getShownObjects(world.root)
            .Select(obj => MapConfig.Instance.mapSprites.getValue(obj.spriteName))
            .OfType<Sprite>();
        var parsing = Sprite.PreloadAhead(sprites, Environment.ProcessorCount);
        return Workers.Run(() => parsing);

        // A group that is not shown cuts off its whole branch: its nested groups are not even
        // asked, whatever their own state.
        static IEnumerable<SerObject> getShownObjects(SerGroup group) =>
            group.isShownByParent() ? group.childObjects.Concat(group.childGroups.SelectMany(getShownObjects)) : [];
    }

    private void finishWorldDrawing()
    {
        // Comes after all groups are drawn, since drawing them is what hands objects and pictures
        // to the baker. The day comes last and needs both the attached world and the task
        // controller.
        baker.finishBaking();
        input.cameraBorder = world.cameraBorder;
        setDayId(mainTasksController.getCurrentDayId());
    }

    public void setDayId(int newDayId)
    {
        if (newDayId == day_id)
            return;
        day_id = newDayId;
        world.root.setDayId(newDayId);
        input.setDay(newDayId);
    }

    protected override bool drawInternalPartOfGroup(SerGroup group, TransitionConfig config)
    {
        if (!group.bakeGroup)
            return base.drawInternalPartOfGroup(group, config);
        // These objects bypass drawObject, so they get no picture of their own here, and with it
        // no click action, frame animation or building.
        foreach (var obj in group.getAllObjects())
            baker.bakeIsoObject(obj);
        return false;
    }

    protected override void drawObject(SerObject obj, Node parent, string? state, int number)
    {
        var picture = new MapPicture(MapConfig.Instance.mapSprites.getValue(obj.spriteName))
        {
            Name = $"iso_{number}",
            FlipX = obj.flipX,
            FlipY = obj.flipY,
            isDark = obj.is_black,
        };
        // Stored on the model as well, because the later steps, such as MapBuildings.attach, are
        // given only the object. Position and size are set before makeClickable updates the
        // collider.
        var iso = obj.objectTransform = picture.AddComponent(new IsoTransform { sortingAnchor = obj.sortingAnchor });
        iso.setInitialPositionAndSize(obj.position, obj.size);

        if (worldState.areClicksAllowed())
            makeClickable(obj, iso);
        if (obj.spriteAnimation is { } animation)
            picture.AddComponent(new MapSpriteAnimation(picture, animation)).setState(state);
        if (obj.building != null)
            MapBuildings.attach(obj);
        parent.Add(picture);
        // One that cycles its frames would be painted into its tiles anew at each slow frame.
        if (obj.spriteAnimation == null)
            baker.watch(picture);
        else
            picture.backing = baker;
    }

    private void makeClickable(SerObject obj, IsoTransform iso)
    {
        iso.colliderType = obj.colliderType;
        iso.updateCollider();
        // An object without an action keeps its collider but gets no handlers.
        if (obj.clickAction is not { } action)
            return;
        iso.Node.AddComponent(
            new ClickAction(obj, action, (tapped, category) => heroesController.onObjectClick(tapped, category))
        );
        iso.longClickHandler = () => onLongClick(obj);
        iso.touchStartHandler = () => onTouchStart(obj);
        iso.touchEndHandler = obj.removeEditingArrow;
        // Only positive numbers are registered, so 0 leaves an object out. If two objects share a
        // number, the one drawn later replaces the earlier.
        if (action.autoId > 0)
            drawnClickActionObjects[action.autoId] = obj;
    }

    private bool onLongClick(SerObject obj)
    {
        // True only when a task offers a variation of this object; otherwise the long click is
        // reported as not handled.
        if (mainTasksController.getChangeVariationTask(obj) is not { } task)
            return false;
        actionViewer?.showChangeVariationForTask(task, () => { });
        return true;
    }

    private void onTouchStart(SerObject obj)
    {
        if (mainTasksController.getChangeVariationTask(obj) != null)
            obj.createEditingArrow();
    }

    /// <summary>
    /// Its depth of 2500 keeps an arrow under the pins, whose root lies at 3500 in the same parent.
    /// </summary>
    public EditingArrow createEditingArrow(SerObject over) =>
        worldUIRoot.Add(
            new EditingArrow { Position = over.iconPosition * MapConfig.PIXELS_PER_UNIT, Depth = WORLD_UI_DEPTH / 2 }
        );

    protected override void OnEnable() => TaskManager.Instance.signalOnNewDay.AddListener(setDayId);

    protected override void OnDisable() => TaskManager.Instance.signalOnNewDay.RemoveListener(setDayId);

    public void destroyWorld()
    {
        if (drawn)
        {
            // The camera lets go of its target first, before the nodes that it may be following
            // are destroyed.
            input.followTransform(null);
            destroyGroups();
            baker.clear();
            tasksPinRoot.DestroyChildren();
            activePins.Clear();
            drawnClickActionObjects.Clear();
            renderedBuildings.Clear();
            // Without this reset, a world drawn again on the same day would be turned away by
            // setDayId, and its new root would get no day.
            day_id = -1;
        }
        // Outside the check, because the characters are created on demand and may exist without a
        // finished drawing.
        destroyHeroes();
    }

    public void destroyHeroes()
    {
        if (_heroesController == null)
            return;
        // Clearing the field lets the next use of heroesController create a new one. isDestroyed
        // turns true only if there was a controller to destroy.
        _heroesController.destroy();
        (_heroesController, isDestroyed) = (null, true);
    }

    public void destroyCompletely()
    {
        destroyHeroes();
        Destroy();
    }
}
