namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A value that is given to each new subscriber and emitted on every <see cref="setValue"/>.</summary>
public class BehaviorSubjectRepeat<T>(T initialValue) : SubjectBase<T>, IBehaviorSubject<T>
{
    private T lastValue = initialValue;

    public T value => lastValue;

    public bool setValue(T newValue)
    {
        if (!shouldUpdate(newValue))
            return false;
        lastValue = newValue;
        invoke(newValue);
        return true;
    }

    public IBehaviorSubject<T> getReadonly() => this;

    protected virtual bool shouldUpdate(T newValue) => true;

    protected override void onSubscribe(SubjectHandler<T> handler) => handler(value);
}
