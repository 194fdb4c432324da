/*
 * Defines two small JSON records that refer to a skin or cloth by id: one adds its type, the other
 * its pet. They carry no name, price or texture, so a reader has to look those up in the pet's own
 * list.
 */
namespace Brindlewick.Game.World.Pets;

/// <summary>Names one skin or cloth that is worn or offered. The id 0 stands for nothing chosen.</summary>
public sealed class ModificationInfo(int modificationId, ModificationType modificationType) : JSONSupport
{
    /// <summary>
    /// Type 0 is neither Skin nor Cloth, so an empty record matches no real type until fromJSON
    /// fills it.
    /// </summary>
    public ModificationInfo()
        : this(0, 0) { }

    public int modificationId { get; private set; } = modificationId;
    public ModificationType modificationType { get; private set; } = modificationType;

    public static ModificationInfo create(SerModification modification) =>
        new(modification.id, modification.modificationType);

    public override void fromJSON(JSONObject obj) =>
        (modificationId, modificationType) = (
            obj.getInt("modificationId"),
            (ModificationType)obj.getInt("modificationType")
        );

    /// <summary>
    /// The type is stored as its number, so renaming a member of the enum is harmless but
    /// renumbering it changes what saved records mean.
    /// </summary>
    public override JSONObject toJSON() =>
        new JSONObject().set("modificationId", modificationId).set("modificationType", (int)modificationType);
}

/// <summary>Names one skin or cloth together with its pet.</summary>
public sealed class SerOneAnimalModification : JSONSupport
{
    public int animalId { get; set; }
    public int modificationId { get; set; }

    public override void fromJSON(JSONObject obj) =>
        (animalId, modificationId) = (obj.getInt("animalId"), obj.getInt("modificationId"));

    public override JSONObject toJSON() =>
        new JSONObject().set("animalId", animalId).set("modificationId", modificationId);
}
