using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Workshop.Autoplay;

/// <summary>
/// What a player does about a screen that the usual ways do not lead out of: tries in turn whatever it offers for
/// free. Each such screen is reported once, since a person would have hesitated there too.
/// </summary>
internal sealed class Improviser(GameDriver game, Action<string> report)
{
    /// <summary>The turns for which one screen may stay before anything is tried, and between two tries.</summary>
    private const int Patience = 40;
    private const int TurnsBetweenTries = 5;

    private readonly HashSet<string> reported = [];

    /// <summary>Kept until the way is free, since a screen may open another that leads back to it.</summary>
    private readonly Dictionary<string, int> turnsAt = [];

    /// <summary>To be called on every turn, with what is in the way, if anything is. True when it has made a move.</summary>
    public bool TryToPass(Node? obstacle)
    {
        if (obstacle == null)
        {
            turnsAt.Clear();
            return false;
        }
        var name = obstacle is Tutorial guide ? guide.tutorialText : obstacle.GetType().Name;
        var turns = turnsAt[name] = turnsAt.GetValueOrDefault(name) + 1;
        if (turns < Patience || turns % TurnsBetweenTries != 0)
            return false;
        if (reported.Add(name))
            report($"had to look for a way past: {name}");

        Action[] tries =
        [
            () => game.TryFollowTutorial(),
            () => game.Press(Key.Escape),
            .. GameDriver
                .OnScreen.OfType<GameButton>()
                .Where(button => button.isEnabled && IsFree(button) && GameDriver.IsWithinReach(button))
                .Reverse()
                .Select(button => (Action)(() => game.Tap(GameDriver.CenterOf(button)))),
            () => game.Tap(Vector2.Zero),
        ];
        tries[(turns - Patience) / TurnsBetweenTries % tries.Length]();
        return true;
    }

    private static bool IsFree(GameButton button) =>
        button
            is not ZiduzButton
            {
                buttonStyle: ZiduzButton.Style.TitleWithCoins
                    or ZiduzButton.Style.CoinsOnly
                    or ZiduzButton.Style.CrystalsOnly
                    or ZiduzButton.Style.TitleWithWatchVideo
            };
}
