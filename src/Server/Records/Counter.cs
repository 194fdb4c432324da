namespace Brindlewick.Server.Records;

/// <summary>An amount in the record. It stays between 0 and the largest number that the game can read.</summary>
public readonly struct Counter(JsonObject owner, string key, long limit = int.MaxValue)
{
    public long Value => owner.Number(key);

    public void Add(long amount) => owner[key] = (long)Int128.Clamp((Int128)Value + amount, 0, limit);

    public void Spend(long amount) => Add(-amount);
}
