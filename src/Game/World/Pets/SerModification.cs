namespace Brindlewick.Game.World.Pets;

// UNBUILT: pets
public sealed record SerModification(int id, ModificationType modificationType);

public enum ModificationType
{
    Skin = 1,
    Cloth = 2,
}
