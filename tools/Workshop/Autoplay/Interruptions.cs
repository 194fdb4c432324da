/*
 * Clears the way to the board one step at a time. Autoplayer calls Handle on every turn before it
 * plays, and true means that the turn was used up, even if only by waiting. The checks run from
 * what covers the most to what covers the least: system screens, lessons, pop-ups, scripts and at
 * last the wrong scene. Improviser is asked before the usual ways, and steps in when the same
 * obstacle has stayed for too many turns.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Store.Bundles.Screens;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Services;
using Brindlewick.Services.Adverts;
using Brindlewick.Services.Billing;

namespace Brindlewick.Workshop.Autoplay;

/// <summary>Deals with whatever stands between the player and the board: loading, adverts, lessons, scripts and pop-ups.</summary>
public sealed class Interruptions(GameDriver game, Action<string> report, Agenda agenda)
{
    /// <summary>The buttons that lead out of a pop-up without paying, the most obliging first.</summary>
    private static readonly string[] WaysOut =
    [
        "Accept",
        "level-up",
        "collect",
        "claim",
        "continue",
        "OK",
        "skip",
        "close",
    ];

    /// <summary>
    /// Counts turns for each obstacle, so one instance has to last from turn to turn. It is told of
    /// a free way as well, which clears the counts.
    /// </summary>
    private readonly Improviser improviser = new(game, report);

    /// <summary>
    /// Without a destination, or when that has no table of its own, the main board is the chosen
    /// one.
    /// </summary>
    private bool IsOnChosenBoard =>
        GameScene.activeScene is MergeLevelScene { manager: { } board }
        && board.mergeTableController.tableId
            == (agenda.Destination?.getTableController()?.tableId ?? MergeTablesManager.MAIN_TABLE_ID);

    private static bool IsScriptOn => StoryDriver.IsScriptPlaying || TaskManager.Instance.taskAnimationStatus.value;

    /// <summary>None when the board is free, or when only waiting helps.</summary>
    private Node? Obstacle =>
        (Node?)TutorialDriver.Guide
        ?? (Node?)GameScene.activeScene?.topPopUp
        ?? (GameDriver.IsSceneShown && !IsScriptOn && !IsOnChosenBoard ? GameScene.activeScene : null);

    /// <summary>False when the board is free to be played.</summary>
    public bool Handle()
    {
        // Only the last system screen decides: an advert is left by its button, anything else by
        // Escape. The scene below is not looked at until they are all gone.
        if (Stage.Root.Children.OfType<SystemScreen>().LastOrDefault() is AdvertScreen)
            TryTap("continue");
        else if (Stage.Root.Children.OfType<SystemScreen>().Any())
            Back();
        else if (GameScene.activeScene is not { } scene || improviser.TryToPass(Obstacle))
            Pause();
        else if (IsTaught() && game.TryFollowTutorial(buttonArrows: false))
            Pause();
        else if (scene.topPopUp is { } popUp)
            Leave(popUp);
        else if (!GameDriver.IsSceneShown || LoadGame.isTimeInvalid || TutorialDriver.Guide != null)
            Pause();
        else if (StoryDriver.IsTalking)
            TryTap("dialog-tap");
        else if (IsScriptOn)
            Pause();
        else if (scene is ChooseLevelScene)
            TryTap(agenda.Destination?.eventButtonTemplate.name ?? "play");
        else if (!IsOnChosenBoard)
            Back();
        else
            return false;
        return true;
    }

    /// <summary>A few long frames: nothing that is waited for depends on their length.</summary>
    public void Pause() => game.Frames.Step(3, seconds: 0.1f);

    /// <summary>Taps the first of them that is within reach, and lets a moment pass either way.</summary>
    public bool TryTap(params string[] names)
    {
        // The pause follows a miss too, so a caller that tries again on the next turn finds the
        // game further on.
        var isTapped = game.TryTap(names);
        Pause();
        return isTapped;
    }

    /// <summary>
    /// A plain arrow alone does not count as a lesson; a tutorial overlay or an arrow of another
    /// type does.
    /// </summary>
    private static bool IsTaught() =>
        Stage
            .Root.GetInChildren<Node>()
            .Any(node => node is Tutorial or TutorialArrow { arrowType: not TutorialArrowType.Arrow });

    private void Leave(PopUp popUp)
    {
        // A pop-up that is still opening, already closing or covered by a lesson would not take
        // the tap. Waiting here cannot go on for ever unnoticed, since Improviser has counted the
        // turn before this is reached.
        if (
            !popUp.fullyVisible
            || popUp.hideStarted
            || !popUp.canAcceptClicks()
            || !popUp.takesTaps
            || TutorialDriver.Guide != null
        )
        {
            Pause();
            return;
        }
        // The particular cases have to stand before the default. A task list with no button to tap
        // and no other task wanted falls through to it and is closed like any other pop-up.
        switch (popUp)
        {
            case TaskPopUp list when ButtonOfChosenTask(list) is { } button:
                game.Tap(GameDriver.CenterOf(button));
                Pause();
                break;
            case TaskPopUp when agenda.WantsOtherChampionsTask:
                TryTap("refresh-task");
                break;
            case ChooseDecorPopUp:
                // A variant that costs nothing is picked before the choice is confirmed.
                TryTap([.. StoryDriver.FreeVariants(popUp)]);
                TryTap("choose");
                break;
            case SellGeneratorPopUp:
                TryTap("yes");
                break;
            // Any other answer brings the offer back.
            case { Name: "SureOfferPopUp" }:
                TryTap("Yes");
                break;
            case CheckoutPopUp or BundleChestChosenPopUpBase:
                Back();
                break;
            case ChangePlayerNamePopUp:
                // The name has to be in the field before OK is tapped.
                Keyboard.Type("Pip");
                TryTap("OK");
                break;
            default:
                // Each name is tied to this pop-up, as in its name followed by /close, and they
                // are tried in the order of WaysOut. Escape is the last resort.
                if (!TryTap([.. WaysOut.Select(name => $"{popUp.Name}/{name}")]))
                    Back();
                break;
        }
    }

    /// <summary>
    /// Null when no finished task has a row whose button is within reach; Leave then goes on to its
    /// next case.
    /// </summary>
    private Widget? ButtonOfChosenTask(TaskPopUp list) =>
        agenda
            .TasksToFinish.Select(task => list.getRow(task)?.readyButton)
            .FirstOrDefault(button => button != null && GameDriver.IsWithinReach(button));

    private void Back()
    {
        game.Press(Key.Escape);
        Pause();
    }
}
