/*
 * Stands one pet's 3D model on a pouffe inside a button, with a name tag and a tutorial arrow. The
 * constructor builds an empty stage; createAnimal then sets the id and the model that the dressing
 * methods work on, so it has to come first. setCurrentModifications reads the saved outfit from
 * AnimalModificationManager and hands it on piece by piece to setAnimalModification, which changes
 * the model and then plays an action.
 */
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Characters.Animals;
using Brindlewick.Game.World.Dialogues;

namespace Brindlewick.Game.World.Pets;

/// <summary>One pet on a pouffe: a cell of the pets' strip, and the stage on which it is dressed.</summary>
public sealed class AnimalHolder : Widget
{
    public readonly GameButton animalButton;

    private readonly float animalHeight;
    private readonly Widget feet = new();
    private readonly TutorialArrow arrow = TutorialArrow.beside(Align.Top);
    private readonly ZiduzLabel nameLabel = Theme
        .title(size: 46)
        .With(label => (label.MaxWidth, label.HasMarkup) = (340, false));
    private int animalId;

    public AnimalHolder(float animalHeight)
    {
        this.animalHeight = animalHeight;
        animalButton = new(
            new Stack(animalHeight * 1.15f, animalHeight * 1.3f)
            {
                new Picture("pets/pouffe", animalHeight * 1.2f).At(Align.Bottom),
                feet.At(Align.Bottom, y: animalHeight * 0.24f),
                Theme.tag(nameLabel, Hue.red).On(Align.Bottom, y: 16),
            }
        );
        Add([animalButton, arrow]);
    }

    public MetaGameHero3D? animalHero3D { get; private set; }

    public void createAnimal(SerAnimal animal)
    {
        animalId = animal.id;
        nameLabel.text = MDialogHerosHolder.Instance.getHero(animal.animalName)?.displayName ?? animal.animalName;
        // When no model can be made, the id and the name tag are already set but animalHero3D is
        // left as it was; while it is null, the dressing methods pass over the model without
        // failing.
        if (AnimalModificationManager.Instance.createAnimalModel(animalId) is not { } model)
        {
            Log.Error($"The pet {animal.animalName} has no model");
            return;
        }
        animalHero3D = feet.Add(model);
        model.init(animal.animalName);
        model.showInInterface(animalHeight);
        hideTutorialArrow();
    }

    public void setAnimalModification(ModificationInfo info)
    {
        animalHero3D?.setModification(info);
        playSelfAnimations();
    }

    /// <summary>Shows what the pet really wears.</summary>
    public void setCurrentModifications()
    {
        foreach (var info in AnimalModificationManager.Instance.getCurrentModification(animalId).getAllModifications())
        {
            // Id 0 stands for a type with nothing put on, so there is no piece to hand to the
            // model.
            if (info.modificationId != 0)
                setAnimalModification(info);
        }
    }

    public void playSelfAnimations()
    {
        // The pattern wants at least one action, so the random pick is not made from an empty
        // array; a missing model fails it too.
        if (animalHero3D?.getSelfPerformingActions() is [_, ..] activities)
            animalHero3D.onSelfAction(URandom.getArrayRandomElement(activities));
    }

    public void showTutorialArrow() => arrow.Active = true;

    public void hideTutorialArrow() => arrow.Active = false;
}
