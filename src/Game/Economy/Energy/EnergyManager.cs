namespace Brindlewick.Game.Economy.Energy;

// UNBUILT: energy
public sealed class EnergyManager : Singleton<EnergyManager>
{
    public readonly BehaviorSubject<int> energyAmount = new(0);

    public bool isUnlimitedEnergy() => false;
}
