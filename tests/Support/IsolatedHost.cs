using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;

namespace Brindlewick.Tests.Support;

/// <summary>
/// The kept process, which reads the tests to run from its input and answers each on a line of its output. Every test
/// loads the game's assemblies anew, in a load context of its own, and so begins with fresh statics; the runtime and
/// the framework, already compiled, serve one test after another. Each test loads the assemblies from a folder of links
/// of its own, since the runtime uses the code that the build compiled ahead into a file only for its first load.
/// </summary>
/// <remarks>
/// A test that ends with something still running, as one that stops mid-frame does, ends its process, as though it
/// had a process of its own; so does one that leaves a great deal in memory.
/// </remarks>
internal static class IsolatedHost
{
    public const string Verb = "--serve";

    // As much as the main thread has, on which a test used to run.
    private const int StackSize = 8 << 20;
    private const long MostMemory = 1L << 30;

    public static int Serve()
    {
        using var requests = new StreamReader(Console.OpenStandardInput());
        using var replies = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        var stray = Console.Error;
        Console.SetIn(TextReader.Null);
        Console.SetOut(stray);
        var home = Path.Combine(AppContext.BaseDirectory, "isolated", $"{Environment.ProcessId}");
        SweepAwayLeftovers(Path.GetDirectoryName(home) ?? home);
        var files = Directory.GetFiles(AppContext.BaseDirectory);
        try
        {
            for (var count = 0; requests.ReadLine() is { } line; count++)
            {
                var run =
                    JsonSerializer.Deserialize<IsolatedRun>(line)
                    ?? throw new InvalidDataException("An empty request came.");
                var (failure, jobsOut) = RunFresh(run, Lay(files, Path.Combine(home, $"{count}")));
                Console.SetOut(stray);
                Console.SetError(stray);
                CultureInfo.DefaultThreadCurrentCulture = null;
                CultureInfo.DefaultThreadCurrentUICulture = null;
                var ending = jobsOut || !SettlesDown() || GC.GetTotalMemory(forceFullCollection: false) > MostMemory;
                replies.WriteLine(JsonSerializer.Serialize(new IsolatedOutcome(failure, ending)));
                if (ending)
                    break;
            }
        }
        finally
        {
            SweepAway(home);
        }
        // Ends whatever the last test left running.
        Environment.Exit(0);
        return 0;
    }

    private static (string? Failure, bool JobsOut) RunFresh(IsolatedRun run, string folder)
    {
        var written = new StringWriter(CultureInfo.InvariantCulture);
        var output = TextWriter.Synchronized(written);
        Console.SetOut(output);
        Console.SetError(output);
        var context = new FreshContext(folder);
        var (passed, jobsOut) = (false, true);
        var test = new Thread(
            () =>
            {
                try
                {
                    using var scope = context.EnterContextualReflection();
                    var isolated = context
                        .LoadFromAssemblyName(typeof(Isolated).Assembly.GetName())
                        .GetType(typeof(Isolated).FullName ?? "", throwOnError: true);
                    passed = Call<bool>(isolated, nameof(Isolated.RunHere), run.Token, run.Argument, run.Answer);
                    jobsOut = Call<bool>(isolated, nameof(Isolated.HasJobsOut));
                }
                catch (Exception failure)
                {
                    output.WriteLine(failure);
                }
            },
            StackSize
        )
        {
            Name = "Isolated test",
        };
        test.Start();
        test.Join();
        return (passed ? null : $"{written}", jobsOut);
    }

    private static T Call<T>(Type? type, string name, params object?[] arguments) =>
        type?.GetMethod(name)?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null) is T result
            ? result
            : throw new MissingMethodException(type?.FullName, name);

    private static string Lay(string[] files, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var source in files)
        {
            var link = Path.Combine(folder, Path.GetFileName(source));
            try
            {
                File.CreateSymbolicLink(link, source);
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                File.Copy(source, link);
            }
        }
        return folder;
    }

    /// <summary>Gives a thread that has just ended a moment to be gone.</summary>
    private static bool SettlesDown()
    {
        for (var tries = 0; tries < 5; tries++)
        {
            if (IsQuiet())
                return true;
            Thread.Sleep(10);
        }
        return false;
    }

    /// <summary>
    /// Whether the test left no thread of its own and no work queued. The runtime's own threads carry names that begin
    /// with ".NET"; a thread that a test starts without a name takes that of the thread that started it, so the pool's
    /// are counted as well.
    /// </summary>
    private static bool IsQuiet()
    {
        const string tasks = "/proc/self/task";
        if (!Directory.Exists(tasks))
            return false;
        var pool = ThreadPool.ThreadCount;
        var names = Directory
            .EnumerateDirectories(tasks)
            .Select(task =>
            {
                try
                {
                    return File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
                }
                catch (IOException)
                {
                    // The thread has ended meanwhile.
                    return ".NET";
                }
            })
            .ToList();
        pool = Math.Max(pool, ThreadPool.ThreadCount);
        bool Own(string name) =>
            !name.StartsWith(".NET ", StringComparison.Ordinal)
            || name.StartsWith(".NET Long", StringComparison.Ordinal);
        return names.Count(Own) <= 1
            && names.Count(name => name == ".NET TP Worker") <= pool
            && ThreadPool.PendingWorkItemCount == 0;
    }

    /// <summary>Removes the folders of kept processes that were killed.</summary>
    private static void SweepAwayLeftovers(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var home in Directory.EnumerateDirectories(folder))
        {
            if (int.TryParse(Path.GetFileName(home), CultureInfo.InvariantCulture, out var id) && !IsRunning(id))
                SweepAway(home);
        }
    }

    private static bool IsRunning(int id)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void SweepAway(string home)
    {
        try
        {
            Directory.Delete(home, recursive: true);
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException) { }
    }

    private sealed class FreshContext(string folder) : AssemblyLoadContext($"Isolated test in {folder}")
    {
        protected override Assembly? Load(AssemblyName name) =>
            Path.Combine(folder, $"{name.Name}.dll") is var path && File.Exists(path)
                ? LoadFromAssemblyPath(path)
                : null;
    }
}
