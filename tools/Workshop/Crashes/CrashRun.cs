using Brindlewick.Workshop.Monkeys;

namespace Brindlewick.Workshop.Crashes;

/// <summary>
/// Kills one launch after another. Each must come back with exactly what the player owned at some moment of the last
/// second before the kill: so nothing older is lost, and nothing is counted twice or by halves.
/// </summary>
public sealed class CrashRun(string folder, int seed)
{
    private const int KillsOfAProfile = 20;
    private const double MostSecondsLost = 1;
    private const double MostSecondsPlayed = 120;
    private const int MillisecondsOfAStart = 1500;

    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(3);

    private readonly Random random = new(seed);
    private List<Moment> lastPlay = [];
    private double worstLoss;
    private int launches;

    public string Run(int kills)
    {
        for (var (left, profile) = (kills, seed); left > 0; left -= KillsOfAProfile, profile++)
        {
            var data = new MonkeyRun(folder, profile, inputs: 0).SetUp();
            lastPlay = [];
            for (var kill = 0; kill < Math.Min(left, KillsOfAProfile); kill++)
            {
                if (kill % 5 == 0)
                    Launch(data, seconds: null);
                Launch(data, seconds: random.NextDouble() * MostSecondsPlayed);
            }
            Launch(data, seconds: 0);
            Console.WriteLine($"Profile {profile} ends with {lastPlay[0].Possessions}");
        }
        return $"{kills} kills in play and {launches - kills} at the start; at most {worstLoss:0.00} s were lost";
    }

    /// <param name="seconds">The game time that it may play; null kills it at any point of its start.</param>
    private void Launch(string data, double? seconds)
    {
        string[] clock = lastPlay is [.., var last] ? ["--now", $"{last.Now.AddSeconds(5):O}"] : [];
        using var victim = OwnProcess.Start(
            ["crash", "--victim", "--data", data, "--seed", $"{seed * 1000 + ++launches}", .. clock],
            readOutput: true
        );
        using var fuse = new CancellationTokenSource(
            seconds == null ? TimeSpan.FromMilliseconds(random.Next(MillisecondsOfAStart)) : LongestLife
        );
        var isDue = seconds == null;
        using var killer = fuse.Token.Register(victim.Kill);
        List<Moment> play = [];
        List<string> complaints = [];
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (Moment.Parse(line) is not { } moment)
            {
                complaints.Add(line);
                continue;
            }
            if (!isDue && moment.Played >= seconds)
            {
                // A little later, so that the kill is as likely to meet a write or a request as a frame.
                fuse.CancelAfter(random.Next(50));
                isDue = true;
            }
            play.Add(moment);
        }
        victim.WaitForExit();
        if (!fuse.IsCancellationRequested || !isDue)
        {
            complaints.ForEach(Console.WriteLine);
            throw new DriverException($"Launch {launches} did not play until it was killed.");
        }
        if (play.Count == 0)
            return;
        if (lastPlay.Count > 0)
            Compare(play[0].Possessions);
        lastPlay = play;
    }

    private void Compare(string found)
    {
        // The changes of the frame that was cut short count, and those of no other: a save holds whole frames.
        var lastWhole = lastPlay.FindLastIndex(moment => !moment.IsMidFrame);
        lastPlay = [.. lastPlay.Where((moment, index) => !moment.IsMidFrame || index > lastWhole)];
        var loss = lastPlay[^1].Played - lastPlay.FindLast(moment => moment.Possessions == found)?.Played;
        if (loss <= MostSecondsLost)
        {
            worstLoss = Math.Max(worstLoss, loss.Value);
            return;
        }
        foreach (var moment in lastPlay.DistinctBy(moment => moment.Possessions).TakeLast(10).Append(lastPlay[^1]))
            Console.WriteLine($"{moment.Played, 8:0.00} s  {moment.Possessions}");
        throw new DriverException(
            $"Launch {launches} began with {found}, which {(loss == null ? "the player never had" : $"is {loss:0.00} s old")}."
        );
    }
}
