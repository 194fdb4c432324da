/*
 * Keeps one BackendTime under a key as server-clock milliseconds, through the readTime and
 * writeTime extensions.
 */
namespace Brindlewick.Game.Backend.Time;

public sealed class KeyValueReaderBackendTime(string key) : KeyValueReader<BackendTime>(key, BackendTime.Unknown)
{
    protected override BackendTime read(string key) => KeyValue.Instance.readTime(key);

    protected override void write(string key, BackendTime newValue) => KeyValue.Instance.writeTime(key, newValue);
}
