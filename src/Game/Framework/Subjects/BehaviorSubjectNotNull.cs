namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A reference that may start out missing. Listeners hear only present values, and each object once.</summary>
public class BehaviorSubjectNotNull<T>(T? initialValue = null) : SubjectBase<T>
    where T : class
{
    public T? value { get; private set; } = initialValue;

    public bool setValue(T? newValue)
    {
        if (newValue == null || ReferenceEquals(newValue, value))
            return false;
        value = newValue;
        invoke(newValue);
        return true;
    }

    protected override void onSubscribe(SubjectHandler<T> handler)
    {
        if (value != null)
            handler(value);
    }
}
