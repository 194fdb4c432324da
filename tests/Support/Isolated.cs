using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

// The engine and the game keep their state in statics, so the tests take turns. A class whose tests are isolated or
// touch no state names a collection of its own, and runs beside the others.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Brindlewick.Tests.Support;

/// <summary>
/// Runs a test against fresh copies of all the game's statics: in a process kept for such tests, which loads the game
/// anew for each one (see <see cref="IsolatedHost"/>).
/// </summary>
public static class Isolated
{
    private static readonly JsonSerializerOptions WithTuples = new() { IncludeFields = true };

    /// <param name="test">A lambda that captures nothing.</param>
    public static void Run(Action test) => Start(test.Method, null);

    /// <param name="argument">Travels as JSON: plain values, and tuples and arrays of them.</param>
    /// <param name="test">A lambda that captures nothing.</param>
    public static void Run<T>(T argument, Action<T> test) => Start(test.Method, Serialize(argument));

    /// <summary>Runs the test for each argument at once, each in a process of its own, and answers their results.</summary>
    /// <param name="test">A lambda that captures nothing. Its result travels back as JSON.</param>
    public static TResult[] SideBySide<T, TResult>(IEnumerable<T> arguments, Func<T, TResult> test)
    {
        var runs = arguments
            .Select(argument =>
            {
                var answer = Path.GetTempFileName();
                return (Answer: answer, Run: Task.Run(() => Start(test.Method, Serialize(argument), answer)));
            })
            .ToList();
        try
        {
            Task.WaitAll([.. runs.Select(run => run.Run)]);
            return
            [
                .. runs.Select(run =>
                    JsonSerializer.Deserialize<TResult>(File.ReadAllText(run.Answer), WithTuples)
                    ?? throw new InvalidDataException("A run answered nothing.")
                ),
            ];
        }
        catch (AggregateException failures) when (failures.InnerExceptions is [var first, ..])
        {
            throw first;
        }
        finally
        {
            runs.ForEach(run => File.Delete(run.Answer));
        }
    }

    /// <summary>Runs each step in turn in a process of its own, on one data folder.</summary>
    public static void AcrossRestarts(params Action<string>[] runs)
    {
        using var folder = new TempFolder();
        foreach (var run in runs)
            Run(folder.FullName, run);
    }

    /// <summary>The kept processes begin here.</summary>
    public static int Main(string[] arguments) =>
        arguments is [IsolatedHost.Verb]
            ? IsolatedHost.Serve()
            : throw new ArgumentException($"The test assembly is started with {IsolatedHost.Verb}.");

    /// <summary>
    /// Runs the test in the load context that this copy of the assembly belongs to, and answers whether it passed.
    /// A failure is written to the error output.
    /// </summary>
    /// <param name="argument">The test's argument as JSON, or null for a test that takes none.</param>
    /// <param name="answer">Where the test's result goes as JSON, or null.</param>
    public static bool RunHere(int token, string? argument, string? answer)
    {
        try
        {
            var test = typeof(Isolated).Module.ResolveMethod(token) ?? throw new MissingMethodException();
            var target = test is { IsStatic: false, DeclaringType: { } type }
                ? RuntimeHelpers.GetUninitializedObject(type)
                : null;
            var values = Array.ConvertAll(
                test.GetParameters(),
                parameter => JsonSerializer.Deserialize(argument ?? "", parameter.ParameterType, WithTuples)
            );
            var result = test.Invoke(
                target,
                BindingFlags.DoNotWrapExceptions,
                null,
                values,
                CultureInfo.InvariantCulture
            );
            if (answer != null)
                File.WriteAllText(
                    answer,
                    JsonSerializer.Serialize(
                        result,
                        test is MethodInfo method ? method.ReturnType : typeof(object),
                        WithTuples
                    )
                );
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return false;
        }
    }

    /// <summary>Whether a worker job of the game is still running, as one may after a test that stops mid-frame.</summary>
    public static bool HasJobsOut() =>
        typeof(Workers).GetField("Jobs", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null)
            is not List<(Task Work, Action Deliver)> jobs
        || jobs.Exists(job => !job.Work.IsCompleted);

    private static string Serialize<T>(T argument) => JsonSerializer.Serialize(argument, WithTuples);

    private static void Start(MethodInfo test, string? argument, string? answer = null)
    {
        var failure = IsolatedProcess.Run(new IsolatedRun(test.MetadataToken, argument, answer));
        Assert.True(failure == null, failure);
    }
}
