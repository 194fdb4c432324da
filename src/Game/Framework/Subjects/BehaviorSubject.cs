namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A value that is given to each new subscriber and emitted only when it changes.</summary>
public class BehaviorSubject<T>(T initialValue) : BehaviorSubjectRepeat<T>(initialValue)
{
    protected override bool shouldUpdate(T newValue) => !EqualityComparer<T>.Default.Equals(value, newValue);
}

public class BehaviorSubjectEnum<T>(T initialValue = default) : BehaviorSubject<T>(initialValue)
    where T : struct, Enum;
