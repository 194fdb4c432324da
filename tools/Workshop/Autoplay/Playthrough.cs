namespace Brindlewick.Workshop.Autoplay;

/// <summary>Plays launch after launch in one data folder.</summary>
internal static class Playthrough
{
    /// <summary>Several features wait for one of the first launches, so each of those lasts a single day.</summary>
    private const int ShortLaunches = 5;
    private const int NightsOfALongLaunch = 5;

    /// <returns>The exit code of the last launch.</returns>
    public static int Run(string? dataFolder, int seed, int tasks, DateTimeOffset? now, bool withEvents)
    {
        var folder = dataFolder ?? Directory.CreateTempSubdirectory("brindlewick-").FullName;
        string[] start = now is { } time ? ["--now", $"{time:O}"] : [];
        try
        {
            for (var launch = Logbook.In(folder).Launches; ; launch++, start = [])
            {
                var nights = launch < ShortLaunches ? 1 : NightsOfALongLaunch;
                string[] options =
                [
                    "--data",
                    folder,
                    "--seed",
                    $"{seed * 1000 + launch}",
                    "--tasks",
                    $"{tasks}",
                    "--nights",
                    $"{nights}",
                    "--events",
                    $"{withEvents}",
                ];
                var exitCode = OwnProcess.Run(["autoplay", .. options, .. start]);
                if (exitCode != 0 || Logbook.In(folder).IsFinished)
                    return exitCode;
            }
        }
        finally
        {
            if (dataFolder == null)
                Directory.Delete(folder, recursive: true);
        }
    }
}
