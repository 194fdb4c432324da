namespace Brindlewick.Game.Framework.Subjects;

public static class MergeBehaviorSubjects
{
    public delegate TResult Merger<in TA, in TB, out TResult>(TA a, TB b);

    /// <summary>
    /// A value computed from two others. A subscriber hears every emission of either source, so a new one is called
    /// twice; without subscribers the value is not kept up to date.
    /// </summary>
    public static IBehaviorSubjectReadonly<TResult> merge<TA, TB, TResult>(
        this IBehaviorSubjectReadonly<TA> a,
        IBehaviorSubjectReadonly<TB> b,
        Merger<TA, TB, TResult> merger
    ) => new MergeBehaviorSubjectsImplementation<TA, TB, TResult>(a, b, merger);

    /// <summary>One event that fires whenever any of the subjects emits.</summary>
    public static ISubject mergeToSubject(params IEnumerable<ISubject> subjects) =>
        new MergeSubjectsImplementation([.. subjects]);

    private sealed class MergeBehaviorSubjectsImplementation<TA, TB, TResult>(
        IBehaviorSubjectReadonly<TA> a,
        IBehaviorSubjectReadonly<TB> b,
        Merger<TA, TB, TResult> merger
    ) : IBehaviorSubjectReadonly<TResult>
    {
        public TResult value { get; private set; } = merger(a.value, b.value);

        public void subscribe(ISubjectContext context, SubjectHandler<TResult> handler, bool skipInitial = false)
        {
            a.subscribe(context, newA => handler(value = merger(newA, b.value)), skipInitial);
            b.subscribe(context, newB => handler(value = merger(a.value, newB)), skipInitial);
        }

        public void subscribe(ISubjectContext context, SubjectHandler? handler, bool skipInitial = false) =>
            subscribe(context, _ => handler?.Invoke(), skipInitial);
    }

    private sealed class MergeSubjectsImplementation(List<ISubject> subjects) : ISubject
    {
        public void subscribe(ISubjectContext context, SubjectHandler? handler, bool skipInitial = false)
        {
            foreach (var subject in subjects)
                subject.subscribe(context, handler, skipInitial);
        }
    }
}
