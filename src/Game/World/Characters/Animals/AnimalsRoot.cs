/*
 * Shows one pet at a time on a slowly turning preview, starting with the first Animal among its
 * children. Both Start and previewAnimal go through showAnimal, which replaces the pet on show
 * only when the name differs; previewAnimal then puts the texture to be tried on whichever pet is
 * shown. Update turns the pet and adds up the same angle, so that the next pet can take over the
 * turn where it stands.
 */
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.World.Characters.Animals;

public sealed class AnimalsRoot : Node
{
    private const float DEGREES_PER_SECOND = 80;
    private const float PREVIEW_HEIGHT = 700;

    private MetaGameHero3D? shown;
    private float lastRotation;

    /// <returns>False when the scene is not running.</returns>
    public bool previewAnimal(Animal animal, Modification modification)
    {
        if (!showAnimal(animal))
            return false;
        // The pet must be on show first, since a new one starts in its default skins. A null
        // texture takes off a cloth, but for a skin it only logs an error.
        shown?.setModificationTexture(modification.modificationType, modification.plainModificationTexture);
        return true;
    }

    protected override void Start()
    {
        if (GetInChildren<Animal>().FirstOrDefault() is { } first)
            showAnimal(first);
    }

    protected override void Update()
    {
        lastRotation += DEGREES_PER_SECOND * Clock.Delta;
        shown?.turnBy(DEGREES_PER_SECOND * Clock.Delta);
    }

    private bool showAnimal(Animal animal)
    {
        if (!ActiveInHierarchy)
        {
            Log.Error("Start the scene to Use animal preview");
            return false;
        }
        if (shown?.Name == animal.animalName)
            return true;
        shown?.Destroy();
        shown = MapConfig.Instance.heroes.getValue(animal.animalName) as MetaGameHero3D;
        // A name with no MetaGameHero3D behind it leaves the preview empty, yet this is no
        // failure: false is kept for a scene that is not running.
        if (shown == null)
            return true;
        (shown.Name, shown.Y) = (animal.animalName, -PREVIEW_HEIGHT / 2);
        shown.showInInterface(PREVIEW_HEIGHT);
        // Adds the turn so far to the angle set by showInInterface: after 1.5 seconds that is 120
        // degrees, so the new pet does not jump back to the start.
        Add(shown).turnBy(lastRotation);
        return true;
    }

    /// <summary>A pet as it is being designed.</summary>
    public sealed class Animal(string animalName) : Component
    {
        public string animalName { get; } = animalName;
        public int animalId { get; set; }
        public int dayToOpen { get; set; }
        public int taskToOpen { get; set; }
        public List<Modification> modifications { get; } = [];
        public Dictionary<ModificationType, Modification> currentModification { get; } = [];
    }

    /// <summary>A skin or a cloth as it is being designed.</summary>
    public sealed record Modification(ModificationType modificationType, string? modificationTexture)
    {
        public string modificationName { get; init; } = "";
        public string? modificationIcon { get; init; }
        public int id { get; init; }
        public int price { get; init; }
        public int dayToOpen { get; init; }
        public bool isDefault { get; init; }
        public bool isFree { get; init; }
        public bool openWithAnimal { get; init; }
        public bool isHidden { get; init; }

        public ClipSkin? plainModificationTexture => MapConfig.Instance.animalTextures.getValue(modificationTexture);
    }
}
