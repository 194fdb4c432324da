/*
 * Joins KeyValueReader to KeyValue for four types of setting. The value each passes as unread
 * matches what KeyValue answers for an absent key.
 */
namespace Brindlewick.Game.Backend.Storage;

/// <summary>
/// Kept as 1 or 0; another non-zero number also reads as true.
/// </summary>
public sealed class KeyValueReaderBool(string key) : KeyValueReader<bool>(key, false)
{
    protected override bool read(string key) => KeyValue.readBool(key);

    protected override void write(string key, bool newValue) => KeyValue.writeBool(key, newValue);
}

public sealed class KeyValueReaderInt(string key) : KeyValueReader<int>(key, 0)
{
    protected override int read(string key) => KeyValue.readInt(key);

    protected override void write(string key, int newValue) => KeyValue.writeInt(key, newValue);
}

/// <summary>
/// Goes through text, so unreadable text reads as 0.
/// </summary>
public sealed class KeyValueReaderLong(string key) : KeyValueReader<long>(key, 0)
{
    protected override long read(string key) => KeyValue.readLong(key);

    protected override void write(string key, long newValue) => KeyValue.writeLong(key, newValue);
}

/// <summary>
/// An absent key and a stored empty string look the same here.
/// </summary>
public sealed class KeyValueReaderString(string key) : KeyValueReader<string>(key, "")
{
    protected override string read(string key) => KeyValue.readString(key);

    protected override void write(string key, string newValue) => KeyValue.writeString(key, newValue);
}
