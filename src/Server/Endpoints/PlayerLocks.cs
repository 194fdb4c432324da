using System.Collections.Concurrent;

namespace Brindlewick.Server.Endpoints;

/// <summary>Lets one player's requests run in turn, and different players' side by side.</summary>
internal sealed class PlayerLocks
{
    private readonly ConcurrentDictionary<long, SemaphoreSlim> locks = [];

    public async Task<IDisposable> Enter(long row)
    {
        var gate = locks.GetOrAdd(row, _ => new SemaphoreSlim(1, 1));
        await gate.WaitAsync();
        return new Exit(gate);
    }

    private sealed class Exit(SemaphoreSlim gate) : IDisposable
    {
        public void Dispose() => gate.Release();
    }
}
