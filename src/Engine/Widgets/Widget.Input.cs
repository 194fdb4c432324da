namespace Brindlewick.Engine.Widgets;

public partial class Widget
{
    /// <summary>It takes the pointer within its box, and so shields what lies below.</summary>
    public bool HasCollider { get; set; }

    public bool ColliderEnabled { get; set; } = true;

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    /// <summary>Where the pointer is, in the widget's own space.</summary>
    public Vector2 LocalPointer => WorldToLocal(Pointer.Position);

    /// <summary>Whether a point of the widget's own space touches it.</summary>
    public virtual bool Contains(Vector2 point) => Box.Contains(point);

    protected virtual void OnPress() { }

    /// <summary>Goes to the widget that took the press, wherever the pointer is by now.</summary>
    /// <param name="delta">In design units.</param>
    protected virtual void OnDrag(Vector2 delta) { }

    /// <summary>Follows every press, also when a scroll view takes the pointer away.</summary>
    protected virtual void OnRelease() { }

    /// <summary>After a release on the widget that took the press.</summary>
    protected virtual void OnClick() { }

    /// <summary>Positive away from the user. False passes the turn on to the parent.</summary>
    protected virtual bool OnWheel(float notches) => false;

    internal void SendPress() => Send(OnPress, Pressed);

    /// <summary>Sent at every move of a pointer held down, so it makes no closure: a drag allocates nothing.</summary>
    internal void SendDrag(Vector2 delta)
    {
        try
        {
            OnDrag(delta);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void SendRelease() => Send(OnRelease, Released);

    internal void SendClick() => Send(OnClick, Clicked);

    internal bool SendWheel(float notches) => OnWheel(notches);

    private static void Send(Action hook, Action? listeners)
    {
        Log.Guard(hook);
        Log.Guard(listeners);
    }
}
