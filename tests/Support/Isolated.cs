using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

// The engine and the game keep their state in statics, so the tests take turns. A class whose tests are isolated or
// touch no state names a collection of its own, and runs beside the others.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly, MaxParallelThreads = 6)]

namespace Brindlewick.Tests.Support;

/// <summary>Runs a test against fresh copies of all the game's statics, on a thread of its own.</summary>
public static class Isolated
{
    /// <param name="test">A lambda that captures nothing.</param>
    public static void Run(Action test) => Invoke(test.Method, []);

    /// <param name="argument">Of a type from the standard library, since the game's own types are loaded anew.</param>
    /// <param name="test">A lambda that captures nothing.</param>
    public static void Run<T>(T argument, Action<T> test) => Invoke(test.Method, [argument]);

    private static void Invoke(MethodInfo test, object?[] arguments)
    {
        var assembly = new FreshContext().LoadFromAssemblyName(typeof(Isolated).Assembly.GetName());
        var method =
            assembly.ManifestModule.ResolveMethod(test.MetadataToken) ?? throw new MissingMethodException(test.Name);
        var target = method is { IsStatic: false, DeclaringType: { } type }
            ? RuntimeHelpers.GetUninitializedObject(type)
            : null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, CultureInfo.InvariantCulture);
            }
            catch (Exception caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name?.StartsWith("Brindlewick", StringComparison.Ordinal) == true
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
