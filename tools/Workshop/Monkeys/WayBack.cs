using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Workshop.Autoplay;

namespace Brindlewick.Workshop.Monkeys;

/// <summary>Shows that the game is in no dead end: ordinary input leads to a free map and to a free board.</summary>
internal sealed class WayBack(GameDriver game, Antics antics)
{
    private const int MostSteps = 1200;

    /// <summary>From here on the screen may be one that is left in a way of its own, so other buttons are tried too.</summary>
    private const int StepsBeforeGuessing = 60;

    private readonly Interruptions interruptions = new(game, report: _ => { }, new());
    private readonly Newcomer newcomer = new(game);

    /// <summary>Nothing covers the scene, and no flow that has ended still holds the others back.</summary>
    private static GameScene? FreeScene =>
        GameDriver.IsSceneShown && Targets.Front is GameScene { canShowInGameRoute: true } scene ? scene : null;

    private static bool IsMapFree => FreeScene is ChooseLevelScene && GameDriver.TryFind("play") != null;

    private static bool IsBoardFree =>
        FreeScene is MergeLevelScene { manager: { inputHandler.onlyClickPoints: null } board }
        && Pointer.HitTest(BoardDriver.CenterOf(3, 4)) == board.userInput;

    public void Walk(Action afterEachStep)
    {
        var (hasSeenMap, hasSeenBoard) = (false, false);
        for (var step = 0; ; step++)
        {
            (hasSeenMap, hasSeenBoard) = (hasSeenMap || IsMapFree, hasSeenBoard || IsBoardFree);
            if (hasSeenMap && hasSeenBoard)
                return;
            if (step == MostSteps)
                throw new DriverException($"A dead end: no way leads to a free {(hasSeenMap ? "board" : "map")}.");
            if (step > StepsBeforeGuessing && step % 10 == 0)
                antics.TapAWidget();
            else if (!interruptions.Handle())
                LeaveTheBoard();
            afterEachStep();
        }
    }

    // The first lessons keep the player on the board until a task is done.
    private void LeaveTheBoard()
    {
        if (!IsBoardFree || !interruptions.TryTap("home"))
            newcomer.TakeTurn();
    }
}
