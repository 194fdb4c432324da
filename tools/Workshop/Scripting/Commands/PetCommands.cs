using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Characters.Animals;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Pets;
using Brindlewick.Game.World.Pets.Dressing;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>The pet game. A pet is named by its character, such as CatOrchid.</summary>
public sealed class PetCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["unlock-pet"] = (_, with) => Unlock(Pets.getAnimalIdByName(with.Text())),
            ["turn-pet"] = (game, _) => Turn(game),
            ["try-on-offer"] = (game, with) => TryOnOffer(game, with.Text()),
            ["expect-look"] = (_, with) => ExpectLook(with.Text(), with.Text()),
        };

    private static AnimalModificationManager Pets => AnimalModificationManager.Instance;

    /// <summary>Records story tasks as done until the pet is there.</summary>
    public static void Unlock(int animalId)
    {
        for (var left = TaskManager.Instance.mainTasks.getRemainingTasks(); !Pets.isAnimalUnlocked(animalId); left--)
        {
            if (left == 0)
                throw new DriverException($"The story never brings pet {animalId}.");
            StoryDriver.FinishStory(1);
        }
    }

    /// <summary>Tries the listed looks on in turn until one shows that button: which is for a video differs by player.</summary>
    public static void TryOnOffer(GameDriver game, string button)
    {
        foreach (var item in GameScene.current.GetInChildren<ChooseModificationOneItem>())
        {
            item.GetInParents<ScrollView>()?.centerOn(item);
            game.Tap(item.Name);
            game.Wait(0.2);
            if (GameDriver.Shows(button))
                return;
        }
        throw new DriverException($"No look offers \"{button}\".");
    }

    /// <summary>Drags across the pet that is being dressed, which must turn.</summary>
    private static void Turn(GameDriver game)
    {
        var pet = GameScene.current.GetInChildren<MetaGameHero3D>().Single().walkContorller;
        var (before, start) = (pet.getTargetRotation(), game.Find("turntable"));
        game.Drag(start, start + new Vector2(300, 0));
        if (pet.getTargetRotation() == before)
            throw new DriverException("The pet did not turn.");
    }

    /// <summary>The pet of the open scene, be it the map or a pet scene, must be drawn in that look, such as "skin-5".</summary>
    private static void ExpectLook(string pet, string look)
    {
        var character =
            GameScene.current.GetInChildren<MetaGameHero3D>().FirstOrDefault(hero => hero.id == pet)
            ?? throw new DriverException($"{pet} is not in the scene.");
        var clip = character.animator.clip;
        if (
            !new[] { clip.Worn(Clip.Body), clip.Worn("cloth") }.Contains(
                MapConfig.Instance.animalTextures.getValue($"{pet}-{look}")
                    ?? throw new DriverException($"{pet} has no {look}.")
            )
        )
            throw new DriverException($"{pet} is not drawn in {look}.");
    }
}
