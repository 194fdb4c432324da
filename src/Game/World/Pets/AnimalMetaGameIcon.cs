/*
 * Shows the button for the pets with a tutorial arrow beside it. Start decides whether the arrow
 * is seen, and a click while the tutorial waits here moves it on to FirstPet.
 */
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Pets.Lesson;

namespace Brindlewick.Game.World.Pets;

/// <summary>The pets button of the map.</summary>
public sealed class AnimalMetaGameIcon : Widget
{
    public readonly GameButton button = Theme.iconButton(Sprite.Get("map/pets"));

    private readonly TutorialArrow arrow = TutorialArrow.beside(Align.Top);

    public AnimalMetaGameIcon() => Add([button, arrow]);

    private static bool isTutorialHere => AnimalMetaGameTutorialManager.Instance.isTimeToShowChooseLevelTutorialArrow();

    public void hideArrow() => arrow.Active = false;

    protected override void Start()
    {
        arrow.Active = isTutorialHere;
        // The tutorial is asked again at each click, as its state may have changed since Start.
        button.signalOnClick.AddListener(() =>
        {
            if (isTutorialHere)
                AnimalMetaGameTutorialManager.step = AnimalMetaGameTutorialManager.Step.FirstPet;
        });
    }
}
