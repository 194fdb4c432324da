namespace Brindlewick.Engine.Widgets;

/// <summary>Its children side by side, left to right.</summary>
public class Row(float gap = 0, Align align = Align.Center) : Line(Vector2.UnitX, gap, align);

/// <summary>Its children one below the other.</summary>
public class Column(float gap = 0, Align align = Align.Center) : Line(Vector2.UnitY, gap, align);

/// <summary>Its children on top of each other, the first at the back.</summary>
public class Stack(float width = Widget.Auto, float height = Widget.Auto) : Widget(width, height);

/// <summary>Takes the room that the others in its row or column leave.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => (FillsWidth, FillsHeight) = (true, true);
}
