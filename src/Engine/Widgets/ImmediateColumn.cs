namespace Brindlewick.Engine.Widgets;

/// <summary>
/// A column whose controls are asked for anew in every pass, as plain calls. A control that is asked for in the same
/// place under the same key is the same widget, so it keeps its press and its focus.
/// </summary>
public class ImmediateColumn(float gap = 0) : Column(gap, Align.Top)
{
    private readonly List<(object Key, Widget Control)> controls = [];
    private readonly HashSet<Widget> clicked = [];
    private int next;

    public void Pass(Action draw)
    {
        next = 0;
        try
        {
            draw();
        }
        finally
        {
            controls.Skip(next).ToList().ForEach(unused => unused.Control.Destroy());
            controls.RemoveRange(next, controls.Count - next);
            clicked.Clear();
        }
    }

    public T Control<T>(object key, Func<T> create)
        where T : Widget
    {
        var index = controls.FindIndex(next, each => each.Control is T && each.Key.Equals(key));
        if (index != next)
        {
            var control =
                index >= 0 ? controls[index].Control : create().With(made => made.Clicked += () => clicked.Add(made));
            if (index >= 0)
                controls.RemoveAt(index);
            controls.Insert(next, (key, control));
            Insert(next, control);
        }
        return (T)controls[next++].Control;
    }

    /// <summary>True in exactly one pass for each click.</summary>
    public bool WasClicked(Widget control) => clicked.Remove(control);
}
