namespace Brindlewick.Game.UI.Buttons;

/// <summary>The two buttons that leaf through pages or slides.</summary>
public static class PageArrow
{
    public static GameButton previous() => create(pointsLeft: true).Named("previous");

    public static GameButton next() => create(pointsLeft: false).Named("next");

    private static GameButton create(bool pointsLeft) => new(new Picture(Icons.arrow, 96, 96) { FlipX = pointsLeft });
}
