using Brindlewick.Game.UI.Settings;
using Brindlewick.Workshop.Autoplay;

namespace Brindlewick.Workshop.Monkeys;

/// <summary>Plays one launch of the game with random input, and now and then looks for the way back.</summary>
/// <param name="report">Gets each input as it is made.</param>
public sealed class Monkey(GameDriver game, int seed, Action<string>? report = null)
{
    private const int InputsBetweenWaysBack = 500;
    private const int InputsRecalled = 12;

    private readonly Queue<string> latest = [];
    private readonly SortedSet<string> seen = [];
    private readonly RecordWatch records = new();

    /// <summary>Otherwise it backs out of the question, as a profile would not last a thousand inputs.</summary>
    public bool MayDeleteAccount { get; init; }

    /// <returns>The scenes and pop-ups that it has been in.</returns>
    /// <exception cref="DriverException">An error was logged, the server disagrees, or there is no way back.</exception>
    public IReadOnlyCollection<string> Play(int inputs)
    {
        var random = new Random(seed);
        using var window = new PretendWindow();
        var antics = new Antics(game, random, window);
        if (!MayDeleteAccount)
            game.Frames.Stepped += KeepAccount;
        game.Launch();
        for (var input = 1; input <= inputs; input++)
        {
            try
            {
                var place = Place();
                seen.Add(place);
                Note($"{input, 5}  {place}: {antics.Next()}");
                Check();
                if (input % InputsBetweenWaysBack == 0 || input == inputs)
                {
                    Note($"{input, 5}  {Place()}: the way back");
                    new WayBack(game, antics).Walk(afterEachStep: Check);
                }
            }
            catch (DriverException failure)
            {
                throw new DriverException($"{failure.Message}\nThe last inputs:\n{string.Join('\n', latest)}");
            }
        }
        game.StaysClosedFor = antics.AnyAbsence();
        return seen;
    }

    private static string Place() => Targets.Front?.GetType().Name ?? "start";

    private static void KeepAccount()
    {
        if (Targets.Front is PopUp { Name: nameof(ResetProgressConfirmationPopUp) })
            Keyboard.Press(Key.Escape);
    }

    private void Note(string input)
    {
        report?.Invoke(input);
        latest.Enqueue(input);
        if (latest.Count > InputsRecalled)
            latest.Dequeue();
    }

    private void Check()
    {
        if (game.Errors is [var first, ..])
            throw new DriverException($"An error was logged: {first.Split('\n')[0]}");
        records.Check();
    }
}
