/*
 * Answers false before it returns, and leaves the pop-up untouched.
 */
using Brindlewick.Game.Tasks.Decor;

namespace Brindlewick.Game.Tutorials;

// UNBUILT: tutorials
public static class Tutorial_ShowChooseDecor
{
    public static void startTutorial(ChooseDecorPopUp popup, CallbackSuccess callback) => callback(false);
}
