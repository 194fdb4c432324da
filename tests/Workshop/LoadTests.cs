/*
 * Puts short load runs through LoadRun, each on a temporary folder, to check that answers outlast
 * kills and that runs outside the limits are refused. Each test starts from the same small set of
 * options and changes only what it is about. The refusals are expected as a DriverException from
 * the constructor or from Run.
 */
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Load;

namespace Brindlewick.Tests.Workshop;

[Collection(nameof(LoadTests))]
public class LoadTests
{
    [Fact]
    public void WhatWasAnsweredSurvivesKillsAndRepeats()
    {
        using var folder = new TempFolder();
        var result = new LoadRun(Options() with { Kills = 2 }).Run(folder.FullName);
        Assert.Contains("exactly what was answered", result);
    }

    /// <summary>
    /// The hosts are a private address, a public name and a name that merely begins with localhost;
    /// the last two rows use the loopback address, but with https or with no scheme at all.
    /// </summary>
    [Theory]
    [InlineData("http://10.1.2.3:30001")]
    [InlineData("http://example.com:30001")]
    [InlineData("http://localhost.example.com:30001")]
    [InlineData("https://127.0.0.1:30001")]
    [InlineData("127.0.0.1:30001")]
    public void OnlyThisMachineIsSentTo(string url)
    {
        using var folder = new TempFolder();
        var refusal = Assert.Throws<DriverException>(() =>
            new LoadRun(Options() with { Server = url }).Run(folder.FullName)
        );
        Assert.Contains("on this machine", refusal.Message);
    }

    [Fact]
    public void ARunIsBounded()
    {
        using var folder = new TempFolder();
        // Each of the first three rows steps just past one limit, such as MostClients + 1. The
        // last asks for a kill on a server given by its URL, here a loopback one.
        LoadOptions[] unbounded =
        [
            Options() with
            {
                Clients = LoadRun.MostClients + 1,
            },
            Options() with
            {
                Seconds = LoadRun.MostSeconds + 1,
            },
            Options() with
            {
                Requests = 0,
            },
            Options() with
            {
                Kills = 1,
                Server = "http://127.0.0.1:30001",
            },
        ];
        Assert.All(
            unbounded,
            options => Assert.Throws<DriverException>(() => new LoadRun(options).Run(folder.FullName))
        );
    }

    private static LoadOptions Options() =>
        new(
            Clients: 6,
            Seconds: 4,
            Requests: 3000,
            Kills: 0,
            Server: null,
            Seed: 3,
            LeastRate: 0,
            MostMedian: double.MaxValue
        );
}
