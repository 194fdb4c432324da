/*
 * Turns an episode's room data into nodes on the screen. The constructor nests the camera, the
 * room viewer and the pins viewer; a drawing call then prepares a copy of the room and draws its
 * groups from the root, with drawObject making the picture of each object. The loading task draws
 * asynchronously and then sets up the pins, while drawAllRoomDebug draws in one go and does not
 * initialise them. The drawn flag, set at the end of both, turns later drawing calls away.
 */
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Rooms.View;

/// <summary>Draws a copy of an episode's room, fitted to the screen, with its task pins.</summary>
public sealed class RoomRenderer : GroupRenderer<SerRoom, SerRoomGroup, SerRoomObject>
{
    public RoomRenderer(IRoomStateInfo roomState)
    {
        this.roomState = roomState;
        mainTasksController = roomState.getMainTasksController();
        episodeCamera = Add(new RoomCamera());
        roomViewer = episodeCamera.Add(new RoomWorldViewer());
        pinsViewer = roomViewer.Add(new TaskPinsViewer(this));
        roomViewer.Clicked += onWorldClick;
    }

    public IRoomStateInfo roomState { get; }
    public WorldTaskController mainTasksController { get; private set; }
    public RoomCamera episodeCamera { get; }
    public RoomWorldViewer roomViewer { get; }
    public TaskPinsViewer pinsViewer { get; }
    public Subject signalOnWorldClick { get; } = new();
    public bool isDestroyed => IsDestroyed;

    /// <summary>The state of each slot of the drawn room; empty until it is drawn.</summary>
    public EpisodeState episodeState { get; private set; } = new([]);

    protected override Node worldTransform => roomViewer.environmentRoot;

    public ILoadingTaskV2 getDrawAllRoomLoadingTask() =>
        LoadingTaskV2.create(
            "RoomRenderer.DrawAll",
            (ILoadingTaskContext context) => drawAllRoomAsync(context.getPercentsCallback())
        );

    private async Task drawAllRoomAsync(CallbackPercents percents)
    {
        await Wait.For(LoadingTimer.getPauseBreak());
        // Tested after the wait, since the room may have been drawn or the time become invalid
        // meanwhile.
        if (drawn || LoadGame.isTimeInvalid)
            return;
        prepareToDrawWorld(roomState.episodeInfo, roomState.getMainTasksController());
        await drawGroupAsync(world.root, LoadingTaskList.createModifiedPercent(percents, 5, 90));
        // Leaving here keeps drawn unset and the pins viewer uninitialised.
        if (LoadGame.isTimeInvalid)
            return;
        pinsViewer.init(mainTasksController);
        pinsViewer.Active = !roomState.config.startWithHiddenPins;
        drawn = true;
        percents(100);
    }

    /// <summary>Draws the whole room at once, for the developer tools.</summary>
    public void drawAllRoomDebug(EpisodeInfo episode, WorldTaskController tasks)
    {
        if (drawn)
            return;
        prepareToDrawWorld(episode, tasks);
        drawGroup(world.root);
        drawn = true;
    }

    private void prepareToDrawWorld(EpisodeInfo episode, WorldTaskController tasks)
    {
        mainTasksController = tasks;
        // A clone is drawn because applying the state and storing pictures change the room's
        // objects, and the episode's own room is shared through RoomHolder.
        attach(episode.room.clone());
        episodeState = RoomHolder.Instance.getWorldState(episode, tasks);
        world.applyWorldState(episodeState.worldState);
        roomViewer.init(episode.package.renderingInfo);
        // Must follow roomViewer.init, which sets the Size and Scale that roomBounds is computed
        // from.
        episodeCamera.init(roomViewer.roomBounds);
        // Also relies on init. With a maxDepth of 100 the front layer lies at 101 and the soft
        // edge at 201, so the pins at 202 come just above both.
        pinsViewer.Depth = roomViewer.foregroundEnvironmentRoot.Depth * 2;
    }

    protected override void drawObject(SerRoomObject obj, Node parent, string? state, int number)
    {
        var sprite = roomState.episodeInfo.package.roomSprites.getValue(obj.spriteName);
        // Only a name that finds no sprite is logged. The picture is added either way, so
        // spriteObject is set for every drawn object.
        if (sprite == null && obj.spriteName != null)
            Log.Warning($"Key is missing {obj.spriteName}");
        obj.spriteObject = (obj.placeInFront ? roomViewer.foregroundEnvironmentRoot : parent).Add(
            new Picture(sprite, obj.width, obj.height)
            {
                Name = $"sprite_{number}",
                Position = obj.position.AsVector2(),
                Depth = obj.depth,
                // One flip only: the vertical one wins.
                FlipX = obj.flipX && !obj.flipY,
                FlipY = obj.flipY,
            }
        );
    }

    public void onPopUpOpened() => pinsViewer.hideCurrentTabPins();

    public void onPopUpClosed() => pinsViewer.showCurrentTabPins();

    public void onWorldClick()
    {
        if (roomState.areClicksAllowed())
            signalOnWorldClick.emit();
    }

    public void destroyWorld()
    {
        destroyGroups();
        // Objects placed in front hang under this root and not under their group's node, so they
        // are removed separately.
        roomViewer.foregroundEnvironmentRoot.DestroyChildren();
    }

    public void destroyCompletely() => Destroy();
}
