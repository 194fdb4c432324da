/*
 * Holds the delegates that the host offers as plug-in methods, for UJavaMethodStorage to find by
 * class name. Each registering method picks the signature that fits its delegate, and add files
 * the delegate under it, making the class at its first method. Register before the first call,
 * because the storage remembers a method that it did not find.
 */
namespace Brindlewick.Game.Platform.Bridge;

/// <summary>The plug-in classes that the host provides, by the names under which a phone would find them.</summary>
public static class PluginRegistry
{
    private static readonly Dictionary<string, UJavaClass> classes = [];

    /// <summary>The platform's API level; 0 when the host does not say.</summary>
    public static int apiLevel { get; set; }

    public static void register(string className, string methodName, Action<string> method) =>
        add(className, methodName, UJavaMethodSignature.Type.VoidString, method);

    public static void register(string className, string methodName, Action<string, string> method) =>
        add(className, methodName, UJavaMethodSignature.Type.VoidStringString, method);

    public static void register(string className, string methodName, Func<bool> method) =>
        add(className, methodName, UJavaMethodSignature.Type.Bool, method);

    public static void registerQuery(string className, string methodName, Func<string, string?> method) =>
        add(className, methodName, UJavaMethodSignature.Type.StringString, method);

    internal static UJavaClass? findClass(string className) => classes.GetValueOrDefault(className);

    private static void add(string className, string methodName, UJavaMethodSignature.Type type, Delegate method)
    {
        // Leaves a class that is already there untouched, with the methods defined on it so far.
        classes.TryAdd(className, new UJavaClass(className));
        // The same name and signature again replace the delegate here, but a method that the
        // storage has already looked up keeps the old one.
        classes[className].define(methodName, UJavaMethodSignature.signatures[type], method);
    }
}
