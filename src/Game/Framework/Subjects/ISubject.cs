namespace Brindlewick.Game.Framework.Subjects;

public delegate void SubjectHandler();

public delegate void SubjectHandler<in T>(T value);

/// <summary>Something to listen to. A subscription lasts until its context ends; there is no other way to end it.</summary>
public interface ISubject
{
    void subscribe(ISubjectContext context, SubjectHandler? handler, bool skipInitial = false);
}

public interface ISubject<out T> : ISubject
{
    void subscribe(ISubjectContext context, SubjectHandler<T> handler, bool skipInitial = false);
}

public interface IBehaviorSubjectReadonly<out T> : ISubject<T>
{
    T value { get; }
}

public interface IBehaviorSubject<T> : IBehaviorSubjectReadonly<T>
{
    /// <summary>Returns whether the value was taken and emitted.</summary>
    bool setValue(T newValue);
}
