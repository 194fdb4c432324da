using System.Diagnostics;

namespace Brindlewick.Workshop;

/// <summary>Starts the Workshop again. The game's state is static, so each launch needs a process of its own.</summary>
internal static class OwnProcess
{
    private static readonly TimeSpan LongestQuietRun = TimeSpan.FromMinutes(10);

    /// <summary>Answers the exit code.</summary>
    public static int Run(IEnumerable<string> arguments)
    {
        using var process = Start(arguments, readOutput: false);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Keeps what the process prints, and ends one that hangs.</summary>
    public static (bool Passed, string Output) RunQuietly(IEnumerable<string> arguments)
    {
        using var process = Start(arguments, readOutput: true);
        using var patience = new CancellationTokenSource(LongestQuietRun);
        using var killer = patience.Token.Register(process.Kill);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, patience.IsCancellationRequested ? $"{output}It hung.\n" : output);
    }

    public static Process Start(IEnumerable<string> arguments, bool readOutput) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = readOutput,
                // Many run side by side, where a thread that spins or collects in the background only takes from the others.
                Environment = { ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0", ["DOTNET_gcConcurrent"] = "0" },
            }
        ) ?? throw new DriverException("The Workshop could not be started.");
}
