/*
 * Wraps a registered delegate so that it can be called like a static plug-in method. create finds
 * the delegate by name and signature, and each calling method names the delegate shape that it
 * needs. They share call, which checks the shape, runs the delegate and turns its exceptions into
 * the plug-in kind.
 */
namespace Brindlewick.Game.Platform.Bridge;

/// <summary>A static method of a plug-in class. What it throws comes out as a <see cref="UAndroidJavaException"/>.</summary>
public sealed class UJavaStaticMethod(Delegate method)
{
    /// <summary>
    /// Null when the type has no signature or the class no such method; the storage turns that into
    /// an exception.
    /// </summary>
    public static UJavaStaticMethod? create(UJavaClass javaClass, string methodName, UJavaMethodSignature.Type type) =>
        UJavaMethodSignature.signatures.TryGetValue(type, out var signature)
        && javaClass.getStaticMethod(methodName, signature) is { } found
            ? new UJavaStaticMethod(found)
            : null;

    public void callVoid(string argument) =>
        call(
            (Action<string> target) =>
            {
                target(argument);
                // Only there because call needs a result; it is thrown away.
                return true;
            }
        );

    public void callVoid(string first, string second) =>
        call(
            (Action<string, string> target) =>
            {
                target(first, second);
                return true;
            }
        );

    public bool callBool() => call((Func<bool> target) => target());

    public string? callString(string argument) => call((Func<string, string?> target) => target(argument));

    private TResult call<TShape, TResult>(Func<TShape, TResult> invoke)
    {
        // Stands outside the try, so a mismatched shape surfaces as an InvalidOperationException
        // and not as a plug-in failure.
        if (method is not TShape target)
            throw new InvalidOperationException("Wrong signature");
        try
        {
            return invoke(target);
        }
        catch (Exception error)
        {
            // The caught exception is not kept as an inner one, so its type goes into the text: an
            // ArgumentException saying "bad" reads "ArgumentException: bad".
            throw new UAndroidJavaException($"{error.GetType().Name}: {error.Message}", error.StackTrace);
        }
    }
}

/// <summary>A failure inside a plug-in. Its stack trace is the plug-in's, then the game's.</summary>
public sealed class UAndroidJavaException(string message, string? mJavaStackTrace) : Exception(message)
{
    /// <summary>
    /// Without a plug-in trace the text starts with an empty line.
    /// </summary>
    public override string StackTrace => $"{mJavaStackTrace}\n{base.StackTrace}";
}
