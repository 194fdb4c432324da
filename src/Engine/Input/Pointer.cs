namespace Brindlewick.Engine.Input;

/// <summary>The one finger or mouse. The host reports it, in design units, before each frame.</summary>
public static class Pointer
{
    /// <summary>How far a press travels, in design units, before a scroll view takes it.</summary>
    public const float DragThreshold = 20;

    private static readonly DrawList Targets = new();
    private static Vector2 pressedAt;

    /// <summary>Where the press now held, or the last one, came down, in design units like <see cref="ScreenPosition"/>.</summary>
    public static Vector2 PressedAt => pressedAt;

    /// <summary>In world units, like <see cref="Node.WorldPosition"/>.</summary>
    public static Vector2 Position => ScreenPosition / Stage.UnitsPerWorld;

    /// <summary>In design units from the screen's centre, y up.</summary>
    public static Vector2 ScreenPosition { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>True during the frame in which it happened.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>
    /// Whether the pointer is pressed, or has moved since its last release: a mouse left resting where it clicked is
    /// not on its way to anything.
    /// </summary>
    public static bool IsActive => IsDown || movedSinceRelease;

    private static bool movedSinceRelease;

    /// <summary>The widget that took the press.</summary>
    public static Widget? Holder { get; private set; }

    /// <summary>When set, only this subtree takes the pointer.</summary>
    public static Node? Monopoly { get; set; }

    /// <summary>Every press (true) and release (false), with the widget that it went to.</summary>
    public static event Action<Widget?, bool>? PressChanged;

    /// <summary>The frontmost collider at a point of the screen.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        Targets.Collect(Stage.Root, Matrix3x2.Identity);
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            var (widget, state) = Targets[i];
            if (
                widget is { HasCollider: true, ColliderEnabled: true }
                && state.HasInput
                && state.Clip.Contains(point)
                && (!Monopoly.Exists() || widget.IsInside(Monopoly))
                && Matrix3x2.Invert(state.Matrix, out var inverse)
                && widget.Contains(Vector2.Transform(point, inverse))
            )
                return widget;
        }
        return null;
    }

    public static void Press(Vector2 point)
    {
        Cancel();
        (ScreenPosition, pressedAt, IsDown, WentDown) = (point, point, true, true);
        var target = Holder = HitTest(point);
        if (target != Keyboard.Focus && Keyboard.Focus?.KeepsFocusOn(target) != true)
            Keyboard.Focus = null;
        Log.Guard(() => PressChanged?.Invoke(target, true));
        target?.SendPress();
    }

    public static void Move(Vector2 point)
    {
        var delta = point - ScreenPosition;
        ScreenPosition = point;
        if (delta != Vector2.Zero)
            movedSinceRelease = true;
        if (!Holder.Exists() || delta == Vector2.Zero)
            return;
        if (Holder is not ScrollView && DragTakerOf(Holder) is { } taker && taker.TakesDrag(point - pressedAt))
        {
            Holder.SendRelease();
            (Holder = taker).SendPress();
        }
        Holder.SendDrag(delta);
    }

    public static void Release(Vector2 point)
    {
        Move(point);
        var target = Holder;
        var isClick = target.Exists() && HitTest(point) == target;
        Cancel();
        movedSinceRelease = false;
        if (isClick && target.Exists())
            target.SendClick();
    }

    /// <summary>Ends the press without a click.</summary>
    public static void Cancel()
    {
        if (!IsDown)
            return;
        var target = Holder;
        (Holder, IsDown, WentUp) = (null, false, true);
        Log.Guard(() => PressChanged?.Invoke(target, false));
        if (target.Exists())
            target.SendRelease();
    }

    public static void Wheel(float notches) =>
        Log.Guard(() =>
        {
            var hit = HitTest(ScreenPosition);
            for (Node? node = hit; node != null; node = node.Parent)
            {
                if (node is Widget widget && widget.SendWheel(notches))
                    return;
            }
            // What a widget hands its drags to, where that lies outside it and its parents, scrolls under it too: the
            // wheel over a bubble drawn over the map zooms the map, as a drag from it moves the map.
            if (hit != null && DragTakerOf(hit) is { } taker && !hit.IsInside(taker))
                taker.SendWheel(notches);
        });

    /// <summary>What a press on the widget goes to once it is a drag, where that may take the pointer now.</summary>
    private static Widget? DragTakerOf(Widget widget) =>
        widget.DragTaker is { ColliderEnabled: true } taker
        && taker.Exists()
        && (!Monopoly.Exists() || taker.IsInside(Monopoly))
            ? taker
            : null;

    internal static void EndFrame() => (WentDown, WentUp) = (false, false);

    internal static void Reset() =>
        (Holder, Monopoly, IsDown, Keyboard.Focus, Keyboard.BackMonopoly) = (null, null, false, null, null);
}
