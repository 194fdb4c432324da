/*
 * Shows a clickable pin that scales in and out. The base class stacks an icon on a background
 * inside a button and controls the scale, while the subclasses choose the sprites and attach what
 * a click does. ActiveTaskPin also swaps its background when the controller reports a change in
 * the tasks that are ready to finish.
 */
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.World.Map.Rooms.View;

/// <summary>A pin over a decor slot of a room; its tip is its origin.</summary>
public abstract class EpisodeTaskPin : Widget
{
    public enum PinType
    {
        TaskEditorPin = 0,
        ActiveTaskPin = 1,
        DecorEditPin = 2,
        DecorSalePin = 3,
    }

    protected EpisodeTaskPin(string pinSprite, Sprite? icon)
        : base(0, 0)
    {
        pinIcon = new Picture(icon, 72, 72).At(Align.Center, y: 16);
        background = new Picture(pinSprite, 128, 160) { pinIcon };
        // The pivot at the middle of the lower edge keeps the tip in place while the pin scales or
        // turns.
        pinButton = Add(new GameButton(background) { Pivot = new Vector2(0.5f, 0) });
    }

    public abstract PinType pinType { get; }
    public GameButton pinButton { get; }
    public SignalVoid signalOnClick => pinButton.signalOnClick;
    public Picture pinIcon { get; }
    protected Picture background { get; }

    /// <summary>Keeps the icon upright in a pin that is turned.</summary>
    public void resetIconRotation(float parentRotationAngle) => pinIcon.Rotation = -parentRotationAngle;

    public Task showPin() => scale(from: 0, UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.3f, 1)));

    public Task hidePin() => scale(from: 1, UTweenAction.Ease(Easing.EaseIn, UTweenAction.ScaleTo(0.1f, 0)));

    public void showPinImmediate() => setScale(1);

    public void hidePinImmediate() => setScale(0);

    /// <summary>
    /// The start value is set at once, so showPin begins again from 0 even if the pin is already at
    /// full size.
    /// </summary>
    private Task<bool> scale(float from, UTweenAction action)
    {
        setScale(from);
        return this.getTweenManager().runActionAsync(this, action);
    }

    private void setScale(float value)
    {
        // A scale action still running from showPin or hidePin would otherwise overwrite the value
        // set here.
        this.getTweenManager().stopAllActionsByField(this, UTweenAction.Field.Scale);
        Scale = new Vector2(value);
    }
}

/// <summary>Opens the task pop-up at an open task.</summary>
public sealed class ActiveTaskPin : EpisodeTaskPin
{
    private const string CAN_FINISH_TASK_SPRITE = "map/pin";
    private const string NOT_ENOUGH_COINS_SPRITE = "map/pin-waiting";

    public ActiveTaskPin(SerTask task, WorldTaskController controller)
        : base(CAN_FINISH_TASK_SPRITE, MapConfig.Instance.tasks.getValue(task.icon))
    {
        signalOnClick.AddListener(() => TaskManager.Instance.openTaskPopUp(task));
        // The signal is shared by the controller's tasks, but the callback tests this pin's own
        // task, so one change can leave two pins with different sprites.
        controller.hasReadyToFinishTasks.subscribe(
            this.getContext(),
            () =>
                background.Sprite = Sprite.Get(
                    controller.canFinishTask(task) ? CAN_FINISH_TASK_SPRITE : NOT_ENOUGH_COINS_SPRITE
                )
        );
    }

    public override PinType pinType => PinType.ActiveTaskPin;
}

/// <summary>Lets the player choose the decor of a done task again.</summary>
public sealed class DecorEditPin : EpisodeTaskPin
{
    /// <summary>
    /// The action viewer is looked up at the click, not here, so the pin can be made before the
    /// room has one; a click does nothing while it is null.
    /// </summary>
    public DecorEditPin(SerTask task, RoomRenderer room)
        : base("map/pin-edit", Sprite.Get("map/paint-brush")) =>
        signalOnClick.AddListener(() => room.actionViewer?.showChangeVariationForTask(task, () => { }));

    public override PinType pinType => PinType.DecorEditPin;
}
