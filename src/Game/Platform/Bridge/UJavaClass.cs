/*
 * Keeps the delegates of one plug-in class under name and signature together, so methods that
 * share a name can stand side by side. Defining the same pair again replaces the delegate, and an
 * unknown pair gives null.
 */
namespace Brindlewick.Game.Platform.Bridge;

/// <summary>A plug-in class with its static methods.</summary>
public sealed class UJavaClass(string className)
{
    private readonly Dictionary<(string name, string signature), Delegate> methods = [];

    public string className { get; } = className;

    internal void define(string methodName, string signature, Delegate method) =>
        methods[(methodName, signature)] = method;

    internal Delegate? getStaticMethod(string methodName, string signature) =>
        methods.GetValueOrDefault((methodName, signature));
}
