/*
 * Caches one setting and leaves the storage to subclasses through read and write. The first access
 * loads it; later ones answer from memory until refresh.
 */
namespace Brindlewick.Game.Backend.Storage;

/// <summary>One setting, read once and written only when it changes.</summary>
public abstract class KeyValueReader<T>(string key, T unread)
{
    private bool isReadMade;
    private T currentValue = unread;

    public T value
    {
        get => getValue();
        set
        {
            // getValue loads the stored value first, so the comparison is with storage even when
            // nothing has been read yet. Setting an absent key to its default therefore writes
            // nothing.
            if (!shouldRewrite(getValue(), value))
                return;
            currentValue = value;
            write(key, value);
        }
    }

    public T getValue()
    {
        if (!isReadMade)
        {
            currentValue = read(key);
            isReadMade = true;
        }
        return currentValue;
    }

    /// <summary>Makes the next read go to storage.</summary>
    public void refresh() => isReadMade = false;

    protected abstract T read(string key);

    protected abstract void write(string key, T newValue);

    protected virtual bool shouldRewrite(T oldValue, T newValue) =>
        !EqualityComparer<T>.Default.Equals(oldValue, newValue);
}
