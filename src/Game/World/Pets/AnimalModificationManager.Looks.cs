using Brindlewick.Game.World.Characters.Animals;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.World.Pets;

public sealed partial class AnimalModificationManager
{
    /// <summary>A new character for the pet; null when the pet or its character is missing.</summary>
    public MetaGameHero3D? createAnimalModel(int animalId) =>
        MapConfig.Instance.heroes.getValue(getAnimal(animalId)?.animalName) as MetaGameHero3D;

    public ClipSkin? getModificationTexture(int animalId, int modificationId) =>
        getModificationTexture(getDetailedModification(animalId, modificationId));

    /// <summary>A default may have none, which is no fault.</summary>
    public ClipSkin? getModificationTexture(SerModification? modification)
    {
        var texture = MapConfig.Instance.animalTextures.getValue(modification?.modificationTexture);
        if (modification == null)
            Log.Error("[Caught] No modification provided");
        else if (texture == null && !modification.isDefault)
            Log.Error($"[Caught] Modification texture missing {modification.id}/{modification.modificationTexture}");
        return texture;
    }
}
