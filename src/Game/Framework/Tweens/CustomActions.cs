/*
 * Tween actions that each animate one property of a component by telling their base class how to
 * read and write it. Those for colors and vectors also say how to blend two values, while the
 * float ones leave that to their base. Only the move action keeps state of its own, since its end
 * point can change on the way.
 */
namespace Brindlewick.Game.Framework.Tweens;

public class WidgetColorToAction : UCustomActionComponent<WidgetColorToAction, Color, Widget>
{
    protected override Color readValue(Widget component) => component.Color;

    protected override void writeValue(Widget component, Color value) => component.Color = value;

    protected override Color interpolate(Color a, Color b, float percents) => Color.Lerp(a, b, percents);
}

/// <summary>Turns about the upright axis (y) and in the screen's plane (z), in degrees, without wrapping.</summary>
public class RotateAction : UCustomActionComponent<RotateAction, Vector3, Node>
{
    /// <summary>
    /// The x part is a filler that writeValue ignores, so the x of a target has no effect.
    /// </summary>
    protected override Vector3 readValue(Node component) => new(0, component.TurnY, component.Rotation);

    protected override void writeValue(Node component, Vector3 value) =>
        (component.TurnY, component.Rotation) = (value.Y, value.Z);

    /// <summary>
    /// The degrees are blended as plain numbers: from 350 to 10 the halfway value is 180, a long
    /// turn back and not a short one forward.
    /// </summary>
    protected override Vector3 interpolate(Vector3 a, Vector3 b, float percents) => Vector3.Lerp(a, b, percents);
}

public class ProgressBarTo : UCustomFloatAction<ProgressBarTo, ProgressBar>
{
    protected override float readValue(ProgressBar component) => component.Value;

    protected override void writeValue(ProgressBar component, float value) => component.Value = value;
}

public class AudioVolumeAction : UCustomFloatAction<AudioVolumeAction, AudioSource>
{
    protected override float readValue(AudioSource component) => component.Volume;

    protected override void writeValue(AudioSource component, float value) => component.Volume = value;
}

/// <summary>Moves in world units, to a point or after another node that may itself be moving.</summary>
public class MoveToTransform : UCustomActionComponent<MoveToTransform, Vector2, Node>
{
    private Node? targetTransform;

    /// <summary>
    /// The action gets a new instance, so the one this is called on stays unchanged. The node's
    /// position is read here already, which gives the move an end point even if the node is
    /// destroyed before the first step.
    /// </summary>
    public UTweenAction createAction(float duration, Node newTransform) =>
        UTweenAction.createCustomAction(
            duration,
            new MoveToTransform { targetTransform = newTransform, targetValue = newTransform.WorldPosition }
        );

    // A target that is destroyed on the way is still reached where it last stood.
    protected override Vector2 getTargetValue() =>
        targetTransform.Exists() ? targetValue = targetTransform.WorldPosition : targetValue;

    protected override Vector2 readValue(Node component) => component.WorldPosition;

    protected override void writeValue(Node component, Vector2 value) => component.WorldPosition = value;

    /// <summary>
    /// With a at 0 and b moving from 10 to 20, the halfway result goes from 5 to 10, so the speed
    /// changes with the target.
    /// </summary>
    protected override Vector2 interpolate(Vector2 a, Vector2 b, float percents) => Vector2.Lerp(a, b, percents);
}

/// <summary>Zooms a world layer's camera.</summary>
public class OrthographicSizeTo : UCustomFloatAction<OrthographicSizeTo, WorldLayer>
{
    protected override float readValue(WorldLayer component) => component.CameraSize;

    protected override void writeValue(WorldLayer component, float value) => component.CameraSize = value;
}
