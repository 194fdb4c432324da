/*
 * Builds the workshop's command-line verbs: each public method makes a Command, declares its
 * options and sets an action that reads them from the parse result. An action that plays in this
 * process goes through Drive, which hooks up the log, lets Play create and dispose the GameDriver,
 * then prints the outcome and returns the exit code. Work that starts games elsewhere mostly goes
 * through InFolder, which supplies a folder and reports in the same form. Several verbs pick
 * between such paths when they run, by an option. The static options are shared: one object both
 * declares the option and looks up its value, so a verb must add the very object that its action
 * reads.
 */
using System.CommandLine;
using Brindlewick.Workshop.Autoplay;
using Brindlewick.Workshop.Bench;
using Brindlewick.Workshop.Crashes;
using Brindlewick.Workshop.Gallery;
using Brindlewick.Workshop.Load;
using Brindlewick.Workshop.Monkeys;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;
using Brindlewick.Workshop.Translations;

namespace Brindlewick.Workshop;

/// <summary>Each verb prints its result as its last line, and exits non-zero when it failed.</summary>
internal static class Verbs
{
    /// <summary>
    /// Null means not given, and the verbs differ in what they do then: InFolder makes a temporary
    /// folder and removes it after a pass, while a monkey replay falls back to the current
    /// directory.
    /// </summary>
    private static readonly Option<string?> Data = new("--data")
    {
        Description = "The data folder; without it, a temporary one",
    };
    /// <summary>
    /// A run without --seed gets seed 1 and not a random one, so two plain runs start from the same
    /// seed.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<DateTimeOffset?> Now = new("--now")
    {
        Description = "The date and time at the start",
    };
    private static readonly Option<bool> Debug = new("--debug") { Description = "Show the test panel" };
    private static readonly Option<string?> Server = new("--server")
    {
        Description = "Use this server, and not the built-in one",
    };
    private static readonly Option<string?> Language = new("--language")
    {
        Description = "Play in this language, such as de or zh_CN",
    };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the whole log" };

    public static Command Script()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input" };
        return Driven(
            new Command("script", "Drive the game without a window") { file },
            (game, arguments) =>
            {
                var path = arguments.GetRequiredValue(file);
                // The game is already running when the script is read, and standard input is read
                // to its end before the first command runs, so "-" cannot serve for typing
                // commands and watching their effect.
                ScriptRunner.Run(game, path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path));
                return "the script ran to its end";
            }
        );
    }

    public static Command Gallery()
    {
        var folder = new Argument<string>("folder");
        var only = new Option<string>("--only")
        {
            Description = "A pattern that the pages' names must match",
            DefaultValueFactory = _ => "",
        };
        var width = new Option<int?>("--width") { Description = "In pixels; without it, 540 for most pages" };
        return Driven(
            new Command("gallery", "Take a picture of every screen in each of its states") { folder, only, width },
            (game, arguments) =>
            {
                game.LaunchPastIntro();
                var taken = GalleryRunner.Run(
                    game,
                    arguments.GetRequiredValue(folder),
                    arguments.GetRequiredValue(only),
                    arguments.GetValue(width)
                );
                return $"{taken} pictures";
            }
        );
    }

    /// <summary>
    /// Starts no game and takes no options. The action returns no exit code of its own, so the verb
    /// succeeds whenever Update returns; texts still untranslated are reported in the line but do
    /// not fail it.
    /// </summary>
    public static Command Translations()
    {
        var verb = new Command("translations", "Rebuild the key list, and move each language's texts to match");
        verb.SetAction(_ => Console.WriteLine($"translations passed: {TranslationKeys.Update()}"));
        return verb;
    }

    /// <summary>
    /// With --play the frames are timed in this process whatever the build, and --only has no
    /// effect. Otherwise a process that is not compiled ahead passes its own arguments on, without
    /// the program's path in position 0, and returns the result of that call as its exit code.
    /// </summary>
    public static Command Bench()
    {
        var play = new Option<bool>("--play")
        {
            Description = "Time every frame of a new player's first tasks instead",
        };
        // Several groups may follow one --only: "--only a b" gives the same array as "--only a
        // --only b".
        var only = new Option<string[]>("--only")
        {
            Description = $"Measure only these groups: {string.Join(", ", BenchRunner.Groups)}",
            AllowMultipleArgumentsPerToken = true,
        };
        var verb = WithGameOptions(new Command("bench", "Measure frame times, allocation and memory") { play, only });
        // The frames are timed in the build that players are given, whose code is compiled ahead: the ordinary
        // build would time the JIT's first, unoptimised code for as long as the bench runs.
        verb.SetAction(arguments =>
            arguments.GetValue(play) || LaunchBench.IsCompiledAhead
                ? Drive(
                    verb,
                    arguments,
                    game =>
                        arguments.GetValue(play)
                            ? new PlayBench(game).Run()
                            : new BenchRunner(game, arguments.GetValue(only) ?? []).Run()
                )
                : LaunchBench.RunCompiledAhead(Environment.GetCommandLineArgs()[1..])
        );
        return verb;
    }

    public static Command Autoplay()
    {
        // The default is the largest int, so that without --tasks the count of tasks sets no
        // practical limit.
        var tasks = new Option<int>("--tasks")
        {
            Description = "Stop once so many story tasks are done",
            DefaultValueFactory = _ => int.MaxValue,
        };
        var nights = new Option<int?>("--nights") { Description = "Launch the game only once, for so many days" };
        var events = new Option<bool>("--events") { Description = "Go on through the tasks that timed events supply" };
        var verb = WithGameOptions(
            new Command("autoplay", "Play the story through the pointer") { tasks, nights, events }
        );
        // Giving --nights, even as 0, selects a single game under Drive, since the pattern tests
        // for a value and not for a positive one. Without it Playthrough takes over and returns
        // the exit code itself; it receives only the data folder, seed, task limit, start time and
        // events flag, so the other game options matter only together with --nights.
        verb.SetAction(arguments =>
            arguments.GetValue(nights) is { } count
                ? Drive(
                    verb,
                    arguments,
                    game =>
                        new Autoplayer(game, Console.WriteLine, new(arguments.GetValue(events)))
                            .Play(arguments.GetValue(tasks), count)
                            .ToString()
                )
                : Playthrough.Run(
                    arguments.GetValue(Data),
                    arguments.GetValue(Seed),
                    arguments.GetValue(tasks),
                    arguments.GetValue(Now),
                    arguments.GetValue(events)
                )
        );
        return verb;
    }

    public static Command Monkey()
    {
        var inputs = new Option<int>("--inputs") { DefaultValueFactory = _ => 20_000 };
        var seeds = new Option<int>("--seeds")
        {
            Description = "So many seeds, from --seed on",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "So many at a time",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var launch = new Option<int?>("--launch") { Description = "Play only this launch of an earlier run again" };
        var verb = new Command("monkey", "Hunt for errors and dead ends with random input")
        {
            inputs,
            seeds,
            jobs,
            launch,
            Data,
            Seed,
            Verbose,
        };
        verb.SetAction(arguments =>
        {
            MonkeyRun RunOf(string folder, int seed) => new(folder, seed, arguments.GetValue(inputs));
            // Launch 0 is a launch like the others: only a missing --launch leads to the full
            // hunt.
            if (arguments.GetValue(launch) is not { } only)
            {
                // Seeds run upwards from --seed: "--seed 5 --seeds 3" plays 5, 6 and 7, all in the
                // one folder.
                var all = Enumerable.Range(arguments.GetValue(Seed), arguments.GetValue(seeds));
                return InFolder(
                    verb,
                    arguments,
                    folder => MonkeyRun.PlayAll([.. all.Select(seed => RunOf(folder, seed))], arguments.GetValue(jobs))
                );
            }
            // A replay concerns an earlier run, so it must be given that run's folder, seed and
            // --inputs again. It never gets a new temporary folder, which would hold nothing of
            // that run.
            var run = RunOf(arguments.GetValue(Data) ?? ".", arguments.GetValue(Seed));
            Action<string>? report = arguments.GetValue(Verbose) ? Console.WriteLine : null;
            // Prepare is an argument of the call, so it finishes before Drive creates the game.
            // Its options replace the ones that Drive would otherwise build from the command line.
            return Drive(verb, arguments, game => run.Play(game, only, report), run.Prepare(only));
        });
        return verb;
    }

    public static Command Crash()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 100 };
        var victim = new Option<bool>("--victim") { Description = "Play until killed", Hidden = true };
        var verb = new Command("crash", "Kill the game at random moments, and see what is lost")
        {
            kills,
            victim,
            Data,
            Seed,
            Now,
        };
        // The victim plays in this process; the other branch runs the kills from outside, with a
        // folder. Drive also reads options that this verb does not add, such as --debug and
        // --server, and gets their types' defaults, false or null.
        verb.SetAction(arguments =>
            arguments.GetValue(victim)
                ? Drive(verb, arguments, game => new Victim(game).Play(arguments.GetValue(Seed)))
                : InFolder(
                    verb,
                    arguments,
                    folder => new CrashRun(folder, arguments.GetValue(Seed)).Run(arguments.GetValue(kills))
                )
        );
        return verb;
    }

    public static Command Load()
    {
        var clients = new Option<int>("--clients") { DefaultValueFactory = _ => 50 };
        // The limit is only quoted in the help here; the number is passed on as typed. The same
        // holds for --requests.
        var seconds = new Option<int>("--seconds")
        {
            Description = $"How long to send, at most {LoadRun.MostSeconds}",
            DefaultValueFactory = _ => 20,
        };
        var requests = new Option<int>("--requests")
        {
            Description = $"Stop after so many, at most {LoadRun.MostRequests}",
            DefaultValueFactory = _ => 500_000,
        };
        // Without a default factory this is 0, so no kills are asked for.
        var kills = new Option<int>("--kills") { Description = "Kill the server so often during play" };
        var rate = new Option<double>("--rate")
        {
            Description = "The requests a second that the server must hold",
            DefaultValueFactory = _ => 3000,
        };
        var median = new Option<double>("--p50")
        {
            Description = "The milliseconds that the median answer may take",
            DefaultValueFactory = _ => 20,
        };
        var verb = new Command("load", "Send many players' batches to a server on this machine, and check every record")
        {
            clients,
            seconds,
            requests,
            kills,
            rate,
            median,
            Data,
            Seed,
            Server,
        };
        verb.SetAction(arguments =>
            InFolder(
                verb,
                arguments,
                folder =>
                {
                    LoadHeap.KeepFreedBlocks();
                    // These values go by position, and neighbours share a type: swapping two of
                    // the ints, or the rate and the median, would still compile. The data folder
                    // is not among them, because InFolder settles it and Run receives it.
                    return new LoadRun(
                        new LoadOptions(
                            arguments.GetValue(clients),
                            arguments.GetValue(seconds),
                            arguments.GetValue(requests),
                            arguments.GetValue(kills),
                            arguments.GetValue(Server),
                            arguments.GetValue(Seed),
                            arguments.GetValue(rate),
                            arguments.GetValue(median)
                        )
                    ).Run(folder);
                }
            )
        );
        return verb;
    }

    /// <summary>Makes a verb that runs against a game of its own. Any logged error fails it.</summary>
    private static Command Driven(Command verb, Func<GameDriver, ParseResult, string> run)
    {
        // WithGameOptions returns the command it was given, so the action lands on the same object
        // that is returned below.
        WithGameOptions(verb).SetAction(arguments => Drive(verb, arguments, game => run(game, arguments)));
        return verb;
    }

    private static Command WithGameOptions(Command verb)
    {
        foreach (var option in new Option[] { Data, Seed, Now, Debug, Server, Language, Verbose })
            verb.Add(option);
        return verb;
    }

    /// <summary>For a verb that starts games in other processes. A failure leaves even a temporary folder to look at.</summary>
    private static int InFolder(Command verb, ParseResult arguments, Func<string, string> run)
    {
        // The folder is fixed once, so that the work, the failure message and the deletion all
        // mean the same path.
        var folder = arguments.GetValue(Data) ?? Directory.CreateTempSubdirectory("brindlewick-").FullName;
        try
        {
            Console.WriteLine($"{verb.Name} passed: {run(folder)}");
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"{verb.Name} FAILED: {failure.Message} See {folder}");
            return 1;
        }
        // Reached only after a pass. A folder named with --data belongs to the caller and is kept;
        // an exception other than DriverException skips this too, and so leaves the temporary
        // folder in place.
        if (arguments.GetValue(Data) == null)
            Directory.Delete(folder, recursive: true);
        return 0;
    }

    /// <summary>
    /// Returns the exit code, 0 or 1. The handler added to the log is not removed again, so call
    /// this once in a process: a second call would print each message twice.
    /// </summary>
    private static int Drive(
        Command verb,
        ParseResult arguments,
        Func<GameDriver, string> run,
        DriverOptions? options = null
    )
    {
        var least = arguments.GetValue(Verbose) ? LogLevel.Info : LogLevel.Error;
        // Subscribed before Play, so that messages from the game's construction are printed as
        // well.
        Log.Written += (level, message) =>
        {
            if (level >= least)
                Console.WriteLine($"{level}: {message}");
            // The two skipped frames are this handler and its direct caller, so the trace starts
            // nearer to the code that logged the error.
            if (level == LogLevel.Error)
                Console.Write(new System.Diagnostics.StackTrace(skipFrames: 2, fNeedFileInfo: true));
        };
        var (succeeded, result) = Play(
            options
                ?? new(
                    arguments.GetValue(Data),
                    arguments.GetValue(Seed),
                    arguments.GetValue(Now),
                    arguments.GetValue(Debug),
                    arguments.GetValue(Server),
                    arguments.GetValue(Language)
                ),
            run
        );
        // Play has disposed the game by now, so whatever its shutdown logs comes before this line
        // and the result stays last.
        Console.WriteLine($"{verb.Name} {(succeeded ? "passed" : "FAILED")}: {result}");
        return succeeded ? 0 : 1;
    }

    private static (bool Succeeded, string Result) Play(DriverOptions options, Func<GameDriver, string> run)
    {
        using var game = new GameDriver(options);
        try
        {
            var result = run(game);
            // A run that returns normally can still fail: 12 pictures with 2 logged errors give
            // "12 pictures, but 2 errors were logged". The count is taken before the game is
            // disposed, so errors from its disposal are printed but do not change the result.
            return game.Errors.Count == 0
                ? (true, result)
                : (false, $"{result}, but {game.Errors.Count} errors were logged");
        }
        catch (DriverException failure)
        {
            // Printed here, ahead of the result that Drive writes, to keep the failure on the last
            // line. Other exception types are not turned into a result and pass up through Drive.
            Console.WriteLine(BasicCommands.Describe());
            return (false, failure.Message);
        }
    }
}
