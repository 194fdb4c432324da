/*
 * Draws a tab as an icon and a title on a background that is gold when chosen and cream, with a
 * paler icon, when not. A click lights this tab and then raises signalAnimalChooseModeClick; the
 * other tab is not touched, so whoever holds both has to call disableButton on it.
 */
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Pets.Lesson;

namespace Brindlewick.Game.World.Pets.Dressing;

/// <summary>The tab of the skins, or of the clothes.</summary>
public sealed class AnimalChooseModeButton : Widget
{
    public readonly SignalVoid signalAnimalChooseModeClick = new();

    private readonly ModificationType modificationType;
    private readonly Picture background = new(width: 380, height: 124);
    private readonly Picture icon;
    private readonly TutorialArrow arrow = TutorialArrow.beside(Align.Top);

    public AnimalChooseModeButton(ModificationType type, Sprite picture, Label title)
    {
        (modificationType, icon, title.MaxWidth) = (type, new(picture, 86), 230);
        var button = new GameButton(background.Holding(new Row(gap: 16) { icon, title }.At(Align.Center, y: 5)));
        button.signalOnClick.AddListener(onClick);
        Add([button, arrow]);
        disableButton();
    }

    /// <summary>
    /// The skins tab stops at the type check and so never shows the arrow or moves the tutorial on.
    /// </summary>
    private bool isTutorialHere =>
        modificationType == ModificationType.Cloth
        && AnimalMetaGameTutorialManager.Instance.isTimeToShowAnimalModificationTutorialArrow();

    public void enableButton() => (background.Sprite, icon.Alpha) = (Shapes.button(Hue.gold), 1);

    public void disableButton() => (background.Sprite, icon.Alpha) = (Shapes.button(Hue.cream), 0.7f);

    public void hideArrow() => arrow.Active = false;

    protected override void Start() => arrow.Active = isTutorialHere;

    private void onClick()
    {
        // The tutorial is closed before the signal is raised, so listeners already find it
        // finished.
        if (isTutorialHere)
        {
            AnimalMetaGameTutorialManager.step = AnimalMetaGameTutorialManager.Step.Finished;
            AnimalMetaGameTutorialManager.progress.markAsFinished();
        }
        hideArrow();
        enableButton();
        signalAnimalChooseModeClick.Invoke();
    }
}
