namespace Brindlewick.Engine.Widgets;

public partial class Widget
{
    /// <summary>It takes the pointer within its box, and so shields what lies below.</summary>
    public bool HasCollider { get; set; }

    public bool ColliderEnabled { get; set; } = true;

    /// <summary>
    /// What a press on it goes to once the press has moved far enough to be a drag, see <see cref="TakesDrag"/>: the
    /// scroll view that it lies in, so that a list's buttons scroll their list, unless another is named, as a widget
    /// drawn over something that is dragged names that.
    /// </summary>
    public Widget? DragTaker
    {
        get => field ?? GetInParents<ScrollView>();
        set;
    }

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

    /// <summary>
    /// Whether it takes over a press that another widget took and hands it, see <see cref="DragTaker"/>, now that the
    /// press has travelled so far from where it came down.
    /// </summary>
    /// <param name="travel">In design units.</param>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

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
