namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A value that is given to each new subscriber and emitted on every <see cref="setValue"/>.</summary>
public class BehaviorSubjectRepeat<T>(T initialValue) : SubjectBase<T>, IBehaviorSubject<T>
{
    public T value { get; private set; } = initialValue;

    public bool setValue(T newValue)
    {
        if (!shouldUpdate(newValue))
            return false;
        value = newValue;
        invoke(newValue);
        return true;
    }

    public IBehaviorSubject<T> getReadonly() => this;

    protected virtual bool shouldUpdate(T newValue) => true;

    protected override void onSubscribe(SubjectHandler<T> handler) => handler(value);
}
