/*
 * Shows the unlocked pets in a strip and leads to the dressing screen of the one tapped, or back
 * to the map. init builds a cell for each pet, connects the buttons and places the tutorial arrow.
 * Both ways out go through leave, which uses areClicksAllowed and hideStarted to accept only one
 * departure, and only after the scene is fully visible.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Pets.Dressing;
using Brindlewick.Game.World.Pets.Lesson;

namespace Brindlewick.Game.World.Pets;

/// <summary>The unlocked pets side by side, each in what it wears. A tap on one opens its wardrobe.</summary>
public sealed partial class SelectAnimalScene : GameScene
{
    /// <summary>
    /// getCellWidth tries 3.5 cells first, then 4.5, and falls back to 2.5. A strip of 2310 gives
    /// 660 and is done; 2800 gives 800, too wide, then about 622, which fits; 1600 gives about 457
    /// and 356, both too narrow, so it becomes 640.
    /// </summary>
    private const float MIN_ANIMALS_NUMBER = 3.5f;
    private const float MAX_ANIMALS_NUMBER = 4.5f;
    /// <summary>
    /// Both bounds are exclusive, and they do not limit the fallback width.
    /// </summary>
    private const float MIN_ANIMAL_CELL_WIDTH = 600;
    private const float MAX_ANIMAL_CELL_WIDTH = 700;

    private bool hideStarted;
    private bool areClicksAllowed;

    private static AnimalMetaGameTutorialManager lesson => AnimalMetaGameTutorialManager.Instance;

    public static void openSelectAnimalScene() =>
        LoadingScene.executeLoadingTaskInteractive(
            "SelectAnimalScene::openSelectAnimalScene",
            LoadingScene.Style.Loading,
            getOpenSceneLoadingTask<SelectAnimalScene>("SelectAnimalScene", scene => scene.init(), null)
        );

    /// <summary>Either way the strip cuts its last shown cell in half, to show that there is more.</summary>
    public static float getCellWidth(float stripWidth) =>
        new[] { stripWidth / MIN_ANIMALS_NUMBER, stripWidth / MAX_ANIMALS_NUMBER }.FirstOrDefault(
            width => width is > MIN_ANIMAL_CELL_WIDTH and < MAX_ANIMAL_CELL_WIDTH,
            stripWidth / USUAL_CELLS_SHOWN
        );

    protected override void onStartFullyVisible()
    {
        base.onStartFullyVisible();
        areClicksAllowed = true;
    }

    protected override void onBackPressed() => onExitClick();

    private void init()
    {
        exitButton.signalOnClick.AddListener(onExitClick);
        coinsButton.signalOnClick.AddListener(() =>
            gameStoreRoute.startGameStoreRoute(new(RefererCategory.AnimalSkins), null, null)
        );
        var manager = AnimalModificationManager.Instance;
        // OfType drops ids for which getAnimal finds no pet. ToList is needed because Select is
        // lazy: without it the cells would be built only as far as something read the sequence.
        var holders = manager
            .getUnlockedAnimals()
            .Select(manager.getAnimal)
            .OfType<SerAnimal>()
            .Select(addAnimal)
            .ToList();
        if (lesson.isTimeToShowAllAnimalTutorialArrow())
            holders.FirstOrDefault()?.showTutorialArrow();
        AnimalMetaGameAnalytics.logSimpleEvent(AnimalMetaGameEvent.OpenMetaGame);
    }

    private AnimalHolder addAnimal(SerAnimal animal)
    {
        var holder = addCell().Named(animal.animalName);
        holder.animalButton.signalOnClick.AddListener(() => OnAnimalClick(animal.id));
        holder.createAnimal(animal);
        holder.setCurrentModifications();
        return holder;
    }

    private void OnAnimalClick(int animalId)
    {
        // Leaving comes first, so a tap that is refused neither saves the flag nor moves the
        // tutorial on.
        if (!leave("loadSelectAnimalModificationScene", SelectAnimalModificationScene.getLoadingTask(new(animalId))))
            return;
        lesson.saveAllAnimalsTutorial();
        // Only a player who is at the FirstPet step moves on; for others the step stays as it is.
        if (lesson.isTimeToShowAllAnimalTutorialArrow())
            AnimalMetaGameTutorialManager.step = AnimalMetaGameTutorialManager.Step.ClothesButton;
    }

    private void onExitClick() => leave("loadChooseLevelScene", ChooseLevelScene.getLoadingTask());

    /// <summary>False while the scene is still coming, or already going.</summary>
    private bool leave(string tag, ILoadingTaskV2 nextScene)
    {
        if (!areClicksAllowed || hideStarted)
            return false;
        (hideStarted, scrollView.Active) = (true, false);
        LoadingScene.executeLoadingTaskInteractive($"SelectAnimalScene::{tag}", LoadingScene.Style.Loading, nextScene);
        return true;
    }
}
