/*
 * Looks up the event's two pictures by path on each access.
 */
namespace Brindlewick.Game.Events.MagicBalls;

public static class MagicBallsArt
{
    public static Sprite ball => Sprite.Get("events/magic-balls/ball");
    public static Sprite landscape => Sprite.Get("events/magic-balls/landscape");
}
