namespace Brindlewick.Game.Framework.Subjects;

/// <summary>An event with a value. Nothing is stored, so a late subscriber hears only later emissions.</summary>
public class Subject<T> : SubjectBase<T>
{
    public void emit(T value) => invoke(value);

    protected override void onSubscribe(SubjectHandler<T> handler) { }
}

/// <summary>An event without a value.</summary>
public class Subject : Subject<int>
{
    public void emit() => emit(0);
}
