using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Workshop.Driving;

/// <summary>Does what the tutorials show, knowing no more than a player who looks at the screen.</summary>
public static class TutorialDriver
{
    /// <summary>How far an arrow's middle may be from what it points at.</summary>
    private const float LongestReach = 400;

    /// <summary>The guide who is speaking, if any.</summary>
    public static Tutorial? Guide =>
        Stage.Root.GetInChildren<Tutorial>().LastOrDefault(tutorial => tutorial is { isHiding: false, Alpha: > 0 });

    public static void FinishAllTutorials()
    {
        var handles = typeof(TutorialManager).GetFields().Select(field => field.GetValue(TutorialManager.Instance));
        var all = new AllTutorialStatuses
        {
            finishedTutorials = [.. handles.OfType<TutorialProgress>().Select(handle => handle.tutorialId)],
        };
        ApiPendingActions.Instance.addAction(new TutorialStatusSaveAction { tutorialStatuses = all });
    }

    /// <summary>Waits for a hand, an arrow or the guide to show something, and does it.</summary>
    public static void FollowTutorial(this GameDriver game)
    {
        for (var looks = 0; !game.TryFollowTutorial(); looks++)
        {
            if (looks > 40)
                throw new DriverException("No tutorial shows anything to do.");
            game.Wait(0.25);
        }
        game.Wait(0.4);
    }

    /// <summary>
    /// Does what a hand or an arrow shows, or else lets the guide go on. False when nothing within reach is shown.
    /// </summary>
    /// <param name="buttonArrows">False passes over the arrows that buttons wear outside a lesson.</param>
    public static bool TryFollowTutorial(this GameDriver game, bool buttonArrows = true)
    {
        var guide = Guide;
        // The guide grows into place, and her buttons with her.
        if (guide != null && guide.content.girl.Scale != Vector2.One)
            return false;
        if (guide is { content.showTutorialArrow: true } && game.TryFollow(guide.content.tutorialArrow))
            return true;
        // Her arrow may point at something that is only to be looked at.
        if (guide?.content.girl.continueButton is { } next)
            return game.TryTapUnder(GameDriver.CenterOf(next), next);
        if (guide is { content.showTutorialArrow: true })
            return false;
        if (guide?.Parent is PopUp popUp && OnlyButtonOf(popUp, guide) is { } only)
            return game.TryTapUnder(GameDriver.CenterOf(only), only);
        return GameDriver
            .OnScreen.OfType<TutorialArrow>()
            .Where(arrow => buttonArrows || guide != null || arrow.arrowType != TutorialArrowType.Arrow)
            .OrderByDescending(arrow => arrow.arrowType)
            .ToList()
            .Exists(game.TryFollow);
    }

    /// <summary>What a guide who points at nothing has left the player to press.</summary>
    private static GameButton? OnlyButtonOf(PopUp popUp, Node guide) =>
        popUp
            .GetInChildren<GameButton>()
            .Where(button => !button.IsInside(guide) && button.ActiveInHierarchy && GameDriver.IsWithinReach(button))
            .ToList()
            is [var only]
            ? only
            : null;

    private static bool TryFollow(this GameDriver game, TutorialArrow arrow)
    {
        if (arrow is { drag: var (from, to), Parent: { } parent })
        {
            var start = parent.LocalToWorld(from) * Stage.UnitsPerWorld;
            if (!IsOpen(Pointer.HitTest(start), arrow))
                return false;
            game.Drag(start, parent.LocalToWorld(to) * Stage.UnitsPerWorld);
            return true;
        }
        var place = GameDriver.CenterOf(arrow);
        if (arrow.arrowType != TutorialArrowType.Arrow)
            return game.TryTapUnder(place, arrow);
        var direction = Vector2.Transform(
            -Vector2.UnitX,
            Matrix3x2.CreateRotation(float.DegreesToRadians(arrow.angle))
        );
        for (var distance = arrow.Width / 2; distance < LongestReach; distance += 10)
        {
            if (Pointer.HitTest(place + direction * distance) is GameButton button)
                return game.TryTapUnder(GameDriver.CenterOf(button), arrow);
        }
        return false;
    }

    private static bool TryTapUnder(this GameDriver game, Vector2 point, Node pointer)
    {
        if (!IsOpen(Pointer.HitTest(point), pointer))
            return false;
        game.Tap(point);
        return true;
    }

    /// <summary>Something takes the press, and it is not a pop-up that has opened over the pointer.</summary>
    private static bool IsOpen(Widget? hit, Node pointer) =>
        hit != null
        && (
            hit.GetInParents<PopUp>() is not { } popUp
            || pointer.GetInParents<Tutorial>() != null
            || pointer.IsInside(popUp)
        );
}
