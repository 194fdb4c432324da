namespace Brindlewick.Game.World.Characters;

/// <summary>
/// How a walk would be seen, in seconds: the longest that it is on end cut by the view's edge or beneath the buttons,
/// from the start and once it has been seen whole; the longest that it is on end beneath the buttons once it has been
/// out from under them, whole in the view, cut by its edge or beyond it; and how long until it is seen in part no more, whole in the view or wholly beyond it.
/// </summary>
internal readonly record struct WalkSight(float cut, float cutOnceSeen, float beneath, float seenAfter)
{
    public static readonly WalkSight never = new(
        float.PositiveInfinity,
        float.PositiveInfinity,
        float.PositiveInfinity,
        float.PositiveInfinity
    );
}
