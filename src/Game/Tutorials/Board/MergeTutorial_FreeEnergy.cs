/*
 * Shows nothing and runs the callback at once; a null callback is skipped.
 */
using Brindlewick.Game.Economy.Energy;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public static class MergeTutorial_FreeEnergy
{
    public static void startTutorial(EnergyPopUp popUp, CallbackVoid? callback) => callback?.Invoke();
}
