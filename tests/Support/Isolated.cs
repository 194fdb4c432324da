using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

// The engine and the game keep their state in statics, so the tests take turns. A class whose tests are isolated or
// touch no state names a collection of its own, and runs beside the others.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Brindlewick.Tests.Support;

/// <summary>Runs a test in a process of its own, and so against fresh copies of all the game's statics.</summary>
public static class Isolated
{
    private static readonly JsonSerializerOptions WithTuples = new() { IncludeFields = true };
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(10);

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

    /// <summary>
    /// The other process begins here, with the lambda's token and where to write its result; its argument is the
    /// standard input.
    /// </summary>
    public static int Main(string[] arguments)
    {
        var token = int.Parse(arguments[0], CultureInfo.InvariantCulture);
        var test = typeof(Isolated).Module.ResolveMethod(token) ?? throw new MissingMethodException();
        var target = test is { IsStatic: false, DeclaringType: { } type }
            ? RuntimeHelpers.GetUninitializedObject(type)
            : null;
        var values = Array.ConvertAll(
            test.GetParameters(),
            parameter => JsonSerializer.Deserialize(Console.In.ReadToEnd(), parameter.ParameterType, WithTuples)
        );
        try
        {
            var result = test.Invoke(
                target,
                BindingFlags.DoNotWrapExceptions,
                null,
                values,
                CultureInfo.InvariantCulture
            );
            if (arguments is [_, var answer])
                File.WriteAllText(
                    answer,
                    JsonSerializer.Serialize(
                        result,
                        test is MethodInfo method ? method.ReturnType : typeof(object),
                        WithTuples
                    )
                );
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static string Serialize<T>(T argument) => JsonSerializer.Serialize(argument, WithTuples);

    private static void Start(MethodInfo test, string? argument, string? answer = null)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Isolated).Assembly.Location, $"{test.MetadataToken}", .. answer is null ? [] : new[] { answer }]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("No process was started.");
        process.StandardInput.Write(argument);
        process.StandardInput.Close();
        using var watchdog = new Timer(_ => process.Kill(entireProcessTree: true), null, Longest, Longest);
        var failure = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}. {failure}");
    }
}
