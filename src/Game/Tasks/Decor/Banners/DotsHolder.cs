namespace Brindlewick.Game.Tasks.Decor.Banners;

/// <summary>A dot for each slide; that of the shown one is larger.</summary>
public sealed class DotsHolder : Row
{
    private const float REGULAR_SIZE = 1;
    private const float SELECTED_SIZE = 1.4f;

    private readonly Picture[] dots;

    public DotsHolder(int count)
        : base(gap: 16)
    {
        Add(dots = [.. Enumerable.Range(0, count).Select(_ => new Picture("tasks/part-open", 28, 28))]);
        dots.FirstOrDefault()?.Scale = new Vector2(SELECTED_SIZE);
    }

    public void selectDot(int index, float duration)
    {
        var tween = this.getTweenManager();
        foreach (var (i, dot) in dots.Index())
        {
            tween.stopAllActions(dot);
            tween.runAction(dot, UTweenAction.ScaleTo(duration, i == index ? SELECTED_SIZE : REGULAR_SIZE));
        }
    }
}
