/*
 * Describes one pet as read from JSON: its identity, what unlocks it, and the skins and clothes it
 * can wear. fromJSON hands the list to setModifications, which also fills the lookup by id and the
 * default outfit, so these agree with the list without a separate step.
 */
namespace Brindlewick.Game.World.Pets;

public sealed class SerAnimal : JSONSupport
{
    private readonly Dictionary<int, SerModification> modificationsCache = [];
    private readonly AnimalModificationInfo defaultModifications = new();

    /// <summary>The id of the pet's character on the map.</summary>
    public string animalName { get; private set; } = "";
    public int id { get; private set; }

    /// <summary>The story task that unlocks the pet; below 1, <see cref="dayToOpen"/> does.</summary>
    public int taskToOpen { get; private set; }
    public int dayToOpen { get; private set; }

    /// <summary>The skins and clothes, in the order in which they are offered.</summary>
    public List<SerModification> modifications { get; private set; } = [];

    public List<SerModification> getAllModificationsOfType(ModificationType type) =>
        modifications.FindAll(modification => modification.modificationType == type);

    /// <summary>
    /// An unknown id is logged as an error and gives null, so callers must handle a saved id that
    /// the pet no longer has.
    /// </summary>
    public SerModification? getModificationById(int modificationId)
    {
        if (!modificationsCache.TryGetValue(modificationId, out var modification))
            Log.Error($"[Caught] modification not found {modificationId}/{animalName}");
        return modification;
    }

    /// <summary>
    /// Returns the pet's own object, not a copy, so a change made by the caller changes the
    /// defaults for everyone.
    /// </summary>
    public AnimalModificationInfo getDefaultModifications() => defaultModifications;

    /// <summary>
    /// Use this rather than changing the list directly, or getModificationById will not find the
    /// added items. The default is kept per type, so a pet can have one skin and one cloth as
    /// defaults.
    /// </summary>
    public void setModifications(List<SerModification> list)
    {
        modifications = list;
        foreach (var modification in list)
        {
            modificationsCache[modification.id] = modification;
            if (modification.isDefault)
                defaultModifications.setModificationByType(modification.modificationType, modification.id);
        }
    }

    public override void fromJSON(JSONObject obj)
    {
        animalName = obj.getString("an") ?? "";
        (id, taskToOpen, dayToOpen) = (obj.getInt("id"), obj.getInt("to"), obj.getInt("do"));
        setModifications(obj.readArray<SerModification>("mo"));
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .setIfAny("an", animalName)
            .set("id", id)
            .setIfAny("to", taskToOpen)
            .setIfAny("do", dayToOpen)
            .set("mo", modifications);
}
