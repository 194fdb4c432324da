using System.Net;

namespace Brindlewick.Server.Hosting;

/// <param name="DataFolder">Holds the database and, under server/, files that override the settings.</param>
/// <param name="ContentFolder">The game's content, whose folder server/ holds the settings.</param>
public sealed record ServerOptions(string DataFolder, string ContentFolder)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>An id decides some prices and neighbours, so a run that is to repeat itself brings its own.</summary>
    public Func<Guid> NewPlayerId { get; init; } = Guid.NewGuid;

    /// <summary>Hears what the player must be told of the saved game, such as moves that were lost.</summary>
    public Action<string> Tell { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears of everything that goes wrong, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
