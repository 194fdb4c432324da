/*
 * Gives callers a plug-in method, from its cache or by way of PluginRegistry and
 * UJavaStaticMethod.create. A missing class throws and is not remembered, so it can still be
 * registered later. A missing method is stored as null and throws on each later request.
 */
namespace Brindlewick.Game.Platform.Bridge;

/// <summary>Finds plug-in methods and remembers the outcome, found or not, under the method's name alone.</summary>
public static class UJavaMethodStorage
{
    /// <summary>
    /// The signature type is not part of the key, so ask for a given method with one type only.
    /// </summary>
    private static readonly Dictionary<(string className, string methodName), UJavaStaticMethod?> staticMethods = [];

    public static UJavaStaticMethod getMethod(string className, string methodName, UJavaMethodSignature.Type type)
    {
        if (!staticMethods.TryGetValue((className, methodName), out var method))
        {
            var javaClass =
                PluginRegistry.findClass(className)
                ?? throw new UAndroidJavaException($"Class not found: {className}", null);
            staticMethods[(className, methodName)] = method = UJavaStaticMethod.create(javaClass, methodName, type);
        }
        return method ?? throw new InvalidOperationException($"Method not found: {className}::{methodName}--{type}");
    }
}
