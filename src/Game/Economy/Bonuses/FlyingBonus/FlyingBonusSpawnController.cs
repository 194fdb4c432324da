namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

// UNBUILT: the flying bonus
public sealed class FlyingBonusSpawnController : Widget
{
    public void init(Vector2 start, Vector2 end, float speed, int minY, int maxY) { }
}
