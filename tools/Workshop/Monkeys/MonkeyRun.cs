using System.Collections.Concurrent;

namespace Brindlewick.Workshop.Monkeys;

/// <summary>
/// A seed's launches, each a process of its own. Launch 0 sets the profile up; every other starts from a copy of what
/// the one before has left, so that it can be played again alone.
/// </summary>
internal sealed class MonkeyRun(string folder, int seed, int inputs)
{
    /// <summary>A process spends its first seconds on compiling code and reading art, so launches are long.</summary>
    private const int InputsOfALaunch = 5000;
    private const string PlacesMark = " inputs, in ";

    private static IEnumerable<string> Screens =>
        from type in typeof(PopUp).Assembly.GetTypes()
        where !type.IsAbstract && (type.IsSubclassOf(typeof(PopUp)) || type.IsSubclassOf(typeof(GameScene)))
        select type.Name;

    private int Inputs => inputs;

    /// <summary>Seeds start on different days of the week and of the year, and so meet different events.</summary>
    private DateTimeOffset Start => new DateTimeOffset(2027, 1, 5, 12, 0, 0, TimeSpan.Zero).AddHours(seed % 1000 * 443);

    private int Launches => (inputs + InputsOfALaunch - 1) / InputsOfALaunch;

    /// <summary>Goes on after a launch that failed, so that one run shows all there is to mend.</summary>
    public static string PlayAll(IReadOnlyList<MonkeyRun> runs, int jobs)
    {
        var outcomes = new ConcurrentBag<(bool Passed, string Output)>();
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            run => run.PlayLaunches(outcomes.Add)
        );
        var places = outcomes
            .Where(each => each.Passed)
            .SelectMany(each => each.Output.Split(PlacesMark).Skip(1))
            .SelectMany(list => list.Trim().Split(' '))
            .ToHashSet();
        Console.WriteLine(
            $"Played in {places.Count} places, but never in {string.Join(' ', Screens.Except(places).Order())}"
        );
        var failures = outcomes.Count(each => !each.Passed);
        return failures == 0
            ? $"{runs.Count} seeds, {runs.Sum(run => run.Inputs)} inputs, {outcomes.Count} launches"
            : throw new DriverException($"In {failures} of {outcomes.Count} launches.");
    }

    /// <summary>Plays launch 0 alone, and answers its data folder.</summary>
    public string SetUp() =>
        PlayApart(0).Passed ? FolderOf(0) : throw new DriverException("The profile could not be set up.");

    /// <summary>Makes the launch's data folder afresh.</summary>
    public DriverOptions Prepare(int launch)
    {
        var own = FolderOf(launch);
        if (Directory.Exists(own))
            Directory.Delete(own, recursive: true);
        Directory.CreateDirectory(own);
        foreach (var file in launch == 0 ? [] : Directory.GetFiles(FolderOf(launch - 1)))
            File.Copy(file, Path.Combine(own, Path.GetFileName(file)));
        return new(own, SeedOf(launch), launch == 0 ? Start : null);
    }

    public string Play(GameDriver game, int launch, Action<string>? report)
    {
        if (launch == 0)
        {
            MonkeyProfile.For(seed).SetUp(game);
            return $"set up {MonkeyProfile.For(seed)}";
        }
        var count = Math.Min(InputsOfALaunch, inputs - (launch - 1) * InputsOfALaunch);
        try
        {
            var seen = new Monkey(game, SeedOf(launch), report) { MayDeleteAccount = launch == Launches }.Play(count);
            return $"launch {launch}, {count}{PlacesMark}{string.Join(' ', seen)}";
        }
        catch (DriverException)
        {
            GameDriver.SavePicture($"{FolderOf(launch)}.png");
            throw;
        }
    }

    private void PlayLaunches(Action<(bool Passed, string Output)> note)
    {
        for (var launch = 0; launch <= Launches; launch++)
            note(PlayApart(launch));
        Console.WriteLine($"Seed {seed} is played.");
    }

    private (bool Passed, string Output) PlayApart(int launch)
    {
        string[] command =
        [
            "monkey",
            "--seed",
            $"{seed}",
            "--inputs",
            $"{inputs}",
            "--data",
            folder,
            "--launch",
            $"{launch}",
        ];
        var outcome = OwnProcess.RunQuietly(command);
        if (!outcome.Passed)
            Console.WriteLine($"{outcome.Output}Replay with: {string.Join(' ', command)} --verbose\n");
        return outcome;
    }

    private int SeedOf(int launch) => seed * 1000 + launch;

    private string FolderOf(int launch) => Path.Combine(folder, $"seed-{seed}", $"launch-{launch}");
}
