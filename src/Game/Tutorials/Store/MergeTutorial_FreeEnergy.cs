using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Store;

/// <summary>Speaks over the energy pop-up that offers the free refill. The pop-up itself finishes the handle.</summary>
public sealed class MergeTutorial_FreeEnergy(EnergyPopUp energyPopUp, CallbackSuccess? finalCallback) : LevelTutorial
{
    public static void startTutorial(EnergyPopUp energyPopUp, CallbackSuccess? callback) =>
        EachSecond.onNextFrame(new MergeTutorial_FreeEnergy(energyPopUp, callback).start);

    protected override void onEndAdditionalAction() => finalCallback?.Invoke(true);

    private void start()
    {
        var progress = TutorialManager.Instance.TutorialFreeEnergy;
        if (!energyPopUp.Exists() || progress.isFinished)
            return;
        dependOn(energyPopUp, progress);
        var button = energyPopUp.freeRefillButton;
        block(energyPopUp);
        block(energyPopUp.parentScene);
        letThrough(button);
        var config = new TutorialConfig
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
            showSkip = false,
            customGirlY = guideHeightBelow(energyPopUp),
        };
        var text = Translation._("You don`t have enough energy to spawn new items. Let`s refill it!");
        var center = getCenterPosition(energyPopUp, button);
        var tutorial = showCircleOverlay(energyPopUp, text, CircleConfig.createCircle(center, 630), config);
        // The words are about the energy and its refill, from the counter down to the button: the guide stands off
        // them, and off the whole pop-up where the screen has room.
        tutorial.keepOnlyInSight(energyPopUp.energyBar.BoxIn(energyPopUp).Union(button.BoxIn(energyPopUp)));
        if (energyPopUp.popUpHolder is { } frame)
            tutorial.keepInSightWherePossible(frame.BoxIn(energyPopUp));
        listen(energyPopUp.signalRefillForFreeEnergyClick, passed);
    }
}
