/*
 * Reads the list of pets and indexes it by id and by name, so that lookups need no search and give
 * null for an unknown key.
 */
namespace Brindlewick.Game.World.Pets;

/// <summary>The resource "animals": every pet, in the order in which the game lists them.</summary>
public sealed class SerAllAnimals : JSONSupport
{
    private readonly Dictionary<int, SerAnimal> animalsById = [];
    private readonly Dictionary<string, SerAnimal> animalsByName = [];

    public List<SerAnimal> animals { get; private set; } = [];

    public SerAnimal? getAnimalById(int id) => animalsById.GetValueOrDefault(id);

    public SerAnimal? getAnimalByName(string name) => animalsByName.GetValueOrDefault(name);

    public override void fromJSON(JSONObject obj)
    {
        animals = obj.readArray<SerAnimal>("a");
        // If an id or name occurs twice, the later pet wins the lookup, while both stay in the
        // list.
        foreach (var animal in animals)
            animalsById[animal.id] = animalsByName[animal.animalName] = animal;
    }

    public override JSONObject toJSON() => new JSONObject().set("a", animals);
}
