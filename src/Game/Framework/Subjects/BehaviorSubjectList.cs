namespace Brindlewick.Game.Framework.Subjects;

/// <summary>A list that is emitted only when its contents change. It keeps the caller's list, not a copy.</summary>
public class BehaviorSubjectList<T>(List<T>? initialValue = null) : BehaviorSubjectRepeat<List<T>>(initialValue ?? [])
{
    protected override bool shouldUpdate(List<T> newValue) => !value.isSameLists(newValue);
}

public static class SubjectsLinqExtensions
{
    /// <summary>Equal counts, and nothing in <paramref name="b"/> is new. Order and repetitions do not matter.</summary>
    public static bool isSameLists<T>(this IReadOnlyCollection<T>? a, IReadOnlyCollection<T>? b)
    {
        if (a == null || b == null)
            return a == null && b == null;
        return a.Count == b.Count && !b.Except(a).Any();
    }
}
