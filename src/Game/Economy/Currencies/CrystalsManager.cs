namespace Brindlewick.Game.Economy.Currencies;

// UNBUILT: crystals
public sealed class CrystalsManager : Singleton<CrystalsManager>
{
    public readonly BehaviorSubject<int> crystalsQuantity = new(0);
}
