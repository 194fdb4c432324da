/*
 * Sizes and places children along one axis, with the same code for rows and columns. Measure sizes
 * the children of fixed length, then shares what is left among those that fill. PlaceFlow works
 * from the sizes this gave, and Along, Across and Compose translate between the line's directions
 * and x and y.
 */
namespace Brindlewick.Engine.Widgets;

/// <summary>What rows and columns share. Inactive children take no room.</summary>
public abstract class Line(Vector2 axis, float gap, Align align) : Widget
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    } = gap;

    /// <summary>Where the children go when there is room to spare, along the line and across it.</summary>
    public Align Align
    {
        get;
        set => SetLayout(ref field, value);
    } = align;

    private bool IsRow => axis.X != 0;

    protected override Vector2 Measure(Vector2 room)
    {
        var children = Flow.ToList();
        // Without a room across, the largest child that does not fill across sets it for the
        // others.
        var across = Or(
            Across(room),
            children.Where(child => !FillsAcross(child)).Select(child => Across(child.Size)).DefaultIfEmpty(Auto).Max()
        );
        var (growing, others) = (children.FindAll(FillsAlong), children.FindAll(child => !FillsAlong(child)));
        others.ForEach(child => Stretch(child, Compose(Auto, across)));
        var gaps = Gap * Math.Max(0, children.Count - 1);
        // With a room of 500, gaps of 20 and 100 taken, two growing children get 190 each. With
        // none growing the result is not a usable number, but nothing reads it.
        var share = (Along(room) - gaps - others.Sum(child => Along(child.Size))) / growing.Count;
        growing.ForEach(child => Stretch(child, Compose(share, across)));
        return Compose(
            gaps + children.Sum(child => Along(child.Size)),
            children.Select(child => Across(child.Size)).DefaultIfEmpty().Max()
        );
    }

    protected override void PlaceFlow(Rect inner)
    {
        var children = Flow.ToList();
        var length = children.Sum(child => Along(child.Size)) + Gap * (children.Count - 1);
        var passed = 0f;
        foreach (var child in children)
        {
            var block = Compose(length, Across(child.Size));
            var corner = inner.Min + (inner.Size - block) * Align.ToFraction();
            var middle = passed + Along(child.Size) / 2;
            // y grows upwards, so a column counts from its far end: heights 40 and 60 with a gap
            // of 10 put the middles at 90 and 30.
            Place(child, corner + Compose(IsRow ? middle : length - middle, Across(child.Size) / 2));
            passed += Along(child.Size) + Gap;
        }
    }

    private float Along(Vector2 size) => IsRow ? size.X : size.Y;

    private float Across(Vector2 size) => IsRow ? size.Y : size.X;

    private Vector2 Compose(float along, float across) => IsRow ? new(along, across) : new(across, along);

    private bool FillsAlong(Widget child) => IsRow ? child.FillsWidth : child.FillsHeight;

    private bool FillsAcross(Widget child) => IsRow ? child.FillsHeight : child.FillsWidth;
}
