namespace Brindlewick.Game.World.Pets;

// UNBUILT: pets
public sealed class AnimalModificationManager : AsyncManager<AnimalModificationManager>
{
    public override IEnumerator init()
    {
        yield break;
    }

    public bool isMetaGameAvailable() => false;
}
