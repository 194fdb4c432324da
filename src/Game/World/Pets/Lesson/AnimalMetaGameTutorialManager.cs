/*
 * Keeps the state of the pet tutorial in two places: the current step, held as a number in
 * TutorialProgress, and the flags for the screens passed, held in key-value storage. init loads
 * the flags, the isTimeToShow methods compare the step to decide on an arrow, and the save methods
 * set a flag and write it.
 */
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.World.Pets.Lesson;

/// <summary>Says where the arrow of the pet tutorial belongs. The step is not saved, so a restart drops the lesson.</summary>
public sealed class AnimalMetaGameTutorialManager : Singleton<AnimalMetaGameTutorialManager>
{
    /// <summary>
    /// Cast to and from progressId, so the numbers follow the order here, from 0 for NotStarted to
    /// 4 for Finished.
    /// </summary>
    public enum Step
    {
        NotStarted,
        PetsButton,
        FirstPet,
        ClothesButton,
        Finished,
    }

    private const string STORAGE_KEY_METAGAME_TUTORIAL = "animalMetaGameTutorial";

    public AnimalMetaGameTutorialInfo metagameTutorialInfo { get; private set; } = new();

    public static TutorialProgress progress => TutorialManager.Instance.TutorialMetaGame;

    public static Step step
    {
        get => (Step)progress.progressId;
        set => progress.progressId = (int)value;
    }

    public bool isTimeToShowChooseLevelTutorialArrow() =>
        step == Step.PetsButton && AnimalModificationManager.Instance.isMetaGameAvailable();

    public bool isTimeToShowAllAnimalTutorialArrow() => step == Step.FirstPet;

    public bool isTimeToShowAnimalModificationTutorialArrow() => step == Step.ClothesButton;

    public IEnumerator init() => readMetagameTutorialInfo();

    /// <summary>
    /// A coroutine: the flags keep their defaults until the read has finished, and also afterwards
    /// if nothing was stored.
    /// </summary>
    public IEnumerator readMetagameTutorialInfo()
    {
        var stored = new JsonResource.Result<AnimalMetaGameTutorialInfo>();
        yield return SecuredKeyValue.readAsync(STORAGE_KEY_METAGAME_TUTORIAL, stored);
        metagameTutorialInfo = stored.value ?? metagameTutorialInfo;
    }

    public void writeMetagameTutorialInfo() =>
        SecuredKeyValue.writeAsyncLater(STORAGE_KEY_METAGAME_TUTORIAL, metagameTutorialInfo);

    public void saveMetaChooseLevelTutorial() => save(ref metagameTutorialInfo.chooseLevelTutorial);

    public void saveAllAnimalsTutorial() => save(ref metagameTutorialInfo.allAnimalsTutorial);

    public void saveOneAnimalTutorial() => save(ref metagameTutorialInfo.oneAnimalTutorial);

    /// <summary>
    /// Takes the flag by ref so that one method serves all three. A flag already set causes no
    /// further write.
    /// </summary>
    private void save(ref bool flag)
    {
        if (flag)
            return;
        flag = true;
        writeMetagameTutorialInfo();
    }
}
