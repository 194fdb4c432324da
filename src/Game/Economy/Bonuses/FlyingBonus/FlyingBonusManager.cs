namespace Brindlewick.Game.Economy.Bonuses.FlyingBonus;

// UNBUILT: the flying bonus
public sealed class FlyingBonusManager : Manager<FlyingBonusManager>
{
    public override void init() { }

    public bool isFeatureActive() => false;
}
