using System.Reflection;
using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Brindlewick.Tests.Support.LongestFirst", "Brindlewick.Tests")]

namespace Brindlewick.Tests.Support;

/// <summary>
/// Starts the collections that take longest first, so that the last to end is not one that began late: the whole-game
/// scenarios, then the others by their number of tests, where a test that runs the game in a process of its own counts
/// for ten.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private static readonly ILookup<string?, Type> Members = typeof(LongestFirst).Assembly.GetTypes().ToLookup(Name);

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections
            .Select(collection => (Collection: collection, Types: TypesOf(collection.DisplayName)))
            .OrderByDescending(entry => entry.Types.Any(IsScenario))
            .ThenByDescending(entry => entry.Types.Sum(Weight))
            .ThenBy(entry => entry.Collection.DisplayName, StringComparer.Ordinal)
            .Select(entry => entry.Collection);

    /// <summary>The collection that the type names, or null for the assembly's.</summary>
    private static string? Name(Type type) =>
        type.GetCustomAttributesData()
            .FirstOrDefault(attribute => attribute.AttributeType == typeof(CollectionAttribute))
            ?.ConstructorArguments[0]
            .Value as string;

    private static IEnumerable<Type> TypesOf(string name) => Members.Contains(name) ? Members[name] : Members[null];

    private static bool IsScenario(Type type) =>
        type.Namespace?.EndsWith(".Scenarios", StringComparison.Ordinal) == true && Weight(type) > 0;

    private static int Weight(Type type) =>
        type.GetMethods()
            .Where(method => method.IsDefined(typeof(FactAttribute), inherit: true))
            .Sum(test =>
                Calls(test)
                    .Any(called =>
                        called.DeclaringType == typeof(Isolated)
                        || Calls(called).Any(inner => inner.DeclaringType == typeof(Isolated))
                    )
                    ? 10
                    : 1
            );

    /// <summary>The methods of this assembly that the method calls directly.</summary>
    private static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        const byte call = 0x28;
        if (method.Module != typeof(LongestFirst).Module || method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        for (var at = 0; at + 5 <= code.Length; at++)
        {
            if (code[at] != call)
                continue;
            MethodBase? called;
            try
            {
                called = method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 1));
            }
            catch (ArgumentException)
            {
                // A byte of an operand, and not a call.
                continue;
            }
            if (called != null)
                yield return called;
        }
    }
}
