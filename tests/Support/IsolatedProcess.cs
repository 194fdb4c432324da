using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brindlewick.Tests.Support;

/// <summary>What a kept process is asked to run: a test by its token, its argument as JSON, and where its result goes.</summary>
internal sealed record IsolatedRun(int Token, string? Argument, string? Answer);

/// <param name="Failure">Null when the test passed.</param>
/// <param name="Ending">The process ends after this test, which may have left something running.</param>
internal sealed record IsolatedOutcome(string? Failure, bool Ending);

/// <summary>
/// A process kept for isolated tests, seen from the test runner. It runs one test at a time; the runner keeps as many as
/// run at once.
/// </summary>
internal sealed class IsolatedProcess
{
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(10);

    // Each test leaves the game that it loaded in memory, so a process is replaced after a number of them.
    // BRINDLEWICK_TESTS_PER_PROCESS=1 gives every test a process of its own.
    private static readonly int MostRuns = int.TryParse(
        Environment.GetEnvironmentVariable("BRINDLEWICK_TESTS_PER_PROCESS"),
        CultureInfo.InvariantCulture,
        out var most
    )
        ? Math.Max(most, 1)
        : 12;

    private static readonly ConcurrentBag<IsolatedProcess> Idle = [];

    private readonly Process process;
    private readonly StringBuilder errors = new();
    private int runs;
    private bool hung;

    private IsolatedProcess()
    {
        process =
            Process.Start(
                new ProcessStartInfo("dotnet", [typeof(Isolated).Assembly.Location, IsolatedHost.Verb])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    // Many run side by side, where a thread that spins or collects in the background only takes from
                    // the others.
                    Environment =
                    {
                        ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
                        ["DOTNET_gcConcurrent"] = "0",
                    },
                }
            ) ?? throw new InvalidOperationException("No process was started.");
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>Runs the test in a kept process, and answers what went wrong, or null.</summary>
    public static string? Run(IsolatedRun run)
    {
        var worker = Kept() ?? new IsolatedProcess();
        var outcome = worker.Send(run);
        if (outcome.Ending)
        {
            worker.process.WaitForExit();
            worker.process.Dispose();
        }
        else if (++worker.runs < MostRuns)
            Idle.Add(worker);
        else
            worker.process.StandardInput.Close();
        return outcome.Failure;
    }

    private static IsolatedProcess? Kept()
    {
        while (Idle.TryTake(out var idle))
        {
            if (!idle.process.HasExited)
                return idle;
            idle.process.Dispose();
        }
        return null;
    }

    private IsolatedOutcome Send(IsolatedRun run)
    {
        lock (errors)
            errors.Clear();
        using var watchdog = new Timer(_ => Stop(), null, Longest, Timeout.InfiniteTimeSpan);
        process.StandardInput.WriteLine(JsonSerializer.Serialize(run));
        process.StandardInput.Flush();
        if (process.StandardOutput.ReadLine() is { } reply)
            return JsonSerializer.Deserialize<IsolatedOutcome>(reply)
                ?? throw new InvalidDataException("The test's process answered nothing.");
        process.WaitForExit();
        lock (errors)
            return new(
                hung
                    ? $"It ran for {Longest.TotalMinutes} minutes, and was ended. {errors}"
                    : $"Its process ended with code {process.ExitCode}. {errors}",
                Ending: true
            );
    }

    private void Stop()
    {
        hung = true;
        process.Kill(entireProcessTree: true);
    }
}
