namespace Brindlewick.Game.Economy.Bonuses.Comeback;

// UNBUILT: comeback gifts
public sealed class ReturningPlayerManager : Manager<ReturningPlayerManager>
{
    public override void init() { }
}
