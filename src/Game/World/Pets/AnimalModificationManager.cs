using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Pets.Lesson;

namespace Brindlewick.Game.World.Pets;

/// <summary>
/// Which pets are unlocked, and what each owns and wears. That is saved as the decor of two worlds, in which a pet
/// stands for a task and a modification for its variant.
/// </summary>
public sealed partial class AnimalModificationManager : AsyncManager<AnimalModificationManager>
{
    public const string WORLD_ID_ANIMALS_SKINS = "animalSkins";
    public const string WORLD_ID_ANIMALS_CLOTHES = "animalClothes";

    private static readonly ModificationType[] SUPPORTED_MODIFICATIONS =
    [
        ModificationType.Skin,
        ModificationType.Cloth,
    ];

    private readonly WorldDecorController skinModifications = new(WORLD_ID_ANIMALS_SKINS);
    private readonly WorldDecorController clothModifications = new(WORLD_ID_ANIMALS_CLOTHES);
    private List<int> unlockedAnimals = [];

    public static bool isFeatureEnabled => GameFeatures.animalMetagameFeature;

    public bool isInitialized { get; private set; }

    private SerAllAnimals animals => field ??= AnimalModificationRules.Instance.rules;

    /// <summary>Follows the task manager's, which so hears of a new player record first.</summary>
    public override IEnumerator init()
    {
        Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);
        isInitialized = true;
        yield return AnimalMetaGameTutorialManager.Instance.readMetagameTutorialInfo();
    }

    public bool isMetaGameAvailable() => isFeatureEnabled && isOneAnimalUnlocked();

    public bool isOneAnimalUnlocked() => unlockedAnimals.Count > 0;

    public bool isAnimalUnlocked(int id) => unlockedAnimals.Contains(id);

    public IReadOnlyList<int> getUnlockedAnimals() => unlockedAnimals;

    public SerAnimal? getAnimal(int animalId) => animals.getAnimalById(animalId);

    /// <summary>0 for a character that is no pet.</summary>
    public int getAnimalIdByName(string name) => animals.getAnimalByName(name)?.id ?? 0;

    public SerModification? getDetailedModification(int animalId, int modificationId)
    {
        if (getAnimal(animalId) is { } animal)
            return animal.getModificationById(modificationId);
        Log.Error($"No modification found {animalId}/{modificationId}");
        return null;
    }

    public ModificationInfo? getDefaultModificationInfo(ModificationType type, int animalId) =>
        getAnimal(animalId)?.getDefaultModifications().getModificationByType(type);

    public bool isDefaultModification(SerAnimal animal, int modificationId) =>
        animal.getDefaultModifications().getAllModifications().Exists(info => info.modificationId == modificationId);

    /// <summary>An id is 0 when something of that type was bought but nothing has been put on yet.</summary>
    public AnimalModificationInfo getCurrentModification(int animalId) => readWorn(animalId, storage => storage.world);

    /// <summary>What the pet wears at another player's house.</summary>
    public AnimalModificationInfo getCurrentModificationForMetaGame(PlayerAllWorlds worlds, int animalId) =>
        readWorn(animalId, storage => worlds.getOrCreateWorld(storage.worldId));

    /// <summary>The default stands in for nothing chosen.</summary>
    public ModificationInfo getCurrentModificationByType(int animalId, ModificationType type) =>
        getCurrentModification(animalId).getModificationByType(type) is { modificationId: not 0 } worn
            ? worn
            : getDefaultModificationInfo(type, animalId) ?? new(0, type);

    public bool isWorn(int animalId, SerModification modification) =>
        getCurrentModificationByType(animalId, modification.modificationType).modificationId == modification.id;

    /// <summary>Counts the unlocked pets in a cloth other than their default. It always takes at least one.</summary>
    public bool hasNumberOfDressedAnimals(int number) =>
        animals.animals.Count(animal =>
            isAnimalUnlocked(animal.id)
            && getCurrentModificationByType(animal.id, ModificationType.Cloth).modificationId is >= 1 and var cloth
            && !isDefaultModification(animal, cloth)
        ) >= Math.Max(1, number);

    public WorldDecorController getDecorControllerForType(ModificationType type) =>
        type == ModificationType.Skin ? skinModifications : clothModifications;

    public Sprite? getSprite(string name) => MapConfig.Instance.animalSprites.getValue(name);

    public Sprite? getModificationIcon(int animalId, int modificationId) =>
        getModificationIcon(getDetailedModification(animalId, modificationId));

    public Sprite? getModificationIcon(SerModification? modification) =>
        modification == null ? null : getSprite(modification.modificationIcon);

    /// <summary>A cloth is shown on the skin that the pet wears; a skin, or a cloth over the first skin, as it is.</summary>
    public Sprite? getModificationIcon(int animalId, SerModification modification)
    {
        if (
            modification.modificationType == ModificationType.Cloth
            && getAnimal(animalId) is { } animal
            && animal.getModificationById(getCurrentModificationByType(animalId, ModificationType.Skin).modificationId)
                is { isDefault: false } skin
            && skin.modificationIcon.StartsWith(animal.animalName, StringComparison.Ordinal)
            && getSprite(modification.modificationIcon + skin.modificationIcon[animal.animalName.Length..]) is { } worn
        )
            return worn;
        return getModificationIcon(modification);
    }

    private AnimalModificationInfo readWorn(int animalId, Func<WorldDecorController, PlayerWorld> worldOf)
    {
        var worn = new AnimalModificationInfo();
        foreach (var type in SUPPORTED_MODIFICATIONS)
        {
            int? id =
                worldOf(getDecorControllerForType(type)).getTask(animalId)?.serverId
                ?? getDefaultModificationInfo(type, animalId)?.modificationId;
            if (id != null)
                worn.setModificationByType(type, id.Value);
        }
        return worn;
    }

    private void onPlayerUpdated(Player? player)
    {
        if (player == null)
            return;
        skinModifications.onPlayerUpdated(player);
        clothModifications.onPlayerUpdated(player);
        var mainTasks = TaskManager.Instance.mainTasks;
        unlockedAnimals = [.. animals.animals.Where(isOpen).Select(animal => animal.id)];

        bool isOpen(SerAnimal animal) =>
            animal.taskToOpen >= 1
                ? mainTasks.isTaskDone(animal.taskToOpen)
                : mainTasks.getCurrentDayId() >= animal.dayToOpen;
    }
}
