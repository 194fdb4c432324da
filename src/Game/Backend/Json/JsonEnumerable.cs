namespace Brindlewick.Game.Backend.Json;

/// <summary>The elements of an array, to be walked once.</summary>
public sealed class JsonEnumerable<T>(IEnumerator<T> enumerator) : IEnumerable<T>
{
    public IEnumerator<T> GetEnumerator() => enumerator;

    IEnumerator IEnumerable.GetEnumerator() => enumerator;
}
