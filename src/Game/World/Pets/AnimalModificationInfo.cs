namespace Brindlewick.Game.World.Pets;

/// <summary>What one pet wears, or has by default: at most one modification of each type.</summary>
public sealed class AnimalModificationInfo
{
    private readonly OrderedDictionary<ModificationType, ModificationInfo> modifications = [];

    public ModificationInfo? getModificationByType(ModificationType type) => modifications.GetValueOrDefault(type);

    public void setModificationByType(ModificationType type, ModificationInfo info) => modifications[type] = info;

    public void setModificationByType(ModificationType type, int modificationId) =>
        setModificationByType(type, new ModificationInfo(modificationId, type));

    public List<ModificationInfo> getAllModifications() => [.. modifications.Values];
}
